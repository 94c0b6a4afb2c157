public partial class InformImage
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<InformImage>((popup, root) =>
    {
        popup.m_GoContent = root.Group("Content");
        popup.m_ImgInform = popup.m_GoContent.Picture("Picture").Sized(640, 380);
        // The close button hangs on the picture's node, so it belongs to the picture and not to
        // the popup's root.
        popup.m_ImgInform.Clickable(popup.doSomething, bounces: false).Node.CloseButton(popup.IGotIt);
    });
}
