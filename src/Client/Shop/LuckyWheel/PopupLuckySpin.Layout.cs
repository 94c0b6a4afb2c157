public partial class PopupLuckySpin
{
    /// <summary>
    /// Distance from the wheel's centre to the centre of each cell; the wheel picture is 440 wide,
    /// so its edge lies at 220.
    /// </summary>
    const float Radius = 164;
    const string Art = "Images/LuckySpin/";

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupLuckySpin>(980, 500, entrance: Entrance.None, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.AnchoredPosition += new Vector2(0, -30);
        box.Title(Look.Term("Vongquay_Tieude"));
        box.CloseButton(popup.onClose);
        TopBarController.Build(box.Parent!, TopBarController.WithStars);

        var stage = box.Group("Stage", 460, 460).At(-230, -14);
        stage.Rays("Rays", 500).Tinted(Color.White.WithAlpha(0.5f));
        popup.m_TranWheel = stage.Picture("Wheel", Art + "wheel", 440).Node;
        // The cells are children of the wheel, so they turn with it. Their order in the array
        // matters: TakeStatus fills them in the order of the rewards, and TakeSpin uses the
        // server's cell number as a position in it.
        popup.m_LuckyItem = [.. Enumerable.Range(0, LuckyWheelCells).Select(index => Cell(popup.m_TranWheel, index))];
        stage.Picture("Hub", Art + "hub", 110);
        stage.Picture("Pointer", Art + "pointer", 62).At(0, 218);

        var spin = stage.Button("Button_Spin", Look.Term("Vongquay_Quay"), Tone.Orange, popup.spinClick).Sized(140, 54).At(0, -2);
        spin.Node.SiblingIndex = stage.Children.Count;
        var fee = stage.Row("Fee", 6).At(0, -38);
        fee.Picture("Gem", "Images/Common/Icon/gem", 26);
        // Shows the same 10 that m_FeeGem starts with, until TakeStatus writes the server's fee.
        popup.m_TxtFeeGem = fee.Word("Value", "10", Pen.Small with { Color = Look.Sky });

        var side = box.Panel("Exchange", Surface.Well, 450, 420).At(240, -24).Node;
        side.Text("Title", Look.Term("Vongquay_Doisao"), Pen.Title with { Color = Look.Gold }, 420).At(0, 182);
        var refresh = side.Row("Refresh", 6).At(0, 146);
        refresh.Word("Label", Look.Term("Vongquay_Lammoi"), Pen.Small with { Color = Look.Lilac });
        popup.m_TxtTimeRefresh = refresh.Word("Time", "", Pen.Small with { Color = Look.Good });
        // StarRow puts a StarItem on each row, which the callback set in initPool requires.
        popup.m_Pool = side.PoolColumn("Rows", 420, 300, 80, StarRow).WhenEmpty(Look.Term("Vongquay_Trong"));
        popup.m_Pool.Node.At(0, -42);
    });

    /// <summary>
    /// Sets both the spacing, 360 / 8 = 45 degrees, and the split of the status rewards: the first
    /// 8 go to the wheel and the rest become exchange rows. Changing it therefore changes how the
    /// server's list is read.
    /// </summary>
    const int LuckyWheelCells = 8;

    /// <summary>
    /// Places the cells clockwise from the top, each turned so that its own top points outwards.
    /// Index 2 has angle -90, which puts it at (164, 0), to the right of the centre, with a
    /// rotation of 270.
    /// </summary>
    static LuckyItem Cell(Node wheel, int index)
    {
        var angle = -index * 360f / LuckyWheelCells;
        var turn = float.DegreesToRadians(angle);
        var place = wheel.Group($"Cell{index}", 100, 124);
        place.At(-MathF.Sin(turn) * Radius, MathF.Cos(turn) * Radius);
        // Brings the turn into the range from 0 up to 360, with index 0 at 0. The popup's fillData
        // reads these turns back as the braking targets.
        place.Rotation = (angle + 360) % 360;
        var cell = place.Add<LuckyItem>();
        var frame = place.Group("Icon", 74, 74).At(0, 14);
        cell.LayOutIcon(frame);
        cell.m_TxtName = place.Text("Name", pen: Pen.Small with { Size = 16 }, width: 98).At(0, -36);
        var effect = place.Group("Effect", 130, 130).At(0, 14).Hidden();
        effect.Rays("Rays", 150);
        effect.Picture("Glow", Art + "win", 130);
        cell.m_AnimHandler = effect.Add<AnimHandler>();
        cell.m_AnimHandler.m_Animator = effect.Add<Animator>();
        var handler = cell.m_AnimHandler;
        // Event 0 at the end of the animation is what runs the callback given to LuckyItem.Effect.
        // Without it m_WaitAnim would stay true after a win, and the popup would refuse both
        // another spin and closing.
        cell.m_AnimHandler.m_Animator.State("Win", 1.2f)
            .Scale("Glow", (0, 0.4f), (0.3f, 1.2f, Ease.BackOut), (0.9f, 1))
            .Rotation("Rays", (0, 0), (1.2f, 90))
            .Event(1.2f, () => handler.onAnimEvent(0));
        cell.m_ImgBorder!.Clickable(cell.onClick, bounces: false);
        return cell;
    }

    static Node StarRow() => Look.Unit<StarItem>((row, root) =>
    {
        root.Panel("Card", Surface.Card).Fill();
        var frame = root.Group("Icon", 64, 64).Pin(Alignment.Left, 48, 0);
        row.LayOutIcon(frame);
        row.m_TxtNumber = frame.Text("Count", pen: Pen.Body.Right with { Size = 18 }).Share(0.06f, 0.02f, 0.93f, 0.36f);
        var price = root.Row("Price", 6).Pin(Alignment.Right, -196, 0);
        price.Picture("Star", "Images/Common/Icon/icon_star", 30);
        row.m_TxtStar = price.Word("Value", "0", Pen.Title with { Color = Look.Gold });
        // Opens the tooltip that offers the exchange; the request goes out only from the button
        // there.
        root.Button("Button_Exchange", Look.Term("Doi"), Tone.Green, row.onClick).Sized(110, 50).Pin(Alignment.Right, -66, 0);
    });
}
