/*
 * Sends requests that end up in the server's log or in its outbox file, and compares the lines
 * written with what was sent. Errors and Infos hold these lines, and Pass moves the clock over the
 * quiet time after which held-back lines come out as a count.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>What clients make the server write: never their text whole or raw, and a flood as a count.</summary>
public class LogTests : ServerTest
{
    [Fact]
    public void Unserved_ids_are_written_once_a_minute_with_the_count_of_the_others_and_each_is_still_refused()
    {
        var mai = InLobby("Mai");
        for (var service = 60_000; service < 60_200; service++)
        {
            mai.Send(service);
            // Refusing does not depend on the log: the ids that are merely counted get their
            // message too.
            Assert.Equal([TOAST_MSG], mai.Take());
        }

        Assert.Equal(["Nothing serves 60000 on the Lobby line"], Errors);
        Pass(ServerLog.Quiet.TotalSeconds);
        // The first wait brings out the count of the 199 others. The second has nothing to hold
        // back, so 70000 is written at once.
        Pass(ServerLog.Quiet.TotalSeconds);
        mai.Send(70_000);
        string[] written =
        [
            "Nothing serves 60000 on the Lobby line",
            "199 more \"unserved\" lines in the last minute, the last: Nothing serves 60199 on the Lobby line",
            "Nothing serves 70000 on the Lobby line",
        ];
        Assert.Equal(written, Errors);
        Errors.Clear();
    }

    [Theory]
    [InlineData("\u001b[2J\u001b[31mxoá màn hình\r\ndòng mới\u202e", @"\u001b[2J\u001b[31mxoá màn hình\u000d\u000adòng mới\u202e")]
    [InlineData("bình thường", "bình thường")]
    public void A_report_is_written_with_its_control_characters_escaped(string text, string written)
    {
        var mai = InLobby("Mai");
        mai.Ask<CommonVector>(USER_REPORT, Vector.Of(7, 1).With(text));

        Assert.Equal([$"Player {mai.Id} reports 7 for reason 1: {written}"], Infos.Where(info => info.Contains("reports")));
    }

    [Fact]
    public void A_report_longer_than_its_field_is_refused_and_a_flood_of_reports_is_a_count()
    {
        var mai = InLobby("Mai", player => player.Language = "en");
        mai.Send(USER_REPORT, Vector.Of(7, 1).With(new string('x', Reports.LongestText + 1)));
        Assert.Equal(["A report has at most 200 characters"], mai.Expect(TOAST_MSG).aString);

        // One of the 50 is written and 49 are counted. The count is kept for each player, so
        // Tung's report still gets a line of its own.
        for (var report = 0; report < 50; report++)
            mai.Ask<CommonVector>(USER_REPORT, Vector.Of(7, 1).With(new string('y', Reports.LongestText)));
        InLobby("Tung").Ask<CommonVector>(USER_REPORT, Vector.Of(7, 2).With("z"));
        Pass(ServerLog.Quiet.TotalSeconds);

        var reports = Infos.Where(info => info.Contains("report")).ToList();
        Assert.Equal(3, reports.Count);
        Assert.Equal($"Player {mai.Id} reports 7 for reason 1: {new string('y', Reports.LongestText)}", reports[0]);
        Assert.EndsWith("reports 7 for reason 2: z", reports[1]);
        Assert.StartsWith($"49 more \"report by {mai.Id}\" lines in the last minute", reports[2]);
    }

    [Fact]
    public void The_outbox_keeps_to_its_size_and_prints_each_letter_cut_and_escaped()
    {
        var letter = new string('a', 4_000);
        Controls.Do(() =>
        {
            for (var count = 0; count < 300; count++)
                Server.Get<Outbox>().Send($"mai{count}@example.com\u001b[2J", letter);
        });

        // The 300 letters come to about 1.2 million characters. A file may pass its limit by the
        // last letter written, for which 5,000 bytes are allowed.
        Assert.InRange(new FileInfo(Path.Combine(Data, Outbox.FileName)).Length, 1, Outbox.LargestFile + 5_000);
        Assert.InRange(new FileInfo(Path.Combine(Data, Outbox.OlderFileName)).Length, Outbox.LargestFile, Outbox.LargestFile + 5_000);
        Assert.Equal(300, Infos.Count);
        Assert.All(Infos, info => Assert.True(info.Length < 400 && !info.Contains('\u001b') && info.Contains(@"\u001b[2J"), info));
    }
}
