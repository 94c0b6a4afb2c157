/// <summary>A costume's cell: its level and fragments towards the next, or, held only as fragments, those towards assembling it.</summary>
public sealed partial class ItemAvatarEquipController : BaseItemEquip
{
    /// <summary>
    /// Index 0 belongs to the owned panel and index 1 to the pieces panel, here and in the bars
    /// below; Layout fills both arrays in that order.
    /// </summary>
    public Label[] txt_fragment_Avatar = [];
    public Image[] procesBar_Fragment_Avatar = [];
    public AvatarModel? model;
    public Node panelAvatar = null!;
    public Node panelAvatarFrag = null!;
    public Node btn_join = null!;
    public Image? bgrContent;
    public BaseItemEquipDelegate? onUpgradeCB;
    public Image? bgr_0;
    public Image? bgr_1;
    public Image? icon_Hp;
    public Image? icon_Atk;
    public Image? lable_hp;
    public Image? lable_atk;

    public override void InitData(ItemModel data, bool needFocus)
    {
        base.InitData(data, needFocus);
        m_ImgItem?.Fill();
        // The cast throws for any item that is not a costume, so the row's kind and the cell's
        // class have to agree.
        var costume = model = (AvatarModel)data;
        // Fragments are held in the inventory apart from the costume; no entry counts as 0.
        var fragment = UserModel.getInstance().inventory.getAvatarFragment(costume.idItem);
        var count = fragment?.number ?? 0;
        EquipCell.Looks(bgrContent, fragment != null, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
        // Level 0 means not assembled yet. Such a costume shows the pieces panel only if it has
        // fragments; with none, both panels are hidden.
        var owned = costume.level >= 1;
        (panelAvatar.Active, panelAvatarFrag.Active) = (owned, !owned && count > 0);
        // The label's parent is the badge picture, so hiding it removes the whole badge and not
        // just the number.
        level_txt.Node.Parent!.Active = owned;
        if (owned)
        {
            var need = BombConstant.FragmentAvatarUpLevel(costume.level, costume.rank);
            level_txt.Text = $"{costume.level}";
            // At the top level there is no next step to count towards, so a fixed term replaces
            // the "count/need" text.
            txt_fragment_Avatar[0].Text = costume.level < BombConstant.LEVEL_AVATAR_MAX ? $"{count}/{need}" : Terms.Get("Toida");
            // 5 fragments of 20 give 0.25; a need of zero or less gives a full bar.
            procesBar_Fragment_Avatar[0].Fill = EquipCell.Share(count, need);
            (hp_txt.Text, atk_txt.Text) = ($"{costume.getTotalHp()}", $"{costume.getTotalAtk()}");
        }
        else
        {
            // Level 0 asks for the cost of assembling, not of a level up.
            var need = BombConstant.FragmentAvatarUpLevel(0, costume.rank);
            txt_fragment_Avatar[1].Text = $"{count}/{need}";
            procesBar_Fragment_Avatar[1].Fill = EquipCell.Share(count, need);
            // The button appears once the bar is full: 7 of 10 gives 0.7 and hides it, 10 of 10
            // gives 1 and shows it.
            btn_join.Active = procesBar_Fragment_Avatar[1].Fill >= 1;
            (hp_txt.Text, atk_txt.Text) = (EquipCell.Unknown, EquipCell.Unknown);
        }

        EquipCell.Looks(bgr_0, owned, "Images/Common/Background/bgr_content_6", "Images/Common/Background/bgr_content_6_hide");
        EquipCell.Looks(bgr_1, owned, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
        EquipCell.Looks(icon_Hp, owned, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        EquipCell.Looks(icon_Atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_hp, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
        EquipCell.Looks(lable_atk, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
    }

    public void UpgradeOnClick()
    {
        // Both the upgrade and the join button end here; before the first InitData there is no
        // model and the press does nothing.
        if (model != null)
            onUpgradeCB?.Invoke(model);
    }
}
