using System.Diagnostics;

namespace Zelk.Bench;

/// <summary>A virtual X display of our own, black until something draws, whose frame buffer can be read as a file.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly Process server;
    readonly string folder;

    VirtualDisplay(string name, Process server, string folder) => (Name, this.server, this.folder) = (name, server, folder);

    public string Name { get; }

    /// <summary>
    /// Xvfb picks a free display number, or takes the one that ZELK_BENCH_DISPLAY names (":61"), where several people share a
    /// machine; it says which once it listens.
    /// </summary>
    public static VirtualDisplay Start()
    {
        var folder = Directory.CreateTempSubdirectory("zelk-bench-").FullName;
        string[] chosen = Environment.GetEnvironmentVariable("ZELK_BENCH_DISPLAY") is { Length: > 0 } name ? [name] : [];
        var server = Process.Start(new ProcessStartInfo(
            "Xvfb", [.. chosen, "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-br", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd());
        return new VirtualDisplay(":" + number, server, folder);
    }

    /// <summary>Reads the pixel in the middle of the screen; the frame buffer's file ends with the pixels, four bytes each.</summary>
    public bool IsBlackAtCentre()
    {
        using var dump = File.OpenRead(Path.Combine(folder, "Xvfb_screen0"));
        dump.Seek(-4L * Width * Height + 4L * (Height / 2 * Width + Width / 2), SeekOrigin.End);
        Span<byte> pixel = stackalloc byte[3];
        dump.ReadExactly(pixel);
        return pixel is [0, 0, 0];
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
