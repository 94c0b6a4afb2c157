namespace Zelk.Engine;

/// <summary>What a handler is told about a pointer. Positions are screen pixels from the lower left corner.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
