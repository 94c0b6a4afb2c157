public partial class PopupSettingClanController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupSettingClanController>(900, 540, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Clan_Caidat"));
        box.CloseButton(popup.CloseClick);

        var flag = box.Panel("FlagFrame", Surface.Well, 220, 250).Pin(Alignment.TopLeft, 150, -220).Node;
        // The first flag is only a placeholder, which FillData replaces with the clan's own. The
        // picture and the button below it open the same picker.
        popup.iconClan = flag.Picture("Flag", "Images/ClanScene/Icon/clan_flag_1", 150).At(0, 24);
        popup.iconClan.Clickable(popup.SelectIconClanClick);
        flag.Button("ChangeFlag", Look.Term("Clan_Doico"), Tone.Violet, popup.SelectIconClanClick).Sized(170, 50).Pin(Alignment.Bottom, 0, 36);

        var fields = box.Column("Fields", 10, 540).Pin(Alignment.TopRight, -310, -216);
        fields.Text("JoinCaption", Look.Term("Clan_Kieugianhap"), Pen.Heading.Left, 540);
        var rules = fields.Row("Rules", 16);
        // Has no change handler, since SaveClick reads the chosen index. OnStart adds the options.
        popup.typeJoin = rules.Dropdown("TypeJoin", null, 262);
        // Integer input with a limit of 5 can still be left empty, so SaveClick parses the text
        // before using it.
        popup.cupRequire = rules.Input("CupRequire", Look.Term("Clan_Cupyeucau"), InputKind.Integer, limit: 5, width: 262);
        fields.Text("SloganCaption", Look.Term("Clan_Khauhieu"), Pen.Heading.Left, 540);
        popup.slogan = fields.Input("Slogan", Look.Term("Clan_Nhapkhauhieu"), limit: 60, width: 540);
        // Saves flag, join type, trophy requirement and slogan together. The name is not among
        // them: it has its own button in the panel below, because renaming is a separate request
        // that costs gems.
        box.Button("Save", Look.Term("Clan_Luu"), Tone.Green, popup.SaveClick).Sized(220, 60).WithIcon(Sign.Check).Pin(Alignment.Top, 0, -386);

        var rename = box.Panel("Rename", Surface.Well, 820, 96).Pin(Alignment.Bottom, 0, 62).Node;
        popup.nameClan = rename.Input("NameClan", Look.Term("Clan_Nhaptenbang"), limit: 16, width: 400);
        popup.nameClan.Node.Pin(Alignment.Left, 230, 0);
        var cost = rename.Panel("Cost", Surface.Pill, 150, 52).Pin(Alignment.Right, -300, 0).Node;
        cost.Picture("Gem", "Images/Common/item_gem", 40).Pin(Alignment.Left, 24, 0);
        // Stays without a value until FillData writes the price.
        popup.costChangename = cost.Text("Value", pen: Pen.Body.Left, width: 90).Pin(Alignment.Left, 96, 0);
        rename.Button("ChangeName", Look.Term("Clan_Doiten"), Tone.Orange, popup.ChangeNameClick).Sized(190, 58).WithIcon(Sign.Edit)
            .Pin(Alignment.Right, -110, 0);
    });
}
