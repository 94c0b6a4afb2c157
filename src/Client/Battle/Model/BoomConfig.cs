/// <summary>The constants of a battle. Lengths are in world units and times in seconds.</summary>
public static class BoomConfig
{
    public const float squareEdge = Port.Battle.ClientMove.EDGE;
    public const float DistanceToMove = Port.Battle.ClientMove.DIST_TO_MOVE;
    public const float PlayerCollider = 0.15f;

    public const float startSpeed = 2;
    public const float increaseStepSpeed = 0.1f;
    public const float maxSpeed = 4;
    public const float startFireLength = 4.05f;
    public const float increaseFireLength = 0.55f;
    public const float maxFireLength = 4.05f;
    public const int startBomb = 5;
    public const int maxBomb = 5;
    public const float boomTimeWait = 3;
    public const float boomTimeExsit = 0;
    public const float boomStepFireLength = 2.75f;

    public const int requireByteReadMin = Port.Net.K2.HeaderSize;
    public const string MAGIC_OUT_GAME = "K2";
    public const string MAGIC_IN_GAME = "K3";

    public static readonly IReadOnlyList<string> magics = [MAGIC_OUT_GAME, MAGIC_IN_GAME];

    /// <summary>Whether the correction step runs.</summary>
    public static readonly bool isServer = true;

    /// <summary>Whether the prediction step runs.</summary>
    public static readonly bool isClient = true;

    /// <summary>From tenths of a world unit a second to world units a second.</summary>
    public static float parseSpeed(int speed) => speed / 10f;
}
