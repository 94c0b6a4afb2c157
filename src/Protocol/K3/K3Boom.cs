namespace Port.Net;

/// <summary>A bomb event. An explosion has flame lengths: up, right, down, left.</summary>
public readonly record struct K3Boom(int Status, int Id, int Image, int Tx, int Ty, int[]? Lengths);
