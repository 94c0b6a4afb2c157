/*
 * Polls the system bars about once a second, and asks for them to be hidden again once they have
 * stayed up for a while. OnStart takes the bridge and its level, which decides whether the bar
 * control or the older flags are used. Each poll then runs IsBarShown, Rehide and FitHud in that
 * order. Work on flags and control is posted to the system's thread, and navShown and broken carry
 * its results back. Try logs a failure and returns false, which in OnStart and OnFrame switches
 * the component off.
 */
namespace Port.UI;

/// <summary>
/// Keeps a phone's system bars hidden, and the battle controls clear of the navigation bar while it shows.
/// On a device without such bars it switches itself off.
/// </summary>
public sealed partial class NavBarGuard : Component
{
    const float Poll = 1;
    const float RehideAfter = 2;
    const int HideNavigation = 2;
    const int Fullscreen = 4;
    const int ImmersiveSticky = 4096;
    const int LayoutFlags = 1792;
    const int TransientBySwipe = 2;
    const int FirstLevelWithControl = 30;
    const float NotShown = -1;

    ISystemBars bars = null!;
    int sdk;
    volatile bool navShown;
    volatile bool broken;
    float next;
    float shownSince = NotShown;
    bool focused = true;

    /// <summary>Set before start-up by a host that has system bars.</summary>
    public static ISystemBars? Bridge { get; set; }

    public static void Ensure() => KeptObject.With<NavBarGuard>();

    /// <summary>
    /// The bridge and level must be stored before Immerse is posted, since it reads both.
    /// </summary>
    protected override void OnStart() => Enabled = Try(() =>
    {
        bars = Bridge ?? throw new PlatformNotSupportedException("this device has no system bars");
        sdk = bars.Level;
        Scenes.Loaded += ForgetHud;
        bars.Post(Immerse);
    });

    protected override void OnDestroy() => Scenes.Loaded -= ForgetHud;

    protected override void OnFocus(bool focused)
    {
        this.focused = focused;
        // A level above 0 shows that OnStart has fetched the bridge, as focus may change before
        // then.
        if (focused && sdk > 0 && Enabled)
            bars.Post(Immerse);
    }

    protected override void OnFrame()
    {
        if (Time.RealNow < next)
            return;

        next = Time.RealNow + Poll;
        Enabled = Try(() =>
        {
            var shown = IsBarShown();
            Rehide(shown);
            FitHud(shown);
        });
    }

    static void Note(string line) => Log.Info("[navbar] " + line);

    static bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Note(failure.Message);
            return false;
        }
    }

    bool IsBarShown()
    {
        if (sdk >= FirstLevelWithControl)
            return bars.NavigationShown;

        // The read that is posted now serves the next poll.
        var shown = navShown;
        if (!broken)
            bars.Post(ReadFlags);
        return shown;
    }

    void ReadFlags()
    {
        // This runs as posted work, outside the Try of OnFrame, so a failure leaves the component
        // enabled. It stops further reads, and the bar counts as hidden from then on.
        if (!Try(() => navShown = (bars.Flags & HideNavigation) == 0))
            (broken, navShown) = (true, false);
    }

    void Rehide(bool shown)
    {
        // Losing focus or opening the keyboard restarts the wait from nothing.
        if (!shown || !focused || bars.KeyboardShown)
        {
            shownSince = NotShown;
            return;
        }

        // The first poll that sees the bar only stamps the time; with polls a second apart, the
        // hiding is posted about two seconds later.
        if (shownSince < 0)
            shownSince = Time.RealNow;
        if (Time.RealNow - shownSince < RehideAfter)
            return;

        shownSince = NotShown;
        bars.Post(Immerse);
    }

    void Immerse() => Try(sdk >= FirstLevelWithControl ? HideByControl : HideByFlags);

    void HideByControl()
    {
        if (bars.Control is not { } control)
            return;

        if (control.Behaviour != TransientBySwipe)
        {
            control.Behaviour = TransientBySwipe;
            Note("system bars: swipe to show");
        }

        control.HideBoth();
    }

    void HideByFlags()
    {
        var flags = bars.Flags;
        // Layout bits are cleared and the three hiding bits added: 1792 becomes 2 + 4 + 4096 =
        // 4102. Flags that already match are not written again.
        var wanted = (flags & ~LayoutFlags) | HideNavigation | Fullscreen | ImmersiveSticky;
        if (wanted != flags)
            bars.Flags = wanted;
    }
}
