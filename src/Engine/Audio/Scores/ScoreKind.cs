/*
 * Parses a score in its entry's load callback, since the clip needs the length at once, but leaves
 * the costly rendering to the clip's own callback.
 */
namespace Zelk.Engine;

/// <summary>Makes an <see cref="AudioClip"/> of every ".score" file.</summary>
sealed class ScoreKind : AssetKind
{
    const string Instruments = "Shared/instruments";

    public override string Extension => ".score";

    public override IEnumerable<AssetEntry> Read(AssetFile file) => [AssetEntry.Of(file.Name, () => Load(file))];

    /// <summary>
    /// Without an instruments text, the score can use just the voices it declares.
    /// </summary>
    internal static Score ReadScore(AssetFile file) =>
        ScoreReader.Read(file.ReadText(), file.Library.LoadNear<TextAsset>(file, Instruments)?.Text ?? "");

    static AudioClip Load(AssetFile file)
    {
        var score = ReadScore(file);
        return new AudioClip(file.Name, score.Length, () => Synthesiser.Render(score));
    }
}
