namespace Zelk.LocalServer;

/// <summary>The record of any player, for the profile and the player cards: wins, losses and the current streak.</summary>
public sealed class PlayerCards(Store store, Profiles profiles) : Feature
{
    [Serves(NetConstants.HISTORY_INFO)]
    void Show(Request request)
    {
        var player = store.Find<PlayerRecord>(request.Number(0)) is { HasCharacter: true } found
            ? found
            : throw new Refusal("Không tìm thấy người chơi này", "No such player", "找不到该玩家");
        request.Reply(profiles.Public(player));
    }
}
