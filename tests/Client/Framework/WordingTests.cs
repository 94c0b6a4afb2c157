/*
 * Pins the exact wording of times, names and cleaned text, including spacing and odd results that
 * callers may rely on. The tests that depend on the language or the clock run inside a client
 * journey, while the pure string helpers are called directly. Most are tables of input and
 * expected text, so a changed rule shows up as a changed string.
 */
namespace Zelk.Client.Tests;

public sealed class WordingTests
{
    [Fact]
    public Task Durations_and_ages_read_as_they_always_have() => Journey.Inside(_ =>
    {
        // The expected strings are Vietnamese, so the language is set before the table is built.
        // The largest unit asked for is not wrapped: 3725 seconds as minutes are 62:05. The last
        // two cases rest on a clock at nine in the morning, where nine hours back is midnight and
        // one second more is the day before, shown as a date.
        Terms.Language = Language.Vietnamese;
        (string Expected, string Actual)[] cases =
        [
            ("005", Timer.calculatingTimeDisplay(5, "ss")),
            ("62:05", Timer.calculatingTimeDisplay(3725, "mm/ss")),
            ("100:00:00", Timer.calculatingTimeDisplay(360_000, "hh/mm/ss")),
            ("01h : 02m : 05s", Timer.calculatingTimeDisplay(3725, "hh/mm/ss", "h", "m", "s")),
            ("00:00:59", Timer.calculatingTimeDisplay(59, "hh/mm")),
            ("00:01m", Timer.calculatingTimeDisplay(61, "hh/mm", m: "m")),
            ("1 ngày 1 giờ ", Timer.calculatingTimeDisplay(90_061, "dd/hh")),
            ("1 ngày, 1 giờ, 1 phút, 1 giây", Timer.calculatingTimeDisplay(90_061, "dd/hh/mm/ss")),
            ("23:59:59", Timer.calculatingTimeDisplay(86_399, "dd/hh/mm/ss")),
            ("", Timer.calculatingTimeDisplay(5, "mm")),
            ("1'05''432", Timer.calculatingTimeMiliSecond(65_432, "mm/ss/tt")),
            ("0'00''07", Timer.calculatingTimeMiliSecond(7, "mm/ss/tt")),
            ("01:02'05", Timer.calculatingTimeMiliSecond(3_725_000, "hh/mm/ss")),
            ("vừa xong ", Timer.getTimeDisplay(119)),
            ("2 phút trước ", Timer.getTimeDisplay(-120)),
            ("1 giờ trước ", Timer.getTimeDisplay(3719)),
            ("2 giờ ", Timer.getTimeDisplay(7200)),
            ("2 ngày 1 giờ trước ", Timer.getTimeDisplay(176_400)),
            ("hơn 1 tháng trước", Timer.getTimeDisplay(2_592_000)),
            ("12:00 AM", Timer.getTimeDisplay2(Timer.CurrentTimeSeconds - 9 * 3600, "dd/MM")),
            ("01/03", Timer.getTimeDisplay2(Timer.CurrentTimeSeconds - 9 * 3600 - 1, "dd/MM")),
        ];
        // Every pair is checked even after a failure, so one run lists all the wordings that
        // changed.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    });

    [Fact]
    public Task A_countdown_compares_its_seconds_and_counts_whole_ones() => Journey.Inside(client =>
    {
        TimeStruct left = 10;
        client.Wait(1.9);
        // Subtraction works on the ten seconds first given, not on what remains, and starts a new
        // count: 7 seconds with none passed, while the first count has 1.9 behind it and reports
        // 1.
        var after = left - 3;

        Assert.Equal((true, false, 7L), (left > 0, left <= 0, after.time));
        Assert.Equal(1, Timer.calculatingTimePass(left.timeNow));
        Assert.Equal(0, Timer.calculatingTimePass(after.timeNow));
    });

    [Fact]
    public Task Themes_ranks_and_names_keep_their_old_rules() => Journey.Inside(_ =>
    {
        // Theme names are case-sensitive, and an unknown one gives a clear colour.
        Assert.Equal((Color.Clear, Color.Hex("#e0e9ed")), (Util.getColorBgr("ice"), Util.getColorBgr("Ice")));
        Assert.Equal(Util.getRankName(1), Util.getRankName(0));
        // The comparison answers 1 only when the first string is greater; smaller and equal both
        // give 0, so it is no full ordering.
        Assert.Equal((1, 0, 0), (Util.CompareString("b", "a"), Util.CompareString("a", "b"), Util.CompareString("a", "a")));
    });

    /// <summary>
    /// Removing one tag can join the pieces around it into another, so stripping has to repeat.
    /// Taking "&lt;color=" out of the second case leaves "&lt;color=red&gt;x", which loses its tag
    /// again and ends as "red&gt;x".
    /// </summary>
    [Theory]
    [InlineData("<<i>b>to</<i>b>", "to")]
    [InlineData("<col<color=or=red>x</color>", "red>x")]
    [InlineData("1 < 2", "1 < 2")]
    public void No_typed_tag_survives(string typed, string expected) => Assert.Equal(expected, Util.stripHTML(typed));

    /// <summary>
    /// The dots come on top of the length, so a cut at 4 gives 7 characters. A negative length
    /// counts as zero, and an empty text has nothing to cut and gets no dots.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 4, "abcd...")]
    [InlineData("abcd", 4, "abcd")]
    [InlineData("a", -3, "...")]
    [InlineData("", -3, "")]
    public void A_cut_is_marked(string text, int length, string expected) => Assert.Equal(expected, Util.SpilitString(text, length));

    /// <summary>
    /// A run of blanks becomes a single one, also at the ends, where it is kept; line breaks vanish
    /// entirely.
    /// </summary>
    [Fact]
    public void Cleaning_trims_line_breaks_but_only_shortens_blanks() => Assert.Equal(" a b ", Util.cleanString("\n  a   b \r\n"));
}
