namespace Zelk.LocalServer;

/// <summary>Codes that give a gift once to each player. A code is read without its surrounding blanks, in any case.</summary>
public sealed class GiftCodes(Rewards rewards) : Feature
{
    public static readonly IReadOnlyDictionary<string, Reward[]> Codes = new Dictionary<string, Reward[]>
    {
        ["ZELK2026"] = [new(RewardKind.Gems, 50), new(RewardKind.Gold, 5_000)],
        ["CHAOMUNG"] = [new(RewardKind.Item, 3, 4), new(RewardKind.Item, 1, 3)],
        ["BOMVUI"] = [new(RewardKind.Bomb, 1, 2), new(RewardKind.Stamina, 10)],
    };

    static readonly Phrase Done = new("Nhận quà thành công", "Gift received", "领取成功");
    static readonly Phrase Wrong = new("Mã quà tặng không đúng", "That gift code is not valid", "礼品码无效");
    static readonly Phrase Used = new("Bạn đã dùng mã quà tặng này rồi", "You have used this gift code already", "你已使用过此礼品码");

    /// <summary>Answers what the code gave and a word on it; a code that gives nothing gets only the word.</summary>
    [Serves(NetConstants.GIFT_CODE)]
    void Redeem(Request request)
    {
        var player = request.Player;
        var code = request.Text(0).Trim().ToUpperInvariant();
        if (!Codes.TryGetValue(code, out var gift))
        {
            request.Reply(new CommonVector().With(Wrong.In(player.Language)));
            return;
        }

        if (!player.GiftCodes.Add(code))
        {
            request.Reply(new CommonVector().With(Used.In(player.Language)));
            return;
        }

        request.Reply(Vector.Of(rewards.Grant(player, gift)).With(Done.In(player.Language)));
    }
}
