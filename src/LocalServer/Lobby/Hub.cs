namespace Zelk.LocalServer;

/// <summary>What the lobby asks for on entry, from features that have nothing to offer yet.</summary>
public sealed class Hub : Feature
{
    const int NoGift = -1;

    [Serves(NetConstants.ACTIVE_GIFT_STATUS)]
    void TellGiftTime(Request request) => request.Reply(NoGift);
}
