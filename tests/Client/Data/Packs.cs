/*
 * Builds zip archives from names and contents, and opens them as content packs through Ota. The
 * text form of Zip encodes to UTF-8 and hands over to the byte form.
 */
using System.IO.Compression;
using System.Text;
using Port;

namespace Zelk.Client.Tests;

/// <summary>Makes bundles and content packs in memory.</summary>
static class Packs
{
    public static byte[] Zip(params (string Name, string Text)[] files) =>
        Zip([.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes are complete only after
        // this block. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // An archive being created allows one open entry at a time, so each must close
                // before the next begins.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>A pack whose only content is one row of the "tip" database.</summary>
    public static byte[] WithTip(string name, int id, string text) =>
        Zip(($"ota_{name}.json", $$$"""{"rows": {"tip": [{"id": "{{{id}}}", "desc": "{{{text}}}"}]}}"""));

    public static void Open(string name, byte[] zip) => Ota.Open(new Ota.Item(name, name + ".zip", 0, 0), new Bundle(zip));
}
