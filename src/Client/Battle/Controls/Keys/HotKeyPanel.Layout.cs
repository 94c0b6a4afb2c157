public partial class HotKeyPanel
{
    const float RowHeight = 66;
    const float RowGap = 8;

    /// <summary>Builds "HotKeyPanel": a row for each action in two columns, above the button that brings the defaults back.</summary>
    public static HotKeyPanel Build(Node parent, float width = 760)
    {
        var root = parent.Group("HotKeyPanel", width, 380);
        // Rows are found by casting the index to the enumeration, so its values must run from 0
        // without gaps.
        var rows = new HotKeyScript[Enum.GetValues<HotKeyEnum>().Length];
        var cell = new Vector2(MathF.Floor((width - RowGap) / 2), RowHeight);
        for (var i = 0; i < rows.Length; i++)
        {
            var (column, line) = Math.DivRem(i, rows.Length / 2);
            var card = root.Panel($"{(HotKeyEnum)i}", Surface.Card, cell.X, cell.Y).Node;
            card.Pin(Alignment.Top, (column - 0.5f) * (cell.X + RowGap), -RowHeight / 2 - line * (RowHeight + RowGap));
            rows[i] = LayOutRow(card, (HotKeyEnum)i);
        }

        var panel = root.Add<HotKeyPanel>(made => made.m_HotKeyScripts = rows);
        root.Button("ButtonDefault", Look.Term("Phimmacdinh"), Tone.Orange, panel.onSetDefault)
            .Sized(230, 62).WithIcon(Sign.Refresh).Pin(Alignment.Bottom, 0, 40);
        return panel;
    }

    static HotKeyScript LayOutRow(Node card, HotKeyEnum action)
    {
        var row = card.Add<HotKeyScript>(made => made.m_HotKeyEnum = action);
        // The 164 left free on the right makes room for the button, which is 150 wide.
        card.Text("Action", Look.Term(HotKey.TermOf(action)), Pen.Small.Left).Fill(18, 6, 164, 8);
        row.m_TxtHotkey = card.Button("Change", Tone.Blue, row.onChange).Sized(150, 52).Pin(Alignment.Right, -84, 1).Label;
        return row;
    }
}
