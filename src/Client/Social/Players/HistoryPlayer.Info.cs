using System.Globalization;

// The record: level, trophies, tier, wins and losses.
public partial class HistoryPlayer
{
    const int FirstNamedRank = 2;

    public void setData()
    {
        var level = User.mLevel;
        iconAvatar.Sprite = Util.createUserAvatar(User.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        screenName.Text = RichText.Escape(User.userName);
        labelLevel.Text = $"{level.currLevel}";
        if (level.currLevel < BombConstant.LEVEL_USER_MAX)
        {
            var needed = BombConstant.ExpUserUpLevel(level.currLevel);
            processLevel.Fill = needed > 0 ? (float)level.expCurr / needed : 0;
            labelExp.Text = $"{level.expCurr}/{needed}";
        }
        else
        {
            labelExp.Text = Terms.Get("Capdomax");
        }

        labelTrophy.Text = " " + User.trophy;
        labelVip.Text = "VIP " + User.VIP;
        // The first tier is no tier yet: the player card, the tooltips and the rooms call it unranked, and so does the profile.
        labelRankName.Text = User.rank < FirstNamedRank ? Terms.Get("Chuacohang") : User.getRankName();
        iconRank.Sprite = Util.createSpriteRank((int)User.rank);
        mPlayerControl.initAvatar(User.mAvatar.getData());

        var record = User.mWinrate;
        countWinTeam.Text = $"{record.countWin}";
        countLoseTeam.Text = $"{record.countLose}";
        percentWinTeam.Text = WinPercent(record.countWin, record.countLose);
        m_TxtWinCons.Text = $"{record.winStreak}";
        userId.Text = "ID: " + User.userId;
    }

    /// <summary>The share of games won, with one decimal, as ".0%" for none.</summary>
    public static string WinPercent(int wins, int losses)
    {
        var games = wins + losses;
        var percent = games == 0 ? 0 : wins * 100f / games;
        return percent.ToString(".0", CultureInfo.InvariantCulture) + "%";
    }

    public void CopyUDID()
    {
        Util.ShowToast("Copied UDID!", Toast.LONG_TIME);
        Clipboard.Text = Device.Id;
    }

    public void CopyUserId()
    {
        Util.ShowToast("Copied User Id!", Toast.LONG_TIME);
        Clipboard.Text = User.userId.ToString(CultureInfo.InvariantCulture);
    }

    public void viewRankDetail() => PopupRankDetail.showYourSelf();
}
