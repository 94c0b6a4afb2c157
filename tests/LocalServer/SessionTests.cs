/*
 * Checks how the server treats sessions, frames and requests before any game rule matters: login,
 * logout, restarts, malformed input, failed handlers and a slowed or cut connection. The tests
 * make players through Controls, talk over WireClient connections, and compare the ids of the
 * packets that arrive, often the whole list, so an extra packet fails them too. Where a test needs
 * a handler of its own, it attaches one to the Spare id.
 */
namespace Zelk.LocalServer.Tests;

public class SessionTests : ServerTest
{
    /// <summary>
    /// The failure test attaches its own handler to this id and leaves the next one, 9001, without
    /// any.
    /// </summary>
    const int Spare = 9000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_session_login_gives_the_player_and_the_wallet(bool webSocket)
    {
        var account = Controls.CreatePlayer("Mai", player => (player.Gold, player.Medals, player.Stamina.Count) = (77, 5, 10));
        var mai = Connect(account.Session, webSocket: webSocket);
        // This login comes before the clock moves, so the second one has to account for the 700
        // seconds in between.
        mai.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        Clock.Advance(TimeSpan.FromSeconds(700));

        var user = mai.Ask<ProtoLoginResponse>(LOGIN_SESSION).user!;

        Assert.Equal((account.Id, "Mai", 77L), (user.id, user.name, user.gold));
        // Ten points have become 12, and the last number fits one point every 300 seconds: 700
        // seconds bring two, and the third is due at 900, 200 seconds on.
        Assert.Equal([12, 100, 200], user.energy);
        Assert.Equal([77, 100, 0, 5, 0], mai.Expect(SYNC_MONEYS).aNumber);
    }

    [Theory]
    [InlineData(LOGIN_SESSION, LOGIN_FAIL)]
    [InlineData(INVENTORY_LIST_ITEM, LOGIN_REQUIRE)]
    public void An_unknown_session_is_sent_to_the_login(int service, int answer)
    {
        // The session starts with the id of a player who exists, so a right id alone must not open
        // it.
        var stranger = Connect($"{Controls.CreatePlayer("Mai").Id}-guess");

        stranger.Send(service);

        Assert.Equal([answer], stranger.Take());
    }

    [Fact]
    public void A_session_outlives_a_restart_but_not_a_login_elsewhere_or_leaving_after_a_logout()
    {
        var session = InLobby("Mai").Session;
        Server.Restart();
        var here = Connect(session);
        here.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);

        // Opening a second session for the same account plays the part of a login on another
        // device.
        var elsewhere = Connect(Controls.Do(() => Accounts.OpenSession(Server.Get<Accounts>().Named("mai0")!)));
        elsewhere.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        here.Send(INVENTORY_LIST_ITEM);
        // The first packet was pushed when the other session logged in; the second answers the
        // request just sent on the old session.
        Assert.Equal([DUPLICATE_LOGIN, LOGIN_REQUIRE], here.Take());

        // The answer to a logout is a question. Asking for more declines it, and the session outlives the connection, which a
        // client closes on its way into a battle; leaving with nothing more than a ping agrees, and the session ends.
        Assert.Single(elsewhere.Ask(LOG_OUT).aString);
        elsewhere.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);
        elsewhere.Close();
        var again = Connect(elsewhere.Session);
        again.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);

        Assert.Single(again.Ask(LOG_OUT).aString);
        again.Send(PING_IDLE);
        again.Close();
        var gone = Connect(elsewhere.Session);
        gone.Send(INVENTORY_LIST_ITEM);
        // A ping does not count as asking for more, so the close after it ended the session, and
        // the same session string is now turned away.
        gone.Expect(LOGIN_REQUIRE);
    }

    [Fact]
    public void Both_actions_of_an_envelope_are_answered_and_an_idle_ping_never()
    {
        var mai = InLobby("Mai");
        var envelope = new RequestData { session = mai.Session };
        // Send puts one service in a frame, so the envelope is built by hand to carry several. The
        // ping stands between the other two to show that it leaves no gap and does not stop the
        // action after it.
        foreach (var service in (int[])[INVENTORY_LIST_ITEM, PING_IDLE, LOG_OUT])
            envelope.actions.Add(new com.proto.Action { service = service });

        mai.SendBytes(K2.Wrap(K2.MagicK2, Proto.ToBytes(envelope)));

        Assert.Equal([INVENTORY_LIST_ITEM, LOG_OUT], mai.Take());
    }

    [Theory]
    [InlineData("4B3900000000")]
    [InlineData("4B32FFFFFFFF")]
    [InlineData("4B3200000002127F")]
    [InlineData("4B3300000000")]
    public void A_malformed_frame_closes_only_its_own_connection(string frame)
    {
        var (mai, vandal) = (InLobby("Mai"), Connect(""));

        vandal.SendBytes(Convert.FromHexString(frame));

        Assert.True(vandal.SeesTheEnd());
        // The bystander must receive nothing and still be served afterwards, which shows that the
        // bad frame did no harm beyond its sender.
        Assert.Empty(mai.Take());
        mai.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);
    }

    [Fact]
    public void A_refused_or_failed_request_changes_nothing_and_sends_only_a_toast()
    {
        var mai = InLobby("Mai", player => (player.Gold, player.Language) = (10, "en"));
        // The handler changes the player and replies before the step that can fail. A refusal in
        // Pay must therefore undo the gem and hold back the reply that was already given.
        Controls.Answer(Spare, request =>
        {
            request.Player.Gems++;
            request.Reply();
            request.Player.Pay(Currency.Gold, request.Number(0));
        });

        mai.Send(Spare, Vector.Of(11));
        Assert.Equal(["Not enough gold"], mai.Expect(TOAST_MSG).aString);
        mai.Send(Spare);
        // Too little gold and a missing number are both refusals: the player gets a toast and
        // nothing is logged.
        Assert.Empty(Errors);
        // A negative price and an id without a handler count as faults: the player again gets only
        // a toast, but each is logged, which makes the two errors below.
        mai.Send(Spare, Vector.Of(-1));
        mai.Send(Spare + 1);

        Assert.Equal([TOAST_MSG, TOAST_MSG, TOAST_MSG], mai.Take());
        Assert.Equal(2, Errors.Count);
        // The errors were expected, and Dispose would fail the test if they stayed in the queue.
        Errors.Clear();
        mai.Ask(Spare, 10);
        // Only the last call is kept: it pays all 10 gold and adds one gem to the starting 100,
        // though the handler had also run for the calls that failed.
        Assert.Equal((0, 101), (Controls.Player(mai.Id).Gold, Controls.Player(mai.Id).Gems));
    }

    [Fact]
    public void A_connection_can_be_delayed_silenced_and_dropped()
    {
        var (mai, tung) = (InLobby("Mai"), InLobby("Tung"));
        Controls.Delay(TimeSpan.FromSeconds(1), mai.Id);
        Controls.Silence(tung.Id);
        mai.Send(INVENTORY_LIST_ITEM);
        tung.Send(INVENTORY_LIST_ITEM);

        // The one-second delay counts twice, as the answer is due two seconds after the request:
        // 99 frames of 20 ms bring nothing, and the hundredth brings it.
        Pass(1.98);
        Assert.Empty(mai.Take());
        Pass(0.02);
        Assert.Equal([INVENTORY_LIST_ITEM], mai.Take());
        Assert.Empty(tung.Take());

        Controls.Drop(tung.Id);
        Assert.True(tung.SeesTheEnd());
        Assert.False(mai.IsClosed);
    }

    [Fact]
    public void The_first_character_is_chosen_once_under_a_free_name()
    {
        Controls.CreatePlayer("Mai");
        var newcomer = Connect(Controls.CreatePlayer("newcomer", hero: 0).Session);

        // The name is taken by "Mai" whatever its case. In the next request the name is free but
        // character 6 is refused, and that attempt does not use the name up.
        newcomer.Send(SELECT_FIRST_CHARACTER, Vector.Of(3).With("mai"));
        newcomer.Send(SELECT_FIRST_CHARACTER, Vector.Of(6).With("Tùng"));
        Assert.Equal([TOAST_MSG, TOAST_MSG], newcomer.Take());
        var answer = newcomer.Ask<CommonVector>(SELECT_FIRST_CHARACTER, Vector.Of(3).With(" Tùng "));
        newcomer.Send(SELECT_FIRST_CHARACTER, Vector.Of(1).With("Again"));

        Assert.Equal([3, 1, 3, 0, 1, 3], answer.aNumber.Take(6));
        Assert.Equal(["Tùng"], answer.aString);
        // The money update came with the accepted choice; the toast refuses the second choice.
        Assert.Equal([UPDATE_MONEY, TOAST_MSG], newcomer.Take());
    }
}
