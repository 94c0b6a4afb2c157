/// <summary>One enemy of a gate activity: its portrait and its element. A press shows which element beats which.</summary>
public partial class ItemAvarEnemyController : Component
{
    public const string TemplatePath = "Prefabs/RoomScene/ItemAvaMonster";

    public Image icon = null!;
    public Label element = null!;

    public void InitItem(int monsterId)
    {
        icon.Sprite = Util.CreateSpriteAvatarMonster(monsterId);
        element.Text = Util.getNameElementType(Util.GetTypeElementMonster(monsterId));
    }

    public void ItemClick() => Util.OpenPopup(PopupSysTableController.TemplatePath);
}
