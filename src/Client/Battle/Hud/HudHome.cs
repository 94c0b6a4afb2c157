namespace Port.UI;

/// <summary>Where a control stands until the player moves it: its centre from a lower corner of the screen, and its size.</summary>
public readonly record struct HudHome(Alignment Corner, Vector2 Centre, float Size);
