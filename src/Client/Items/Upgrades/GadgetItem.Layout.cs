public sealed partial class GadgetItem
{
    /// <summary>The cell: its own touch chooses the gadget, and the info button describes it.</summary>
    public static Node Layout() => Look.Unit<GadgetItem>((cell, root) =>
    {
        // The gadget list in UpgradeGadgetLayout passes the same 250 by 132 as its cell size, so
        // change both together.
        root.Size = new Vector2(250, 132);
        // The clear image shows nothing but gives the whole cell a surface to touch.
        root.Add<Image>().Tinted(Color.Clear).Clickable(cell.onClick, bounces: false);
        var card = root.Picture("Card", "Images/Common/Background/bgr_content_6").Fill();
        card.Mode = ImageMode.Sliced;
        cell.m_GoFocus = root.Panel("Focus", Surface.CardLit).Fill().Node;
        cell.m_BaseItemUI = BaseItemUI.Build<BaseItemUI>(root, "Icon", 84).Pin(Alignment.Left, 56, 0);
        // The border must not take input, or a touch on the icon would stop there and not reach
        // the cell's click.
        cell.m_BaseItemUI.m_ImgBorder!.TakesInput = false;
        cell.m_GoUsed = root.Picture("Used", Sign.Check, 30).Tinted(Look.Good).Pin(Alignment.TopLeft, 88, -20).Node;
        // The name keeps clear of the info button in the corner.
        cell.m_TxtName = root.Text("Name", pen: Pen.Small.Left with { Size = 18 }, width: 104).Pin(Alignment.TopLeft, 158, -24);

        var level = root.Group("Level", 140, 30).Pin(Alignment.TopLeft, 176, -52);
        level.Text("Caption", "Lv.", Pen.Small.Left with { Size = 17 }, 40).Pin(Alignment.Left, 20, 0);
        cell.m_TxtLevel = level.Text("Value", pen: Pen.Small.Left with { Size = 17 }, width: 90).Pin(Alignment.Left, 90, 0);

        // Both rows are built whatever the gadget has; fillData then shows a row only when its
        // stat is above zero.
        var stats = root.Group("Stats", 140, 60).AsColumn(2, Alignment.Left).Pin(Alignment.TopLeft, 176, -98);
        (cell.m_GoHp, cell.m_TxtHp) = Stat(stats, "Hp", "icon_hp");
        (cell.m_GoAtk, cell.m_TxtAtk) = Stat(stats, "Atk", "icon_atk");
        root.RoundButton("Info", Sign.Info, Tone.Blue, cell.showInfo, 34).Pin(Alignment.TopRight, -22, -22);
    });

    /// <summary>
    /// Returns the row along with its label, so that fillData can write the number and hide icon
    /// and number together. The icon name is completed to a path under the common icons.
    /// </summary>
    static (Node Node, Label Value) Stat(Node column, string name, string icon)
    {
        var row = column.Group(name, 140, 28);
        row.Picture("Icon", $"Images/Common/Icon/{icon}", 28).Pin(Alignment.Left, 14, 0);
        return (row, row.Text("Value", pen: Pen.Small.Left with { Size = 17 }, width: 100).Pin(Alignment.Left, 82, 0));
    }
}
