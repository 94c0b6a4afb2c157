namespace Port.UI;

/// <summary>
/// The weapons: a mirror of the server's configuration (the content answer's section <c>weapons</c>, cached in the settings)
/// and of the player's status (answer 280), the six operations, and the small rules that the weapons tab, the detail popup and
/// the classic item views share. The server owns every number; this only sends and redraws.
/// </summary>
public static partial class WeaponUi
{
    public const int TabId = 8;
    public const int OpInfo = NetConstants.WEAPON_STATUS;
    public const int OpEquip = NetConstants.WEAPON_EQUIP;
    public const int OpUpgrade = NetConstants.WEAPON_UPGRADE;
    public const int OpBreak = NetConstants.WEAPON_BREAK;
    public const int OpCombine = NetConstants.WEAPON_COMBINE;
    public const int OpBuySlot = NetConstants.WEAPON_BUY_SLOT;
    public const int N = 4;
    public const int Red = 6;
    public const int FragItem = 260;
    public const string Pref = "port_weapons";
    public const float PW = 880;
    public const float PH = 500;

    const int LastFragItem = FragItem + 17;
    const int ShortestAnswer = 10;

    static readonly int[] DefaultMilestones = [1, 50, 100, 150, 200];
    static readonly int[] DefaultBreakCost = [10, 20, 40];

    static readonly string[] rankNames = ["", "Thường", "Thường", "Thường", "Tím", "Vàng", "Đỏ"];

    static readonly Color[] rankColors =
    [
        new(1, 1, 1, 1), new(0.75f, 0.78f, 0.82f, 1), new(0.36f, 0.82f, 0.45f, 1), new(0.31f, 0.64f, 1, 1),
        new(0.71f, 0.48f, 1, 1), new(1, 0.77f, 0.24f, 1), new(1, 0.35f, 0.35f, 1),
    ];

    static readonly Color gold = new(1, 0.84f, 0.3f, 1);
    static readonly Color green = new(0.45f, 0.95f, 0.4f, 1);
    static readonly Color grey = new(0.62f, 0.66f, 0.7f, 1);

    static readonly Dictionary<int, Weapon> catalog = [];
    static readonly Dictionary<int, Own> owned = [];
    static readonly Dictionary<int, Frag> frags = [];
    static readonly Dictionary<string, Sprite?> sprites = [];
    static readonly string?[] lockText = new string?[N];
    static readonly long[] on = new long[N];

    static bool loaded;
    static List<int> milestones = [.. DefaultMilestones];
    static int maxLevel = 200;
    static List<int> breakCost = [.. DefaultBreakCost];
    static List<string> slotRules = [];
    static int slot4Stars;
    static int slot4Gems;
    static int slotsOpen;
    static int drawn = 3;
    static long stones;
    static long essence;

    /// <summary>The feature is on.</summary>
    public static bool On { get; private set; }

    /// <summary>What the worn weapons add to both the attack and the health of the equipment screen's totals.</summary>
    public static int Bonus { get; private set; }

    /// <summary>Slots shown, 3 or 4.</summary>
    public static int Drawn => drawn;

    public static IReadOnlyDictionary<int, Own> Owned => owned;

    /// <summary>The pieces held of the weapons not owned yet.</summary>
    public static IReadOnlyDictionary<int, Frag> Pieces => frags;

    public static long Stones => stones;

    public static long Essence => essence;

    /// <summary>The weapon in a slot, 0 for none.</summary>
    public static long Worn(int slot) => on[slot];

    /// <summary>Reads the content answer's section and keeps it for the next runs.</summary>
    public static void Take(JsonTree? section)
    {
        Read(section);
        Settings.SetString(Pref, On && section != null ? section.ToString() : "");
        Settings.Save();
    }

    /// <summary>Loads the cached configuration, once.</summary>
    public static void Ensure()
    {
        if (loaded)
            return;

        loaded = true;
        if (catalog.Count > 0 || Settings.GetString(Pref) is not { Length: > 0 } cached)
            return;

        if (Json.TryParse(cached) is { } section)
            Read(section);
        else
            On = false;
    }

    public static Weapon? Get(int id)
    {
        Ensure();
        return catalog.GetValueOrDefault(id);
    }

    /// <summary>Takes answer 280 and redraws. Answers too short to be a status change nothing.</summary>
    public static void Info(byte[]? data)
    {
        try
        {
            Take(K2Socket1.parse<CommonVector>(data));
        }
        catch (Exception error)
        {
            Log.Warning("WeaponUi.Info: " + error.Message);
        }
    }

    public static void Ask() => Send(OpInfo);

    public static void Send(int op, params long[] numbers) => Game.GetInstance().session.WeaponOp(op, numbers);

    /// <summary>Health and attack at a level: the base, and half of it more for each level after the first.</summary>
    public static int Stat(Weapon weapon, int level) => level < 2 ? weapon.Base : weapon.Base + weapon.Base / 2 * (level - 1);

    /// <summary>The last skill line that a level has unlocked; 0 when none is.</summary>
    public static int Milestone(int level)
    {
        var reached = 0;
        for (var i = 0; i < milestones.Count; i++)
        {
            if (level >= milestones[i])
                reached = i;
        }

        return reached;
    }

    public static bool IsOpen(int slot) => lockText[slot] is { } caption ? caption == "" : slot < slotsOpen;

    public static bool AnyOpen() => Enumerable.Range(0, drawn).Any(IsOpen);

    /// <summary>How a locked slot opens.</summary>
    public static string LockText(int slot)
    {
        if (slot == N - 1 && (slot4Stars > 0 || slot4Gems > 0))
        {
            return (slot4Stars > 0, slot4Gems > 0) switch
            {
                (true, true) => $"{slot4Stars} sao\nhoặc {slot4Gems} KC",
                (true, false) => $"{slot4Stars} sao",
                _ => $"{slot4Gems} KC",
            };
        }

        return lockText[slot] is { Length: > 0 } caption ? caption : slotRules.ElementAtOrDefault(slot) ?? "";
    }

    /// <summary>A weapon's icon by its id, or "essence" and "stone". A missing one is looked for again at the next call.</summary>
    public static Sprite? Icon(string name)
    {
        if (sprites.GetValueOrDefault(name) is { } cached)
            return cached;

        return sprites[name] = Ota.Get<Sprite>("weapon_icons_" + name) ?? Resources.Load<Sprite>("weapon/icons/" + name);
    }

    /// <summary>The rank of the weapon that an item is a piece of; 0 for any other item.</summary>
    public static int PieceRank(int itemId) =>
        itemId is >= FragItem and <= LastFragItem ? Get(itemId - FragItem + 1)?.Rank ?? 1 : 0;

    /// <summary>Queues the banner that the next redraw of the detail popup shows.</summary>
    public static void Upgraded(int weaponId, string title, string subtitle) => (upId, upText, upSub) = (weaponId, title, subtitle);

    /// <summary>Forgets the player's status, so that the next account starts from nothing; the configuration stays.</summary>
    public static void Forget()
    {
        Array.Clear(on);
        Array.Clear(lockText);
        owned.Clear();
        frags.Clear();
        (stones, essence, slotsOpen, drawn) = (0, 0, 0, 3);
        Bonus = 0;
    }

    static void Read(JsonTree? section)
    {
        loaded = true;
        catalog.Clear();
        if (section is not { Exists: true })
        {
            On = false;
            return;
        }

        var rows = section["weapons"];
        if (rows.Exists && !rows.IsArray)
        {
            On = false;
            return;
        }

        var list = rows.IsArray ? rows.Items : [];
        On = list.Count > 0 && section["on"].Bool;
        LoanFx.Take(section["fx"].IsArray ? section["fx"] : JsonTree.NewArray());
        foreach (var row in list)
        {
            var weapon = Weapon.Of(row);
            catalog[weapon.Id] = weapon;
        }

        if (Numbers(section["milestones"]) is { Count: > 0 } levels)
            milestones = levels;
        if (section["max_level"].Int > 0)
            maxLevel = section["max_level"].Int;

        slotRules = [];
        if (section["slots"].IsArray)
            slotRules = [.. section["slots"].Items.Select(RuleCaption)];
        if (Numbers(section["break_cost"]) is { Count: > 0 } costs)
            breakCost = costs;
    }

    static List<int> Numbers(JsonTree list) => list.IsArray ? [.. list.Items.Select(item => item.Int)] : [];

    static string RuleCaption(JsonTree pair)
    {
        if (!pair.IsArray || pair.Count < 2)
            return "";

        var (kind, value) = (pair[0].Text, pair[1]);
        switch (kind)
        {
            case "slot4":
                (slot4Stars, slot4Gems) = (value["stars"].Int, value["gems"].Int);
                var caption = slot4Stars > 0 ? $"{slot4Stars} sao Thám hiểm" : "";
                return slot4Gems > 0 ? caption + (caption == "" ? "" : " hoặc ") + $"{slot4Gems} KC" : caption;
            case "vip":
                return "VIP " + value.Int;
            default:
                return "Lv. " + value.Int;
        }
    }

    static void Take(CommonVector answer)
    {
        var numbers = answer.aNumber;
        if (numbers.Count < ShortestAnswer)
            return;

        var texts = answer.aString;
        slotsOpen = (int)numbers[1];
        drawn = texts.Count == N ? N : 3;
        for (var k = 0; k < N; k++)
        {
            lockText[k] = texts.Count == drawn && k < drawn ? texts[k] : null;
            on[k] = k < drawn ? numbers[2 + k] : 0;
        }

        if (numbers.Count < drawn + 7)
            return;

        (stones, essence, Bonus) = (numbers[drawn + 2], numbers[drawn + 3], (int)numbers[drawn + 4]);
        var before = detailId > 0 ? owned.GetValueOrDefault(detailId) : null;
        owned.Clear();
        var at = drawn + 6;
        var count = numbers[at++];
        for (var i = 0; i < count && at + 6 <= numbers.Count; i++, at += 6)
        {
            var own = new Own((int)numbers[at], (int)numbers[at + 1], (int)numbers[at + 2], (int)numbers[at + 3], numbers[at + 4], numbers[at + 5]);
            owned[own.Id] = own;
        }

        frags.Clear();
        if (at < numbers.Count)
        {
            var pieces = numbers[at++];
            for (var i = 0; i < pieces && at + 3 <= numbers.Count; i++, at += 3)
            {
                var frag = new Frag((int)numbers[at], (int)numbers[at + 1], (int)numbers[at + 2]);
                if (!owned.ContainsKey(frag.Id))
                    frags[frag.Id] = frag;
            }
        }

        if (before != null && owned.GetValueOrDefault(before.Id) is { } after)
        {
            if (after.Stage > before.Stage)
                Upgraded(after.Id, "ĐỘT PHÁ THÀNH CÔNG!", "Giới hạn cấp " + after.Cap);
            else if (after.Level > before.Level)
                Upgraded(after.Id, "NÂNG CẤP THÀNH CÔNG!", $"Lv {before.Level} → {after.Level}");
        }

        FillPanel();
        if (detailId > 0)
            FillDetail();
    }

    /// <summary>One weapon of the configuration.</summary>
    public sealed record Weapon
    {
        public int Id { get; init; }

        /// <summary>1 to 6; 6 is red, the only rank with breakthroughs.</summary>
        public int Rank { get; init; }

        public int Item { get; init; }

        /// <summary>Health and attack at level 1.</summary>
        public int Base { get; init; }

        public string Code { get; init; } = "";

        public string Name { get; init; } = "";

        public string Family { get; init; } = "";

        public string FamilyName { get; init; } = "";

        public string Element { get; init; } = "";

        /// <summary>One line a milestone: a skill's name, ": " and what it does.</summary>
        public List<string> Skill { get; init; } = [];

        public static Weapon Of(JsonTree row) => new()
        {
            Id = row["id"].Int,
            Rank = Math.Clamp(row["rank"].Int, 1, Red),
            Item = row["item"].Int,
            Base = row["base"].Int,
            Code = row["code"].Text,
            Name = row["name"].Text,
            Family = row["family"].Text,
            FamilyName = row["family_name"].Text,
            Element = row["element"].Text,
            Skill = row["skill"].IsArray ? [.. row["skill"].Items.Select(line => line.Text)] : [],
        };
    }

    /// <summary>An owned weapon: its level, the breakthroughs done, its cap, and the price of its next level.</summary>
    public sealed record Own(int Id, int Level, int Stage, int Cap, long Gold, long Stones);

    /// <summary>The pieces held of a weapon not owned yet, and how many make it.</summary>
    public sealed record Frag(int Id, int Have, int Need);
}
