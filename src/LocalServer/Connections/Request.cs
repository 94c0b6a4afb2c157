namespace Zelk.LocalServer;

/// <summary>
/// One call from a logged-in player. Reading an argument that is not there refuses the request, and replies go out only
/// once the handler has returned and its changes are saved.
/// </summary>
public sealed class Request
{
    readonly byte[]? data;
    CommonVector? body;
    Arguments<long>? numbers;
    Arguments<string>? texts;

    internal Request(Connection connection, PlayerRecord player, int service, byte[]? data)
    {
        Connection = connection;
        Player = player;
        Service = service;
        this.data = data;
    }

    public Connection Connection { get; }

    public PlayerRecord Player { get; }

    public int Service { get; }

    /// <summary>The body's numbers. Reading one past the end refuses the request, as <see cref="Number(int)"/> does.</summary>
    public IReadOnlyList<long> Numbers => numbers ??= new(Body.aNumber);

    /// <inheritdoc cref="Numbers"/>
    public IReadOnlyList<string> Texts => texts ??= new(Body.aString);

    CommonVector Body => body ??= TryParse<CommonVector>(data) ?? throw new Refusal(Refusal.Invalid);

    /// <summary>A number that fits 32 bits, as every id and count does.</summary>
    public int Number(int index) => Number(index, int.MinValue, int.MaxValue);

    public int Number(int index, int min, int max) => Numbers[index] is var number && number >= min && number <= max
        ? (int)number
        : throw new Refusal(Refusal.Invalid);

    public string Text(int index) => Texts[index];

    /// <summary>Answers under the request's own id, with these numbers or with no body.</summary>
    public void Reply(params IEnumerable<long> numbers) => Reply(Vector.Of(numbers));

    public void Reply(IProtoMessage message) => Push(Service, message);

    /// <summary>Sends the caller a packet under another id.</summary>
    public void Push(int service, IProtoMessage? message = null) => Connection.Send(service, message);

    public void Toast(Phrase text) => Push(NetConstants.TOAST_MSG, Vector.Of(text.In(Player.Language)));

    /// <summary>Brings the client's gold and gems up to date.</summary>
    public void PushMoney() => Push(NetConstants.UPDATE_MONEY, Vector.Of(Player.Gold, Player.Gems, 0));

    /// <summary>Brings all five of the client's currencies up to date.</summary>
    public void PushWallet() => Push(
        NetConstants.SYNC_MONEYS, Vector.Of(Player.Gold, Player.Gems, Player.BossBadges, Player.Medals, Player.ClanMedals));

    /// <summary>
    /// What a client sent is as short as it likes, so a handler that indexes it past the end has met a bad request, not a
    /// fault of its own.
    /// </summary>
    sealed class Arguments<T>(List<T> items) : IReadOnlyList<T>
    {
        public int Count => items.Count;

        public T this[int index] => (uint)index < (uint)items.Count ? items[index] : throw new Refusal(Refusal.Invalid);

        public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    internal static T? TryParse<T>(byte[]? bytes) where T : class, IProtoMessage, new()
    {
        try
        {
            return Proto.Parse<T>(bytes);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
