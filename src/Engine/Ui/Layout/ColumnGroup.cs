namespace Zelk.Engine;

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnGroup() : LineGroup(Axis.Vertical);
