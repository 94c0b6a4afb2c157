/// <summary>
/// The arithmetic along one direction of a list. Lists run right and down while y points up, so a place becomes a depth:
/// its distance from the list's start.
/// </summary>
public static class ListAxis
{
    extension(Axis axis)
    {
        public Axis Other => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

        /// <summary>The way in which the list runs.</summary>
        public Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

        public float Length(Vector2 size) => size[(int)axis];

        public float Depth(Vector2 place) => Vector2.Dot(place, axis.Forward);

        /// <summary>A size from its length along this axis and its breadth across it.</summary>
        public Vector2 Size(float length, float breadth) => axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);

        /// <summary>Whether any of a cell shows; touching an edge counts. Its place is from the viewport's start.</summary>
        public bool Touches(Vector2 place, float length, Vector2 view) =>
            axis.Depth(place) + length >= 0 && axis.Depth(place) <= axis.Length(view);

        /// <summary>
        /// The content's offset on this axis that puts a cell at the viewport's start, or as near as the content's end allows.
        /// </summary>
        public Vector2 OffsetTo(Vector2 place, Vector2 content, Vector2 view) =>
            -axis.Forward * Math.Min(axis.Depth(place), Math.Max(0, axis.Length(content - view)));

        /// <summary>The size of a grid that grows along this axis, in lines of <paramref name="perLine"/> cells.</summary>
        public Vector2 GridSize(int count, int perLine, Vector2 cell, Vector2 spacing) =>
            axis.Size((count + perLine - 1) / perLine, perLine) * (cell + spacing) - spacing;

        /// <summary>A cell's offset from the first one in such a grid.</summary>
        public Vector2 GridPlace(int index, int perLine, Vector2 cell, Vector2 spacing) =>
            (axis.Forward * (index / perLine) + axis.Other.Forward * (index % perLine)) * (cell + spacing);
    }
}
