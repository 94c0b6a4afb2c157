/// <summary>A notice with one button. Opened by <see cref="Util.ShowNotify"/>.</summary>
public sealed partial class PopupNotify : MessageBox
{
    public Label message = null!;
    public Node bgr = null!;
    public Node content = null!;

    CallFunc? callback;
    float heightBase;

    public void Init(string msg, CallFunc? cb)
    {
        // Measured before Write makes the panel taller. If the label is 90 high and the text needs
        // 150, the panel grows by 60.
        heightBase = message.Node.Height;
        Write(message, msg, bgr, heightBase, TallestMessage);
        callback = cb;
        this.GrowIn(content, duration: ScaleSeconds);
    }

    public void CloseOnclick() => Answer(callback);

    protected override void Leave() => this.ShrinkOut(content, duration: ScaleSeconds);
}
