/*
 * Builds the help popup from fixed rules text and the current card table. Button places the round
 * "!" whose press calls Open; Open puts the rules on the left and one Row per card in the
 * scrolling List on the right. The popup is built anew at each opening, so it shows the table as
 * it is then. TierHex also serves the loadout popup, which colours card names with it.
 */
namespace Port.UI;

/// <summary>The card mode's help: a round "!" on the room's top layer opens the rules beside the whole card table.</summary>
public static class LoanGuide
{
    const string Rules =
        "CÁCH CHƠI\n\n- 2 đánh 2, ghép trận như Xếp hạng (thiếu người thì có bot)\n- Vào trận bằng nhân vật, pet, bom của bạn; bom, lửa, tốc độ tối đa; máu và sát thương như nhau\n- Đầu trận và phút 1:30: chọn 1 trong 3 thẻ (đổi thẻ 1 lần)\n- Thẻ Thần thoại: trang bị ở 2 ô dưới bảng luật, ô 1 có từ đầu trận, ô 2 từ phút 1:30\n- Bom ít sát thương, thẻ mới là sức mạnh chính\n- Không mất cúp";

    /// <summary>
    /// Indexed by tier, 1 to 4; the blank at 0 only fills the place.
    /// </summary>
    static readonly string[] TierHexes = ["", "e6e9ee", "ffd75a", "7fe3ff", "ff9a3c"];
    static readonly Color Rim = new(0.45f, 0.16f, 0.02f);

    static Node? root;
    static Sprite? disc;

    /// <summary>
    /// LoanUi.Tier clamps first, so the index stays in range: 0 gives the colour of tier 1, and 9
    /// that of tier 4.
    /// </summary>
    public static string TierHex(int tier) => TierHexes[LoanUi.Tier(tier)];

    public static Sprite Disc() => disc ??= CardPick.Disc("loan_disc");

    public static void Button(Node layer, float x, float y)
    {
        var button = Kit.Img(layer, "LoanGuide", Disc());
        button.Node.At(x, y, 46, 46);
        button.Color = new Color(1, 0.78f, 0.2f);
        Kit.Outline(button, Rim, 2.5f);

        // The mark fills the whole button, so it must not take input, or it would lie between the
        // finger and the button.
        var mark = Kit.Txt(button.Node, "Mark", 32, Color.White, Alignment.Center);
        (mark.Text, mark.TakesInput) = ("!", false);
        mark.Node.Fill();
        Kit.Outline(mark, Rim, 2);
        Kit.Press(button, Open);
    }

    public static void Open()
    {
        // A second press while the popup is open does nothing; Close sets root back to null.
        if (root != null)
            return;

        var frame = Kit.Popup("LoanGuide", "LOẠN CHIẾN", 900, 560, Close, out var popup);
        root = popup;
        var body = frame.Group("Body");
        Kit.Frac(body, 0.06f, 0.2f, 0.94f, 0.885f);

        var rules = Kit.Txt(body, "Rules", 17, new Color(1, 0.93f, 0.78f), Alignment.TopLeft);
        Kit.Frac(rules.Node, 0, 0, 0.3f, 1);
        (rules.Text, rules.BestFit, rules.MinSize) = (Rules, true, 11);
        Kit.Outline(rules, new Color(0, 0, 0, 0.7f), 1.2f);

        var list = List(body);
        // Highest tier first, then by id, so the order does not hang on how the dictionary was
        // filled.
        var cards = LoanUi.Cards.Values.OrderByDescending(card => card.Tier).ThenBy(card => card.Id);
        foreach (var card in cards)
            Row(list, card);
    }

    public static void Close()
    {
        Kit.ClosePopup(root);
        root = null;
    }

    static Node List(Node body)
    {
        var view = Kit.Img(body, "View", null);
        // Starts at 0.32 while the rules end at 0.3, which leaves a narrow gap between them.
        Kit.Frac(view.Node, 0.32f, 0, 1, 1);
        return LoanUi.CardGrid(view, new Vector2(262, 122.16f), new Vector2(10, 10), new Padding(4, 6, 4, 6), 2);
    }

    static void Row(Node list, LoanUi.Card card)
    {
        var cell = list.Group("Row_" + card.Code, 262, 122.16f);
        var back = cell.Add<Image>(image => image.Color = new Color(0, 0, 0, 0.28f));
        back.TakesInput = false;

        // 74 by 116.16 keeps the proportions of the 92 by 144.41 face in the loadout popup, and
        // leaves 6 of the row's height free.
        var face = CardPick.CardView(cell, card, 74, 116.16f, withDesc: false);
        face.Pin(Alignment.Left, 43, 0);

        var text = Kit.Txt(cell, "Text", 15, new Color(1, 0.95f, 0.85f), Alignment.Left);
        text.Node.Fill(90, 4, 6, 4);
        (text.BestFit, text.MinSize) = (true, 11);
        text.Text = "<b><color=#" + TierHex(card.Tier) + ">" + card.Name + "</color></b>\n" + card.Desc;
        Kit.Outline(text, new Color(0, 0, 0, 0.75f), 1.2f);

        // Must come after the row's pictures and texts are made. With their input off, a drag that
        // starts on a row reaches the view behind, which does the scrolling.
        foreach (var graphic in cell.GetAllInChildren<Graphic>(includeHidden: true))
            graphic.TakesInput = false;
    }
}
