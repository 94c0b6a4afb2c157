/// <summary>The kinds of news about a unit, and what can happen to a bomb.</summary>
public static class UnitUpdate
{
    public const int TYPE_BOOM = 1;
    public const int TYPE_PLAYER = 2;
    public const int TYPE_BOSS = 3;
    public const int TYPE_JUMP = 4;

    public const int EFFECT_MONEY = 0;
    public const int EFFECT_STATUS = 1;

    public const int BOMB_EXPLOSIVE = 0;
    public const int BOMB_THROW = 1;

    /// <summary>It bounces on.</summary>
    public const int BOMB_JUMP = 2;

    /// <summary>It lands.</summary>
    public const int BOMB_SET = 3;

    public const int BOMB_LENGTH = 4;

    /// <summary>A blast without a bomb.</summary>
    public const int BOMB_BOSS_EXPLOSIVE = 100;
}
