using System.Reflection;

namespace Zelk.Engine;

/// <summary>Everything that a <see cref="Stage"/> takes from outside.</summary>
public sealed record StageOptions
{
    /// <summary>The assembly whose scenes, templates and start-up hooks make the game.</summary>
    public Assembly? Game { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Chance"/>; null gives another game every time.</summary>
    public int? Seed { get; init; }

    /// <summary>Where settings and caches are kept. Created by whoever first writes to it.</summary>
    public required string DataFolder { get; init; }

    public string AssetsFolder { get; init; } = ShippedAssets;

    /// <summary>The command-line arguments that are meant for the game.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>Receives every log entry, on whichever thread wrote it.</summary>
    public Action<LogEntry> Log { get; init; } = Console.WriteLine;

    /// <summary>The nearest "assets" folder at or above the program's own.</summary>
    public static string ShippedAssets { get; } = FindAssets();

    static string FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
