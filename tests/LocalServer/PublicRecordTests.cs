/*
 * Two players meet through search, friendship, a room and a clan, and each record that one
 * receives of the other is gathered and checked for private fields. The second test is the
 * counterpart: the same fields must still reach their owner at login. Private values are set to
 * something other than zero first, so that a leak would show.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>What other players learn of a player through the lists they are shown, read from plain sockets.</summary>
public sealed class PublicRecordTests : ServerTest
{
    [Fact]
    public void No_list_tells_another_player_the_login_name_the_mail_or_the_gems_bought()
    {
        var account = Controls.CreatePlayer("mai", player => (player.Level, player.GemsBought, player.Vip, player.WinStreak) = (5, 900, 2, 3));
        // The login name is kept from the account, as it differs from the name that players see.
        var (mai, login) = (LoggedIn(account), account.Username);
        var bena = InLobby("bena", player => (player.Level, player.Gems) = (5, 200));
        SendLetter(mai.Id);

        bena.Ask(REQUEST_ADD_FRIENDS, mai.Id);
        mai.Ask(ACCEPT_FRIENDS, bena.Id, 1);
        // This record is pushed only once, so it must be picked up before Take empties the queue.
        var accepted = bena.Expect<ProtoUser>(RECEIVE_ACCEPT_FRIEND);
        mai.Take();
        bena.Take();

        var room = bena.Ask<ProtoTeamStatus>(TEAM_CREATE, Vector.Of((int)RoomType.Team)).id;
        bena.Send(FRIEND_INVITE, Vector.Of(mai.Id));
        mai.Take();
        mai.Ask<ProtoTeamStatus>(TEAM_JOIN, Vector.Of(room));
        // The record pushed on joining and the one in the room status are taken separately, since
        // each could leak on its own.
        var joined = bena.Expect<ProtoUser>(PLAYER_JOIN_TEAM);
        var seated = bena.Ask<ProtoTeamStatus>(TEAM_STATUS).aUser.Single(user => user.id == mai.Id);
        mai.Send(TEAM_READY);
        var ready = bena.Expect(TEAM_READY);

        bena.Ask<CommonVector>(CLAN_CREATE, Vector.Of(1).With("Rồng Lửa", "Cùng nhau"));
        Controls.JoinClan(mai.Id, bena.Id);

        (string List, ProtoUser Record)[] seen =
        [
            ("name search", bena.Ask<ProtoListUser>(FIND_FRIENDS, Vector.Of(-1).With("mai")).aUser.Single()),
            ("friend list", bena.Ask<ProtoListUser>(FRIENDS_USER).aUser.Single()),
            ("friend accepted", accepted),
            ("room status", seated),
            ("room join", joined),
            ("player card", bena.Ask<ProtoUser>(HISTORY_INFO, Vector.Of(mai.Id))),
            ("clan members", bena.Ask<ProtoListUser>(CLAN_MEMBER_LIST).aUser.Single(user => user.id == mai.Id)),
        ];

        // Proves that a letter is waiting, so the zero that others see below is hidden and not
        // just true. The player card must stay sixth in the list above, as it is read by index
        // further down.
        Assert.Equal(1, Controls.Player(mai.Id).UnreadLetters);
        Assert.All(seen, entry =>
        {
            var (list, user) = entry;
            Assert.True(user.username != login, $"{list} tells the login name");
            Assert.True(user.unreadMail == 0, $"{list} tells the unread mail");
            // A record may leave out the end of this list, and a missing entry counts as zero.
            Assert.True(user.infor.ElementAtOrDefault(1) == 0, $"{list} tells the gems bought");
            Assert.True(user.gem == 0 && user.energy.Count == 0 && user.settings.Count == 0, $"{list} tells the balances");
            Assert.Equal((mai.Id, "mai"), (user.id, user.name));
        });

        // What the screens read stays: the level, the streak and the VIP level, and a ready mark that finds its seat.
        Assert.Equal((5, 3L, 2L), (seated.lvl, seated.infor[2], seen[5].Record.infor[0]));
        Assert.Equal([1], ready.aNumber);
        Assert.Equal(seated.username, ready.aString.Single());
        Assert.NotEqual(login, ready.aString.Single());
    }

    [Fact]
    public void Players_still_see_their_own_mail_gems_bought_and_battle_items()
    {
        var account = Controls.CreatePlayer("mai", player => (player.GemsBought, player.BattleItems[0]) = (900, 4));
        SendLetter(account.Id);

        var own = Connect(account.Session).Ask<ProtoLoginResponse>(LOGIN_SESSION).user!;

        // For the owner, entry 1 holds the gems bought and entry 3 the first battle item, here 900
        // and 4.
        Assert.Equal((1, 900L, 4L), (own.unreadMail, own.infor[1], own.infor[3]));
    }

    /// <summary>
    /// Logs in with an account made beforehand and drops what the server sends on login, so later
    /// reads start from an empty queue.
    /// </summary>
    WireClient LoggedIn(TestPlayer account)
    {
        var client = Connect(account.Session);
        client.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        client.Take();
        return client;
    }

    void SendLetter(long playerId) => Controls.Do(() =>
        Server.Get<Mail>().Send(Server.Get<Store>().Get<PlayerRecord>(playerId), new("Thư", "Letter", "信"), new("Chào", "Hello", "你好")));
}
