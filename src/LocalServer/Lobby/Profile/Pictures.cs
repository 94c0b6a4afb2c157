namespace Zelk.LocalServer;

/// <summary>Profile pictures: the list with prices, and buying one or switching to an owned one.</summary>
public sealed class Pictures(Tables tables) : Feature
{
    const string Table = "avatar_hero";

    /// <summary>Triples of picture, price type and price; an owned picture costs nothing.</summary>
    [Serves(NetConstants.USER_AVATAR_STATUS)]
    void List(Request request) => request.Reply(tables.Rows(Table).SelectMany(picture =>
        (long[])[picture.Id, picture.Int("unlock_type"), request.Player.Pictures.Contains(picture.Id) ? 0 : picture.Long("price")]));

    [Serves(NetConstants.BUY_USER_AVATAR)]
    void Choose(Request request)
    {
        var picture = tables.Get(Table, request.Number(0));
        var currency = (Currency)picture.Int("unlock_type");
        if (!request.Player.Pictures.Contains(picture.Id))
        {
            request.Player.Pay(currency, picture.Long("price"));
            request.Player.Pictures.Add(picture.Id);
        }

        request.Player.Worn[Slot.Picture] = picture.Id;
        request.Reply(picture.Id, (int)currency, request.Player.Balance(currency));
    }
}
