namespace Zelk.LocalServer;

/// <summary>
/// Marks a <see cref="Feature"/>'s method <c>object (WebCall)</c> as the handler of an HTTP path. It returns a
/// <see cref="WebAnswer"/>, or any other object to be sent as JSON. A path that ends in "/" takes everything below it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class RouteAttribute(string path, int port = Ports.Gate) : Attribute
{
    public string Path { get; } = path;

    public int Port { get; } = port;
}
