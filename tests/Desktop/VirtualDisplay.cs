using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Desktop.Tests;

/// <summary>An X server in memory, on a display number that is free, with a player's hands and eyes.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string X11 = "libX11.so.6";

    readonly Process server;
    readonly int width;
    readonly int height;

    public VirtualDisplay(int width = 1400, int height = 900)
    {
        (this.width, this.height) = (width, height);
        server = Tool.Start("", "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder, "-noreset");
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelk-").FullName;

    /// <summary>Runs xdotool with these blank-separated arguments.</summary>
    public string Do(string command)
    {
        var (status, output, errors) = Tool.Start(Name, "xdotool", command.Split(' ')).Finish();
        Assert.True(status == 0, $"xdotool {command}: {errors}");
        return output;
    }

    public string WaitForWindow() => Do("search --sync --onlyvisible --name ^Zelk$");

    /// <summary>Puts text on the clipboard, where it stays until the returned process ends.</summary>
    public Process Copy(string text)
    {
        var owner = Tool.Start(Name, "xclip", "-quiet", "-selection", "clipboard");
        owner.StandardInput.Write(text);
        owner.StandardInput.Close();
        Tool.Eventually(text, Paste);
        return owner;
    }

    public string Paste() => Tool.Start(Name, "xclip", "-out", "-selection", "clipboard").Finish().Output;

    /// <summary>
    /// Gives each letter a key of its own. Left to itself, xdotool lends one for just the moment of the press, which a busy
    /// program misses.
    /// </summary>
    public void AddKeys(string letters)
    {
        const int FirstSpareKey = 230;
        const nint UnicodeSymbols = 0x1000000;

        var connection = XOpenDisplay(Name);
        nint[] plainAndShifted = [.. letters.SelectMany(letter => Enumerable.Repeat(UnicodeSymbols + letter, 2))];
        XChangeKeyboardMapping(connection, FirstSpareKey, 2, plainAndShifted, letters.Length);
        XCloseDisplay(connection);
    }

    /// <summary>What the display shows, read from the server's frame buffer, which ends with the pixels.</summary>
    public SKBitmap Photograph()
    {
        var dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var photo = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = photo.GetPixelSpan();
        dump.AsSpan(^pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return photo;
    }

    public SKColor ColorAt(int x, int y)
    {
        using var photo = Photograph();
        return photo.GetPixel(x, y);
    }

    public void Dispose()
    {
        server.Terminate();
        Directory.Delete(Folder, recursive: true);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern int XChangeKeyboardMapping(nint display, int firstKey, int symbolsPerKey, nint[] symbols, int keys);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
