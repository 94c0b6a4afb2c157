// The packets that change the player's own data.
public sealed partial class NetController
{
    /// <summary>
    /// Copies the session login's answer into the user model. A missing player throws before
    /// anything is changed, but energy is read up to its third entry and infor up to its second
    /// without a check, so a shorter list throws with the model partly filled.
    /// </summary>
    static void FillPlayer(ProtoLoginResponse response)
    {
        var player = response.user ?? throw new FormatException("The session login's answer holds no player.");
        var user = User;
        user.userId = (int)player.id;
        user.mAvatar = new PlayerAvatar();
        user.mAvatar.setData([.. player.avatar]);

        (user.mStamina.count, user.mStamina.max) = (player.energy[0], player.energy[1]);
        // The countdown is stored together with the moment it was read, since it means nothing
        // without it. At zero or below, both keep their earlier values.
        if (player.energy[2] > 0)
            (user.mStamina.timeCountDown, user.mStamina.timeNow) = (player.energy[2], Timer.NowTicks);

        (user.VIP, user.GemLoaded) = ((int)player.infor[0], player.infor[1]);
        user.SetGold(player.gold);
        user.userName = player.name;
        user.gem = player.gem;
        user.mLevel.SetLevel(player.lvl);
        user.mLevel.expCurr = player.exp;
        user.trophy = player.trophy;
        user.rank = player.rank;
        user.countUnReadMail = player.unreadMail;
        user.atomic.automic = player.atomic;
        FillChoices(user, player);

        // Set only once the whole player has been taken over; showLogin puts it back to 0.
        user.mSave.autoLogin = 1;
        user.mSave.save();
        DatabaseModel.getInstance();
    }

    /// <summary>
    /// Takes the parts of the answer that may be absent. The equipped items need at least five
    /// entries in infor: the first two were read by FillPlayer, the third is skipped, and the
    /// fourth and fifth fill the two slots. With fewer, the earlier choice stays.
    /// </summary>
    static void FillChoices(UserModel user, ProtoUser player)
    {
        if (player.infor is [_, _, _, var firstItem, var secondItem, ..])
            (user.roomModel.lstIdEquip[0], user.roomModel.lstIdEquip[1]) = ((int)firstItem, (int)secondItem);

        user.clan.nameClan = player.clanName;
        if (player.clan.Count > 0)
        {
            Log.Info("IdClan " + player.clan.Count);
            (user.clan.clanId, user.clan.position) = (player.clan[0], player.clan[1]);
        }

        // The first setting is kept twice, in the user model and in the stored settings, and both
        // must change together.
        if (player.settings is [var locked, ..])
        {
            user.lockAddFriend = locked;
            Settings.SetInt("LockAddFriend", locked);
        }
    }

    /// <summary>
    /// Expects gold, then gems. SyncMoneys passes its longer list here, so both packets must keep
    /// that order at the front.
    /// </summary>
    static void UpdateMoney(List<long> amounts)
    {
        User.SetGold(amounts[0]);
        User.gem = amounts[1];
    }

    /// <summary>
    /// Needs five amounts, the last of them for the clan. They are assigned one after another, so a
    /// shorter list throws after the earlier ones have already been taken.
    /// </summary>
    static void SyncMoneys(List<long> amounts)
    {
        Log.Info(amounts[0].ToString());
        UpdateMoney(amounts);
        User.Boss = amounts[2];
        User.Medal = amounts[3];
        User.clan.medal = amounts[4];
    }

    static void UpdateSupportBoss(List<long> numbers)
    {
        var support = User.mSupportBoss;
        support.supportStatus = (int)numbers[0];
        support.timeRefresh = numbers[1];
        support.feeBuySupport = (int)numbers[2];
        support.feeSkipTimeSupport = (int)numbers[3];
    }

    /// <summary>
    /// The numbers replace the avatar's data as a whole. The flag is raised last, when the new data
    /// is in place.
    /// </summary>
    static void Wear(List<long> parts)
    {
        GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_EQUIP_PET);
        User.mAvatar.setData([.. parts.Select(part => (int)part)]);
        User.updateAvatar = true;
    }
}
