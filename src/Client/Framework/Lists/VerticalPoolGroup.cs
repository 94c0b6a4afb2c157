/*
 * Runs the shared one-line layout downwards, and turns the chosen alignment into the share of
 * spare width left of each cell.
 */
using static UIHelperEnum;

/// <summary>A recycling column, from the top down.</summary>
public sealed class VerticalPoolGroup : HorizontalOrVerticalPoolGroup
{
    public VerticalAlignment m_ChildAlignment;

    protected override Axis Along => Axis.Vertical;

    protected override float CrossAlignment =>
        m_ChildAlignment switch { VerticalAlignment.UpperCenter => 0.5f, VerticalAlignment.UpperRight => 1, _ => 0 };
}
