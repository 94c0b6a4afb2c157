/// <summary>The status codes of a monster, and the values of <see cref="STATUS_ANIMATION"/>.</summary>
public static class MonsterStatus
{
    public const int STATUS_HP = 0;
    public const int STATUS_ANIMATION = 1;
    public const int STATUS_INVISIBLE = 2;
    public const int STATUS_BLOCK_DAMAGE = 3;
    public const int STATUS_IMMORTAL = 4;
    public const int ADD_EFFECT = 7;
    public const int STATUS_BOSS_DAMAGE = 8;

    public const int ANI_HIT = 0;
    public const int ANI_ATTACK = 1;
    public const int ANI_ATTACK_HAS_DIRECT = 2;
}
