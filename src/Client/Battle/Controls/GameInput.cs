using Zelk.Protocol;

/// <summary>One frame's input of the own player, and the vocabulary of its keys.</summary>
public class GameInput
{
    public const int NONE = -1;
    public const int Right = InputKey.Right;
    public const int RightUp = 1;
    public const int UpRight = 2;
    public const int Up = InputKey.Up;
    public const int UpLeft = 4;
    public const int LeftUp = 5;
    public const int Left = InputKey.Left;
    public const int LeftDown = 7;
    public const int DownLeft = 8;
    public const int Down = InputKey.Down;
    public const int DownRight = 10;
    public const int RightDown = 11;
    public const int PutBomb = InputKey.PutBomb;
    public const int UseItem1 = InputKey.UseItem1;
    public const int UseSkillHero = InputKey.UseSkillHero;
    public const int UseSkillPet = InputKey.UseSkillPet;
    public const int UseItemRevival = InputKey.UseItemRevival;
    public const int ThrowBomb = InputKey.ThrowBomb;
    public const int Teleport = InputKey.Teleport;
    public const int UseEquip = InputKey.UseEquip;

    public static readonly MapPos VectorRight = new(1, 0);
    public static readonly MapPos VectorUp = new(0, -1);
    public static readonly MapPos VectorLeft = new(-1, 0);
    public static readonly MapPos VectorDown = new(0, 1);

    /// <summary>The steps of each direction key: the main one, then the sideways one.</summary>
    public static readonly Dictionary<int, List<MapPos>> mapDirection = new()
    {
        [Right] = [VectorRight],
        [RightUp] = [VectorRight, VectorUp],
        [UpRight] = [VectorUp, VectorRight],
        [Up] = [VectorUp],
        [UpLeft] = [VectorUp, VectorLeft],
        [LeftUp] = [VectorLeft, VectorUp],
        [Left] = [VectorLeft],
        [LeftDown] = [VectorLeft, VectorDown],
        [DownLeft] = [VectorDown, VectorLeft],
        [Down] = [VectorDown],
        [DownRight] = [VectorDown, VectorRight],
        [RightDown] = [VectorRight, VectorDown],
    };

    // Where each sector ends, counter-clockwise from the right. What lies beyond the last is Right again.
    static readonly int[] FourSectors = [45, 125, 225, 315];
    static readonly int[] TwelveSectors = [25, 45, 65, 115, 135, 155, 205, 225, 245, 295, 315, 335];

    public long seq;

    /// <summary>The battle's client clock, in seconds.</summary>
    public float time;

    /// <summary>The key codes, each followed by its operands.</summary>
    public List<int> inputKeys = [];

    /// <summary>In tenths of a world unit per second.</summary>
    public int speed;

    public static bool isKeyMove(int key) => InputKey.IsMove(key);

    /// <summary>The direction key for a stick's angle: one of four with the d-pad, else one of twelve.</summary>
    /// <param name="direct">The player's facing, which makes no difference.</param>
    public static int inputFromAngle(int direct, float degree)
    {
        var sectors = UserModel.getInstance().mSetting.useJoyStick == UserSettingModel.CONTROL_DPAD ? FourSectors : TwelveSectors;
        for (var i = 0; i < sectors.Length; i++)
        {
            if (degree <= sectors[i])
                return i * InputKey.Directions / sectors.Length;
        }

        return Right;
    }

    /// <summary>The opposite of a direction key.</summary>
    public static int getKeyMoonWalk(int key) => (key + InputKey.Directions / 2) % InputKey.Directions;
}
