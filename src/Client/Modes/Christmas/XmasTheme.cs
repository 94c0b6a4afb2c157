namespace Port.UI;

/// <summary>
/// The Christmas season's skin, which the server switches on and off. While it is on, each scene is restyled as it loads:
/// snow over the backdrops, the lobby's Christmas cards and tree, caps of snow on popups, Christmas music, and snow on the
/// battle floor. The component of this name, on a lasting object, asks the server for the theme and scans the popups.
/// </summary>
public sealed partial class XmasTheme : Component
{
    public const string Pref = "port_theme";
    public const string Theme = "xmas";

    const float WebSeconds = 8;
    const float ScanSeconds = 0.25f;
    const float ScanPauseSeconds = 5;
    const string LoginScene = "TeamScene";
    const string LobbyScene = "GameSelectScene";
    const string BattleScene = "GameScene";
    const int LoginFlakes = 46;
    const int LobbyFlakes = 40;
    const int MenuFlakes = 36;

    /// <summary>Sprite paths, in lower case, and what stands in for them in the season.</summary>
    public static readonly IReadOnlyDictionary<string, string> Swaps = new Dictionary<string, string>
    {
        ["images/roomscene/bgr_xephang"] = "xmas/room/bgr_xephang",
        ["images/roomscene/bgr_boss_super"] = "xmas/room/bgr_boss_super",
    };

    static readonly Dictionary<string, Sprite?> sprites = [];

    float nextScan;

    public static bool On { get; private set; }

    public static void Ensure()
    {
        On = Settings.GetString(Pref) == Theme;
        Scenes.Loaded += Apply;
        var node = new Node("Port.XmasTheme");
        node.KeepAcrossScenes();
        node.Add<XmasTheme>();
    }

    /// <summary>Takes the theme of the content answer; without one, the season is over.</summary>
    public static void Take(JsonTree? section) => Set(section is { Exists: true } ? section.Text : "");

    /// <summary>Switches the season on exactly for "xmas".</summary>
    public static void Set(string? text)
    {
        var on = text == Theme;
        if (on == On)
            return;

        On = on;
        Settings.SetString(Pref, on ? Theme : "");
        Settings.Save();
        if (on)
            Apply(Scenes.Active);
        else
            SwitchOff();
    }

    /// <summary>The music to play in the place of a track.</summary>
    public static string Music(string name)
    {
        if (!On || string.IsNullOrEmpty(name))
            return name;

        if (name.StartsWith("background_", StringComparison.Ordinal))
            return Node.FindFirst<global::LoginScene>() != null ? "xmas_lobby" : "xmas_login";

        return name.StartsWith("Battle_", StringComparison.Ordinal) ? "xmas_battle" : name;
    }

    /// <summary>The season's picture in the place of a sprite path, or null.</summary>
    public static Sprite? Swap(string path)
    {
        if (!On || string.IsNullOrEmpty(path) || !Swaps.TryGetValue(path.ToLowerInvariant(), out var swap))
            return null;

        return Resources.Load<Sprite>(swap);
    }

    /// <summary>A picture of "xmas/", loaded once; a missing one is looked for again next time.</summary>
    static Sprite? Art(string name) => sprites[name] = sprites.GetValueOrDefault(name) ?? Resources.Load<Sprite>("xmas/" + name);

    static void SwitchOff()
    {
        try
        {
            Node.FindAll<XmasSnow>().ForEach(snow => snow.Node.Destroy());
            if (Node.FindActive(VxSoundManager.ObjectName) != null)
                VxSoundManager.getInstance().playMusic(MiniModel.Instance.getTheme(true));
        }
        catch (Exception error)
        {
            Log.Warning("XmasTheme off: " + error.Message);
        }
    }

    protected override void OnStart() => StartRoutine(AskServer());

    protected override void OnFrame()
    {
        if (!On || Time.RealNow < nextScan)
            return;

        nextScan = Time.RealNow + ScanSeconds;
        try
        {
            Decorate();
            Frames();
        }
        catch (Exception error)
        {
            Log.Warning("XmasTheme popup: " + error.Message);
            nextScan = Time.RealNow + ScanPauseSeconds;
        }
    }

    static IEnumerable<Wait> AskServer()
    {
        using var request = WebRequest.Get(WebConfig.LoginBase + "theme", WebSeconds);
        yield return request.Done;

        if (request.Succeeded && request.Status == 200)
            Set(request.Text.Trim());
    }
}
