namespace Zelk.Engine;

/// <summary>A copy of its node's graphic in one colour, drawn behind it.</summary>
public abstract class GraphicEffect : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 Distance { get; set; } = new(1, -1);
}
