public sealed partial class ArrowGuide
{
    // How far from its target a pointer gets as it bobs.
    const float PointerReach = 84;

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ArrowGuide>((arrow, root) =>
    {
        // The arrow is as large as the canvas, so if it took input it would catch presses meant
        // for what lies beneath.
        root.Loose().Add<CanvasGroup>().TakesInput = false;
        arrow.arrowDown = BobbingPointer(root, dirDown, 0);
        arrow.arrowRight = BobbingPointer(root, dirRight, 90);
        arrow.arrowUp = BobbingPointer(root, dirUp, 180);
        arrow.arrowLeft = BobbingPointer(root, dirLeft, 270);

        // Pinned to the lower left because PutHelp sets positions measured from that corner. The
        // wide left padding leaves room for the mascot.
        arrow.help = root.Panel("Help", Surface.Bubble, 340).Pin(Alignment.BottomLeft, 0, 0).Hidden().Node;
        arrow.help.AsColumn(0, Alignment.Center, new Padding(84, 18, 18, 18)).Hugging(width: false);
        arrow.help.Picture("Mascot", "Images/Popups/mascot", 96).Loose().Pin(Alignment.Left, 34, 8);
        arrow.tip = arrow.help.Paragraph("Tip", pen: Pen.Ink.Left);
    });

    /// <summary>
    /// The turn is applied to the outer node and the bob to the picture inside it, so one
    /// up-and-down animation serves all four directions. It starts and ends at 32, which lets it
    /// loop without a jump.
    /// </summary>
    static Node BobbingPointer(Node root, string name, float turn)
    {
        var pointer = root.Group(name).Pin(Alignment.BottomLeft, 0, 0).Hidden();
        pointer.Rotation = turn;
        pointer.Picture("Picture", "Images/Popups/pointer");
        pointer.Add<Animator>().State("Bob", 0.8f, loop: true).Y("Picture", (0, 32), (0.4f, 50, Ease.QuadOut), (0.8f, 32, Ease.QuadIn));
        return pointer;
    }
}
