using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Plays and draws a rig for a <see cref="RigView"/> or a <see cref="RigGraphic"/>. Stepping and drawing allocate nothing.
/// A clone plays the same animation from its start, without the handlers.
/// </summary>
public sealed class RigPlayer : ICopiesBindings
{
    readonly Queue<(RigAnimation Animation, bool Loop)> queue = new();
    RigData? data;
    BonePose[] pose = [];
    Matrix3x2[] matrices = [];
    float[] alphas = [];
    bool finished;

    /// <summary>Raised when an animation reaches its end, and at the end of each round of a looped one.</summary>
    public event Action<RigAnimation>? Completed;

    /// <summary>The rig shown. New data goes on with a looped animation of the same name, or else starts over.</summary>
    public RigData? Data
    {
        get => data;
        set
        {
            if (value == data)
                return;

            data = value;
            var bones = value?.Skeleton.BoneCount ?? 0;
            (pose, matrices, alphas) = (new BonePose[bones], new Matrix3x2[bones], new float[bones]);
            if (Current is null || !Loop || !Play(Current.Name, Loop))
                Restart();
        }
    }

    public RigAnimation? Current { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Time { get; private set; }

    /// <summary>A factor on the pace of every animation.</summary>
    public float Speed { get; set; } = 1;

    public bool FlipX { get; set; }

    public bool Has(string animation) => data?.Find(animation) is not null;

    /// <summary>Starts over with the rig's first animation, looped unless the rig says otherwise.</summary>
    public void Restart()
    {
        queue.Clear();
        Begin(data?.Animations.FirstOrDefault(), data?.StartsLooped ?? false);
    }

    /// <summary>Starts an animation afresh and drops what was queued. An unknown name changes nothing and gives false.</summary>
    public bool Play(string animation, bool loop)
    {
        if (data?.Find(animation) is not { } found)
            return false;

        queue.Clear();
        Begin(found, loop);
        return true;
    }

    /// <summary>Plays an animation after those before it have each ended once.</summary>
    public bool Queue(string animation, bool loop)
    {
        if (Current is null || finished)
            return Play(animation, loop);
        if (data?.Find(animation) is not { } found)
            return false;

        queue.Enqueue((found, loop));
        return true;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } playing || finished)
            return;

        Time += seconds * Math.Max(Speed, 0);
        if (Time < playing.Duration)
            return;

        finished = !Loop;
        Time = Loop ? Time % playing.Duration : playing.Duration;
        if (queue.TryDequeue(out var next))
            Begin(next.Animation, next.Loop);

        // Last, so that whatever a handler plays stands.
        Completed?.Invoke(playing);
    }

    /// <summary>Draws the current pose about the canvas's origin, in drawing units with y up.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        if (tint.A <= 0)
            return;

        // A see-through figure fades as a whole; part by part, its insides would show.
        var outer = tint.A < 1 ? canvas.SaveLayer(Reach(), Tinting.Paint(Color.White with { A = tint.A })) : canvas.Save();
        DrawParts(canvas, tint, static (canvas, drawing, color) => drawing.Draw(canvas, color));
        canvas.RestoreToCount(outer);
    }

    /// <summary>An opaque rig through the pen, about the origin of <paramref name="origin"/>, as the canvas would hold it.</summary>
    internal void Draw(SpritePen pen, in Matrix3x2 origin, Color tint)
    {
        foreach (var (bone, drawing) in Evaluate())
        {
            if (Shows(bone))
                drawing.Draw(pen, SpritePen.Compose(origin, matrices[bone]), tint with { A = alphas[bone] });
        }
    }

    /// <summary>The current pose as shapes, for a still picture.</summary>
    internal void Paint(SKCanvas canvas) => DrawParts(canvas, Color.White, static (canvas, drawing, color) =>
    {
        canvas.SaveLayer(Tinting.Paint(color));
        drawing.Paint(canvas);
        canvas.Restore();
    });

    /// <summary>A box round the current pose.</summary>
    internal SKRect Reach()
    {
        var reach = SKRect.Empty;
        foreach (var (bone, drawing) in Evaluate())
        {
            if (!Shows(bone))
                continue;

            var corner = -drawing.Pivot * drawing.Size;
            var box = matrices[bone].ToSkia().MapRect(SKRect.Create(corner.X, corner.Y, drawing.Size.X, drawing.Size.Y));
            reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
        }

        return reach;
    }

    void ICopiesBindings.CopyBindingsFrom(object source, Func<Delegate, Delegate> retarget)
    {
        var original = (RigPlayer)source;
        (Data, Speed, FlipX) = (original.Data, original.Speed, original.FlipX);
        Begin(original.Current, original.Loop);
    }

    void DrawParts(SKCanvas canvas, Color tint, Action<SKCanvas, Drawing, Color> draw)
    {
        foreach (var (bone, drawing) in Evaluate())
        {
            if (!Shows(bone))
                continue;

            canvas.Save();
            canvas.Concat(matrices[bone]);
            draw(canvas, drawing, tint with { A = alphas[bone] });
            canvas.Restore();
        }
    }

    bool Shows(int bone) => alphas[bone] > 0 && matrices[bone].GetDeterminant() != 0;

    void Begin(RigAnimation? animation, bool loop)
    {
        Current = animation;
        Loop = loop;
        Time = 0;
        finished = false;
    }

    /// <summary>Places every bone, and gives the drawings that hang on them.</summary>
    (int Bone, Drawing Drawing)[] Evaluate()
    {
        if (data is null)
            return [];

        var view = data.Views[Current?.View ?? 0];
        view.Rest.CopyTo(pose, 0);
        if (Current is not null)
        {
            foreach (var track in Current.Tracks)
                pose[track.Bone].Change(track.Channel, track.Sample(Time / Current.Duration));
        }

        matrices[0] = pose[0].Matrix * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);
        alphas[0] = pose[0].Alpha;
        for (var bone = 1; bone < pose.Length; bone++)
        {
            var parent = data.Skeleton.ParentOf(bone);
            matrices[bone] = pose[bone].Matrix * matrices[parent];
            alphas[bone] = pose[bone].Alpha * alphas[parent];
        }

        return view.Parts;
    }
}
