namespace Zelk.LocalServer;

/// <summary>The kinds of room, by the client's numbers. A kind can be played once a <see cref="BattleMode"/> claims it.</summary>
public enum RoomType
{
    Solo = 0,
    Team = 1,
    Boss = 2,
    Training = 3,
    Activity = 4,
    ClanWar = 5,
    Arena = 6,
    Tower = 20,
    Cards = 21,
    Christmas = 22,
}
