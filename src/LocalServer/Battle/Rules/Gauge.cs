namespace Zelk.LocalServer;

/// <summary>Where one of a hero's three abilities starts, and how far items can raise it.</summary>
public readonly record struct Gauge(int Start, int Max);
