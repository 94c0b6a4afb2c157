/*
 * Checks sound sources from two sides. Running the stage moves the clock, which decides how long a
 * source counts as playing; Pull asks the mixer for samples directly, as an audio device would,
 * without running the stage. Steady supplies clips of a constant level, so that an expected sample
 * is simply level times volume.
 */
namespace Zelk.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    readonly TestStage test = new();
    readonly AudioSource source = new Node("speaker").Add<AudioSource>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Playing_follows_the_real_clock_without_a_device_and_costs_no_synthesis()
    {
        var rendered = false;
        // The length of 1 s is stated apart from the samples, so the end can be known without
        // rendering; the flag betrays a rendering.
        source.Clip = new AudioClip("one second", 1, () =>
        {
            rendered = true;
            return [];
        });
        // Game time stands still, so only real time can bring the clip to its end.
        Time.Scale = 0;

        source.Play();
        test.Run(0.9);
        Assert.True(source.IsPlaying);
        test.Run(0.2);
        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public void A_loop_set_after_the_start_goes_on_and_finishes_its_round_when_unset()
    {
        source.Clip = Steady(0.5);
        source.Play();
        source.Loop = true;
        // Stops in the middle of the sixth round, which then has 0.5 s left: still playing at 5.9
        // s, over at 6.1 s.
        test.Run(5.5);

        source.Loop = false;
        test.Run(0.4);
        Assert.True(source.IsPlaying);
        test.Run(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mixer_follows_volume_mute_and_hiding_without_a_jump()
    {
        source.Clip = Steady(0.5);
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
        // 0.5 × 0.5 = 0.25; pulling 2.5 s from a clip of 1 s also shows that the mixer loops.
        Assert.Equal(0.25, Pull(seconds: 2.5)[^1], 0.001);

        source.Mute = true;
        var fading = Pull(0.1);
        // The first sample after muting is still near the old level and the last is silent, so the
        // volume slides instead of jumping.
        Assert.Equal((0.25, 0), (Math.Round(fading[0], 2), fading[^1]));
        Assert.True(source.IsPlaying);

        source.Mute = false;
        Assert.Equal(0.25, Pull(0.1)[^1], 0.001);

        source.Node.Active = false;
        Assert.Equal(0, Pull(0.1)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_sounds_at_once_stay_below_full_scale_and_end()
    {
        for (var i = 0; i < 10; i++)
            source.PlayOnce(Steady(0.5));

        var heard = Pull(1.1);
        // Added up plainly, the ten would reach 5, so the mixer has to hold the sum below 1.
        Assert.InRange(heard.Max(), 0.9, 0.99);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public async Task A_clip_that_is_still_being_synthesised_holds_nothing_up_and_then_starts_from_its_beginning()
    {
        using var slow = new ManualResetEventSlim();
        // The wait is bounded, so a failing test cannot leave the synthesis blocked for good. 8192
        // of 32768 is the 0.25 expected below.
        source.Clip = new AudioClip("slow", 1, () => slow.Wait(10_000) ? [8192, 8192] : []);
        source.Play();
        Assert.All(Pull(0.01), sample => Assert.Equal(0, sample));

        slow.Set();
        await source.Clip.Samples;
        Assert.Equal(0.25, Pull(0.01)[0], 0.001);
    }

    static AudioClip Steady(double level)
    {
        // Keep the level below 1: 1 × 32768 no longer fits a short.
        var samples = Enumerable.Repeat((short)(level * 32768), Mixer.SampleRate * Mixer.Channels);
        var clip = new AudioClip("steady", 1, samples.ToArray);
        // Waits for the synthesis, since the mixer plays silence for a clip that is not ready.
        clip.Samples.Wait();
        return clip;
    }

    float[] Pull(double seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        test.Stage.Service<Mixer>().Fill(output);
        return output;
    }
}
