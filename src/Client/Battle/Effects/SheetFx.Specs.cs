namespace Port.Battle;

// The registered effects, and the templates that the battle's pools make of them.
public sealed partial class SheetFx
{
    const int LongestRun = 10;

    /// <summary>Right, left, down and up.</summary>
    static readonly MapPos[] Ways = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    static readonly Dictionary<string, Sprite[]> sheets = [];
    static readonly Dictionary<string, Template> templates = [];

    static readonly Dictionary<string, Spec> Specs = new(
    [
        .. Movers(710, "xmas/fx/ball", "xmas/fx/ball_l", tiles: 2.9f, pivotY: 0.5f, speed: 6, order: 80),
        .. Movers(750, "xmas/fx/sleigh_r", "xmas/fx/sleigh_r", tiles: 3, pivotY: 0.25f, speed: 6, order: 85),
        .. Movers(790, "xmas/fx/sleigh_l", "xmas/fx/sleigh_l", tiles: 3, pivotY: 0.25f, speed: 6, order: 85),
    ])
    {
        ["Effect_202"] = new("xmas/fx/boom", 6, 0.7f, 1.9f, 0.3f, SortingLayer.Effect, 60),
        ["Effect_204"] = new("xmas/fx/aura", 6, 0.6f, 1.3f, 0.5f, SortingLayer.Item, 50, loopFor: 4),
        ["Effect_700"] = new("xmas/fx/ball_burst", 6, 0.6f, 3, 0.35f, SortingLayer.Effect, 75),
        ["Effect_701"] = new("xmas/fx/track", 4, 0.4f, 0.9f, 0.5f, SortingLayer.Item, 40, loopFor: 1.4f),
        ["Effect_702"] = new("xmas/fx/sgift", 6, 0.5f, 1.1f, 0.2f, SortingLayer.Item, 60, loopFor: 2),
        ["Effect_207"] = new("xmas/fx/frost", 4, 1, 1, 0.5f, SortingLayer.Effect, 400, loopFor: 4, screen: true),
    };

    /// <summary>Registers an effect. A template that was already made for its key stays in use.</summary>
    public static void Add(
        string key, string tex, int frames, float cycle, float tiles, float pivotY, SortingLayer layer, int order,
        float loopFor = 0, bool screen = false, float rot = 0) =>
        Specs[key] = new Spec(tex, frames, cycle, tiles, pivotY, layer, order, loopFor, screen, rot);

    /// <summary>The effect registered under a key, or null.</summary>
    public static Spec? Find(string key) => Specs.GetValueOrDefault(key);

    /// <summary>The template of a registered effect; null for any other key, and while its picture is missing.</summary>
    public static Template? Prefab(string? key)
    {
        if (key == null || !Specs.TryGetValue(key, out var spec))
            return null;
        if (templates.TryGetValue(key, out var known))
            return known;

        return Frames(spec) is { } frames ? templates[key] = new Template(key, () => Layout(spec, frames)) : null;
    }

    /// <summary>A sheet's frames; null when it is missing, or its measures are not positive.</summary>
    public static Sprite[]? Frames(Spec spec)
    {
        if (spec.frames <= 0 || spec.cycle <= 0 || (spec.tiles <= 0 && !spec.screen))
            return null;
        if (sheets.TryGetValue(spec.tex, out var known))
            return known;
        if ((Ota.Get<Texture>(spec.tex.Replace('/', '_')) ?? Resources.Load<Texture>(spec.tex)) is not { Width: > 0 } texture)
            return null;

        var (width, pivot) = (texture.Size.X / spec.frames, new Vector2(0.5f, spec.pivotY));
        var pixelsPerUnit = spec.screen ? width : width / (spec.tiles * BoomConfig.squareEdge);
        return sheets[spec.tex] = [.. Enumerable.Range(0, spec.frames)
            .Select(k => new Sprite(texture, new Rect(k * width, 0, width, texture.Size.Y), pivot, pixelsPerUnit))];
    }

    /// <summary>An effect for each direction and each distance: the tens of its number say which way, and the ones how far.</summary>
    static IEnumerable<KeyValuePair<string, Spec>> Movers(
        int baseId, string texRight, string texLeft, float tiles, float pivotY, float speed, int order) =>
        from way in Ways.Index()
        from cells in Enumerable.Range(1, LongestRun)
        let tex = way.Item.x + way.Item.y < 0 ? texLeft : texRight
        let run = new MapPos(cells * way.Item.x, cells * way.Item.y)
        select KeyValuePair.Create(
            $"Effect_{baseId + LongestRun * way.Index + cells}",
            new Spec(tex, 6, 0.5f, tiles, pivotY, SortingLayer.Effect, order, cells / speed, run: run.x, runY: run.y));

    static Node Layout(Spec spec, Sprite[] frames)
    {
        var root = new Node(nameof(SheetFx));
        var view = root.Art("sprite", null, spec.layer, spec.order);
        view.Node.Rotation = spec.rot;
        return root.Add<SheetFx>(effect => (effect.spec, effect.frames, effect.sr) = (spec, frames, view)).Node;
    }

    /// <summary>
    /// One effect. A pass over its frames takes <paramref name="cycle"/> seconds, and repeats for <paramref name="loopFor"/> when that
    /// is set. It is <paramref name="tiles"/> cells wide, and travels <paramref name="run"/> cells right and <paramref name="runY"/> down.
    /// </summary>
    public sealed record Spec(
        string tex, int frames, float cycle, float tiles, float pivotY, SortingLayer layer, int order,
        float loopFor = 0, bool screen = false, float rot = 0, float run = 0, float runY = 0)
    {
        public float PlayTime => loopFor > 0 ? loopFor : cycle;

        public bool Travels => run != 0 || runY != 0;
    }
}
