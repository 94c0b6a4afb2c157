/*
 * Checks the command line twice over: LaunchOptions.Parse within the test, and whole runs of the
 * game whose status, output and errors are compared. The runs get an empty display, so even a
 * valid line ends early, with status 1 where a bad option gives 2.
 */
namespace Zelk.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void The_data_folder_is_made_absolute_and_only_the_server_goes_to_the_game()
    {
        // The value itself contains an equals sign, so the argument may be split only at the first
        // one.
        var options = LaunchOptions.Parse(["-server=http://10.0.0.2/?server=a", "--data", "saves"]);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), options.DataFolder);
        Assert.Equal(["-server=http://10.0.0.2/?server=a"], options.GameArguments);
        Assert.True(Path.IsPathRooted(LaunchOptions.Parse([]).DataFolder));
    }

    /// <summary>
    /// An option that follows --data is not taken as its value.
    /// </summary>
    [Theory]
    [InlineData("--fast", 2, "Unknown option '--fast'; --help lists the options.")]
    [InlineData("--data", 2, "'--data' needs a value; --help lists the options.")]
    [InlineData("--data --help", 2, "'--data' needs a value; --help lists the options.")]
    [InlineData("-server=", 2, "'-server=' needs a value; --help lists the options.")]
    [InlineData("-server=http://zelk.invalid/", 1, "Zelk needs a display to open its window on, and found none.")]
    public void A_bad_option_or_a_missing_display_gives_one_sentence_and_a_failing_status(string line, int status, string sentence) =>
        Assert.Equal((status, "", sentence), Tool.StartGame(display: "", line.Split(' ')).Finish());

    [Fact]
    public void Help_needs_no_display() => Assert.Equal((0, LaunchOptions.Help, ""), Tool.StartGame(display: "", "--help").Finish());
}
