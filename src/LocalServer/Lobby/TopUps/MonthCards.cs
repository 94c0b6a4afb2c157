/*
 * Answers the client's requests about month cards, package prices and past top-ups. The cards'
 * state lives in the player record: CardsUntil says how long each card runs and CardsClaimed the
 * last game day it paid out. TopUpPage writes the first when a card is taken, and Claim here
 * writes the second. Status rows are built in one place, StatusOf, which TopUpPage also uses for
 * its push.
 */
namespace Zelk.LocalServer;

/// <summary>The store page's packages and month cards: their prices, states and daily gems.</summary>
public sealed class MonthCards(Rewards rewards, TimeProvider clock) : Feature
{
    const int OnOffer = 1;

    /// <summary>Both cards, each [on offer, gems a day, unused, bought, claimed today]; and the balances.</summary>
    [Serves(NetConstants.MONTHLY_CARD_STATUS)]
    void Status(Request request)
    {
        request.Reply(StatusOf(request.Player));
        request.PushWallet();
    }

    /// <summary>The eight price labels, then a leading 0 and the gems of each package (a card's gems are those of a day).</summary>
    [Serves(NetConstants.THANH_TOAN_STATUS)]
    void Prices(Request request) => request.Reply(Vector.Rows(
        new CommonVector().With(Packages.All.Select(package => package.PriceLabel)),
        Vector.Of([0, .. Packages.All.Select(package => package.Gems)])));

    [Serves(NetConstants.MONTHLY_CARD_RECEIVED)]
    void Claim(Request request)
    {
        // Card 0 or 1, which PlainCard turns into a package: card 1 is package 7, so a claim gives
        // 25 gems.
        var (player, card) = (request.Player, request.Number(0, 0, 1));
        if (!Runs(player, card))
            throw new Refusal("Bạn chưa mua thẻ này", "You have not bought this card", "你还没有购买此卡");
        if (ClaimedToday(player, card))
            throw new Refusal("Hôm nay bạn đã nhận rồi", "You have claimed it today", "今天已经领取过了");

        player.CardsClaimed[card] = GameDay.Of(clock.GetUtcNow());
        request.Reply(rewards.Grant(player, new Reward(RewardKind.Gems, Packages.All[Packages.PlainCard + card].Gems)));
    }

    [Serves(NetConstants.THANH_TOAN_IAP)]
    void PhoneStore(Request request) =>
        throw new Refusal("Hãy nạp trên trang nạp thẻ", "Top up on the top-up page", "请在充值页面充值");

    /// <summary>The page's top-ups, newest first.</summary>
    [Serves(NetConstants.THANH_TOAN_HISTORY)]
    void History(Request request)
    {
        var history = new ProtoListTopupHistory();
        // AsEnumerable picks the LINQ Reverse; the list's own Reverse would turn the saved list
        // round in place. A card shows 0 gems added, since its gems come from the daily claims.
        history.history.AddRange(request.Player.TopUps.AsEnumerable().Reverse().Select(topUp => new ProtoTopupHistory
        {
            timeCreated = topUp.At.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture),
            type = Packages.All[topUp.Package].ProductId,
            money = Packages.All[topUp.Package].PriceLabel,
            oldGem = (int)topUp.GemsBefore,
            addGem = (int)topUp.GemsAdded,
        }));
        request.Reply(history);
    }

    public ListCommonVector StatusOf(PlayerRecord player) => Vector.Rows(CardOf(player, 0), CardOf(player, 1));

    /// <summary>
    /// A card never bought has no entry and does not run, and at the very moment of its end it has
    /// already stopped.
    /// </summary>
    bool Runs(PlayerRecord player, int card) => player.CardsUntil.TryGetValue(card, out var until) && until > clock.GetUtcNow();

    bool ClaimedToday(PlayerRecord player, int card) =>
        player.CardsClaimed.TryGetValue(card, out var day) && day == GameDay.Of(clock.GetUtcNow());

    CommonVector CardOf(PlayerRecord player, int card) => Vector.Of(
        OnOffer, Packages.All[Packages.PlainCard + card].Gems, 0, Runs(player, card) ? 1 : 0, ClaimedToday(player, card) ? 1 : 0);
}
