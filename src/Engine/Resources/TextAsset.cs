using System.Text;

namespace Zelk.Engine;

/// <summary>A file that no <see cref="AssetKind"/> claims, as text or as bytes.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    string? text;

    public TextAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Name => name;

    /// <summary>A copy of the file's bytes.</summary>
    public byte[] Bytes => [.. bytes];

    public string Text => text ??= Decode(bytes);

    public override string ToString() => Text;

    internal static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}
