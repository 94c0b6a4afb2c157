namespace Zelk.LocalServer;

/// <summary>Everything that a <see cref="GameServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    public required string DataFolder { get; init; }

    public required string AssetsFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds every chance of the game. Secrets never depend on it.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Listens wherever the system has room; <see cref="GameServer.RealPort"/> tells where.</summary>
    public bool FreePorts { get; init; }

    public int PasswordRounds { get; init; } = 210_000;

    /// <summary>
    /// The most connections open at once on all the ports together; beyond it, and beyond half the process's open-file limit,
    /// a new one is closed as soon as it is accepted.
    /// </summary>
    public int MaxConnections { get; init; } = 2_000;

    /// <summary>The most connections open at once from one address.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 500;

    /// <summary>Remembers every request and every closed connection, for a test to look at.</summary>
    public bool KeepsHistory { get; init; }

    /// <summary>The Christmas season switched on or off by hand; null follows the calendar.</summary>
    public bool? Season { get; init; }

    public Action<string> Info { get; init; } = _ => { };

    /// <summary>Takes the server's own faults. What a client gets wrong goes to <see cref="Info"/>.</summary>
    public Action<string> Error { get; init; } = Console.Error.WriteLine;

    /// <summary>A server that starts quickly, repeats itself and can stand beside others in one process.</summary>
    public static ServerOptions ForTests(string dataFolder, string assetsFolder, TimeProvider clock) => new()
    {
        DataFolder = dataFolder,
        AssetsFolder = assetsFolder,
        Clock = clock,
        Seed = 1,
        FreePorts = true,
        PasswordRounds = 1,
        KeepsHistory = true,
    };
}
