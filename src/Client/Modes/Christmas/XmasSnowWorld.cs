namespace Port.UI;

/// <summary>
/// Snow that falls over a battle, in the world. It follows the camera: a flake that falls out of the view comes back at
/// the top of it. It moves on unscaled time, so a paused battle still sees it fall.
/// </summary>
public sealed class XmasSnowWorld : Component
{
    const float Margin = 0.2f;
    const float Drift = 0.9f;
    const int FlakeOrder = 500;

    public readonly List<Node> flakes = [];

    /// <summary>Fall speed in world units a second, sway, and the sway's phase in radians.</summary>
    public readonly List<Vector3> motion = [];

    public Camera? cam;

    /// <summary>Starts the battle's snow, once a scene.</summary>
    public static XmasSnowWorld? Begin(Sprite? flake, int count)
    {
        if (flake == null || Node.FindFirst<XmasSnowWorld>() != null)
            return null;

        var snow = new Node("XmasSnowWorld").Add<XmasSnowWorld>();
        snow.cam = Camera.Main;
        if (snow.cam == null || count <= 0)
            return snow;

        var (centre, halfW, halfH) = snow.View();
        for (var i = 0; i < count; i++)
        {
            var at = centre + new Vector2(Chance.Range(-halfW, halfW), Chance.Range(-halfH, halfH));
            snow.AddFlake(flake, Chance.Value, at);
        }

        return snow;
    }

    /// <summary>The look of a flake from its one random number, in world units.</summary>
    public static (float Width, float Alpha, float Speed) Look(float v) => (0.07f + 0.1f * v * v, 0.35f + 0.4f * v, 0.25f + 0.45f * v);

    protected override void OnFrame()
    {
        if (cam == null)
            return;

        var (centre, halfW, halfH) = View();
        var (dt, now) = (Time.RealDelta, Time.RealNow);
        for (var i = 0; i < flakes.Count; i++)
        {
            var (flake, (speed, sway, phase)) = (flakes[i], (motion[i].X, motion[i].Y, motion[i].Z));
            var at = flake.LocalPosition;
            var y = at.Y - dt * speed;
            flake.LocalPosition = y < centre.Y - halfH - Margin
                ? new Vector2(centre.X + Chance.Range(-halfW, halfW), centre.Y + halfH + Margin)
                : new Vector2(at.X + dt * sway * MathF.Cos(Drift * now + phase), y);
            flake.Rotation += dt * sway * 90;
        }
    }

    (Vector2 Centre, float HalfW, float HalfH) View()
    {
        var half = cam!.HalfHeight;
        return (cam.Node.Position, half * cam.Aspect, half);
    }

    void AddFlake(Sprite sprite, float v, Vector2 at)
    {
        var (width, alpha, speed) = Look(v);
        var flake = new Node("f", Node) { LocalPosition = at };
        flake.LocalScale = new Vector2(width / sprite.Bounds.Width);
        flake.Add<SpriteView>(view => (view.Sprite, view.Color, view.Layer, view.Order) =
            (sprite, Color.White.WithAlpha(alpha), SortingLayer.Effect, FlakeOrder));
        flakes.Add(flake);
        motion.Add(new Vector3(speed, Chance.Range(0.05f, 0.2f), Chance.Range(0f, 6.28f)));
    }
}
