using Zelk.Protocol;
using static NetConstants;

/// <summary>The client of a battle server. It sends only during a battle, and the lobby client only outside one.</summary>
public class K2SocketGame : K2Socket1
{
    public override bool blockSend() => !base.blockSend();

    public void joinBattle()
    {
        if (UserModel.getInstance() is { mBattle: { } battle, mSave: var save })
            Send(JOIN_BATTLE, [], [save.sessionID, save.username, battle.teamKey]);
    }

    public void playerReady() => SendProto(PLAYER_READY);

    public void sendPing() => SendProto(GAME_PING);

    public void leaveTable() => SendProto(TABLE_LEAVE);

    public void LoanPick(long n) => Send(LOAN_PICK, [n]);

    public void ChatText(int playerId, string text) => Send(CHAT_ICON, [playerId], [text]);

    /// <summary>Sends an input of one key.</summary>
    public void SendClientInput(GameInput input) => SendInput(input, inputBytes);

    /// <summary>Sends an input that puts or throws a bomb.</summary>
    public void SendClientInput2(GameInput input) => SendInput(input, inputBytes2);

    void SendInput(GameInput input, byte[] body)
    {
        InputPacket.Write(body, input.seq, input.time, input.inputKeys, input.speed);
        SendPacket(new K2Packet(body) { serviceId = CLIENT_INPUT, header = K2Packet.HEADER_BATTLE });
    }
}
