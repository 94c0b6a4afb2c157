/*
 * Builds a zip archive in memory, with one UTF-8 entry for each name and text given.
 */
using System.IO.Compression;
using System.Text;

namespace Zelk.Engine.Tests;

/// <summary>Packs text files into the bytes of a bundle.</summary>
static class Zip
{
    public static byte[] Of(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // Disposing the archive writes its directory, so it must close before the bytes are taken;
        // ToArray still works on the closed stream.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
