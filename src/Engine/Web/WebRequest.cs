using System.Text;

namespace Zelk.Engine;

/// <summary>An HTTP request, under way from the moment it is made. Time-outs are in seconds; 0 means none.</summary>
public sealed class WebRequest : Transfer
{
    (int Status, byte[] Body) answer = (0, []);

    WebRequest(string url, HttpRequestMessage request, float timeout) : base(url)
    {
        Start(timeout, async cancel =>
        {
            using (request)
                answer = await Fetch(request, cancel);

            RequireSuccess(answer.Status);
        });
    }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => IsDone ? answer.Status : 0;

    /// <summary>The answer's body, also that of an error status; empty when no answer came.</summary>
    public byte[] Bytes => IsDone ? answer.Body : [];

    /// <summary><see cref="Bytes"/> as UTF-8.</summary>
    public string Text => TextAsset.Decode(Bytes);

    public static WebRequest Get(string url, float timeout = 0) => new(url, new HttpRequestMessage(), timeout);

    public static WebRequest Post(string url, byte[] body, float timeout = 0, params (string Name, string Value)[] headers)
    {
        var request = new HttpRequestMessage { Method = HttpMethod.Post, Content = new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                request.Content.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        return new WebRequest(url, request, timeout);
    }

    public static WebRequest PostJson(string url, string json, float timeout = 0) =>
        Post(url, Encoding.UTF8.GetBytes(json), timeout, ("Content-Type", "application/json"));
}
