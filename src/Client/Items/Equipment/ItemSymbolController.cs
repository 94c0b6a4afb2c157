/// <summary>A symbol's cell: what it adds, which a symbol not earned keeps to itself.</summary>
public sealed partial class ItemSymbolController : BaseItemEquip
{
    public Image? bgr;
    public Image? icon_Hp;
    public Image? icon_Atk;
    public Image? lable_hp;
    public Image? lable_atk;
    public BaseItemSymbolDelegate? symbolOnclickCB;
    public SymbolModel? model;

    public delegate void BaseItemSymbolDelegate(SymbolModel symbol);

    /// <summary>
    /// Fills the cell from a symbol, owned or not. The name is written after the base call, so this
    /// value is the one that stays.
    /// </summary>
    public override void InitData(SymbolModel data)
    {
        base.InitData(data);
        model = data;
        name_txt?.Text = data.name;
        // Ownership is decided by the player's own symbols, not by the data passed in. The stats
        // come from that held symbol too; without one, both show the unknown mark.
        var held = UserModel.getInstance().mSymbol.getSymbolById(data.id);
        var owned = held != null;
        (hp_txt.Text, atk_txt.Text) = owned ? ($"{held!.hp}", $"{held.atk}") : (EquipCell.Unknown, EquipCell.Unknown);
        EquipCell.Looks(bgr, owned, "Images/EquipScene/bgr_item_lable", "Images/EquipScene/bgr_item_lable_hide");
        EquipCell.Looks(icon_Hp, owned, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        EquipCell.Looks(icon_Atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_hp, owned, "Images/EquipScene/label_symbol", "Images/EquipScene/lable_hide");
        EquipCell.Looks(lable_atk, owned, "Images/EquipScene/label_symbol", "Images/EquipScene/lable_hide");
    }

    public void ItemOnClick()
    {
        if (model != null)
            symbolOnclickCB?.Invoke(model);
    }

    /// <summary>
    /// Works for symbols not yet earned as well, so the player can read what is asked for.
    /// </summary>
    public void InfoClick()
    {
        if (model == null)
            return;

        // The progress line is added only when the symbol has a requirement. With require 10 and
        // currNumber 4, a second line ends in 4; with require 0 the description stands alone.
        var progress = model.require != 0 ? $"\n{Terms.Get("Dahoanthanh")}{model.currNumber}" : "";
        ToolTipSkill.showYourSelf(Node.Position, model.name, model.des + progress);
    }
}
