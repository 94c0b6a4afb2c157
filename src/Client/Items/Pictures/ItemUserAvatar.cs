/// <summary>One profile picture in a grid: its face and name, its price until it is owned, and a tick while it is worn.</summary>
public partial class ItemUserAvatar : Component
{
    public Image icon = null!;
    public Image tick = null!;
    public Image iconPrice = null!;
    public Label price = null!;
    public Label nameAvatar = null!;
    public Node bgrPrice = null!;
    public CallFunc? itemClick;

    public void InitItem(UserAvatarModel record, CallFunc? callback)
    {
        icon.Sprite = Util.createUserAvatar(record.idItem);
        nameAvatar.Text = record.itemName;
        bgrPrice.Active = !record.unlocked;
        if (!record.unlocked)
            (price.Text, iconPrice.Sprite) = ($"{record.price}", Util.createPriceType(record.priceType));

        tick.Node.Active = record.idItem == UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR);
        itemClick = callback ?? itemClick;
    }

    public void AvatarClick() => itemClick?.execute();
}
