using static NetConstants;

/// <summary>
/// The war statistics of the player's clan this round: each member's points and war battles. The list is kept between
/// openings, and asked for again only once the server's answer is 30 s old.
/// </summary>
public sealed partial class PopupStatisticalWarClanController : GameStateListener
{
    public const string TemplatePath = "Prefabs/WarClanScene/PopupStatisticalWarClan";
    public const int CacheSeconds = 30;

    public Node content = null!;
    public VerticalPoolGroup verPoolGr = null!;

    /// <summary>Null until the first answer: a popup made anew then asks, however fresh the mark of an earlier one.</summary>
    public List<StatisticalClanWarModel>? lstStatistical;

    static UserModel User => UserModel.getInstance();

    public void initPopup()
    {
        verPoolGr.howToUseCellData((cell, data) => cell.Require<ItemStatisticalController>().Intit((StatisticalClanWarModel)data));
        if (lstStatistical == null || User.ExpiredTimeCache(STATISTICAL_WAR_CLAN))
            Game.GetInstance().session.GetStatisticalWarClan();
        else
            verPoolGr.setAdapter(lstStatistical, toFirst: true);

        this.SlideIn(content);
    }

    public void CloseClick() => this.SlideOut(content, new CallFunc(() => Node.Active = false));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != STATISTICAL_WAR_CLAN)
            return;

        User.setDataCache(STATISTICAL_WAR_CLAN, CacheSeconds);
        lstStatistical = [.. K2Socket1.parse<ListCommonVector>(data).aVector.Select((row, index) => new StatisticalClanWarModel
        {
            stt = $"{index + 1}",
            score = row.aNumber.ElementAtOrDefault(0),
            numbCamp = (int)row.aNumber.ElementAtOrDefault(1),
            nameMember = row.aString.ElementAtOrDefault(0) ?? "",
        })];
        verPoolGr.setAdapter(lstStatistical, toFirst: true);
    }
}
