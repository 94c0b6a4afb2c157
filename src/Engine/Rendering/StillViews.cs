using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Stands for sprite views that seldom change, such as a board's floor or its blocks, and draws them in its own turn, one after
/// the other in their own order. Once they have stayed as they are for a frame, they are drawn once into a picture, which is
/// replayed until one of them or the canvas's matrix changes: on the CPU, and wherever the draw calls are recorded. Through a
/// graphics card the group at the back is drawn into a texture of the screen's size instead (<see cref="Flattened"/>), and any
/// other view by view, since the card draws the views from their texture pages.
/// </summary>
/// <remarks>
/// The views that it takes are disabled, so that the renderer does not draw them too. One is given back, enabled, as soon as its
/// node is hidden, its layer or order changes, or its sprite stops being a drawing's; a drawing never changes its pixels, so
/// the same sprites in the same places draw the same. Its own place among the drawables must be theirs: make it, with their
/// layer and lowest order, after them and before anything else of that layer and order.
/// </remarks>
public sealed class StillViews : Drawable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly List<Member> members = [];
    readonly List<Look> now = [];

    /// <summary>What was drawn on the CPU or recorded, and what was drawn through a graphics card: a frame may be drawn both ways.</summary>
    readonly Kept onCpu = new(), onCard = new();

    /// <summary>
    /// The group lies at the very back, behind everything else: through a graphics card it is drawn, over the camera's
    /// background, into one opaque texture of the screen's size, which is copied over the whole screen.
    /// </summary>
    public bool Flattened { get; set; }

    /// <summary>How many views it stands for now.</summary>
    public int Count => members.Count;

    /// <summary>
    /// How many sprite views the live groups of a stage stand for beyond themselves: a frame draws that many more sprites than
    /// the renderer has drawables.
    /// </summary>
    public static int Beyond(Stage stage)
    {
        var beyond = 0;
        foreach (var group in stage.Service<Census>().Live)
            beyond += group.members.Count - 1;
        return beyond;
    }

    /// <summary>Takes a live view over; one that is hidden, or shows no drawing, stays as it is. Says whether it was taken.</summary>
    public bool Take(SpriteView view)
    {
        if (!view.IsLive || !ShowsDrawing(view) || members.Exists(member => ReferenceEquals(member.View, view)))
            return false;

        var member = new Member(view, view.Layer, view.Order);
        var place = members.FindLastIndex(other => Compare(other.View, view) < 0) + 1;
        members.Insert(place, member);
        view.Enabled = false;
        return true;
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        var frame = new Frame(canvas.TotalMatrix, canvas.DeviceClipBounds.Size, canvas.Context);
        var kept = frame.Graphics == null ? onCpu : onCard;
        now.Clear();
        foreach (var member in CollectionsMarshal.AsSpan(members))
            now.Add(Look.Of(member.View));

        var stayed = frame == kept.FrameBefore && Same(now, kept.Before);
        kept.FrameBefore = frame;
        Swap(kept.Before, now);
        if (!stayed || (frame.Graphics != null && !Flattened))
        {
            DrawEach(canvas);
            return;
        }

        if (frame != kept.FrameShown || !Same(now, kept.Shown) || (kept.Picture == null && kept.Flat == null))
        {
            kept.Drop();
            if (frame.Graphics is { } graphics)
                Flatten(kept, graphics, frame);
            else
                Record(kept, frame);
            kept.FrameShown = frame;
            Swap(kept.Shown, now);
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();
        if (kept.Flat != null)
            canvas.DrawImage(kept.Flat, 0, 0, Exact, Copy);
        else
            canvas.DrawPicture(kept.Picture);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Gives back the views that have stopped being still, before the next frame is drawn.</summary>
    protected override void OnAfterFrame()
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (view, layer, order) = members[i];
            if (view.IsDestroyed || view.Node.ActiveInTree && view.Layer == layer && view.Order == order && ShowsDrawing(view))
                continue;

            members.RemoveAt(i);
            if (!view.IsDestroyed)
                view.Enabled = true;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.Service<Census>().Live.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Service<Census>().Live.Remove(this);
        onCpu.Forget();
        onCard.Forget();
    }

    /// <summary>Whether it shows a drawing, whose pixels never change, so that a group can stand for it.</summary>
    public static bool ShowsDrawing(SpriteView view) => view.Sprite?.Texture.Drawing != null;

    void DrawEach(SKCanvas canvas)
    {
        foreach (var member in CollectionsMarshal.AsSpan(members))
        {
            if (member.View.IsDestroyed)
                continue;
            var saved = canvas.Save();
            member.View.Draw(canvas);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Recorded under the canvas's own matrix, so that every sprite picks the raster and the pixels it would pick.</summary>
    void Record(Kept kept, Frame frame)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(frame.Size.Width, frame.Size.Height));
        canvas.SetMatrix(frame.Matrix);
        DrawEach(canvas);
        kept.Picture = recorder.EndRecording();
    }

    void Flatten(Kept kept, GRRecordingContext graphics, Frame frame)
    {
        // A texture of another graphics context, such as a window's that has since closed, would draw nothing in this one.
        if (kept.Surface == null || kept.SurfaceFor != (graphics, frame.Size))
        {
            kept.Surface?.Dispose();
            kept.Surface = SKSurface.Create(graphics, true, new SKImageInfo(frame.Size.Width, frame.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            kept.SurfaceFor = (graphics, frame.Size);
        }

        var canvas = kept.Surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear((Camera.Main?.Background ?? Renderer.EmptyBackground).WithAlpha(1).ToSkia());
        canvas.SetMatrix(frame.Matrix);
        DrawEach(canvas);
        canvas.ResetMatrix();
        kept.Flat = kept.Surface.Snapshot();
    }

    /// <summary>Field by field, as the looks' own equality compares them, without a comparer for each field.</summary>
    static bool Same(List<Look> a, List<Look> b)
    {
        var these = CollectionsMarshal.AsSpan(a);
        var those = CollectionsMarshal.AsSpan(b);
        if (these.Length != those.Length)
            return false;

        for (var i = 0; i < these.Length; i++)
        {
            if (!these[i].Same(those[i]))
                return false;
        }

        return true;
    }

    static void Swap(List<Look> into, List<Look> from)
    {
        into.Clear();
        into.AddRange(from);
    }

    /// <summary>The live groups of a stage.</summary>
    sealed class Census
    {
        public readonly List<StillViews> Live = [];
    }

    readonly record struct Frame(SKMatrix Matrix, SKSizeI Size, GRRecordingContext? Graphics);

    /// <summary>What the views looked like in the frame before, and what the picture or the texture that is shown holds.</summary>
    sealed class Kept
    {
        public readonly List<Look> Before = [], Shown = [];
        public Frame FrameBefore, FrameShown;
        public SKPicture? Picture;
        public SKImage? Flat;
        public SKSurface? Surface;
        public (GRRecordingContext? Graphics, SKSizeI Size) SurfaceFor;

        public void Drop()
        {
            Picture?.Dispose();
            Picture = null;
            Flat?.Dispose();
            Flat = null;
            Shown.Clear();
        }

        public void Forget()
        {
            Drop();
            Surface?.Dispose();
            (Surface, SurfaceFor) = (null, default);
            Before.Clear();
            (FrameBefore, FrameShown) = (default, default);
        }
    }

    readonly record struct Member(SpriteView View, SortingLayer Layer, int Order);

    /// <summary>What a view draws: the same again draws the same pixels.</summary>
    readonly record struct Look(SpriteView View, Sprite? Sprite, Color Color, bool FlipX, bool FlipY, Matrix3x2 Place)
    {
        public static Look Of(SpriteView view) => new(view, view.Sprite, view.Color, view.FlipX, view.FlipY, view.Node.LocalToWorld);

        /// <summary>What <see cref="Equals(Look)"/> says; views and sprites are the same only as one and the same object.</summary>
        public bool Same(in Look other) =>
            ReferenceEquals(View, other.View) && ReferenceEquals(Sprite, other.Sprite) && FlipX == other.FlipX && FlipY == other.FlipY &&
            Color.Equals(other.Color) && Place.Equals(other.Place);
    }
}
