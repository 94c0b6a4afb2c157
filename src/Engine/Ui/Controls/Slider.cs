namespace Zelk.Engine;

/// <summary>Picks a number from a range. Without <see cref="Control.Interactable"/> it serves as a progress bar.</summary>
public sealed class Slider : TrackControl
{
    [Cloned]
    float value;

    /// <summary>The node that is stretched over its parent from the start up to the value.</summary>
    public Node? Fill { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    [NotCloned]
    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    public void SetSilently(float number)
    {
        value = Allowed(number);
        ShowValue();
    }

    protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    private protected override void OnDrag(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, ShareAt(pointer, Handle ?? Fill));

    private protected override void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Span(Fill, 0, share);
        Span(Handle, share, share);
    }

    float Allowed(float number) => number > Min ? Math.Min(WholeNumbers ? MathF.Round(number) : number, Math.Max(Min, Max)) : Min;
}
