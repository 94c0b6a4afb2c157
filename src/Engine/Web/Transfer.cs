namespace Zelk.Engine;

/// <summary>
/// Something fetched in the background. Its outcome appears between frames, so it never changes under running code; a
/// routine waits for it with <c>yield return transfer.Done</c>.
/// </summary>
public abstract class Transfer : IDisposable
{
    const int ReadSize = 64 * 1024;
    const int MostBytes = 256 * 1024 * 1024;

    readonly Stage stage = Stage.Current;
    readonly Network network = Network.Current;
    readonly CancellationTokenSource abandoned = new();
    volatile float progress;

    private protected Transfer(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>From 0 to 1. It stays at 0 to the end when the server announces no length.</summary>
    public float Progress => IsDone ? 1 : progress;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Gives up a transfer that still runs.</summary>
    public void Dispose() => abandoned.Cancel();

    /// <param name="timeout">Seconds on the stage's clock; 0 for none.</param>
    private protected void Start(float timeout, Func<CancellationToken, Task> work)
    {
        var delay = timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan;
        var limit = new CancellationTokenSource(delay, stage.Options.Clock);
        network.Track(async () =>
        {
            using (limit)
            {
                var error = await Attempt(work, limit.Token);
                stage.Post(() => (Error, IsDone) = (error, true));
            }
        });
    }

    /// <summary>Sends the request and reads the whole answer, whatever its status.</summary>
    private protected async Task<(int Status, byte[] Body)> Fetch(HttpRequestMessage request, CancellationToken cancel)
    {
        request.RequestUri = WebAddress.Parse(Url) ?? throw new HttpRequestException("Not an http or https address");
        using var response = await network.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);

        var body = new MemoryStream();
        var buffer = new byte[ReadSize];
        while (await stream.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > MostBytes)
                throw new HttpRequestException("The answer is too large");

            if (response.Content.Headers.ContentLength is > 0 and var length)
                progress = (float)body.Length / length;
        }

        return ((int)response.StatusCode, body.ToArray());
    }

    private protected static void RequireSuccess(int status)
    {
        if (status is < 200 or > 299)
            throw new HttpRequestException($"HTTP {status}");
    }

    async Task<string?> Attempt(Func<CancellationToken, Task> work, CancellationToken limit)
    {
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(limit, abandoned.Token, network.Ending);
        try
        {
            await work(cancel.Token);
            return null;
        }
        catch (Exception) when (cancel.IsCancellationRequested)
        {
            return limit.IsCancellationRequested ? "The request timed out" : "The request was given up";
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
