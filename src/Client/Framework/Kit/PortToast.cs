namespace Port.UI;

/// <summary>A plain toast that needs no template. Each canvas keeps one, and shows it again for the next message.</summary>
public sealed class PortToast : Component
{
    static readonly Vector2 Size = new(620, 64);
    static readonly Vector2 TextMargin = new(16, 6);

    // A longer message grows the toast downwards to this height, and then gets smaller letters.
    const float TallestBox = 320;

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
        toast.Node.Height = Math.Clamp(toast.label.PreferredHeight + 2 * TextMargin.Y, Size.Y, TallestBox);
    }

    public static PortToast Create(Canvas canvas)
    {
        var font = canvas.Node.GetInChildren<Label>(includeHidden: true)?.Font ?? Font.Default;
        var box = Kit.Img(canvas.Node, "PortToast", null).Sized(Size.X, Size.Y).Tinted(new Color(0, 0, 0, 0.72f)).Node;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new Vector2(0.5f, 0.82f), new Vector2(0.5f, 0.82f), new Vector2(0.5f, 1));
        box.AnchoredPosition = new Vector2(0, Size.Y / 2);
        var text = Kit.Label(box, "", 26, Color.White).Fill(TextMargin.X, TextMargin.Y, TextMargin.X, TextMargin.Y);
        (text.Font, text.BestFit) = (font, true);
        return box.Add<PortToast>(toast => toast.label = text);
    }

    protected override void OnFrame()
    {
        if (Time.RealNow >= hideAt)
            Node.Active = false;
    }
}
