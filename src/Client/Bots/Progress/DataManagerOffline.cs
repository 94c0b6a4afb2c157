/// <summary>The stars earned in the offline levels, which are kept on the device.</summary>
public static class DataManagerOffline
{
    public const int MostStars = 3;

    const string Key = "Achievement";

    /// <summary>Stars by level, from 1. Levels are won in order, so only the stars are stored.</summary>
    public static Dictionary<int, int> achievements = [];

    public static string Achievements
    {
        get => Settings.GetString(Key);
        set
        {
            Settings.SetString(Key, value);
            Settings.Save();
        }
    }

    /// <summary>The first level that has not been won, which is the last that is open.</summary>
    public static int NewestLevel => achievements.Count + 1;

    /// <summary>The stored stars; none when the text is absent or damaged.</summary>
    public static Dictionary<int, int> ParseAchievement()
    {
        var stored = new Dictionary<int, int>();
        foreach (var entry in Json.TryParse(Achievements)?[nameof(Stored.Achievements)].Items ?? [])
        {
            if (!int.TryParse(entry.Text, out var stars))
                return [];

            stored[stored.Count + 1] = stars;
        }

        return stored;
    }

    public static void SaveAchievement() =>
        Achievements = Json.FromRecord(new Stored { Achievements = [.. achievements.Values.Select(stars => $"{stars}")] });

    /// <summary>Stores a win, unless the level was won better before.</summary>
    public static void Record(int level, int stars)
    {
        achievements[level] = Math.Max(stars, achievements.GetValueOrDefault(level));
        SaveAchievement();
    }

    sealed class Stored
    {
        public string[] Achievements = [];
    }
}
