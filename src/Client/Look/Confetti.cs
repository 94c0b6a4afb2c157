/// <summary>Throws its children out from its middle, and lets them flutter down for ever.</summary>
public sealed class Confetti : Component
{
    const float Drag = 2.2f;
    const float FallSpeed = 130;
    const float Reach = 460;

    /// <summary>
    /// Matched to the children by index and filled once, so a child added after OnStart would have
    /// no entry.
    /// </summary>
    readonly List<(Vector2 Velocity, float Spin)> pieces = [];

    protected override void OnStart()
    {
        foreach (var _ in Node.Children)
            pieces.Add((new Vector2(Chance.Range(-1300f, 1300f), Chance.Range(-500f, 1200f)), Chance.Range(-300f, 300f)));
    }

    protected override void OnFrame()
    {
        foreach (var (i, piece) in Node.Children.Index())
        {
            var (velocity, spin) = pieces[i];
            // The clamp keeps a long frame from overshooting: a Delta of 0.5 gives 1.1, cut to 1,
            // which is the plain fall of 130 a second.
            pieces[i] = (Vector2.Lerp(velocity, new Vector2(0, -FallSpeed), Maths.Clamp01(Drag * Time.Delta)), spin);
            var place = piece.AnchoredPosition + velocity * Time.Delta;
            piece.AnchoredPosition = place.Y < -Reach ? place with { Y = Reach } : place;
            piece.Rotation += spin * Time.Delta;
        }
    }
}
