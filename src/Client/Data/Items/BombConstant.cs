/// <summary>The growth caps of the "config" table, 0 until it is read, and the formulas for experience and upgrade costs.</summary>
public static class BombConstant
{
    public const int EXCHANGE_GOLD = 1;
    public const int EXCHANGE_STAMINA = 2;
    public const int EXCHANGE_ATOMIC = 3;
    public const int EXCHANGE_GOLD_HUNTING = 4;
    public const int EXCHANGE_MATERIAL = 5;
    public const int EXCHANGE_BOSS = 6;
    public const int EXCHANGE_REFESH_MAP = 7;

    public const int POINT_INTIMATE_MAX = 20000;

    public static int STAR_PET_MAX;
    public static int LEVEL_PET_MAX;
    public static int LEVEL_HERO_MAX;
    public static int LEVEL_AVATAR_MAX;
    public static int BOMB_LEVEL_MAX;
    public static int GADGET_LEVEL_MAX;
    public static int LEVEL_USER_MAX;
    public static int UFO_POINT_MAX;

    /// <summary>The seconds that one stamina point takes to come back.</summary>
    public static long TIMEFIXSTAMINA;

    public static long COST_GEM_CREATE_CLAN;
    public static long COST_CHANGE_NAME_CLAN;
    public static long REQUIRE_LEVEL_USE_CLAN;

    /// <summary>The experience needed to pass a player level. It outgrows 32 bits above level 77.</summary>
    public static int ExpUserUpLevel(int currLvl) => (int)Curve(120, 1.24f, currLvl);

    /// <summary>The experience needed to pass a hero level. It outgrows 32 bits above level 80.</summary>
    public static int ExpHeroUpLevel(int currLvl) => (int)Curve(120, 1.23f, currLvl);

    public static float ExpPetUpLevel(int nextLvl, int rank) => Curve(500, 1.4f, nextLvl - 1);

    public static float FragmentPetUpStar(int currStar, int rank) => currStar * 50 + 50;

    public static float FragmentAvatarUpLevel(int currLvl, int rank) => (currLvl * 10 + 10) * rank;

    public static int GoldAvatarUpLevel(int rank, int currLvl) => 0;

    public static float PercentAvatarUpLevel(int currLvl) => 100;

    /// <exception cref="KeyNotFoundException">The upgrade table has no such level.</exception>
    public static int GoldUpgradeBomb(int rank, int nextLevel) => DatabaseModel.getInstance().dictUpgradeBommb[nextLevel].gold;

    static float Curve(float start, float growth, int steps) => MathF.Round(MathF.Pow(growth, steps) * start);
}
