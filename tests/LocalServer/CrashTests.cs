namespace Zelk.LocalServer.Tests;

/// <summary>A server killed without warning leaves its files as they are; the next one starts from them.</summary>
public class CrashTests : ServerTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void Accounts_and_sessions_load_after_a_kill_even_with_a_torn_last_write(int tornBytes)
    {
        var mai = Controls.CreatePlayer("mai");
        Controls.Edit(mai.Id, player => player.Gold = 777);

        // What a kill leaves: the files at this moment, and perhaps a write cut short at the end of the log.
        var left = Directory.CreateTempSubdirectory("zelk-killed").FullName;
        foreach (var file in Directory.GetFiles(Data))
            File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
        var torn = new byte[tornBytes];
        new Random(3).NextBytes(torn);
        File.AppendAllBytes(Directory.GetFiles(left, "*-wal").Single(), torn);

        using var next = GameServer.Start(ServerOptions.ForTests(left, Assets, Clock) with { Error = Errors.Enqueue });
        next.Controls.Do(() =>
        {
            Assert.Equal(mai.Id, next.Get<Accounts>().Authenticate(mai.Username, mai.Password).Id);
            Assert.Equal(mai.Id, next.Get<Accounts>().PlayerOf(mai.Session)?.Id);
        });
        Assert.Equal(777, next.Controls.Player(mai.Id).Gold);
        next.Dispose();
        Directory.Delete(left, recursive: true);
    }
}
