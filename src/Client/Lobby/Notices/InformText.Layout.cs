public partial class InformText
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<InformText>(900, 500, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Thongbao"));
        box.CloseButton(popup.onClose);
        // The cells are bare tags here; OnCreate supplies the function that fills them.
        popup.m_PoolLeft = box.PoolColumn("Titles", 240, 416, 60, () => Look.TagCell(Pen.Body.Left with { Size = 22 })).At(-302, -14);

        var page = box.Panel("Page", Surface.Parchment, 594, 420).At(127, -14).Node;
        popup.m_TxtTitle = page.Text("Heading", pen: Pen.Title with { Size = 28 }, width: 530).At(0, 162);
        // The text must stay directly under the list's content, because fillData scrolls a new
        // notice to its top by moving the label's parent.
        popup.m_TxtContent = page.List("Body", 550, 316).Bare().At(0, -26).Content
            .Paragraph("Text", pen: Pen.Ink with { Alignment = Alignment.TopLeft });
    }, Entrance.Grow);
}
