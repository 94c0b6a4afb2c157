namespace Port.Net;

/// <summary>A unit's position, and the last input of its owner that the server has applied.</summary>
public readonly record struct K3Pos(int Id, int Seq, float X, float Y);
