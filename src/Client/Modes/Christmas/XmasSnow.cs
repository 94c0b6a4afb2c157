namespace Port.UI;

/// <summary>
/// Snow that falls over a screen's backdrop. Every flake is moved here on unscaled time, so the snow goes on while the
/// game is paused, and a flake that leaves at the bottom comes back at the top.
/// </summary>
public sealed class XmasSnow : Component
{
    const float Below = 30;
    const float Above = 20;
    const float Drift = 0.9f;

    public Node area = null!;
    public readonly List<Node> flakes = [];

    /// <summary>Fall speed in units a second, sway, and the sway's phase in radians.</summary>
    public readonly List<Vector3> motion = [];

    /// <summary>Lays screen snow right above a backdrop, under everything else of its parent. One layer per parent.</summary>
    public static XmasSnow? Under(Node? background, Sprite? flake, int count)
    {
        if (flake == null || background?.Parent is not { } parent || parent.Find("XmasSnow") != null)
            return null;

        var layer = new Node("XmasSnow", parent) { SiblingIndex = background.SiblingIndex + 1 };
        layer.Stretch();
        var snow = layer.Add<XmasSnow>();
        snow.area = layer;
        for (var i = 0; i < count; i++)
            snow.AddFlake(flake, Chance.Value);

        snow.Scatter();
        return snow;
    }

    /// <summary>The look of a flake from its one random number: larger flakes are also more opaque and faster.</summary>
    public static (float Side, float Alpha, float Speed) Look(float v) => (9 + 15 * v * v, 0.45f + 0.5f * v, 28 + 52 * v);

    /// <summary>Puts every flake at a random point of the area.</summary>
    public void Scatter()
    {
        var rect = area.Rect;
        foreach (var flake in flakes)
            flake.AnchoredPosition = new Vector2(Chance.Range(rect.Left, rect.Right), Chance.Range(rect.Bottom, rect.Top));
    }

    protected override void OnFrame()
    {
        var (rect, dt, now) = (area.Rect, Time.RealDelta, Time.RealNow);
        for (var i = 0; i < flakes.Count; i++)
        {
            var (flake, (speed, sway, phase)) = (flakes[i], (motion[i].X, motion[i].Y, motion[i].Z));
            var at = flake.AnchoredPosition;
            var y = at.Y - dt * speed;
            flake.AnchoredPosition = y < rect.Bottom - Below
                ? new Vector2(Chance.Range(rect.Left, rect.Right), rect.Top + Above)
                : new Vector2(at.X + dt * sway * MathF.Cos(Drift * now + phase), y);
            flake.Rotation += dt * sway * 2;
        }
    }

    void AddFlake(Sprite sprite, float v)
    {
        var (side, alpha, speed) = Look(v);
        var flake = new Node("f", area) { AnchorMin = new Vector2(0.5f), AnchorMax = new Vector2(0.5f) };
        flake.Size = new Vector2(side, side);
        flake.Add<Image>(image => (image.Sprite, image.Color, image.TakesInput) = (sprite, Color.White.WithAlpha(alpha), false));
        flake.Rotation = Chance.Range(0f, 360f);
        flakes.Add(flake);
        motion.Add(new Vector3(speed, Chance.Range(8f, 26f), Chance.Range(0f, 6.28f)));
    }
}
