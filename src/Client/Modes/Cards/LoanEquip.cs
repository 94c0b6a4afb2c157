/*
 * Holds a client copy of two chosen card ids and the owned ids, and draws it as the room's slot
 * buttons and as the popup. Slots builds the buttons and asks for the loadout; Take overwrites the
 * copy with the answer and redraws both. In the popup, a press on a slot moves the selection,
 * while a press on a card goes through Put, which changes the copy, redraws and sends it. The
 * static fields outlive the nodes, so FillBar and FillPopup first check that theirs still exist.
 */
namespace Port.UI;

/// <summary>
/// The two mythic cards that a player brings to a card battle: the slot buttons of the card-mode room, and the popup that
/// puts owned cards into them. The server keeps the loadout; every change sends it whole, and every answer redraws it.
/// </summary>
public static class LoanEquip
{
    public const int Op = NetConstants.LOAN_STATUS;

    const string Title = "THẺ THẦN THOẠI";
    const float FaceW = 92;
    const float FaceH = 144.41f;
    const float Step = 108;
    const string NoCards = "Bạn chưa có thẻ Thần thoại.\nMua trong sự kiện để trang bị.";

    static readonly string[] SlotNames = ["Đầu trận", "Phút 1:30"];
    /// <summary>
    /// Card ids by slot; 0 is an empty slot. Loadout hands out this same array, so its readers see
    /// later changes.
    /// </summary>
    static readonly long[] slots = [0, 0];
    static readonly List<long> owned = [];
    /// <summary>
    /// Index of the slot that the next card goes into, 0 or 1, so that 1 - sel is the other one.
    /// </summary>
    static int sel;
    static Node? bar;
    /// <summary>
    /// Buttons in the same order as slots. They may belong to a room that is already gone, so test
    /// IsDestroyed before use.
    /// </summary>
    static readonly Image?[] barSlots = [null, null];
    static Node? root;
    static Node? popupBody;

    static readonly Color Shade = new(0, 0, 0, 0.8f);

    public static IReadOnlyList<long> Loadout => slots;

    public static IReadOnlyList<long> Owned => owned;

    public static int Selected => sel;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>Forgets the last player's loadout, so that the next account sees only its own.</summary>
    public static void Forget()
    {
        (slots[0], slots[1], sel) = (0, 0, 0);
        owned.Clear();
    }

    /// <summary>The two slot buttons, side by side about (x, y); then the loadout is asked for.</summary>
    public static void Slots(Node layer, float x, float y, float w)
    {
        for (var i = 0; i < 2; i++)
        {
            var slot = Kit.Img(layer, "LoanSlot" + i, LoanUi.Spr("frame_thanthoai"));
            // The offsets are -0.5 and +0.5 of a step: with w = 50 the buttons sit 32 left and
            // right of x, each about 78.5 high.
            slot.Node.At((w + 14) * (i - 0.5f) + x, y, w, w * 518 / 330);
            Kit.Press(slot, Open);
            barSlots[i] = slot;
        }

        bar = layer;
        // Draws what is already known first, so the buttons are not bare until the answer comes.
        FillBar();
        Ask();
    }

    /// <summary>
    /// Same request as Set, but with -1 twice, which is neither the 0 of an empty slot nor an id
    /// that Known accepts.
    /// </summary>
    public static void Ask() => Session.LoanEquip(-1, -1);

    public static void Set() => Session.LoanEquip(slots[0], slots[1]);

    /// <summary>The server's loadout: [slot 1, slot 2, owned mythic ids...].</summary>
    public static void Take(byte[]? data)
    {
        try
        {
            // Parsing comes before any change, so an answer that fails here is logged and leaves
            // the old loadout standing. A short one reads as empty slots; [7, 0, 7, 9] gives card
            // 7 in the first slot, an empty second, and 7 and 9 owned.
            var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
            (slots[0], slots[1]) = (numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1));
            owned.Clear();
            owned.AddRange(numbers.Skip(2));
            FillBar();
            FillPopup();
        }
        catch (Exception failure)
        {
            Log.Warning("LoanEquip: " + failure);
        }
    }

    public static void Open()
    {
        if (root != null)
            return;

        var frame = Kit.Popup("LoanEquip", Title, 820, 500, Close, out var popup);
        root = popup;
        popupBody = frame.Group("Body");
        Kit.Frac(popupBody, 0.06f, 0.2f, 0.94f, 0.93f);
        // Starts on the second slot only when the first is filled and the second is empty; with
        // both filled or both empty it starts on the first.
        sel = Known(slots[0]) != null && Known(slots[1]) == null ? 1 : 0;
        FillPopup();
        Ask();
    }

    public static void Close()
    {
        // Clearing root lets Open build a new popup, and clearing popupBody makes FillPopup do
        // nothing when an answer arrives later.
        Kit.ClosePopup(root);
        (root, popupBody) = (null, null);
    }

    /// <summary>Puts an owned card into the selected slot, or takes it off when it is there already; then sends the loadout.</summary>
    public static void Put(long id)
    {
        // Expects an id above 0, as Cell passes it, since 0 would match an empty slot. With slots
        // [7, 0] and the second selected, Put(7) empties the first and fills the second, so a card
        // never sits in both.
        var at = Array.IndexOf(slots, id);
        if (at == sel)
        {
            slots[sel] = 0;
        }
        else
        {
            if (at >= 0)
                slots[at] = 0;
            slots[sel] = id;
            // Moves on to the other slot if that is empty: from [0, 0], Put(7) gives [7, 0] and
            // selects the second; Put(9) then gives [7, 9] and the selection stays.
            if (slots[1 - sel] == 0)
                sel = 1 - sel;
        }

        FillPopup();
        FillBar();
        Set();
    }

    public static void FillBar()
    {
        foreach (var slot in barSlots)
        {
            if (slot == null || slot.Node.IsDestroyed)
                continue;

            slot.Node.DestroyChildren();
            // The position in barSlots is also the index into slots; null entries were skipped
            // above, so the match is this button.
            var index = Array.IndexOf(barSlots, slot);
            if (Known(slots[index]) is { } card)
            {
                slot.Color = Color.White;
                var art = Kit.Img(slot.Node, "Art", LoanUi.Spr("cards/" + card.Code));
                CardPick.Place(art.Node, CardPick.Art.X, CardPick.Art.Y, CardPick.Art.W, CardPick.Art.H);
                art.Node.MoveToBack();
                slot.Node.MoveToFront();
            }
            else
            {
                slot.Color = Color.White.WithAlpha(0.5f);
                Plus(slot.Node, 30, 0.9f).Node.Add<Outline>(o => (o.Color, o.Distance) = (new Color(0, 0, 0, 0.7f), new(1.5f, -1.5f)));
            }
        }
    }

    public static void FillPopup()
    {
        if (popupBody is not { IsDestroyed: false } body)
            return;

        // The body is rebuilt from nothing each time. The children are copied to a list first
        // because DestroyNow changes the collection being walked.
        body.Children.ToList().ForEach(child => child.DestroyNow());
        for (var i = 0; i < 2; i++)
        {
            var x = Step * i - 287;
            var slot = Known(slots[i]) is { } card ? CardPick.CardView(body, card, FaceW, FaceH, withDesc: false) : Empty(body, FaceW, FaceH);
            slot.At(x, 20);
            if (i == sel)
                slot.LocalScale = new Vector2(1.08f);
            // The handler needs its own copy: i is shared by the whole loop and stands at 2 by the
            // time anyone presses.
            var index = i;
            Kit.Press(slot.Require<Image>(), () => Select(index), look: false);

            var when = Kit.Txt(body, "When", 18, i == sel ? new Color(1, 0.86f, 0.36f) : Color.White, Alignment.Center);
            when.Node.At(x, -74, 108, 26);
            when.Text = i == sel ? "> " + SlotNames[i] : SlotNames[i];
            Kit.Outline(when, Shade, 1.2f);
        }

        var what = Kit.Txt(body, "What", 15, new Color(1, 0.95f, 0.85f), Alignment.Top);
        what.Node.At(-233, -132, 230, 84);
        (what.BestFit, what.MinSize) = (true, 11);
        // A slot whose id is missing from the card table reads as empty here too, as Known gives
        // null for it.
        what.Text = Known(slots[sel]) is { } selected
            ? "<b><color=#" + LoanGuide.TierHex(selected.Tier) + ">" + selected.Name + "</color></b>\n" + selected.Desc
            : "Ô " + (sel + 1) + " trống";
        Kit.Outline(what, Shade, 1.2f);

        // Known gives null for an owned id that the card table lacks, and OfType drops it, so Cell
        // gets only real cards.
        var cards = owned.Select(Known).OfType<LoanUi.Card>().ToList();
        var own = Kit.Txt(body, "Own", 16, new Color(1, 0.93f, 0.75f), Alignment.Center);
        (own.BestFit, own.MinSize) = (true, 11);
        Kit.Outline(own, Shade, 1.2f);
        if (owned.Count == 0)
        {
            own.Node.At(124, 20, 320, 160);
            own.Text = NoCards;
            return;
        }

        own.Node.At(124, 128, 320, 40);
        own.Text = "Thẻ trong ô tự có hiệu lực (ô 1: đầu trận, ô 2: phút 1:30)\nChạm thẻ để đặt vào ô " + (sel + 1);
        var grid = Grid(body);
        foreach (var card in cards)
            Cell(grid, card);
    }

    /// <summary>An empty slot: the mythic frame, faded, with a "+".</summary>
    public static Node Empty(Node parent, float w, float h)
    {
        // The returned node carries the Image itself, which FillPopup requires in order to make
        // the slot pressable.
        var empty = Kit.Img(parent, "Empty", LoanUi.Spr("frame_thanthoai"));
        empty.Node.Sized(w, h);
        empty.Color = Color.White.WithAlpha(0.45f);
        Plus(empty.Node, 40, 0.8f);
        return empty.Node;
    }

    static void Select(int index)
    {
        // The selection is local: it is redrawn, but nothing is sent until a card is put.
        sel = index;
        FillPopup();
    }

    static Label Plus(Node parent, float size, float alpha)
    {
        var plus = Kit.Txt(parent, "Plus", size, Color.White.WithAlpha(alpha), Alignment.Center);
        plus.Text = "+";
        plus.Node.Fill();
        return plus;
    }

    static Node Grid(Node body)
    {
        var view = Kit.Img(body, "Own", null);
        view.Node.At(124, -42, 430, 262);
        // Four cells of 102, three gaps of 4 and 4 of padding on each side make 428, which just
        // fits the view's 430.
        return LoanUi.CardGrid(view, new Vector2(102, 206.41f), new Vector2(4, 8), new Padding(4, 4, 4, 18), 4);
    }

    static void Cell(Node grid, LoanUi.Card card)
    {
        // The height is the face's 144.41 plus 58 for the description, with 4 between them.
        var cell = grid.Group("Cell_" + card.Code, 102, 206.41f);
        var face = CardPick.CardView(cell, card, FaceW, FaceH, withDesc: false);
        face.Pin(Alignment.Top, 0, -72.21f);
        Kit.Press(face.Require<Image>(), () => Put(card.Id), look: false);

        // Anchored along the cell's bottom edge and 58 high. It takes no input, and text that is
        // too long even at size 9 is cut off.
        var desc = Kit.Txt(cell, "Desc", 12, new Color(1, 0.95f, 0.85f), Alignment.Top);
        desc.Node.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        desc.Node.Pivot = new Vector2(0.5f, 0);
        (desc.Node.SizeDelta, desc.Node.AnchoredPosition) = (new Vector2(0, 58), Vector2.Zero);
        (desc.Text, desc.BestFit, desc.MinSize, desc.TakesInput, desc.Truncates) = (card.Desc, true, 9, false, true);
        Kit.Outline(desc, Shade, 1.2f);

        if (slots.Contains(card.Id))
            Kit.Img(face, "In", LoanUi.Spr("badge_check")).Node.At(28, 50, 28, 28);
    }

    /// <summary>
    /// The one test for a filled slot: 0, a negative id and an id outside the current card table
    /// all give null.
    /// </summary>
    static LoanUi.Card? Known(long id) => id > 0 ? LoanUi.Get(id) : null;
}
