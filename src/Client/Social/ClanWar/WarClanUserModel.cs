/// <summary>The player's part in the clan war.</summary>
public class WarClanUserModel
{
    public RankTopWarClanModel rankClanMe = new();
    public RankTopWarClanModel rankMe = new();
    public TimeStruct timeWarClan;

    /// <summary>The wait before the next battle search.</summary>
    public TimeStruct timeWaitWarClan;

    /// <summary>The gate that the player belongs to; 0 or less for none.</summary>
    public int myRoomId;

    public string nameRoom = "";
    public long numberOnline;

    /// <summary>The map on show: 1 the super map, 2 the normal one.</summary>
    public int currModeWarClan;

    /// <summary>The chat received so far, by room.</summary>
    public Dictionary<int, List<ChatModel>> lstDataChat = [];
}
