/*
 * Tests the test driver itself: that clients share no statics, that a restart wipes memory but not
 * settings, and that a journey fails with a telling message when a click or a text goes wrong. The
 * second test builds one small scene with a single fault and expects a JourneyException from it.
 */
namespace Zelk.Client.Tests;

/// <summary>Every journey trusts the driver to keep clients apart and to fail when a player would be stuck.</summary>
public sealed class DriverTests
{
    [Fact]
    public Task Each_client_has_its_own_statics_and_a_restart_keeps_only_the_data_folder() => Journey.Run(world =>
    {
        var (mai, nam) = (world.Blank("mai"), world.Blank("nam"));
        var (amount, seen) = (5, 0);

        // Captured locals cross between test and client both ways: amount is read inside and seen
        // is written back. The static Counter does not cross, so nam still reads 0.
        mai.Do(() =>
        {
            seen = Counter.Value += amount;
            Settings.SetInt("kept", amount);
        });

        Assert.Equal((5, 5, 0), (seen, mai.Read(() => Counter.Value), nam.Read(() => Counter.Value)));
        // After the restart the static is 0 again, while the setting is read back as 5.
        Assert.Equal((0, 5), mai.Restart().Read(() => (Counter.Value, Settings.GetInt("kept"))));
    });

    [Theory]
    [InlineData("covered", "the click meets 'Canvas/Cover'")]
    [InlineData("away", "off the screen")]
    [InlineData("hidden", "there is no 'Go'")]
    [InlineData("throwing", "swallowed")]
    [InlineData("unknown term", "term Nosuchterm")]
    [InlineData("overflowing", "text leaves its box")]
    public async Task A_journey_fails_on_what_a_player_would_run_into(string fault, string complaint)
    {
        var failure = await Assert.ThrowsAsync<JourneyException>(() => Journey.Inside(client => client.Show(() =>
        {
            var canvas = Look.Scene().Canvas;
            var caption = fault switch { "unknown term" => Look.Term("Nosuchterm"), "overflowing" => new string('W', 200), _ => "Go" };
            var button = canvas.Button("Go", caption, Tone.Green).At(fault == "away" ? 2000 : 0, 0);
            button.Node.Active = fault != "hidden";
            if (fault == "throwing")
                button.Clicked.Add(() => throw new InvalidOperationException("swallowed"));
            // The cover is always created, after the button and so on top of it, but is active
            // only for its own case.
            canvas.ClickArea("Cover").Node.Active = fault == "covered";
        }).Click("Go").Photograph("failed/on-purpose-" + fault)));

        Assert.Contains(complaint, failure.Message);
    }

    /// <summary>
    /// Starts at 0 in each client, which makes shared statics visible.
    /// </summary>
    static class Counter
    {
        public static int Value { get; set; }
    }
}
