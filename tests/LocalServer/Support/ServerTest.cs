using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zelk.LocalServer.Tests;

/// <summary>Gives each test a server of its own, and fails the test on any error that the server logged.</summary>
public abstract class ServerTest : IDisposable
{
    public static readonly string Assets = FindAssets();

    readonly List<WireClient> clients = [];

    protected ServerTest() =>
        Server = GameServer.Start(ServerOptions.ForTests(Data, Assets, Clock) with { Error = Errors.Enqueue, Info = Infos.Enqueue });

    protected string Data { get; } = Directory.CreateTempSubdirectory("zelk-server").FullName;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>What the server said about its clients.</summary>
    protected ConcurrentQueue<string> Infos { get; } = [];

    protected GameServer Server { get; }

    protected Controls Controls => Server.Controls;

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
        Directory.Delete(Data, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected WireClient Connect(string session, Line line = Line.Lobby, bool webSocket = false)
    {
        clients.Add(new WireClient(Server, session, line, webSocket));
        return clients[^1];
    }

    /// <summary>A new player with a character, logged in to the lobby.</summary>
    protected WireClient InLobby(string name, Action<PlayerRecord>? setUp = null)
    {
        var client = Connect(Controls.CreatePlayer(name, setUp).Session);
        client.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        client.Take();
        return client;
    }

    /// <summary>Makes two players friends, as a request and its acceptance do.</summary>
    protected static void MakeFriends(WireClient asker, WireClient friend)
    {
        asker.Ask(REQUEST_ADD_FRIENDS, friend.Id);
        friend.Ask(ACCEPT_FRIENDS, asker.Id, 1);
        friend.Take();
        asker.Take();
    }

    /// <summary>Moves the clock a frame at a time.</summary>
    protected void Pass(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(20));
            Server.Step();
        }
    }

    static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder!.FullName, "Zelk.slnx")))
            folder = folder.Parent;

        return Path.Combine(folder.FullName, "assets");
    }
}
