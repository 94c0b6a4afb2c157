namespace GridSearch;

/// <summary>A cell of a search grid.</summary>
public readonly record struct Point(int X, int Y);
