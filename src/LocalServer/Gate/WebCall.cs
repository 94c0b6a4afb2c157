using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>One HTTP request.</summary>
public sealed class WebCall
{
    readonly Dictionary<string, string> query = [];

    internal WebCall(string path, string queryText, byte[] body, string caller = "")
    {
        Path = path;
        Body = body;
        Caller = caller;
        foreach (var pair in queryText.TrimStart('?').Split('&').Select(part => part.Split('=', 2)))
            query.TryAdd(pair[0], pair.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>The path without its leading slash.</summary>
    public string Path { get; }

    /// <summary>What follows the path's last slash.</summary>
    public string FileName => Path[(Path.LastIndexOf('/') + 1)..];

    public byte[] Body { get; }

    /// <summary>The address that the call came from. Every program on this machine shares the loopback one.</summary>
    public string Caller { get; }

    /// <summary>A query parameter; empty when it is absent.</summary>
    public string this[string name] => WebUtility.UrlDecode(Escaped(name));

    /// <summary>A query parameter just as it stands in the address.</summary>
    public string Escaped(string name) => query.GetValueOrDefault(name, "");

    /// <summary>A text member of the JSON body; empty when it is absent.</summary>
    public string Field(string name)
    {
        try
        {
            using var json = JsonDocument.Parse(Body);
            return json.RootElement.TryGetProperty(name, out var member) ? member.GetString() ?? "" : "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new Refusal(Refusal.Invalid);
        }
    }

    /// <summary>Refuses the call unless its "checksum" is the double MD5 of these texts, joined.</summary>
    public void RequireChecksum(params string[] inputs)
    {
        if (this["checksum"] != Md5(Md5(string.Concat(inputs))))
            throw new Refusal(Refusal.Invalid);
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
