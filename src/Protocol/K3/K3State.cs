namespace Port.Net;

/// <summary>Changes to a player or a monster: status codes and their values.</summary>
public readonly record struct K3State(int Id, int[] Status, float[] Info);
