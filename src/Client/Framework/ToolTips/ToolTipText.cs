/// <summary>A panel of text that slides in from the left and out to the right. A long text scrolls.</summary>
public sealed partial class ToolTipText : BaseToolTip
{
    public const float PREFERRED_HEIGHT = 480;

    const string TemplatePath = "Prefabs/ToolTip/ToolTipText";

    public static readonly Vector2 v2_in = new(-950, 0);
    public static readonly Vector2 v2_out = new(950, 0);

    public Label m_Text = null!;

    /// <summary>Limits the text's height while it is enabled.</summary>
    public LayoutElement m_LeText = null!;

    public static void showYourSelf(string message, Alignment alignment) => Util.OpenPopup<ToolTipText>(TemplatePath).fillData(message, alignment);

    public void fillData(string message, Alignment alignment)
    {
        m_RectContent.AnchoredPosition = v2_in;
        this.SlideIn(m_RectContent);
        (m_Text.Text, m_Text.Alignment) = (message, alignment);
        Layouts.Flush();
        m_LeText.Enabled = m_Text.PreferredHeight > PREFERRED_HEIGHT;
        m_LeText.Node.Height = m_LeText.Enabled ? m_LeText.PreferredHeight : m_Text.PreferredHeight + ScrollerMargins;
    }

    public override void onClose() => StartRoutine(Util.PopupMove(m_RectContent, v2_out.X, v2_out.Y, isShow: false, new CallFunc(Node.Destroy)));
}
