namespace Zelk.LocalServer;

/// <summary>
/// Stands in for e-mail: each letter is added to a file in the data folder, and printed. The file is kept to a size: past it,
/// it becomes the one older file and a new one starts.
/// </summary>
public sealed class Outbox(ServerOptions options, ServerLog log, TimeProvider clock) : Feature
{
    public const string FileName = "outbox.txt";
    public const string OlderFileName = "outbox.old.txt";
    public const int LargestFile = 1 << 20;

    public void Send(string to, string text)
    {
        var letter = $"Thư gửi {ServerLog.Quote(to)}: {text}";
        var path = Path.Combine(options.DataFolder, FileName);
        if (File.Exists(path) && new FileInfo(path).Length > LargestFile)
            File.Move(path, Path.Combine(options.DataFolder, OlderFileName), overwrite: true);

        File.AppendAllLines(path, [$"{clock.GetLocalNow():yyyy-MM-dd HH:mm} {letter.ReplaceLineEndings(" ")}"]);
        log.Info($"letter to {to.ToLowerInvariant()}", ServerLog.Quote(letter, ServerLog.Quoted * 2));
    }
}
