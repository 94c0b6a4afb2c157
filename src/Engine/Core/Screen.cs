namespace Zelk.Engine;

/// <summary>The surface that the game is drawn on, in pixels, with its origin at the lower left.</summary>
public static class Screen
{
    /// <summary>The size that screens are laid out for, and the window's size at first.</summary>
    public static readonly Vector2 ReferenceSize = new(1136, 640);

    /// <summary>Raised when the host has changed the size.</summary>
    public static event Action Resized
    {
        add => State.Resized.Add(value);
        remove => State.Resized.Remove(value);
    }

    public static Vector2 Size => State.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The part that no notch or system bar covers: all of a desktop window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    static Surface State => Stage.Current.Service<Surface>();

    /// <summary>For the host: the window now has this many pixels.</summary>
    public static void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        if (size == Size)
            return;

        State.Size = size;
        State.Resized.Raise();
    }

    sealed class Surface
    {
        public Vector2 Size { get; set; } = ReferenceSize;

        public Signal Resized { get; } = new();
    }
}
