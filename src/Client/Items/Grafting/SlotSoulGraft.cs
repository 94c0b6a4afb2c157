/// <summary>One soul of a recipe: its picture and owned over needed, in red while short.</summary>
public sealed class SlotSoulGraft : Component
{
    public Image icon = null!;
    public Node maskIcon = null!;
    public Label numbSoulGraft = null!;

    public void InitSlot(int id, long needed, long owned)
    {
        icon.Sprite = Util.createSpriteItem(RewardModel.ITEM_CONSUME, id);
        maskIcon.Active = true;
        numbSoulGraft.Text = GraftSceneController.Count(owned, needed);
    }

    public void ReseSlot()
    {
        maskIcon.Active = false;
        numbSoulGraft.Text = "";
    }
}
