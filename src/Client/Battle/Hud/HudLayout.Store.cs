/*
 * Holds the player's tunes in a single dictionary, filled from the settings text on first use and
 * shared by the code that reads or changes them. SetTune and ResetAll touch only that dictionary,
 * so a change lasts beyond the run only once Save has written it. A control without an entry reads
 * as HudTune.None, which leaves it at its home. Entries from the text and from SetTune both pass
 * through Bounded, so a stored size stays within MinSize and MaxSize.
 */
using System.Globalization;

namespace Port.UI;

// The player's changes, kept as one text: "stick:12.5,-30,1.2;bomb:-40,0,0.8".
public sealed partial class HudLayout
{
    public const string Stick = "stick";
    public const string Bomb = "bomb";
    public const string Hero = "hero";
    public const string Pet = "pet";
    public const float RefW = 1136;
    public const float RefH = 640;
    public const float MinSize = 0.6f;
    public const float MaxSize = 1.6f;
    public const float StickMaxX = 580;
    public const string Pref = "HudLayout2";

    /// <summary>
    /// An offset smaller than this rounds to zero in the one-decimal format that Save writes.
    /// </summary>
    const float LeastOffset = 0.05f;
    const float LeastResize = 0.001f;

    public static readonly string[] Parts = [Stick, Bomb, Hero, Pet];

    public static readonly Dictionary<string, string> Names = new()
    {
        [Stick] = "Di chuyển",
        [Bomb] = "Đặt bom",
        [Hero] = "Skill nhân vật",
        [Pet] = "Skill pet",
    };

    /// <summary>
    /// Null until the first Load. Load hands out this same instance, not a copy.
    /// </summary>
    static Dictionary<string, HudTune>? tunes;

    /// <summary>Whether the fixed pad is the control in use.</summary>
    public static bool PadMode => UserModel.getInstance().mSetting.useJoyStick == UserSettingModel.CONTROL_JOYSTICK_FIX_NEW;

    // The joystick rests where the fixed pad does: any further right, its ring covers the first column of a
    // 13-cell board at 1136 × 640, which is where a corner start puts a player.
    public static HudHome? Default(string part, bool padMode) => part switch
    {
        Stick when padMode => new(Alignment.BottomLeft, new(155, 155), 210),
        Stick => new(Alignment.BottomLeft, new(155, 155), 219),
        Bomb => new(Alignment.BottomRight, new(-87.92f, 85.2f), 142),
        Hero => new(Alignment.BottomRight, new(-216.5f, 68.1f), 108),
        Pet => new(Alignment.BottomRight, new(-190, 184), 108),
        _ => null,
    };

    /// <summary>The entries, which are read from the settings once in a run.</summary>
    public static Dictionary<string, HudTune> Load() => tunes ??= Parse(Settings.GetString(Pref));

    public static void Save()
    {
        // The invariant culture keeps the decimal sign a point; a decimal comma would be taken for
        // a separator when read. An offset of (12.54, -30) at scale 1.2 becomes
        // "stick:12.5,-30,1.2".
        var entries = Load().Select(entry => string.Create(
            CultureInfo.InvariantCulture, $"{entry.Key}:{entry.Value.Offset.X:0.#},{entry.Value.Offset.Y:0.#},{entry.Value.Scale:0.##}"));
        Settings.SetString(Pref, string.Join(';', entries));
        Settings.Save();
    }

    public static HudTune Tune(string part) => Load().GetValueOrDefault(part, HudTune.None);

    public static void SetTune(string part, float x, float y, float scale)
    {
        // All three values must be near neutral before the entry goes: (0.04, 0, 1) removes it,
        // while (0.04, 0, 1.2) is kept for its size.
        if (MathF.Abs(x) < LeastOffset && MathF.Abs(y) < LeastOffset && MathF.Abs(scale - 1) < LeastResize)
            Load().Remove(part);
        else
            Load()[part] = Bounded(x, y, scale);
    }

    public static void ResetAll() => Load().Clear();

    public static Vector2 PadOffset() => Tune(Stick).Offset;

    public static float PadSize() => Tune(Stick).Scale;

    /// <summary>
    /// Only the size is limited, so 2 becomes 1.6; offsets pass as they are.
    /// </summary>
    static HudTune Bounded(float x, float y, float scale) => new(new Vector2(x, y), Math.Clamp(scale, MinSize, MaxSize));

    static Dictionary<string, HudTune> Parse(string text)
    {
        var read = new Dictionary<string, HudTune>();
        foreach (var piece in text.Split(';'))
        {
            // A piece counts only with a known part and exactly three finite numbers. Otherwise it
            // is skipped without spoiling the rest, and of two pieces for one part the later wins.
            if (piece.Split(':') is [var part, var numbers]
                && Parts.Contains(part)
                && Array.ConvertAll(numbers.Split(','), Number) is [{ } x, { } y, { } scale])
                read[part] = Bounded(x, y, scale);
        }

        return read;
    }

    /// <summary>
    /// TryParse accepts "NaN" and infinities, and Math.Clamp lets NaN through, so the finite check
    /// keeps them out of positions and scales.
    /// </summary>
    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
