namespace Zelk.Engine;

/// <summary>A component that shows one sprite, in the world or on a canvas.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
