/// <summary>The login's text notices, one at a time beside a list of their titles.</summary>
public partial class InformText : Component
{
    const string TemplatePath = "Prefabs/Inform/InformText";
    const int TagLength = 11;

    public VerticalPoolGroup m_PoolLeft = null!;
    public Label m_TxtTitle = null!;
    public Label m_TxtContent = null!;
    public Node m_GoContent = null!;
    public InformModel? m_Model;
    public List<InformModel> adapter = [];

    /// <summary>
    /// The popup opens only when notices are waiting, which is what lets OnCreate take the first
    /// one without a check.
    /// </summary>
    public static void showYourSelf()
    {
        if (MiniModel.Instance.lstInformText.Count > 0)
            Util.OpenPopup(TemplatePath);
    }

    /// <summary>A title as its tag shows it.</summary>
    public static string Shorten(string title)
    {
        // "Maintenance tonight" becomes "Maintenance...", and a title of up to 11 characters stays
        // whole. Trimming counts as a change too, so "News" with a line break at its end becomes
        // "News...".
        var head = title[..Math.Min(title.Length, TagLength)].TrimEnd('\r', '\n', ' ');
        return head == title ? title : head + "...";
    }

    /// <summary>
    /// m_Model is set before the tags are refreshed, since ShowTitle compares against it to mark
    /// the chosen one. toFirst is true only at opening, so a click on a tag does not ask for the
    /// list's start.
    /// </summary>
    public void fillData(InformModel model, bool toFirst)
    {
        (m_Model, m_TxtTitle.Text, m_TxtContent.Text) = (model, model.title, model.content);
        m_TxtContent.Node.Parent!.AnchoredPosition = Vector2.Zero;
        m_PoolLeft.setAdapter(adapter, toFirst);
    }

    public void onClose() => this.ShrinkOut(m_GoContent);

    protected override void OnCreate()
    {
        // Must be set before fillData first passes the notices to the pool.
        m_PoolLeft.howToUseCellData((cell, data) => ShowTitle(cell, (InformModel)data));
        // A copy, so that clearing the shared list below does not empty this one.
        adapter = [.. MiniModel.Instance.lstInformText];
        this.GrowInLoading(m_GoContent, () =>
        {
            fillData(adapter[0], true);
            // Cleared only once the first notice is shown, so the same notices do not open again
            // on the next return to the lobby.
            MiniModel.Instance.lstInformText.Clear();
        });
    }

    /// <summary>
    /// Compares the objects and not their ids, so only the very notice on display is marked.
    /// </summary>
    void ShowTitle(Node cell, InformModel notice) =>
        cell.ShowTag(notice.id, Shorten(notice.title), notice == m_Model, () => fillData(notice, false));
}
