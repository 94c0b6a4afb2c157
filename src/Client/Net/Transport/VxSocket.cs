/// <summary>An empty scene component. Connections belong to <see cref="Game"/>, not to a scene.</summary>
public sealed class VxSocket : Component;
