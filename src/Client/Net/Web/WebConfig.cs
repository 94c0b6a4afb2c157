namespace Port;

/// <summary>
/// Derives the addresses of the web services from one page address: the argument "-server=", else the file "server.txt" beside
/// the program, else the built-in one. Nothing is cached.
/// </summary>
public static class WebConfig
{
    public const string ClientOs = "APP";
    public const string Version = NetConstants.version;
    public const string RealServer = "https://zelk.example/";

    public const int GatePort = 6662;
    public const int AccountPort = 8089;
    public const int WebSocketPort = 6670;

    const string ServerArgument = "-server=";
    const string ServerFile = "server.txt";
    const string Loopback = "http://127.0.0.1/";

    public static string PageHref => NamedPage(Stage.Current.Options.Arguments, AppContext.BaseDirectory) ?? RealServer;

    /// <summary>The page's "server" parameter, or else its own host.</summary>
    public static string Host
    {
        get
        {
            var page = Page();
            var named = page.Query.TrimStart('?').Split('&')
                .Select(part => part.Split('='))
                .FirstOrDefault(pieces => pieces is ["server", { Length: > 0 }]);
            return named == null ? page.Host : Uri.UnescapeDataString(named[1]);
        }
    }

    public static bool Secure => Page().Scheme == Uri.UriSchemeHttps;

    public static string LoginBase => Secure ? $"https://{Host}/gate/" : $"http://{Host}:{GatePort}/";

    public static string TopUpUrl => Secure ? $"https://{Host}/nap" : $"http://{Host}:{AccountPort}/nap";

    /// <summary>The page address that the arguments or the program's folder name, or null when neither names one.</summary>
    public static string? NamedPage(IEnumerable<string> arguments, string programFolder) =>
        arguments.FirstOrDefault(argument => argument.StartsWith(ServerArgument, StringComparison.Ordinal))?[ServerArgument.Length..]
        ?? ReadServerFile(Path.Combine(programFolder, ServerFile));

    /// <summary>The page address; this machine's when that is no web address.</summary>
    public static Uri Page()
    {
        var href = PageHref;
        if (StartsWithHttp(href) && !href.Contains('\n') && WebAddress.Parse(href) is { } page)
            return page;

        Log.Warning($"[port] \"{href}\" is no web address, using {Loopback}");
        return new Uri(Loopback);
    }

    static bool StartsWithHttp(string text) => text.StartsWith("http", StringComparison.Ordinal);

    static string? ReadServerFile(string path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Trim() is var text && StartsWithHttp(text) ? text : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
