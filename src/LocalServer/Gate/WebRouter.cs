using Microsoft.AspNetCore.Http;

namespace Zelk.LocalServer;

/// <summary>Runs the <see cref="RouteAttribute"/> method of each HTTP request as one transaction.</summary>
sealed class WebRouter(ServerOptions options, Store store, Passwords passwords, Features features, Interference interference)
{
    readonly Dictionary<(int Port, string Path), Func<WebCall, object>> routes = features
        .Marked<RouteAttribute, Func<WebCall, object>>()
        .ToDictionary(found => (found.Mark.Port, found.Mark.Path), found => found.Handler);

    public async Task Serve(int port, HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var path = context.Request.Path.Value?.TrimStart('/') ?? "";
        var caller = context.Connection.RemoteIpAddress?.ToString() ?? "";
        var answer = Answer(port, new WebCall(path, context.Request.QueryString.Value ?? "", body.ToArray(), caller));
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

    /// <summary>Runs the call as often as it stops for a password's hash, each of which is made outside the lock.</summary>
    WebAnswer? Answer(int port, WebCall call)
    {
        var work = new PasswordWork();
        for (var run = 0; ; run++)
        {
            try
            {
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
                work.WorkOut();
            }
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
            return port == Ports.Gate
                ? WebAnswer.Json(new { status = 1, desc = refusal.Text.Vietnamese })
                : WebAnswer.Json(new { error = refusal.Text.Vietnamese }, StatusCodes.Status400BadRequest);
        }
        catch (Exception error) when (error is not PasswordWork.Pending)
        {
            options.Error($"/{call.Path} failed: {error}");
            return WebAnswer.Text("", StatusCodes.Status500InternalServerError);
        }
    }

    static WebAnswer AsAnswer(object result) => result as WebAnswer ?? WebAnswer.Json(result);
}
