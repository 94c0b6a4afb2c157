/*
 * Sends short bodies to the handlers of both lines and gathers what goes wrong. For each pair of
 * service and body, Take first restores the role, then the request is sent, and the error queue
 * and the toasts are searched for faults. These collect in one list that is asserted at the end,
 * so a single run names all the failing requests. The battle field links the parts: InCardBattle
 * opens that connection, and battle services are skipped while it is null.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>
/// Every served id, with no body, an empty one and one number, from a player in each role that opens more of the handlers:
/// none of them throws, and what is missing is turned down in the player's language.
/// </summary>
public class ShortBodyTests : ServerTest
{
    public enum Role
    {
        ClanLeader,
        ClanOfficer,
        Married,
        RoomHost,
        TowerRoom,
        CardBattle,
        Arena,
    }

    /// <summary>
    /// Stays null unless the role is CardBattle, and is replaced when the battle or its connection
    /// has ended.
    /// </summary>
    WireClient? battle;

    /// <summary>
    /// The base constructor has already started the server, so Controls can be used here. The
    /// script is in place before any role starts a battle.
    /// </summary>
    public ShortBodyTests() => Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });

    [Theory]
    [InlineData(Role.ClanLeader)]
    [InlineData(Role.ClanOfficer)]
    [InlineData(Role.Married)]
    [InlineData(Role.RoomHost)]
    [InlineData(Role.TowerRoom)]
    [InlineData(Role.CardBattle)]
    [InlineData(Role.Arena)]
    public void No_handler_throws_on_a_short_body_in_any_role(Role role)
    {
        var (mai, tung) = (InLobby("Mai", English), InLobby("Tung", English));
        // In the officer role Tung is the one tested, because Mai has to lead the clan.
        var (player, partner) = role == Role.ClanOfficer ? (tung, mai) : (mai, tung);
        // The last body carries the partner's id, so handlers that look a player up get past that
        // first check.
        IProtoMessage?[] bodies = [null, new CommonVector(), Vector.Of(1), Vector.Of(partner.Id)];
        var services = Server.Served(Line.Lobby).Select(service => (Line.Lobby, service))
            .Concat(Server.Served(Line.Battle).Select(service => (Line.Battle, service)));
        var faults = new List<string>();
        foreach (var (line, service) in services)
        {
            foreach (var body in bodies)
            {
                // Restored before each body, not once per service, since even a short request may
                // leave a room, a clan or a battle.
                Take(role, mai, tung);
                // Read after Take, which may have put a new connection in the field.
                var client = line == Line.Lobby ? player : battle;
                if (client == null)
                    continue;

                client.Send(service, body);
                var toasts = client.TakeMessages().Where(message => message.Opcode == TOAST_MSG)
                    .SelectMany(message => Proto.Parse<CommonVector>(message.Payload).aString);
                var what = $"{service} on the {line} line with {Describe(body)} as {role}";
                // Only the first line of a logged error is kept, to keep the report short.
                faults.AddRange(Errors.Select(error => $"{what}: {error.Split('\n')[0]}"));
                // Both players are set to English, so this text means that a handler refused
                // without regard to the player's language.
                if (toasts.Contains(Refusal.Invalid.Vietnamese))
                    faults.Add($"{what} was turned down in Vietnamese");

                // Otherwise these errors would be charged to the next request as well, and Dispose
                // would fail the test.
                Errors.Clear();
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_fault_is_told_in_the_player_s_language()
    {
        var mai = InLobby("Mai", English);
        // Replaces the handler of a real service with one that throws. The exception's text must
        // reach the log, while the player sees only the general fault message.
        Controls.Answer(HISTORY_INFO, _ => throw new InvalidOperationException("broken"));

        mai.Send(HISTORY_INFO, Vector.Of(mai.Id));

        Assert.Equal([Refusal.Fault.English!], mai.Expect(TOAST_MSG).aString);
        Assert.Single(Errors, error => error.Contains("broken"));
        Errors.Clear();
    }

    static void English(PlayerRecord player) => player.Language = "en";

    /// <summary>
    /// The empty list is matched before the general vector, so reading the first number below
    /// cannot fail.
    /// </summary>
    static string Describe(IProtoMessage? body) => body switch
    {
        null => "no body",
        CommonVector { aNumber: [] } => "an empty body",
        CommonVector vector => $"[{vector.aNumber[0]}]",
        _ => "a body",
    };

    /// <summary>Puts the players back in the role, should the last request have taken them out of it.</summary>
    void Take(Role role, WireClient mai, WireClient tung)
    {
        tung.Take();
        switch (role)
        {
            case Role.ClanLeader or Role.ClanOfficer:
                InClan(mai, tung, role == Role.ClanOfficer ? ClanRole.CoLeader : ClanRole.Member);
                break;
            case Role.Married:
                // Marriage is written on both records, and each is also the other's only friend.
                Controls.Edit(mai.Id, player => (player.Spouse, player.Friends) = (tung.Id, [tung.Id]));
                Controls.Edit(tung.Id, player => (player.Spouse, player.Friends) = (mai.Id, [mai.Id]));
                break;
            case Role.RoomHost:
                InRoom(RoomType.Team, mai, tung);
                break;
            case Role.TowerRoom:
                InRoom(RoomType.Tower, mai, tung);
                break;
            case Role.CardBattle:
                InCardBattle(mai, tung);
                break;
            case Role.Arena:
                // Joining and searching again is needed only once the arena no longer holds Mai as
                // welcome.
                if (!Controls.Do(() => Server.Get<Arena>().Welcomes(mai.Id)))
                {
                    mai.Send(ARENA_JOIN);
                    mai.Send(ARENA_SEARCH_BATTLE);
                }

                break;
        }

        // Drops what the set-up sent to Mai, so that its toasts are not blamed on the next
        // request.
        mai.Take();
    }

    void InClan(WireClient leader, WireClient member, ClanRole role) => Controls.Do(() =>
    {
        var (clans, store) = (Server.Get<Clans>(), Server.Get<Store>());
        var (first, second) = (store.Get<PlayerRecord>(leader.Id), store.Get<PlayerRecord>(member.Id));
        // If the two still share a clan, only their roles are reset, as a request may have changed
        // them. Otherwise both leave whatever clan they are in and start in a new one.
        if (clans.Of(first) is { } clan && clan.Id == second.ClanId)
        {
            (clan.MemberOf(first.Id)!.Role, clan.MemberOf(second.Id)!.Role) = (ClanRole.Leader, role);
            return;
        }

        foreach (var player in new[] { first, second })
        {
            if (clans.Of(player) is { } left)
                clans.Release(left, player);
        }

        // The clan must exist before the second player is admitted, because it is looked up
        // through its leader on the next line.
        Controls.GiveClan(leader.Id, "Rồng Vàng " + store.All<Clan>().Count);
        clans.Admit(clans.Of(first)!, second, role);
    });

    void InRoom(RoomType type, WireClient host, WireClient guest) => Controls.Do(() =>
    {
        var rooms = Server.Get<Rooms>();
        // The room is kept only if the host still hosts it, the type is right and the guest is
        // inside; if any of these fails, both leave and a new room is formed.
        if (rooms.Of(host.Id) is { } room && room.HostId == host.Id && room.Mode.Type == type && room.Members.Contains(guest.Id))
            return;

        rooms.Leave(host.Id);
        rooms.Leave(guest.Id);
        Controls.FormRoom(type, host.Id, guest.Id);
    });

    void InCardBattle(WireClient mai, WireClient tung)
    {
        // Both halves are needed: a seat without an open connection cannot send, and a connection
        // without a seat is of no use. A null connection fails the pattern too.
        if (Controls.Do(() => Server.Get<Battles>().SeatOf(mai.Id) != null) && battle is { IsClosed: false })
            return;

        Controls.Do(() => Server.Get<Rooms>().Leave(mai.Id));
        Controls.Do(() => Server.Get<Rooms>().Leave(tung.Id));
        Controls.StartBattle(RoomType.Cards, mai.Id, tung.Id);
        // The lobby line hands out the key, and the battle line asks for it. The join has to bring
        // the map before the player reports ready, and the final Take clears the opening packets.
        var key = mai.Expect(SERVER_BATTLE_INFO).aString[2];
        battle = Connect(mai.Session, Line.Battle);
        battle.Send(JOIN_BATTLE, Vector.Of(mai.Session, "", key));
        battle.Expect<ProtoInitTable>(MAP_DATA);
        battle.Send(PLAYER_READY);
        battle.Take();
    }
}
