using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelk.Engine;

/// <summary>Reads and writes JSON, as a lenient <see cref="JsonTree"/> or through the public fields of plain records.</summary>
public static class Json
{
    static readonly JsonDocumentOptions Reading =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is empty or is not JSON.</exception>
    public static JsonTree Parse(string text)
    {
        using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'), Reading);
        try
        {
            return ToTree(document.RootElement);
        }
        catch (InvalidOperationException error)
        {
            // Half a surrogate pair passes the parser and only fails when its string is read.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>The tree, or null when the text is not JSON.</summary>
    public static JsonTree? TryParse(string? text)
    {
        try
        {
            return text is null ? null : Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A new record whose public fields are filled by exact name; absent ones keep their initial values.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a list or record has another shape.</exception>
    public static T ToRecord<T>(string text) => ToRecord<T>(Parse(text));

    /// <inheritdoc cref="ToRecord{T}(string)"/>
    public static T ToRecord<T>(JsonTree tree) => (T)FieldMapper.Read(tree, typeof(T));

    /// <summary>A record's public fields in their declared order, as compact JSON.</summary>
    public static string FromRecord(object record) => Write(FieldMapper.Write(record));

    internal static string Write(JsonTree tree)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Writing))
            Write(tree, writer);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static JsonTree ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToObject(element),
        JsonValueKind.Array => JsonTree.NewArray(element.EnumerateArray().Select(ToTree)),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => new JsonTree(JsonKind.Number, element.GetRawText()),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => JsonTree.Null,
    };

    static JsonTree ToObject(JsonElement element)
    {
        var tree = JsonTree.NewObject();
        foreach (var member in element.EnumerateObject())
            tree[member.Name] = ToTree(member.Value);

        return tree;
    }

    static void Write(JsonTree tree, Utf8JsonWriter writer)
    {
        switch (tree.Kind)
        {
            case JsonKind.Object:
                writer.WriteStartObject();
                foreach (var (name, value) in tree.Members)
                {
                    writer.WritePropertyName(name);
                    Write(value, writer);
                }

                writer.WriteEndObject();
                break;
            case JsonKind.Array:
                writer.WriteStartArray();
                foreach (var item in tree.Items)
                    Write(item, writer);

                writer.WriteEndArray();
                break;
            case JsonKind.Text:
                writer.WriteStringValue(tree.Text);
                break;
            case JsonKind.Number or JsonKind.Boolean:
                writer.WriteRawValue(tree.Text);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
