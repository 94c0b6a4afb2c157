namespace Zelk.Engine;

/// <summary>A component that sizes its own node.</summary>
public abstract class Fitter : LayoutPart
{
    internal abstract void Apply(Axis axis);
}
