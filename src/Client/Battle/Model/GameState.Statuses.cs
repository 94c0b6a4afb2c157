using static PlayerController;

// What each status code does to a player or a monster, and to its view.
public partial class GameState
{
    const int RevivalEffect = 15;

    public void processPlayerStatus(UnitEventPlayerState news)
    {
        if (news.mPlayer is not { } player || currentPlayer == null)
            return;

        var collected = false;
        foreach (var (status, value) in Pairs(news.status, news.infor))
        {
            Log.Info($"Process Status {status} {value}");
            if (!ApplyToRecord(player, status, value) && player.playerControl is { } view)
                ApplyToView(player, view, status, value);

            collected |= Math.Abs(status) == PlayerStatus.GET_ITEM && player == currentPlayer;
            if (collected)
                VxSoundManager.getInstance().playSFX("ItemCollect", false);
        }
    }

    public void processMonster(UnitEventMonsterState news)
    {
        var unit = getUnit(news.monsterID);
        foreach (var (status, value) in Pairs(news.status, news.infor))
        {
            if (unit is Square block && status == MonsterStatus.STATUS_HP)
                mGame.showGold((int)value, block.toVector3());
            else if (unit is Player monster && status == MonsterStatus.STATUS_HP)
                SetHealth(monster, value);
            else if (unit is Player { playerControl: { } view })
                ApplyToMonster(view, status, value);
        }
    }

    /// <summary>The codes that came with a value.</summary>
    static IEnumerable<(int Status, float Value)> Pairs(int[] status, float[] infor)
    {
        if (status.Length > infor.Length)
        {
            Log.Info($"Player Status {status.Length} {infor.Length}");
            Array.ForEach(status, code => Log.Info($"Status {code}"));
            Array.ForEach(infor, value => Log.Info($"Infor {value}"));
        }

        return status.Zip(infor);
    }

    /// <summary>Applies a status that counts with or without a view; false for any other.</summary>
    bool ApplyToRecord(Player player, int status, float value)
    {
        switch (Math.Abs(status))
        {
            case PlayerStatus.NUMBER_BOMB:
                if (player.numberBoom != (int)value)
                    ShowChange(player, "Sobom", fell: (int)value < player.numberBoom);
                player.numberBoom = (int)value;
                return true;
            case PlayerStatus.UPDATE_SPEED:
                if (player.speed != value)
                    ShowChange(player, "Tocdo", fell: value < player.speed);
                player.speed = value;
                return true;
            case PlayerStatus.BOMB_LENGTH:
                ShowChange(player, "Dodai", fell: (int)value < player.bombLength);
                player.bombLength = (int)value;
                return true;
            case PlayerStatus.GET_GOLD:
                mGame.showGold((int)value * Math.Sign(status), player.pos);
                return true;
            case PlayerStatus.STT_UPDATE_HP:
                Log.Info("Update status UI");
                SetHealth(player, value);
                return true;
            case PlayerStatus.STT_USER_SKILL:
                if (player == currentPlayer)
                    mGame.HeroSlot.BlockSkill(value, SkillModel.SKILL_HERO);
                return true;
            case PlayerStatus.STT_PET_SKILL:
                if (player == currentPlayer)
                    mGame.PetSlot.BlockSkill(value, SkillModel.SKILL_PET);
                return true;
            case PlayerStatus.USE_BATTLE_ITEM:
                UseBattleItem(player, Math.Abs((int)value));
                return true;
            default:
                return false;
        }
    }

    void ApplyToView(Player player, PlayerController view, int status, float value)
    {
        switch (Math.Abs(status))
        {
            case PlayerStatus.BURNING:
                view.setBurning(status > 0);
                if (status > 0 && player != currentPlayer && player.last_pos is { } place)
                    view.Node.Position = MapData.CentreUnder(place);
                break;
            case PlayerStatus.GET_ITEM:
                if (player == currentPlayer)
                    view.addStatus((int)value, status);
                break;
            case PlayerStatus.STT_POWER_ATK:
                view.showTextStatus($"+{value} Atk", GainColor);
                break;
            case PlayerStatus.STT_DECREASE_DAMAGE:
                view.showTextStatus($"-{value} Atk", GainColor);
                break;
            case PlayerStatus.ADD_EFFECT:
                mGame.addEffect(view, value);
                break;
            case PlayerStatus.PET_ANIMATION:
                view.mPet?.doSkillAnimation((int)value);
                break;
            default:
                view.processStatus(status, value);
                break;
        }
    }

    void ApplyToMonster(PlayerController view, int status, float value)
    {
        switch (Math.Abs(status))
        {
            case MonsterStatus.STATUS_BOSS_DAMAGE:
                view.showTextStatus($"-{value}", LossColor);
                view.hit();
                break;
            case MonsterStatus.STATUS_ANIMATION when value == MonsterStatus.ANI_HIT:
                view.hit();
                break;
            case MonsterStatus.STATUS_ANIMATION when value is MonsterStatus.ANI_ATTACK or MonsterStatus.ANI_ATTACK_HAS_DIRECT:
                view.setAnimation(value == MonsterStatus.ANI_ATTACK ? ANI_ATTACK : view.getAnimationAttack(), false, "Process Status ");
                view.lockMove = true;
                break;
            case MonsterStatus.STATUS_INVISIBLE:
                if (status > 0)
                    view.addEffect(PlayerStatus.INVISIBLE);
                else
                    view.removeEffect(PlayerStatus.INVISIBLE);
                if (mGame.OwnView?.hasAntiBombInvisible() == true)
                    view.showInvisible();
                break;
            case MonsterStatus.STATUS_BLOCK_DAMAGE:
                (view as BossController)?.blockDamage();
                break;
            case MonsterStatus.STATUS_IMMORTAL:
                (view as BossController)?.showShield(status > 0);
                break;
            case MonsterStatus.ADD_EFFECT:
                mGame.addEffect(view, value);
                break;
        }
    }

    void ShowChange(Player player, string term, bool fell)
    {
        if (player == currentPlayer)
            player.playerControl?.showTextStatus((fell ? "- " : "+ ") + Terms.Get(term), NewsColor);
    }

    void SetHealth(Player player, float health)
    {
        var change = health - player.currHp;
        player.currHp = health;
        if (player.playerControl is not { } view)
            return;

        if (change < 0)
        {
            if (player == currentPlayer)
                mGame.FlashAlert();
            view.showTextStatus($"-{-change}", LossColor);
            view.hit();
        }
        else if (change > 0)
        {
            view.showTextStatus($"+{change}", GainColor);
        }

        view.ShowHealth();
    }

    void UseBattleItem(Player player, int itemId)
    {
        if (itemId == ItemUseModel.ITEM_REVIVAL)
        {
            mGame.addEffect(player.playerControl, RevivalEffect);
            player.playerControl?.isUsedRevival = true;
            return;
        }

        if (player != currentPlayer || !player.lstItem.ContainsKey(itemId))
            return;

        var left = --player.lstItem[itemId];
        foreach (var slot in (ReadOnlySpan<ItemEquip>)[mGame.HeroSlot, mGame.PetSlot])
        {
            if (slot.getIdEquip() == itemId)
                slot.SetStatusEquip(left);
        }
    }
}
