using SkiaSharp;

namespace Zelk.Engine.Tests;

/// <summary>A stage with one overlay canvas of a unit for each pixel, and a player's hands.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Root = new Node("Canvas");
        Root.Add<Canvas>(canvas => canvas.Space = CanvasSpace.Overlay);
    }

    protected TestStage Game { get; } = new();

    protected Node Root { get; }

    protected static InputDevices Devices => Input.Devices;

    public void Dispose()
    {
        Assert.Empty(Game.Logged(LogLevel.Error));
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A node whose lower left corner is at (x, y) from its parent's.</summary>
    protected Node Box(float x, float y, float width, float height, Node? parent = null)
    {
        var node = new Node("Box", parent ?? Root);
        node.SetAnchors(Vector2.Zero, Vector2.Zero);
        node.SetOffsets(new(x, y), new(x + width, y + height));
        return node;
    }

    protected Node Plate(float x, float y, float width, float height, Node? parent = null, Color? color = null) =>
        Box(x, y, width, height, parent).Add<Image>(image => image.Color = color ?? Color.White).Node;

    protected void Settle()
    {
        do
            Game.Step();
        while (Devices.HasPending);
    }

    protected void Click(Vector2 point)
    {
        Devices.PressPointer(point);
        Devices.ReleasePointer(point);
        Settle();
    }

    protected void Click(Node node) => Click(node.ScreenRect().Center);

    protected void Drag(Vector2 from, Vector2 by, int frames = 5, bool release = true)
    {
        Devices.PressPointer(from);
        Game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Devices.MovePointer(from + by * frame / frames);
            Game.Step();
        }

        if (release)
            Devices.ReleasePointer(from + by);
        Settle();
    }

    /// <summary>Presses the keys in order, and lets go of them all.</summary>
    protected void Strike(params Key[] keys)
    {
        Array.ForEach(keys, Devices.PressKey);
        Array.ForEach(keys, Devices.ReleaseKey);
        Settle();
    }

    /// <summary>Draws a frame, and gives the colours at some screen points.</summary>
    protected SKColor[] ColorsAt(params (int X, int Y)[] points)
    {
        Game.Step();
        using var photo = new Photo();
        return [.. points.Select(point => photo[point.X, point.Y])];
    }
}
