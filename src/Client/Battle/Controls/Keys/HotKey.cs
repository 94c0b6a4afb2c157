/// <summary>The keys that the player has bound to the battle's actions.</summary>
public class HotKey
{
    public const string KEY = "HotKey#";

    public static readonly HotKeyEnum[] Directions = [HotKeyEnum.Up, HotKeyEnum.Left, HotKeyEnum.Down, HotKeyEnum.Right];

    readonly Dictionary<HotKeyEnum, Key> dictKeyCode = Enum.GetValues<HotKeyEnum>().ToDictionary(action => action, _ => Key.None);

    public static HotKey key => field ??= new HotKey();

    /// <summary>The term that describes an action.</summary>
    public static string TermOf(HotKeyEnum action) => Facts(action).Term;

    /// <summary>The bound keys as a player would name them in a sentence.</summary>
    public static string NameOf(params HotKeyEnum[] actions) => string.Join(" ", actions.Select(action => key.getKeyCode(action) switch
    {
        Key.UpArrow => "↑",
        Key.LeftArrow => "←",
        Key.DownArrow => "↓",
        Key.RightArrow => "→",
        var other => $"{other}",
    }));

    public string description(HotKeyEnum action) => Terms.TryGet(TermOf(action)) ?? "";

    public Key defaultKeyCode(HotKeyEnum action) => Facts(action).Default;

    /// <summary>The bound key; the default when what is stored names no key.</summary>
    public Key getKeyCode(HotKeyEnum action)
    {
        if (dictKeyCode.GetValueOrDefault(action) is var cached and not Key.None)
            return cached;

        var known = Enum.TryParse<Key>(Settings.GetString(KEY + action), out var stored) && Enum.IsDefined(stored);
        return dictKeyCode[action] = known ? stored : defaultKeyCode(action);
    }

    public void setKeyCode(HotKeyEnum action, Key code)
    {
        dictKeyCode[action] = code;
        Settings.SetString(KEY + action, code.ToString());
    }

    static (Key Default, string Term) Facts(HotKeyEnum action) => action switch
    {
        HotKeyEnum.Up => (Key.UpArrow, "Dichuyenlen"),
        HotKeyEnum.Left => (Key.LeftArrow, "Dichuyentrai"),
        HotKeyEnum.Down => (Key.DownArrow, "Dichuyenxuong"),
        HotKeyEnum.Right => (Key.RightArrow, "Dichuyenphai"),
        HotKeyEnum.PutBomb => (Key.Space, "Datbom"),
        HotKeyEnum.SkillPet => (Key.W, "Kynangthucung"),
        HotKeyEnum.SkillHero => (Key.Q, "Kynangnhanvat"),
        HotKeyEnum.Revival => (Key.R, "Binhcuuhoa"),
        _ => (Key.None, ""),
    };
}
