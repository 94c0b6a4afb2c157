using System.Globalization;
using System.Reflection;

namespace Port.UI;

// The weapons tab of the equipment screen: a clone of its gadget panel whose slot views become weapon slots, and the picker,
// which reuses the gadget list popup with cells of its own. Classic members are read by name and skipped when missing.
public static partial class WeaponUi
{
    const int Slot4 = N - 1;
    const float SameColumn = 20;
    const float NarrowSlot = 10;
    const float TapSize = 90;
    const float PieceBarHeight = 16;

    static readonly Color Clear = new(0, 0, 0, 0.001f);
    static readonly Color Dimmed = new(0.55f, 0.55f, 0.55f, 1);
    static readonly Color CountOutline = new(0.3f, 0.15f, 0.02f, 0.95f);
    static readonly Color Short = new(0.45f, 0.3f, 0.15f, 1);
    static readonly Color Enough = new(0.13f, 0.55f, 0.13f, 1);
    static readonly Color NoteOutline = new(1, 0.95f, 0.82f, 0.85f);

    static Node? panel;
    static Slot?[] slots = new Slot?[N];

    /// <summary>Adds the tab "Vũ khí" to the equipment screen's tabs, once, right after the gadgets' tab.</summary>
    public static void AddTab(PopupEquipController screen, Node? tabGroup)
    {
        Ensure();
        if (!On || tabGroup == null)
            return;

        TabButton? gadgets = null, template = null;
        foreach (var tab in tabGroup.Children.Select(child => child.Get<TabButton>()).OfType<TabButton>())
        {
            if (tab.id == TabId)
                return;
            if (tab.id == PopupEquipController.TAB_GADGET)
                gadgets = tab;
            if (tab.id == PopupEquipController.TAB_UFO)
                template = tab;
            template ??= tab;
        }

        if (template == null)
            return;

        var clone = template.Node.Clone(tabGroup);
        clone.Name = "Tab_VuKhi";
        foreach (var term in clone.GetAllInChildren<Localize>(includeHidden: true))
            term.DestroyNow();

        var button = clone.Require<TabButton>();
        (button.id, button.nameLable) = (TabId, "Vũ khí");
        button.lable?.Text = "Vũ khí";
        button.onClick = new CallFunc(screen.TabOnClick, TabId);
        if (button.icon?.Get<Image>() is { } mark && Icon("1") is { } sword)
            mark.Sprite = sword;

        clone.Active = true;
        if (gadgets != null)
            clone.SiblingIndex = gadgets.Node.SiblingIndex + 1;
    }

    /// <summary>Shows the weapons panel in place of the gadgets', building it from theirs the first time.</summary>
    public static void Show(PanelGadget? gadgetPanel)
    {
        Ensure();
        if (panel.OrNull() == null && gadgetPanel != null)
            Build(gadgetPanel);
        if (panel.OrNull() is not { } shown)
            return;

        shown.Active = true;
        FillPanel();
        Ask();
    }

    public static void Hide() => panel.OrNull()?.Active = false;

    /// <summary>Redraws the slots of the weapons panel while it shows.</summary>
    public static void FillPanel()
    {
        if (panel.OrNull() is not { ActiveInTree: true })
            return;

        for (var k = 0; k < N; k++)
        {
            if (slots[k] is { } slot && slot.Root.OrNull() != null)
                FillSlot(k, slot);
        }
    }

    /// <summary>A tap on weapon slot 0 to 3.</summary>
    public static void SlotClick(int k)
    {
        if (IsOpen(k))
        {
            if (WornWeapon(k) is { } worn)
                OpenDetail(worn.Id, k);
            else
                Picker(k);
        }
        else if (k == Slot4 && slot4Gems > 0 && AnyOpen())
        {
            var free = slot4Stars > 0 ? $", hoặc mở miễn phí khi đủ {slot4Stars} sao Thám hiểm" : "";
            Util.ShowConfirm($"Mở ô vũ khí 4 với {slot4Gems} kim cương?\n(mở vĩnh viễn{free})",
                new CallFunc(() => Send(OpBuySlot, N)), null, "Đồng ý", "Hủy");
        }
        else
        {
            var caption = LockText(k);
            Util.ShowToast($"Ô vũ khí {k + 1} mở ở " + (caption == "" ? "cấp cao hơn" : caption.Replace("Lv. ", "cấp ")), Toast.LONG_TIME);
        }
    }

    /// <summary>Opens the picker for a slot: the owned weapons that no slot holds, then the pieces of those still to be made.</summary>
    public static void Picker(int slot)
    {
        var entries = PickerEntries();
        if (entries.Count == 0)
        {
            Util.ShowToast(owned.Count > 0 ? "Toàn bộ vũ khí đã được lắp!" : "Bạn chưa có vũ khí nào!", Toast.LONG_TIME);
            return;
        }

        var picker = Util.OpenPopup<PopupGadgetAll>(PopupGadgetAll.TemplatePath);
        Retitle(picker.Node);
        if (F<GridPoolGroup>(picker, "m_GridPool") is not { } list)
            return;

        list.howToUseCellData((cell, data) =>
        {
            if (data is Frag piece)
                FillPieces(cell, piece, picker);
            else if (data is Own own)
                FillCell(cell, own, slot, picker);
        });
        list.setAdapter(entries, toFirst: true);
    }

    /// <summary>
    /// The owned weapons that no slot holds, highest rank and level first, then the pieces, nearest to a weapon first. Equal
    /// keys come in no set order.
    /// </summary>
    public static List<object> PickerEntries() =>
    [
        .. owned.Values.Where(own => catalog.ContainsKey(own.Id) && !on.Contains(own.Id))
            .OrderByDescending(own => catalog[own.Id].Rank).ThenByDescending(own => own.Level),
        .. frags.Values.Where(frag => catalog.ContainsKey(frag.Id)).OrderByDescending(Ratio),
    ];

    /// <summary>Sends the shown slots with this weapon in the chosen one, and taken out of any other.</summary>
    public static void Equip(int slot, int weaponId)
    {
        // An answer may have hidden the fourth slot since the picker opened: there is no place to send it in then.
        if (slot < 0 || slot >= drawn)
            return;

        var numbers = on[..drawn].Select(id => id == weaponId ? 0 : id).ToArray();
        numbers[slot] = weaponId;
        Send(OpEquip, numbers);
    }

    /// <summary>Draws a weapon, or its piece, into an item view.</summary>
    public static void SetIcon(BaseItemUI? view, Weapon? weapon, bool piece)
    {
        if (view == null || weapon == null)
            return;

        var shape = piece ? ItemModel.MASK_PIECE : ItemModel.MASK_ROUND;
        F<Image>(view, "m_ImgItem")?.Sprite = Icon(weapon.Id.ToString(CultureInfo.InvariantCulture));
        F<Image>(view, "m_ImgBorder")?.Sprite = Util.createSpriteBorder(weapon.Rank, shape);
        F<Image>(view, "m_ImgMask")?.Sprite = Util.createMask(shape);
    }

    public static void Dim(BaseItemUI? view, bool dim) => F<Image>(view, "m_ImgItem")?.Color = dim ? Dimmed : Color.White;

    /// <summary>A progress bar "BarBg" with its "Fill", small or big; gives the background.</summary>
    public static Image Bar(Node parent, float x, float y, float w, float h, float fraction, bool big)
    {
        var background = Kit.Img(parent, "BarBg", Ui("common/progress/progress_bar" + (big ? "6" : "4")));
        background.Mode = background.Sprite is { Border: var border } && border != default ? ImageMode.Sliced : ImageMode.Plain;
        Kit.At(background.Node, x, y, w, h);

        var fill = Kit.Img(background.Node, "Fill", Ui("common/progress/progress_bar" + (big ? "7" : "5")));
        (fill.Mode, fill.FillFrom, fill.Fill) = (ImageMode.Filled, Side.Left, Math.Clamp(fraction, 0, 1));
        Kit.Stretch(fill.Node, big ? 3 : 1);
        return background;
    }

    /// <summary>Gives a node a size that its parent's layout keeps.</summary>
    public static void Row(Node node, float w, float h)
    {
        node.Size = new Vector2(w, h);
        var element = node.GetOrAdd<LayoutElement>();
        (element.MinWidth, element.PreferredWidth, element.MinHeight, element.PreferredHeight) = (w, w, h, h);
    }

    /// <summary>A picture of "images/".</summary>
    public static Sprite? Ui(string path) => Resources.Load<Sprite>("images/" + path);

    /// <summary>A member of a classic component by its name, when it has one of that type.</summary>
    public static T? F<T>(object? component, string member) where T : class
    {
        if (component == null)
            return null;

        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = component.GetType();
        var value = type.GetField(member, Any)?.GetValue(component) ?? type.GetProperty(member, Any)?.GetValue(component);
        return value is SceneObject thing ? thing.OrNull() as T : value as T;
    }

    // 0 of 0 pieces is no ratio at all, which would break the order of the sort: it counts as nothing held.
    static double Ratio(Frag frag)
    {
        var ratio = (double)frag.Have / frag.Need;
        return double.IsNaN(ratio) ? 0 : ratio;
    }

    static Own? WornWeapon(int k) =>
        on[k] > 0 && catalog.ContainsKey((int)on[k]) && owned.GetValueOrDefault((int)on[k]) is { } own ? own : null;

    static void FillSlot(int k, Slot slot)
    {
        slot.Root.Active = k < drawn;
        if (k >= drawn)
            return;

        foreach (var look in (Node?[])[slot.Add, slot.Item, slot.Lock])
            look?.Active = false;

        if (!IsOpen(k))
        {
            slot.Lock?.Active = true;
            if (slot.Unlock is not { } caption)
                return;

            caption.Text = LockText(k);
            if (k == Slot4)
                (caption.Wraps, caption.Truncates, caption.BestFit, caption.MinSize, caption.FontSize) = (true, true, true, 8, Math.Max(10, caption.FontSize));
        }
        else if (WornWeapon(k) is { } worn)
        {
            slot.Item?.Active = true;
            SetIcon(slot.Ui, catalog[worn.Id], piece: false);
            slot.Level?.Text = worn.Level.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            slot.Add?.Active = true;
        }
    }

    static void Build(PanelGadget gadgetPanel)
    {
        var clone = gadgetPanel.Node.Clone(gadgetPanel.Node.Parent);
        clone.Name = "PanelWeapon";
        var views = clone.Get<PanelGadget>() is { } copy && F<SlotGadget[]>(copy, "m_SlotGadgets") is { Length: > 0 } listed
            ? listed.Where(view => view.OrNull() != null).ToList()
            : clone.GetAllInChildren<SlotGadget>(includeHidden: true);
        clone.Get<PanelGadget>()?.DestroyNow();

        var chosen = Choose(views);
        slots = [.. chosen.Select(view => view == null ? null : new Slot(view))];
        foreach (var view in views)
        {
            foreach (var button in view.Node.GetAllInChildren<Button>(includeHidden: true))
                button.Clicked.Clear();
            view.Node.Active = view.Node.Active && chosen.Contains(view);
            view.DestroyNow();
        }

        for (var k = 0; k < N; k++)
        {
            if (slots[k] is { } slot)
                MakePressable(k, slot.Root);
        }

        panel = clone;
    }

    /// <summary>The highest view is slot 0; then the lowest within its column, the lowest to its left and the lowest to its right.</summary>
    static SlotGadget?[] Choose(List<SlotGadget> views)
    {
        var chosen = new SlotGadget?[N];
        if (views.Count == 0)
            return chosen;

        var top = chosen[0] = views.MaxBy(view => view.Node.LocalPosition.Y)!;
        var x0 = top.Node.LocalPosition.X;
        SlotGadget? Lowest(Func<SlotGadget, bool> where)
        {
            SlotGadget? pick = null;
            foreach (var view in views.Where(view => !chosen.Contains(view) && where(view)))
            {
                if (pick == null || view.Node.LocalPosition.Y < pick.Node.LocalPosition.Y)
                    pick = view;
            }

            return pick;
        }

        chosen[3] = Lowest(view => Math.Abs(view.Node.LocalPosition.X - x0) <= SameColumn);
        chosen[1] = Lowest(view => view.Node.LocalPosition.X < x0);
        chosen[2] = Lowest(view => view.Node.LocalPosition.X > x0);
        return chosen;
    }

    static void MakePressable(int k, Node root)
    {
        foreach (var button in root.GetAllInChildren<Button>(includeHidden: true))
            button.Interactable = true;
        foreach (var group in root.GetAllInChildren<CanvasGroup>(includeHidden: true))
            (group.Interactable, group.TakesInput) = (true, true);

        if (k == Slot4)
        {
            root.MoveToFront();
            var tap = Kit.Img(root, "TapSlot4", null).Tinted(Clear);
            tap.TakesInput = true;
            if (root.Width < NarrowSlot)
                tap.Node.At(0, 0, TapSize, TapSize);
            else
                Kit.Stretch(tap.Node, 0);
            tap.Node.Add<Button>();
        }

        var buttons = root.GetAllInChildren<Button>(includeHidden: true);
        foreach (var button in buttons)
            button.Clicked.Add(() => SlotClick(k));

        // A locked slot's cover holds no button, so the slot's own picture hears the taps that reach it.
        var face = root.Get<Image>() ?? root.Add<Image>();
        if (face.Sprite == null)
            face.Color = Clear;
        if (root.Get<Button>() == null)
            Kit.Press(face, () => SlotClick(k), look: false);
    }

    static void FillCell(Node cell, Own own, int slot, PopupGadgetAll picker)
    {
        if (!catalog.TryGetValue(own.Id, out var weapon) || cell.Get<GadgetItem>() is not { } item)
            return;

        var view = F<BaseItemUI>(item, "m_BaseItemUI");
        SetIcon(view, weapon, piece: false);
        Dim(view, false);
        PieceRows(item, null);

        F<Label>(item, "m_TxtLevel")?.Node.Parent?.Active = true;
        if (F<Label>(item, "m_TxtName") is { } name)
        {
            (name.Text, name.BestFit, name.MinSize) = (weapon.Name, true, 12);
            name.FontSize = name.FontSize < 14 ? 13 : name.FontSize;
        }

        F<Label>(item, "m_TxtLevel")?.Text = own.Level.ToString(CultureInfo.InvariantCulture);
        var stat = PortUi.Number(Stat(weapon, own.Level));
        F<Label>(item, "m_TxtHp")?.Text = stat;
        F<Label>(item, "m_TxtAtk")?.Text = stat;
        Show(item, ("m_GoHp", true), ("m_GoAtk", true), ("m_GoUsed", false), ("m_GoFocus", false));

        foreach (var button in cell.GetAllInChildren<Button>(includeHidden: true))
        {
            button.Clicked.Clear();
            if (button.Node == cell)
                button.Clicked.Add(() =>
                {
                    Equip(slot, own.Id);
                    picker.onClose();
                });
            else
                button.Clicked.Add(() => OpenDetail(own.Id, -1));
        }
    }

    static void FillPieces(Node cell, Frag piece, PopupGadgetAll picker)
    {
        if (!catalog.TryGetValue(piece.Id, out var weapon) || cell.Get<GadgetItem>() is not { } item)
            return;

        var view = F<BaseItemUI>(item, "m_BaseItemUI");
        SetIcon(view, weapon, piece: true);
        Dim(view, piece.Have < piece.Need);
        if (F<Label>(item, "m_TxtName") is { } name)
            (name.Text, name.BestFit, name.MinSize) = (weapon.Name, true, 12);
        F<Label>(item, "m_TxtLevel")?.Node.Parent?.Active = false;
        Show(item, ("m_GoHp", false), ("m_GoAtk", false), ("m_GoUsed", false), ("m_GoFocus", false));
        PieceRows(item, piece);

        foreach (var button in cell.GetAllInChildren<Button>(includeHidden: true))
        {
            button.Clicked.Clear();
            button.Clicked.Add(() =>
            {
                picker.onClose();
                OpenDetail(piece.Id, -1);
            });
        }
    }

    /// <summary>The rows of a piece entry, "WeaponPieces" (a bar and the count) and "WeaponPiecesNote", beside the stats.</summary>
    static void PieceRows(GadgetItem item, Frag? piece)
    {
        if (F<Node>(item, "m_GoHp") is not { Parent: { } column } anchor)
            return;

        var (bar, note) = (column.Find("WeaponPieces"), column.Find("WeaponPiecesNote"));
        if (piece == null)
        {
            bar?.Active = false;
            note?.Active = false;
            return;
        }

        if (bar == null || note == null)
            (bar, note) = MakePieceRows(column, anchor.Size);

        bar.SiblingIndex = anchor.SiblingIndex;
        note.SiblingIndex = bar.SiblingIndex + 1;
        bar.Active = note.Active = true;

        bar.Find("Bar/Fill")?.Get<Image>()?.Fill = piece.Need <= 0 ? 0 : Math.Clamp((float)piece.Have / piece.Need, 0, 1);
        bar.Find("Count")?.Get<Label>()?.Text = $"{piece.Have} / {piece.Need}";
        if (note.Find("Text")?.Get<Label>() is { } text)
        {
            var missing = piece.Have < piece.Need;
            (text.Text, text.Color, text.Bold) = missing ? ($"Thiếu {piece.Need - piece.Have} mảnh", Short, false) : ("Chạm để GHÉP", Enough, true);
        }
    }

    static (Node Bar, Node Note) MakePieceRows(Node column, Vector2 size)
    {
        var bar = new Node("WeaponPieces", column);
        Row(bar, size.X, size.Y);
        Bar(bar, 0, 0, size.X, PieceBarHeight, 0, big: false).Node.Name = "Bar";
        var count = Kit.Label(bar, "", 17, Color.White);
        count.Node.Name = "Count";
        Kit.Outline(count, CountOutline, 1.6f);

        var note = new Node("WeaponPiecesNote", column);
        Row(note, size.X, size.Y);
        var text = Kit.Label(note, "", 17, Color.White);
        (text.BestFit, text.MinSize) = (true, 11);

        // The note's browns are meant for a light card; a pale rim keeps them legible on the violet one.
        Kit.Outline(text, NoteOutline, 1.2f);
        return (bar, note);
    }

    static void Show(Component item, params (string Member, bool On)[] looks)
    {
        foreach (var (member, shown) in looks)
            F<Node>(item, member)?.Active = shown;
    }

    /// <summary>The gadget picker's title names the weapons while it lists them.</summary>
    static void Retitle(Node picker)
    {
        if (picker.Find("Content/Title/Text")?.Get<Label>() is not { } title)
            return;

        title.Node.Get<Localize>()?.DestroyNow();
        title.Text = "Vũ khí";
    }

    /// <summary>The views of one weapon slot, each possibly absent.</summary>
    sealed class Slot(SlotGadget view)
    {
        public Node Root { get; } = view.Node;

        public Node? Add { get; } = F<Node>(view, "m_GoAdd");

        public Node? Item { get; } = F<Node>(view, "m_GoItem");

        public Node? Lock { get; } = F<Node>(view, "m_GoLock");

        public BaseItemUI? Ui { get; } = F<BaseItemUI>(view, "m_BaseItemUI");

        public Label? Unlock { get; } = F<Label>(view, "m_TxtLvlUnlock");

        public Label? Level { get; } = F<Label>(view, "m_TxtLvlGadget");
    }
}
