/// <summary>The VIP benefits page of the store: one level at a time, what it allows and what reaching it gives.</summary>
public sealed partial class PanelBenefit : Component
{
    public const string GiftCellPath = "Prefabs/MissionScene/ItemReward";

    const float HintTop = -35;
    const float HintHeight = 380;
    const float FullHeight = 400;

    public Label m_TxtVip = null!;
    public Label m_TxtGiftUp = null!;
    public Label m_TxtGiftOther = null!;
    public ScrollView m_SRMain = null!;
    public ScrollView m_SRGiftUp = null!;
    public Node m_GoArrowRight = null!;
    public Node m_GoArrowLeft = null!;
    public Node m_RectContent = null!;
    /// <summary>
    /// The level on show. It may briefly lie one outside 0 to m_MaxVip, until normalizeVIP pulls it
    /// back.
    /// </summary>
    public int m_CurrentVip;
    public int m_MaxVip;

    static Dictionary<int, VIPBenefit> Table => DatabaseModel.getInstance().dataVIPBenefit;

    /// <summary>Opens on the level after the player's.</summary>
    public void onShow()
    {
        // Takes the last key as the highest level, which needs a table in ascending order; an
        // empty one gives 0.
        m_MaxVip = Table.Keys.LastOrDefault();
        // For a player already at the highest level this is one too many, and normalizeVIP brings
        // it back to m_MaxVip.
        m_CurrentVip = UserModel.getInstance().VIP + 1;
        fillData();
        Node.Active = true;
    }

    public void onHide() => Node.Active = false;

    public void fillData()
    {
        // Both arrows are turned on before normalizeVIP, which can only turn them off.
        m_GoArrowLeft.Active = m_GoArrowRight.Active = true;
        m_SRMain.Position = Vector2.UnitY;
        normalizeVIP();
        m_TxtVip.Text = $"{m_CurrentVip}";
        if (!Table.TryGetValue(m_CurrentVip, out var row))
            return;

        m_TxtGiftOther.Text = row.Benefit;
        // Hidden first, so that a level without gifts does not keep the heading and cells of the
        // level shown before.
        m_TxtGiftUp.Node.Active = m_SRGiftUp.Node.Active = false;
        if (row.lstGift.Count == 0)
            return;

        m_TxtGiftUp.Node.Active = m_SRGiftUp.Node.Active = true;
        // The heading names the level below the one on show: on the page of level 5 it says VIP 4.
        m_TxtGiftUp.Text = Terms.Get("Tatcaquyenloi") + " VIP " + Util.StringColor($"{m_CurrentVip - 1}", "#FF8800")
            + "\n" + row.tip + "\n" + Terms.Get("Quatang");
        showRewardWhenUpVip(RewardModel.parseListReward(row.lstGift, preview: true));
    }

    public void onArowClick(string direction)
    {
        m_CurrentVip += direction switch { "left" => -1, "right" => 1, _ => 0 };
        fillData();
    }

    public void normalizeVIP()
    {
        // The two checks are separate so that both can apply: when m_MaxVip is 0 the level becomes
        // 0 and both arrows go. With a maximum of 10, a step to 11 ends at 10 without the right
        // arrow.
        if (m_CurrentVip >= m_MaxVip)
        {
            m_CurrentVip = m_MaxVip;
            m_GoArrowRight.Active = false;
        }

        if (m_CurrentVip <= 0)
        {
            m_CurrentVip = 0;
            m_GoArrowLeft.Active = false;
        }
    }

    /// <summary>
    /// Reuses the cells already in the list and creates one only when they run out. After five
    /// gifts, a level with three fills the first three and leaves two hidden; one with seven adds
    /// two.
    /// </summary>
    public void showRewardWhenUpVip(List<RewardModel> rewards)
    {
        m_SRGiftUp.Position = Vector2.Zero;
        var content = m_SRGiftUp.Content;
        foreach (var child in content.Children)
            child.Active = false;

        for (var at = 0; at < rewards.Count; at++)
        {
            var reward = rewards[at];
            var cell = at < content.Children.Count
                ? content.Children[at].Require<ItemGift>()
                : Util.createPrefab(GiftCellPath)!.Instantiate<ItemGift>(content);
            cell.Node.LocalScale = Vector2.One;
            cell.Node.Active = true;
            cell.fillData(reward.type, reward.imgId, reward.rank, reward.number, "", false, ItemGift.NoElement);
            // The callback is set anew on reused cells too, or a tap would describe an earlier
            // gift. Each closure holds the reward of its own pass, since the variable is declared
            // inside the loop.
            cell.onClickCallback(() => ToolTipReview.showYourself(
                Vector2.Zero, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ToolTipReview.getSysIndex(reward)));
        }
    }

    /// <summary>Gives the page the room of the hint above it, or all of its height when no hint shows.</summary>
    public void resize(bool withHint)
    {
        var place = m_RectContent.AnchoredPosition;
        m_RectContent.AnchoredPosition = new Vector2(place.X, withHint ? HintTop : 0);
        m_RectContent.Size = new Vector2(m_RectContent.Size.X, withHint ? HintHeight : FullHeight);
    }
}
