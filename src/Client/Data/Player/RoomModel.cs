/// <summary>The room or mode that the player is in. Its kind decides which scene a battle returns to.</summary>
public class RoomModel
{
    public const int NONE = -1;
    public const int SOLO = 0;
    public const int TEAM = 1;
    public const int BOSS = 2;
    public const int TRAIN = 3;

    /// <summary>The activities.</summary>
    public const int HOATDONG = 4;

    public const int WAR_CLAN = 5;
    public const int ARENA = 6;
    public const int ZOMBIE = 10;
    public const int GLOBAL = 12;
    public const int TOWER = 20;
    public const int CARD_BATTLE = 21;
    public const int CHRISTMAS_HUNT = 22;

    public int currTypePlay = NONE;
    public int currMapBossId;
    public List<long> idUserMyTeam = [];
    public long hostId;

    /// <summary>The consumables in the two battle item slots; 0 for an empty one.</summary>
    public int[] lstIdEquip = [0, 0];

    /// <summary>The titles of the first four kinds, in the current language.</summary>
    public string[] arrTitle =>
        [Terms.Get("Solomode"), Terms.Get("Title_Xephang"), Terms.Get("Title_Thamhiem"), Terms.Get("Title_Luyentap")];

    public bool isHost() => UserModel.getInstance().userId == hostId;

    /// <summary>The title of the room's kind; empty for a kind that has none.</summary>
    public string getTitle() => currTypePlay switch
    {
        TOWER => "Tháp vô tận",
        CARD_BATTLE => "Loạn chiến",
        CHRISTMAS_HUNT => "Săn Quà Noel",
        _ => arrTitle.ElementAtOrDefault(currTypePlay) ?? "",
    };
}
