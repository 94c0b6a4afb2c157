public partial class ItemMailController
{
    public static Node Layout() => Look.RowCard<ItemMailController>(340, 84, (row, card) =>
    {
        row.typeBgr = card.Require<Image>();
        row.typeBgr.Clickable(row.ItemClick, bounces: false);
        var letter = card.Picture("Letter", Sign.Mail, 48).Pin(Alignment.Left, 46, 0).Node;
        // The red dot marks a letter that is not done; InitItem switches it for each letter bound
        // to the row.
        row.iconNotify = letter.Picture("Unread", "Look/knob_red", 20).Pin(Alignment.TopRight, 2, 2).Node;
        row.title_txt = card.Text("Title", pen: Pen.Body.Left).Fill(86, 10, 14, 36);
        // ItemOpen and ItemClose recolour this label, so the pen's colour lasts just until the
        // first binding.
        row.time_txt = card.Text("Time", pen: Pen.Hint.Left).Fill(86, 46, 14, 10);
    });
}
