/*
 * Checks the shipped sounds by reading their samples and scores rather than by playing them. The
 * files in Sounds are split into the themes named here and the effects, which are the rest, and
 * both lists feed the theories. ScoreOf reads the written score of a sound and Left the samples of
 * its first channel. The tests then measure those samples with Decibels, Brightness and
 * LargestStep, and compare effects in pairs by the Distance between their Fingerprints.
 */
namespace Zelk.Engine.Tests;

/// <summary>Listens, as far as arithmetic can, to every sound that the game ships.</summary>
public class SoundContentTests
{
    static readonly AssetLibrary Assets = AssetLibrary.Open(StageOptions.ShippedAssets);

    static readonly string[] Themes =
    [
        "background_0", "background_1", "Battle_Grass_0", "Battle_Grass_1", "Battle_Grass_2", "Battle_Grass_3",
        "xmas_lobby", "xmas_login", "xmas_battle",
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Assets and
    /// Themes. A new file in Sounds counts as an effect, with the limits of an effect, until its
    /// name is added to Themes.
    /// </summary>
    static readonly string[] Effects = [.. Assets.FilesIn("Sounds").Select(file => file.Name).Except(Themes)];

    public static TheoryData<string> ThemeNames => [.. Themes];

    public static TheoryData<string> AllNames => [.. Themes, .. Effects];

    [Theory]
    [MemberData(nameof(AllNames))]
    public void A_sound_neither_clips_nor_is_silent_nor_clicks_at_its_ends(string name)
    {
        var left = Left(name);

        // Above this the limiter would be flattening peaks audibly.
        Assert.InRange(left.Max(Math.Abs), 0.1, 0.95);
        Assert.InRange(left.Average(), -0.005, 0.005);
        // A loop jumps from its last sample to its first, so that jump is held to one and a half
        // times the largest step in the last hundred samples. The floor of 0.002 allows a jump of
        // 0.003 where the ending is almost flat.
        if (ScoreOf(name).Loops)
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, Math.Max(0.002, LargestStep(left[^100..])) * 1.5);
        else
            Assert.All([left[0], left[^1]], end => Assert.InRange(end, -0.002, 0.002));
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void A_theme_is_a_long_loop_without_holes_with_melody_bass_and_percussion(string name)
    {
        var score = ScoreOf(name);

        Assert.True(score.Loops);
        Assert.InRange(score.Length, 30, 90);
        Assert.True(score.Notes.Where(note => note.From > Pitch.Parse("c5")).DistinctBy(note => note.From).Count() >= 8);
        Assert.Contains(score.Notes, note => note.From < Pitch.Parse("c3") && note.Voice.Sustain > 0);
        Assert.Contains(score.Notes, note => note.Voice.Wave == Wave.Noise || note.Voice.Breath > 0.5);
        // Each chunk is one second. The last is skipped because it may hold only a fraction of a
        // second.
        Assert.All(Left(name).Chunk(Mixer.SampleRate).SkipLast(1), second => Assert.InRange(Decibels(second), -34, -19));
    }

    [Fact]
    public void Effects_are_short_and_even_in_loudness()
    {
        // The loudest twentieth of a second stands for an effect, so a long quiet tail does not
        // make it count as soft.
        var loudest = Effects.Select(name => Left(name).Chunk(Mixer.SampleRate / 20).Max(Decibels)).ToArray();

        Assert.All(Effects, name => Assert.InRange(ScoreOf(name).Length, 0.05, 3.5));
        Assert.InRange(loudest.Max() - loudest.Min(), 0, 9);
    }

    [Fact]
    public void No_two_effects_sound_alike()
    {
        var prints = Effects.ToDictionary(name => name, name => Fingerprint(Left(name)));
        // Skip(index + 1) pairs each effect with the later ones alone, so none meets itself and no
        // pair comes twice: four effects give six pairs.
        var (pair, distance) = Effects.SelectMany((first, index) => Effects.Skip(index + 1).Select(second => (first, second)))
            .Select(pair => (pair, distance: Distance(prints[pair.first], prints[pair.second])))
            .MinBy(entry => entry.distance);

        Console.WriteLine($"The closest effects are {pair}, {distance:F2} apart");
        Assert.True(distance > 1, $"{pair} sound alike");
    }

    [Fact]
    public void Every_effect_that_the_game_plays_by_name_is_there()
    {
        string[] played =
        [
            "alert", "button_click", "win", "lose", "levelUp", "clearStage", "ReadyGo", "DropBomb", "explosive", "jump",
            "jumpBomb", "ThrowBomb", "khoangach", "powerup", "cure", "cuuthuong", "amulet", "shield", "zombie_skill",
            "sm_bet", "sm_spinning", "sm_result", "sm_cashout", "popsicle_breaker", "ItemCollect", "GetGold", "boss_attack",
        ];

        Assert.Empty(played.Except(Effects));
    }

    /// <summary>The length of a sound, and the loudness and brightness of each tenth of it. Near silence has no brightness.</summary>
    static double[] Fingerprint(double[] samples)
    {
        // The division rounds down, so an eleventh scrap may remain and Take drops it: 1,009
        // samples give ten parts of 100 and lose 9.
        var tenths = samples.Chunk(Math.Max(1, samples.Length / 10)).Take(10).ToArray();
        var loudest = tenths.Max(Decibels);

        // The envelope is taken against its own peak, so that the same sound at another level is still the same.
        return
        [
            Math.Log2(samples.Length / (double)Mixer.SampleRate),
            .. tenths.Select(part => Math.Max(-60, Decibels(part) - loudest) / 10),
            .. tenths.Select(part => Decibels(part) - loudest < -30 ? 0 : Brightness(part)),
        ];
    }

    /// <summary>How often the wave crosses zero, on a scale of octaves.</summary>
    static double Brightness(double[] samples)
    {
        // The product is negative only between neighbours of opposite sign, so a wave that lands
        // exactly on zero, such as 0.1, 0, -0.1, adds no crossing.
        var crossings = samples.Zip(samples.Skip(1)).Count(step => step.First * step.Second < 0);
        // Adding 1 keeps the logarithm finite without crossings. Seven crossings in 1,000 samples
        // give log2(8), which is 3.
        return Math.Log2(1 + crossings * 1000.0 / samples.Length);
    }

    static double Distance(double[] first, double[] second) => Math.Sqrt(first.Zip(second, (a, b) => (a - b) * (a - b)).Sum());

    static Score ScoreOf(string name) => ScoreKind.ReadScore(Assets.FilesIn("Sounds").Single(file => file.Name == name));

    /// <summary>
    /// Samples of the two channels alternate, so the even indices are the left one. Dividing by
    /// 32768 turns 16384 into 0.5.
    /// </summary>
    static double[] Left(string name) =>
        [.. Assets.Load<AudioClip>($"Sounds/{name}")!.Samples.Result.Where((_, i) => i % 2 == 0).Select(s => s / 32768.0)];

    /// <summary>
    /// The mean square needs a factor of 10, not 20: a steady 0.1 gives -20. Pure silence gives
    /// negative infinity.
    /// </summary>
    static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    static double LargestStep(double[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
