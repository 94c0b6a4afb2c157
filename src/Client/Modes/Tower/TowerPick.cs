namespace Port.UI;

/// <summary>
/// The floor picker of a tower room: a slice of the tower as six plates, and the details of the chosen floor, from which
/// the host picks the floor that the room fights next. Everything it shows comes from the floors answer (262).
/// </summary>
public static partial class TowerPick
{
    public const int Plates = 6;
    public const float PlateW = 0.414f;
    public const float PlateH = 0.06f;
    public const float FW = 830;
    public const float FH = 568;

    public static readonly float[] PlateY = [0.243f, 0.343f, 0.436f, 0.536f, 0.632f, 0.733f];

    /// <summary>The floors of the last answer.</summary>
    public static readonly Dictionary<int, Row> rows = [];

    public static int roomFloor, low, own, players, playsLeft, playsMax, best;
    public static int maxFloor, minFloor = int.MaxValue;
    public static int sel, top;

    /// <summary>Ignores the next answer 262 once: the one that follows a pick.</summary>
    public static bool swallow;

    static Node? root;

    public static bool IsOpen => root.OrNull() != null;

    public static bool Host => UserModel.getInstance().roomModel.isHost();

    /// <summary>Asks for the floors, whose answer opens the picker.</summary>
    public static void Open() => Game.GetInstance().session.TowerFloors(0);

    public static void Close()
    {
        Kit.ClosePopup(root.OrNull());
        root = null;
    }

    public static void Show(byte[]? data)
    {
        if (swallow)
        {
            swallow = false;
            return;
        }

        try
        {
            Parse(K2Socket1.parse<ProtoGameStatus>(data));
            if (rows.Count == 0)
                return;

            sel = roomFloor;
            top = Clamp(roomFloor + 4);
            if (!IsOpen)
                Build();
            Refresh();
        }
        catch (Exception error)
        {
            Log.Warning("TowerPick: " + error.Message);
        }
    }

    /// <summary>Moves the window of plates up or down.</summary>
    public static void Walk(int by)
    {
        top = Clamp(top + by);
        Refresh();
    }

    public static void Tap(int k)
    {
        if (!rows.ContainsKey(top - k))
            return;

        sel = top - k;
        Refresh();
    }

    /// <summary>Sends the host's pick of an open floor, and closes; the answer to it is not shown.</summary>
    public static void Go()
    {
        if (!rows.TryGetValue(sel, out var row) || row.State == 2 || !Host)
            return;

        swallow = true;
        Game.GetInstance().session.TowerFloors(sel);
        Close();
    }

    /// <summary>Never above the highest floor and, with six floors or more, never with the lowest plate below the lowest floor.</summary>
    static int Clamp(int value) => Math.Min(Math.Max(value, Math.Min(maxFloor, minFloor + 5)), maxFloor);

    static void Parse(ProtoGameStatus status)
    {
        rows.Clear();
        (maxFloor, minFloor) = (0, int.MaxValue);
        if (status.info?.aVector is not { Count: > 0 } vectors)
            return;

        var head = vectors[0].aNumber;
        int At(int i) => i < head.Count ? (int)head[i] : 0;
        (roomFloor, low, own, players, playsLeft, playsMax, best) = (At(0), At(1), At(2), At(3), At(4), At(5), At(6));

        foreach (var vector in vectors.Skip(1).Where(vector => vector.aNumber.Count > 3))
        {
            var (n, s) = (vector.aNumber, vector.aString);
            string Text(int i) => i < s.Count ? s[i] : "";
            var row = new Row
            {
                Floor = (int)n[0],
                Gold = (int)n[1],
                State = (int)n[2],
                Boss = (int)n[3],
                Mons = [.. n.Skip(4)],
                Key = Text(0),
                Name = Text(1),
                What = Text(2),
                Reward = Text(3),
                Advice = Text(4),
                Parts = Text(5),
            };
            rows[row.Floor] = row;
            (maxFloor, minFloor) = (Math.Max(maxFloor, row.Floor), Math.Min(minFloor, row.Floor));
        }
    }

    /// <summary>One floor of the answer. A state of 0 is passed, 2 locked, and anything else open.</summary>
    public sealed class Row
    {
        public int Floor;
        public int Gold;
        public int State;
        public int Boss;
        public List<long> Mons = [];
        public string Key = "";
        public string Name = "";
        public string What = "";
        public string Reward = "";
        public string Advice = "";
        public string Parts = "";
    }

    /// <summary>The views of one plate of the tower.</summary>
    public sealed class Plate
    {
        public Node Rt = null!;
        public Image Glow = null!;
        public Image Icon = null!;
        public Label Num = null!;
        public int Floor;
    }
}
