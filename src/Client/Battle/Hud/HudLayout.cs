/*
 * Places the battle controls by adding the stored tunes to homes recorded once. Apply finds or
 * adds the component on the HUD root, Init collects the nodes and their homes, and ApplyAll then
 * places them. ApplyAll runs again on start and whenever the screen size changes. Each placement
 * starts from the recorded home and not from the current position, so repeated runs do not add up.
 */
namespace Port.UI;

/// <summary>Sits on the battle's HUD root, and puts the stick, the bomb button and the skill buttons where the player wants them.</summary>
public sealed partial class HudLayout : Component
{
    const string Revive = "revive";
    const float StickRange = 40;

    static readonly Dictionary<string, string> SlotOf = new() { [Hero] = "Slot2", [Pet] = "Slot3", [Revive] = "SlotRevival" };
    static readonly string[] ArrowNames = ["ArrowUp", "ArrowDown", "ArrowLeft", "ArrowRight"];

    readonly Dictionary<string, Node> parts = [];
    /// <summary>
    /// Positions and scales after re-anchoring but before any tune. Place needs an entry here for
    /// each node it is given.
    /// </summary>
    readonly Dictionary<Node, (Vector2 Position, Vector2 Scale)> homes = [];
    Joystick joy = null!;
    PanelController? pad;
    Node? dpad;
    Node[] arrows = [];
    Vector2 screen;
    bool ready;

    /// <summary>The layout of the running battle; null outside one.</summary>
    public static HudLayout? Current { get; private set; }

    /// <summary>Applies the saved layout to the HUD whose root is the joystick's grandparent.</summary>
    public static void Apply(Joystick? joystick)
    {
        if (joystick == null || joystick.Node.Parent?.Parent is not { } control)
            return;

        var layout = control.GetOrAdd<HudLayout>();
        layout.Init(joystick);
        layout.ApplyAll();
    }

    public void ApplyAll()
    {
        // Before Init there are no homes and no joystick to place.
        if (!ready)
            return;

        screen = Screen.Size;
        var stick = Tune(Stick);
        Place(joy.Base, stick);
        Place(joy.Stick, stick);
        // The stick's travel grows with its picture: at scale 1.2 the range is 48.
        joy.Range = StickRange * stick.Scale;
        joy.HudRebase();
        CentreDPad(stick);
        pad?.HudHome(stick.Offset.X, stick.Offset.Y, stick.Scale);
        // The revive button has no tune of its own and follows the bomb button's.
        foreach (var (part, node) in parts)
            Place(node, Tune(part == Revive ? Bomb : part));
    }

    protected override void OnStart() => ApplyAll();

    protected override void OnAfterFrame()
    {
        if (screen != Screen.Size)
            ApplyAll();
    }

    protected override void OnDestroy()
    {
        // A newer layout may already have taken Current, and must not be cleared by the old one's
        // end.
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    /// <summary>Keeps an element's distance from the right edge on screens wider than the reference.</summary>
    static void ToRightEdge(Node? node)
    {
        // Only elements anchored to a single point left of the right edge are moved; stretched
        // ones are left alone.
        if (node != null && node.AnchorMin == node.AnchorMax && node.AnchorMin is { X: < 1 } anchor)
        {
            node.SetAnchors(anchor with { X = 1 }, anchor with { X = 1 });
            // Makes up for the anchor's shift at the reference width: from anchor 0.5 the position
            // changes by -568, so at 1136 the element stays where it was.
            node.AnchoredPosition += new Vector2((anchor.X - 1) * RefW, 0);
        }
    }

    /// <summary>
    /// The nodes are collected once, but Current is set on each call.
    /// </summary>
    void Init(Joystick joystick)
    {
        Current = this;
        if (ready)
            return;

        (ready, joy) = (true, joystick);
        pad = Node.Find("PanelController")?.Get<PanelController>();
        dpad = Node.Find("Control-Dpad");
        arrows = [.. ArrowNames.Select(name => dpad?.Find(name)).OfType<Node>()];
        joy.Node.Parent!.Stretch();
        joy.Node.Stretch();
        foreach (var (part, path) in SlotOf.Prepend(new(Bomb, "Control-Bomb/JumpButton")))
        {
            if (Node.Find(path) is { } element)
                parts[part] = element;
        }

        foreach (var element in (Node?[])[Node.Find("Slot1"), Node.Find("Slot4"), .. parts.Values])
            ToRightEdge(element);
        // Homes are taken after ToRightEdge, since positions measured from the old anchors would
        // be wrong for the new ones.
        foreach (var element in parts.Values.Concat([joy.Base, joy.Stick, dpad]).OfType<Node>())
            homes[element] = (element.AnchoredPosition, element.LocalScale);
    }

    void Place(Node element, HudTune tune) =>
        (element.AnchoredPosition, element.LocalScale) = (homes[element].Position + tune.Offset, homes[element].Scale * tune.Scale);

    void CentreDPad(HudTune stick)
    {
        if (dpad == null || arrows.Length == 0)
            return;

        Place(dpad, stick);
        // Moves the pad by the gap between the arrows' average position and the joystick's base.
        // Place has to come first, because its offset and scale move the arrows that are averaged.
        dpad.Position += joy.Base.Position - arrows.Aggregate(Vector2.Zero, (sum, arrow) => sum + arrow.Position) / arrows.Length;
    }
}
