/*
 * Parses the command line and then prints the help, serves until a signal comes, or plays. Serve
 * holds a LocalHost open until SIGINT or SIGTERM arrives. Play starts a LocalHost only if no
 * server is named, then builds the stage and its GameHost and runs frames until the game quits.
 * Both rely on using declarations, which dispose in reverse order, so the server outlasts the
 * stage that talks to it. Main turns the expected failures into a message and an exit code.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Port;
using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>The entry point: reads the command line and plays the game in a window, or runs the local server.</summary>
static class Program
{
    const int Failed = 1;
    const int BadUsage = 2;

    static int Main(string[] arguments)
    {
        // Applies to each thread that sets no culture of its own, so 1.5 is not written as 1,5 on
        // some machines.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Help);
            else if (options.ServerOnly)
                Serve(options);
            else
                Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is UsageException or DesktopException)
        {
            // Only these two kinds carry a message meant for the player; other exceptions pass
            // through with their stack trace.
            Console.Error.WriteLine(failure.Message);
            return failure is UsageException ? BadUsage : Failed;
        }
    }

    static void Serve(LaunchOptions options)
    {
        // Declared first and so disposed last, because the signal handlers use it.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var server = LocalHost.StartUnlessRunning(options.DataFolder, options.Season)
            ?? throw new DesktopException("A local server is running already.");
        Console.WriteLine(server.Description);
        stop.Wait();

        void Stop(PosixSignalContext context)
        {
            // Read before Set: the first signal is cancelled and leads to an orderly stop, while a
            // second finds the event set and ends the process.
            context.Cancel = !stop.IsSet;
            stop.Set();
        }
    }

    static void Play(LaunchOptions options)
    {
        var playsLocally = WebConfig.NamedPage(options.GameArguments, AppContext.BaseDirectory) == null;
        using var server = playsLocally ? LocalHost.StartUnlessRunning(options.DataFolder, options.Season) : null;
        // Done even when server is null, since the one already running answers at the same
        // address.
        if (playsLocally)
            options = options with { Server = LocalHost.Address };

        using var stage = new Stage(new StageOptions
        {
            Game = Assembly.Load("Zelk.Client"),
            DataFolder = options.DataFolder,
            Arguments = options.GameArguments,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        // Built before Start, so that the game finds the window's size, the clipboard and the
        // browser in place.
        using var host = new GameHost(stage);
        stage.Start();
        host.Run();
    }

    /// <summary>The first signal ends the game as closing the window does; a second one ends a game that hangs.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
    {
        // Must be read before Quit. If the game is already quitting, even the first signal ends
        // the process.
        context.Cancel = !stage.QuitRequested;
        stage.Quit();
    });
}
