namespace Zelk.LocalServer;

/// <summary>The status codes of a monster. On the wire, the negative code ends a status.</summary>
public enum MonsterCondition
{
    Health = 0,
    Animation = 1,
    Invisible = 2,
    Blocked = 3,
    Shielded = 4,
    Effect = 7,
}
