namespace Zelk.Engine;

/// <summary>The mouse or one finger, as it is in this frame. Positions are screen pixels from the lower left corner.</summary>
public sealed class Pointer
{
    /// <summary>The id of the mouse. Fingers have ids from 0 up.</summary>
    public const int Mouse = -1;

    internal Pointer(int id, Vector2 position)
    {
        Id = id;
        Position = position;
    }

    public int Id { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool Held { get; internal set; }

    /// <summary>It went down in this frame.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>It came up in this frame.</summary>
    public bool Released { get; internal set; }

    /// <summary>It was taken away in this frame, not lifted by the player, so its release is no click.</summary>
    public bool Cancelled { get; internal set; }
}
