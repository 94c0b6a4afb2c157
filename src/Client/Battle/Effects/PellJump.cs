/*
 * Each jump gets a node of its own, which Play sets up with the arc and the row of cells. OnFrame
 * then adds puffs and letters, ages them, and destroys the node when the last has gone. Seen must
 * be called before Play for the noted take-off cell to count, as Play uses it up. The sprites are
 * shared by all jumps.
 */
namespace Port.Battle;

/// <summary>One costume's jump: puffs follow the arc, and the letters of a word pop up on the cells that it crosses.</summary>
public sealed class PellJump : Component
{
    const string Word = "PELL";
    const int LongestJump = 8;
    const float Height = 1;
    const float Sq = BoomConfig.squareEdge;

    // In seconds.
    const float Dur = 0.5f;
    const float Life = 1.1f;
    const float Pop = 0.12f;
    const float Settle = 0.1f;
    const float FadeOut = 0.35f;
    const float Trail = 0.45f;
    const float PuffEvery = 1 / 15f;

    static readonly int[] Skins = [120];
    static readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Take-off cells by unit, noted before the model moves the unit on.</summary>
    static readonly Dictionary<int, MapPos> seen = [];

    readonly List<Piece> pieces = [];

    // The arc's start, end and control point.
    Vector2 p0;
    Vector2 p1;
    Vector2 p2;

    float t0;
    /// <summary>
    /// Lies further back than PuffEvery, so the first puff comes in the first frame.
    /// </summary>
    float lastPuff = -1;

    /// <summary>The cells jumped.</summary>
    int n;

    /// <summary>
    /// Letters dealt with so far; also the index of the next one in Word and its distance in cells
    /// from the take-off.
    /// </summary>
    int shown;
    MapPos from;
    MapPos step;

    /// <summary>Has every jump measured in the world, as if it were not straight.</summary>
    static bool test => WebConfig.PageHref.Contains("pelltest=1");

    public static void Seen(int unit, int tx, int ty) => seen[unit] = new MapPos(tx, ty);

    /// <summary>Plays the effect, if the skin has it, for a jump from cell <paramref name="a"/> to cell <paramref name="b"/>.</summary>
    public static void Play(int unit, int skin, Vector2 start, MapPos a, MapPos b, Vector2 target)
    {
        // Runs before the skin check, so that a cell noted for another skin is used up too and
        // cannot reach a later jump.
        if (seen.Remove(unit, out var takeOff))
            a = takeOff;
        if (!Skins.Contains(skin))
            return;

        var (cells, step) = Straight(a, b) ?? Measured(target - start);
        if (cells > LongestJump)
            return;

        var effect = new Node(nameof(PellJump)).Add<PellJump>();
        (effect.p0, effect.p1, effect.p2) = (start, target, new Vector2((start.X + target.X) / 2, Math.Max(start.Y, target.Y) + Height));
        (effect.n, effect.step, effect.t0) = (cells, step, Time.Now);
        // Counted back from the landing cell, so the row of letters fits the landing even when the
        // cells were measured in the world.
        effect.from = new MapPos(b.x - cells * step.x, b.y - cells * step.y);
    }

    public static Sprite? Get(string name, float pixelsPerUnit)
    {
        if (sprites.TryGetValue(name, out var known))
            return known;
        // A downloaded picture goes before the built-in one. A missing one is not cached and is
        // looked for again next time. The cache goes by name alone, so the first pixelsPerUnit
        // given for a name stays.
        if ((Ota.Get<Texture>("Pell_" + name) ?? Resources.Load<Texture>("Pell/" + name)) is not { } texture)
            return null;

        return sprites[name] = new Sprite(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), pixelsPerUnit, name);
    }

    protected override void OnFrame()
    {
        var (t, letters) = (Time.Now - t0, Math.Min(n, Word.Length));
        if (t <= Dur && t - lastPuff >= PuffEvery)
        {
            lastPuff = t;
            Add("puff", 306, Arc(t / Dur) + new Vector2(0, 0.15f), letter: false, order: 50);
        }

        // Spreads the letters over the flight: 3 cells show P, E and L at 0, 0.17 and 0.33
        // seconds. The loop catches up when a slow frame has passed several times.
        for (; shown < letters && t >= shown * Dur / n; shown++)
        {
            Vector2 centre = MapData.getUnit(from.x + shown * step.x, from.y + shown * step.y);
            Add($"{Word[shown]}", 224, centre + new Vector2(0, 0.08f), letter: true, order: 60);
        }

        pieces.RemoveAll(static piece => !piece.Advance());
        if (t > Dur && shown >= letters && pieces.Count == 0)
            Node.Destroy();
    }

    static (int Cells, MapPos Step)? Straight(MapPos a, MapPos b)
    {
        var (dx, dy) = (b.x - a.x, b.y - a.y);
        var cells = Math.Abs(dx) + Math.Abs(dy);
        // The two tests are equal when the cell stays the same or both axes change. Those cases,
        // like too long a jump, give null, and Play measures instead.
        return test || (dx == 0) == (dy == 0) || cells > LongestJump ? null : (cells, new MapPos(Math.Sign(dx), Math.Sign(dy)));
    }

    static (int Cells, MapPos Step) Measured(Vector2 way)
    {
        var length = Vector2.Abs(way);
        // Cell rows count downwards while the world's Y goes up, hence the turned sign.
        var step = length.X >= length.Y ? new MapPos(way.X >= 0 ? 1 : -1, 0) : new MapPos(0, way.Y >= 0 ? -1 : 1);
        // At least 1, because OnFrame divides by the number of cells.
        return (Math.Max(1, Maths.Round(Math.Max(length.X, length.Y) / Sq)), step);
    }

    /// <summary>
    /// A quadratic curve that is drawn towards p2 without reaching it: a level jump peaks at half
    /// of Height.
    /// </summary>
    Vector2 Arc(float s) => Maths.Lerp(Maths.Lerp(p0, p2, s), Maths.Lerp(p2, p1, s), s);

    void Add(string name, float pixelsPerUnit, Vector2 at, bool letter, int order)
    {
        // A letter without a picture still counts as shown, so the effect can end.
        if (Get(name, pixelsPerUnit) is not { } sprite)
            return;

        var view = Node.Art("pell_" + name, null, SortingLayer.Effect, order);
        (view.Sprite, view.Node.Position) = (sprite, at);
        pieces.Add(new Piece(view, Time.Now, letter));
    }

    /// <summary>A letter or a puff.</summary>
    sealed record Piece(SpriteView r, float born, bool letter)
    {
        const float Rise = 0.33f;

        /// <summary>False once it has gone.</summary>
        public bool Advance()
        {
            var age = Time.Now - born;
            if (age >= (letter ? Life : Trail))
            {
                r.Node.Destroy();
                return false;
            }

            var (scale, alpha) = letter ? AdvanceLetter(age) : (Maths.Lerp(1, 1.65f, age / Trail), (1 - age / Trail) * 0.6f);
            (r.Node.LocalScale, r.Color) = (new Vector2(scale), r.Color.WithAlpha(alpha));
            return true;
        }

        (float Scale, float Alpha) AdvanceLetter(float age)
        {
            // Fading starts at 0.75 seconds and ends with the letter's life at 1.1. Meanwhile it
            // drifts up by half of Rise.
            var faded = Maths.InverseLerp(Life - FadeOut, Life, age);
            if (faded > 0)
                r.Node.Position += new Vector2(0, Rise * Time.Delta / FadeOut / 2);

            // Grows past full size to 1.15 within 0.12 seconds, then settles at 1 by 0.22.
            return (age < Pop ? Maths.Lerp(0.55f, 1.15f, age / Pop) : Maths.Lerp(1.15f, 1, (age - Pop) / Settle), 1 - faded);
        }
    }
}
