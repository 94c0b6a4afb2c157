using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Throws copies of a sprite about, in its node's space, starting afresh each time that it is shown.</summary>
public sealed class Particles : Drawable, ITinted, IShowsSprite
{
    /// <summary>The last share of a particle's life, over which it fades.</summary>
    const float FadingShare = 0.3f;

    readonly List<Particle> flying = [];
    float elapsed;
    int thrown;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How many are thrown, evenly over <see cref="Duration"/>.</summary>
    public int Count { get; set; } = 20;

    /// <summary>In seconds; 0 throws them all at once.</summary>
    public float Duration { get; set; }

    /// <summary>It throws <see cref="Count"/> more in every further <see cref="Duration"/>, and never ends.</summary>
    public bool Loops { get; set; }

    /// <summary>The size of the box about the node in which they start.</summary>
    public Vector2 Area { get; set; }

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = new(1, 3);

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    public Spread Scale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>Some are in the air, or still to be thrown.</summary>
    public bool IsAlive => Endless || thrown < Count || flying.Count > 0;

    /// <summary>Raised when the last one has gone.</summary>
    public Signal Ended { get; } = new();

    bool Endless => Loops && Duration > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        flying.Clear();
        (elapsed, thrown) = (0, 0);
    }

    protected override void OnFrame()
    {
        if (!IsAlive)
            return;

        elapsed += Time.Delta;
        var due = Duration > 0 ? (int)MathF.Ceiling(Count * elapsed / Duration) : Count;
        for (; thrown < due && (Endless || thrown < Count); thrown++)
            flying.Add(Throw());

        for (var i = flying.Count - 1; i >= 0; i--)
        {
            if (elapsed - flying[i].Born >= flying[i].Life)
                flying.RemoveAt(i);
        }

        if (!IsAlive)
            Ended.Raise();
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is not { } sprite)
            return;

        canvas.Concat(Node.LocalToWorld);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(flying))
        {
            var age = elapsed - particle.Born;
            var place = particle.Start + particle.Velocity * age + Gravity * (age * age / 2);
            var alpha = Maths.Clamp01((1 - age / particle.Life) / FadingShare);
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(particle.Spin * age);
            canvas.Scale(particle.Scale);
            sprite.Draw(canvas, sprite.Bounds, Color.WithAlpha(Color.A * alpha));
            canvas.Restore();
        }
    }

    /// <summary>Each particle's transform composed as the canvas would compose it, so that each costs a matrix and an image.</summary>
    internal override bool Draw(SpritePen pen, in Matrix3x2 space)
    {
        if (Sprite is not { } sprite)
            return true;

        var node = SpritePen.Compose(space, Node.LocalToWorld);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(flying))
        {
            var age = elapsed - particle.Born;
            var place = particle.Start + particle.Velocity * age + Gravity * (age * age / 2);
            var alpha = Maths.Clamp01((1 - age / particle.Life) / FadingShare);
            var matrix = SpritePen.Scale(SpritePen.Rotate(SpritePen.Translate(node, place.X, place.Y), particle.Spin * age), particle.Scale);
            sprite.Draw(pen, matrix, sprite.Bounds, Color.WithAlpha(Color.A * alpha));
        }

        return true;
    }

    Particle Throw()
    {
        var start = Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick()));
        return new Particle(elapsed, Life.Pick(), start, new Vector2(cos, sin) * Speed.Pick(), Spin.Pick(), Scale.Pick());
    }

    readonly record struct Particle(float Born, float Life, Vector2 Start, Vector2 Velocity, float Spin, float Scale);
}
