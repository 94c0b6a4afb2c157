/*
 * Play starts the fall, OnFrame moves the item for Dur seconds, and Land puts it on the target.
 * Begin notes each drawable's layer before raising it, and Land gives the layers back. Disabling
 * the node lands the item too, so a fall that is cut short leaves nothing raised.
 */
namespace Port.Battle;

/// <summary>Drops an item straight down onto its target, drawn above the battlefield meanwhile.</summary>
public sealed class ItemFall : Component
{
    /// <summary>The jump type that means a fall.</summary>
    public const int FALL = 9;

    const float Dur = 0.45f;

    readonly List<(Drawable Part, SortingLayer Layer)> layers = [];
    Vector2 from;
    Vector2 to;
    float t0;
    bool running;

    /// <summary>False for a jump that is no fall.</summary>
    public static bool Play(Node? view, int type, Vector2 target)
    {
        if (type != FALL || view == null)
            return false;

        view.GetOrAdd<ItemFall>().Begin(target);
        return true;
    }

    protected override void OnFrame()
    {
        if (!running)
            return;

        var s = (Time.Now - t0) / Dur;
        if (s < 1)
            Step(s);
        else
            Land();
    }

    protected override void OnDisable() => Land();

    void Begin(Vector2 target)
    {
        // Ends a fall that is still running; otherwise the layers noted below would be the raised
        // ones.
        Land();
        (from, to, t0, running) = (Node.Position, target, Time.Now, true);
        Node.Get<VxJump>()?.isDone = true;
        foreach (var part in Node.GetAllInChildren<Drawable>(includeHidden: true))
        {
            layers.Add((part, part.Layer));
            part.Layer = SortingLayer.Effect;
        }

        Step(0);
    }

    /// <summary>
    /// X is the target's from the first step. Squaring s speeds the fall up: at half time it has
    /// covered a quarter.
    /// </summary>
    void Step(float s) => Node.Position = to with { Y = Maths.Lerp(from.Y, to.Y, s * s) };

    void Land()
    {
        if (!running)
            return;

        running = false;
        Node.Position = to;
        layers.ForEach(entry => entry.Part.Layer = entry.Layer);
        layers.Clear();
        Node.Get<VxSorting>()?.sorting();
    }
}
