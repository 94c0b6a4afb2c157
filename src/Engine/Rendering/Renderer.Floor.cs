using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Through a graphics card, the sprites at the back of the world that stay as they are (a backdrop, its side art, the board's
/// floor) are drawn once into a picture of the screen's size, which then stands for them and for the clearing of the screen
/// until one of them changes. On software OpenGL filling pixels is most of a frame's cost, and the floor lies under all the
/// rest: one opaque copy of the screen costs less than the backdrop, the side art and the tiles blended over one another.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>Fewer sprites than this at the back are drawn as they are.</summary>
    const int FewestForFloor = 8;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly List<FloorSprite> floorShown = [], floorBefore = [], floorNow = [];
    (Matrix3x2 World, SKSizeI Size, SKColor Background, GRRecordingContext? Graphics) floorFrame;
    SKSurface? floorSurface;
    SKImage? floorPicture;
    readonly SpritePen floorPen = new();

    /// <summary>
    /// Draws the floor from its picture, and says how many drawables at the front of the list it stood for; 0 where there is
    /// no floor, or it changed since the frame before, which draws as usual. A floor that has stayed for a frame is drawn into
    /// its picture, so that a floor that moves costs only its comparison.
    /// </summary>
    int DrawFloor(SKCanvas canvas, Matrix3x2 world, SKColor background)
    {
        var count = FloorCount();
        if (count < FewestForFloor)
        {
            DropFloor();
            return 0;
        }

        var frame = (world, canvas.DeviceClipBounds.Size, background, (GRRecordingContext?)canvas.Context);
        floorNow.Clear();
        for (var i = 0; i < count; i++)
            floorNow.Add(FloorSprite.Of((SpriteView)live[i].Drawable));

        if (frame != floorFrame || !Same(floorNow, floorBefore))
        {
            if (frame.Item4 != floorFrame.Graphics)
                DropFloor();
            floorFrame = frame;
            Swap(floorBefore, floorNow);
            DropPicture();
            return 0;
        }

        if (floorPicture == null || !Same(floorNow, floorShown))
            PaintFloor(canvas, count, world, background);
        Swap(floorShown, floorNow);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(floorPicture, 0, 0, Exact, Copy);
        canvas.Restore();
        return count;
    }

    /// <summary>How many drawables at the front are sprites of the background layer that show drawings, which never change.</summary>
    int FloorCount()
    {
        var count = 0;
        foreach (var entry in CollectionsMarshal.AsSpan(live))
        {
            if (entry.Depth.IsOverlay || entry.Depth.Layer != (int)SortingLayer.Background
                || entry.Drawable is not SpriteView { Sprite: var sprite } || sprite?.Texture.Drawing == null)
                break;
            count++;
        }

        return count;
    }

    void PaintFloor(SKCanvas shown, int count, Matrix3x2 world, SKColor background)
    {
        var size = shown.DeviceClipBounds.Size;
        if (floorSurface == null || floorSurface.Canvas.DeviceClipBounds.Size != size)
        {
            DropFloor();
            floorSurface = SKSurface.Create(shown.Context, true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        DropPicture();
        var canvas = floorSurface.Canvas;
        canvas.Clear(background);
        var through = floorPen.Begin(canvas) ? floorPen : null;
        var held = SpritePen.Compose(Matrix3x2.Identity, world);
        for (var i = 0; i < count; i++)
            Draw(canvas, through, live[i].Drawable, world, held);
        through?.End();
        floorPicture = floorSurface.Snapshot();
    }

    static bool Same(List<FloorSprite> a, List<FloorSprite> b) =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    static void Swap(List<FloorSprite> into, List<FloorSprite> from)
    {
        into.Clear();
        into.AddRange(from);
    }

    void DropPicture()
    {
        floorPicture?.Dispose();
        floorPicture = null;
        floorShown.Clear();
    }

    void DropFloor()
    {
        DropPicture();
        floorSurface?.Dispose();
        floorSurface = null;
    }

    /// <summary>What a sprite of the floor draws: the same again draws the same pixels.</summary>
    readonly record struct FloorSprite(SpriteView View, Sprite? Sprite, Color Color, bool FlipX, bool FlipY, Matrix3x2 Place)
    {
        public static FloorSprite Of(SpriteView view) => new(view, view.Sprite, view.Color, view.FlipX, view.FlipY, view.Node.LocalToWorld);
    }
}
