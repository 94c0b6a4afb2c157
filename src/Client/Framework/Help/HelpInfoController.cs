/// <summary>The login scene's help popup: the version, the ids that support asks for, and where to find support.</summary>
public sealed partial class HelpInfoController : Component
{
    public const string TemplatePath = "Prefabs/HomeScene/PopupHelpInfo";

    /// <summary>
    /// Shared by opening and closing.
    /// </summary>
    const float ScaleSeconds = 0.4f;

    // A deployment puts its own addresses here.
    public string vEmail = "support@zelk.example";
    public string vFb = "https://zelk.example/community";
    public string vFanpage = "https://zelk.example/fanpage";
    public string vWebsite = "https://zelk.example";

    /// <summary>
    /// These nodes are whole rows, not labels, so that Fill can hide a row together with its
    /// caption and button. Layout assigns them, and Init needs them set.
    /// </summary>
    public Node userId = null!;
    public Node udid = null!;
    public Node email = null!;
    public Node facebook = null!;
    public Node fanpage = null!;
    public Node website = null!;
    public Node buildv = null!;
    public Node content = null!;

    static UserModel User => UserModel.getInstance();

    /// <summary>
    /// Writes every row anew, so a call after a login or a change of language shows the current
    /// state.
    /// </summary>
    public void Init()
    {
        var vietnamese = Terms.Language == Language.Vietnamese;
        Fill(buildv, NetConstants.version);
        // An id of 0 means that nobody is logged in, and hides the row with its copy button.
        Fill(userId, $"{User.userId}", shown: User.userId != 0);
        Fill(udid, User.mSave.udid);
        Fill(email, vEmail);
        // The group, fan page and website rows appear only in Vietnamese; the version, device id
        // and email rows appear in any language.
        Fill(facebook, vFb, vietnamese);
        Fill(fanpage, vFanpage, vietnamese);
        Fill(website, vWebsite, vietnamese);

        Util.PlayAlert();
        this.GrowIn(content, duration: ScaleSeconds);
    }

    /// <summary>Hides the popup, which the scene keeps for the next time.</summary>
    public void Close()
    {
        Util.PlayAlert();
        // Hiding is handed over as the closing action rather than called here, since a hidden
        // popup could not be seen shrinking.
        this.ShrinkOut(content, new CallFunc(() => Util.hide(Node)), ScaleSeconds);
    }

    public void CopyUDID() => Copy(Device.Id, "Copied UDID!");

    public void CopyUserId() => Copy($"{User.userId}", "Copied User Id!");

    public void WebsiteOpenLink() => Port.UI.Links.Open(vWebsite);

    public void FanpageOpenLink() => Port.UI.Links.Open(vFanpage);

    public void FbGroupOpenLink() => Port.UI.Links.Open(vFb);

    /// <summary>
    /// Children[1] is the Value label that Row adds after the caption. The text is set even when
    /// the row is hidden.
    /// </summary>
    static void Fill(Node row, string value, bool shown = true) => (row.Children[1].Require<Label>().Text, row.Active) = (value, shown);

    static void Copy(string text, string notice)
    {
        Util.ShowToast(notice);
        Clipboard.Text = text;
    }
}
