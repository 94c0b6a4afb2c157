/*
 * Builds the answers that the router writes out, as raw bytes, UTF-8 text or JSON, each with its
 * content type and status.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>An HTTP answer.</summary>
public sealed record WebAnswer(byte[] Body, string ContentType = "application/octet-stream", int Status = 200)
{
    public static readonly WebAnswer NotFound = Text("Not found", 404);

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static WebAnswer Text(string text, int status = 200) =>
        new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);

    public static WebAnswer Json(object value, int status = 200) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, Readable), "application/json; charset=utf-8", status);
}
