/*
 * Builds the window behind the server list as a template that ShowYourSelt instantiates. Its
 * scrolling list holds three headed grids, which InitListServer later fills, shows or hides.
 */
using static Look;

public sealed partial class PanelListServerControl
{
    [Template(TemplatePath)]
    static Node Layout() => Window<PanelListServerControl>(680, 530, (panel, box) =>
    {
        panel.content = box;
        box.Title(Term("Chonmaychu"));
        box.CloseButton(panel.CloseClick);

        var list = panel.lstContent = box.List("List", 610, 430).At(0, -16).WhenEmpty(Term("Chuacomaychu")).Content;
        panel.serverRecent = Section(list, "Recent", "Maychuganday");
        panel.serverImportant = Section(list, "Important", "Maychudecu");
        panel.serverOther = Section(list, "Other", "Tatcamaychu");
        // These two sections keep one permanent tile each, which Feature refills; the third gets
        // its tiles from InitListServer.
        Templates.Require(ItemServer.TemplatePath).Instantiate(panel.serverRecent);
        Templates.Require(ItemServer.TemplatePath).Instantiate(panel.serverImportant);
    }, Entrance.Drop);

    /// <summary>
    /// The heading is a child of the same grid node as the tiles, so clearing a section must spare
    /// it.
    /// </summary>
    static Node Section(Node list, string name, string heading)
    {
        var section = list.Group(name).AsGrid(new Vector2(276, 60), 10, Alignment.TopLeft, new Padding(10, 38, 10, 0));
        section.Hugging(width: false).Text("Heading", Term(heading), Pen.Heading.Left).Loose().Across(Alignment.Top, -18, 34, 14);
        return section;
    }
}
