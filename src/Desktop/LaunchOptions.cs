/*
 * Turns the command line into an immutable record that Program acts on. Parse reads the arguments
 * from left to right and replaces the record with a changed copy for each, so a repeated option
 * keeps its last value. Faulty input ends in a UsageException, which Program prints. GameArguments
 * goes the other way and writes the server address back as an argument for the game.
 */
namespace Zelk.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions
{
    public const string Help = """
        Usage: ./run [options]      (on Windows and macOS: dotnet run --project src/Desktop -- [options])
               ./run server [--data DIR] [--season on|off]
               ./run bench [--quick] [MEASUREMENT...]

        Opens the game in a window. Unless -server= or a file server.txt beside the program names a server, it plays on
        the local one, which it starts if none is running. "server" runs the local server alone. "bench" measures the game
        against its performance goals and prints a table; --quick only shows that every measurement still runs.

          --data DIR         keep everything that the game stores in DIR, not in the user's application-data folder
          -server=ADDRESS    play on that server
          --season on|off    the local server's Christmas season on or off, whatever the date
          --help             show this text
        """;

    /// <summary>
    /// Shared by Parse and GameArguments, so that what is written for the game has the form that is
    /// read here.
    /// </summary>
    const string ServerPrefix = "-server=";

    public bool WantsHelp { get; init; }

    public bool ServerOnly { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise it would come
    /// back empty and leave the relative path "Zelk".
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zelk");

    /// <summary>The local server's Christmas season, switched on or off by hand; null follows the calendar.</summary>
    public bool? Season { get; init; }

    /// <summary>The address that was given with -server=, if any.</summary>
    public string? Server { get; init; }

    /// <summary>
    /// Program sets Server to the local address when it plays locally, so the game learns of either
    /// kind of server in this one way.
    /// </summary>
    public IReadOnlyList<string> GameArguments => Server == null ? [] : [ServerPrefix + Server];

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        // A queue lets an option that takes a value pull the next argument itself, so the loop
        // does not meet that value as an option.
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // A missing value is passed on as an empty string, which SwitchOf and ValueOf both
            // refuse; "--data" as the last argument therefore fails with "needs a value".
            options = argument switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "server" => options with { ServerOnly = true },
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(argument, rest.TryDequeue(out var next) ? next : "")) },
                "--season" => options with { Season = SwitchOf(argument, rest.TryDequeue(out var next) ? next : "") },
                _ when argument.StartsWith(ServerPrefix, StringComparison.Ordinal) =>
                    options with { Server = ValueOf(ServerPrefix, argument[ServerPrefix.Length..]) },
                _ => throw new UsageException($"Unknown option '{argument}'"),
            };
        }

        return options;
    }

    /// <summary>
    /// The match is exact, so "ON" is refused as well.
    /// </summary>
    static bool SwitchOf(string option, string value) => value switch
    {
        "on" => true,
        "off" => false,
        _ => throw new UsageException($"'{option}' needs on or off"),
    };

    /// <summary>
    /// A value that starts with a dash is taken for the next option: "--data --help" reports a
    /// missing value and does not use a folder named --help. Such a folder can still be given as
    /// ./--help.
    /// </summary>
    static string ValueOf(string option, string value) =>
        value.Length > 0 && !value.StartsWith('-') ? value : throw new UsageException($"'{option}' needs a value");
}
