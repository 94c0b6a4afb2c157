namespace Zelk.LocalServer;

/// <summary>The two battle items that a player takes into the battles that use them: each empty, or a battle item that the player has.</summary>
public sealed class BattleItems : Feature
{
    public const int First = 38;
    public const int Last = 47;

    static readonly Phrase NotYours = new(
        "Bạn không có vật phẩm chiến đấu này", "You do not have that battle item", "你没有这个战斗道具");

    [Serves(NetConstants.CHOOSE_BATTLE_ITEM)]
    void Choose(Request request)
    {
        var player = request.Player;
        var chosen = Enumerable.Range(0, player.BattleItems.Length).Select(slot => Math.Max(0, request.Number(slot))).ToArray();
        if (chosen.Any(id => id != 0 && (id is < First or > Last || player.Items.CountOf(id) < 1)))
            throw new Refusal(NotYours);

        player.BattleItems = chosen;
        request.Reply(chosen.Select(id => (long)id));
    }
}
