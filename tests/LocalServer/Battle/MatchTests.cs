/*
 * Drives the server as a client would, from the lobby through search, battle and rewards, with
 * Pass moving the time on. A test signs in with InLobby, and Join takes the session and key from
 * SERVER_BATTLE_INFO to open a battle connection. No frames flow until PLAYER_READY is sent and a
 * wait has run out, so tests send it before they look at states. The constructor's script applies
 * to each test unless the test sets another. After a battle, ComeBack collects the rewards over a
 * new lobby connection.
 */
using Zelk.Protocol;

namespace Zelk.LocalServer.Tests;

public class MatchTests : ServerTest
{
    public MatchTests() => Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });

    [Fact]
    public void A_solo_search_leads_through_a_battle_to_rewards_that_are_granted_once()
    {
        var lobby = InLobby("Mai");
        Assert.Equal(lobby.Id, lobby.Ask<ProtoTeamStatus>(TEAM_CREATE, Vector.Of(0)).hostId);
        lobby.Send(MATCH_SEARCH);
        // The search for a lone player ends between 2.9 and 3.1 seconds, so the first check must
        // still find no battle address.
        Pass(2.9);
        Assert.Equal([HAVE_SEARCH_TEAM], lobby.Take());
        Pass(0.2);

        var mai = Join(lobby, out var table);
        var own = table.aUnitAdd[0];
        Assert.Equal([1.8f, 520, 140, 1, 2], own.playerInfo!.aPoint);
        Assert.Equal((lobby.Id, 21, 0.55f, -0.55f), (own.playerInfo.id, own.playerInfo.avatar.Count, own.pos!.x, own.pos.y));
        Assert.Equal([own.id], mai.Ask(PLAYER_READY).aNumber);
        mai.Ask(GAME_PING);
        // The battle opens three seconds after the player is ready: nothing at 2.98, the first
        // frame with the next 0.02.
        Pass(2.98);
        Assert.Empty(mai.TakeStates());

        Pass(0.02);
        mai.SendBytes(K2.Wrap(K2.MagicK3, K3.Input(7, 0, [InputKey.Right, 18])));
        Pass(1);
        var frames = mai.TakeStates();
        // Frames come thirty a second, and both ends of the second count, which makes 31.
        Assert.Equal(31, frames.Length);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.First.ServerTime < pair.Second.ServerTime));
        // One input moves the fighter one step, from the 0.55 checked above to 0.604. It does not
        // keep walking, though no later input tells it to stop.
        Assert.Equal((7, 0.604f, 2), (frames[^1].Pos[0].Seq, frames[^1].Pos[0].X, frames[^1].Pos.Count));

        Controls.InBattle(mai.Id, (battle, _) => battle.Hurt(battle.Fighters[1], 9999));
        Pass(2);
        var result = mai.Expect<ProtoEndgame>(TABLE_END_GAME);
        Assert.Equal(1, result.teamWin);
        Assert.Equal([5, 30, 1, 300, 6, 60, 13, 1, 60], result.aResult[0].bonus);

        var back = Connect(lobby.Session);
        // The first return reports the gains of 30, 300, 60 and 60 listed in the bonus. The second
        // shows 5300 again with 0 beside it, so asking twice grants nothing more.
        Assert.Equal([5, 30, 30, 1, 5300, 300, 6, 1, 60, 60, 13, 1, 1, 60, 60], ComeBack(back, 0));
        Assert.Equal([1, 5300, 0, 6, 1, 60, 0, 5, 30, 0], ComeBack(back, 0));
        Assert.Equal((1, null), (Controls.Player(back.Id).Wins, RoomOf(back)));
    }

    [Fact]
    public void Two_searchers_meet_at_once_and_the_one_who_leaves_loses()
    {
        // Mai needs some trophies to lose: 10 less 4 leaves the 6 checked at the end, where a
        // newcomer with 0 could not show it.
        WireClient[] lobbies = [InLobby("Mai", player => player.Trophies = 10), InLobby("Tung")];
        Array.ForEach(lobbies, lobby => lobby.Send(MATCH_SEARCH));
        Pass(0.02);
        var (mai, tung) = (Join(lobbies[0], out _), Join(lobbies[1], out _, webSocket: true));
        var tungUnit = tung.Ask(PLAYER_READY).aNumber[0];
        mai.Send(PLAYER_READY);
        Assert.Equal([PLAYER_READY, PLAYER_READY], mai.Take());
        Assert.Empty(tung.Take());

        // The server puts the sender's own unit in place of the claimed 999, so nobody can speak
        // for another unit.
        tung.Send(CHAT_ICON, Vector.Of(999).With("hi"));
        Assert.Equal([tungUnit], mai.Expect(CHAT_ICON).aNumber);
        Pass(4);
        mai.Send(TABLE_LEAVE);
        Pass(0.1);

        // The one who leaves hears the result as TABLE_LEAVE1 and the one who stays as
        // TABLE_END_GAME. Both come while the opponent is still standing.
        Assert.Equal(2, mai.Expect<ProtoEndgame>(TABLE_LEAVE1).teamWin);
        Assert.Equal([TABLE_END_GAME], tung.Take());
        Assert.Equal([5, 6, -4], ComeBack(Connect(mai.Session), 1));
    }

    [Fact]
    public void A_team_does_not_wait_long_for_a_missing_member_and_its_room_outlives_the_battle()
    {
        // Replaces the constructor's script, so standing still has to be asked for again.
        Controls.Script(new BattleScript { Seconds = 2, OpponentsStandStill = true, Arrange = MoveToTheMiddle });
        var (host, guest) = (InLobby("Mai"), InLobby("Tung"));
        Controls.FormRoom(RoomType.Team, host.Id, guest.Id);
        // Only the host can start the search: the guest's attempt brings a toast, and the host's
        // own request still works after it.
        guest.Send(MATCH_SEARCH);
        guest.Expect(TOAST_MSG);
        host.Send(MATCH_SEARCH);
        Pass(3);
        var mai = Join(host, out var table);
        Assert.Equal([1, 2, 1, 2], table.aUnitAdd.Select(unit => unit.playerInfo!.team));

        mai.Send(PLAYER_READY);
        // The guest never joins. No frame has come after 10.9 seconds, yet the two-second battle
        // is over by 13.1, so the wait ends at about 11.
        Pass(10.9);
        Assert.Empty(mai.TakeStates());
        Pass(2.2);

        Assert.Equal(-1, mai.Expect<ProtoEndgame>(TABLE_END_GAME).teamWin);
        var back = Connect(host.Session);
        // Coming back with 0 keeps the room and its members. With 1 the host leaves it, which the
        // guest learns through TEAM_LEAVE.
        ComeBack(back, 0);
        Assert.Equal([host.Id, guest.Id], RoomOf(back)!.Members);
        ComeBack(back, 1);
        Assert.Equal([host.Id, guest.Id], guest.Expect(TEAM_LEAVE).aNumber);

        static void MoveToTheMiddle(Simulation battle) =>
            battle.Fighters.ToList().ForEach(fighter => fighter.MoveTo(battle.Board.Middle + Cell.Up));
    }

    [Fact]
    public void A_player_who_rejoins_is_told_what_has_changed()
    {
        var lobby = InLobby("Mai");
        Controls.StartBattle(RoomType.Training, lobby.Id);
        // The key is kept because the same one must admit the player a second time, after the
        // first connection has closed.
        var key = lobby.Expect(SERVER_BATTLE_INFO).aString[2];
        var first = Join(lobby.Session, key, out var table);
        first.Send(PLAYER_READY);
        // Passes the three-second start. The 3.5 seconds after the bomb then outlast its fuse, so
        // the boxes break before the connection closes.
        Pass(3.1);
        first.SendBytes(K2.Wrap(K2.MagicK3, K3.Input(40, 0, [InputKey.PutBomb, 1, 1, 254, 254])));
        Pass(3.5);
        var broken = first.TakeStates().SelectMany(frame => frame.Adds).Where(add => add.Type == 4).Select(add => add.Id).Order();
        first.Close();

        var second = Join(lobby.Session, key, out _);
        Pass(1);
        // Joining again is not enough to receive frames; the player must report ready once more,
        // and the first frame after that carries the changes.
        Assert.Empty(second.TakeStates());
        second.Send(PLAYER_READY);
        Pass(0.1);

        var frame = second.TakeStates()[0];
        Assert.Equal([18, 1], table.aUnitAdd[0].playerInfo!.aItem);
        Assert.Equal(2, broken.Count());
        Assert.Equal(broken, frame.Adds.Where(add => add is { Type: 4, Add: false }).Select(add => add.Id));
        // The acknowledged input starts again at 0 although 40 was sent before the break. Health
        // is 520 less the 140 of the player's own bomb, which makes 380.
        Assert.Equal((0, 24, 380), (frame.Pos[0].Seq, frame.Players[0].Status[0], frame.Players[0].Info[0]));
    }

    [Fact]
    public void Forgery_and_garbage_gain_nothing_and_disturb_nobody()
    {
        var (host, guest, outsider) = (InLobby("Mai"), InLobby("Tung"), InLobby("Vandal"));
        Controls.StartBattle(RoomType.Training, host.Id, guest.Id);
        var key = host.Expect(SERVER_BATTLE_INFO).aString[2];
        var (mai, tung) = (Join(host.Session, key, out _), Join(guest, out _));
        mai.Send(PLAYER_READY);
        tung.Send(PLAYER_READY);
        Pass(4);
        mai.Take();

        // Three claims fail in turn: a real key with another player's session, a real session with
        // a false key, and a real key with an unknown session. The TABLE_LEAVE after each refusal
        // must not reach the battle either.
        foreach (var (session, claim) in new[] { (outsider.Session, key), (host.Session, "forged"), ("nobody", key) })
        {
            var intruder = Connect(session, Line.Battle);
            intruder.Send(JOIN_BATTLE, Vector.Of(session, "", claim));
            intruder.Expect(JOIN_BATTLE_FAIL);
            intruder.Send(TABLE_LEAVE);
        }

        // A flood is queued only so far and obeyed at an honest pace, while the others' frames keep coming.
        mai.TakeStates();
        for (var seq = 1; seq <= 5000; seq++)
            tung.SendBytes(K2.Wrap(K2.MagicK3, K3.Input(seq, 0, [InputKey.Right, 255])));
        Pass(1);
        Assert.Equal(30, mai.TakeStates().Length);
        // Of 5000 queued inputs only 30 to 45 are used in 30 steps, so a flood gains at most half
        // as much again.
        Assert.InRange(Controls.InBattle(tung.Id, (_, me) => me.Acknowledged), 30, 45);

        // The fixed seed makes a failure repeatable. Bodies are 9 to 14 bytes long, so index 8
        // exists in each, and it is held to 0 to 31 while the rest stays random.
        var random = new Random(1);
        for (var count = 0; count < 500; count++)
        {
            var body = new byte[random.Next(9, 15)];
            random.NextBytes(body);
            body[8] = (byte)random.Next(32);
            tung.SendBytes(K2.Wrap(K2.MagicK3, body));
            Pass(0.02);
        }

        // Bytes without the K2 wrapping close the sender's connection, while the other player
        // still gets thirty frames and no message.
        tung.SendBytes("garbage!"u8.ToArray());
        mai.TakeStates();
        Pass(1);
        Assert.True(tung.IsClosed);
        Assert.Equal(30, mai.TakeStates().Length);
        Assert.Empty(mai.Take());
    }

    [Fact]
    public void A_search_ends_for_the_whole_room_when_one_cancels_or_loses_the_connection()
    {
        var (host, guest) = (InLobby("Mai"), InLobby("Tung"));
        Controls.FormRoom(RoomType.Team, host.Id, guest.Id);
        host.Send(MATCH_SEARCH);
        guest.Send(CANCLE_GAME);
        host.Send(MATCH_SEARCH);
        guest.Close();
        // Longer than the three seconds after which a search leads to a battle, so a search that
        // had survived would show up in the host's messages.
        Pass(5);

        Assert.Equal([HAVE_SEARCH_TEAM, CANCLE_GAME, HAVE_SEARCH_TEAM, CANCLE_GAME], host.Take());
        var again = Connect(guest.Session);
        // The answer to this request marks the end of what was waiting: CANCLE_GAME comes before
        // it, so the guest learns of the ended search on returning.
        again.Send(INVENTORY_LIST_ITEM);
        Assert.Equal([CANCLE_GAME, INVENTORY_LIST_ITEM], again.Take());
    }

    [Fact]
    public void Health_and_damage_come_from_what_is_worn()
    {
        Controls.CreatePlayer("Mai", player =>
        {
            player.Heroes[1].Level = 3;
            player.Bombs[1].Level = 2;
            player.Worn[Slot.Gadget(2)] = player.GainGadget(3, level: 2);
            player.Worn[Slot.Pet] = player.GainPet(2, level: 30).Kind;
            (player.Worn[Slot.Saucer], player.Worn[Slot.Symbol]) = (2, 1);

            var loadout = Loadout.Of(player, Server.Get<Tables>());

            // The sums keep one term for each source. Only the saucer's 30 and 6 change below, to
            // the 75 and 16 of the owned one.
            Assert.Equal((540 + 9 + 70 + 30 + 10, 104 + 43 + 3 + 35 + 6 + 2), (loadout.Health, loadout.Damage));
            Assert.Equal(new Gauge(1, 7), loadout.Bombs);

            // An owned saucer brings its own numbers, which its stones have grown.
            player.Saucers[2] = new OwnedSaucer { Atk = 16, Hp = 75 };
            loadout = Loadout.Of(player, Server.Get<Tables>());
            Assert.Equal((540 + 9 + 70 + 75 + 10, 104 + 43 + 3 + 35 + 16 + 2), (loadout.Health, loadout.Damage));
        });
    }

    /// <summary>
    /// Reports the return from a battle and gives the numbers of the SYN_REWARD answer. The
    /// connection must be a lobby one, opened after the battle.
    /// </summary>
    static List<long> ComeBack(WireClient lobby, int forced)
    {
        lobby.Send(REJOIN_OUT_GAME, Vector.Of(forced));
        return lobby.Expect(SYN_REWARD).aNumber;
    }

    Room? RoomOf(WireClient lobby) => Controls.Do(() => Server.Get<Rooms>().Of(lobby.Id));

    /// <summary>Follows the lobby's hand-over, as a client does.</summary>
    WireClient Join(WireClient lobby, out ProtoInitTable table, bool webSocket = false)
    {
        var address = lobby.Expect(SERVER_BATTLE_INFO).aString;
        Assert.Equal(["127.0.0.1", "6665"], address.Take(2));
        // The lobby connection ends before the battle one opens, so callers need Connect with the
        // same session to get back to the lobby.
        lobby.Close();
        return Join(lobby.Session, address[2], out table, webSocket);
    }

    /// <summary>
    /// Takes session and key separately, so a test can join twice with one key.
    /// </summary>
    WireClient Join(string session, string key, out ProtoInitTable table, bool webSocket = false)
    {
        var client = Connect(session, Line.Battle, webSocket);
        client.Send(JOIN_BATTLE, Vector.Of(session, "", key));
        table = client.Expect<ProtoInitTable>(MAP_DATA);
        return client;
    }
}
