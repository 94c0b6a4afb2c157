// Statuses, invisibility, the stun and the flash of a hit.
public partial class PlayerController
{
    const float FlashSeconds = 0.5f;

    /// <summary>The active codes of <see cref="PlayerStatus"/>.</summary>
    public readonly HashSet<int> lstEffect = [];

    /// <summary>
    /// Either of these statuses tints the figure blue, so the tint must outlast the end of just one
    /// of them.
    /// </summary>
    bool IsCursed => hasEffect(PlayerStatus.CHAOTIC) || hasEffect(PlayerStatus.AUTO_BOOMB);

    /// <summary>
    /// Two statuses share one shield node, which may go only when both have ended.
    /// </summary>
    bool IsShielded => hasEffect(PlayerStatus.IMMORTAL) || hasEffect(PlayerStatus.BLOCK_DAMAGE);

    /// <summary>A shield or an aura would not give an invisible player away.</summary>
    bool ShowsAuras => !hasInvisible() || isMe();

    bool CanRevive => mPlayer.lstItem.GetValueOrDefault(ItemUseModel.ITEM_REVIVAL) > 0 && !isUsedRevival && !mPlayer.isZombie;

    public bool hasEffect(int id) => lstEffect.Contains(id);

    public bool hasRada() => hasEffect(PlayerStatus.RADAR);

    public bool hasMagnify() => hasEffect(PlayerStatus.MAGNIFY);

    public bool hasAntiRada() => hasEffect(PlayerStatus.ANTI_RADAR);

    public bool hasBombInvisible() => hasEffect(PlayerStatus.BOMB_INVISIBLE);

    public bool hasInvisible() => hasEffect(PlayerStatus.INVISIBLE);

    public bool hasAntiBombInvisible() => hasEffect(PlayerStatus.ANTI_INVISIBLE);

    /// <summary>
    /// A positive code starts a status, and its negative ends it.
    /// </summary>
    public void processStatus(int status, float infor)
    {
        Log.Info($"Status {status}");
        if (status > 0)
            addEffect(status);
        else
            removeEffect(status);

        // Other statuses can change the animation, alpha or tint on their way in or out, so a
        // stunned player is put back into the stun after each one.
        if (hasEffect(PlayerStatus.STATUS_BURNING))
            setBurning(true);
    }

    public void addEffect(int id)
    {
        if (isDeath)
            return;

        // The code must be in the set before Announce, since processInvisilbe and
        // setAnimationActive read the set to decide what to hide.
        lstEffect.Add(id);
        Announce(id);
        // A curse takes precedence: while one is active, this call does not switch the aura on.
        if (IsCursed)
            ShowOwnTint();
        else if (hasEffect(PlayerStatus.SUPER_MEN) && ShowsAuras)
            superMen?.Active = true;
    }

    public void removeEffect(int id)
    {
        // Accepts the code with either sign. It leaves the set before the switch, so the cases
        // below see only what remains. A status that was not active changes nothing.
        if (isDeath || !lstEffect.Remove(id = Math.Abs(id)))
            return;

        switch (id)
        {
            case PlayerStatus.INVISIBLE:
                processInvisilbe(show: true);
                break;
            case PlayerStatus.RADAR when isMe():
                mGame?.stopRada();
                break;
            case PlayerStatus.MAGNIFY when isMe():
                mGame?.stopMagnify();
                break;
            case PlayerStatus.IMMORTAL or PlayerStatus.BLOCK_DAMAGE:
                // This can only switch the shield off, and does so only when the other shielding
                // status is gone as well.
                shield?.Active &= IsShielded;
                break;
            case PlayerStatus.SUPER_MEN:
                superMen?.Active = false;
                break;
            case PlayerStatus.CHAOTIC or PlayerStatus.AUTO_BOOMB:
                ShowOwnTint();
                break;
        }
    }

    /// <summary>Begins or ends invisibility. The player's own team still sees it, faintly.</summary>
    public virtual void processInvisilbe(bool show)
    {
        Log.Info($"Invisible, shown: {show}");
        // A teammate's figure stays on at a faint alpha. For the other team the node itself goes
        // off, so its alpha is reset to 1.
        var seen = show || isTeam();
        setAnimationActive(seen);
        setAlpha(show || !seen ? 1 : UnitUI.SeeThrough);
        mPet?.setInvisible(show);
        healthBar?.Active = seen;
        nameTitle?.Active = seen && ShowsNames;
        if (show)
            setAnimation(animationIndex, true, "visible");
    }

    /// <summary>Lets an invisible figure show faintly, for a player who sees through invisibility.</summary>
    public virtual void showInvisible()
    {
        if (!hasInvisible())
            return;

        setAnimationActive(true);
        setAnimation(animationIndex, true, "showInvisible");
        setAlpha(UnitUI.SeeThrough);
    }

    /// <summary>Shows or hides the figure, with whatever shield and aura it has.</summary>
    public void setAnimationActive(bool active)
    {
        // Passing false hides the figure only while INVISIBLE is in the set, so that status must
        // be recorded before the call.
        aniSet.Node.Active = active || !hasInvisible();
        superMen?.Active = aniSet.Node.Active && hasEffect(PlayerStatus.SUPER_MEN);
        // Without a shielding status the node is left alone, so that showing the figure cannot
        // bring up a shield it does not have.
        if (IsShielded)
            shield?.Active = active;
    }

    /// <summary>Stuns the player, or brings it back.</summary>
    public void setBurning(bool isBurning)
    {
        if (isDeath)
            return;

        Log.Info(isBurning ? "Buring" : "Not Buring");
        // The lock stops steering, but processKeyInput reads the action keys before it checks the
        // lock, so the revival key still works.
        lockMove = isBurning;
        // For the own player only, the bomb button and the revival slot swap places. A stun that
        // cannot be revived from leaves both as they are, and a zombie does not get the bomb
        // button back.
        if (mGame is { } scene && isMe() && (!isBurning || CanRevive))
            (scene.controlBomb.Active, scene.RevivalSlot.Node.Active) = (!isBurning && !mPlayer.isZombie, isBurning);

        setAlpha(1);
        healthBar?.Active = !isBurning;
        aniBike?.Node.Active = !isBurning;
        mPet?.setInvisible(!isBurning);
        if (isBurning)
            Collapse();
        else
            GetUp();
    }

    /// <summary>Flashes red.</summary>
    public void hit()
    {
        setColorAvatar(Color.Red);
        // The tint is worked out when the flash ends, not remembered from its start, so a curse
        // that began or ended meanwhile shows correctly.
        After(FlashSeconds, ShowOwnTint);
    }

    /// <summary>Tints the figure and its mount. How far they are see-through stays as it is.</summary>
    public void setColorAvatar(Color tint)
    {
        // Keeps the current alpha, so a hit does not make a faint figure solid.
        aniSet.Color = tint.WithAlpha(aniSet.Alpha);
        aniBike?.Color = aniSet.Color;
    }

    public void setAlpha(float alpha)
    {
        aniSet.Alpha = alpha;
        aniBike?.Alpha = alpha;
    }

    /// <summary>Fills the health bar from the record. A hidden bar appears with the first wound.</summary>
    public void ShowHealth()
    {
        // 30 of 120 gives a bar a quarter full. A record with both values at 0 gives NaN, which
        // leaves the bar as it was.
        var share = mPlayer.currHp / mPlayer.maxHp;
        if (share is > 0 and < 1 && !hasInvisible() && !isDeath)
            healthBar?.Active = true;
        if (!float.IsNaN(share))
            curr_HealthBar?.LocalScale = new Vector2(Maths.Clamp01(share), 1);
    }

    /// <summary>
    /// The first signs of a status: sound, caption or a change of look. Codes without a case begin
    /// silently.
    /// </summary>
    void Announce(int effect)
    {
        switch (effect)
        {
            case PlayerStatus.INVISIBLE:
                processInvisilbe(show: false);
                break;
            case PlayerStatus.CHAOTIC or PlayerStatus.AUTO_BOOMB:
                mGame?.addPlaySound("amulet");
                break;
            case PlayerStatus.BOMB_INVISIBLE:
                showTextStatus("Bomb Invisible", NewsColor);
                break;
            case PlayerStatus.ANTI_RADAR:
                showTextStatus("Anti Rada", NewsColor);
                break;
            case PlayerStatus.ANTI_INVISIBLE when isMe():
                // Seeing through invisibility concerns the other figures, so the scene is asked to
                // reveal them, and only for the own player.
                mGame?.showInvisible();
                break;
            case PlayerStatus.IMMORTAL or PlayerStatus.BLOCK_DAMAGE:
                // This can only switch the shield on. One that would betray an invisible player
                // stays as it is, though the sound still plays.
                shield?.Active |= ShowsAuras;
                mGame?.addPlaySound(mPlayer.isZombie ? "zombie_skill" : "shield");
                break;
        }
    }

    void ShowOwnTint() => setColorAvatar(IsCursed ? Color.Blue : Color.White);

    /// <summary>
    /// Records the status itself, because setBurning can be called without going through addEffect.
    /// The stun is played unmirrored and without a blue tint, even for a cursed player.
    /// </summary>
    void Collapse()
    {
        lstEffect.Add(PlayerStatus.STATUS_BURNING);
        setColorAvatar(Color.White);
        Mirror(false);
        setAnimation(ANI_STUN, true, "setBurning");
    }

    /// <summary>
    /// The status goes first, then the look is rebuilt from the statuses that remain, so a curse
    /// still running turns the figure blue again.
    /// </summary>
    void GetUp()
    {
        lstEffect.Remove(PlayerStatus.STATUS_BURNING);
        ShowOwnTint();
        setAnimationActive(true);
        // With a mount, Riding adds 11 and the index becomes ANI_PET_IDLE_DOWN; on foot it stays
        // 0.
        setAnimation(Riding + ANI_IDLE_DOWN, true, "setBurning");
        mGame?.addPlaySound("cuuthuong");
    }
}
