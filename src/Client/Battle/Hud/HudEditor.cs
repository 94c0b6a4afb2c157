/*
 * Lets the player pick, drag and resize the battle's controls. The offset and scale of each part
 * live in HudLayout, and the items here only picture them. A pointer event reaches Pick, Move or
 * Dropped through the item's Drag, and the bar's buttons act on the picked part or on all. Either
 * way Settle first forces the part back inside the screen, then redraws its item and has the
 * current HUD apply the layout. Dragging alone does not save; the release does, through Changed.
 */
namespace Port.UI;

/// <summary>The full-screen editor in which the player drags and resizes the battle's controls. Every change is saved at once.</summary>
public sealed partial class HudEditor : Component
{
    const float FreeAtTop = 60;

    static readonly Color Picked = new(1, 0.82f, 0.2f, 0.28f);

    readonly Dictionary<string, Node> items = [];
    readonly Dictionary<string, Image> marks = [];
    /// <summary>
    /// Read once per editor, so the parts' homes stay the same while it is open.
    /// </summary>
    readonly bool padMode = HudLayout.PadMode;
    string picked = HudLayout.Bomb;
    Node bar = null!;
    Label title = null!;

    public static void Open()
    {
        if (Node.FindFirst<HudEditor>() == null)
            new Node("HudEditor").Add<HudEditor>().Build();
    }

    public void Pick(string part)
    {
        picked = part;
        foreach (var (name, mark) in marks)
        {
            mark.Color = name == part ? Picked : Color.Clear;
            var outline = mark.Node.Require<Outline>();
            outline.Color = outline.Color.WithAlpha(name == part ? 0.9f : 0);
        }

        // The order matters: the picked item rises above the others, then the bar above it, so no
        // item can cover the buttons.
        items[part].MoveToFront();
        bar.MoveToFront();
        Title();
    }

    public void Move(string part, Vector2 screenDelta)
    {
        var factor = Node.Require<Canvas>().PixelsPerUnit;
        // Turns screen pixels into canvas units: 30 pixels at a factor of 1.5 are 20 units. A
        // factor of zero or less counts as 1, which avoids a division by zero.
        Shift(part, screenDelta / (factor > 0 ? factor : 1));
        Settle(part);
    }

    public void Changed(string part)
    {
        Settle(part);
        HudLayout.Save();
        Title();
    }

    public void Dropped(string part) => Changed(part);

    public void Resize(float step)
    {
        var (offset, scale) = HudLayout.Tune(picked);
        // Rounded to one decimal so that repeated steps of 0.1 do not gather float error and the
        // title shows whole tens of percent.
        HudLayout.SetTune(picked, offset.X, offset.Y, MathF.Round((scale + step) * 10) / 10);
        Changed(picked);
    }

    public void ResetAll()
    {
        HudLayout.ResetAll();
        // Each part still has to be settled, since its default place may need clamping on this
        // screen. Changed leaves the table's keys alone, which this loop depends on.
        foreach (var part in items.Keys)
            Changed(part);
    }

    public void Close()
    {
        HudLayout.Save();
        Node.Destroy();
    }

    /// <summary>
    /// Covers an editor that is destroyed without Close, for example in the middle of a drag.
    /// </summary>
    protected override void OnDestroy() => HudLayout.Save();

    static void Shift(string part, Vector2 by)
    {
        var (offset, scale) = HudLayout.Tune(part);
        HudLayout.SetTune(part, offset.X + by.X, offset.Y + by.Y, scale);
    }

    /// <summary>
    /// Throws for a part without a default, so each part needs one in both modes.
    /// </summary>
    HudHome Home(string part) => HudLayout.Default(part, padMode)!.Value;

    void Settle(string part)
    {
        // Has to precede Place, which reads the offset that this corrects.
        KeepInside(part);
        Place(part);
        HudLayout.Current?.ApplyAll();
    }

    void Place(string part)
    {
        var (offset, scale) = HudLayout.Tune(part);
        (items[part].AnchoredPosition, items[part].LocalScale) = (Home(part).Centre + offset, new Vector2(scale));
    }

    void KeepInside(string part)
    {
        var (home, tune) = (Home(part), HudLayout.Tune(part));
        var half = new Vector2(tune.Scale * home.Size / 2);
        // Measured from the lower left corner. A home in the lower right counts from the right
        // edge, so the width is added: -100 on a width of 1280 becomes 1180.
        var centre = home.Centre + tune.Offset + new Vector2(home.Corner == Alignment.BottomRight ? Node.Width : 0, 0);
        var furthest = Node.Size - half - new Vector2(0, FreeAtTop);
        if (part == HudLayout.Stick)
            furthest.X = MathF.Min(furthest.X, HudLayout.StickMaxX);

        // Moves the part by just the distance it lies outside: a centre at 30 with a half size of
        // 50 shifts by 20, and one inside by 0. The inner Max keeps the upper bound from falling
        // below the lower one when the part is too large for the screen.
        Shift(part, Vector2.Clamp(centre, half, Vector2.Max(half, furthest)) - centre);
    }

    void Title() => title.Text = $"{HudLayout.Names[picked]}: cỡ {MathF.Round(HudLayout.Tune(picked).Scale * 100)}%";

    /// <summary>Passes what happens to one part's item on to the editor.</summary>
    sealed class Drag : Component, IPressHandler, IDragHandler
    {
        public HudEditor Editor = null!;
        public string Part = "";

        void IPressHandler.OnPress(PointerEvent pointer) => Editor.Pick(Part);

        void IDragHandler.OnDrag(PointerEvent pointer) => Editor.Move(Part, pointer.Delta);

        /// <summary>
        /// Runs after a plain tap too, so a tap also settles and saves the part.
        /// </summary>
        void IPressHandler.OnRelease(PointerEvent pointer) => Editor.Dropped(Part);
    }
}
