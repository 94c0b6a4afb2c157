/// <summary>A login notice that is a picture. A click on it may open an event or a web page.</summary>
public partial class InformImage : Component
{
    const string TemplatePath = "Prefabs/Inform/InformImage";

    public Image m_ImgInform = null!;
    public Node m_GoContent = null!;
    public InformModel? m_Model;

    public static void showYourSelf(InformModel model) => Util.OpenPopup<InformImage>(TemplatePath).fillData(model);

    public void fillData(InformModel model)
    {
        m_Model = model;
        m_ImgInform.Sprite = Util.createSpriteInform(model.content);
        // Without a picture the node keeps the size from the layout, 640 by 380.
        if (m_ImgInform.Sprite is { } picture)
            m_ImgInform.Node.Size = picture.Size;

        // The content is shrunk to nothing first, so that it grows in from zero.
        m_GoContent.LocalScale = Vector2.Zero;
        this.GrowIn(m_GoContent);
    }

    public void doSomething()
    {
        // Without a model or an action, a click does nothing and the notice stays open.
        if (m_Model is not { actionType: not InformModel.ACT_TYPE_NONE } notice)
            return;

        // Data "12" opens event 12. If the data is no number, nothing opens, but the notice still
        // closes below.
        if (notice.actionType == InformModel.ACT_TYPE_TAB && int.TryParse(notice.actionData, out var eventId))
            PopupEvent.showYourSelf(eventId);
        else if (notice.actionType == InformModel.ACT_TYPE_URL)
            Port.UI.Links.Open(notice.actionData);

        // The click removes the popup at once, while the close button shrinks it out.
        Node.Destroy();
    }

    public void IGotIt() => this.ShrinkOut(m_GoContent);
}
