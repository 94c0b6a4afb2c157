/*
 * Routes the battle server's messages by event id to the model, the popups and the chat. Battle
 * states only pass through receivedStates, which OnFrame empties on the main thread before it
 * moves the model on; the other messages are parsed and acted on at once. Messages that name a
 * player carry the id as the first number, which Sender resolves.
 */
using System.Collections.Concurrent;
using Port.UI;

// What the battle server sends.
public partial class GameScene
{
    /// <summary>
    /// Several states may gather between two frames; OnFrame reads them all in order of arrival.
    /// </summary>
    readonly ConcurrentQueue<byte[]?> receivedStates = new();

    /// <summary>Battle states come on the socket's thread, and are only queued; everything else comes on the main thread.</summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            // While stopData is set a state matches no case and is dropped, but those already
            // queued are still read.
            case NetConstants.TABLE_STATE when !stopData:
                receivedStates.Enqueue(data);
                break;
            case NetConstants.PLAYER_JOIN:
                OnJoin((int)K2Socket1.parse<ProtoPlayerInfo>(data).id);
                break;
            // Acts only when the first number is the own user's id; another player's leaving, or
            // an empty list, falls through without effect.
            case NetConstants.TABLE_LEAVE when K2Socket1.parse<CommonVector>(data).aNumber is [var userId, ..] && userId == User.userId:
                LeaveForLobby();
                break;
            case NetConstants.TABLE_END_GAME or NetConstants.TABLE_LEAVE1:
                OnEnd(K2Socket1.parse<ProtoEndgame>(data), forced: eventId == NetConstants.TABLE_LEAVE1);
                break;
            case NetConstants.CHAT_ICON:
                OnChat(K2Socket1.parse<CommonVector>(data));
                break;
            case NetConstants.PLAYER_READY when Sender(K2Socket1.parse<CommonVector>(data)) is { } player:
                player.isReady = true;
                Log.Info($"Ready {player.screenName}");
                break;
            case NetConstants.LOAN_PICK:
                CardPick.Offer(data);
                break;
            case NetConstants.LOAN_PICKED:
                CardPick.Picked(data);
                break;
        }
    }

    /// <summary>
    /// Null when the list is empty, the id is unknown or the unit is not a Player, and callers then
    /// ignore the message.
    /// </summary>
    Player? Sender(CommonVector message) => message.aNumber is [var id, ..] ? gamecore.getUnit((int)id) as Player : null;

    void OnJoin(int id)
    {
        // A repeated join must not replace a player who may already have a view and state.
        if (gamecore.getUnit(id) != null)
            return;

        // Only the id is known yet. The view follows once processUnitUI meets this player with no
        // playerControl.
        var player = new Player { id = id };
        gamecore.addUnit(id, player);
        if (id == User.userId)
            gamecore.currentPlayer = player;
    }

    void OnEnd(ProtoEndgame result, bool forced)
    {
        var popup = Util.OpenPopup<PopupEndGame>(PopupEndGame.TemplatePath);
        popup.forceQuit = forced;
        // Team 0 stands in when the own player was never set.
        popup.show(result, gamecore.currentPlayer?.teamId ?? 0);
    }

    void OnChat(CommonVector message)
    {
        if (Sender(message) is not { } sender)
            return;

        // Text takes precedence over an icon. Without text, numbers such as [5, 3] mean that
        // player 5 shows icon 3.
        if (message.aString is [var text, ..])
        {
            // Lights the mark only while the chat panel is closed; with the panel open, a mark
            // already lit stays lit.
            notificationChat.Active |= !panelChat.Node.Active;
            panelChat.fillData(sender.screenName, text, gamecore.isTeam(sender.id));
        }
        else if (message.aNumber is [_, var icon, ..])
        {
            sender.playerControl?.showChatIcon((int)icon);
        }
    }

    void LeaveForLobby()
    {
        PopupEndGame.PlayLobbyMusic();
        foreach (var child in Util.CanvasPopupPanel.Children)
            child.Active = false;

        PopupEndGame.ReconnectLobby();
        Game.GetInstance().session.reJoinOutGame(1);
        User.roomModel.currTypePlay = RoomModel.NONE;
        loadScene("GameSelectScene");
    }
}
