namespace Zelk.LocalServer;

/// <summary>Marks a <see cref="Feature"/>'s method <c>void (Request)</c> as the handler of a service id.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ServesAttribute(int service, Line line = Line.Lobby) : Attribute
{
    public int Service { get; } = service;

    public Line Line { get; } = line;
}
