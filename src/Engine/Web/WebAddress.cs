namespace Zelk.Engine;

/// <summary>The rule for what may be fetched or opened: http and https addresses, and nothing else.</summary>
public static class WebAddress
{
    /// <summary>The address, or null when it is malformed or of another scheme.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
