public sealed partial class PopupSlideMessage
{
    /// <summary>How far below the top of the screen the bar's centre lies.</summary>
    public const float Depth = 104;

    [Template("Prefabs/Common/SlideMessage")]
    static Node Layout()
    {
        var root = new Node("SlideMessage");
        // The component sits one level below the root, because its code moves and destroys the
        // whole marquee through Node.Parent.
        var marquee = root.Group("Marquee").Fill().Add<PopupSlideMessage>();
        marquee.canvas = root.AsCanvas(SortingLayer.CanvasPopup, (int)Storey.Marquee);
        marquee.canvas.TakesInput = false;

        var bar = marquee.Node.Group("Bar").Pin(Alignment.Top, 0, -Depth);
        marquee.content = bar.Add<Image>().Tinted(Color.Clear);
        bar.Add<Mask>();

        marquee.msg = bar.Word("Text", pen: Pen.Heading with { Size = 21 }).Pin(Alignment.Right, 0, 0);
        // With its left edge as pivot, the text at x 0 begins just beyond the bar's right end. A
        // text of 300 in a bar of 675 has left entirely at -975, the distance OnAfterFrame waits
        // for.
        marquee.msg.Node.Pivot = new Vector2(0, 0.5f);
        return root;
    }
}
