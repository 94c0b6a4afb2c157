// The profile pictures: switching to an owned one, and buying one at its price.
public partial class HistoryPlayer
{
    const int GoldPrice = 1;

    public void ItemClick(UserAvatarModel record)
    {
        if (record.unlocked)
        {
            if (record.idItem != User.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR))
                Confirm(Terms.Get("Banmuonthaydoiavatar"), () => Session.BuyUserAvatar(record.idItem));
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
                Session.BuyUserAvatar(record.idItem);
        });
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

    /// <summary>The server's word that a picture is bought or worn: only now is it owned.</summary>
    void Wore(int id, int priceType, long balance)
    {
        if (priceType == GoldPrice)
            User.SetGold(balance);
        else
            User.SetGem(balance);

        User.mAvatar.arrAvatar[PlayerAvatar.USER_AVATAR] = id;
        User.updateAvatar = true;
        lstAvatar.Find(record => record.idItem == id)?.unlocked = true;
        groupItemAvatar.setAdapter(lstAvatar, toFirst: true);
    }

    /// <summary>Replaces the list with the server's, in threes of picture, price type and price.</summary>
    void ListPictures(List<long> numbers)
    {
        var tables = DatabaseModel.getInstance();
        lstAvatar = [];
        for (var i = 0; i + 2 < numbers.Count; i += 3)
        {
            var (id, priceType, price) = ((int)numbers[i], (int)numbers[i + 1], numbers[i + 2]);
            if (priceType == 0 || !tables.dataAvatarHeroUser.ContainsKey(id))
                continue;

            var record = tables.getUserAvatarById(id);
            (record.idItem, record.imgId, record.priceType, record.price, record.unlocked) = (id, id, priceType, price, price == 0);
            lstAvatar.Add(record);
        }

        groupItemAvatar.setAdapter(lstAvatar, toFirst: true);
    }
}
