/// <summary>What a player wears: one number for each slot, in the order in which the servers send them.</summary>
public class PlayerAvatar
{
    public const int CHARACTER = 0;
    public const int BOMB_ID = 1;

    /// <summary>The costume, which is the hero's skin. Ids from 1000 up are battle skins without a table row.</summary>
    public const int AVATAR = 2;

    public const int PET = 3;
    public const int BOMB_IMAGE = 4;

    /// <summary>The profile picture.</summary>
    public const int USER_AVATAR = 5;

    public const int SYMBOL = 18;
    public const int UFO = 19;

    /// <summary>The worn pet's evolution stage.</summary>
    public const int LEVEL_PET = 20;

    public static readonly IReadOnlyDictionary<int, GadgetStruct> GADGET = new Dictionary<int, GadgetStruct>
    {
        [1] = new(6, 7),
        [2] = new(8, 9),
        [3] = new(10, 11),
        [4] = new(12, 13),
        [5] = new(14, 15),
        [6] = new(16, 17),
    };

    public int countData = 21;
    public List<int> arrAvatar = [];

    /// <summary>Appends a blank value for every slot, for a player that the client makes up itself.</summary>
    public void createFakeData() => arrAvatar.AddRange(new int[countData]);

    public void setData(IEnumerable<int> values)
    {
        int[] copy = [.. values];
        arrAvatar.Clear();
        arrAvatar.AddRange(copy);
    }

    public void setAvatar(IEnumerable<int> values) => setData(values);

    public void resetData() => setData(new int[arrAvatar.Count]);

    public int[] getData() => [.. arrAvatar];

    /// <summary>The value of a slot; 0 when the list is too short to have it.</summary>
    public int getAvatarId(int index) => arrAvatar.ElementAtOrDefault(index);

    public int getAvatarRig() => getAvatarId(AVATAR);

    public void setAvatar(int index, int id) => arrAvatar[index] = id;

    public void setAvatarIndex(int index, int id) => setAvatar(index, id);

    public bool CheckSameUserAvatarId() => getAvatarId(CHARACTER) == getAvatarId(USER_AVATAR);
}
