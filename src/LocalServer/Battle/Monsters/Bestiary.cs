/*
 * Turns a look number and a strength into a finished Breed. The look splits into a world and a
 * boss flag, a plain breed gets the world's flame, and a switch then overrides speed, sight and
 * attacks. A boss also builds a weaker monster of its own world to summon.
 */
using static Zelk.LocalServer.Attacks;

namespace Zelk.LocalServer;

/// <summary>How each world's monster (1 to 8) and boss (101 to 108) moves and fights.</summary>
public static class Bestiary
{
    /// <summary>
    /// Elements.OfMonster indexes its table up to this number, so that table and FlameImages need
    /// an entry for each world.
    /// </summary>
    public const int Worlds = 8;

    /// <summary>A world's boss is this plus the number of its monster.</summary>
    public const int BossOffset = 100;

    /// <summary>Leaves, rocks, frost, hex, fire, rocks, water and lightning.</summary>
    static readonly int[] FlameImages = [6, 8, 4, 2, 1, 8, 7, 5];

    public static Breed Of(int look, int health, int damage)
    {
        var world = look % BossOffset;
        // A remainder outside 1 to 8, as from look 100, throws here.
        var plain = new Breed(look, health, damage) { FlameImage = FlameImages[world - 1] };
        return look > BossOffset ? Boss(plain, world) : Monster(plain, world);
    }

    /// <summary>
    /// Worlds given no Attacks hurt only by touch.
    /// </summary>
    static Breed Monster(Breed plain, int world) => world switch
    {
        1 => plain,
        2 => plain with { Speed = 1.1f },
        3 => plain with { Sight = 7 },
        4 => plain with { Speed = 1, Attacks = [Cross(1)] },
        5 => plain with { Speed = 1, Sight = 5, Attacks = [Cross(2)] },
        6 => plain with { Speed = 0.6f, Sight = 6, Attacks = [Lob], Pause = 6 },
        7 => plain with { Speed = 1.3f, Sight = 6 },
        _ => plain with { Speed = 1.1f, Sight = 9, Attacks = [Cross(3)], Pause = 5 },
    };

    static Breed Boss(Breed plain, int world)
    {
        // Look 103 with 600 health and 25 damage calls look 3 with 50 and 12. At least 1 health,
        // since zero counts as fallen.
        var help = Summon(Of(world, Math.Max(1, plain.Health / 12), plain.Damage / 2), count: world < 5 ? 1 : 2);
        return plain with
        {
            IsBoss = true,
            Speed = 0.7f,
            Sight = int.MaxValue,
            Attacks = world switch
            {
                1 => [Stomp(2), Cross(5), help],
                2 => [Cross(10), Lob, Diagonals, help],
                3 => [Rain(2), Cross(10), Stomp(2), help],
                4 => [Diagonals, help, Rain(3), Lob],
                5 => [Stomp(3), Rain(3), Lanes, help],
                6 => [Lanes, Stomp(3), Diagonals, help],
                7 => [Tide, Lob, help, Lanes, Rain(3)],
                _ => [Rain(4), Tide, Diagonals, help, Lanes, Stomp(3)],
            },
        };
    }
}
