namespace Zelk.LocalServer;

/// <summary>The match rules of one training room, which its host sets: a starting health for all, or one hit each.</summary>
public sealed record TrainingRules(long Health, long Damage, bool OneHit)
{
    public static readonly long[] Levels = [20000, 40000, 60000, 80000, 100000];

    public static readonly TrainingRules Start = new(100000, 50000, false);

    /// <summary>[health, damage, one-hit, levels...], as the room's card reads it.</summary>
    public CommonVector Vector() => LocalServer.Vector.Of([Health, Damage, OneHit ? 1 : 0, .. Levels]);
}
