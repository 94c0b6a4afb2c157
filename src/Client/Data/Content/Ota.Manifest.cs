using System.Globalization;

namespace Port;

public static partial class Ota
{
    const int HashDigits = 32;

    static readonly List<Item> wanted = [];

    /// <summary>Whether packs wait to be downloaded.</summary>
    public static bool Pending => wanted.Count > 0;

    /// <summary>Takes the manifest and the terms of the login answer.</summary>
    public static void Take(JsonTree? ota, JsonTree? terms)
    {
        wanted.Clear();
        if (ota?["items"] is { IsArray: true } entries)
            wanted.AddRange(entries.Items.Select(ReadEntry).OfType<Item>().Where(IsNew));

        if (terms is not { IsObject: true })
            return;

        serverTerms.Clear();
        foreach (var (term, text) in terms.Members.Where(member => member.Value.Text != ""))
            serverTerms[term] = text.Text;
    }

    static bool IsNew(Item item) => loaded.GetValueOrDefault(item.name)?.file != item.file;

    static Item? ReadEntry(JsonTree entry)
    {
        var (name, file, digits) = (entry["name"].Text, entry[Platform]["file"].Text, entry[Platform]["hash"].Text);
        if (name == "" || !IsPlainFileName(file) || digits.Length != HashDigits || !digits.All(char.IsAsciiHexDigit))
            return null;

        var hash = UInt128.Parse(digits, NumberStyles.AllowHexSpecifier);
        return new Item(name, file, hash, uint.TryParse(entry[Platform]["crc"].Text, out var crc) ? crc : 0);
    }

    /// <summary>The name becomes part of an address, so it must not be able to change that address's folder or add a query.</summary>
    public static bool IsPlainFileName(string file) =>
        file is [not '.', ..] && file.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>A pack as the manifest names it. A CRC of 0 accepts any download.</summary>
    public sealed record Item(string name, string file, UInt128 hash, uint crc);
}
