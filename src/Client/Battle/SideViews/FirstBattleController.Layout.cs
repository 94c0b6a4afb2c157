public partial class FirstBattleController
{
    /// <summary>
    /// The card's template is registered under this path and OnStart creates its prefab from the
    /// same one, so the two must stay equal.
    /// </summary>
    const string SlotPath = "Prefabs/Common/Slot_Battle";
    const string Closing = "FirstBattle";
    const float Seconds = 0.4f;
    /// <summary>
    /// How far the sides travel, from beyond their place at the opening and back out at the close.
    /// </summary>
    const float Away = 1000;
    const float RoomOnBanner = 360;

    static readonly Vector2 SlotSize = new(190, 270);

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<FirstBattleController>((panel, root) =>
    {
        // The sign mirrors the halves: -1 puts the banner at x -390 and the cards at -316, and 1
        // puts them at 390 and 316.
        panel.left = LayOutSide(root, "Left", "side_me", -1);
        panel.right = LayOutSide(root, "Right", "side_other", 1);

        var middle = root.Group("Middle");
        middle.Rays("Rays", 380).At(0, 20);
        middle.Picture("Versus", "Images/GameScene/versus").At(0, 20);
        panel.labelCount = middle.Text("Count", pen: Pen.Banner with { Size = 72 }).At(0, 256);
        panel.labelTip = middle.Panel("Tip", Surface.Glass, 900, 62).At(0, -272).Node.Text("Text", pen: Pen.Small).Fill(20, 4, 20, 4);

        panel.aniBattle = root.Add<Animator>();
        panel.aniBattle.State("Open", Seconds)
            .X("Left", (0, -Away), (Seconds, 0, Ease.BackOut))
            .X("Right", (0, Away), (Seconds, 0, Ease.BackOut))
            .Scale("Middle", (0, 0), (Seconds, 1, Ease.BackOut));
        // Reverses the opening moves and fades the background. The last step destroys the node
        // through close, so end() has nothing to do but play this state.
        panel.aniBattle.State(Closing, Seconds)
            .X("Left", (0, 0), (Seconds, -Away, Ease.BackIn))
            .X("Right", (0, 0), (Seconds, Away, Ease.BackIn))
            .Scale("Middle", (0, 1), (Seconds, 0, Ease.BackIn))
            .Alpha("Background", (0, 0.7f), (Seconds, 0))
            .AtEnd(panel.close);
    });

    static Node LayOutSide(Node root, string name, string banner, int direction)
    {
        var side = root.Group(name);
        side.Picture("Banner", "Images/GameScene/" + banner).At(direction * 390, 10);
        // Returns the grid of cards and not the whole side, so that OnStart can size and scale the
        // cards while the banner keeps its size. The animations move the side by its name and so
        // carry both.
        return side.Group("Slots").At(direction * 316, 10).AsGrid(SlotSize, 10, Alignment.Center);
    }

    [Template(SlotPath)]
    static Node SlotLayout() => Look.RowCard<PlayerFirstView>(SlotSize.X, SlotSize.Y, (view, card) =>
    {
        card.Picture("Glow", "Look/glow", 180).Tinted(Look.Sky.WithAlpha(0.6f)).At(0, 20);
        view.mAvatar = card.Figure("Figure", 1.35f).At(0, -42);
        view.iconAvatar = card.Picture("Icon", size: 48).Pin(Alignment.TopLeft, 34, -34);
        view.iconRank = card.Picture("Rank", size: 54).Pin(Alignment.TopRight, -34, -34);
        view.labelName = card.Panel("Name", Surface.Pill, 170, 42).Pin(Alignment.Bottom, 0, 38).Node.Text("Text").Fill(10, 2, 10, 2);
    });
}
