namespace Zelk.Engine;

/// <summary>The layers in which the world is drawn, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Games,
    Item,
    Characters,
    Effect,
    Canvas,
    CanvasPopup,
    UI,
}
