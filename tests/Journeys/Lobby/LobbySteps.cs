using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>What the journeys of the lobby and the rooms share.</summary>
public static class LobbySteps
{
    /// <summary>The requests that the server has had from this player under one id.</summary>
    public static List<ReceivedRequest> Sent(this Player player, int service) =>
        [.. player.World.Controls.Requests.Where(request => request.PlayerId == player.Account.Id && request.Service == service)];

    /// <summary>Has the server send the player a packet, and lets the client handle it.</summary>
    public static Player Receive(this Player player, int service, Port.Net.IProtoMessage? body = null)
    {
        player.World.Controls.Push(player.Account.Id, service, body);
        return player.Frames(2);
    }

    public static int RoomType(this Player player) => player.Read(() => UserModel.getInstance().roomModel.currTypePlay);

    public static Player OpenRoom(this Player host, string card = "Button_XepHang") => host.Click(card).WaitForRoom();

    /// <summary>Waits until the room shows, and has heard who is in it.</summary>
    public static Player WaitForRoom(this Player player) => player.WaitForCurtain(RoomScenes.Team).WaitFor("TitleName");

    /// <summary>Makes two players friends behind their clients' backs.</summary>
    public static Player Befriend(this Player player, Player other)
    {
        player.World.Controls.Edit(player.Account.Id, record => record.Friends.Add(other.Account.Id));
        player.World.Controls.Edit(other.Account.Id, record => record.Friends.Add(player.Account.Id));
        return player;
    }

    /// <summary>Invites a friend from the invitation popup, and has them accept.</summary>
    public static Player BringIn(this Player host, Player guest)
    {
        if (!host.Sees("PopupInviteBattle"))
            host.Click("Invite_Btn");

        host.ClickText(guest.Name).Click("Buttons/Invite").Click("PopupInviteBattle/Close").WaitUntilGone("PopupInviteBattle");
        guest.Click("PopupNotifyDown/Ok").WaitForRoom();
        return host;
    }

    /// <summary>The taken seats in order: each a name, with "*" for the crown and "+" for the ready mark.</summary>
    public static string Seats(this Player player) => player.Read(() => string.Join(' ', Node.FindFirst<PanelRoom>()!.slot
        .Select(node => node.Require<SlotRoomController>())
        .Where(seat => seat.IsTaken || seat.ready.Active || seat.slotId != -1)
        .Select(seat => seat.nameUser.Text + (seat.icon_Master.Active ? "*" : "") + (seat.ready.Active ? "+" : ""))));
}
