/// <summary>One reward tier of the world boss: the place, with a medal for the first three, and what it gives.</summary>
public partial class ItemGiftBossController : Component
{
    public const float CellSize = 90;

    static readonly string[] Medals = ["Images/ClanScene/clan_rank1", "Images/ClanScene/clan_rank2", "Images/ClanScene/clan_rank3"];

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
        if (place >= 1 && place <= Medals.Length)
            image.Sprite = Util.createSprite(Medals[place - 1]);
        else
            image.Color = Color.Clear;
    }
}
