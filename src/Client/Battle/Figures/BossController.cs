/// <summary>The view of a monster that attacks. An attack holds it until the animation ends, and it fades to turn invisible.</summary>
public partial class BossController : PlayerController
{
    const int FadeSteps = 10;
    const float FadeStepSeconds = 0.1f;

    /// <summary>Empty for a silent attack.</summary>
    public string sound_Atk = "";

    Routine? fade;

    /// <summary>
    /// While lockMove is set, everything but the death animation is dropped, the attack sound
    /// included. OnAnimationEnd lifts the lock when an attack has played out.
    /// </summary>
    public override void setAnimation(int aniIndex, bool loop, string call)
    {
        if (lockMove && aniIndex != ANI_DIE)
            return;

        if (aniIndex == ANI_ATTACK && sound_Atk != "")
            mGame?.addPlaySound(sound_Atk);

        base.setAnimation(aniIndex, loop, call);
    }

    /// <summary>
    /// A fade still running would go on changing the alpha of the dying figure, so it stops first.
    /// </summary>
    public override void die()
    {
        fade?.Stop();
        base.die();
    }

    public override void pool()
    {
        base.pool();
        // The end of the death animation switched the avatar off, so a reused monster must have it
        // switched on again.
        avatar.Active = true;
    }

    public override void processInvisilbe(bool show)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(show));
    }

    public override void showInvisible()
    {
        // The base method sets a faint alpha once. A running fade would overwrite it at its next
        // step.
        if (hasInvisible())
            fade?.Stop();

        base.showInvisible();
    }

    public void blockDamage()
    {
        showTextStatus("Block", NewsColor);
        hit();
    }

    public void showShield(bool shown) => shield?.Active = shown;

    protected override void OnStart()
    {
        base.OnStart();
        aniSet.Rig.Completed += OnAnimationEnd;
        healthBar?.Active = mPlayer.currHp < mPlayer.maxHp;
    }

    void OnAnimationEnd(RigAnimation animation)
    {
        if (animation.Name.StartsWith("Attack", StringComparison.Ordinal))
        {
            // The lock must go first, or setAnimation would discard the idle that follows the
            // attack.
            lockMove = false;
            setAnimation(getAnimationIdle(), true, "attacked");
        }
        else if (animation.Name.StartsWith("Die", StringComparison.Ordinal))
        {
            avatar.Active = false;
        }
    }

    /// <summary>
    /// Ten steps of 0.1 seconds make one second. Showing sets alpha 0, 0.1 and so on to 0.9, hiding
    /// runs from 1 down to 0.1, and the line after the loop sets the exact end value.
    /// </summary>
    IEnumerable<Wait> Fade(bool show)
    {
        for (var step = 0; step < FadeSteps; step++)
        {
            setAlpha((float)(show ? step : FadeSteps - step) / FadeSteps);
            yield return Wait.Seconds(FadeStepSeconds);
        }

        setAlpha(show ? 1 : 0);
        healthBar?.Active = show;
    }
}
