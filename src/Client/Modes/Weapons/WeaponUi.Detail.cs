/*
 * Shows one weapon in a popup and sends the player's requests about it. OpenDetail builds the
 * frame when none is open and calls FillDetail, which empties the body and draws OwnedView for an
 * owned weapon or FillCombine for one known by its pieces. The buttons hand their operations to
 * Send and leave the weapon's figures alone; a later FillDetail shows the outcome. Because each
 * redraw destroys the nodes before it, what must survive lives in static fields: the weapon and
 * slot on show, and the marks in made and upId from which Banners decides which success to
 * celebrate.
 */
using System.Globalization;

namespace Port.UI;

// The detail popup of one weapon: the owned view with its upgrades, or the combine view of its pieces. Its body is drawn
// again from nothing after every status answer, which is also how the banners of a success appear. Places are centres and
// sizes in units of the 1136 × 640 reference, from the centre of the frame.
public static partial class WeaponUi
{
    /// <summary>
    /// Redraws within this time of the first one after a combine play the banner again, since each
    /// redraw destroys the frame that was carrying it.
    /// </summary>
    const float MadeSeconds = 0.6f;
    /// <summary>
    /// The separator must start before this index for the text in front of it to count as a name.
    /// </summary>
    const int LongestSkillName = 24;
    const string BoomTemplate = "prefabs/shopscene/PopupUpgradeBoom";

    static readonly Color Next = new(1, 0.85f, 0.45f, 1);
    static readonly Color Later = new(0.75f, 0.75f, 0.75f, 1);
    static readonly Color DimIcon = new(0.6f, 0.6f, 0.6f, 1);
    static readonly Color TextOutline = new(0, 0, 0, 0.75f);
    static readonly Color ButtonOutline = new(0, 0, 0, 0.6f);

    static Node? detail;
    static Node? body;
    static int detailId;
    /// <summary>
    /// The worn slot that the weapon occupies, or -1 when it is not worn; the buttons to take it
    /// off or replace it depend on it.
    /// </summary>
    static int detailSlot = -1;
    /// <summary>
    /// The weapon whose combining was requested, or 0 for none. madeAt stays at -1 until the owned
    /// view is first drawn for it, so waiting for the answer does not use up the banner's time.
    /// </summary>
    static int made;
    static float madeAt = -1;
    static int upId;
    static string upText = "";
    static string upSub = "";
    static Node? upFx;
    /// <summary>
    /// Remembers that the animation was looked for, so that a search without a result is not
    /// repeated at each upgrade.
    /// </summary>
    static bool upFxSought;

    /// <summary>Opens the popup of a weapon, or shows another in it; a slot below 0 is looked for among the worn ones.</summary>
    public static void OpenDetail(int weaponId, int slot)
    {
        detailId = weaponId;
        // IndexOf gives -1 for a weapon that is not worn, which is the same value that marks no
        // slot.
        detailSlot = slot >= 0 ? slot : Array.IndexOf(on, (long)weaponId);
        if (detail.OrNull() == null)
        {
            var frame = Kit.Popup("PopupWeapon", "", PW, PH, CloseDetail, out var root);
            detail = root;
            if (frame.Get<Image>() is { } face)
                (face.Sprite, face.Mode, face.Density) = (Ui("common/background/bgr_content_24"), ImageMode.Sliced, 0.6f);
            // The frame's own title is hidden because Heading draws the weapon's name inside the
            // body.
            frame.Find("Title")?.Active = false;
            if (frame.Find("Close") is { } close)
            {
                close.Pin(Alignment.TopRight, -6, -6);
                close.MoveToFront();
            }

            body = new Node("WeaponBody", frame);
            body.Fill();
            // The low index keeps the body beneath the close button, which would otherwise be
            // covered by what the views draw.
            body.SiblingIndex = 1;
        }

        FillDetail();
    }

    public static void CloseDetail()
    {
        Kit.ClosePopup(detail.OrNull());
        (detail, body, detailId) = (null, null, 0);
    }

    /// <summary>Draws the popup's body again for the weapon that it shows.</summary>
    public static void FillDetail()
    {
        // With no popup open this does nothing, so it can be called after an answer without
        // checking first.
        if (body.OrNull() is not { } content || detail.OrNull() == null)
            return;

        content.DestroyChildren();
        if (Get(detailId) is not { } weapon)
            return;

        // Owning a weapon takes precedence, so one that also has an entry in frags gets the owned
        // view. One found in neither leaves the body empty.
        if (owned.GetValueOrDefault(detailId) is { } own)
            OwnedView(content, weapon, own);
        else if (frags.GetValueOrDefault(detailId) is { } piece)
            FillCombine(weapon, piece);
    }

    /// <summary>The view of a weapon known by its pieces: how many there are, and the button that combines them.</summary>
    public static void FillCombine(Weapon weapon, Frag piece)
    {
        // This adds to the body without clearing it; FillDetail empties it beforehand, and another
        // caller would have to do the same.
        if (body.OrNull() is not { } content)
            return;

        var (have, need) = (piece.Have, piece.Need);
        var enough = have >= need;
        Heading(content, weapon, "Mảnh " + weapon.Name);
        var (icon, border) = PieceParts(content, weapon, -290, 64, 196, dim: !enough);
        if (enough)
        {
            icon.Node.Add<Glow>();
            border.Node.Add<Glow>();
        }

        // With 3 of 10 pieces the bar is filled to 0.3 and the text below says that 7 are missing.
        // A need of 0 or less gives an empty bar instead of a division by zero.
        var bar = Bar(content, -290, -62, 250, 34, need <= 0 ? 0 : (float)have / need, big: true);
        T(bar.Node, $"{have} / {need} mảnh", 20, Color.White, Alignment.Center, 0, 0, 240, 32, 12);
        T(content, enough ? "Đủ mảnh để ghép!" : $"Còn thiếu {need - have} mảnh", 22, enough ? green : gold, Alignment.Center, -290, -104, 260, 30, 12);

        StatRows(content, weapon.Base, null, newWeapon: true);
        SkillTitle(content, weapon);
        // The shorter list bounds the rows, as each needs both a milestone and a skill line. Only
        // the first is highlighted, since a combined weapon starts at level 1.
        for (var i = 0; i < Math.Min(milestones.Count, weapon.Skill.Count); i++)
        {
            var (y, first) = (40 - 36 * i, i == 0);
            Box(content, "common/background/bgr_round_8", 140, y, 540, 35, first ? Next : Later);
            var badge = Box(content, "common/button/" + (first ? "btn_type1_4" : "btn_type1_2"), -80, y, 78, 27);
            T(badge.Node, "Lv " + milestones[i], 18, Color.White, Alignment.Center, 0, 0, 74, 25, 0);
            T(content, SplitSkill(weapon.Skill[i]).Description, 16, first ? gold : grey, Alignment.Left, 184, y, 436, 31, 9);
        }

        Box(content, "common/background/bgr_round_8", 140, -156, 540, 40);
        var small = Kit.Img(content, "Pc", Util.createMask(ItemModel.MASK_PIECE));
        Kit.At(small.Node, -104, -156, 30, 30);
        small.Node.Add<Mask>().ShowsGraphic = false;
        Kit.Stretch(Kit.Img(small.Node, "Icon", Icon(weapon.Id.ToString(CultureInfo.InvariantCulture))).Node, 0);
        T(content, enough ? "Ghép xong nhận ngay vũ khí Lv 1" : "Mảnh nhận từ sự kiện Rèn Vũ Khí (thắng Loạn chiến)", 19, Color.White,
            Alignment.Left, 162, -156, 470, 34, 11);

        // The count is taken when the view is drawn, and the button judges by it; a press with
        // pieces missing shows a toast and sends nothing.
        var missing = need - have;
        var combine = Btn(content, enough ? "btn_type1_1" : "btn_type1_2", "GHÉP", 140, -206, 300, () =>
        {
            if (missing > 0)
            {
                Util.ShowToast($"Cần thêm {missing} mảnh {weapon.Name}", Toast.LONG_TIME);
                return;
            }

            (made, madeAt) = (weapon.Id, -1);
            // The mark in made is set before the request goes out, so the owned view drawn after a
            // successful answer finds it and plays the banner.
            Send(OpCombine, weapon.Id);
        }, 58);
        if (enough)
            combine.Node.Add<Glow>();
    }

    /// <summary>The banner of a success over a frame, which lands on it.</summary>
    public static void Made(Node frame, string title, string subtitle)
    {
        if (body.OrNull() is not { } content)
            return;

        // The banner is a child of the body, not of the frame, so the scaling by Land does not
        // distort it. The frame's anchored position fits here because the frame lies in the same
        // body.
        var banner = T(content, title, 30, gold, Alignment.Center, frame.AnchoredPosition.X, frame.AnchoredPosition.Y - 40, 340, 40, 16);
        banner.Bold = true;
        // The subtitle hangs on the banner and therefore rises, fades and disappears with it.
        if (subtitle != "")
            T(banner.Node, subtitle, 24, Color.White, Alignment.Center, 0, -34, 300, 32, 14).Bold = true;

        frame.Add<Land>().Banner = banner;
    }

    /// <summary>Plays the upgrade animation of the equipment's upgrade popup over a frame.</summary>
    public static void UpgradeFx(Node frame)
    {
        try
        {
            // A search that finds nothing is remembered, but one that throws leaves the flag
            // unset, so the next call tries again.
            if (!upFxSought)
                upFx = FindUpgradeFx();
            upFxSought = true;
            if (upFx.OrNull() is not { } template)
                return;

            var fx = template.Clone(frame);
            // The kept template is inactive, and so is its clone until it is switched on here.
            fx.Active = true;
            fx.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
            (fx.AnchoredPosition, fx.LocalScale) = (new Vector2(1.026f, -67.051f), new Vector2(1.9f));
            var rig = fx.Require<RigGraphic>().Rig;
            rig.Data ??= template.Get<RigGraphic>()?.Rig.Data;
            // The handler is attached before playing, and the animation does not loop, so the copy
            // removes itself at its end.
            rig.Completed += _ => fx.Destroy();
            rig.Play("Upgrade", loop: false);
        }
        catch (Exception error)
        {
            // A failed animation is only logged, which lets Banners go on to show the upgrade's
            // text.
            Log.Warning("WeaponUi.UpgradeFx: " + error.Message);
        }
    }

    /// <summary>A weapon's icon cut to the shape of a piece, under the piece's frame of its rank.</summary>
    public static Image PieceIcon(Node parent, Weapon weapon, float x, float y, float size, bool dim) =>
        PieceParts(parent, weapon, x, y, size, dim).Mask;

    /// <summary>The masked icon, and the frame that lies over the mask's place, uncut, right after it.</summary>
    static (Image Mask, Image Frame) PieceParts(Node parent, Weapon weapon, float x, float y, float size, bool dim)
    {
        var mask = Kit.Img(parent, "PieceMask", Util.createMask(ItemModel.MASK_PIECE));
        Kit.At(mask.Node, x, y, size, size);
        mask.Node.Add<Mask>().ShowsGraphic = false;
        var icon = Kit.Img(mask.Node, "Icon", Icon(weapon.Id.ToString(CultureInfo.InvariantCulture)));
        Kit.Stretch(icon.Node, 0);
        icon.Color = dim ? DimIcon : Color.White;

        var border = Kit.Img(parent, "PieceFrame", Util.createSpriteBorder(weapon.Rank, ItemModel.MASK_PIECE));
        Kit.At(border.Node, x, y, size, size);
        return (mask, border);
    }

    /// <summary>A sliced box of "images/", tinted when asked.</summary>
    public static Image Box(Node parent, string sprite, float x, float y, float w, float h, Color? tint = null)
    {
        var box = Kit.Img(parent, "Box", Ui(sprite));
        box.Mode = ImageMode.Sliced;
        // Without a tint the image keeps the colour it was created with.
        if (tint is { } color)
            box.Color = color;
        Kit.At(box.Node, x, y, w, h);
        return box;
    }

    /// <summary>An outlined text; best fit from the size down to a minimum above 0.</summary>
    public static Label T(
        Node parent, string text, float size, Color color, Alignment align, float x, float y, float w, float h, float min, bool outline = true)
    {
        var label = Kit.Txt(parent, "T", size, color, align);
        Kit.At(label.Node, x, y, w, h);
        (label.Text, label.Rich, label.Truncates) = (text, true, true);
        // A minimum of 0 keeps the text at its given size, as the level badges of the combine view
        // ask for.
        if (min > 0)
            (label.BestFit, label.MinSize) = (true, min);
        if (outline)
            Kit.Outline(label, TextOutline, 1.5f);
        return label;
    }

    /// <summary>A button of "common/button/" with its label.</summary>
    public static Image Btn(Node parent, string sprite, string label, float x, float y, float w, Action action, float h = 54)
    {
        var face = Kit.Img(parent, "Btn", Ui("common/button/" + sprite));
        face.Mode = ImageMode.Sliced;
        Kit.At(face.Node, x, y, w, h);
        var text = Kit.Label(face.Node, label, 24, Color.White);
        (text.BestFit, text.MinSize, text.Truncates) = (true, 12, true);
        Kit.Outline(text, ButtonOutline, 1.8f);
        Kit.Press(face, action);
        return face;
    }

    /// <summary>"Name: what it does" into the name and the description, upper-cased; a line without a short name is all description.</summary>
    public static (string Name, string Description) SplitSkill(string text)
    {
        // "Burn: deals damage" has its separator at 4, so it becomes "Burn" and "Deals damage". A
        // separator at 0, or at 24 and beyond, leaves the whole text as the description.
        var p = text.IndexOf(": ", StringComparison.Ordinal);
        var (name, rest) = p is > 0 and < LongestSkillName ? (text[..p], text[(p + 2)..]) : ("", text);
        // The length is checked because a text that ends in the separator leaves nothing whose
        // first letter could be raised.
        return (name, rest.Length > 0 ? char.ToUpperInvariant(rest[0]) + rest[1..] : rest);
    }

    static void OwnedView(Node content, Weapon weapon, Own own)
    {
        var (level, cap, rank) = (own.Level, own.Cap, weapon.Rank);
        // Only a Red weapon can be held at its cap: at level 40 with cap 40 and a maximum of 100
        // it has to break through, and up is false. For other ranks up stays true until the
        // maximum level.
        var atCap = rank == Red && cap <= level && level < maxLevel;
        var up = level < maxLevel && !atCap;

        Heading(content, weapon, weapon.Name);
        var frame = Kit.Img(content, "Frame", Util.createSpriteBorder(rank, ItemModel.MASK_ROUND));
        Kit.At(frame.Node, -290, 64, 196, 196);
        Kit.Stretch(Kit.Img(frame.Node, "Icon", Icon(weapon.Id.ToString(CultureInfo.InvariantCulture))).Node, 10);
        T(content, $"Lv {level} / {cap}", 32, Color.White, Alignment.Center, -290, -62, 250, 40, 16);
        T(content, rank == Red ? $"Đột phá {own.Stage}/{breakCost.Count}" : weapon.FamilyName, 24, gold, Alignment.Center, -290, -100, 250, 32, 14);

        // At the maximum level there is no next level to ask Stat about, so the gain is 0, and a
        // gain of 0 is not shown.
        var gain = level < maxLevel ? Stat(weapon, level + 1) - Stat(weapon, level) : 0;
        StatRows(content, Stat(weapon, level), gain > 0 ? $"(+{PortUi.Number(gain)})" : null, newWeapon: false);
        SkillTitle(content, weapon);
        // With reached at 1, rows 0 and 1 are bright and ticked, row 2 is gold as the next goal,
        // and the rows after it are grey.
        var reached = Milestone(level);
        for (var i = 0; i < Math.Min(milestones.Count, weapon.Skill.Count); i++)
        {
            var y = 40 - 35 * i;
            var (tint, badge, colour) = i <= reached ? (Color.White, "btn_type1_1", Color.White)
                : i == reached + 1 ? (Next, "btn_type1_4", gold)
                : (Later, "btn_type1_2", grey);
            Box(content, "common/background/bgr_round_8", 140, y, 540, 33, tint);
            if (i <= reached)
                Kit.At(Keeping(Kit.Img(content, "Tick", Ui("common/tick"))).Node, -110, y, 24, 24);
            var mark = Box(content, "common/button/" + badge, -54, y, 78, 25);
            T(mark.Node, "Lv " + milestones[i], 18, Color.White, Alignment.Center, 0, 0, 74, 23, 11);
            T(content, SplitSkill(weapon.Skill[i]).Description, 17, colour, Alignment.Left, 202, y, 400, 31, 9);
        }

        Box(content, "common/background/bgr_round_8", 140, -156, 540, 40);
        CostLine(content, own, atCap);
        Buttons(content, weapon, own, atCap, up);
        // The banners come last because they need the finished frame and should lie over the rest
        // of the body.
        Banners(frame.Node, weapon.Id);
    }

    static void Heading(Node content, Weapon weapon, string name)
    {
        var colour = rankColors[weapon.Rank];
        Box(content, "common/background/bgr_content_15", 0, 206, 740, 62);
        T(content, name, 34, colour, Alignment.Center, -40, 206, 550, 52, 18).Bold = true;
        var badge = Box(content, "common/background/bgr_label_1", 250, 206, 92, 36, colour);
        T(badge.Node, rankNames[weapon.Rank], 20, Color.White, Alignment.Center, 0, 0, 88, 34, 12);
    }

    /// <summary>Health and attack, both the same figure, with the next level's gain or a note of its own.</summary>
    static void StatRows(Node content, int figure, string? gain, bool newWeapon)
    {
        Box(content, "common/background/bgr_round_8", 140, 136, 540, 82);
        foreach (var (y, icon, caption) in new[] { (155f, "common/icon/icon_hp", "Máu"), (117f, "common/icon/icon_atk", "Sát thương") })
        {
            Kit.At(Keeping(Kit.Img(content, "Icon", Ui(icon))).Node, -96, y, 34, 34);
            T(content, $"{caption}  +{PortUi.Number(figure)}", 24, Color.White, Alignment.Left, 150, y, 430, 34, 14);
            // A gain takes the place of the level note; an owned weapon without a gain shows
            // neither.
            if (gain != null)
                T(content, gain, 24, green, Alignment.Right, 334, y, 130, 34, 14);
            else if (newWeapon)
                T(content, "Lv 1", 22, gold, Alignment.Right, 334, y, 130, 34, 12);
        }
    }

    static void SkillTitle(Node content, Weapon weapon)
    {
        // The name is taken from the last skill line; when there is no line, or it has no short
        // name, the family's name stands in.
        var name = weapon.Skill.Count > 0 ? SplitSkill(weapon.Skill[^1]).Name : "";
        T(content, "Kỹ năng: " + (name == "" ? weapon.FamilyName : name), 24, gold, Alignment.Center, 140, 74, 540, 30, 14);
    }

    static void CostLine(Node content, Own own, bool atCap)
    {
        // The order matters: a weapon at the maximum level has no further cost, and one held at
        // its cap shows the price of the breakthrough in place of gold and stones.
        if (own.Level >= maxLevel)
        {
            T(content, "Đã đạt cấp tối đa", 22, gold, Alignment.Center, 140, -156, 520, 34, 12);
            return;
        }

        if (atCap)
        {
            Kit.At(Kit.Img(content, "Icon", Icon("essence")).Node, -10, -156, 34, 34);
            // Stage counts the breakthroughs done and so indexes the price of the next: at stage 2
            // it is breakCost[2], the third entry. The test keeps a finished weapon from reading
            // past the end.
            var cost = own.Stage < breakCost.Count ? breakCost[own.Stage] : 0;
            T(content, $"{cost} Tinh hoa Đỏ để đột phá (có {PortUi.Number(essence)})", 20, Color.White, Alignment.Left, 185, -156, 330, 34, 11);
            return;
        }

        Kit.At(Keeping(Kit.Img(content, "Icon", Ui("common/Icon_Gold"))).Node, -100, -156, 30, 30);
        T(content, PortUi.Number(own.Gold) + " vàng", 21, Color.White, Alignment.Left, 30, -156, 210, 34, 11);
        Kit.At(Kit.Img(content, "Icon", Icon("stone")).Node, 146, -156, 32, 32);
        T(content, $"{own.Stones} Đá rèn (có {PortUi.Number(stones)})", 21, Color.White, Alignment.Left, 282, -156, 216, 34, 11);
    }

    static void Buttons(Node content, Weapon weapon, Own own, bool atCap, bool up)
    {
        var (level, cap, red) = (own.Level, own.Cap, weapon.Rank == Red);
        if (detailSlot >= 0)
        {
            // The slot is copied because detailSlot is shared and may change before a press; the
            // handlers must act on the slot they were drawn for.
            var slot = detailSlot;
            Btn(content, "btn_type1_2", "Tháo ra", -354, -206, 120, () =>
            {
                // The request carries the whole row of drawn slots with this one set to 0: for 11,
                // 12, 13 and slot 1 it sends 11, 0, 13. The local array is not changed.
                Send(OpEquip, [.. on[..drawn].Select((id, k) => k == slot ? 0 : id)]);
                CloseDetail();
            });
            Btn(content, "btn_type1_1", "Thay thế", -226, -206, 120, () =>
            {
                CloseDetail();
                Picker(slot);
            });
        }

        // The upgrade buttons stay pressable when no upgrade is possible, and then tell the player
        // whether a breakthrough is needed or the maximum is reached.
        void Upgrade(int levels)
        {
            if (up)
                Send(OpUpgrade, weapon.Id, levels);
            else
                Util.ShowToast(level < maxLevel ? "Cần đột phá để lên quá cấp " + cap : "Vũ khí đã đạt cấp tối đa", Toast.LONG_TIME);
        }

        var look = up ? "btn_type1_4" : "btn_type1_2";
        // A Red weapon has a third button for the breakthrough, so its two upgrade buttons are
        // narrower and sit further left.
        Btn(content, look, "Nâng cấp", red ? -42 : 8, -206, red ? 172 : 250, () => Upgrade(1));
        Btn(content, look, "Nâng x10", red ? 140 : 272, -206, red ? 172 : 250, () => Upgrade(10));
        if (!red)
            return;

        Btn(content, atCap ? "btn_type1_3" : "btn_type1_2", "Đột phá", 322, -206, 172, () =>
        {
            // When the breakthrough is not possible, the toast tells a weapon with no stage left
            // apart from one that still has to reach its cap.
            if (atCap)
                Send(OpBreak, weapon.Id);
            else
                Util.ShowToast(own.Stage >= breakCost.Count ? "Vũ khí đã đột phá hết" : $"Lên cấp {cap} rồi mới đột phá được", Toast.LONG_TIME);
        });
    }

    static void Banners(Node frame, int weaponId)
    {
        // The clock starts at the first owned view after the combine. A redraw 0.2 s later plays
        // the banner again, while one after 0.7 s clears the mark instead.
        if (made == weaponId)
        {
            if (madeAt < 0)
                madeAt = Time.RealNow;
            if (Time.RealNow - madeAt < MadeSeconds)
                Made(frame, "GHÉP THÀNH CÔNG!", "");
            else
                made = 0;
        }

        if (upId == weaponId)
        {
            // The mark is cleared before playing, so an upgrade is celebrated by one drawing and
            // not by the redraws after it.
            upId = 0;
            UpgradeFx(frame);
            Made(frame, upText, upSub);
        }
    }

    static Image Keeping(Image image)
    {
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>The rig "Animation" of the equipment's upgrade popup, taken out of one instance of it.</summary>
    static Node? FindUpgradeFx()
    {
        if (Templates.Find(BoomTemplate) is not { } template)
            return null;

        var instance = template.Instantiate();
        try
        {
            if (instance.GetAllInChildren<RigGraphic>(includeHidden: true).Find(rig => rig.Node.Name == "Animation") is not { } rig)
                return null;

            // The rig is cloned out of the instance, since the finally block destroys that with
            // its children. The copy outlives scene changes and stays inactive, as it serves only
            // as a template.
            var kept = rig.Node.Clone();
            kept.KeepAcrossScenes();
            kept.Active = false;
            return kept;
        }
        finally
        {
            instance.DestroyNow();
        }
    }

    /// <summary>Pulses a node's scale a little, for as long as it lives.</summary>
    public sealed class Glow : Component
    {
        Vector2 rest;

        protected override void OnStart() => rest = Node.LocalScale;

        /// <summary>
        /// The scale is worked out from the resting one, so the swing of 3.5% does not build up
        /// over the frames. Nodes share the same clock, which keeps an icon and its border in step.
        /// </summary>
        protected override void OnFrame() => Node.LocalScale = rest * (1 + 0.035f * MathF.Sin(5 * Time.RealNow));
    }

    /// <summary>Lands a frame from 1.6 times its size, and shows its banner for 1.6 s before it rises and fades away.</summary>
    public sealed class Land : Component
    {
        const float LandSeconds = 0.35f;
        const float Showing = 1.6f;
        /// <summary>
        /// This has to stay above Showing plus the half second of fading, or the component would go
        /// while the banner is still partly visible.
        /// </summary>
        const float Lasting = 2.2f;
        const float Rise = 14;

        public Label? Banner;
        float t;
        bool fronted;

        protected override void OnFrame()
        {
            // Done once, on the first frame, so that whatever the same drawing added after the
            // banner also ends up beneath it.
            if (!fronted)
                Banner.OrNull()?.Node.MoveToFront();
            fronted = true;

            t += Time.RealDelta;
            var k = Math.Clamp(t / LandSeconds, 0, 1);
            // The sine adds a bulge on the way down: the scale is 1.6 at the start, 1.42 halfway
            // and 1 from 0.35 s on.
            Node.LocalScale = new Vector2(1.6f - 0.6f * k + 0.12f * MathF.Sin(k * MathF.PI));
            if (Banner.OrNull() is { } banner && t > Showing)
            {
                // The fade takes half a second: alpha is 0.5 at 1.85 s and 0 at 2.1 s, when the
                // banner is destroyed.
                var alpha = Math.Clamp(1 - 2 * (t - Showing), 0, 1);
                banner.Node.GetOrAdd<CanvasGroup>().Alpha = alpha;
                banner.Node.AnchoredPosition += new Vector2(0, Rise * Time.RealDelta);
                if (alpha <= 0)
                    banner.Node.Destroy();
            }

            if (t > Lasting)
                DestroyNow();
        }
    }
}
