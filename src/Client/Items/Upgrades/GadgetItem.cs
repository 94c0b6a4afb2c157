/// <summary>A gadget's cell: its icon, name and level, the stats that it adds, and a mark while it is worn.</summary>
public sealed partial class GadgetItem : Component
{
    public BaseItemUI m_BaseItemUI = null!;
    public Label m_TxtName = null!;
    public Label m_TxtLevel = null!;
    public Label m_TxtHp = null!;
    public Label m_TxtAtk = null!;
    public Node m_GoFocus = null!;
    public Node m_GoHp = null!;
    public Node m_GoAtk = null!;
    public Node m_GoUsed = null!;
    /// <summary>
    /// Holds one listener: onClickCallback replaces the one before and does not add to it.
    /// </summary>
    public GadgetItemDelegate? m_OnClickCb;
    public ItemGadgetModel? m_Model;

    public delegate void GadgetItemDelegate(ItemGadgetModel gadget);

    /// <summary>
    /// Writes every part of the cell anew, so a cell that showed another gadget keeps none of its
    /// stats or marks. The focus is the caller's choice and is not worked out here.
    /// </summary>
    public void fillData(ItemGadgetModel model, bool focus)
    {
        m_Model = model;
        m_GoFocus.Active = focus;
        m_GoHp.Active = m_GoAtk.Active = m_GoUsed.Active = false;
        m_BaseItemUI.setItemAllTexture(RewardModel.ITEM_GADGET, model.imgId, model.rank);
        m_TxtLevel.Text = $"{model.Level}";
        m_TxtName.Text = model.itemName;
        // A gadget with 120 hp and 0 atk shows the hp row alone; the atk label still gets its "0",
        // out of sight.
        var (hp, atk) = (model.getTotalHp(), model.getTotalAtk());
        (m_TxtHp.Text, m_GoHp.Active) = ($"{hp}", hp > 0);
        (m_TxtAtk.Text, m_GoAtk.Active) = ($"{atk}", atk > 0);
        m_GoUsed.Active = model.checkUsing();
    }

    public void onClick()
    {
        // A cell that has not been filled yet has no gadget to pass on, so its touch does nothing.
        if (m_Model != null)
            m_OnClickCb?.Invoke(m_Model);
    }

    public void showInfo()
    {
        if (m_Model != null)
            ToolTipSkill.showYourSelf(Node.Position, m_Model.itemName, m_Model.Desc);
    }

    public void onClickCallback(GadgetItemDelegate callback) => m_OnClickCb = callback;
}
