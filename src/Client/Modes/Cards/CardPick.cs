/*
 * Runs the card choice of a battle from two server messages. Offer stores a hand and either builds
 * the overlay or refills the open one; a tap goes through Choose or AskNewHand to Send, and the
 * result comes back as Picked or as another Offer. Picked marks the chooser's seat and, for the
 * player's own card, adds it to the strip and closes the overlay. The state is static and shared
 * by all of these, so it outlives the nodes: Ticker reads the deadline from it, and HudLife clears
 * the round and the taken cards after the battle.
 */
namespace Port.UI;

/// <summary>
/// The hands of spell cards that the battle server offers at the start and at 1:30: the overlay that shows a hand and takes
/// one tap, the team strips that show who has chosen, and the strip of the cards taken in this battle. It also draws the one
/// card face that the loadout and the guide share.
/// </summary>
public static partial class CardPick
{
    public const int OfferOp = 270;
    public const int PickedOp = 271;
    /// <summary>
    /// Goes through the same Send as the index of a card. At most four cards are shown, so their
    /// indices 0 to 3 cannot collide with it.
    /// </summary>
    public const int Reroll = 9;
    /// <summary>
    /// Width and height keep the proportion of the card face: 216 × 518 / 330 = 339.05. Change them
    /// together.
    /// </summary>
    public const float CW = 216;
    public const float CH = 339.05f;

    const int OverlayOrder = 450;
    const int HudOrder = 120;
    /// <summary>
    /// Leaves the raised card in view for half a second before the overlay goes.
    /// </summary>
    const float CloseAfterPick = 0.5f;
    const float CompactScale = 0.52f;
    const string Choosing = "Đang chọn...";
    const string Chose = "Đã chọn";

    /// <summary>
    /// The open overlay. Null and destroyed both count as closed, since a scene change can destroy
    /// the node without passing through Close.
    /// </summary>
    static Node? root;
    /// <summary>
    /// The round of the last hand. HudLife puts it back to 0, so that round 1 of another battle
    /// counts as new.
    /// </summary>
    static int round;
    static int rerolls;
    /// <summary>
    /// The moment on the real clock when the hand's time is up, not a duration.
    /// </summary>
    static float due;
    static readonly List<long> offer = [];
    static readonly List<long> mine = [];
    static readonly Dictionary<long, long> picked = [];
    /// <summary>
    /// Set by the first tap and cleared by the next Offer; in between, neither a card nor a new
    /// hand can be asked for.
    /// </summary>
    static bool chosen;
    static Label? timer;
    static Label? rerollText;
    static Image? rerollBtn;
    static Node? cardsRt;
    static Node? hud;
    /// <summary>
    /// Notes and checks by player id. Only a large hand has team strips, so in later rounds both
    /// tables are empty and Picked finds nothing to mark.
    /// </summary>
    static readonly Dictionary<long, Label> seatNote = [];
    static readonly Dictionary<long, Image> seatCheck = [];
    static Sprite? circle;

    public static GameState? Core => GameScene.Find()?.gamecore;

    public static Player? Me => Core?.currentPlayer;

    /// <summary>The cards taken in this battle, in order.</summary>
    public static IReadOnlyList<long> Mine => mine;

    /// <summary>A hand: [round, seconds left, new hands left, card ids...].</summary>
    public static void Offer(byte[]? data)
    {
        // A message that cannot be read is logged and dropped rather than thrown into the caller.
        try
        {
            var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
            // Three leading numbers and at least one card. [1, 20, 1, 101, 102, 103] is round 1
            // with 20 seconds, one new hand and three cards.
            if (numbers.Count < 4)
                return;

            // Has to be worked out before the next line overwrites round. The same round with its
            // overlay still open means a replaced hand, for which only the cards are redrawn.
            var rebuild = (int)numbers[0] != round || root is not { IsDestroyed: false };
            (round, due, rerolls) = ((int)numbers[0], Time.RealNow + numbers[1], (int)numbers[2]);
            offer.Clear();
            offer.AddRange(numbers.Skip(3));
            // Must precede FillCards, because RerollLook reads it to decide whether the button
            // takes taps.
            chosen = false;
            if (!rebuild)
            {
                FillCards();
                return;
            }

            // Choices belong to one round, so a new one starts with none.
            picked.Clear();
            Build();
            if (round < 2)
                LoanFx.Preload();
        }
        catch (Exception failure)
        {
            Log.Warning("CardPick offer: " + failure);
        }
    }

    /// <summary>Somebody has taken a card: [unit id, card id].</summary>
    public static void Picked(byte[]? data)
    {
        try
        {
            var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
            if (numbers.Count < 2)
                return;

            var (player, card) = (numbers[0], numbers[1]);
            picked[player] = card;
            var me = Me;
            var self = me != null && player == me.id;
            var mate = me != null && !self && TeamOf(player) == me.teamId;
            if (seatCheck.TryGetValue(player, out var check))
                check.Node.Active = true;
            // The player and teammates see the name of the card; for an opponent, or a card that
            // the table does not know, the note says only that a choice was made.
            if (seatNote.TryGetValue(player, out var note))
                note.Text = (self || mate) && LoanUi.Get(card) is { } known ? known.Name : Chose;

            if (!self)
                return;

            // Added before Hud runs, since Hud draws the strip from this list.
            mine.Add(card);
            Hud();
            Close(CloseAfterPick);
        }
        catch (Exception failure)
        {
            Log.Warning("CardPick picked: " + failure);
        }
    }

    /// <summary>
    /// Takes the position of a card in the current hand, not its id, or Reroll for a new hand.
    /// </summary>
    public static void Send(long n) => Game.GetInstance().sessionBattle.LoanPick(n);

    /// <summary>
    /// Gives up the reference at once even when the node lives on for the delay. An Offer that
    /// arrives in that time therefore builds a new overlay and does not fill the one that is going
    /// away.
    /// </summary>
    public static void Close(float delay)
    {
        if (root is not { IsDestroyed: false })
        {
            (root, timer) = (null, null);
            return;
        }

        if (delay <= 0)
            root.DestroyNow();
        else
            root.Destroy(delay);
        root = null;
        timer = null;
    }

    /// <summary>
    /// Gives -1 without a battle, for an unknown unit, for one that is not a player, and for a
    /// player whose add flag is not true.
    /// </summary>
    public static int TeamOf(long playerId) =>
        Core?.getUnit((int)playerId) is Player { add: true } player ? player.teamId : -1;

    /// <summary>
    /// Removes any old overlay first, and the seat tables with it, because their labels belonged to
    /// that overlay. Round 1 gets the large layout with team strips; later rounds get a compact
    /// one.
    /// </summary>
    static void Build()
    {
        Close(0);
        seatNote.Clear();
        seatCheck.Clear();
        var large = round < 2;

        root = new Node("CardPick");
        root.Add<CanvasScaler>(scaler => scaler.Mode = ScreenMatch.Expand);
        root.Add<Canvas>(canvas => (canvas.Space, canvas.Order) = (CanvasSpace.Overlay, OverlayOrder));
        root.Add<Ticker>();

        if (large)
        {
            // Covers the screen and takes input, so taps beside the cards do not reach the battle.
            // The compact hand has no such cover.
            var dim = Kit.Img(root, "Dim", null);
            dim.Node.Fill();
            (dim.Color, dim.TakesInput) = (new Color(0.02f, 0.03f, 0.08f, 0.66f), true);
        }

        var titleW = large ? 470 : 230;
        var titleSprite = LoanUi.Spr("title");
        var titleY = large ? 252 : -21.85f;
        // The height follows the picture's own proportion; without a picture it is 0.3 of the
        // width, so 141 for 470.
        Kit.Img(root, "Title", titleSprite).Node.At(0, titleY, titleW, titleSprite is { } t ? titleW * t.Size.Y / t.Size.X : 0.3f * titleW);

        var clock = large ? 74 : 44;
        var timerImage = Kit.Img(root, "Timer", LoanUi.Spr("timer"));
        timerImage.Node.At(0, titleY - (large ? 66 : 34), clock, clock);
        timer = Kit.Txt(timerImage.Node, "N", large ? 38 : 26, Color.White, Alignment.Center);
        timer.Node.Fill();
        Kit.Outline(timer, new Color(0.35f, 0.05f, 0.05f), 2);

        cardsRt = root.Group("Cards");
        cardsRt.At(0, large ? -18 : -150);
        // Scales the whole group, so FillCards can place cards in full-size units for both
        // layouts. A compact card comes out about 112 × 176.
        cardsRt.LocalScale = new Vector2(large ? 1 : CompactScale);

        rerollBtn = Kit.Img(root, "Reroll", LoanUi.Spr("btn_doithe"));
        rerollBtn.Node.At(0, large ? -239.53f : -264.15f, large ? 250 : 150, large ? 70 : 42);
        rerollText = Kit.Txt(rerollBtn.Node, "Text", large ? 28 : 17, new Color(0.35f, 0.16f, 0.02f), Alignment.Center);
        Kit.Frac(rerollText.Node, 0.28f, 0, 0.96f, 1);
        // Bound once per overlay: a new hand replaces the cards but keeps this button.
        Kit.Press(rerollBtn, AskNewHand);

        if (large)
            Teams();

        // Needs cardsRt, rerollBtn and rerollText from above; without them it would draw no cards
        // or leave the button's text empty.
        FillCards();
        Hud();
    }

    static void FillCards()
    {
        if (cardsRt == null)
            return;

        // Goes through a copy, because destroying a child changes the collection being walked.
        cardsRt.Children.ToList().ForEach(child => child.DestroyNow());
        var (n, shown) = (offer.Count, Math.Min(offer.Count, 4));
        // Cards are 216 wide, which leaves gaps of 34 for up to three and 20 for four.
        var step = n > 3 ? 236 : 250;
        for (var k = 0; k < shown; k++)
        {
            // An unknown id still gets a card, named "?", and can be chosen, since only its
            // position is sent.
            var card = LoanUi.Get(offer[k]) ?? new LoanUi.Card { Id = offer[k], Name = "?" };
            var view = CardView(cardsRt, card, CW, CH, withDesc: true);
            // Centres the row on 0: three cards stand at -250, 0 and 250 with the middle one
            // raised by 10, four at -354, -118, 118 and 354.
            view.At(step * (k - (shown - 1) / 2f), n == 3 && k == 1 ? 10 : 0);
            // The loop has a single k for all its lambdas; without this copy, every tap would read
            // its final value.
            var (index, chosenView) = (k, view);
            Kit.Press(view.Require<Image>(), () => Choose(index, chosenView), look: false);
        }

        RerollLook();
    }

    static void RerollLook()
    {
        if (rerollBtn == null || rerollText == null)
            return;

        rerollText.Text = "Đổi thẻ (" + rerolls + ")";
        var off = rerolls <= 0;
        // If the dull picture is missing, the button keeps its present one and is still closed to
        // taps below.
        if (off && LoanUi.Spr("btn_doithe_off") is { } dull)
            rerollBtn.Sprite = dull;
        else if (!off)
            rerollBtn.Sprite = LoanUi.Spr("btn_doithe");
        rerollBtn.TakesInput = !off && !chosen;
    }

    /// <summary>
    /// Locks the hand before sending, so only one choice goes out. The overlay stays open until the
    /// server's Picked message names this player.
    /// </summary>
    static void Choose(int k, Node card)
    {
        if (chosen || k >= offer.Count || cardsRt == null)
            return;

        chosen = true;
        foreach (var other in cardsRt.Children)
        {
            if (other == card)
            {
                other.LocalScale = new Vector2(1.08f);
                continue;
            }

            other.LocalScale = new Vector2(0.92f);
            // Darkens the colour but keeps the alpha, so the card's clear touch image stays
            // invisible.
            foreach (var graphic in other.GetAllInChildren<Graphic>(includeHidden: true))
                graphic.Color = new Color(graphic.Color.R * 0.55f, graphic.Color.G * 0.55f, graphic.Color.B * 0.55f, graphic.Color.A);
        }

        rerollBtn?.TakesInput = false;
        Send(k);
    }

    static void AskNewHand()
    {
        if (chosen || rerolls <= 0)
            return;

        // Set to 0 without waiting for the answer, so that a second tap sends nothing; the next
        // Offer brings the server's own count.
        rerolls = 0;
        RerollLook();
        Send(Reroll);
    }

    static void Teams()
    {
        if (Core is not { } core || Me is not { } me)
            return;

        var players = core.lstPlayerId.Select(core.getUnit).OfType<Player>().ToList();
        // False sorts before true, so the player comes first and teammates follow by id. Strip
        // shows only the first two of each list.
        var own = players.Where(player => player.teamId == me.teamId).OrderBy(player => player != me).ThenBy(player => player.id);
        var other = players.Where(player => player.teamId != me.teamId);
        Strip("team_blue", -478, [.. own]);
        Strip("team_red", 478, [.. other]);
    }

    static void Strip(string sprite, float x, List<Player> players)
    {
        var strip = Kit.Img(root!, "Strip_" + sprite, LoanUi.Spr(sprite));
        strip.Node.At(x, -10, 150, 340);
        var outline = new Color(0, 0, 0, 0.8f);
        foreach (var (i, player) in players.Take(2).Index())
        {
            // The first seat lies at 62 and the second at -70; the check, name and note below are
            // placed from the same y.
            var y = 62 - 132 * i;
            var slot = Kit.Img(strip.Node, "Slot", Circle());
            slot.Node.At(0, y, 84, 84);
            slot.Node.Add<Mask>(mask => mask.ShowsGraphic = false);
            Kit.Img(slot.Node, "Ava", Util.createUserAvatar(player.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR))).Node.Fill();

            var check = Kit.Img(strip.Node, "Check", LoanUi.Spr("badge_check"));
            check.Node.At(34, y - 30, 34, 34);
            check.Node.Active = picked.ContainsKey(player.id);
            seatCheck[player.id] = check;

            var name = Kit.Txt(strip.Node, "Name", 15, Color.White, Alignment.Center);
            name.Node.At(0, y - 56, 140, 22);
            // Escaped so that markup characters in a player's name appear as plain text.
            name.Text = RichText.Escape(player.screenName);
            Kit.Outline(name, outline, 1.2f);

            var note = Kit.Txt(strip.Node, "Note", 13, new Color(1, 0.9f, 0.55f), Alignment.Center);
            note.Node.At(0, y - 76, 140, 20);
            note.Text = Choosing;
            Kit.Outline(note, outline, 1.2f);
            seatNote[player.id] = note;
        }
    }

    /// <summary>The round mask of the strips' avatars, made once.</summary>
    public static Sprite Circle() => circle ??= Disc("loan_circle");

    /// <summary>A white disc of 96 pixels with a soft edge.</summary>
    internal static Sprite Disc(string name)
    {
        const int Side = 96;
        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Pixels 0 to 95 have their centre at 47.5. Up to a distance of 47 the disc is
                // opaque, and from 48 on it is clear; pixel (0, 47), 47.503 away, gets an alpha of
                // 127.
                var d = MathF.Sqrt((x - 47.5f) * (x - 47.5f) + (y - 47.5f) * (y - 47.5f));
                texture.SetPixel(x, y, new Pixel(255, 255, 255, (byte)Maths.Round(Maths.Clamp01(48 - d) * 255)));
            }
        }

        return new Sprite(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), 100, name);
    }

    /// <summary>The strip of the cards taken in this battle, below the pick overlay; it outlives scene loads until the battle is gone.</summary>
    static void Hud()
    {
        // The strip is rebuilt whole each time, so the old one must go at once or both would be
        // drawn.
        if (hud is { IsDestroyed: false })
            hud.DestroyNow();
        hud = null;
        if (mine.Count == 0)
            return;

        hud = new Node("LoanCards");
        hud.KeepAcrossScenes();
        hud.Add<CanvasScaler>(scaler => scaler.Mode = ScreenMatch.Expand);
        hud.Add<Canvas>(canvas => (canvas.Space, canvas.Order) = (CanvasSpace.Overlay, HudOrder));
        hud.Add<HudLife>();
        // Cards missing from the table drop out before they are numbered, so they leave no gap in
        // the strip.
        foreach (var (i, card) in mine.Select(LoanUi.Get).OfType<LoanUi.Card>().Index())
        {
            var frame = Kit.Img(hud, "Card", LoanUi.Spr("frame_" + LoanUi.TierKey(card.Tier)));
            // Frames start at 30, 78, 126 and so on, 8 apart. The height keeps the face's
            // proportion: 40 × 518 / 330 = 62.79.
            frame.Node.Pin(Alignment.TopLeft, 30 + 48 * i, -118).Sized(40, 62.79f);
            var art = Kit.Img(frame.Node, "Art", LoanUi.Spr("cards/" + card.Code));
            // The art is a child of its frame and moves to the back of the frame's children.
            art.Node.MoveToBack();
            Place(art.Node, Art.X, Art.Y, Art.W, Art.H);
        }
    }

    /// <summary>Counts the hand's seconds down on the real clock; nothing happens at 0, since the server takes a card.</summary>
    public sealed class Ticker : Component
    {
        /// <summary>
        /// Confirming searches the scene by name, so it runs four times a second and not on every
        /// frame.
        /// </summary>
        const float LookEvery = 0.25f;

        float nextLook;

        protected override void OnFrame()
        {
            // The scene's confirmations, such as the lost connection's, lie under every overlay: the hand steps aside for them.
            if (Time.RealNow >= nextLook && Node.Get<Canvas>() is { } canvas)
            {
                nextLook = Time.RealNow + LookEvery;
                canvas.Enabled = !Confirming();
            }

            // Close clears the timer while a delayed overlay is still alive, so this component can
            // outlast it.
            if (timer == null)
                return;

            // Rounds up, so 0.2 seconds left still shows 1, and 0 appears only once the time is
            // up.
            var left = Math.Max(0, (int)MathF.Ceiling(due - Time.RealNow));
            var text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (timer.Text != text)
                timer.Text = text;
        }
    }

    /// <summary>
    /// Without an active "CanvasPopup" the search yields null, which compares as false, and the
    /// hand stays visible.
    /// </summary>
    static bool Confirming() =>
        Node.FindActive("CanvasPopup")?.Children.Any(child => child.Active && child.Name.StartsWith("PopupConfirm", StringComparison.Ordinal)) == true;

    /// <summary>Takes the strip away, and forgets the battle's cards, once no battle scene is left.</summary>
    public sealed class HudLife : Component
    {
        const float Period = 0.5f;

        /// <summary>
        /// Starts at 0, so the first look is not held back by the period.
        /// </summary>
        public float next;

        protected override void OnFrame()
        {
            if (Time.RealNow < next)
                return;

            next = Time.RealNow + Period;
            // Any battle scene keeps the strip alive, which lets it survive a load from one battle
            // scene to another unless a check falls between them.
            if (GameScene.Find() != null)
                return;

            // The static state is reset here because destroying the node would leave it in place
            // for the next battle.
            round = 0;
            mine.Clear();
            hud = null;
            Node.Destroy();
        }
    }
}
