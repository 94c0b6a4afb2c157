public static partial class Util
{
    /// <summary>Opens the match search beneath the other popups.</summary>
    public static void ShowSearching() => OpenPopup(Common + "PanelSearch").MoveToBack();

    /// <summary>Shows an exchange offer, in the popup that is open already or in a new one. An offer cut short shows nothing.</summary>
    public static void ShowPopupExchange(List<long> aNumber)
    {
        if (aNumber.Count < PopupExchangeController.OfferLength)
            return;

        var popup = Node.FindActive(PopupExchangeController.Name) ?? OpenPopup(PopupExchangeController.TemplatePath, PopupExchangeController.Name);
        popup.GetInChildren<PopupExchangeController>()!.Init(aNumber);
    }

    /// <summary>Opens another player's card.</summary>
    public static void ShowInfoUserCommon(int userId, bool needReport = false, List<string>? options = null) =>
        OpenPopup<InfoPlayerCommonController>("Prefabs/HomeScene/InfoPlayerCommon", "InfoPlayerCommon").InitData(userId, needReport, options);

    public static void levelUp() => OpenPopup(Common + "PopupLevelUp");

    public static void ShowTopBar()
    {
        if (Node.FindActive("Top_Bar(Clone)") == null && OpenPopup(Common + "Top_Bar") is { } bar)
            (bar.LocalScale, bar.AnchoredPosition) = (Vector2.One, Vector2.Zero);
    }
}
