using System.Text;

namespace Zelk.Journeys;

/// <summary>What a played game leaves on disk of the two things that would let someone else in.</summary>
public class StoredSecretJourneys
{
    [Fact]
    public Task After_a_login_and_a_quit_no_file_holds_the_password_or_the_session_id() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var session = mai.Read(() => UserModel.getInstance().mSave.sessionID);
        Assert.True(session.Length >= 8, $"session id '{session}'");
        mai.Quit();

        var files = Directory.GetFiles(mai.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => Readable(file, "mai"));
        foreach (var secret in new[] { mai.Account.Password, session })
            Assert.DoesNotContain(files, file => Readable(file, secret));

        // The next start still logs in by itself, so the secrets were kept, only not in the clear.
        mai.Restart().SkipIntro().WaitFor("PanelStart");
    });

    /// <summary>Whether the text stands in the file as it is, in UTF-16 or in base64, the forms that a careless save would leave.</summary>
    static bool Readable(string file, string text)
    {
        var bytes = File.ReadAllBytes(file);
        var utf8 = Encoding.UTF8.GetBytes(text);
        byte[][] forms = [utf8, Encoding.Unicode.GetBytes(text), Encoding.ASCII.GetBytes(Convert.ToBase64String(utf8).TrimEnd('='))];
        return forms.Any(form => bytes.AsSpan().IndexOf(form) >= 0);
    }
}
