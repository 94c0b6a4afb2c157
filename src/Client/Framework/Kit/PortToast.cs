namespace Port.UI;

/// <summary>A plain toast that needs no template. Each canvas keeps one, and shows it again for the next message.</summary>
public sealed class PortToast : Component
{
    Label label = null!;
    float hideAt;

    public static void Show(string message, float seconds)
    {
        if (Node.FindFirst<Canvas>() is not { } canvas)
        {
            Log.Info("[port] toast: " + message);
            return;
        }

        var toast = canvas.Node.GetInChildren<PortToast>(includeHidden: true) ?? Create(canvas);
        toast.Node.Active = true;
        toast.Node.MoveToFront();
        (toast.label.Text, toast.hideAt) = (message, Time.RealNow + seconds);
    }

    public static PortToast Create(Canvas canvas)
    {
        var font = canvas.Node.GetInChildren<Label>(includeHidden: true)?.Font ?? Font.Default;
        var box = Kit.Img(canvas.Node, "PortToast", null).Sized(620, 64).Tinted(new Color(0, 0, 0, 0.72f)).Node;
        box.AnchorMin = box.AnchorMax = new Vector2(0.5f, 0.82f);
        var text = Kit.Label(box, "", 26, Color.White).Fill(16, 6, 16, 6);
        (text.Font, text.BestFit) = (font, true);
        return box.Add<PortToast>(toast => toast.label = text);
    }

    protected override void OnFrame()
    {
        if (Time.RealNow >= hideAt)
            Node.Active = false;
    }
}
