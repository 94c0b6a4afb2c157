using System.Globalization;

namespace Port;

/// <summary>Reads numbers from content, whatever the machine's culture.</summary>
public static class Num
{
    public static float F(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
