/*
 * Puts a local server under heavy connection load and reports, as rows, how a battle on it and its
 * memory fare. One part first times a quiet battle, then runs an idle flood, batches of logouts
 * and crowded frames in turn, each beside that same battle and judged against the quiet gap. The
 * helper that pairs a load with the battle cancels the load's token once the gap is measured and
 * then waits for its result, so one load has ended before the next begins. The other part starts a
 * server of its own and compares resident memory before, during and after many unfinished frames.
 * Both are iterators, so the work happens while the caller enumerates the rows.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Port.Net;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// Attacks on the connections themselves: a flood of idle ones, logouts again and again, frames crowded with requests, and
/// one session's many connections each holding most of a large frame.
/// </summary>
static partial class HostileClients
{
    /// <summary>The most requests that the server takes in one frame.</summary>
    const int FrameRequests = 16;
    /// <summary>
    /// The upper bound for a full run. A limit of 1,024 open files brings the flood down to 256
    /// connections, while a quick run opens 10 * 30 = 300 whatever the limit.
    /// </summary>
    const int Flood = 5_000;
    const int FloodAddresses = 10;
    /// <summary>
    /// With 16 requests a frame, one full batch comes to 20,000 logouts.
    /// </summary>
    const int LogoutFrames = 1_250;
    const int Crowd = 50_000;
    const int Holders = 1_000;
    /// <summary>
    /// The length written into the header. The sender stops 10 bytes short of it, so the frame
    /// stays unfinished and the server keeps waiting for the rest.
    /// </summary>
    const int HeldLength = 249_999;

    /// <summary>
    /// The longest gap between a battle's frames without an attack, then while each attack on the connections runs, all in one
    /// battle of one server.
    /// </summary>
    static IEnumerable<Row> Connections(bool quick)
    {
        var seconds = quick ? 1 : 6;
        using var server = new Server(TimeProvider.System, rounds: 1);
        using var stop = new CancellationTokenSource();
        var stepping = Task.Run(() => server.Inner.Run(stop.Token));
        try
        {
            // Declared inside the try so that the battle is disposed before the finally block
            // stops the server's loop; the server itself goes last, once that loop has ended.
            using var battle = server.JoinBattle();
            var quiet = battle.LongestGap(TimeSpan.FromSeconds(seconds));
            var goal = "within 1.5 times the gap without an attack";
            // The floor of 40 ms keeps a very short quiet gap from making the bound too strict: 10
            // ms quiet allows 60 ms, and 50 ms quiet allows 75 ms.
            bool Near(double gap) => gap <= 1.5 * Math.Max(quiet, 40);
            yield return new Row("the longest gap between battle frames, before the attacks on connections", "", Row.Ms(quiet), true);

            var count = quick ? FloodAddresses * 30 : Math.Min(Flood, OpenFileLimit() / 4);
            var (flooded, flood) = During(battle, seconds, token => IdleFlood(server, count, token));
            yield return new Row(
                $"the same, while {count:N0} idle connections from {FloodAddresses} addresses are opened, " +
                "each sending an idle ping every 2 s",
                $"{goal}; the server caps them and lives", $"{Row.Ms(flooded)}; {flood}", Near(flooded) && server.Inner.IsRunning);

            var frames = quick ? 100 : LogoutFrames;
            var (loggingOut, logouts) = During(battle, seconds, token => Logouts(server, frames, token));
            // The check lets the second batch take up to twice the first, so 100 ms and then 190
            // ms passes. Time growing with the logouts already handled would show here.
            yield return new Row(
                $"the same, while a player sends {frames:N0} frames of {FrameRequests} logouts, twice",
                $"{goal}; the second batch as quick as the first", $"{Row.Ms(loggingOut)}; {logouts.Text}",
                Near(loggingOut) && logouts.Second <= 2 * logouts.First);

            var (crowded, crowds) = During(battle, seconds, token => CrowdedFrames(server, token));
            yield return new Row(
                $"the same, while a player loops frames of {Crowd:N0} requests (129), then of {FrameRequests}", goal,
                $"{Row.Ms(crowded)}; {crowds}", Near(crowded));
        }
        finally
        {
            // Runs also when the caller stops enumerating early, because disposing the iterator
            // executes its finally blocks.
            stop.Cancel();
            stepping.Wait();
        }
    }

    /// <summary>The resident memory while one session's connections each hold all but a few bytes of a large frame.</summary>
    static IEnumerable<Row> HeldFrames(bool quick)
    {
        var count = quick ? 50 : Holders;
        using var server = new Server(TimeProvider.System, rounds: 1);
        var player = server.Inner.Controls.CreatePlayer("Holder");
        // Read after the server and the player exist, so that their memory is not charged to the
        // held frames.
        var before = Memory.Resident();
        var sockets = new List<Socket>();
        var header = new byte[K2.HeaderSize];
        K2.WriteHeader(header, K2.MagicK2, HeldLength);
        var part = new byte[HeldLength - 10];
        for (var index = 0; index < count; index++)
        {
            var socket = OpenFrom(server, Ports.Lobby, 1 + (index % 2));
            sockets.Add(socket);
            socket.Send(K2.Frame(player.Session, NetConstants.INVENTORY_LIST_ITEM, null));
            socket.Send(header);
            // A send blocks when the other side stops reading. After half a second it fails with a
            // SocketException, which Sent swallows, and the loop goes on to the next connection.
            socket.SendTimeout = 500;
            Sent(socket, part);
        }

        Thread.Sleep(1_000);
        var open = Memory.Resident();
        var stillOpen = server.Inner.Connections().Count(connection => !connection.Closed);
        sockets.ForEach(socket => socket.Dispose());
        // Waits at most 10 seconds and ignores the outcome, so the last reading is taken even if
        // some connections are still open.
        SpinWait.SpinUntil(() => server.Inner.Connections().All(connection => connection.Closed), TimeSpan.FromSeconds(10));
        Thread.Sleep(2_000);
        var after = Memory.Resident();
        // The bounds are 64 MB while open and 32 MB after. A full run offers 1,000 * 249,989
        // bytes, about 238 MB, so keeping all of it would fail; a quick run's 50 connections offer
        // about 12 MB.
        yield return new Row(
            $"server memory, {count:N0} connections of one session each holding {HeldLength - 10:N0} bytes of a frame (resident)",
            "bounded while they are open, given back after they close",
            $"{Memory.Mb(before)} before, {Memory.Mb(open)} with them open ({stillOpen} still open on the server), " +
            $"{Memory.Mb(after)} after",
            open - before < 64L << 20 && after - before < 32L << 20);
    }

    /// <summary>The battle's longest gap while an attack runs on threads of its own, and what the attack tells of itself.</summary>
    static (double Gap, T Result) During<T>(Battle battle, int seconds, Func<CancellationToken, T> attack)
    {
        // The load must return once its token is cancelled, or this method never does. GetResult
        // rethrows the load's own exception instead of wrapping it in an AggregateException.
        using var stop = new CancellationTokenSource();
        var attacking = Task.Run(() => attack(stop.Token));
        var gap = battle.LongestGap(TimeSpan.FromSeconds(seconds));
        stop.Cancel();
        return (gap, attacking.GetAwaiter().GetResult());
    }

    /// <summary>
    /// The process's own limit on open files, of which the flood takes a quarter at most: its sockets and the server's ends of
    /// them are in this process, and the runtime fails without a descriptor to spare.
    /// </summary>
    static int OpenFileLimit()
    {
        var line = File.Exists("/proc/self/limits")
            ? File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal))
            : null;
        // The first three words are "Max open files", so index 3 is the soft limit. A missing file
        // or a value such as "unlimited" does not parse and gives 20,000, a quarter of which is
        // exactly Flood.
        return int.TryParse(line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], out var limit) ? limit : 4 * Flood;
    }

    static string IdleFlood(Server server, int count, CancellationToken stop)
    {
        var sockets = new List<Socket>();
        var refused = 0;
        var beat = K2.Frame("", NetConstants.PING_IDLE, null);
        try
        {
            for (var index = 0; index < count && !stop.IsCancellationRequested; index++)
            {
                try
                {
                    sockets.Add(OpenFrom(server, Ports.Lobby, 1 + (index % FloodAddresses)));
                }
                catch (SocketException)
                {
                    refused++;
                }
            }

            // WaitOne returns false after 2 seconds without cancellation, which sends one beat on
            // each socket, and true as soon as the token is cancelled, which ends the loop without
            // a further beat.
            while (!stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(2)))
                sockets.ForEach(socket => Sent(socket, beat));

            // The counts and the first guest login are taken while the flood's sockets are still
            // open; they must come before the disposal, since a disposed socket cannot be polled.
            var closed = sockets.Count(socket => socket.Poll(0, SelectMode.SelectRead));
            var open = server.Inner.Connections().Count(connection => !connection.Closed);
            var during = GuestLogin(server);
            sockets.ForEach(socket => socket.Dispose());
            // The battle is still on this server, so the wait accepts up to two remaining
            // connections instead of none.
            SpinWait.SpinUntil(() => server.Inner.Connections().Count(connection => !connection.Closed) <= 2, TimeSpan.FromSeconds(10));
            return $"{sockets.Count:N0} connected, {closed:N0} of them closed by the server at once, {refused} not connected; " +
                $"{open:N0} open on the server; a guest's login meanwhile {during}, once they left {GuestLogin(server)}";
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>How long a guest's login took, or that the server turned it away.</summary>
    static string GuestLogin(Server server)
    {
        try
        {
            return Row.Ms(Time(() => server.LoginAsGuest("bystander")));
        }
        catch (HttpRequestException)
        {
            return "refused, the server being full";
        }
    }

    static (double First, double Second, string Text) Logouts(Server server, int frames, CancellationToken stop)
    {
        var player = server.Inner.Controls.CreatePlayer("Leaver");
        using var lobby = new Battle(server.Open(Ports.Lobby));
        lobby.Send(player.Session, NetConstants.LOGIN_SESSION);
        lobby.Await(NetConstants.LOGIN_SESSION);
        var envelope = new RequestData { session = player.Session };
        envelope.actions.AddRange(Enumerable.Range(0, FrameRequests).Select(_ => new com.proto.Action { service = NetConstants.LOG_OUT }));
        var frame = K2.Wrap(K2.MagicK2, Proto.ToBytes(envelope));
        // Sending runs on its own task while this thread reads, so unread answers cannot block the
        // sender for good. The inventory request goes last, and its answer ends the timing.
        double Batch() => Time(() =>
        {
            var sending = Task.Run(() =>
            {
                for (var index = 0; index < frames; index++)
                    lobby.SendBytes(frame);
                lobby.Send(player.Session, NetConstants.INVENTORY_LIST_ITEM);
            });
            lobby.Await(NetConstants.INVENTORY_LIST_ITEM);
            sending.Wait();
        });
        var (first, second) = (Batch(), Batch());
        // The token is not looked at before this point, so both batches run to their end even when
        // they outlast the span. If they finish early, the lobby connection stays open until the
        // span is over.
        stop.WaitHandle.WaitOne();
        return (first, second, $"{frames * FrameRequests:N0} logouts in {Row.Ms(first)}, as many again in {Row.Ms(second)}");
    }

    static string CrowdedFrames(Server server, CancellationToken stop)
    {
        var player = server.Inner.Controls.CreatePlayer("Crowder");
        var (closed, answered) = (0, 0);
        var crowd = Crowded(player.Session, Crowd);
        var few = Crowded(player.Session, FrameRequests);
        var clock = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested)
        {
            using var lobby = new Battle(server.Open(Ports.Lobby));
            lobby.Send(player.Session, NetConstants.LOGIN_SESSION);
            lobby.Await(NetConstants.LOGIN_SESSION);
            // Alternates by the second: at 2.4 s the remainder is 0.4 and the large crowd is sent,
            // at 3.5 s it is 1.5 and the small frame is sent. Each round uses a fresh connection,
            // as the previous one may have been closed.
            var many = clock.Elapsed.TotalSeconds % 2 < 1;
            try
            {
                lobby.SendBytes(many ? crowd : few);
                lobby.Send(player.Session, NetConstants.INVENTORY_LIST_ITEM);
                lobby.Await(NetConstants.INVENTORY_LIST_ITEM);
                // Counts rounds of either size whose closing inventory request was answered.
                answered++;
            }
            catch (Exception error) when (error is IOException or SocketException)
            {
                closed++;
            }
        }

        return $"{closed} crowded frames closed their connection, {answered} frames answered whole " +
            $"({crowd.Length / 1024} KB and {few.Length} bytes)";
    }

    static byte[] Crowded(string session, int count)
    {
        var envelope = new RequestData { session = session };
        envelope.actions.AddRange(Enumerable.Range(0, count).Select(_ => new com.proto.Action { service = NetConstants.RANK_TOP_STATUS }));
        return K2.Wrap(K2.MagicK2, Proto.ToBytes(envelope));
    }

    /// <summary>A connection from one of the loopback addresses, 127.0.0.1 and up.</summary>
    static Socket OpenFrom(Server server, int port, int address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Port 0 lets the system choose a free port. The cast to byte needs an address from 1
            // to 254; callers pass 1 to 10.
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)address]), 0));
            socket.Connect(IPAddress.Loopback, server.Inner.RealPort(port));
            return socket;
        }
        catch
        {
            // The caller never receives a socket that failed to bind or connect, so it is released
            // here. The rethrow keeps the SocketException that the flood counts as not connected.
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Sends what the socket takes, and tells nothing of a socket that the server has closed.</summary>
    static void Sent(Socket socket, byte[] bytes)
    {
        // A send timeout is swallowed in the same way as a closed connection. An already disposed
        // socket raises a different exception, which passes through, so callers send before they
        // dispose.
        try
        {
            socket.Send(bytes);
        }
        catch (SocketException)
        {
            // Closed by the server, as meant.
        }
    }
}
