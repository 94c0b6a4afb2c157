using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Draws the graphics on and below its node, parents first. A canvas inside another takes that one's space, and is drawn
/// as part of it unless it sorts by itself.
/// </summary>
public sealed class Canvas : Drawable
{
    public CanvasSpace Space
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>The camera that it fills; null for the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Inside another canvas, it is drawn by its own layer and order, and outside that canvas's masks.</summary>
    public bool SortsItself { get; set; }

    /// <summary>When false, pointers pass through everything on it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The outermost canvas on or above its node.</summary>
    public Canvas Root => RootOf(Node) ?? this;

    /// <summary>Screen pixels for each unit of the outermost canvas.</summary>
    public float PixelsPerUnit => Root.Node.GetEnabled<CanvasScaler>()?.PixelsPerUnit(ScreenSize) ?? 1;

    public override bool IsOverlay => Root.Space == CanvasSpace.Overlay;

    /// <summary>It is drawn and hit in its own turn, not in that of a canvas above it.</summary>
    internal bool StandsAlone => SortsItself || Root == this;

    internal Matrix3x2 WorldToScreen => IsOverlay ? Matrix3x2.Identity : Camera.WorldToScreenMatrix(Root.Viewer);

    static Vector2 ScreenSize => Vector2.Max(Screen.Size, Vector2.One);

    Camera? Viewer => Camera is { IsDestroyed: false } own ? own : Camera.Main;

    internal static Canvas? RootOf(Node? node)
    {
        Canvas? root = null;
        for (; node != null; node = node.Parent)
            root = node.Get<Canvas>() ?? root;
        return root;
    }

    internal void FitScreen()
    {
        if (Node is not { ActiveInTree: true } || Space == CanvasSpace.World || Root != this)
            return;

        Matrix3x2.Invert(WorldToScreen, out var screenToWorld);
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new(0.5f);
        Node.SizeDelta = ScreenSize / PixelsPerUnit;
        Node.LocalScale = new Vector2(screenToWorld.M22 * PixelsPerUnit) / (Node.Parent?.WorldScale ?? Vector2.One);
        Node.Position = Vector2.Transform(ScreenSize / 2, screenToWorld);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.Service<CanvasList>().Add(this);
        FitScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Service<CanvasList>().Remove(this);
    }

    protected override void OnParentChanged() => FitScreen();

    protected internal override void Draw(SKCanvas canvas)
    {
        if (StandsAlone)
            new CanvasPainter(canvas).Paint(Node, CanvasGroup.Over(Node.Parent).Alpha);
    }
}
