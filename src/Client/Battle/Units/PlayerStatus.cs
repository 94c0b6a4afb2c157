/// <summary>The status codes of a player. The negative of a code ends its status.</summary>
public static class PlayerStatus
{
    public const int ALIVE = 1;
    public const int IMMORTAL = 2;
    public const int INVISIBLE = 3;
    public const int GLOVES = 4;
    public const int PUSH_BOMB = 5;
    public const int CHAOTIC = 6;
    public const int LOST_ITEM = 7;
    public const int AUTO_BOOMB = 8;
    public const int SUPER_MEN = 9;
    public const int GET_ITEM = 10;
    public const int GET_ACTIVE_ITEM = 11;
    public const int GET_GOLD = 12;
    public const int GET_GEM = 13;
    public const int USE_BATTLE_ITEM = 14;
    public const int USE_MY_ITEM = 15;
    public const int UPDATE_SPEED = 16;
    public const int RADAR = 17;
    public const int ANTI_RADAR = 18;
    public const int BOMB_INVISIBLE = 19;
    public const int ANTI_INVISIBLE = 20;
    public const int MAGNIFY = 21;

    /// <summary>The server's word for being stunned.</summary>
    public const int BURNING = 22;

    public const int NUMBER_BOMB = 23;
    public const int STT_UPDATE_HP = 24;
    public const int STT_USER_SKILL = 25;
    public const int STT_PET_SKILL = 26;
    public const int STT_POWER_ATK = 27;
    public const int STT_DECREASE_DAMAGE = 28;
    public const int ADD_EFFECT = 30;
    public const int BOMB_LENGTH = 31;
    public const int PET_ANIMATION = 32;
    public const int BLOCK_DAMAGE = 33;

    /// <summary>The effect that a view holds while it is stunned.</summary>
    public const int STATUS_BURNING = 10000;
}
