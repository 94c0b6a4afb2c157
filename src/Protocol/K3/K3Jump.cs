namespace Port.Net;

/// <summary>Where a unit jumps to.</summary>
public readonly record struct K3Jump(int Type, int Id, float X, float Y);
