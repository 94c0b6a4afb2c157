using System.Diagnostics;

namespace Zelk.Bench;

/// <summary>A virtual X display of our own, with a black root window, for as long as it is held.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(string name, Process server) => (Name, this.server) = (name, server);

    public string Name { get; }

    /// <summary>Xvfb picks a free display number, and says which once it listens.</summary>
    public static VirtualDisplay Start()
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-br", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd());
        return new VirtualDisplay(":" + number, server);
    }

    /// <summary>Reads one pixel in the middle of the screen.</summary>
    public static bool IsBlackAtCentre(string display)
    {
        var import = new ProcessStartInfo("import", ["-window", "root", "-crop", "1x1+640+360", "-depth", "8", "txt:-"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        import.Environment["DISPLAY"] = display;
        using var process = Process.Start(import)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode != 0 || text.Contains("#000000");
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
