using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Port.Net;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// The local server under clients that mean it harm, each on a plain socket against a server in this process: connections
/// that declare huge frames, logins among many accounts, and wrong passwords in a loop beside a battle.
/// </summary>
static partial class HostileClients
{
    const int Oversized = 30;
    const int DeclaredLength = 8 * 1024 * 1024;
    const int Guessers = 20;
    const int SweptNames = 600;
    const double GapLimit = 1.5;

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Each attack's rows, in the order of the table; an attack kept in a file of its own adds one line here.</summary>
    static readonly Func<bool, IEnumerable<Row>>[] Attacks =
    [
        quick => [OversizedFrames(quick)],
        Logins,
        WrongPasswords,
        Boards,
        War,
        Season,
        Connections,
        HeldFrames,
    ];

    /// <summary>The attacks to run, by their methods' names; none chosen runs them all.</summary>
    public static List<string> Chosen { get; set; } = [];

    public static IEnumerable<Row> Measure(bool quick) =>
        Attacks.Where(attack => Chosen.Count == 0 || Chosen.Contains(attack.Method.Name)).SelectMany(attack => attack(quick));

    /// <summary>Thirty strangers each declare a frame of 8 MiB and send as much of it as the server takes.</summary>
    static Row OversizedFrames(bool quick)
    {
        using var server = new Server(TimeProvider.System, rounds: 1);
        var before = Memory.Resident();
        var chunk = new byte[64 * 1024];
        var sockets = new List<Socket>();
        var taken = 0L;
        for (var index = 0; index < Oversized; index++)
        {
            var socket = server.Open(Ports.Lobby);
            sockets.Add(socket);
            var header = new byte[K2.HeaderSize];
            K2.WriteHeader(header, K2.MagicK2, DeclaredLength);
            socket.Send(header);
            socket.SendTimeout = 500;
            for (var sent = 0; sent < (quick ? chunk.Length : DeclaredLength); sent += chunk.Length)
            {
                try
                {
                    taken += socket.Send(chunk);
                }
                catch (SocketException)
                {
                    break;
                }
            }
        }

        Thread.Sleep(500);
        var open = Memory.Resident();
        var stillOpen = server.Inner.Connections().Count(connection => !connection.Closed);
        sockets.ForEach(socket => socket.Dispose());
        SpinWait.SpinUntil(() => server.Inner.Connections().All(connection => connection.Closed), TimeSpan.FromSeconds(10));
        var after = Memory.Resident();
        return new Row(
            $"server memory, {Oversized} strangers declaring {DeclaredLength >> 20} MiB frames (resident)",
            "no growth while they are open, nothing left after they close",
            $"{Memory.Mb(before)} before, {Memory.Mb(open)} with them open ({stillOpen} of them still open on the server, {taken / 1024.0:0} KB written), {Memory.Mb(after)} after",
            open - before < 32L << 20 && after - before < 32L << 20);
    }

    /// <summary>A guest's and a name's login, at the median of many, among ever more accounts.</summary>
    static IEnumerable<Row> Logins(bool quick)
    {
        int[] populations = quick ? [100, 1_000] : [100, 10_000, 100_000];
        var times = new List<(int Accounts, double Guest, double Named)>();
        using var server = new Server(TimeProvider.System, rounds: 1);
        var made = 0;
        foreach (var population in populations)
        {
            for (; made < population; made += 2_000)
            {
                var upTo = Math.Min(population, made + 2_000);
                server.Inner.Controls.Do(() =>
                {
                    var accounts = server.Inner.Get<Accounts>();
                    for (var index = made; index < upTo; index++)
                    {
                        if (index % 2 == 0)
                            accounts.RegisterGuest(Device(index));
                        else
                            accounts.Register(NameOf(index), "secret1");
                    }
                });
            }

            made = population;
            var random = new Random(population);
            var guest = Median(quick ? 5 : 41, () => server.LoginAsGuest(Device(2 * random.Next(population / 2))));
            var named = Median(quick ? 5 : 41, () => server.Login(NameOf((2 * random.Next(population / 2)) + 1), "secret1", out _));
            times.Add((population, guest, named));
        }

        var (first, last) = (times[0], times[^1]);
        yield return new Row(
            "a guest's login by device, by the number of accounts (median)", $"at {last.Accounts:N0} within twice that at {first.Accounts:N0}",
            string.Join(", ", times.Select(time => $"{Row.Ms(time.Guest)} at {time.Accounts:N0}")), last.Guest <= 2 * first.Guest);
        yield return new Row(
            "a login by name and password of one round, by the number of accounts (median)", $"at {last.Accounts:N0} within twice that at {first.Accounts:N0}",
            string.Join(", ", times.Select(time => $"{Row.Ms(time.Named)} at {time.Accounts:N0}")), last.Named <= 2 * first.Named);
    }

    /// <summary>
    /// The gaps between the frames that a battle sends, quiet, then while twenty clients, each from a loopback address of its
    /// own, loop wrong passwords: on one name, which the server soon shuts, and over 600 names, each of which costs a full
    /// hash whether the name exists or not. Meanwhile the owner of a name logs in from its own device, and a guest by its.
    /// </summary>
    static IEnumerable<Row> WrongPasswords(bool quick)
    {
        var seconds = quick ? 1 : 6;
        using var server = new Server(TimeProvider.System, rounds: 210_000);
        var names = Enumerable.Range(0, SweptNames + 1).Select(NameOf).ToArray();
        server.Inner.Controls.Do(() => server.Inner.Get<Accounts>().Register(names[0], "secret1"));
        var ownDevice = server.NewDevice(names[0], "secret1");
        using var stop = new CancellationTokenSource();
        var stepping = Task.Run(() => server.Inner.Run(stop.Token));
        try
        {
            using var battle = server.JoinBattle();
            var quiet = new Gaps(battle.Gaps(TimeSpan.FromSeconds(seconds)));
            var owner = (Name: names[0], Device: ownDevice);
            var oneName = UnderAttack(server, battle, seconds, owner, attacker => names[0]);
            var next = 0;
            var manyNames = UnderAttack(
                server, battle, seconds, owner, attacker => names[1 + (Interlocked.Increment(ref next) % SweptNames)]);
            var goal = $"p99 within {GapLimit}x that without the attack";
            yield return new Row("the gaps between battle frames, without an attack", "", quiet.ToString(), true);
            yield return new Row(
                $"the same, while {Guessers} clients loop wrong passwords on one name", goal, $"{oneName.Gaps}; {oneName.Counts}",
                oneName.Gaps.Within(quiet, GapLimit));
            yield return new Row(
                $"the same, while {Guessers} clients loop wrong passwords over {SweptNames} names", goal,
                $"{manyNames.Gaps}; {manyNames.Counts}", manyNames.Gaps.Within(quiet, GapLimit));
        }
        finally
        {
            stop.Cancel();
            stepping.Wait();
        }
    }

    static (Gaps Gaps, string Counts) UnderAttack(
        Server server, Battle battle, int seconds, (string Name, string Device) owner, Func<int, string> name)
    {
        using var stop = new CancellationTokenSource();
        var (tries, shut, busy) = (0, 0, 0);
        // Each client has a thread of its own, as another process would, and never waits on the server's pool.
        var guessers = Enumerable.Range(0, Guessers).Select(guesser => Task.Factory.StartNew(() =>
        {
            using var http = FromAddress(guesser);
            while (!stop.IsCancellationRequested)
            {
                var desc = server.Login(http, name(guesser), "wrong1", "new");
                Interlocked.Increment(ref tries);
                if (desc.Contains("quá nhiều", StringComparison.Ordinal))
                    Interlocked.Increment(ref shut);
                else if (desc.Contains("bận", StringComparison.Ordinal))
                    Interlocked.Increment(ref busy);
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        Thread.Sleep(300);
        var (guestTimes, ownerTimes, ownerRefused) = (new List<double>(), new List<double>(), 0);
        var watching = Task.Factory.StartNew(() => battle.Gaps(TimeSpan.FromSeconds(seconds)), TaskCreationOptions.LongRunning);
        while (!watching.IsCompleted)
        {
            guestTimes.Add(Time(() => server.LoginAsGuest("bystander")));
            var refused = false;
            ownerTimes.Add(Time(() => refused = server.Login(Http, owner.Name, "secret1", owner.Device) != ""));
            ownerRefused += refused ? 1 : 0;
        }

        stop.Cancel();
        Task.WaitAll(guessers);
        return (new Gaps(watching.Result),
            $"{tries} tries, {shut} refused as shut, {busy} told to try again; meanwhile a guest's login {Row.Ms(Median(guestTimes))} "
            + $"and the owner's from its device {Row.Ms(Median(ownerTimes))} (medians), the owner refused {ownerRefused} times of {ownerTimes.Count}");
    }

    /// <summary>A web client whose connections come from an address of its own, as another machine's would.</summary>
    static HttpClient FromAddress(int guesser) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, 1, (byte)(1 + guesser)]), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    { Timeout = TimeSpan.FromSeconds(30) };

    static double Median(List<double> times) => times.Count == 0 ? double.NaN : times.Order().ElementAt(times.Count / 2);

    /// <summary>The 99th percentile and the longest of the gaps between a battle's frames.</summary>
    sealed class Gaps(List<double> gaps)
    {
        public double P99 { get; } = gaps.Count == 0 ? double.NaN : gaps.Order().ElementAt((int)(0.99 * (gaps.Count - 1)));

        public double Longest { get; } = gaps.Count == 0 ? double.NaN : gaps.Max();

        /// <summary>By the 99th percentile: a single longest gap moves by tens of milliseconds from one quiet run to the next.</summary>
        public bool Within(Gaps quiet, double factor) => P99 <= factor * quiet.P99;

        public override string ToString() => $"p99 {Row.Ms(P99)}, longest {Row.Ms(Longest)}";
    }

    static string Device(int index) => $"device{index}";

    static string NameOf(int index) => $"player{index}";

    static double Median(int count, Action work)
    {
        var times = Enumerable.Range(0, count).Select(_ => Time(work)).Order().ToArray();
        return times[count / 2];
    }

    static double Time(Action work)
    {
        var clock = Stopwatch.StartNew();
        work();
        return clock.Elapsed.TotalMilliseconds;
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A local server of its own, in a folder of its own.</summary>
    sealed class Server : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("zelk-hostile").FullName;

        public Server(TimeProvider clock, int rounds) => Inner = GameServer.Start(
            ServerOptions.ForTests(folder, StageOptions.ShippedAssets, clock) with { PasswordRounds = rounds, KeepsHistory = false });

        public GameServer Inner { get; }

        public Socket Open(int port)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Connect(IPAddress.Loopback, Inner.RealPort(port));
            return socket;
        }

        public void LoginAsGuest(string device) => Get($"loginInstant?udid={device}&salt=7&checksum={Md5(Md5(device + "7"))}");

        public void Login(string name, string password, out string desc)
        {
            var answer = Get($"login?username={name}&password={password}&os=WEB");
            desc = answer.Contains("\"status\":0", StringComparison.Ordinal) ? "" : answer;
        }

        /// <summary>Logs in by name from a new device, and gives back the id that the server gave that device.</summary>
        public string NewDevice(string name, string password) =>
            System.Text.Json.JsonDocument.Parse(Get($"login?username={name}&password={password}&udid=new&os=WEB"))
                .RootElement.GetProperty("udid").GetString()!;

        /// <summary>Empty when let in, else the refusal.</summary>
        public string Login(HttpClient http, string name, string password, string device)
        {
            var answer = http.GetStringAsync($"http://{Ports.Host}:{Inner.RealPort(Ports.Gate)}/login?username={name}&password={password}&udid={device}&os=WEB")
                .GetAwaiter().GetResult();
            return answer.Contains("\"status\":0", StringComparison.Ordinal) ? "" : answer;
        }

        /// <summary>A player's battle of training, alone, joined and ready.</summary>
        public Battle JoinBattle()
        {
            var player = Inner.Controls.CreatePlayer("Watcher");
            using var lobby = new Battle(Open(Ports.Lobby));
            lobby.Send(player.Session, NetConstants.LOGIN_SESSION);
            lobby.Await(NetConstants.LOGIN_SESSION);
            Inner.Controls.StartBattle(RoomType.Training, player.Id);
            var key = Proto.Parse<CommonVector>(lobby.Await(NetConstants.SERVER_BATTLE_INFO)).aString[2];
            var battle = new Battle(Open(Ports.Battle));
            battle.Send(player.Session, NetConstants.JOIN_BATTLE, Zelk.LocalServer.Vector.Of(player.Session, "", key));
            battle.Await(NetConstants.MAP_DATA);
            battle.Send(player.Session, NetConstants.PLAYER_READY);
            while (battle.NextFrame().Magic != K2.MagicK3)
            {
                // Play starts a few seconds after the last one is ready.
            }

            return battle;
        }

        public void Dispose()
        {
            Inner.Dispose();
            Directory.Delete(folder, recursive: true);
        }

        string Get(string address) =>
            Http.GetStringAsync($"http://{Ports.Host}:{Inner.RealPort(Ports.Gate)}/{address}").GetAwaiter().GetResult();
    }

    /// <summary>A bare connection that reads frames as they come.</summary>
    sealed class Battle(Socket socket) : IDisposable
    {
        readonly FrameReader frames = new();
        readonly byte[] buffer = new byte[64 * 1024];

        public void Send(string session, int service, IProtoMessage? body = null) =>
            socket.Send(K2.Frame(session, service, body == null ? null : Proto.ToBytes(body)));

        public void SendBytes(byte[] bytes) => socket.Send(bytes);

        /// <summary>The body of the first message with this id.</summary>
        public byte[] Await(int service)
        {
            while (true)
            {
                var (magic, body) = NextFrame();
                if (magic == K2.MagicK2 && K2.Messages(body).Where(message => message.Opcode == service).ToList() is [var found, ..])
                    return found.Payload ?? [];
            }
        }

        /// <summary>The longest time between two battle states over a span, in milliseconds.</summary>
        public double LongestGap(TimeSpan span) => Gaps(span).DefaultIfEmpty(0).Max();

        /// <summary>The times between battle states over a span, in milliseconds.</summary>
        public List<double> Gaps(TimeSpan span)
        {
            var clock = Stopwatch.StartNew();
            var (last, gaps) = (-1.0, new List<double>());
            while (clock.Elapsed < span)
            {
                if (NextFrame().Magic != K2.MagicK3)
                    continue;

                var now = clock.Elapsed.TotalMilliseconds;
                if (last >= 0)
                    gaps.Add(now - last);
                last = now;
            }

            return gaps;
        }

        public void Dispose() => socket.Dispose();

        public (int Magic, byte[] Body) NextFrame()
        {
            while (true)
            {
                if (frames.Next(out var magic, out var body))
                    return (magic, body);

                var count = socket.Receive(buffer);
                if (count == 0)
                    throw new IOException("The server closed the connection.");
                frames.Feed(buffer.AsSpan(0, count));
            }
        }
    }
}
