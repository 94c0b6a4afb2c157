using System.Diagnostics;

namespace Zelk.Desktop.Tests;

/// <summary>Runs other programs on a display of the test's choosing, never on the developer's own.</summary>
static class Tool
{
    /// <summary>Long enough for a machine under load; a test that passes does not wait for it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Process Start(string display, string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11,offscreen", ["LC_ALL"] = "C.UTF-8" },
        })!;

    public static Process StartGame(string display, params string[] arguments) =>
        Start(display, "dotnet", [typeof(LaunchOptions).Assembly.Location, .. arguments]);

    public static (int Status, string Output, string Errors) Finish(this Process process)
    {
        using (process)
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            if (process.WaitForExit(Patience))
                return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());

            process.Kill();
            throw new TimeoutException($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not end.");
        }
    }

    /// <summary>Asks a process to end, which lets it tidy up.</summary>
    public static (int Status, string Output, string Errors) Terminate(this Process process)
    {
        Start("", "sh", "-c", $"kill {process.Id}").Finish();
        return process.Finish();
    }

    /// <summary>Whether something comes about within a few seconds.</summary>
    public static bool Soon<T>(T expected, Func<T> read)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(5))
        {
            if (Equals(expected, read()))
                return true;
            Thread.Sleep(20);
        }

        return false;
    }

    /// <summary>Waits for something that another process or thread brings about.</summary>
    public static void Eventually<T>(T expected, Func<T> read)
    {
        var watch = Stopwatch.StartNew();
        for (var seen = read(); !Equals(expected, seen); seen = read())
        {
            if (watch.Elapsed > Patience)
                Assert.Equal(expected, seen);
            Thread.Sleep(20);
        }
    }
}
