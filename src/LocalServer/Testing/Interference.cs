namespace Zelk.LocalServer;

/// <summary>What <see cref="Controls"/> has asked the server to do differently, and what the server has seen.</summary>
sealed class Interference
{
    int hanging;

    public List<(Func<Connection, bool> Applies, TimeSpan Delay)> Delays { get; } = [];

    public List<Func<Connection, bool>> Silenced { get; } = [];

    public Dictionary<int, Action<Request>> Handlers { get; } = [];

    /// <summary>The ids whose next request is served, and then loses its connection and whatever it answered.</summary>
    public HashSet<int> CutAfter { get; } = [];

    /// <summary>By path: given the way to the real answer, gives the one to send, or null to send none.</summary>
    public Dictionary<string, Func<Func<WebAnswer>, WebAnswer?>> WebAnswers { get; } = [];

    public List<ReceivedRequest> Requests { get; } = [];

    public List<WebCall> WebCalls { get; } = [];

    public int HangingWebCalls => Volatile.Read(ref hanging);

    public bool Silences(Connection connection) => Silenced.Exists(applies => applies(connection));

    public TimeSpan DelayOf(Connection connection) => Delays.FindLast(rule => rule.Applies(connection)).Delay;

    public async Task Hang(CancellationToken clientGaveUp)
    {
        Interlocked.Increment(ref hanging);
        await Task.Delay(Timeout.Infinite, clientGaveUp).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Interlocked.Decrement(ref hanging);
    }
}
