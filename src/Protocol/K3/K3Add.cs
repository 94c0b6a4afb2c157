namespace Port.Net;

/// <summary>A unit that enters the battle, or one that leaves it and then has no position or look.</summary>
public readonly record struct K3Add(int Type, int Id, bool Add, float X, float Y, int[]? Avatar);
