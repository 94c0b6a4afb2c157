/// <summary>A bomb's cell: its level, element and attack, which a bomb not owned keeps to itself.</summary>
public sealed partial class ItemBoomEquipController : BaseItemEquip
{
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
        var owned = bomb.level != 0;
        level_txt.Node.Parent!.Active = owned;
        if (owned)
        {
            labelType.Text = $"{Terms.Get("He")} {Util.StringColor(Util.typeBomb[bomb.bombType], "#" + Util.typeColor[bomb.bombType])}";
            level_txt.Text = $"{bomb.level}";
            atk_txt.Text = $"{bomb.getTotalAtk()}";
        }
        else
        {
            iconUsed.Active = false;
            atk_txt.Text = EquipCell.Unknown;
            labelType.Text = "";
        }

        EquipCell.CardLooks(owned, bgr_0, bgr_1);
        EquipCell.StatLooks(owned, null, icon_Atk, null, lable_atk);
        EquipCell.Looks(line, owned, "Images/Common/Other/Shape", "Images/Common/Other/Shape_Hide");
    }

    public void showInfo()
    {
        if (model == null)
            return;

        if (model.level == 0)
            Util.ShowToast(Terms.Get("Sohuubomdexemthongtin"), Toast.LONG_TIME);
        else
            ToolTipSkill.showYourSelf(Node.Position, model.itemName, model.Desc);
    }

    // A level raised on another screen shows at once.
    protected override void OnFrame()
    {
        if (model != null && model.level != 0)
            level_txt.Text = $"{model.level}";
    }
}
