namespace Zelk.LocalServer;

/// <summary>
/// The friends whom a boss room's host may call in: three a day, one at a time with a wait of ten minutes after each, which
/// gems skip; once all are used, gems buy three more.
/// </summary>
public sealed class BossSupport(BossGates gates, Store store, Presence presence, TimeProvider clock) : Feature
{
    public const int Free = 0;
    public const int Waiting = 1;
    public const int Spent = 2;

    public const int SkipFee = 5;
    public const int BuyFee = 20;

    static readonly TimeSpan Wait = TimeSpan.FromMinutes(10);

    /// <summary>The hosts whose wait is still running, to be told when it ends.</summary>
    readonly HashSet<long> waiting = [];

    public int StatusOf(PlayerRecord player)
    {
        gates.BringUpToDay(player);
        return player.SupportsLeft <= 0 ? Spent : clock.GetUtcNow() < player.SupportWaitUntil ? Waiting : Free;
    }

    /// <summary>The support status, the wait in seconds, the fee to buy and the fee to skip.</summary>
    public CommonVector Status(PlayerRecord player)
    {
        var status = StatusOf(player);
        var wait = status == Waiting ? (long)Math.Ceiling((player.SupportWaitUntil - clock.GetUtcNow()).TotalSeconds) : 0;
        return Vector.Of(status, wait, BuyFee, SkipFee);
    }

    public void Tell(Request request) => request.Push(NetConstants.SUPPORT_STATUS, Status(request.Player));

    public void RequireFree(PlayerRecord host)
    {
        if (StatusOf(host) != Free)
            throw new Refusal("Bạn chưa thể gọi thêm trợ giúp", "You cannot call for help yet", "暂时无法邀请援助");
    }

    /// <summary>
    /// Invitations cost nothing until a friend comes, so several may be out at once: each one that is accepted is counted then,
    /// against what is left and the wait.
    /// </summary>
    public void RequireFreeToJoin(PlayerRecord host)
    {
        if (StatusOf(host) != Free)
            throw new Refusal("Chủ phòng chưa thể gọi thêm trợ giúp, hãy thử lại sau", "The host cannot call for more help yet, try later", "房主暂时无法邀请更多援助，请稍后再试");
    }

    /// <summary>A friend has come to help.</summary>
    public void Spend(PlayerRecord host)
    {
        gates.BringUpToDay(host);
        host.SupportsLeft--;
        if (host.SupportsLeft > 0)
        {
            host.SupportWaitUntil = clock.GetUtcNow() + Wait;
            waiting.Add(host.Id);
        }

        presence.Push(host.Id, NetConstants.SUPPORT_STATUS, Status(host));
    }

    public override void Step()
    {
        foreach (var host in waiting.ToArray())
        {
            var player = store.Get<PlayerRecord>(host);
            if (clock.GetUtcNow() < player.SupportWaitUntil)
                continue;

            waiting.Remove(host);
            presence.Push(host, NetConstants.SUPPORT_STATUS, Status(player));
        }
    }

    /// <summary>Pays for what the status offers: the end of the wait, or three more friends.</summary>
    [Serves(NetConstants.BUY_SUPPORT_STATUS)]
    void Buy(Request request)
    {
        var player = request.Player;
        switch (StatusOf(player))
        {
            case Waiting:
                player.Pay(Currency.Gems, SkipFee);
                player.SupportWaitUntil = default;
                break;
            case Spent:
                player.Pay(Currency.Gems, BuyFee);
                (player.SupportsLeft, player.SupportWaitUntil) = (BossGates.SupportsADay, default);
                break;
            default:
                throw new Refusal("Bạn vẫn còn lượt trợ giúp", "You can still call for help", "你仍有援助次数");
        }

        request.Reply(player.Gems);
        Tell(request);
    }
}
