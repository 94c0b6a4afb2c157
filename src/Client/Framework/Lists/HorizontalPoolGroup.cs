/*
 * Runs the shared one-line layout sideways, and turns the chosen alignment into the share of spare
 * height left above each cell.
 */
using static UIHelperEnum;

/// <summary>A recycling row, from left to right.</summary>
public sealed class HorizontalPoolGroup : HorizontalOrVerticalPoolGroup
{
    public HorizontalAlignment m_ChildAlignment;

    protected override Axis Along => Axis.Horizontal;

    protected override float CrossAlignment =>
        m_ChildAlignment switch { HorizontalAlignment.MiddleLeft => 0.5f, HorizontalAlignment.LowerLeft => 1, _ => 0 };
}
