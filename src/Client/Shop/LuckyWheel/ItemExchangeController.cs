/// <summary>A plainer exchange row, with its own icon and description, that no screen fills.</summary>
public class ItemExchangeController : Component
{
    public PopupLuckySpin? controller;
    public int idItem;
    public Image? icon;
    public Label? descr;
    public Label? price;

    public void InitItem(int id, int starPrice, string iconName, string desc)
    {
        idItem = id;
        icon?.Sprite = Util.createSprite("Images/LuckySpin/" + iconName);
        descr?.Text = desc;
        price?.Text = $"{starPrice}";
    }

    public void ItemClick()
    {
    }
}
