/// <summary>A cell of what a group makes: its picture and name on a background that lights up for the chosen one.</summary>
public sealed partial class ItemGraftControll : Component
{
    public BaseItemUI iconItem = null!;
    public Label nameItem = null!;
    public Image bgrItem = null!;
    public Action? itemClickCB;

    public void InitData(RewardModel record, int selectedId)
    {
        iconItem.setItemAllTexture(record.type, record.imgId, record.rank);
        nameItem.Text = record.nameItem;
        bgrItem.Sprite = Util.createSprite(record.id == selectedId ? GraftSceneController.Shown : GraftSceneController.Hidden);
    }

    public void ItemClick() => itemClickCB?.Invoke();
}
