namespace Zelk.Units;

/// <summary>A player or a monster.</summary>
public class Player : Unit
{
    public const int TYPE_PLAYER = 0;
    public const int TYPE_MONSTER = 1;

    /// <summary>The speed at which animations play as they were made.</summary>
    const float AuthoredSpeed = 1.6f;

    public int type;
    public int monsterId;

    /// <summary>The user's id.</summary>
    public long ownerId;

    public int teamId;
    public string screenName = "";
    public PlayerAvatar mAvatar = new();
    public bool isReady;
    public bool isZombie;
    public PlayerController? playerControl;

    /// <summary>In world units a second.</summary>
    public float speed = 0.8f;

    public float maxHp;
    public float currHp;
    public float damage;
    public int numberBoom;
    public int boomInMap;
    public int bombLength;
    public int direction;

    /// <summary>How many are left of each battle item.</summary>
    public Dictionary<int, int> lstItem = [];

    /// <summary>The own player's inputs that the server has not acknowledged.</summary>
    public List<GameInput> inputs = [];

    /// <summary>The newest input that the prediction has walked.</summary>
    public long last_input_seq;

    /// <summary>Ghost bombs: shown at the press of the key, until the server's bomb arrives.</summary>
    public List<BombUI> lstBoomPre = [];

    // The speeds of inputs, in tenths of a world unit a second.
    public int speedMin = 10;
    public int speedBlink = 10;
    public int speedConveyor = 10;
    public int currentSpeed = 10;

    public Player(int type = TYPE_PLAYER) => (this.type, canMove) = (type, true);

    public int getSpeedMax() => (int)(speed * 10);

    public float getSpeedAnimation() => speed / AuthoredSpeed;

    public bool canPutBomb(int x, int y) =>
        boomInMap + lstBoomPre.Count < numberBoom && !lstBoomPre.Exists(ghost => ghost.Cell == new MapPos(x, y));
}
