namespace Zelk.Engine;

/// <summary>A component whose picture is multiplied by a colour, in the world or on a canvas.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
