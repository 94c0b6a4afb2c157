/// <summary>Describes an item over any screen: its icon, name, kind, element and description, with up to three actions.</summary>
public sealed partial class ToolTipReview : BaseToolTip
{
    public const float PREFERRED_WIDTH = 540;

    /// <summary>
    /// Sizes the callback array and bounds the index in onClick. It has to match the number of
    /// buttons that Layout puts in the action row.
    /// </summary>
    const int Actions = 3;

    /// <summary>
    /// The content starts 950 to the left of its resting place and leaves 950 to the right, so it
    /// crosses the screen in one direction.
    /// </summary>
    public static readonly Vector2 v2_in = new(-950, 0);
    public static readonly Vector2 v2_out = new(950, 0);

    public ItemGift m_ItemGift = null!;
    public Label m_TxtName = null!;
    public Label m_TxtType = null!;
    public Label m_TxtDesc = null!;
    public Node m_GoContent = null!;
    public Node m_GoAction = null!;

    readonly BaseToolTipDelegate?[] m_ActionCBs = new BaseToolTipDelegate?[Actions];

    /// <summary>
    /// A reward type that KindTerm doesn't know gives an empty string, which Line then turns into
    /// no line at all.
    /// </summary>
    public static string getTypeName(int rewardType) => KindTerm(rewardType) is { } term ? Terms.Get(term) : "";

    /// <summary>
    /// Bombs give their bomb type and materials their material type, whether owned or offered as a
    /// reward. Anything else, null included, falls through to NoElement.
    /// </summary>
    public static int getSysIndex(object? item) => item switch
    {
        BombModel bomb => bomb.bombType,
        BombReward bomb => bomb.bombType,
        MaterialModel material => material.materialType,
        MaterialReward material => material.materialType,
        _ => ItemGift.NoElement,
    };

    /// <summary>
    /// Only sys picks the name, as an index into Util.typeBomb; rewardType has no effect. A
    /// negative index or one past the end gives an empty string instead of an exception.
    /// </summary>
    public static string getSysName(int rewardType, int sys) => Util.typeBomb.ElementAtOrDefault(sys) ?? "";

    /// <summary>Opens the tooltip in the middle of the screen, wherever the point is.</summary>
    public static void showYourself(
        Vector2 worldPoint, int rewardType, int imgId, int rank, string itemName, string? desc, int sys,
        string?[]? labelActions = null, BaseToolTipDelegate?[]? onActionCallbacks = null)
    {
        var tip = Util.OpenPopup<ToolTipReview>(TemplatePath);
        tip.onClickCallback(onActionCallbacks);
        tip.fillData(worldPoint, rewardType, imgId, rank, itemName, desc, sys, labelActions);
    }

    public void onClickCallback(BaseToolTipDelegate?[]? onActionCallbacks)
    {
        // Overwrites each slot, so callbacks from an earlier call don't linger. A null or shorter
        // array leaves null in the remaining slots, and onClick skips those.
        for (var i = 0; i < Actions; i++)
            m_ActionCBs[i] = onActionCallbacks?.ElementAtOrDefault(i);
    }

    public void fillData(
        Vector2 worldPoint, int rewardType, int imgId, int rank, string itemName, string? desc, int sys, string?[]? labelActions)
    {
        // The start position must be set before SlideIn, which brings the content in from there.
        m_GoContent.AnchoredPosition = v2_in;
        this.SlideIn(m_GoContent);
        m_ItemGift.fillData(rewardType, imgId, rank, 0, "", false, ItemGift.NoElement);
        m_TxtName.Text = itemName;
        // The line break belongs to the second part, so an item with a kind but no element gets a
        // single line with no blank one below it.
        Write(m_TxtType, Line("", "Loai", getTypeName(rewardType)) + Line("\n", "He", getSysName(rewardType, sys)));
        // An item without a description shows none: a line that named the player as its source would say what is not so.
        Write(m_TxtDesc, desc ?? "");
        // Hides the label's parent, the well panel, so that no empty frame is left where the
        // description would be.
        m_TxtDesc.Node.Parent!.Active = !string.IsNullOrEmpty(desc);
        ShowActions(labelActions ?? []);
    }

    public void onClick(int index)
    {
        // An index outside 0 to 2 does nothing, and the tooltip stays open.
        if (index is < 0 or >= Actions)
            return;

        // The callback runs before the close, while the tooltip still exists. The close goes to
        // base.onClose, which bypasses the slide to the right that this class's own onClose plays.
        m_ActionCBs[index]?.Invoke();
        base.onClose();
    }

    /// <summary>
    /// Node.Destroy is passed as the callback of the move instead of being called here, because
    /// destroying the node at once would cut off the slide.
    /// </summary>
    public override void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_out.X, v2_out.Y, isShow: false, new CallFunc(Node.Destroy)));

    /// <summary>
    /// Maps a reward type to the key of its kind's name in Terms. Gold and gems share one key; an
    /// unlisted type gives null.
    /// </summary>
    static string? KindTerm(int rewardType) => rewardType switch
    {
        RewardModel.GOLD or RewardModel.GEM => "Tiente",
        RewardModel.ITEM_CONSUME => "Vatphamsudung",
        RewardModel.AVATAR => "Title_Trangphuc",
        RewardModel.BOMB => "Bom",
        RewardModel.MATERIAL => "Khoangsan",
        RewardModel.PET_FOOD => "Thucanchothucung",
        RewardModel.PET_FRAGMENT => "Manhthucung",
        RewardModel.AVATAR_FRAGMENT => "Manhtrangphuc",
        RewardModel.PET => "Thucung",
        RewardModel.HERO => "Nhanvat",
        RewardModel.ITEM_GADGET => "Phukien",
        RewardModel.BOSS => "Huyhieu",
        RewardModel.MEDAL => "Huychuong",
        RewardModel.SYMBOL => "Danhhieu",
        _ => null,
    };

    /// <summary>
    /// An empty value drops the whole line, its leading text and caption included, so callers can
    /// join lines without checking them first.
    /// </summary>
    static string Line(string before, string term, string value) => value == "" ? "" : $"{before}{Terms.Get(term)} {value}";

    static void Write(Label label, string text)
    {
        label.Text = text;
        // Caps the width only when the text asks for more than 540. A narrower label keeps its
        // natural width, and the box can hug it.
        if (label.PreferredWidth > PREFERRED_WIDTH)
            label.Node.Require<LayoutElement>().PreferredWidth = PREFERRED_WIDTH;
    }

    void ShowActions(string?[] labels)
    {
        // Pairs buttons with labels by position. With two labels the third button finds none, gets
        // an empty text and is hidden.
        foreach (var (i, button) in m_GoAction.Children.Index())
        {
            var label = labels.ElementAtOrDefault(i) ?? "";
            button.Active = label != "";
            button.Require<Button>().Label.Text = label;
        }

        // Hides the row itself when no button is left, so that it takes up no room in the column.
        m_GoAction.Active = m_GoAction.Children.Any(button => button.Active);
    }
}
