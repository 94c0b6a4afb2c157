/*
 * Pins the figures that VxPing and VxNetOffset report, using samples passed in directly or made by
 * moving the world's clock by hand.
 */
namespace Zelk.Client.Tests;

public class PingTests
{
    /// <summary>
    /// Fewer than two samples show 16. The ten samples with one 300 add up to 480, a plain mean of
    /// 48; without the 300 the mean is 20.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 16)]
    [InlineData(new float[] { 40 }, 16)]
    [InlineData(new float[] { 30, 50 }, 40)]
    [InlineData(new float[] { 0, 0 }, 1)]
    [InlineData(new float[] { 20, 20, 20, 20, 300, 20, 20, 20, 20, 20 }, 20)]
    [InlineData(new float[] { 1, 5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000 }, 5000)]
    public Task The_shown_ping_is_the_mean_of_the_usual_samples(float[] samples, int shown) => Journey.Inside(_ =>
    {
        Array.ForEach(samples, VxPing.setPing);

        Assert.Equal(shown, VxPing.getPing());
    });

    [Fact]
    public Task A_sample_is_half_a_round_trip_and_an_unasked_answer_is_none() => NetRig.AtLogin(rig =>
    {
        // Two rounds, because a single sample would still show 16. The first answer comes 80 ms
        // after startPing and counts as 40; the second must add nothing.
        for (var ping = 0; ping < 2; ping++)
        {
            VxPing.tmpPing = VxPing.timePing;
            VxPing.startPing();
            for (var answer = 0; answer < 2; answer++)
            {
                rig.Player.World.Clock.Advance(TimeSpan.FromMilliseconds(80));
                rig.Net.processPackage(NetConstants.GAME_PING, null);
            }
        }

        Assert.Equal(40, VxPing.getPing());
    });

    [Fact]
    public Task The_offset_is_the_largest_gap_since_the_reset() => Journey.Inside(player =>
    {
        VxNetOffset.updateOffset();
        VxNetOffset.resetOffset();

        // The 900 ms end at the first update after the reset and do not count; of 180 and 30 the
        // larger gives 0.18 s.
        foreach (var gap in new[] { 900, 180, 30 })
        {
            player.World.Clock.Advance(TimeSpan.FromMilliseconds(gap));
            VxNetOffset.updateOffset();
        }

        Assert.Equal(0.18f, VxNetOffset.getNetOffset());
    });
}
