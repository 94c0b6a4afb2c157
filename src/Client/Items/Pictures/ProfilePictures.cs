/// <summary>
/// What every list of profile pictures does: reads the server's list, asks before switching or buying, stops a purchase that
/// the balance cannot pay for, and takes the server's word that a picture is bought or worn.
/// </summary>
public static class ProfilePictures
{
    public const int GoldPrice = 1;

    static UserModel User => UserModel.getInstance();

    /// <summary>The server's list, in threes of picture, price type and price; free ones are owned, and type 0 is not listed.</summary>
    public static List<UserAvatarModel> Read(List<long> numbers)
    {
        var tables = DatabaseModel.getInstance();
        var pictures = new List<UserAvatarModel>();
        for (var i = 0; i + 2 < numbers.Count; i += 3)
        {
            var (id, priceType, price) = ((int)numbers[i], (int)numbers[i + 1], numbers[i + 2]);
            if (priceType == 0 || !tables.dataAvatarHeroUser.ContainsKey(id))
                continue;

            var record = tables.getUserAvatarById(id);
            (record.idItem, record.imgId, record.priceType, record.price, record.unlocked) = (id, id, priceType, price, price == 0);
            pictures.Add(record);
        }

        return pictures;
    }

    /// <summary>Asks before switching to an owned picture or buying another. The picture in use does nothing.</summary>
    public static void Choose(UserAvatarModel record)
    {
        var session = Game.GetInstance().session;
        if (record.unlocked)
        {
            if (record.idItem != User.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR))
                Confirm(Terms.Get("Banmuonthaydoiavatar"), () => session.BuyUserAvatar(record.idItem));
            return;
        }

        var gold = record.priceType == GoldPrice;
        var price = Util.StringColor($"{record.price}", "#00FF36FF");
        Confirm($"{Terms.Get("Banmuonmuaavatarnay")} {price} {Terms.Get(gold ? "Vang" : "Kimcuong")}", () =>
        {
            if ((gold ? User.getGold() : User.getGem()) < record.price)
                Confirm(gold ? Terms.Get("Bankhongduvang") + "\n" + Terms.Get("Bancomuonmuathemvang")
                    : Terms.Get("Bankhongdungocdemua") + "\n" + Terms.Get("Bancomuonmuakimcuong"), () => TopUp(gold));
            else
                session.BuyUserAvatar(record.idItem);
        });
    }

    /// <summary>The server's answer to a purchase or a switch: only now is the picture owned, and worn.</summary>
    public static void Wore(List<UserAvatarModel> pictures, List<long> numbers)
    {
        if (numbers is not [var id, var priceType, var balance, ..])
            return;

        if (priceType == GoldPrice)
            User.SetGold(balance);
        else
            User.SetGem(balance);

        User.mAvatar.arrAvatar[PlayerAvatar.USER_AVATAR] = (int)id;
        User.updateAvatar = true;
        pictures.Find(record => record.idItem == id)?.unlocked = true;
    }

    /// <summary>Leads to more gold through the top bar's gold exchange, or to more gems through its diamond purchase.</summary>
    static void TopUp(bool gold)
    {
        if (gold)
            TopBarController.AskOffer(TopBarController.GoldOffer);
        else
            StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_STORE);
    }

    static void Confirm(string text, Action ok) => Util.ShowConfirm(text, new CallFunc(() => ok()), null, "Đồng ý", "Hủy");
}
