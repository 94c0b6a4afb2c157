namespace Port.UI;

// The card face: art, frame, tier, name and effect, on a 330 × 518 drawing that every card view keeps the shape of.
public static partial class CardPick
{
    const float FaceW = 330;
    const float FaceH = 518;
    const float GlowMargin = 60;

    /// <summary>The face's regions as fractions of it, from the upper left: x, y, width, height.</summary>
    public static readonly (float X, float Y, float W, float H) Art = Region(32, 99, 265, 216);
    public static readonly (float X, float Y, float W, float H) NameBox = Region(50, 326, 230, 37);
    public static readonly (float X, float Y, float W, float H) DescBox = Region(42, 383, 246, 75);
    public static readonly (float X, float Y, float W, float H) TierBox = Region(102, 48, 126, 46);

    static (float, float, float, float) Region(float x, float y, float w, float h) => (x / FaceW, y / FaceH, w / FaceW, h / FaceH);

    /// <summary>A card of w × h under <paramref name="parent"/>, its whole face a touch area.</summary>
    public static Node CardView(Node parent, LoanUi.Card card, float w, float h, bool withDesc)
    {
        var view = parent.Group("Card_" + card.Code, w, h);
        view.Add<Image>(image => image.Color = Color.Clear);
        var tier = LoanUi.TierKey(card.Tier);

        var glow = Kit.Img(view, "Glow", LoanUi.Spr("glow_" + tier));
        glow.Node.Fill(-w * GlowMargin / FaceW);
        Place(Kit.Img(view, "Art", ArtOf(card)).Node, Art.X, Art.Y, Art.W, Art.H);
        Kit.Img(view, "Frame", LoanUi.Spr("frame_" + tier)).Node.Fill();

        // Small faces let their words shrink below the usual floor rather than leave their boxes.
        var tierSize = Maths.Round(h * 0.05f);
        var tierLabel = Kit.Txt(view, "Tier", tierSize, Color.White, Alignment.Center);
        Place(tierLabel.Node, TierBox.X, TierBox.Y, TierBox.W, TierBox.H);
        (tierLabel.Text, tierLabel.BestFit, tierLabel.MinSize) = (LoanUi.TierNames[LoanUi.Tier(card.Tier)], true, tierSize / 2f);
        Kit.Outline(tierLabel, new Color(0.1f, 0.05f, 0.2f), 1.5f);

        var nameSize = Maths.Round(h * 0.07f);
        var name = Kit.Txt(view, "Name", nameSize, Color.White, Alignment.Center);
        Place(name.Node, NameBox.X, NameBox.Y, NameBox.W, NameBox.H);
        (name.Text, name.BestFit, name.MinSize, name.Truncates) = (card.Name, true, Math.Min(10, nameSize / 2f), true);
        Kit.Outline(name, new Color(0.12f, 0.06f, 0.25f), 2);

        if (withDesc)
        {
            var descSize = Maths.Round(h * 0.052f);
            var desc = Kit.Txt(view, "Desc", descSize, new Color(0.32f, 0.2f, 0.1f), Alignment.Center);
            Place(desc.Node, DescBox.X, DescBox.Y, DescBox.W, DescBox.H);
            (desc.Text, desc.BestFit, desc.MinSize, desc.Truncates) = (card.Desc, true, Math.Min(9, descSize / 2f), true);
        }

        return view;
    }

    /// <summary>A card's art; none for a card that the table does not know, which has no code.</summary>
    public static Sprite? ArtOf(LoanUi.Card card) => card.Code.Length > 0 ? LoanUi.Spr("cards/" + card.Code) : null;

    /// <summary>Anchors a view to a box given in fractions of its parent, from the upper left.</summary>
    public static void Place(Node region, float x, float y, float w, float h) => Kit.Frac(region, x, y, x + w, y + h);
}
