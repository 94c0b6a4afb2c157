/// <summary>One team of the boss ranking: place, host, team size and clearing time. A press lists the members.</summary>
public partial class ItemRankBossController : Component
{
    public const string TipTemplate = "Prefabs/ToolTip/ToolTopBoss";

    public Label? stt;
    public Label name = null!;
    public Label time = null!;
    public Label team = null!;
    public Image bgr1 = null!;
    public Image bgrTeam = null!;
    /// <summary>
    /// Holds the caller's list itself, not a copy, and stays empty until initItem brings members.
    /// </summary>
    public List<ProtoUser> lstTeamUser = [];

    public void initItem(int id, string hostName, int timeMs, int teamNum, List<ProtoUser>? members)
    {
        // A team size of zero or less counts as one player.
        var size = teamNum > 0 ? teamNum : 1;
        // Places count from 0, so id 0 reads "1.". Without a place label nothing is written.
        stt?.Text = $"{id + 1}.";
        name.Text = RichText.Escape(hostName);
        // Pictures stop at four: a team of six gets team_4, while the label still says 6.
        bgrTeam.Sprite = Util.createSprite("Images/RoomScene/team_" + Math.Min(size, 4));
        team.Text = $"{size}";
        // Null keeps the members from the earlier fill.
        if (members != null)
            lstTeamUser = members;

        time.Text = Timer.calculatingTimeMiliSecond(timeMs, "mm/ss/tt");
    }

    public void ItemClick()
    {
        var tip = Util.OpenPopup<ToolTipTopBoss>(TipTemplate);
        // Gives one numbered line per member, which the tooltip measures to find its height.
        var text = string.Join("\n", lstTeamUser.Select((member, index) => $"{index + 1}.  {RichText.Escape(member.name)}"));
        tip.initToolTip(Node, text);
    }
}
