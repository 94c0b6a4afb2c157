using Microsoft.Extensions.DependencyInjection;

namespace Zelk.LocalServer;

/// <summary>
/// The local server. It answers requests as they arrive and has no timers: whatever depends on time waits for
/// <see cref="Step"/>.
/// </summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan StepInterval = TimeSpan.FromMilliseconds(5);

    ServiceProvider? services;

    GameServer(ServerOptions options)
    {
        Options = options;
        Controls = new Controls(this);
    }

    public ServerOptions Options { get; }

    public Controls Controls { get; }

    public bool IsRunning => services != null;

    /// <exception cref="PortInUseException">Another program holds one of the fixed ports.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        server.Restart();
        return server;
    }

    /// <summary>Starts afresh on the same data: accounts and sessions stay, rooms and battles are gone.</summary>
    public void Restart()
    {
        Stop();
        var built = Compose();
        try
        {
            built.GetRequiredService<Listeners>().Open();
        }
        catch
        {
            built.Dispose();
            throw;
        }

        services = built;
    }

    public void Stop() => Interlocked.Exchange(ref services, null)?.Dispose();

    public void Dispose() => Stop();

    /// <summary>Where one of <see cref="Ports"/> really listens; <see cref="Ports.Closed"/> while stopped.</summary>
    public int RealPort(int wellKnown) => services?.GetRequiredService<Listeners>().RealPort(wellKnown) ?? Ports.Closed;

    /// <summary>Runs whatever is due by the clock. What it sends is already counted in <see cref="Connections"/>.</summary>
    public void Step() => services?.GetRequiredService<Dispatcher>().Step();

    /// <summary>Steps in real time until told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(StepInterval))
            Step();
    }

    /// <summary>The TCP and WebSocket connections since the last start, oldest first; none while stopped.</summary>
    public IReadOnlyList<ConnectionState> Connections() => services?.GetRequiredService<Dispatcher>().Snapshot() ?? [];

    /// <summary>A feature or service. Touch it only inside <see cref="Controls.Do(Action)"/>.</summary>
    public T Get<T>() where T : notnull =>
        (services ?? throw new InvalidOperationException("The server is stopped.")).GetRequiredService<T>();

    ServiceProvider Compose()
    {
        var collection = new ServiceCollection()
            .AddSingleton(Options)
            .AddSingleton(Options.Clock)
            .AddSingleton(new Random(Options.Seed))
            .AddSingleton(Controls.Interference)
            .AddSingleton<Store>()
            .AddSingleton<Standings>()
            .AddSingleton<Tables>()
            .AddSingleton<Passwords>()
            .AddSingleton<Accounts>()
            .AddSingleton<Presence>()
            .AddSingleton<Rewards>()
            .AddSingleton<Features>()
            .AddSingleton<Dispatcher>()
            .AddSingleton<Admission>()
            .AddSingleton<WebRouter>()
            .AddSingleton<Listeners>();
        foreach (var type in Features.Types)
            collection.AddSingleton(type);

        return collection.BuildServiceProvider();
    }
}
