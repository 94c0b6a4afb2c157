/*
 * Draws the Christmas hub from one server state, and can be run again on an open hub. NoelHub.Show
 * builds the popup when there is none and then calls Fill, which lays every area over the shared
 * frame by fractions of its size. Area drops the old container of a name before making the new
 * one, so a refill replaces the contents instead of stacking them. The calendar goes day by day
 * through Dress and Gifts, while Hunt and Shop each put a picture, a chip and a button in their
 * area. Presses send a request or leave the hub; the drawn state changes only at the next Fill.
 */
using System.Globalization;

namespace Port.UI;

// Drawing the hub's areas from the server's state: the texts, the calendar's tiles with their gifts, and the two entries.
public static partial class NoelHub
{
    /// <summary>
    /// Calendar divides both the width and the height of its area by PerRow, so Shown has to stay
    /// within PerRow * PerRow, here 5 rows of 5.
    /// </summary>
    const int Shown = 25;
    const int PerRow = 5;
    const int Claimable = 1;
    const int Done = 2;
    const int Missed = 3;
    const int Later = 0;

    static readonly Color Band = new(0.08f, 0.03f, 0.12f, 0.62f);

    /// <summary>The areas of the frame: left, top, right and bottom, as shares of it from its upper left corner.</summary>
    public static readonly (float L, float T, float R, float B) Title = (0.275f, 0.078f, 0.729f, 0.169f),
        Date = (0.261f, 0.192f, 0.587f, 0.242f), Cur = (0.605f, 0.19f, 0.821f, 0.246f), LHead = (0.201f, 0.26f, 0.46f, 0.319f),
        Left = (0.086f, 0.318f, 0.566f, 0.911f), RtHead = (0.649f, 0.27f, 0.854f, 0.329f), Rt = (0.585f, 0.318f, 0.918f, 0.569f),
        RbHead = (0.646f, 0.596f, 0.857f, 0.652f), Rb = (0.585f, 0.639f, 0.918f, 0.901f), Foot = (0.297f, 0.938f, 0.707f, 0.986f);

    /// <summary>"còn 1 ngày 1 giờ", after the range when there is one; "đã kết thúc" once the event is over.</summary>
    public static string DateLine(JsonTree state)
    {
        var range = state["range"] is { Exists: true } given ? given.Text + " · " : "";
        if (!state["on"].Bool)
            return range + "đã kết thúc";

        // The value is the seconds left, not a point in time: 90000 gives 1 day and 3600 / 3600 =
        // 1 hour. Minutes are cut off, so 3599 reads as 0 days 0 hours.
        var ends = state["ends"].Long;
        return range + string.Create(CultureInfo.InvariantCulture, $"còn {ends / 86400} ngày {ends % 86400 / 3600} giờ");
    }

    /// <summary>The picture of a calendar tile, by its day's state, its place and the number of days.</summary>
    public static string TileOf(int state, int index, int days) => state switch
    {
        Claimable => "tile_today",
        Done => "tile_done",
        Missed => "tile_miss",
        _ => index >= days - 2 ? "tile_big" : "tile_lock",
    };

    /// <summary>A gift's amount: "1.5K" from a thousand on, else "x" and the amount.</summary>
    public static string Amount(long amount) => amount >= 1000 ? Kit.Short(amount) : "x" + amount.ToString(CultureInfo.InvariantCulture);

    public static void Fill(JsonTree state)
    {
        // The frame is null before Build and after Close, so a fill without an open hub does
        // nothing.
        if (frame.OrNull() is not { } hub)
            return;

        Words(Area(hub, "TitleText", Title), "SỰ KIỆN GIÁNG SINH", 40, Gold, Wine);
        // Words keeps text on one line; the date may carry a range in front, so wrapping is
        // switched on afterwards.
        var date = Words(Area(hub, "DateText", Date), DateLine(state), 20, Brown, null);
        (date.Wraps, date.Truncates) = (true, true);

        var cur = Area(hub, "CurText", Cur);
        var icon = Kit.Img(cur, "Icon", NoelUi.Icon());
        icon.KeepsAspect = true;
        // The icon's box reaches 15% past the strip at the top and bottom, which makes it taller
        // than the text beside it.
        Kit.Frac(icon.Node, 0.02f, -0.15f, 0.2f, 1.15f);
        var count = Kit.Txt(cur, "N", 20, Color.White, Alignment.Center);
        // The amount comes from the server's state, not from the local inventory that NoelUi.Count
        // reads.
        count.Text = NoelUi.Name() + ": " + state["candy"].Long.ToString(CultureInfo.InvariantCulture);
        Kit.Frac(count.Node, 0.2f, 0, 1, 1);
        Kit.Outline(count, Night, 1.5f);

        Words(Area(hub, "LHeadText", LHead), "LỊCH QUÀ NOEL", 26, Color.White, Wine);
        Words(Area(hub, "RtHeadText", RtHead), "SĂN QUÀ NOEL", 24, Color.White, Wine);
        Words(Area(hub, "RbHeadText", RbHead), "CỬA HÀNG NOEL", 24, Color.White, Wine);
        Words(Area(hub, "FootText", Foot), "Bỏ lỡ ngày nào là mất quà ngày đó", 18, Color.White, Wine);
        Calendar(Area(hub, "Days", Left), state["days"]);
        Hunt(Area(hub, "Hunt", Rt), state);
        Shop(Area(hub, "Shop", Rb), state);
    }

    /// <summary>A fresh container over an area of the frame, in place of an old one of its name.</summary>
    public static Node Area(Node hub, string name, (float L, float T, float R, float B) share)
    {
        hub.Find(name)?.DestroyNow();
        var area = new Node(name, hub);
        Kit.Frac(area, share.L, share.T, share.R, share.B);
        return area;
    }

    /// <summary>Centred text over a whole area that shrinks to fit, outlined unless the edge is null.</summary>
    public static Label Words(Node area, string text, float size, Color color, Color? edge)
    {
        // The text starts at the given size and may shrink to 10; what still does not fit is cut.
        var label = Kit.Txt(area, "Text", size, color, Alignment.Center);
        (label.Text, label.BestFit, label.MinSize, label.Truncates, label.Wraps) = (text, true, 10, true, false);
        label.Node.Stretch();
        if (edge is { } ink)
            Kit.Outline(label, ink, 2);
        return label;
    }

    static void Calendar(Node area, JsonTree days)
    {
        if (days.Count == 0)
        {
            Words(area, "Lịch quà mở từ ngày đầu sự kiện", 22, Color.White, Night);
            return;
        }

        // An area that has no layout yet reports no usable size, so it is worked out from the
        // shares: 0.48 * 1000 = 480 wide and 0.593 * 598.31, about 355, high. Cells are then 96 by
        // 71 and tiles about 66.7 square.
        var size = area.Size is { X: > 1, Y: > 1 } laid ? laid : new Vector2((Left.R - Left.L) * W, (Left.B - Left.T) * H);
        var (cw, ch) = (size.X / PerRow, size.Y / PerRow);
        var side = 0.94f * Math.Min(cw, ch);
        var n = days.Count;
        // Days past the 25th are not drawn, yet n stays the full count, so the two big tiles are
        // the last two of the whole event.
        for (var i = 0; i < Math.Min(n, Shown); i++)
        {
            var day = days[i];
            var state = day["s"].Int;
            var tile = Kit.Img(area, "Day" + (i + 1), Spr(TileOf(state, i, n)));
            tile.KeepsAspect = true;
            tile.Node.AnchorMin = tile.Node.AnchorMax = new Vector2(0, 1);
            tile.Node.Size = new Vector2(side, side);
            // Anchored at the area's upper left corner, so y runs negative downwards. Index 7 is
            // column 2, row 1: x = 96 * 2.5 = 240, y = -71 * 1.5, about -106.
            tile.Node.AnchoredPosition = new Vector2(cw / 2 + cw * (i % PerRow), -(ch / 2 + ch * (i / PerRow)));

            var number = Kit.Txt(tile.Node, "No", 17, Color.White, Alignment.TopLeft);
            number.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            Kit.Frac(number.Node, 0.08f, 0.02f, 0.9f, 0.4f);
            Kit.Outline(number, Color.Black, 1.5f);
            // This test for the last two days must match the one in TileOf, or the gift band lands
            // on a tile without the big picture.
            Dress(tile, day, state, i >= n - 2);
        }
    }

    static void Dress(Image tile, JsonTree day, int state, bool big)
    {
        // Only today's tile and the big tiles still to come get extras; the others keep just their
        // picture and number.
        if (state == Claimable)
        {
            Gifts(tile.Node, day["r"], 0.18f, 0.66f);
            var take = Kit.Img(tile.Node, "Take", Spr("btn_green"));
            Kit.Frac(take.Node, 0.1f, 0.66f, 0.9f, 0.94f);
            Outlined(Kit.Label(take.Node, "NHẬN", 16, Color.White), GreenEdge);
            tile.Node.Add<Glow>();
            // The press sits on the whole tile, not only on the green label. It just sends the
            // claim and leaves the tile as drawn.
            Kit.Press(tile, () => Session.NoelClaim());
        }
        else if (state == Later && big && day["r"].Count > 0)
        {
            // Made before the gifts so that it lies behind them.
            var band = Kit.Img(tile.Node, "Band", null);
            band.Color = Band;
            Kit.Frac(band.Node, 0.06f, 0.5f, 0.94f, 0.95f);
            Gifts(tile.Node, day["r"], 0.52f, 0.95f);
        }
    }

    static void Gifts(Node tile, JsonTree gifts, float top, float bottom)
    {
        // A tile has room for two gifts, so further ones are not shown. Each gift is read by
        // position: type, id, amount.
        for (var k = 0; k < Math.Min(2, gifts.Count); k++)
        {
            var gift = gifts[k];
            // The columns start at 0.08 and 0.52 with icons 0.4 wide, ending at 0.48 and 0.92. The
            // amount's box is wider by 0.04 on each side and overlaps the icon's foot by 0.04.
            var c = 0.08f + 0.44f * k;
            var icon = Kit.Img(tile, "Gift" + k, Icon(gift[0].Int, gift[1].Int));
            icon.KeepsAspect = true;
            Kit.Frac(icon.Node, c, top, c + 0.4f, bottom - 0.12f);
            var amount = Kit.Txt(tile, "Amt" + k, 13, Color.White, Alignment.Center);
            // The tiles are small, so the amount shrinks to its box rather than spill over the next gift.
            (amount.Text, amount.BestFit, amount.MinSize, amount.Wraps) = (Amount(gift[2].Long), true, 6, false);
            Kit.Frac(amount.Node, c - 0.04f, bottom - 0.16f, c + 0.44f, bottom);
            Kit.Outline(amount, Color.Black, 1.5f);
        }
    }

    /// <summary>A gift's icon: gold, gems, or an item; none for any other kind or an unknown item.</summary>
    public static Sprite? Icon(int type, int id) => type switch
    {
        1 or 2 => Util.createPriceType(type),
        3 when id == NoelUi.Currency => NoelUi.Icon(),
        3 when DatabaseModel.getInstance().dataItemConsume.TryGetValue(id, out var item) => Util.createSpriteConsume(item.imgId),
        _ => null,
    };

    static void Hunt(Node area, JsonTree state)
    {
        Picture(area, "card_santa");
        Chip(area, $"Còn {state["tries"].Int}/{state["tries_max"].Int} lượt", 0.04f);
        // Read once at the fill, so the button goes by this state until the next one arrives; when
        // the event is off it stays visible but does nothing.
        var on = state["on"].Bool;
        Button(area, "btn_green", "VÀO NGAY", GreenEdge, () =>
        {
            if (!on)
                return;
            Close();
            NoelUi.CardClick();
        });
    }

    static void Shop(Node area, JsonTree state)
    {
        Picture(area, "card_bomb");
        var prize = state["prize"];
        // Without a prize in the state the chip shows a general caption instead of name, price and
        // currency.
        var line = prize.Exists
            ? $"{BombName(prize.Int)} {state["price"].Long} {NoelUi.Name()}"
            : "Quà Noel";
        Chip(area, line, 0.04f);
        var open = state["shop"].Bool;
        Button(area, "btn_orange", "ĐỔI QUÀ", OrangeEdge, () =>
        {
            if (!open)
                return;
            // The hub closes first, then the shop opens. OpenShop asks for the event's tab, which
            // StartTab grants only while NoelUi.ShopOn is set; otherwise the usual tab shows.
            Close();
            NoelUi.OpenShop();
        });
    }

    static string BombName(int id) => DatabaseModel.getInstance().dictBomb.TryGetValue(id, out var bomb) ? bomb.itemName : "Bom Người tuyết";

    static void Picture(Node area, string sprite)
    {
        var pic = Kit.Img(area, "Pic", Spr(sprite));
        pic.Node.Stretch(4, 4, 4, 4);
    }

    public static void Chip(Node area, string text, float left)
    {
        var chip = Kit.Img(area, "Chip", null);
        chip.Color = ChipColor;
        // The right edge is fixed at 0.58, just short of the button that starts at 0.6, so left
        // must stay below it.
        Kit.Frac(chip.Node, left, 0.71f, 0.58f, 0.96f);
        // A long line, such as a prize's name and price, breaks onto a second line rather than shrinking past reading.
        var label = Kit.Label(chip.Node, text, 16, Color.White);
        (label.BestFit, label.MinSize, label.Truncates, label.Wraps) = (true, 11, true, true);
    }

    public static void Button(Node area, string sprite, string text, Color edge, Action press)
    {
        var go = Kit.Img(area, "Go", Spr(sprite));
        Kit.Frac(go.Node, 0.6f, 0.7f, 0.97f, 0.97f);
        Outlined(Kit.Label(go.Node, text, 20, Color.White), edge);
        Kit.Press(go, press);
    }

    static void Outlined(Label label, Color edge) => Kit.Outline(label, edge, 2);

    /// <summary>Today's tile breathes, on unscaled time.</summary>
    public sealed class Glow : Component
    {
        public Vector2 rest;

        /// <summary>
        /// Each frame scales from this stored value rather than from the current scale, so the
        /// swing does not build up.
        /// </summary>
        protected override void OnStart() => rest = Node.LocalScale;

        /// <summary>
        /// The scale swings between 0.96 and 1.04 of rest, one breath in 2π / 5, about 1.26
        /// seconds.
        /// </summary>
        protected override void OnFrame() => Node.LocalScale = rest * (1 + 0.04f * MathF.Sin(5 * Time.RealNow));
    }
}
