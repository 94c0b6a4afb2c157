namespace Zelk.Engine;

/// <summary>Places its children from left to right.</summary>
public sealed class RowGroup() : LineGroup(Axis.Horizontal);
