/// <summary>A bomb's cell: its level, element and attack, which a bomb not owned keeps to itself.</summary>
public sealed partial class ItemBoomEquipController : BaseItemEquip
{
    /// <summary>
    /// Kept after InitData because showInfo and OnFrame read its level later.
    /// </summary>
    public BombModel? model;
    public Image? bgr_0;
    public Image? bgr_1;
    public Image? icon_Atk;
    public Image? lable_atk;
    public Image? line;
    public Label labelType = null!;

    public override void InitData(ItemModel data, bool needFocus)
    {
        base.InitData(data, needFocus);
        var bomb = model = (BombModel)data;
        // Level 0 stands for a bomb the player does not own.
        var owned = bomb.level != 0;
        level_txt.Node.Parent!.Active = owned;
        if (owned)
        {
            // The bomb's type indexes both the name and the colour table, so a new type needs an
            // entry in each. Colours are stored without the leading "#", which is added here.
            labelType.Text = $"{Terms.Get("He")} {Util.StringColor(Util.typeBomb[bomb.bombType], "#" + Util.typeColor[bomb.bombType])}";
            level_txt.Text = $"{bomb.level}";
            atk_txt.Text = $"{bomb.getTotalAtk()}";
        }
        else
        {
            // Comes after base.InitData so that the worn mark ends up hidden whatever the base
            // set.
            iconUsed.Active = false;
            atk_txt.Text = EquipCell.Unknown;
            labelType.Text = "";
        }

        EquipCell.Looks(bgr_0, owned, "Images/Common/Background/bgr_content_6", "Images/Common/Background/bgr_content_6_hide");
        EquipCell.Looks(bgr_1, owned, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
        EquipCell.Looks(icon_Atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_atk, owned, "Images/EquipScene/bgr_label", "Images/EquipScene/lable_hide");
        EquipCell.Looks(line, owned, "Images/Common/Other/Shape", "Images/Common/Other/Shape_Hide");
    }

    public void showInfo()
    {
        if (model == null)
            return;

        // A bomb that is not owned answers with a toast instead of its description, in line with
        // the "?" for its attack.
        if (model.level == 0)
            Util.ShowToast(Terms.Get("Sohuubomdexemthongtin"), Toast.LONG_TIME);
        else
            ToolTipSkill.showYourSelf(Node.Position, model.itemName, model.Desc);
    }

    // A level raised on another screen shows at once.
    protected override void OnFrame()
    {
        // Only the number follows the model each frame. The attack, the card's looks and the
        // badge's visibility wait for the next InitData, so a bomb gained at level 0 needs a
        // refill to look owned.
        if (model != null && model.level != 0)
            level_txt.Text = $"{model.level}";
    }
}
