namespace Zelk.LocalServer;

/// <summary>Two against two; a room's members play side by side.</summary>
public sealed class TeamMode(Tables tables) : RankedMode(tables)
{
    public override RoomType Type => RoomType.Team;

    public override int RoomSize => 2;

    public override TimeSpan Countdown => TimeSpan.FromSeconds(5);
}
