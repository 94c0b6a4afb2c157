/*
 * Works out each child's place from its index alone: the remainder and quotient by the cells per
 * line give its cell on the two axes. Measure turns the number of cells into room to ask for, and
 * Arrange places the children on one axis per call. What the children themselves ask for is never
 * read, so each gets exactly CellSize.
 */
namespace Zelk.Engine;

/// <summary>Places its children in equal cells, line after line.</summary>
public sealed class GridGroup : LayoutGroup
{
    const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Horizontal fills rows, and the grid grows downwards; vertical fills columns.</summary>
    public Axis Direction { get; set => Change(ref field, value); }

    /// <summary>The cells in a line; 0 for as many as fit.</summary>
    public int CellsPerLine { get; set => Change(ref field, value); }

    protected internal override Demand Measure(Axis axis)
    {
        var count = Members().Count;
        var preferred = Length(Cells(count, axis), axis);
        var min = axis == Direction && CellsPerLine <= 0 ? Length(Math.Min(count, 1), axis) : preferred;
        // With no fixed count the grid prefers a nearly square shape: 10 children ask for 4 cells
        // along the line, though one cell is enough as a minimum.
        if (axis == Direction && CellsPerLine <= 0)
            preferred = Length((int)Math.Ceiling(Math.Sqrt(count)), axis);
        return new Demand(min, preferred, 0).Plus(Padding.Total(axis));
    }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var perLine = PerLine();
        var start = StartOf(Length(Cells(members.Count, axis), axis), axis);
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Direction ? i % perLine : i / perLine;
            Place(members[i], axis, start + cell * Step(axis), CellSize.On(axis));
        }
    }

    float Step(Axis axis) => CellSize.On(axis) + Spacing.On(axis);

    float Length(int cells, Axis axis) => cells > 0 ? cells * Step(axis) - Spacing.On(axis) : 0;

    /// <summary>
    /// A line of n cells has n - 1 gaps, so one spacing is added to the room: 320 with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. The tolerance keeps rounding from losing a cell that
    /// just fits.
    /// </summary>
    int PerLine() => CellsPerLine > 0
        ? CellsPerLine
        : Math.Max(1, (int)((Room(Direction) + Spacing.On(Direction) + Tolerance) / Math.Max(1, Step(Direction))));

    int Cells(int count, Axis axis) => axis == Direction ? Math.Min(count, PerLine()) : (count + PerLine() - 1) / PerLine();
}
