using System.Text.Json.Nodes;

namespace Zelk.LocalServer;

/// <summary>
/// A test's hands on the server. Where a method takes a player and a line, leaving one out means all; a connection belongs
/// to a player from its first request on.
/// </summary>
public sealed partial class Controls
{
    public const string Password = "secret1";

    readonly GameServer server;

    internal Controls(GameServer server) => this.server = server;

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => Do(Interference.Requests.ToArray);

    public IReadOnlyList<WebCall> WebCalls => Do(Interference.WebCalls.ToArray);

    /// <summary>How many HTTP requests <see cref="SilenceWeb"/> is keeping unanswered.</summary>
    public int HangingWebCalls => Interference.HangingWebCalls;

    internal Interference Interference { get; } = new();

    Store Store => server.Get<Store>();

    /// <summary>Runs any work on the server's features and documents, as one transaction.</summary>
    public void Do(Action work) => Store.Transact(work);

    /// <inheritdoc cref="Do(Action)"/>
    public T Do<T>(Func<T> work) => Store.Transact(work);

    /// <summary>
    /// Registers a player, with a character unless the hero is 0. A name too short to log in with is padded. The player has had
    /// the welcome week's letters already, so that an inbox holds only what a test sends, unless its set-up says otherwise.
    /// </summary>
    public TestPlayer CreatePlayer(string name, Action<PlayerRecord>? setUp = null, int hero = FirstCharacter.Girl) => Do(() =>
    {
        var username = string.Concat(name.Where(char.IsAsciiLetterOrDigit)).PadRight(4, '0');
        var account = server.Get<Accounts>().Register(username, Password);
        var player = Store.Get<PlayerRecord>(account.Id);
        player.LoginDays = SignIn.WelcomeDays;
        if (hero != 0)
        {
            player.Name = name;
            server.Get<FirstCharacter>().Equip(player, hero);
        }

        setUp?.Invoke(player);
        return new TestPlayer(account.Id, account.Username, Password, Accounts.OpenSession(account));
    });

    /// <summary>A copy of the player as stored.</summary>
    public PlayerRecord Player(long playerId) => Do(() => Store.Get<PlayerRecord>(playerId));

    /// <summary>Changes the stored player without telling the client.</summary>
    public void Edit(long playerId, Action<PlayerRecord> change) => Do(() => change(Store.Get<PlayerRecord>(playerId)));

    /// <summary>Sends a packet on the player's newest open connection, be it the lobby's or the battle's.</summary>
    public void Push(long playerId, int service, IProtoMessage? body = null) => Do(() => Newest(playerId).Send(service, body));

    /// <summary>Sends a battle-state frame with this body.</summary>
    public void PushState(long playerId, byte[] body) => Do(() => Newest(playerId).SendState(body));

    /// <summary>Sends bytes as they are, framed or not.</summary>
    public void PushBytes(long playerId, byte[] bytes) => Do(() => Newest(playerId).SendBytes(bytes));

    public void Drop(long? playerId = null, Line? line = null) =>
        Do(() => Open(playerId, line).ForEach(connection => connection.Close()));

    /// <summary>Holds each frame, in each direction, for this long by the server's clock.</summary>
    public void Delay(TimeSpan eachWay, long? playerId = null, Line? line = null) =>
        Do(() => Interference.Delays.Add((Matching(playerId, line), eachWay)));

    /// <summary>Keeps connections open, and loses every frame in both directions.</summary>
    public void Silence(long? playerId = null, Line? line = null) =>
        Do(() => Interference.Silenced.Add(Matching(playerId, line)));

    /// <summary>Serves an id with this handler in place of its own, if it has one.</summary>
    public void Answer(int service, Action<Request> handler) => Do(() => Interference.Handlers[service] = handler);

    public void Ignore(int service) => Answer(service, _ => { });

    /// <summary>
    /// Serves the next request of this id as usual, then cuts its connection before anything it answered gets out: the server
    /// has done the work, and the client never hears of it.
    /// </summary>
    public void CutAfter(int service) => Do(() => Interference.CutAfter.Add(service));

    /// <summary>Answers an HTTP path, given without its leading slash, with this in place of its route.</summary>
    public void AnswerWeb(string path, WebAnswer answer) => Do(() => Interference.WebAnswers[path] = _ => answer);

    /// <summary>Changes a route's JSON answer on its way out.</summary>
    public void AmendWeb(string path, Action<JsonObject> amend) => Do(() => Interference.WebAnswers[path] = route =>
    {
        var answer = route();
        var json = JsonNode.Parse(answer.Body)!.AsObject();
        amend(json);
        return WebAnswer.Json(json, answer.Status);
    });

    public void SilenceWeb(string path) => Do(() => Interference.WebAnswers[path] = _ => null);

    /// <summary>Ends every delay, silence and replaced answer.</summary>
    public void Restore() => Do(() =>
    {
        Interference.Delays.Clear();
        Interference.Silenced.Clear();
        Interference.Handlers.Clear();
        Interference.CutAfter.Clear();
        Interference.WebAnswers.Clear();
    });

    static Func<Connection, bool> Matching(long? playerId, Line? line) =>
        connection => (playerId == null || connection.PlayerId == playerId) && (line == null || connection.Line == line);

    List<Connection> Open(long? playerId, Line? line) =>
        [.. server.Get<Dispatcher>().Connections.Where(Matching(playerId, line)).Where(connection => !connection.IsClosed)];

    Connection Newest(long playerId) =>
        Open(playerId, null).LastOrDefault() ?? throw new InvalidOperationException($"Player {playerId} is not connected.");
}
