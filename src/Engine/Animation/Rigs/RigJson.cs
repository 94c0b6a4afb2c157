using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelk.Engine;

/// <summary>Reads the JSON of rig files, in which files, skins and animations can each be laid over another of their kind.</summary>
static class RigJson
{
    /// <summary>Longer chains of "base" or "like" are taken for circles.</summary>
    public const int MaxDepth = 8;

    public static JsonObject Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new FormatException("A rig is a JSON object.");
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    public static JsonObject Section(this JsonObject owner, string name) => owner[name] as JsonObject ?? [];

    public static string[] Words(this JsonNode? text) => text?.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float Number(this JsonNode? number) => float.Parse(number?.ToString() ?? "", CultureInfo.InvariantCulture);

    /// <summary>An entry of a section, laid over the entry that it is "like".</summary>
    public static JsonObject Resolve(this JsonObject section, string name, int depth = 0)
    {
        if (section[name] is not JsonObject entry || depth > MaxDepth)
            throw new FormatException($"'{name}' is missing, or is like itself.");

        return entry["like"] is { } like ? entry.Over(section.Resolve(like.ToString(), depth + 1)) : entry;
    }

    /// <summary>A copy of the lower object in which the upper one's values win; objects in both are merged in turn.</summary>
    public static JsonObject Over(this JsonObject upper, JsonObject lower)
    {
        var merged = lower.DeepClone().AsObject();
        foreach (var (name, value) in upper)
            merged[name] = value is JsonObject inner && lower[name] is JsonObject under ? inner.Over(under) : value?.DeepClone();

        return merged;
    }
}
