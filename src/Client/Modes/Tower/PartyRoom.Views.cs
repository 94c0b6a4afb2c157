/*
 * Builds the tower room's pictures, labels and buttons onto nodes that the scene already has,
 * looked up by path; a builder whose node is absent does nothing more. Plaque and BottomRow leave
 * their labels in static fields of PartyRoom, so that the texts can change later without another
 * lookup. Plaque must run before Strip, which fills the monster row that Plaque creates. The
 * builders add new nodes on each call, while Strip clears its row first and can be called again.
 */
namespace Port.UI;

// The backdrop, the plaque, the row beside the start button and the leaderboard's button.
public static partial class PartyRoom
{
    const string RightCard = "Canvas/PanelRoom/PanelRightTeam/Bgr";
    const string StartButton = "Canvas/PanelRoom/PanelRightTeam/ButtonStart";
    /// <summary>
    /// Chips are 132 wide, so this step leaves 38 between them, into which the next chip's
    /// overhanging icon reaches.
    /// </summary>
    const float ChipStep = 170;

    static readonly Color Ink = new(0.12f, 0.03f, 0.2f);
    static readonly Color DeepInk = new(0.2f, 0.04f, 0.3f);

    /// <summary>Lays the tower's backdrop over the room's large pictures; only the scene's own backdrop keeps showing.</summary>
    static void Backdrop()
    {
        var art = Resources.Load<Sprite>("tower/room_bg");
        if (art == null || Find("Canvas") is not { } canvas)
            return;

        // Only a direct child of the canvas counts. When there is none, each large picture below
        // gets the art instead of being hidden.
        var backdrop = canvas.Children.FirstOrDefault(child => child.Name == "Image");
        foreach (var image in canvas.GetAllInChildren<Image>(includeHidden: true))
        {
            // Size tells backdrops from ordinary pictures: one of 1000 by 300 is left alone, one
            // of 1000 by 400 is handled.
            if (image.Sprite == null || image.Node.Width < 900 || image.Node.Height < 380)
                continue;

            if (backdrop != null && image.Node != backdrop)
            {
                // Made transparent rather than inactive, so that the nodes under it still show.
                image.Color = Color.White.WithAlpha(0);
                continue;
            }

            (image.Sprite, image.Color, image.Mode, image.KeepsAspect) = (art, Color.White, ImageMode.Plain, false);
        }
    }

    static void Plaque()
    {
        // Hidden before the room is looked up, so the card goes even if no plaque can be built.
        if (Find(RightCard) is { } card)
            card.Active = false;
        if (Find("Canvas/PanelRoom") is not { } room)
            return;

        // Anchor and pivot are both at the top centre, so the plaque hangs 54 units below the
        // room's upper edge at any screen size.
        var plaque = Kit.Img(room, "TowerPlaque", Kit.Spr("plaque")).Node;
        (plaque.AnchorMin, plaque.AnchorMax, plaque.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        (plaque.Size, plaque.AnchoredPosition) = (new(700, 199.4856f), new(0, -54));

        floorTitle = Kit.Txt(plaque, "Floor", 40, Gold, Alignment.Center);
        Kit.Frac(floorTitle.Node, 0.1f, 0.33f, 0.63f, 0.6f);
        Kit.Outline(floorTitle, DeepInk, 2.5f);
        (floorTitle.BestFit, floorTitle.MinSize, floorTitle.Text) = (true, 22, "TẦNG …");

        var rule = Sliced(Kit.Img(plaque, "Rule", Kit.Spr("chip")));
        Kit.Frac(rule.Node, 0.11f, 0.6f, 0.63f, 0.79f);
        ruleIcon = Kit.Img(rule.Node, "Icon", Kit.Spr("rule_normal"));
        ruleIcon.KeepsAspect = true;
        ruleIcon.Node.Pin(Alignment.Left, 24, 0).Sized(30, 30);
        ruleText = Kit.Txt(rule.Node, "Text", 15, Color.White, Alignment.Left);
        // Starts 13% in, about 47 of the bar's 364 units, to leave room for the icon.
        Kit.Frac(ruleText.Node, 0.13f, 0.05f, 0.97f, 0.95f);
        (ruleText.BestFit, ruleText.MinSize) = (true, 10);

        strip = plaque.Group("Monsters");
        // The row gets 26% of the plaque's 700 units, which is 182. Three tiles of 54 with gaps of
        // 6 take 174; a fourth would need 234.
        Kit.Frac(strip, 0.64f, 0.34f, 0.9f, 0.82f);
        strip.AsRow(6, Alignment.Center);
    }

    static void BottomRow()
    {
        // The parent is needed too: the new nodes become the button's siblings, so its local
        // position serves as their origin.
        if (Find(StartButton) is not { Parent: { } parent } start)
            return;

        var (c, w, h) = (start.LocalPosition, start.Width, start.Height);
        var pick = Kit.Img(parent, "TowerPickButton", Kit.Spr("btn_violet"));
        // With centred pivots, half the button's width, a gap of 22 and half of this one's 200
        // give the offset of 122 + w / 2.
        pick.Node.At(c.X - 122 - w / 2, c.Y, 200, 72);
        Kit.Press(pick, TowerPick.Open);
        Kit.Outline(Kit.Label(pick.Node, "Chọn tầng", 26, Color.White), new Color(0.18f, 0.03f, 0.3f), 2);

        // The place of the rightmost chip, near the button's right end and above its top edge; the
        // others step left from it.
        var (x0, y0) = (c.X + w / 2 - 72, c.Y + h / 2 + 34);
        playsText = Chip(parent, "refresh", x0, y0);
        hpText = Chip(parent, "heart", x0 - ChipStep, y0);
        goldText = Chip(parent, "coins", x0 - 2 * ChipStep, y0);
        // Reached only when the start button was found, so the leaderboard's button depends on it
        // as well.
        Board();
    }

    /// <summary>
    /// Returns the chip's label still empty; the caller keeps it to write the value. The icon's
    /// name also makes the node's name unique in the row.
    /// </summary>
    static Label Chip(Node parent, string icon, float x, float y)
    {
        var chip = Sliced(Kit.Img(parent, "TowerChip_" + icon, Kit.Spr("chip")));
        chip.Node.At(x + 10, y, 132, 44);
        var picture = Kit.Img(chip.Node, "Icon", Kit.Spr(icon));
        picture.KeepsAspect = true;
        picture.Node.Pin(Alignment.Left, -4, 1).Sized(46, 46);

        var text = Kit.Txt(chip.Node, "Text", 18, Color.White, Alignment.Center);
        Kit.Frac(text.Node, 0.2f, 0, 0.92f, 1);
        text.Wraps = false;
        Kit.Outline(text, Ink, 1.5f);
        return text;
    }

    static void Board()
    {
        if (Find("Canvas/PanelRoom") is not { } room)
            return;

        var board = Kit.Img(room, "TowerBoard", Kit.Spr("tile"));
        (board.Node.AnchorMin, board.Node.AnchorMax) = (Vector2.One, Vector2.One);
        (board.Node.Size, board.Node.AnchoredPosition) = (new(84, 84), new(-70, -128));
        Kit.Press(board, TowerTop.Open);

        var trophy = Kit.Img(board.Node, "Trophy", Kit.Spr("trophy"));
        trophy.KeepsAspect = true;
        Kit.Frac(trophy.Node, 0.14f, 0.08f, 0.86f, 0.72f);
        var text = Kit.Txt(board.Node, "Text", 20, Gold, Alignment.Center);
        Kit.Frac(text.Node, 0, 0.62f, 1, 1.02f);
        text.Text = "BXH";
        Kit.Outline(text, DeepInk, 2);
    }

    /// <summary>The floor's monsters, each on a tile, in the plaque.</summary>
    static void Strip(IEnumerable<long> ids)
    {
        // The row is absent until Plaque has run, and the static field can outlive the scene that
        // held it.
        if (strip.OrNull() is not { } row)
            return;

        // Clearing first makes a repeated call replace the tiles; an empty list leaves an empty
        // row.
        row.DestroyChildren();
        foreach (var id in ids)
        {
            var tile = Kit.Img(row, "ava_" + id, Kit.Spr("tile")).Sized(54, 54);
            // The id is narrowed to int, so it has to fit that range.
            var face = Kit.Img(tile.Node, "Face", Util.CreateSpriteAvatarMonster((int)id));
            face.KeepsAspect = true;
            // A negative inset lets the face reach 5 units past each side of its tile, 64 across
            // on a tile of 54.
            face.Node.Fill(-5);
        }
    }

    /// <summary>Draws an image sliced when its sprite has a border.</summary>
    internal static Image Sliced(Image image)
    {
        // An image without a sprite fails the pattern and is drawn plain. The mode is chosen once,
        // so call this again after giving the image a sprite with a different border.
        image.Mode = image.Sprite is { Border.IsEmpty: false } ? ImageMode.Sliced : ImageMode.Plain;
        return image;
    }
}
