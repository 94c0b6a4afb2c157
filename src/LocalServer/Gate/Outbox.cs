namespace Zelk.LocalServer;

/// <summary>Stands in for e-mail: each letter is added to a file in the data folder, and printed.</summary>
public sealed class Outbox(ServerOptions options, TimeProvider clock) : Feature
{
    public const string FileName = "outbox.txt";

    public void Send(string to, string text)
    {
        var letter = $"Thư gửi {to.ReplaceLineEndings(" ")}: {text}";
        File.AppendAllLines(Path.Combine(options.DataFolder, FileName), [$"{clock.GetLocalNow():yyyy-MM-dd HH:mm} {letter}"]);
        options.Info(letter);
    }
}
