namespace Port.UI;

/// <summary>
/// Brings the endless tower into the lobby: the switch from the content answer, kept between runs; the lobby patch that lays
/// the mode cards out on a grid of three by two with the tower's card (and the card mode's); the road from the card to the
/// tower room; and the tower's variant of the hunting popup.
/// </summary>
public static partial class TowerUi
{
    /// <summary>The room type of the tower's room.</summary>
    public const int TypePlay = 20;

    /// <summary>The required level that marks a floor that is not open yet.</summary>
    public const int Locked = 9999;

    public const string Pref = "port_tower";
    public const string Center = "Canvas/PanelGameSelect/Panel_Center";

    const string Lobby_ = "GameSelectScene";

    static bool ensured;

    /// <summary>The tower mode is offered.</summary>
    public static bool On { get; set; }

    /// <summary>The note on the tower's card; it lasts only for the run.</summary>
    public static string Note { get; set; } = "";

    /// <summary>The tower's variant of the hunting popup is open.</summary>
    public static bool Active { get; private set; }

    /// <summary>Asks that the tower be opened again when the lobby next starts.</summary>
    public static bool Reopen { get; set; }

    public static void Ensure()
    {
        On = Settings.GetInt(Pref) == 1;
        if (ensured)
            return;

        ensured = true;
        Scenes.Loaded += scene =>
        {
            if (scene != Lobby_)
                return;

            try
            {
                Lobby();
            }
            catch (Exception error)
            {
                Log.Warning("TowerUi lobby: " + error.Message);
            }
        };
    }

    /// <summary>Reads the section "tower" of the content answer: an object {on, note}, or a bare value read as a switch.</summary>
    public static void Take(JsonTree? section)
    {
        var present = section is { Exists: true };
        On = present && Truth(section!.IsObject ? section["on"] : section);
        Note = present && section!.IsObject && section["note"].Exists ? section["note"].Text : "";
        Settings.SetInt(Pref, On ? 1 : 0);
        Settings.Save();
    }

    /// <summary>The tower card's action: asks for the tower's status, whose answer enters the room.</summary>
    public static void Open() => Game.GetInstance().session.TowerStatus();

    /// <summary>Answer 260 in the lobby: keeps the rule line and enters the tower room, whatever the answer holds.</summary>
    public static void Show(byte[]? data)
    {
        PartyRoom.Take(K2Socket1.parse<ProtoGameStatus>(data));
        PartyRoom.PickOnEnter = true;
        Join(0);
    }

    /// <summary>Enters the tower's room. The floor is not read: the room fights the floor that its members have reached.</summary>
    public static void Join(long floor)
    {
        UserModel.getInstance().roomModel.currTypePlay = TypePlay;
        Game.GetInstance().session.teamCreate(TypePlay);
    }

    public static void BackInLobby()
    {
        if (!Reopen)
            return;

        Reopen = false;
        Open();
    }

    /// <summary>"true" and "false" in any case as such; any other text as on, and an empty one as off.</summary>
    static bool Truth(JsonTree value)
    {
        var text = value.Exists ? value.Text.Trim() : "";
        if (bool.TryParse(text, out var parsed))
            return parsed;

        return text.Length > 0;
    }
}
