// The parts of things that stand in the world, not on a canvas. Lengths are in world units.
public static partial class Look
{
    public const string BattleArt = "Images/Battle/";

    public static SpriteView Art(this Node parent, string name, string? path, SortingLayer layer, int order = 0) =>
        parent.Group(name).Add<SpriteView>(view => (view.Sprite, view.Layer, view.Order) = (path == null ? null : Art(path), layer, order));

    /// <summary>A rig that a script gives its skin.</summary>
    public static RigView Rig(this Node parent, string name, int order = 0, SortingLayer layer = SortingLayer.Characters) =>
        parent.Group(name).Add<RigView>(view => (view.Layer, view.Order) = (layer, order));

    /// <summary>Makes a thing cover whatever stands in the rows above it.</summary>
    public static Node SortedByRow(this Node node, bool moves = false, int height = 0) =>
        node.Add<VxSorting>(sorting => (sorting.autoSort, sorting.height) = (moves, height)).Node;

    /// <summary>An animation that plays each time that the node is shown, and then hides it.</summary>
    public static AnimatorState Plays(this Node node, float seconds) =>
        node.Add<Animator>().State("Play", seconds).AtEnd(() => node.Active = false);

    /// <summary>An animation that repeats for as long as the node shows.</summary>
    public static AnimatorState Loops(this Node node, float seconds) => node.Add<Animator>().State("Loop", seconds, loop: true);

    public static Node Pulsing(this Node node)
    {
        node.Loops(0.8f).Scale("", (0, 0.94f), (0.4f, 1.04f, Ease.SineInOut), (0.8f, 0.94f, Ease.SineInOut));
        return node;
    }
}
