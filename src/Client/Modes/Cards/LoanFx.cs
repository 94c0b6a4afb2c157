using Port.Battle;

namespace Port.UI;

/// <summary>
/// The battle effects of the spell cards: nine of our own, and the rows that the content answer adds or replaces (the weapons'
/// rows come through here too). The effects' pictures all live under "loan/fx/".
/// </summary>
public static class LoanFx
{
    const string Folder = "loan/fx/";

    static readonly (string key, string tex, int frames, float cycle, float tiles, float pivotY, int order)[] BuiltIn =
    [
        ("Effect_231", "meteor", 10, 1.5f, 3, 0.3f, 64),
        ("Effect_232", "lightning", 8, 1.2f, 3, 0.3f, 64),
        ("Effect_233", "dragon_h", 6, 0.6f, 2, 0.5f, 63),
        ("Effect_234", "dragon_v", 6, 0.6f, 2, 0.5f, 63),
        ("Effect_236", "phoenix", 10, 1.5f, 3, 0.125f, 65),
        ("Effect_237", "soul", 8, 1, 2, 1 / 6f, 65),
        ("Effect_238", "thorns", 8, 0.8f, 2, 0.25f, 65),
        ("Effect_239", "dodge", 6, 0.6f, 2, 0.25f, 65),
        ("Effect_240", "mummy", 8, 1, 2, 1 / 6f, 65),
    ];

    /// <summary>Every registered key, the built-in ones first; the battle pick prepares them all.</summary>
    public static List<string> Keys { get; } = [.. BuiltIn.Select(fx => fx.key)];

    static string Key(int id) => "Effect_" + id;

    /// <summary>Registers the built-in effects.</summary>
    public static void Ensure()
    {
        foreach (var fx in BuiltIn)
            SheetFx.Add(fx.key, Folder + fx.tex, fx.frames, fx.cycle, fx.tiles, fx.pivotY, SortingLayer.Effect, fx.order);
    }

    /// <summary>
    /// Registers the server's rows [number, texture, frames, cycle, cells wide, pivot y, order, layer?, rotation?]; a row
    /// shorter than seven is skipped, and a known key takes the row's effect.
    /// </summary>
    public static void Take(JsonTree? rows)
    {
        if (rows is not { IsArray: true })
            return;

        foreach (var row in rows.Items)
        {
            if (!row.IsArray || row.Count < 7)
                continue;

            var key = Key(row[0].Int);
            var layer = row.Count >= 8 && row[7].Text is { Length: > 0 } name
                && Enum.TryParse<SortingLayer>(name, ignoreCase: true, out var named) ? named : SortingLayer.Effect;
            var rot = row.Count >= 9 ? row[8].Float : 0;
            SheetFx.Add(key, Folder + row[1].Text, row[2].Int, row[3].Float, row[4].Float, row[5].Float, layer, row[6].Int,
                rot: rot);
            if (!Keys.Contains(key))
                Keys.Add(key);
        }
    }

    /// <summary>Makes the template of every registered effect, so that no picture is loaded once cards are played.</summary>
    public static void Preload()
    {
        foreach (var key in Keys)
        {
            try
            {
                if (SheetFx.Prefab(key) == null)
                    Log.Warning("LoanFx preload " + key + ": no picture");
            }
            catch (Exception failure)
            {
                Log.Warning("LoanFx preload " + key + ": " + failure.Message);
            }
        }
    }
}
