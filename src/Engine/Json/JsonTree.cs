using System.Globalization;
using System.Text.Json;

namespace Zelk.Engine;

/// <summary>
/// A JSON value, read leniently: look-ups never give null, an absent value reads as empty text, zero or an empty list,
/// and a number and a string that holds it read alike.
/// </summary>
public sealed class JsonTree
{
    public static readonly JsonTree Missing = new(JsonKind.Missing);
    public static readonly JsonTree Null = new(JsonKind.Null);

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    readonly List<JsonTree>? items;
    readonly OrderedDictionary<string, JsonTree>? members;

    internal JsonTree(JsonKind kind, string text = "")
    {
        Kind = kind;
        Text = text;
        items = kind == JsonKind.Array ? [] : null;
        members = kind == JsonKind.Object ? [] : null;
    }

    public JsonKind Kind { get; }

    /// <summary>False for an absent value and for null.</summary>
    public bool Exists => Kind is not (JsonKind.Missing or JsonKind.Null);

    public bool IsArray => Kind == JsonKind.Array;

    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>A string's content, or a number or boolean as it was written; empty for everything else.</summary>
    public string Text { get; }

    /// <summary>The text as a decimal integer; 0 for a fraction, a word or a number out of range.</summary>
    public int Int => int.TryParse(Text, NumberStyles.Integer, Invariant, out var value) ? value : 0;

    public long Long => long.TryParse(Text, NumberStyles.Integer, Invariant, out var value) ? value : 0;

    public float Float => (float)Double;

    public double Double =>
        double.TryParse(Text, NumberStyles.Float, Invariant, out var value) && double.IsFinite(value) ? value : 0;

    /// <summary>True for true, in any case, and for a number other than 0.</summary>
    public bool Bool => bool.TryParse(Text, out var value) ? value : Double != 0;

    /// <summary>The number of an array's items or an object's members.</summary>
    public int Count => items?.Count ?? members?.Count ?? 0;

    /// <summary>An array's items; none when the value is absent.</summary>
    /// <exception cref="JsonException">The value is there and has another shape.</exception>
    public IReadOnlyList<JsonTree> Items => items ?? (Exists ? throw NotA(JsonKind.Array) : []);

    /// <summary>An object's members in their written order; none when the value is absent.</summary>
    /// <exception cref="JsonException">The value is there and has another shape.</exception>
    public IReadOnlyList<KeyValuePair<string, JsonTree>> Members =>
        (IReadOnlyList<KeyValuePair<string, JsonTree>>?)members ?? (Exists ? throw NotA(JsonKind.Object) : []);

    /// <summary>The member of exactly that name, or <see cref="Missing"/>.</summary>
    public JsonTree this[string name]
    {
        get => members?.GetValueOrDefault(name) ?? Missing;
        set => (members ?? throw NotA(JsonKind.Object))[name] = value;
    }

    /// <summary>The item at that position, or <see cref="Missing"/>.</summary>
    public JsonTree this[int index]
    {
        get => items?.ElementAtOrDefault(index) ?? Missing;
        set => (items ?? throw NotA(JsonKind.Array))[index] = value;
    }

    public static implicit operator JsonTree(string? text) => text is null ? Null : new(JsonKind.Text, text);

    public static implicit operator JsonTree(long number) => new(JsonKind.Number, number.ToString(Invariant));

    public static implicit operator JsonTree(float number) =>
        float.IsFinite(number) ? new(JsonKind.Number, number.ToString(Invariant)) : Null;

    public static implicit operator JsonTree(double number) =>
        double.IsFinite(number) ? new(JsonKind.Number, number.ToString(Invariant)) : Null;

    public static implicit operator JsonTree(bool value) => new(JsonKind.Boolean, value ? "true" : "false");

    public static JsonTree NewObject() => new(JsonKind.Object);

    public static JsonTree NewArray(params IEnumerable<JsonTree> items)
    {
        var array = new JsonTree(JsonKind.Array);
        array.items!.AddRange(items);
        return array;
    }

    /// <summary>Whether an object has a member of that name, be it null.</summary>
    public bool Has(string name) => members?.ContainsKey(name) ?? false;

    public void Add(JsonTree item) => (items ?? throw NotA(JsonKind.Array)).Add(item);

    public bool Remove(string name) => members?.Remove(name) ?? false;

    /// <summary>The value as compact JSON.</summary>
    public override string ToString() => Json.Write(this);

    JsonException NotA(JsonKind expected) => new($"Expected a JSON {expected} but found {Kind}.");
}
