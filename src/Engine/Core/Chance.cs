namespace Zelk.Engine;

/// <summary>The game's only source of chance, seeded by <see cref="StageOptions.Seed"/>.</summary>
public static class Chance
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => Stage.Current.Service<Dice>().Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    sealed class Dice(Stage stage)
    {
        public Random Random { get; } = stage.Options.Seed is { } seed ? new Random(seed) : new Random();
    }
}
