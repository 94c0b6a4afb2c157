/*
 * Checks the text notation for music and the sound made from it. ScoreReader turns the lines into
 * notes or refuses them with a FormatException, and Synthesiser renders a score into interleaved
 * stereo samples. The notation is checked by the start and pitch of each note, the rendering by
 * measuring the wave.
 */
namespace Zelk.Engine.Tests;

public class ScoreTests
{
    /// <summary>
    /// A length stays in force until the next one: f#4 takes 4 steps from c4, and bb3 takes 2 from
    /// the rest. A comma splits a bar between chords, so the 5 in the second bar is taken from F
    /// and the 7 from G7. Swing 0.5 delays the off-beat note by half of its 2 steps, from 2 to 3.
    /// In a loop, the shorter voice repeats to fill the longer.
    /// </summary>
    [Theory]
    [InlineData("play v c4:4 f#4 r:2 bb3 b3", "0:60 4:66 10:58 12:59")]
    [InlineData("play v x.o. c5,e5:2", "0:60 2:60 4:72 4:76")]
    [InlineData("phrase p c4:2 d4\nplay v @p*2 r*2 e4 # the end", "0:60 2:62 4:60 6:62 12:64")]
    [InlineData("chords Am F,G7\nplay v 1:8 10 | 5 7", "0:69 8:84 16:72 24:77")]
    [InlineData("chords G\nplay v ^:4", "0:67 0:71 0:62")]
    [InlineData("swing 0.5\nplay v c4:2 d4 e4", "0:60 3:62 4:64")]
    [InlineData("loop\nvoice w\nplay w r:8 c3\nplay v c4:8", "0:60 8:60 8:48")]
    public void Notes_fall_on_their_steps_and_pitches(string lines, string expected)
    {
        // At tempo 15 a step, a quarter of a beat, lasts one second, so the starts read as step
        // numbers.
        var score = ScoreReader.Read($"tempo 15\nvoice v\n{lines}");

        Assert.Equal(expected, string.Join(' ', score.Notes.Select(note => $"{note.Start:0}:{note.From}")));
    }

    [Theory]
    [InlineData("play v c4:15 |", "line 2: a bar line stands 15 steps into bar 1")]
    [InlineData("play w c4", "no voice")]
    [InlineData("play v h4", "letter")]
    [InlineData("play v 3", "chords")]
    [InlineData("voice w loud=1", "no setting")]
    [InlineData("loop\nvoice w\nplay w c4:5\nplay v c4:16", "do not fill")]
    [InlineData("play v c4*2000000000", "too long")]
    [InlineData("tempo 0\nplay v c4", "cannot last")]
    public void A_mistake_is_named(string lines, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => ScoreReader.Read($"voice v\n{lines}")).Message);

    [Theory]
    [InlineData("sine")]
    [InlineData("triangle")]
    [InlineData("saw")]
    [InlineData("pulse")]
    public void Every_wave_is_in_tune(string wave)
    {
        var samples = Synthesiser.Render(ScoreReader.Read($"tempo 60\nvoice v wave={wave} sustain=1 lowpass=900\nplay v a4:8"));

        // Counts upward zero crossings in the left channel over one second, which is 440 for a4.
        // The first 1000 frames are skipped to leave out the onset.
        var rises = Enumerable.Range(1000, Mixer.SampleRate).Count(i => samples[i * 2] < 0 && samples[i * 2 + 2] >= 0);
        Assert.InRange(rises, 439, 441);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var samples = Synthesiser.Render(ScoreReader.Read("loop\nvoice v decay=0.2\nplay v r:15 c4:1"));

        // The loop opens with a rest, so sound in its first 1000 samples can only be the tail of
        // the note on the last step.
        Assert.InRange(samples.Take(1000).Max(), 1000, short.MaxValue);
    }
}
