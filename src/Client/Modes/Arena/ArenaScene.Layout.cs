public partial class ArenaScene
{
    /// <summary>
    /// The picture folder of the arena. The rank boards in it are numbered by phase: LayOutKnockOut
    /// starts with "label_1", and initUI puts the current gameStatus in place of the 1.
    /// </summary>
    const string Art = "Images/ArenaScene/";
    const string LobbyArt = "Images/HomeScene/";
    const float SeatsY = -20;
    const float PanelX = 382;

    /// <summary>
    /// Builds the node tree and fills the component's fields as it goes. OnCreate already uses
    /// verPoolGr, playerWait and mSlotEnemy, so the LayOut methods must have set them before it
    /// runs.
    /// </summary>
    [Scene(SceneName)]
    static void Layout()
    {
        var (_, canvas, popups) = Look.Scene();
        canvas.Backdrop("Image", Art + "background");

        var root = canvas.Group("PanelArena").Fill();
        var scene = root.Add<ArenaScene>();
        scene.LayOutSeats(root.Group("Slots"));
        scene.LayOutTools(root.Group("Tools", 300, 72).Pin(Alignment.BottomLeft, 186, 54));
        scene.LayOutPoints(root);
        scene.LayOutKnockOut(root);
        scene.LayOutStart(root);
        scene.popupHistory = PopupHistoryArena.Build(popups);

        root.Header(Look.Term("Dautruong"), scene.btnBackClick);
        TopBarController.Build(canvas, TopBarController.WithoutStamina);
    }

    void LayOutSeats(Node seats)
    {
        mSlotMe = SlotRoomController.Build(seats, "SlotMe");
        mSlotMe.Node.At(-350, SeatsY);
        mSlotEnemy = SlotRoomController.Build(seats, "SlotEnemy");
        mSlotEnemy.Node.At(-40, SeatsY);
        mSlotEnemy.addBtn.Active = false;
        // Neither seat shows the caption of its add button here; a button without a "Text" child
        // is passed over.
        foreach (var seat in (SlotRoomController[])[mSlotMe, mSlotEnemy])
            seat.addBtn.Find("Text")?.Active = false;

        // Halfway between the two seats: (-350 + -40) / 2 = -195.
        seats.Picture("Versus", Art + "versus", 110).At(-195, SeatsY + 40);

        // Shares the enemy seat's x of -40, since it stands in for the opponent: an arriving
        // opponent switches it off, and a leaving one switches it on again.
        playerWait = seats.Group("Waiting", 220, 120).At(-40, SeatsY + 40);
        playerWait.Picture("Hourglass", Art + "hourglass", 84).At(0, 18).Node.Pulsing();
        playerWait.Text("Text", Look.Term("Arena_Chodoithu"), Pen.Small, 220).At(0, -46);
    }

    void LayOutTools(Node tools)
    {
        tools.AsRow(18, Alignment.Left);
        tools.PictureButton("Chat_Btn", LobbyArt + "icon_chat", Look.Term("Room_Trochuyen"), ChatClick, 72);
        helpButton = tools.RoundButton("Help_Btn", Sign.Help, Tone.Blue, help, 64).Node;
    }

    void LayOutPoints(Node root)
    {
        // Takes the same place and size as the knock-out panel below, so only one of the two may
        // be shown at a time. Both start hidden until initUI picks one.
        var card = root.Panel("PanelPoint", Surface.Frame, 350, 430).At(PanelX, 12).Hidden().Node;
        panelPoint = card;
        card.Title(Look.Term("Arena_Bangdiem"), 300);
        var well = card.Panel("Well", Surface.Well, 330, 300).At(0, 20).Node;
        verPoolGr = well.PoolColumn("List", 320, 290, ItemArenaRank.Height, ItemArenaRank.Layout).WhenEmpty(Look.Term("Arena_Chuacoai"));
        // The player's own row lies outside the pooled list, so TakeRanking has to fill it
        // separately.
        myRank = ItemArenaRank.Own(card);
        myRank.Node.At(0, -168);
    }

    void LayOutKnockOut(Node root)
    {
        panelNockOut = root.Panel("PanelNockOut", Surface.Frame, 350, 430).At(PanelX, 12).Hidden().Node;
        panelNockOut.Title(Look.Term("Arena_Loaitructiep"), 300);
        panelNockOut.Rays("Rays", 300).At(0, 40);
        boardNockout = panelNockOut.Picture("Board", Art + "label_1", 260).At(0, 50);
        // A child of the board, so it moves and hides with it; initUI writes the round's name.
        labelStage = boardNockout.Node.Text("Stage", pen: Pen.Title with { Color = Color.White }, width: 220).At(0, -30);

        var clock = panelNockOut.Panel("Clock", Surface.Pill, 220, 56).At(0, -130).Node;
        clock.Picture("Icon", Sign.Clock, 40).Pin(Alignment.Left, 30, 0);
        labelTimeNockout = clock.Text("Time", EndOfCountdown, Pen.Body with { Size = 28 }, 140).Pin(Alignment.Right, -80, 0);
    }

    void LayOutStart(Node root)
    {
        var start = root.Button("ButtonStart", Look.Term("Batdau"), Tone.Orange, btnStartClicked).At(PanelX, -283, 260, 66);
        btnStart = start.Node;
        // Kept apart from the button because its text changes: initUI names the action, and
        // CountDown writes the remaining delay over it.
        labelStart = start.Label;
        labelStart.FontSize = 28;

        // Only a first position. fitTimeGroup measures what is really drawn and pushes the group
        // left if it comes too near the button.
        panelTimeGroup = root.Panel("PanelTimeGroup", Surface.Pill, 200, 56).At(PanelX - 250, -283).Hidden().Node;
        panelTimeGroup.Picture("Icon", Sign.Clock, 40).Pin(Alignment.Left, 30, 0);
        labelTime = panelTimeGroup.Text("Time", EndOfCountdown, Pen.Body with { Size = 26 }, 130).Pin(Alignment.Right, -74, 0);
    }
}
