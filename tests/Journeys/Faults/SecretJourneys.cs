/*
 * Plays from the login through a won battle and a second login, gathering the secrets used on the
 * way, then searches the log and the stored files for each of them.
 */
using System.Text;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>What a player's secrets leave behind on the way from the login to a battle and back: nothing readable.</summary>
public class SecretJourneys
{
    [Fact]
    public Task No_password_session_id_or_checksum_is_readable_in_a_log_or_a_stored_file() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        Assert.Contains(world.Controls.WebCalls, call => call.Path == "login");
        var session = mai.Read(() => UserModel.getInstance().mSave.sessionID);
        mai.EnterQuietBattle().LayBomb().Win().AcceptResult();
        mai.Restart().EnterLobby();
        string[] secrets =
        [
            Controls.Password, session, mai.Account.Session,
            .. world.Controls.WebCalls.Select(call => call["checksum"]).Where(checksum => checksum != "").Distinct(),
        ];
        mai.Quit();
        world.Server.Stop();

        // Three entries are fixed, so only a fourth proves that some web call carried a checksum.
        Assert.True(secrets.Length > 3, "no checksum was sent");
        Assert.All(secrets, secret => Assert.True(secret.Length >= 6, $"'{secret}' is too short to look for"));

        var files = Directory.GetFiles(world.Folder, "*", SearchOption.AllDirectories);
        // The username must be found in a database file first: it shows that Holds can see stored
        // text, without which finding no secret would prove nothing.
        Assert.Contains(files, file => file.EndsWith(".db", StringComparison.Ordinal) && Holds(file, mai.Account.Username));
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(world.Log.Lines, line => line.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(files, file => Holds(file, secret));
        }
    });

    /// <summary>
    /// Looks for the text's bytes in both UTF-8 and UTF-16, since a file may hold it in either.
    /// </summary>
    static bool Holds(string file, string secret)
    {
        var bytes = File.ReadAllBytes(file);
        return bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(secret)) >= 0 || bytes.AsSpan().IndexOf(Encoding.Unicode.GetBytes(secret)) >= 0;
    }
}
