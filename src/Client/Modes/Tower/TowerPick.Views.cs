/*
 * Builds the picker's nodes once per opening and repaints them in place afterwards. Build must run
 * before Refresh, because Refresh writes to the views that Build leaves in static fields; Show
 * keeps that order. What Refresh paints comes from the parsed answer (rows, own, roomFloor, the
 * play counts) and from sel and top, which taps on plates and arrows change before they call
 * Refresh again. The monster tiles and reward parts vary in number from floor to floor, so they
 * are destroyed and made anew at each repaint.
 */
namespace Port.UI;

// The picker's popup: the tower column with its plates and arrows, and the details of the selected floor.
public static partial class TowerPick
{
    /// <summary>
    /// Half of the six plates, so three floors stay in view after a press on an arrow.
    /// </summary>
    const int Step = 3;

    static readonly Color Ink = new(0.12f, 0.03f, 0.2f);
    static readonly Color Muted = new(0.82f, 0.78f, 0.95f);
    static readonly Color RewardGold = new(1, 0.88f, 0.4f);

    /// <summary>
    /// Index k shows floor top - k: with top at 12 the plates run from 12 down to 7.
    /// </summary>
    static readonly List<Plate> plates = [];
    /// <summary>
    /// Assigned by Build. Close resets root but not these, so ask IsOpen, not a null check, whether
    /// the popup is there.
    /// </summary>
    static Label title = null!, sub = null!, ruleText = null!, rewardText = null!, infoText = null!, goText = null!;
    static Image ruleIcon = null!, rewardCoins = null!, goImage = null!;
    static Button goButton = null!;
    static Node monsters = null!, rewardRow = null!, towerRt = null!, callout = null!;

    static void Build()
    {
        var frame = Kit.Popup("TowerPick", "THÁP VÔ TẬN", FW, FH, Close, out var made);
        // From here on IsOpen is true, without which Refresh would return at once.
        root = made;
        BuildTower(frame);
        BuildDetails(frame);
    }

    static void BuildTower(Node frame)
    {
        var pane = frame.Group("Tower");
        Kit.Frac(pane, 0.084f, 0.238f, 0.345f, 0.887f);
        var art = Kit.Img(pane, "Art", Kit.Spr("tower"));
        // Plates are children of the picture and placed by fractions of it, so they keep to its
        // drawn floors if this size changes.
        art.Node.At(0, 0, 165.17793f, 362.63202f);
        towerRt = art.Node;

        // The list is static and outlives the popup. Without this a second opening would hold
        // twelve plates, and the first six would belong to the closed popup.
        plates.Clear();
        for (var k = 0; k < Plates; k++)
        {
            // The copy gives each press handler its own number. Handlers that captured k would
            // share the loop's variable and all call Tap(6).
            var (y, index) = (PlateY[k], k);
            // Transparent and there to take the press. It is 0.096 of the picture high, about the
            // distance between two plates, so a tap need not hit the plate exactly.
            var hit = Kit.Img(towerRt, "Floor" + k, null).Tinted(Color.White.WithAlpha(0));
            Kit.Frac(hit.Node, 0.02f, y - 0.048f, 0.98f, y + 0.048f);
            Kit.Press(hit, () => Tap(index), look: false);

            var plate = towerRt.Group("Plate");
            // The plate's own size plus a small margin: across, 0.5 - 0.207 - 0.02 = 0.273 up to
            // 0.727.
            Kit.Frac(plate, 0.5f - PlateW / 2 - 0.02f, y - PlateH / 2 - 0.006f, 0.5f + PlateW / 2 + 0.02f, y + PlateH / 2 + 0.006f);
            var glow = PartyRoom.Sliced(Kit.Img(plate, "Glow", Kit.Spr("chip")));
            glow.Node.Fill(-6);
            var num = Kit.Txt(plate, "Num", 28, Color.White, Alignment.Center);
            Kit.Frac(num.Node, 0, 0, 0.74f, 1);
            (num.Wraps, num.BestFit, num.MinSize) = (false, true, 12);
            Kit.Outline(num, new Color(0.1f, 0.02f, 0.18f), 2);
            var icon = Kit.Img(plate, "Icon", null);
            icon.KeepsAspect = true;
            icon.Node.Pin(Alignment.Right, -12, 0).Sized(24, 24);
            plates.Add(new Plate { Rt = plate, Glow = glow, Icon = icon, Num = num });
        }

        // Child of the pane, not of a plate, since Refresh moves it to whichever plate shows the
        // player's own floor. The pivot on the right edge makes that edge the point being placed.
        var you = Kit.Img(pane, "You", Kit.Spr("callout")).Sized(92, 50);
        you.Node.Pivot = new Vector2(1, 0.15f);
        var said = Kit.Txt(you.Node, "Text", 15, new Color(0.35f, 0.12f, 0.02f), Alignment.Center);
        Kit.Frac(said.Node, 0.06f, 0.08f, 0.94f, 0.78f);
        said.Text = "Bạn ở đây";
        callout = you.Node;

        Arrow(pane, up: true);
        Arrow(pane, up: false);
    }

    static void Arrow(Node pane, bool up)
    {
        // One triangle serves both directions; the lower one is turned by 180 degrees.
        var arrow = Kit.Img(pane, up ? "Up" : "Down", Kit.Triangle()).Tinted(new Color(0.75f, 0.9f, 1));
        (arrow.Node.AnchorMin, arrow.Node.AnchorMax) = (new Vector2(1, up ? 0.9f : 0.1f), new Vector2(1, up ? 0.9f : 0.1f));
        (arrow.Node.Size, arrow.Node.AnchoredPosition, arrow.Node.Rotation) = (new Vector2(34, 30), new Vector2(-14, 0), up ? 0 : 180);
        Kit.Outline(arrow, new Color(0.1f, 0.02f, 0.2f), 2);
        var hit = Kit.Img(arrow.Node, "Hit", null).Tinted(Color.White.WithAlpha(0));
        hit.Node.Fill(-14);
        // Up raises top, as higher floors have higher numbers. Walk clamps the result, so a press
        // at either end of the tower leaves the window where it is.
        Kit.Press(hit, () => Walk(up ? Step : -Step));
    }

    /// <summary>
    /// Makes the right half without any floor's data; Refresh and FillParts supply texts, pictures
    /// and colours.
    /// </summary>
    static void BuildDetails(Node frame)
    {
        var pane = frame.Group("Details");
        Kit.Frac(pane, 0.393f, 0.253f, 0.908f, 0.887f);

        title = Text(pane, "Floor", 0, 150, 420, 50, 42, Color.White);
        Kit.Outline(title, new Color(0.18f, 0.04f, 0.3f), 3);
        sub = Text(pane, "Sub", 0, 118, 420, 24, 18, new Color(0.55f, 0.95f, 1));
        (sub.BestFit, sub.MinSize) = (true, 12);
        Kit.Outline(sub, new Color(0.08f, 0.02f, 0.16f), 1.5f);

        var rule = PartyRoom.Sliced(Kit.Img(pane, "Rule", Kit.Spr("bar")));
        rule.Node.At(0, 80, 424, 48);
        ruleIcon = Kit.Img(rule.Node, "Icon", null);
        ruleIcon.KeepsAspect = true;
        ruleIcon.Node.Pin(Alignment.Left, 36, 0).Sized(38, 38);
        ruleText = Kit.Txt(rule.Node, "Text", 17, Color.White, Alignment.Left);
        Kit.Frac(ruleText.Node, 0.14f, 0.08f, 0.9f, 0.92f);
        (ruleText.BestFit, ruleText.MinSize) = (true, 12);

        monsters = pane.Group("Monsters");
        monsters.At(0, 12, 420, 78);
        monsters.AsRow(14, Alignment.Center);

        var reward = PartyRoom.Sliced(Kit.Img(pane, "Reward", Kit.Spr("bar")));
        reward.Node.At(0, -52, 424, 42);
        // The reward bar holds two displays, coins with one text and the row "Parts" below.
        // FillParts decides between them for each floor.
        rewardCoins = Kit.Img(reward.Node, "Coins", Kit.Spr("coins"));
        rewardCoins.KeepsAspect = true;
        rewardCoins.Node.Pin(Alignment.Left, 44, 2).Sized(46, 40);
        rewardText = Kit.Txt(reward.Node, "Text", 21, RewardGold, Alignment.Center);
        Kit.Frac(rewardText.Node, 0.15f, 0, 0.97f, 1);
        (rewardText.BestFit, rewardText.MinSize) = (true, 12);
        Kit.Outline(rewardText, Ink, 1.5f);
        rewardRow = reward.Node.Group("Parts");
        rewardRow.Fill();
        rewardRow.AsRow(10, Alignment.Center);

        infoText = Text(pane, "Info", 0, -92, 420, 22, 17, Muted);

        goImage = Kit.Img(pane, "Go", Kit.Spr("btn_green"));
        goImage.Node.At(0, -140, 260, 70);
        goButton = Kit.Press(goImage, Go);
        goText = Kit.Txt(goImage.Node, "Text", 30, Color.White, Alignment.Center);
        Kit.Frac(goText.Node, 0.05f, 0.1f, 0.95f, 0.85f);
        Kit.Outline(goText, new Color(0.08f, 0.3f, 0.02f), 2.5f);
    }

    static Label Text(Node parent, string name, float x, float y, float w, float h, float size, Color color)
    {
        var label = Kit.Txt(parent, name, size, color, Alignment.Center);
        Kit.At(label.Node, x, y, w, h);
        return label;
    }

    /// <summary>
    /// Paints the plates first and the details second. When the selected floor is not in rows, the
    /// details keep what they showed before.
    /// </summary>
    static void Refresh()
    {
        if (!IsOpen)
            return;

        // Hidden first and shown again by the loop, so it disappears once the player's floor is
        // scrolled out of the window.
        callout.Active = false;
        foreach (var (k, plate) in plates.Index())
        {
            // A tower of fewer than six floors leaves plates over: with floors 1 to 4 the last two
            // stand for 0 and -1, get no number or glow, and Tap ignores them.
            var floor = top - k;
            var known = rows.TryGetValue(floor, out var row);
            plate.Floor = floor;
            plate.Num.Text = known ? $"{floor}" : "";
            plate.Glow.Node.Active = known && (floor == sel || floor == roomFloor);
            // The selected floor's gold wins over the room floor's blue when both are the same
            // floor.
            plate.Glow.Color = floor == sel ? new Color(1, 0.82f, 0.3f, 0.95f) : new Color(0.45f, 0.9f, 1, 0.75f);
            plate.Num.Color = row?.State == 2 ? new Color(0.7f, 0.66f, 0.78f) : floor == sel ? new Color(1, 0.95f, 0.6f) : Color.White;
            plate.Num.FontSize = floor == sel ? 32 : 27;

            // Boss comes before lock and check, so a locked boss floor shows the boss mark and is
            // told apart by its grey number. An open ordinary floor has no mark.
            var mark = row == null ? null : row.Boss == 1 ? "rule_boss" : row.State == 2 ? "lock" : row.State == 0 ? "check" : null;
            plate.Icon.Sprite = mark == null ? null : Kit.Spr(mark);
            plate.Icon.Node.Active = plate.Icon.Sprite != null;

            if (known && floor == own)
            {
                callout.Active = true;
                callout.SetParent(towerRt.Parent);
                // Plate and callout have different parents, so the plate's left edge goes through
                // world space into the pane's. The callout's right edge then lies 18 units inside
                // the plate.
                var place = towerRt.Parent!.ToLocal(plate.Rt.ToWorld(new Vector2(plate.Rt.Rect.X, 0)));
                callout.LocalPosition = place + new Vector2(18, 0);
            }
        }

        if (!rows.TryGetValue(sel, out var r))
            return;

        title.Text = "TẦNG " + r.Floor;
        sub.Text = Sub(r);
        ruleIcon.Sprite = PartyRoom.RuleSprite(r.Key);
        ruleText.Text = r.What.Length == 0 || r.Name == PartyRoom.PlainFloor ? r.Name : r.Name + " · " + r.What;

        monsters.DestroyChildren();
        foreach (var id in r.Mons)
        {
            var tile = Kit.Img(monsters, "m" + id, Kit.Spr("tile")).Sized(76, 76);
            var face = Kit.Img(tile.Node, "Face", Util.CreateSpriteAvatarMonster((int)id));
            face.KeepsAspect = true;
            face.Node.Fill(-9);
        }

        // A reward text from the answer wins; otherwise the line is made from the gold, with a
        // "fight again" prefix for a passed floor.
        rewardText.Text = r.Reward.Length > 0 ? r.Reward : (r.State != 0 ? "Thưởng: " : "Đánh lại: ") + Kit.Short(r.Gold) + " vàng";
        FillParts(r);
        infoText.Text = $"Lượt hôm nay: {playsLeft}/{playsMax} · Kỷ lục: tầng {best}";

        // The same conditions as in Go, which checks them again before it sends anything.
        var allowed = r.State != 2 && Host;
        goImage.Color = allowed ? Color.White : new Color(0.55f, 0.55f, 0.6f);
        goButton.Interactable = allowed;
        goText.Text = r.State == 2 ? "CHƯA MỞ" : Host ? "CHỌN TẦNG " + r.Floor : "CHỦ PHÒNG CHỌN";
        // "CHỌN TẦNG 100" has 13 characters and gets size 27; a fourth digit brings it to 14 and
        // size 22.
        goText.FontSize = goText.Text.Length < 14 ? 27 : 22;
    }

    /// <summary>
    /// Advice from the answer replaces the built-in sentence and keeps a short prefix for the
    /// state. With advice the boss prefix appears on open floors; without it, on locked ones too.
    /// </summary>
    static string Sub(Row r)
    {
        var boss = r.Boss == 1;
        if (r.Advice.Length > 0)
            return (r.State switch { 0 => "Đã qua · ", 2 => "Chưa mở · ", _ => boss ? "Tầng boss · " : "" }) + r.Advice;

        var plain = r.State switch
        {
            0 => "Đã qua · đánh lại chỉ nhận vàng",
            2 => "Chưa mở: leo tới tầng này để đánh",
            _ => players > 1 ? "Tầng của đội (người thấp nhất)" : "Tầng bạn đang leo",
        };
        return boss && r.State != 0 ? "Tầng boss · " + plain : plain;
    }

    /// <summary>
    /// Parts reads "gold,stones,essence,colour,count": "1500,3,0,5,2" shows 1500 gold, 3 stones and
    /// 2 golden pieces. With fewer than five fields, as in an empty text, the plain reward line is
    /// shown instead.
    /// </summary>
    static void FillParts(Row r)
    {
        // Loops over a copy because detaching changes Children. Detaching first keeps old parts
        // out of the row's layout whenever their destruction takes effect.
        foreach (var child in rewardRow.Children.ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }

        var fields = r.Parts.Split(',');
        var show = fields.Length >= 5;
        rewardText.Node.Active = rewardCoins.Node.Active = !show;
        if (!show)
            return;

        // A field that is not a number counts as 0, and its part is left out.
        long Field(int i) => long.TryParse(fields[i], out var value) ? value : 0;
        var (gold, stones, essence, colour, count) = (Field(0), Field(1), Field(2), (int)Field(3), Field(4));
        var widths = new List<float>();
        widths.Add(Part(null, r.State != 0 ? "Lần đầu" : "Đánh lại", Muted, 16));
        if (gold > 0)
            widths.Add(Part(Kit.Spr("coins"), Kit.Short(gold), RewardGold, 20));
        if (stones > 0)
            widths.Add(Part(WeaponUi.Icon("stone"), $"{stones}", Color.White, 20));
        if (essence > 0)
            widths.Add(Part(WeaponUi.Icon("essence"), $"{essence}", new Color(1, 0.55f, 0.5f), 20));
        if (colour > 0 && count > 0)
        {
            var golden = colour == 5;
            widths.Add(Part(Util.createSpriteBorder(colour, "piece"), count + " mảnh " + (golden ? "Vàng" : "Tím"),
                golden ? new Color(1, 0.82f, 0.3f) : new Color(0.8f, 0.6f, 1), 20, unknown: true));
        }

        // The 10 repeats the row's spacing from BuildDetails; change both together. Parts of 60,
        // 80 and 73 need 213 + 20 = 233.
        var total = widths.Sum() + 10 * (widths.Count - 1);
        var room = rewardRow.Parent!.Width - 44;
        // Shrinks a row that is too wide, for example to 0.8 for 475 units in 380, and sets 1
        // otherwise, as the node still has the last floor's scale.
        rewardRow.LocalScale = new Vector2(total > room ? room / total : 1);
    }

    /// <summary>One part of a reward: an icon when there is one, and its text. Gives its width.</summary>
    static float Part(Sprite? icon, string text, Color color, float size, bool unknown = false)
    {
        var part = rewardRow.Group("Part");
        part.AsRow(3, Alignment.Center);
        if (icon != null)
        {
            var image = Kit.Img(part, "Icon", icon).Sized(30, 30);
            image.KeepsAspect = true;
            if (unknown)
                Kit.Label(image.Node, "?", 18, Color.White);
        }

        var label = Kit.Txt(part, "Text", size, color, Alignment.Left);
        (label.Wraps, label.Text) = (false, text);
        Kit.Outline(label, Ink, 1.5f);
        // Measured after the text is set and wrapping is off, so the width is that of the whole
        // line.
        label.Node.Size = new Vector2(label.PreferredWidth, 30);
        // 33 is the icon's 30 plus the gap of 3 from AsRow.
        var width = (icon != null ? 33 : 0) + label.PreferredWidth;
        part.Size = new Vector2(width, 34);
        return width;
    }
}
