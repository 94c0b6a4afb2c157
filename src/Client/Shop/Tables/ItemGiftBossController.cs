/// <summary>One reward tier of the world boss: the place, with a medal for the first three, and what it gives.</summary>
public partial class ItemGiftBossController : Component
{
    public const float CellSize = 90;

    public Label rank_txt = null!;
    public Image bgrRank = null!;
    public Node panelGift = null!;

    public void InitItem(GiftBossModel model)
    {
        rank_txt.Text = $"{model.id}";
        ShowMedal(bgrRank, model.id);
        PopupGift.initPopupGift(RewardModel.parseListReward(model.lstReward, preview: true), panelGift, CellSize, CellSize, false);
    }

    /// <summary>The medal of the first three places; any other place has none behind its number.</summary>
    public static void ShowMedal(Image image, int place)
    {
        image.Color = Color.White;
        if (place is >= 1 and <= 3)
            image.Sprite = Util.createSprite($"Images/ClanScene/clan_rank{place}");
        else
            image.Color = Color.Clear;
    }
}
