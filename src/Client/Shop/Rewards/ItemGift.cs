/// <summary>One reward: its icon with the amount, and perhaps its element and, hanging below the icon, its name.</summary>
public partial class ItemGift : BaseItemUI
{
    /// <summary>The image id that stands for a reward that is not known yet.</summary>
    public const int Mystery = -1;

    /// <summary>
    /// Passed when no element is wanted; being below zero, it also fails the range check in
    /// showTypeElement.
    /// </summary>
    public const int NoElement = -1;

    public Label m_TxtQty = null!;
    public Label m_TxtName = null!;
    public LayoutElement m_LeIcon = null!;
    public LayoutElement m_LeName = null!;
    public Node m_GoMystique = null!;
    public Node m_GoPointCenter = null!;
    public Node m_TypeElement = null!;
    /// <summary>
    /// Counts from 0, while the name shown in the cell counts from 1.
    /// </summary>
    public int mMapId;
    public bool mIsEnable;

    /// <summary>
    /// Null means that the cell does nothing on a click, and the button is then not interactable.
    /// </summary>
    BaseItemUIDelegate? m_ClickCB;
    [Cloned]
    Button? m_Button;

    public Vector2 CenterWorldPos => m_GoPointCenter.Position;

    public void fillData(int rewardType, int imgId, int rank, long number, string? nameItem, bool needShowTypeElement, int typeElement)
    {
        // Set both ways, because a cell filled again may have been a mystery before. A mystery
        // stops here, so its type, rank, amount and name are not used.
        m_GoMystique.Active = imgId == Mystery;
        if (imgId == Mystery)
            return;

        setItemAllTexture(rewardType, imgId, rank);
        // This follows the texture call because it checks the sprite that results from it; a
        // reward without a picture shows no empty icon.
        m_LeIcon.Node.Active = m_ImgItem!.Sprite != null;
        // An amount of zero or less is hidden.
        m_TxtQty.Node.Active = number > 0;
        // Hero experience of 50 reads "+50Exp", and 50 of any other reward reads "50".
        m_TxtQty.Text = rewardType == RewardModel.HERO_EXP ? $"+{number}Exp" : $"{number}";
        ShowName(nameItem);
        if (needShowTypeElement)
            showTypeElement(rewardType, typeElement);
        else
            m_TypeElement.Active = false;
    }

    /// <summary>Shows a reward without its element.</summary>
    public void fillData(RewardModel reward, bool needName = false) =>
        fillData(reward.type, reward.imgId, reward.rank, reward.number, needName ? reward.nameItem : "", false, NoElement);

    /// <summary>Shows a reward whose tooltip opens on a click.</summary>
    public void ShowWithToolTip(RewardModel reward, bool needName = false)
    {
        fillData(reward, needName);
        // The position and the reward's fields are read at the click, not now, so the tooltip
        // opens where the cell then stands.
        onClickCallback(() => ToolTipReview.showYourself(
            CenterWorldPos, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ToolTipReview.getSysIndex(reward)));
    }

    /// <summary>Makes the cell the label of a map, which counts from 0.</summary>
    public void fillData(int mapId, bool isEnable)
    {
        (mMapId, mIsEnable) = (mapId, isEnable);
        // The number has at least two digits: map 0 shows "01" and map 11 shows "12".
        ShowName($"{mapId + 1:00}");
        m_ImgBorder!.Sprite = Util.createSprite(isEnable ? "Images/EquipScene/bgr_item_lable" : "Images/EquipScene/bgr_item_lable_hide");
    }

    public void showTypeElement(int type, int typeElement)
    {
        // The "or" belongs to the type pattern, so the range check applies to bombs and materials
        // alike. It keeps typeElement within the element table before the name is looked up.
        m_TypeElement.Active = type is RewardModel.BOMB or RewardModel.MATERIAL && typeElement >= 0 && typeElement < Util.typeBomb.Length;
        if (m_TypeElement.Active)
            m_TypeElement.GetInChildren<Label>(includeHidden: true)!.Text = Util.getNameElementType(typeElement);
    }

    /// <summary>
    /// LayOut must have run, as it makes both layout elements. The preferred size and the node's
    /// own size are set together so that they agree, and the name is kept as wide as the icon.
    /// </summary>
    public void setIconSize(float width, float height)
    {
        (m_LeIcon.PreferredWidth, m_LeIcon.PreferredHeight, m_LeName.PreferredWidth) = (width, height, width);
        Node.Size = new Vector2(width, height);
    }

    /// <summary>
    /// Shows the mystery cover over what the cell already holds; the next fill with a reward sets
    /// the cover again by its image id.
    /// </summary>
    public void lockUpgradePet() => m_GoMystique.Active = true;

    public void onClickCallback(BaseItemUIDelegate? func)
    {
        m_ClickCB = func;
        // The callback may be set before the button exists; LayOut then works out the button's
        // state from m_ClickCB when it makes it.
        m_Button?.Interactable = func != null;
    }

    public void onClick() => m_ClickCB?.Invoke();

    void ShowName(string? name)
    {
        // Null and empty names both hide the whole name element, so its background space goes with
        // its text.
        m_LeName.Node.Active = !string.IsNullOrEmpty(name);
        m_TxtName.Text = name ?? "";
    }
}
