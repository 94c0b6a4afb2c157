/// <summary>A question with two buttons. Opened by <see cref="Util.ShowConfirm"/>.</summary>
public sealed partial class PopupConfirm : MessageBox
{
    /// <summary>A message that is higher than this gets a wider box.</summary>
    public const float MAX_HEIGHT = 300;

    public SizeFitter m_ContentSizeFitter = null!;
    public Label m_TxtMessage = null!;
    public Label m_TxtOk = null!;
    public Label m_TxtNo = null!;
    public Node m_GoContent = null!;
    public CallFunc? okCallback;
    public CallFunc? noCallback;

    /// <summary>Shows the box. Its buttons carry the common captions, whatever the caller would call them.</summary>
    public void Init(string msg, string ok = "", string no = "")
    {
        m_TxtMessage.Text = msg;
        Caption(m_TxtOk, Terms.Get("Dongy"));
        Caption(m_TxtNo, Terms.Get("Dong"));
        if (m_TxtMessage.PreferredHeight > MAX_HEIGHT)
            Widen();
        this.GrowIn(m_GoContent, duration: ScaleSeconds);
    }

    public void OkOnClick() => Answer(okCallback);

    public void CloseOnclick() => Answer(noCallback);

    protected override void Leave() => this.ShrinkOut(m_GoContent, duration: ScaleSeconds);

    static void Caption(Label label, string text)
    {
        label.Text = text;
        label.Node.Parent!.Active = text != "";
    }

    void Widen()
    {
        m_TxtMessage.Node.Width = WideMessage;
        m_ContentSizeFitter.Horizontal = Fit.Preferred;
        m_TxtMessage.Squeeze(TallestMessage);
    }
}
