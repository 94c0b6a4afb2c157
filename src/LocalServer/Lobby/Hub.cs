namespace Zelk.LocalServer;

/// <summary>What the lobby asks for on entry, from features that have nothing to offer yet.</summary>
public sealed class Hub : Feature
{
    [Serves(NetConstants.SHOP_LIST)]
    void ListShop(Request request) => request.Reply(new ProtoShopList { shopType = request.Number(0) });
}
