using static NetConstants;

/// <summary>
/// The personal war ranking of the map on show: the player's own row above the list, or a tip for one who has no place.
/// Every opening asks the server again; closing only hides the popup, which the map keeps.
/// </summary>
public sealed partial class PopupRankWarClanController : GameStateListener
{
    public const string TemplatePath = "Prefabs/WarClanScene/PopupRankPlayerWarClan";

    public Node content = null!;
    public Node tip = null!;
    public VerticalPoolGroup verPoolGr = null!;
    public ItemRankPlayerWarClanController myRank = null!;
    public List<StatisticalClanWarModel> lstRank = [];

    public void initPopup()
    {
        verPoolGr.howToUseCellData((cell, data) => cell.Require<ItemRankPlayerWarClanController>().Intit((StatisticalClanWarModel)data));
        Game.GetInstance().session.GetRanklWarClan(UserModel.getInstance().warClan.currModeWarClan);
        this.SlideIn(content);
    }

    public void CloseClick() => this.SlideOut(content, new CallFunc(() => Node.Active = false));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != RANK_WAR_CLAN)
            return;

        lstRank.Clear();
        var rows = K2Socket1.parse<ListCommonVector>(data).aVector.Select(Read).ToList();
        var own = rows.FirstOrDefault() ?? new StatisticalClanWarModel();
        lstRank.AddRange(rows.Skip(1));
        var ranked = own.stt != "";
        (myRank.Node.Active, tip.Active) = (ranked, !ranked);
        if (ranked)
            myRank.Intit(own);

        verPoolGr.setAdapter(lstRank, toFirst: true);
    }

    /// <summary>[not read, points] [place, name, clan]; what a short row lacks reads 0 or empty.</summary>
    static StatisticalClanWarModel Read(CommonVector row) => new()
    {
        score = row.aNumber.ElementAtOrDefault(1),
        stt = row.aString.ElementAtOrDefault(0) ?? "",
        nameMember = row.aString.ElementAtOrDefault(1) ?? "",
        nameClan = row.aString.ElementAtOrDefault(2) ?? "",
    };
}
