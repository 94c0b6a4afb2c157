namespace Zelk.Engine;

/// <summary>Fades, disables or lets pointers through its node and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the controls below act as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through to what lies behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>What the groups on a node and above it come to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesInput) Over(Node? node)
    {
        var (alpha, interactable, takesInput) = (1f, true, true);
        for (; node != null; node = node.Parent)
        {
            if (node.GetEnabled<CanvasGroup>() is not { } group)
                continue;

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            takesInput &= group.TakesInput;
        }

        return (alpha, interactable, takesInput);
    }
}
