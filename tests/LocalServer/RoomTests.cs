/*
 * Checks the rules of rooms and friendships from the sockets of the players involved. Open, Invite
 * and AssertRefused wrap the usual exchanges and empty the message queues between steps, because
 * many checks compare all that a client has received. A room needs a host first, and a guest needs
 * friendship and then an invitation before joining.
 */
namespace Zelk.LocalServer.Tests;

public class RoomTests : ServerTest
{
    [Fact]
    public void Only_an_invited_friend_gets_in_and_only_while_there_is_a_seat()
    {
        var (host, first, second) = (InLobby("mai"), InLobby("tung"), InLobby("lan"));
        var room = Open(host);
        // They are not friends yet, so the invitation itself is refused, and joining without one
        // is too.
        AssertRefused(host, FRIEND_INVITE, first.Id);
        AssertRefused(first, TEAM_JOIN, room);

        Invite(host, first);
        Invite(host, second);
        Assert.Equal([host.Id, first.Id], first.Ask<ProtoTeamStatus>(TEAM_JOIN, Vector.Of(room)).aUser.Select(user => user.id));
        // This friend was invited as well, but the host and the first guest fill the room.
        AssertRefused(second, TEAM_JOIN, room);
    }

    [Fact]
    public void A_declined_invitation_is_void_and_the_host_hears_of_it()
    {
        var (host, guest) = (InLobby("mai"), InLobby("tung"));
        var room = Open(host);
        Invite(host, guest);
        guest.Ask(CANCLE_JOIN_TEAM, room);

        Assert.Equal(["tung đã từ chối lời mời"], host.Expect(TOAST_MSG).aString);
        AssertRefused(guest, TEAM_JOIN, room);
    }

    [Fact]
    public void Only_the_host_kicks_starts_and_chooses_and_only_what_exists()
    {
        var (host, guest) = (InLobby("mai"), InLobby("tung"));
        Controls.FormRoom(RoomType.Team, host.Id, guest.Id);

        AssertRefused(guest, KICK_MEMBER, host.Id);
        AssertRefused(guest, CHOSSE_MAP_STATUS, 1);
        AssertRefused(guest, MATCH_SEARCH);
        AssertRefused(host, KICK_MEMBER, host.Id);
        // One past the last versus map, the nearest number that must fail.
        AssertRefused(host, CHOSSE_MAP_STATUS, BattleMap.VersusMaps + 1);
    }

    [Fact]
    public void A_lost_host_keeps_the_seat_for_a_while_and_is_then_sent_to_the_lobby()
    {
        var (host, guest) = (InLobby("mai"), InLobby("tung"));
        var hostId = host.Id;
        Controls.FormRoom(RoomType.Team, hostId, guest.Id);
        host.Close();

        // One second before the grace ends the guest has heard nothing; two seconds more bring the
        // time to one second past it.
        Pass(RoomLife.Grace.TotalSeconds - 1);
        Assert.Empty(guest.Take());
        Pass(2);
        Assert.Equal([hostId, guest.Id], guest.Expect(TEAM_LEAVE).aNumber);

        // The session outlives the seat: the host can connect again, but asking for the room now
        // gets word to leave it.
        var back = Connect(host.Session);
        back.Send(TEAM_STATUS);
        Assert.Equal([hostId], back.Expect(TABLE_LEAVE).aNumber);
    }

    [Fact]
    public void Nobody_befriends_themselves_a_stranger_who_forbids_it_or_a_player_who_does_not_exist()
    {
        var (mai, shy) = (InLobby("mai"), InLobby("shy", player => player.LocksFriendRequests = true));
        // The player's own id, one who locks requests, and an id that no player has.
        foreach (var id in new[] { mai.Id, shy.Id, 424_242 })
            AssertRefused(mai, REQUEST_ADD_FRIENDS, id);

        Assert.Empty(mai.Ask<ProtoListUser>(FRIENDS_USER).aUser);
    }

    static int Open(WireClient host) => host.Ask<ProtoTeamStatus>(TEAM_CREATE, Vector.Of((int)RoomType.Team)).id;

    /// <summary>
    /// Makes the two friends first, since only friends can be invited. Both queues are emptied
    /// before the invitation, so the last check sees that message and no other.
    /// </summary>
    static void Invite(WireClient host, WireClient guest)
    {
        host.Ask(REQUEST_ADD_FRIENDS, guest.Id);
        guest.Ask(ACCEPT_FRIENDS, host.Id, 1);
        guest.Take();
        host.Take();
        host.Send(FRIEND_INVITE, Vector.Of(guest.Id));
        host.Take();
        Assert.Equal([INVITE_BATTLE], guest.Take());
    }

    /// <summary>
    /// Expects one toast and nothing else, so a request that was refused but also did something
    /// visible to the caller fails. The text of the toast is not checked.
    /// </summary>
    static void AssertRefused(WireClient client, int service, params long[] numbers)
    {
        client.Take();
        client.Send(service, Vector.Of(numbers));
        Assert.Equal([TOAST_MSG], client.Take());
    }
}
