namespace Zelk.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    protected override void OnClick() => Clicked.Raise();
}
