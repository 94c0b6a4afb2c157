/// <summary>The keys that the player has bound to the battle's actions.</summary>
public class HotKey
{
    /// <summary>
    /// The action's name follows this prefix, as in "HotKey#PutBomb". Changing either part loses
    /// the bindings that players have stored.
    /// </summary>
    public const string KEY = "HotKey#";

    public static readonly HotKeyEnum[] Directions = [HotKeyEnum.Up, HotKeyEnum.Left, HotKeyEnum.Down, HotKeyEnum.Right];

    /// <summary>
    /// None marks an action whose key has not been looked up yet, so each binding is read from the
    /// settings on first use.
    /// </summary>
    readonly Dictionary<HotKeyEnum, Key> dictKeyCode = Enum.GetValues<HotKeyEnum>().ToDictionary(action => action, _ => Key.None);

    public static HotKey key => field ??= new HotKey();

    /// <summary>The term that describes an action.</summary>
    public static string TermOf(HotKeyEnum action) => Facts(action).Term;

    /// <summary>The bound keys as a player would name them in a sentence.</summary>
    public static string NameOf(params HotKeyEnum[] actions) => string.Join(" ", actions.Select(action => Label(key.getKeyCode(action))));

    /// <summary>
    /// A key as its cap reads. The stored binding keeps the enumeration's name; this is only what a player sees.
    /// </summary>
    public static string Label(Key code) => code switch
    {
        Key.None => "",
        Key.UpArrow => "↑",
        Key.LeftArrow => "←",
        Key.DownArrow => "↓",
        Key.RightArrow => "→",
        >= Key.Digit0 and <= Key.Digit9 => $"{code - Key.Digit0}",
        >= Key.Pad0 and <= Key.Pad9 => $"Num {code - Key.Pad0}",
        Key.Return => "Enter",
        Key.Escape => "Esc",
        Key.Delete => "Del",
        Key.Insert => "Ins",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.CapsLock => "Caps Lock",
        Key.NumLock => "Num Lock",
        Key.ScrollLock => "Scroll Lock",
        Key.LeftShift => "Shift",
        Key.RightShift => "R Shift",
        Key.LeftControl => "Ctrl",
        Key.RightControl => "R Ctrl",
        Key.LeftAlt => "Alt",
        Key.RightAlt => "R Alt",
        Key.LeftSystem => "Super",
        Key.RightSystem => "R Super",
        Key.PadPeriod => "Num .",
        Key.PadDivide => "Num /",
        Key.PadMultiply => "Num *",
        Key.PadMinus => "Num -",
        Key.PadPlus => "Num +",
        Key.PadEnter => "Num Enter",
        Key.PadEqual => "Num =",
        Key.Apostrophe or Key.Comma or Key.Minus or Key.Period or Key.Slash or Key.Semicolon or Key.Equal
            or Key.LeftBracket or Key.Backslash or Key.RightBracket or Key.Grave => $"{(char)code}",
        _ => $"{code}",
    };

    /// <summary>
    /// Empty when the term has no text, so callers need no null check.
    /// </summary>
    public string description(HotKeyEnum action) => Terms.TryGet(TermOf(action)) ?? "";

    public Key defaultKeyCode(HotKeyEnum action) => Facts(action).Default;

    /// <summary>The bound key; the default when what is stored names no key.</summary>
    public Key getKeyCode(HotKeyEnum action)
    {
        // An action that is stored as None never counts as cached. It is read from the settings
        // again at each call, and still comes back as None rather than as the default.
        if (dictKeyCode.GetValueOrDefault(action) is var cached and not Key.None)
            return cached;

        // TryParse also accepts plain numbers, even ones that no key has, so IsDefined must
        // confirm the result. A missing or misspelt name fails to parse and leads to the default.
        var known = Enum.TryParse<Key>(Settings.GetString(KEY + action), out var stored) && Enum.IsDefined(stored);
        // The result is cached but a default is not written back, so a player who never chose a
        // key follows any later change of the defaults.
        return dictKeyCode[action] = known ? stored : defaultKeyCode(action);
    }

    /// <summary>
    /// Cache and settings must change together: with the settings alone, getKeyCode would go on
    /// returning the old key until the next start.
    /// </summary>
    public void setKeyCode(HotKeyEnum action, Key code)
    {
        dictKeyCode[action] = code;
        Settings.SetString(KEY + action, code.ToString());
    }

    /// <summary>
    /// The one table of defaults and terms. A new HotKeyEnum member needs a row here, or it falls
    /// through to no key and an empty term.
    /// </summary>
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
