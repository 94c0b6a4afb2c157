using Microsoft.AspNetCore.Http;

namespace Zelk.LocalServer;

/// <summary>Runs the <see cref="RouteAttribute"/> method of each HTTP request as one transaction.</summary>
sealed class WebRouter(ServerOptions options, Store store, Passwords passwords, Features features, Interference interference)
{
    readonly Dictionary<(int Port, string Path), Func<WebCall, object>> routes = features
        .Marked<RouteAttribute, Func<WebCall, object>>()
        .ToDictionary(found => (found.Mark.Port, found.Mark.Path), found => found.Handler);

    static readonly Phrase Busy = new(
        "Máy chủ đang bận, hãy thử lại sau giây lát", "The server is busy, try again in a moment", "服务器繁忙，请稍后再试");

    /// <summary>Works out the hashes that calls stop for, away from the lock and from the threads that serve the sockets.</summary>
    readonly HashingLine hashing = new();

    public async Task Serve(int port, HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var path = context.Request.Path.Value?.TrimStart('/') ?? "";
        var caller = context.Connection.RemoteIpAddress?.ToString() ?? "";
        var answer = await Answer(port, new WebCall(path, context.Request.QueryString.Value ?? "", body.ToArray(), caller));
        if (answer == null)
        {
            await interference.Hang(context.RequestAborted);
            return;
        }

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    /// <summary>
    /// Runs the call as often as it stops for a password's hash, each of which is made on the hashing line; when too many
    /// hashes wait there already, the call is turned down to be tried again.
    /// </summary>
    async Task<WebAnswer?> Answer(int port, WebCall call)
    {
        var work = new PasswordWork();
        for (var run = 0; ; run++)
        {
            var answer = RunOnce(port, call, work, run);
            if (!work.IsPending)
                return answer;

            if (!hashing.TryRun(work.WorkOut, work.IsOwners, out var hashed))
                return Refused(port, Busy);
            await hashed;
        }
    }

    /// <summary>One run of the call under the lock; when it stops for a hash, the work says so and the answer is null.</summary>
    WebAnswer? RunOnce(int port, WebCall call, PasswordWork work, int run)
    {
        try
        {
            store.GiveWayToStep();
            lock (store.Lock)
            {
                if (options.KeepsHistory && run == 0)
                    interference.WebCalls.Add(call);

                passwords.Ahead = work;
                try
                {
                    return interference.WebAnswers.TryGetValue(call.Path, out var replace)
                        ? replace(() => Route(port, call))
                        : Route(port, call);
                }
                finally
                {
                    passwords.Ahead = null;
                }
            }
        }
        catch (PasswordWork.Pending)
        {
            return null;
        }
    }

    WebAnswer Route(int port, WebCall call)
    {
        var folder = call.Path[..^call.FileName.Length];
        if (!routes.TryGetValue((port, call.Path), out var route) && !routes.TryGetValue((port, folder), out route))
            return WebAnswer.NotFound;

        try
        {
            return store.Transact(() => AsAnswer(route(call)));
        }
        catch (Refusal refusal)
        {
            return Refused(port, refusal.Text);
        }
        catch (Exception error) when (error is not PasswordWork.Pending)
        {
            options.Error($"/{call.Path} failed: {error}");
            return WebAnswer.Text("", StatusCodes.Status500InternalServerError);
        }
    }

    static WebAnswer Refused(int port, Phrase text) => port == Ports.Gate
        ? WebAnswer.Json(new { status = 1, desc = text.Vietnamese })
        : WebAnswer.Json(new { error = text.Vietnamese }, StatusCodes.Status400BadRequest);

    static WebAnswer AsAnswer(object result) => result as WebAnswer ?? WebAnswer.Json(result);
}
