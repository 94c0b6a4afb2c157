using Port.Battle;

namespace Port.UI;

/// <summary>The six effects with which the tower's monsters show their moves in a battle.</summary>
public static class TowerFx
{
    public static void Ensure()
    {
        Add("Effect_211", "rune", 0.55f, 1.25f, 0.18f, 60);
        Add("Effect_212", "beam_h", 0.5f, 1, 0.5f, 62);
        Add("Effect_216", "beam_v", 0.5f, 1.536f, 0.5f, 62);
        Add("Effect_213", "wax", 0.6f, 1.5f, 0.15f, 60);
        Add("Effect_214", "stomp", 0.6f, 1.7f, 0.2f, 60);
        Add("Effect_215", "summon", 0.7f, 1.6f, 0.15f, 61);
    }

    static void Add(string key, string texture, float cycle, float cells, float pivotY, int order) =>
        SheetFx.Add(key, "tower/fx/" + texture, 6, cycle, cells, pivotY, SortingLayer.Effect, order);
}
