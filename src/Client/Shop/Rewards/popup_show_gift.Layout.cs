public sealed partial class popup_show_gift
{
    public const string TemplatePath = "Prefabs/Common/PopupReward";

    /// <summary>
    /// The closing buttons stay this faint until LightButtons, to show that a click does nothing
    /// yet.
    /// </summary>
    const float WaitingAlpha = 0.4f;
    const int CellsInOneLine = 7;

    /// <summary>
    /// The gap between lines is 50: the 44 that a name needs below its icon, and 6 to spare.
    /// </summary>
    static readonly Vector2 CellGap = new(26, ItemGift.NameHeight + 6);
    static readonly Vector2 MostRoom = new(900, 330);
    static readonly Vector2 LeastWell = new(440, 0);
    static readonly Vector2 WellMargins = new(32, 30);

    /// <summary>
    /// Holds the groups of the Ok button and the close button, so that both can be lit together.
    /// </summary>
    CanvasGroup[] buttons = [];

    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<popup_show_gift>(520, entrance: Entrance.None, fill: (popup, box) =>
    {
        popup.content = box;
        // The box takes its width from its content, so it widens with the well that MakeRoomFor
        // sizes.
        box.Require<SizeFitter>().Horizontal = Fit.Preferred;
        // Taking the box's place among its siblings puts the rays behind it.
        box.Parent!.Rays("Rays", 860).Node.SiblingIndex = box.SiblingIndex;
        box.Title(Look.Term("Phanthuong"));

        popup.hor_Rect = box.Panel("Well", Surface.Well).Node;
        popup.parent_Hor = popup.hor_Rect.Group("Rewards").AsGrid(new Vector2(CellSize));
        var scroll = box.List("Scroll", LeastWell.X, 180, Axis.Horizontal);
        (popup.scroll_Rect, popup.parent_Scroll) = (scroll.Node, scroll.Content);

        Button[] closers = [box.Button("Ok", Look.Term("Nhan"), Tone.Green, popup.CloseClick), box.CloseButton(popup.CloseClick)];
        popup.buttons = [.. closers.Select(button => button.Node.Add<CanvasGroup>(group => group.Alpha = WaitingAlpha))];
    });

    /// <summary>Sizes the well for its cells. A long list takes more lines, and then smaller cells, to stay on the screen.</summary>
    void MakeRoomFor(int count)
    {
        // The room for one cell with its gap: 126 by 150.
        var pitch = new Vector2(CellSize) + CellGap;
        // Up to seven cells stay in one line, and an empty list still counts as one column. Beyond
        // that the column count with the largest scale wins, and the smallest such count on a tie.
        // For 10 cells, four columns need 504 by 450 and scale to 0.73, while five need 630 by 300
        // and fit at full size, so five is chosen.
        var columns = count <= CellsInOneLine ? Math.Max(1, count) : Enumerable.Range(1, count).MaxBy(ScaleWith);
        var scale = ScaleWith(columns);
        var grid = parent_Hor.Require<GridGroup>();
        (grid.CellsPerLine, grid.Spacing) = (columns, CellGap);
        (parent_Hor.Size, parent_Hor.LocalScale) = (SizeWith(columns), new Vector2(scale));
        parent_Hor.At(0, -WellMargins.Y / 4);
        // The grid keeps its unscaled size, so the well is sized from the scaled one. Five columns
        // in two lines give 662 by 330, and a short list still gets a well 440 wide.
        hor_Rect.Size = Vector2.Max(LeastWell, parent_Hor.Size * scale + WellMargins);

        // The line count is rounded up, so 10 cells in four columns take 13 / 4 = 3 lines.
        Vector2 SizeWith(int across) => pitch * new Vector2(across, Math.Max(1, (count + across - 1) / across));

        // The tighter of the two directions decides, and the limit of 1 keeps cells from growing
        // beyond their normal size.
        float ScaleWith(int across) => Math.Min(1, Math.Min(MostRoom.X / SizeWith(across).X, MostRoom.Y / SizeWith(across).Y));
    }

    void LightButtons() => Array.ForEach(buttons, button => button.Alpha = 1);
}
