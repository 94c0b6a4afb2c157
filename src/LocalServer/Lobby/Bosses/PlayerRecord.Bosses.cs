namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The stars of the cleared gates of the normal maps, gate 1 first; the next gate to clear is one past the end.</summary>
    public List<int> BossStars { get; set; } = [];

    /// <summary>The same for the super maps.</summary>
    public List<int> SuperBossStars { get; set; } = [];

    /// <summary>The map awards taken, by <see cref="BossGates.AwardKey"/>.</summary>
    public Bag BossAwards { get; set; } = [];

    /// <summary>Today's attacks on each super gate, by gate number.</summary>
    public Bag SuperAttacks { get; set; } = [];

    /// <summary>The day, counted in the game's time zone, to which <see cref="SuperAttacks"/> and the supports belong.</summary>
    public int BossDay { get; set; }

    /// <summary>The friends who may still join today to help.</summary>
    public int SupportsLeft { get; set; } = BossGates.SupportsADay;

    /// <summary>Until when the next helper must wait, after one has joined.</summary>
    public DateTimeOffset SupportWaitUntil { get; set; }

    public List<int> StarsIn(int mode) => mode == BossGates.Super ? SuperBossStars : BossStars;
}
