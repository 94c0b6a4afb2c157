namespace Zelk.Engine;

/// <summary>Shows the world around its node, upright and without perspective. Screen points are pixels from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>At this half height a world unit is 100 pixels of a screen of the reference size.</summary>
    public const float StandardHalfHeight = 3.2f;

    /// <summary>The live camera that was enabled last. Without one, the world is seen as by a standard camera at the origin.</summary>
    public static Camera? Main => Renderer.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half of what it sees from bottom to top, in world units.</summary>
    public float HalfHeight { get; set; } = StandardHalfHeight;

    public Color Background { get; set; } = Renderer.EmptyBackground;

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));

    public static Matrix3x2 WorldToScreenMatrix(Camera? camera)
    {
        var half = Screen.Size / 2;
        var scale = half.Y / (camera?.HalfHeight ?? StandardHalfHeight);
        var origin = half - (camera?.Node.Position ?? Vector2.Zero) * scale;
        return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix(this));

    public Vector2 ScreenToWorld(Vector2 screen) => Node.Position + (screen - Screen.Size / 2) * (2 * HalfHeight / Screen.Size.Y);

    /// <summary>From (0, 0) at the lower left of the screen to (1, 1) at the upper right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    protected override void OnEnable() => Renderer.Current.Cameras.Add(this);

    protected override void OnDisable() => Renderer.Current.Cameras.Remove(this);
}
