public partial class SMPayTableScript
{
    const float RowWidth = 560;
    const float LineHeight = 64;

    [Template(TemplatePath)]
    static Node Layout() => Named("SMPayTable", Look.Popup<SMPayTableScript>((table, root) =>
    {
        var box = table.m_GoContent = root.Panel("Content", Surface.Frame, 660, 540).Node;
        box.Title(Look.Term("SM_Bangthuong"));
        box.CloseButton(table.onClose);
        // 80 is the height of a row with one line of symbols: LineHeight of 64 plus the row's
        // padding of 8 above and below. Rows with more groups are taller, which is why the table
        // also gives the pool a size callback.
        table.m_Pool = box.PoolColumn("Rows", 600, 440, LineHeight + 16, Row).WhenEmpty(Look.Term("SM_Bangthuongtrong"));
        table.m_Pool.Node.At(0, -24);

        // A spare row outside the pool, kept inactive. The size callback in initData fills it with
        // a row's data and reads its contentSize.
        var measure = Row();
        measure.Name = "PreCell";
        measure.SetParent(box);
        measure.Active = false;
        table.m_PreCell = measure.Require<SMPayCellScript>();
    }));

    static Node Row() => Look.Unit<SMPayCellScript>((cell, root) =>
    {
        root.AsColumn(0, Alignment.Center, new Padding(8)).Hugging(width: false);
        root.Width = RowWidth;
        cell.m_RectTf = root;
        // The order matters: fillData gives the second sprite to even rows and the first to odd
        // ones.
        cell.m_SprBgr = [Look.Art(Surface.Card), Look.Art(Surface.Well)];
        cell.m_ImgBgr = root.Dress(Look.Art(Surface.Card));

        cell.m_TxtTitle = root.Paragraph("Title", pen: Pen.Heading, width: RowWidth - 40);
        var line = root.Group("Line", RowWidth - 16, 0).AsRow(24).Hugging(width: false);
        cell.m_GoLeft = line.Column("Left", 4, 260);
        // The three pictures stand at x = -70, 0 and 70, which leaves 10 between symbols 60 wide.
        // SMPayGroupScript.fillData ignores ids past the third.
        cell.m_GoChildLeft = cell.m_GoLeft.Group("Group", 260, LineHeight).Add<SMPayGroupScript>(group =>
            group.m_Imgs = [.. Enumerable.Range(0, 3).Select(i => group.Node.Picture($"Symbol{i}", size: 60).At((i - 1) * 70, 0))]).Node;
        // This group is only the pattern that fillLeft clones, and each copy is activated there.
        // Left active, it would show as an extra line without symbols in the row.
        cell.m_GoChildLeft.Active = false;
        cell.m_GoArrow = line.Picture("Arrow", Sign.Forward, 36).Node;
        cell.m_GoRight = line.Group("Right", 160, LineHeight);
        cell.m_GoGem = cell.m_GoRight.Picture("Gem", "Images/Common/Icon/gem", 44).At(-50, 0).Node;
        cell.m_TxtGem = cell.m_GoRight.Text("Times", "", Pen.Title, 100).At(30, 0);
        cell.m_GoJackPot = cell.m_GoRight.Group("JackPot", 160, LineHeight);
        cell.m_GoJackPot.Picture("Crown", "Images/SlotMachine/crown", 56).At(-46, 0);
        cell.m_GoJackPot.Text("Label", Look.Term("SM_Nohu"), Pen.Heading, 96).At(30, 0);
    });

    static Node Named(string name, Node root)
    {
        root.Name = name;
        return root;
    }
}
