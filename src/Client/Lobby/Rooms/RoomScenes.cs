/// <summary>The scenes in which rooms are shown.</summary>
public static class RoomScenes
{
    public const string Team = "RoomTeamScene";
    public const string Boss = "RoomBossScene";

    /// <summary>The scene of a room type; null for a type that has none.</summary>
    public static string? Of(int roomType) => roomType switch
    {
        RoomModel.TEAM or RoomModel.TRAIN or RoomModel.TOWER or RoomModel.CARD_BATTLE or RoomModel.CHRISTMAS_HUNT => Team,
        RoomModel.BOSS => Boss,
        _ => null,
    };
}
