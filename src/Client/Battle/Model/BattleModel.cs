/// <summary>The battle in progress, from the arrival of its server's address until the player leaves it.</summary>
public class BattleModel
{
    /// <summary>Seconds that a battle server may take to start the battle.</summary>
    public const float TIME_OUT_JOIN_BATTLE = 15;

    public const int MODE_VN = 0;
    public const int MODE_GLOBAL = 1;

    public string teamKey = "";
    public string mHostGame = "";
    public int mPortGame;

    /// <summary>The battle scene, from its first frame on. The socket thread reads it.</summary>
    public volatile GameScene? mGame;

    /// <summary>The opening table; empty until it has arrived.</summary>
    public ProtoInitTable table = new();

    public float timeJoinBattle;
    public bool isZombieBattle;
}
