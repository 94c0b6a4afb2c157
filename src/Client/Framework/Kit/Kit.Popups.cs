/*
 * Builds the shell of a modal popup, a dimmed backdrop and a titled frame with a cross, and closes
 * it again. Popup attaches a Pop, which animates the shell and destroys it; ClosePopup only tells
 * that Pop to start. The cross runs nothing but the caller's close action, so that action must end
 * the popup, usually by passing the root to ClosePopup.
 */
namespace Port.UI;

public static partial class Kit
{
    const int PopupOrder = 500;

    /// <summary>Opens a modal popup on an overlay canvas of its own, and gives its frame for the caller to fill.</summary>
    public static Node Popup(string name, string title, float w, float h, Action close, out Node root)
    {
        root = new Node(name);
        // Pop, not the scene change itself, ends the popup: it destroys the root when the next
        // scene has loaded.
        root.KeepAcrossScenes();
        root.Add<CanvasScaler>(scaler => scaler.Mode = ScreenMatch.Expand);
        root.Add<Canvas>(canvas => (canvas.Space, canvas.Order) = (CanvasSpace.Overlay, PopupOrder));

        var dim = Img(root, "Dim", null).Fill().Tinted(Pop.DimColor);
        var frame = Img(root, "Frame", Spr("frame")).At(0, -10, w, h);
        // Img turns input off. Both images need it on to keep clicks from the screen below; the
        // backdrop has no action, so a click beside the frame does not close.
        dim.TakesInput = frame.TakesInput = true;
        AddTitle(frame.Node, title);
        AddClose(frame.Node, close);

        root.Add<Pop>(pop => (pop.Frame, pop.Dim) = (frame.Node, dim));
        return frame.Node;
    }

    /// <summary>
    /// Null is ignored, and a second call during the closing animation changes nothing, because Out
    /// returns once it is leaving.
    /// </summary>
    public static void ClosePopup(Node? root)
    {
        if (root == null)
            return;

        if (root.Get<Pop>() is { } pop)
            pop.Out();
        else
            root.Destroy();
    }

    static void AddTitle(Node frame, string text)
    {
        var title = Txt(frame, "Title", 34, new Color(1, 0.86f, 0.36f), Alignment.Center);
        // Frac counts y from the top: in a frame 400 high the title's box runs from 42 to 90 below
        // the upper edge.
        Frac(title.Node, 0.25f, 0.105f, 0.75f, 0.225f);
        (title.Text, title.BestFit, title.MinSize) = (text, true, 20);
        Outline(title, new Color(0.22f, 0.04f, 0.3f), 2.5f);
    }

    static void AddClose(Node frame, Action close)
    {
        var cross = Img(frame, "Close", Resources.Load<Sprite>("images/common/button/btn_close_1"));
        // Anchors count y from the bottom, unlike Frac, so 0.9 puts the cross a tenth below the
        // top.
        cross.Node.AnchorMin = cross.Node.AnchorMax = new Vector2(0.955f, 0.9f);
        cross.Sized(58, 58).KeepsAspect = true;
        if (cross.Sprite == null)
            Label(cross.Node, "X", 34, Color.White);
        Press(cross, close);
    }
}
