namespace Port.UI;

/// <summary>
/// Restyles a team room of the tower's type: four seats on platforms with each member's floor, the tower's backdrop, the
/// plaque of the floor that the room fights, the floor picker's button, three chips and the leaderboard's button. It also
/// holds the hooks through which the team room calls the newer room types, and the rule banner of a tower battle.
/// </summary>
public static partial class PartyRoom
{
    public const int Seats = 4;
    public const float SlotScale = 0.8f;
    public const float SlotY = -48;

    public static readonly float[] SlotX = [-338, -113, 117, 342];

    static readonly Color Gold = new(1, 0.86f, 0.36f);

    /// <summary>The battle's rule line: text 0 of the last status that had one.</summary>
    public static string? RuleLine;

    /// <summary>Opens the floor picker at the next setup of a tower room.</summary>
    public static bool PickOnEnter;

    /// <summary>The members' own floors, by name, from the last status.</summary>
    public static readonly Dictionary<string, int> Floors = [];

    static Label? floorTitle, ruleText, hpText, playsText, goldText;
    static Image? ruleIcon;
    static Node? strip;
    static bool hooked;

    public static bool Is => UserModel.getInstance().roomModel.currTypePlay == TowerUi.TypePlay;

    static RoomModel Room => UserModel.getInstance().roomModel;

    /// <summary>Hooks the rule banner into the battles of tower rooms.</summary>
    public static void Ensure()
    {
        if (hooked)
            return;

        hooked = true;
        Scenes.Loaded += scene =>
        {
            if (scene == BattleScene && Is && !string.IsNullOrEmpty(RuleLine))
                new Node("TowerBanner").Add<Banner>(banner => banner.Line = RuleLine);
        };
    }

    /// <summary>Runs at the end of every team room's setup; acts only in a tower room.</summary>
    public static void Setup(PanelRoom? panel)
    {
        TrainRoom.Setup(panel);
        if (!Is || panel == null)
            return;

        try
        {
            Seats4(panel, true);
            Backdrop();
            Plaque();
            BottomRow();
            if (Find("Canvas/PanelRoom/NotifyTrain") is { } notice)
                notice.Active = false;
        }
        catch (Exception error)
        {
            Log.Warning("PartyRoom setup: " + error.Message);
        }

        if (!PickOnEnter)
            return;

        PickOnEnter = false;
        TowerPick.Open();
    }

    /// <summary>Grows the room's seats to four, places them on one line and, in a tower room, puts each on a platform.</summary>
    public static void Seats4(PanelRoom panel, bool tower)
    {
        var list = panel.slot;
        if (list == null || list.Count == 0)
            return;

        while (list.Count < Seats)
        {
            var seat = list[^1].Clone(list[^1].Parent);
            seat.Name = $"Slot1 ({list.Count + 1})";
            list.Add(seat);
        }

        foreach (var (i, seat) in list.Index())
        {
            if (i < SlotX.Length)
                seat.AnchoredPosition = new Vector2(SlotX[i], SlotY);
            seat.LocalScale = new Vector2(SlotScale);
            if (tower && seat.Get<Seat>() == null)
                seat.Add<Seat>();
        }
    }

    /// <summary>Shows the host the start and everybody else readiness, and asks for the tower's status.</summary>
    public static void Status34(Label play)
    {
        ShowRole(play);
        Game.GetInstance().session.TowerStatus();
    }

    /// <summary>Shows the host the start and everybody else readiness.</summary>
    public static void ShowRole(Label play) => play.Text = Room.isHost() ? "BẮT ĐẦU" : "SẴN SÀNG";

    /// <summary>Keeps a status's rule line for the battle banner.</summary>
    public static void Take(ProtoGameStatus status)
    {
        if (Strings(status) is [var line, ..])
            RuleLine = line;
    }

    /// <summary>The texts of the status's first vector, or none.</summary>
    public static List<string> Strings(ProtoGameStatus status) => status.info?.aVector.FirstOrDefault()?.aString ?? [];

    /// <summary>Fills the plaque, the chips and the seats' badges from the tower's status.</summary>
    public static void Status(byte[]? data)
    {
        var status = K2Socket1.parse<ProtoGameStatus>(data);
        Take(status);
        if (floorTitle.OrNull() == null)
            return;

        var texts = Strings(status);
        string? Text(int i) => i < texts.Count ? texts[i] : null;

        var floorText = Text(4) ?? "?";
        var floor = int.TryParse(floorText, out var f) ? f : 0;
        var own = int.TryParse(Text(9), out var o) ? o : floor;
        floorTitle!.Text = "TẦNG " + floorText + (floor >= 1 && floor < own ? " (đánh lại)" : "");

        if (ruleIcon.OrNull() is { } icon)
            icon.Sprite = RuleSprite(Text(1));
        var (name, what) = (Text(2) ?? "", Text(3) ?? "");
        Write(ruleText, what.Length == 0 || name == PlainFloor ? name : name + " · " + what);

        // The chips stand beside the start button, and a room without one has none.
        var players = int.TryParse(Text(5), out var p) ? p : 1;
        Write(hpText, $"Máu +{(players - 1) * 60}%");
        Write(playsText, $"Lượt {status.numberAtk}" + (Text(7) is { } most ? "/" + most : ""));
        Write(goldText, long.TryParse(Text(8), out var gold) ? Kit.Short(gold) : "-");

        Floors.Clear();
        foreach (var member in texts.Skip(10))
        {
            if (member.Split('\t') is [var who, var at] && int.TryParse(at, out var memberFloor))
                Floors[who] = memberFloor;
        }

        Strip(status.info?.aVector.FirstOrDefault()?.aNumber ?? []);
    }

    static void Write(Label? label, string text)
    {
        if (label.OrNull() is { } alive)
            alive.Text = text;
    }

    /// <summary>Puts the footnote on the rule of the team's floor into the room's friend list.</summary>
    public static void FriendList(Node? popup)
    {
        if (Is && popup != null)
            popup.Add<Footnote>();
    }

    /// <summary>The object of the active scene at a full path, or none. Nothing is logged when it is missing.</summary>
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in Node.Roots)
        {
            if (!root.Kept && root.Name == parts[0])
                return parts.Length == 1 ? root : root.Find(parts[1]);
        }

        return null;
    }

    /// <summary>"rule_" and the key, or "rule_normal" for a key without a picture.</summary>
    internal static Sprite? RuleSprite(string? key)
    {
        var safe = string.IsNullOrEmpty(key) || key.Any(c => !char.IsAsciiLetterOrDigit(c) && c != '_') ? "normal" : key;
        return Kit.Spr("rule_" + safe) ?? Kit.Spr("rule_normal");
    }

    internal const string PlainFloor = "Tầng thường";

    const string BattleScene = "GameScene";
}
