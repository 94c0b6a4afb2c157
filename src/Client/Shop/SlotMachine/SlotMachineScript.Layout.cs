public partial class SlotMachineScript
{
    const string Art = "Images/SlotMachine/";
    const int Reels = 3;
    /// <summary>
    /// An odd count lets one cell rest at y = 0, the middle of the window, with two above it and
    /// two below.
    /// </summary>
    const int CellsPerReel = 5;
    /// <summary>
    /// The reels' centres stand at -130, 0 and 130. Each is 116 wide, which leaves 14 between them.
    /// </summary>
    const float ReelGap = 130;
    const float ReelWindowHeight = 250;

    [Template(TemplatePath)]
    static Node Layout() => Named("SlotMachine", Look.Popup<SlotMachineScript>((machine, root) =>
    {
        var content = machine.m_GoContent = root.Group("Content");
        TopBarController.Build(root, TopBarController.WithStamina);

        // The ranking waits behind the body, and slides out to its left.
        machine.m_SMTopScript = SMTopScript.Build(content);

        // Has to match v2_close, the position to which the body returns when the ranking closes.
        var body = machine.m_GoRounds = content.Panel("Rounds", Surface.Frame, 560, 540).At(0, -25).Node;
        body.Title(Look.Term("SM_Tieude"));
        body.CloseButton(machine.onClose);
        body.RoundButton("Button_PayTable", Sign.Info, Tone.Blue, machine.payTable, 48).Pin(Alignment.TopLeft, 40, -40);
        var extend = body.Picture("Button_Extend", Art + "tab", 0).Sized(56, 120).Loose().Pin(Alignment.Left, -26, 20);
        extend.Clickable(machine.onShowTop);
        extend.Node.Picture("Icon", "Images/Common/Icon/trophy", 40).At(-4, 0);
        machine.m_GoExtend = extend.Node;
        // Comes first among the body's children, so that those added before it are drawn over the
        // tab.
        extend.Node.SiblingIndex = 0;

        var plaque = body.Picture("JackPot", Art + "plaque", 0).Sized(320, 60).At(0, 182).Node;
        plaque.Picture("Crown", Art + "crown", 52).At(-118, 6);
        machine.m_TxtJackPot = plaque.Text("Value", "0", Pen.Title with { Size = 32 }, 220).At(14, 0);

        var well = body.Panel("Reels", Surface.Well, 420, 270).At(0, 8).Node;
        // The order is left to right, and checkResultThenSpin pairs the play's symbols with the
        // reels by this index.
        machine.m_Scripts = [.. Enumerable.Range(0, Reels).Select(index => Reel(well, index))];
        // Added after the reels so that it lies over them, at y = 0, the height at which a reel
        // brings its winning cell to rest.
        well.Picture("WinLine", Art + "win_line", 0).Sized(440, 40).At(0, 0);

        var bet = body.Row("Bet", 6).At(-92, -170);
        // "-", "+" and "max" are the keys that onBet switches on; another string would leave the
        // bet unchanged.
        bet.RoundButton("Minus", Sign.Minus, Tone.Blue, () => machine.onBet("-"), 46);
        var betPill = bet.Group("Amount", 150, 48);
        betPill.Panel("Bgr", Surface.Pill).Fill(10, 2, 0, 2);
        betPill.Picture("Gem", "Images/Common/Icon/gem", 36).Pin(Alignment.Left, 16, 0);
        machine.m_TxtBet = betPill.Text("Value", "0", Pen.Body with { Size = 24 }).Fill(34, 2, 8, 2);
        bet.RoundButton("Plus", Sign.Plus, Tone.Blue, () => machine.onBet("+"), 46);
        body.Text("BetLabel", Look.Term("SM_Cuoc"), Pen.Small with { Color = Look.Lilac }, 200).At(-92, -136);

        var win = body.Group("Win", 170, 48).At(158, -170);
        win.Panel("Bgr", Surface.Pill).Fill(10, 2, 0, 2);
        win.Picture("Gem", "Images/Common/Icon/gem", 36).Pin(Alignment.Left, 16, 0);
        machine.m_TxtWin = win.Text("Value", "0", Pen.Body with { Size = 24, Color = Look.Good }).Fill(34, 2, 8, 2);
        body.Text("WinLabel", Look.Term("SM_Thang"), Pen.Small with { Color = Look.Lilac }, 170).At(158, -136);

        body.Button("Button_Max", Look.Term("SM_Toida"), Tone.Blue, () => machine.onBet("max")).Sized(120, 56).At(-180, -230);
        var spin = body.Group("Spin", 200, 64).At(30, -230);
        // The two spin buttons share one place, and turnSpinOn and turnSpinOff show one and hide
        // the other. The grey one has no handler, so presses during a spin do nothing.
        machine.m_GoSpinOn = spin.Button("Button_Spin", Look.Term("SM_Quay"), Tone.Orange, machine.onSpin).Sized(200, 64).Node;
        machine.m_GoSpinOff = spin.Button("Button_SpinOff", Look.Term("SM_Quay"), Tone.Grey).Sized(200, 64).Node.Hidden();
    }));

    static SlotItemSMScript Reel(Node well, int index)
    {
        var place = well.Group($"Reel{index}", 116, ReelWindowHeight).At((index - 1) * ReelGap, 0);
        place.Picture("Bgr", Art + "reel", 0).Fill();
        var window = place.Group("Mask").Fill(4, 4, 4, 4);
        // Clips the cells to the window. Five cells make a column longer than the window, and the
        // recycling of a cell from bottom to top has to happen out of sight.
        window.Add<RectMask>();
        var reel = place.Add<SlotItemSMScript>();
        // fillData halves the height of this node to get v2Bot, the edge below which a cell is
        // recycled.
        reel.m_RectMask = window;
        reel.m_Scripts = [.. Enumerable.Range(0, CellsPerReel).Select(cell => Cell(window, cell))];
        place.Picture("Shade", Art + "shade", 0).Fill();
        return reel;
    }

    static ItemSMScript Cell(Node window, int index)
    {
        // With five cells the division gives 2, so cell 0 stands at 2 heights, cell 2 at 0 and
        // cell 4 at -2 heights. The spacing of exactly one HEIGHT is also what recycleObject keeps
        // when it puts a cell on top.
        var box = window.Group($"Cell{index}", ItemSMScript.WIDTH, ItemSMScript.HEIGHT).At(0, (CellsPerReel / 2 - index) * ItemSMScript.HEIGHT);
        var cell = box.Add<ItemSMScript>();
        cell.m_RectTf = box;
        cell.m_GoIcon = box.Group("Icon").Fill();
        cell.m_ImgIcon = cell.m_GoIcon.Picture("Image", size: 88);
        return cell;
    }

    static Node Named(string name, Node root)
    {
        root.Name = name;
        return root;
    }
}
