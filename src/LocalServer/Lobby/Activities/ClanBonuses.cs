/*
 * Lists a clan's war bonuses and lets its leader give them out. Give checks the role, the member,
 * the bonus, the copies left and earlier receivers, in that order, before it changes anything;
 * then it records the receiver in the bonus and mails the rewards. List shows those same receivers
 * by name.
 */
namespace Zelk.LocalServer;

/// <summary>
/// The clan-war bonuses of a clan, which its war rounds make (<see cref="Clans.AddBonus"/>): the leader hands each copy to
/// a different member, whose reward comes by mail.
/// </summary>
public sealed class ClanBonuses(Store store, Clans clans, Mail mail) : Feature
{
    static readonly Phrase LetterTitle = new("Quà bang hội", "A clan gift", "公会礼物");

    /// <summary>
    /// A player without a clan gets an empty list, not a refusal.
    /// </summary>
    [Serves(NetConstants.BONUS_WAR_CLAN)]
    void List(Request request)
    {
        var list = new ListCommonVector();
        if (clans.Of(request.Player) is { } clan)
            list.aVector.AddRange(clan.Bonuses.Select(bonus => Row(bonus, request.Player.Language)));

        request.Reply(list);
    }

    [Serves(NetConstants.SEND_BONUS_WAR_CLAN)]
    void Give(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        if (me.Role != ClanRole.Leader)
            throw new Refusal("Chỉ bang chủ mới được tặng quà", "Only the leader gives gifts", "只有会长可以赠送礼物");

        // The request carries the member's id first and the bonus's id second.
        var member = clan.MemberOf(request.Number(0)) ?? throw new Refusal("Người này không ở trong bang", "That player is not in the clan", "对方不在公会中");
        var bonus = clan.Bonuses.Find(bonus => bonus.Id == request.Number(1)) ?? throw new Refusal(Refusal.Invalid);
        if (bonus.Left == 0)
            throw new Refusal("Phần quà này đã hết", "None of this gift is left", "该礼物已发完");
        if (bonus.Receivers.Contains(member.Id))
            throw new Refusal("Người này đã nhận phần quà này", "That member has had this gift", "对方已领取过该礼物");

        // This entry is what makes a second gift of the same bonus to this member be refused
        // above.
        bonus.Receivers.Add(member.Id);
        var receiver = store.Get<PlayerRecord>(member.Id);
        // A description may lack a translation: English falls back to Vietnamese, and Chinese to
        // English, then Vietnamese.
        mail.Send(receiver, LetterTitle, new(
            $"Bang chủ {request.Player.Name} tặng bạn: {bonus.Description.Vietnamese}",
            $"Your leader {request.Player.Name} gives you: {bonus.Description.English ?? bonus.Description.Vietnamese}",
            $"会长{request.Player.Name}送给你：{bonus.Description.Chinese ?? bonus.Description.English ?? bonus.Description.Vietnamese}"), bonus.Rewards);
        request.Reply(member.Id, bonus.Id);
    }

    /// <summary>[id, total, left, rewards …] [description, receivers].</summary>
    CommonVector Row(ClanBonus bonus, string language)
    {
        // A receiver whose record is no longer in the store is left out of the names but stays in
        // Receivers.
        var names = bonus.Receivers.Select(id => store.Find<PlayerRecord>(id)?.Name).OfType<string>();
        return Vector.Of([bonus.Id, bonus.Total, bonus.Left, .. Reward.Preview(bonus.Rewards)])
            .With(bonus.Description.In(language), string.Join(", ", names));
    }
}
