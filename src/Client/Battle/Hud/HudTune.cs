namespace Port.UI;

/// <summary>What the player did to one control: an offset from its home, in reference units, and a factor on its size.</summary>
public readonly record struct HudTune(Vector2 Offset, float Scale)
{
    public static readonly HudTune None = new(Vector2.Zero, 1);
}
