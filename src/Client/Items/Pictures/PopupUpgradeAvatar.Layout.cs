public partial class PopupUpgradeAvatar
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupUpgradeAvatar>(width: 560, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Nangcaptrangphuc"));
        box.CloseButton(popup.CloseOnClick);
        // The picture is 96 wide and the border 110, the same as the group, which leaves a
        // difference of 14 for the rim.
        var frame = box.Group("Icon", 110, 110);
        popup.icon = frame.Picture("Picture", size: 96);
        popup.boder = frame.Picture("Border", size: 110);
        popup.name = box.Text("Name", pen: Pen.Title, width: 460);

        var levels = box.Row("Levels", 24);
        popup.currLvl = levels.Word("Current", pen: Pen.Title);
        levels.Picture("Arrow", Sign.Forward, 32);
        // The with expression makes a copy of the pen, so Pen.Title keeps its own colour for the
        // title and the current level.
        popup.nextLvl = levels.Word("Next", pen: Pen.Title with { Color = Look.Good });

        var figures = box.Row("Figures", 40);
        var cost = figures.Row("Price", 8);
        cost.Picture("Gold", "Images/Common/Icon/gold", 32);
        popup.price = cost.Word("Value");
        popup.percent = figures.Word("Percent", pen: Pen.Body with { Color = Look.Gold });
        // The click does nothing until the opener has set upgradeClick.
        box.Button("Button_Upgrade", Look.Term("Nangcap"), Tone.Green, popup.UpgradeAvatarClick).Sized(220, 62);
    });
}
