/*
 * Carries a proposal from one friend to another and turns a yes into a marriage on both records.
 * Propose checks the conditions, notes the ring's price in proposals and notifies the friend, but
 * takes no gems. Answer removes that note, checks again what may have changed since, and only then
 * charges the proposer, links the two and mails the boxes. Waiting proposals are held in this
 * object's memory and not on the player records. Divorce clears the link on both sides.
 */
namespace Zelk.LocalServer;

/// <summary>
/// Friends close enough may marry: one proposes with a ring and a message, the other answers, and either may divorce.
/// The proposer pays for the ring when the answer is yes; each partner then gets a wedding box by mail.
/// </summary>
public sealed class Marriage(Store store, Presence presence, Mail mail) : Feature
{
    public const int IntimacyToPropose = 20_000;
    public const int WeddingBox = 37;
    public const int LongestMessage = 100;

    const int GoldRing = 0;
    const int DiamondRing = 1;
    const int Yes = 1;

    /// <summary>
    /// Indexed by ring. Answer tells the rings apart by price alone, so the two prices must stay
    /// different.
    /// </summary>
    static readonly long[] RingPrices = [99, 299];

    static readonly Phrase Sent = new("Đã gửi lời cầu hôn", "Your proposal has been sent", "求婚已发送");
    static readonly Phrase Refused = new("Bạn đã từ chối lời cầu hôn", "You declined the proposal", "你拒绝了求婚");
    static readonly Phrase BoxTitle = new("Quà cưới", "Wedding gift", "结婚礼物");
    static readonly Phrase BoxText = new("Chúc mừng hạnh phúc! Đây là quà cưới của bạn.", "Congratulations! Here is your wedding gift.", "新婚快乐！这是你的结婚礼物。");

    /// <summary>The proposals that wait for an answer: the one asked, by the one who asked, with the ring's price.</summary>
    readonly Dictionary<(long Asked, long Asker), long> proposals = [];

    [Serves(NetConstants.REQUEST_MARRY)]
    void Propose(Request request)
    {
        var (player, ring) = (request.Player, request.Number(1, GoldRing, DiamondRing));
        var friend = FriendOf(player, request.Number(0));
        var message = Texts.Line(request.Text(0), LongestMessage, new Phrase(
            $"Lời cầu hôn phải có từ 1 đến {LongestMessage} ký tự",
            $"A proposal takes 1 to {LongestMessage} characters",
            $"求婚留言须为1到{LongestMessage}个字符"));
        // Only the proposer's own count of intimacy is looked at; 19999 is refused and 20000
        // passes.
        if (player.Intimacy.GetValueOrDefault(friend.Id) < IntimacyToPropose)
            throw new Refusal("Điểm thân mật chưa đủ 20000", "Your intimacy has not reached 20000", "亲密度未达到20000");
        if (player.Spouse != 0 || friend.Spouse != 0)
            throw new Refusal("Một trong hai bạn đã kết hôn", "One of you is married already", "你们中有人已婚");

        var price = RingPrices[ring];
        // The gems are checked here but not reserved, so they can still be spent before the answer
        // comes.
        if (player.Gems < price)
            throw new Refusal("Bạn không đủ kim cương", "Not enough gems", "钻石不足");
        if (!presence.IsOnline(friend.Id))
            throw new Refusal("Bạn ấy không trực tuyến", "Your friend is offline", "好友不在线");

        // Keyed by both players, so proposals from several suitors can wait side by side. A second
        // one to the same friend replaces the first: 99 and then 299 leaves 299.
        proposals[(friend.Id, player.Id)] = price;
        presence.Push(friend.Id, NetConstants.REQUEST_MARRY, Vector.Of(player.Id, price).With(message));
        request.Toast(Sent);
    }

    [Serves(NetConstants.ACCEPT_MARRY)]
    void Answer(Request request)
    {
        var player = request.Player;
        var asker = store.Find<PlayerRecord>(request.Number(1));
        // The proposal is taken out before the answer is looked at. A no uses it up, and so does a
        // yes that fails a check below, after which the asker has to propose again.
        if (asker == null || !proposals.Remove((player.Id, asker.Id), out var price))
            throw new Refusal("Lời cầu hôn không còn nữa", "That proposal is no longer there", "该求婚已不存在");

        if (request.Number(0) != Yes)
        {
            // The middle number tells the asker the outcome, 0 for no and 1 for yes, followed by
            // the asker's own gems.
            presence.Push(asker.Id, NetConstants.ACCEPT_MARRY, Vector.Of(player.Id, 0, asker.Gems));
            request.Toast(Refused);
            return;
        }

        // Time has passed since the proposal: either player may have married somebody else, or the
        // friendship may have ended.
        if (player.Spouse != 0 || asker.Spouse != 0 || !player.Friends.Contains(asker.Id))
            throw new Refusal("Một trong hai bạn đã kết hôn", "One of you is married already", "你们中有人已婚");
        if (asker.Gems < price)
            throw new Refusal("Người cầu hôn không đủ kim cương", "The proposer lacks the gems", "求婚者钻石不足");

        // Charged after the checks above, so a refusal by one of them costs the proposer nothing.
        asker.Pay(Currency.Gems, price);
        (player.Spouse, asker.Spouse) = (asker.Id, player.Id);
        (player.Intimacy[asker.Id], asker.Intimacy[player.Id]) = (0, 0);
        // The number of boxes for each partner: two for the ring at 299, one for the ring at 99.
        var boxes = price == RingPrices[DiamondRing] ? 2 : 1;
        foreach (var partner in new[] { player, asker })
            mail.Send(partner, BoxTitle, BoxText, new Reward(RewardKind.Item, boxes, WeddingBox));

        // Each side is sent the other's id and its own gems. The asker's are read after the
        // payment, so 500 gems and the dearer ring show as 201.
        request.Reply(asker.Id, 1, player.Gems);
        presence.Push(asker.Id, NetConstants.ACCEPT_MARRY, Vector.Of(player.Id, 1, asker.Gems));
    }

    [Serves(NetConstants.DIVORCE)]
    void Divorce(Request request)
    {
        var player = request.Player;
        // Without the check for 0, an unmarried player who sent 0 would match the value that
        // stands for having no spouse.
        var spouse = player.Spouse == request.Number(0) && player.Spouse != 0
            ? store.Get<PlayerRecord>(player.Spouse)
            : throw new Refusal("Hai bạn chưa kết hôn", "You are not married to each other", "你们并未结婚");

        (player.Spouse, spouse.Spouse) = (0, 0);
        (player.Intimacy[spouse.Id], spouse.Intimacy[player.Id]) = (0, 0);
        request.Reply(spouse.Id, 0, 0);
        // The other partner is only informed; the divorce needs no consent and has already been
        // written to both records.
        presence.Push(spouse.Id, NetConstants.DIVORCE, Vector.Of(player.Id, 0, 0));
    }

    PlayerRecord FriendOf(PlayerRecord player, long id) =>
        player.Friends.Contains(id) && store.Find<PlayerRecord>(id) is { } friend
            ? friend
            : throw new Refusal("Chỉ cầu hôn được bạn bè", "You can only propose to a friend", "只能向好友求婚");
}
