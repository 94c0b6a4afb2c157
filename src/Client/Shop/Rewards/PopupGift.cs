/// <summary>Shows rewards: in the reward popup, or as cells in a screen's own container.</summary>
public static class PopupGift
{
    /// <summary>Decodes a reward list and shows it. Unless it is a preview, the rewards are granted at the same moment.</summary>
    public static void ShowPopupReward(IReadOnlyList<long> common, bool preview, bool needEffect) =>
        ShowPopupReward(RewardModel.parseListReward(common, preview), needEffect);

    public static void ShowPopupReward(List<RewardModel> lstReward, bool needEffect)
    {
        if (lstReward.Count == 0)
            return;

        if (needEffect)
            OpenChestEffect.Play();
        Util.OpenPopup<popup_show_gift>(popup_show_gift.TemplatePath).initPopup(lstReward, needEffect ? OpenChestEffect.Seconds : 0);
    }

    /// <summary>Replaces a container's children by a cell for each reward.</summary>
    public static List<ItemGift> initPopupGift(
        IEnumerable<RewardModel> listReward, Node container, float width, float height, bool needName)
    {
        foreach (var old in container.Children.ToArray())
            old.DestroyNow();

        var cells = new List<ItemGift>();
        foreach (var reward in listReward)
        {
            cells.Add(createItemGif(container, width, height));
            cells[^1].fillData(reward, needName);
        }

        return cells;
    }

    public static ItemGift createItemGif(Node container, float width, float height)
    {
        var cell = Util.createPrefab(ItemGift.TemplatePath)!.Instantiate<ItemGift>(container);
        cell.setIconSize(width, height);
        return cell;
    }
}
