namespace Zelk.LocalServer;

public sealed partial class Controls
{
    /// <summary>Holds for every battle that starts from now on, until a restart.</summary>
    public void Script(BattleScript script) => Do(() => server.Get<Battles>().Script = script);

    /// <summary>Puts players in one room, the first as its host, without telling their clients.</summary>
    public Room FormRoom(RoomType type, long hostId, params long[] guestIds) => Do(() =>
    {
        var room = server.Get<Rooms>().Open(type, Store.Get<PlayerRecord>(hostId));
        room.Members.AddRange(guestIds);
        return room;
    });

    /// <summary>Sends players who are in the lobby straight to the battle that a search from one room would find.</summary>
    public void StartBattle(RoomType type, long hostId, params long[] guestIds) => Do(() =>
    {
        var room = FormRoom(type, hostId, guestIds);
        server.Get<Battles>().Start(room.Mode, room.Mode.Match([room], TimeSpan.MaxValue)!);
    });

    /// <summary>
    /// Works on a player's battle. Whatever it causes, or adds to the simulation's frame, goes out with the next tick.
    /// </summary>
    public void InBattle(long playerId, Action<Simulation, Fighter> work) => InBattle(playerId, (battle, fighter) =>
    {
        work(battle, fighter);
        return true;
    });

    /// <inheritdoc cref="InBattle(long, Action{Simulation, Fighter})"/>
    public T InBattle<T>(long playerId, Func<Simulation, Fighter, T> work) => Do(() =>
    {
        var seat = server.Get<Battles>().SeatOf(playerId) ?? throw new InvalidOperationException($"{playerId} is in no battle.");
        return work(seat.Match.Battle, seat.Fighter);
    });
}
