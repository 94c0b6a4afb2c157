/*
 * Restyles the login scene once per load, then animates it each frame. Ensure subscribes to scene
 * loading and puts a LoginStyle on a new node when the login scene arrives; OnStart finds the
 * canvas and runs Apply, the one-time work, under Guard. OnFrame then follows the season, moves
 * the logo for the form, copies the button's caption to the plaque and sweeps the light. Progress
 * is static and reaches the live instance through current, so it answers false until Apply has
 * made the bar.
 */
namespace Port.UI;

/// <summary>
/// Gives the login scene its newer look each time it loads: the backdrop, the logo, the form's frame and the progress bar. It
/// only restyles and adds; every button keeps its action, and an object that the scene lacks is skipped.
/// </summary>
public sealed partial class LoginStyle : Component
{
    const float FormSeconds = 0.25f;
    const float SweepSeconds = 0.7f;
    const float SweepPause = 4.5f;
    const float SweepReach = 266;

    /// <summary>
    /// The instance that Progress draws to. OnDestroy clears it only while it still points to
    /// itself, so an old instance destroyed late does not unhook a newer one.
    /// </summary>
    static LoginStyle? current;

    Node canvas = null!;
    Image? splashImg;
    Image? logoImgRef;
    Node? shine;
    Node? panelForm;
    Label? plaqueText;
    Label? actionLabel;
    Node? bar;
    Image? barFill;
    Label? barText;
    float formT;
    /// <summary>
    /// Below 0 the band waits for nextShine; from 0 to 1 this is the share of the sweep done.
    /// </summary>
    float shineT = -1;
    float nextShine = 2.5f;
    bool shownXmas;

    /// <summary>
    /// Call it once: each call adds another handler, and so another LoginStyle per load.
    /// </summary>
    public static void Ensure() => Scenes.Loaded += scene =>
    {
        if (scene == LoginScene.SceneName)
            Guard("LoginStyle", () => new Node("Port.LoginStyle").Add<LoginStyle>());
    };

    /// <summary>Shows that pack <paramref name="n"/> of so many has come so far, or hides the bar for none. False without a bar.</summary>
    public static bool Progress(int n, int count, float p)
    {
        if (current is not { bar: { } bar, barFill: { } fill, barText: { } line })
            return false;

        bar.Active = count > 0;
        if (count <= 0)
            return true;

        // n counts from 1 and p is the share of that pack: n = 2, count = 4, p = 0.5 gives (1 +
        // 0.5) / 4 = 0.375, shown as 37%.
        fill.Fill = (n - 1 + Maths.Clamp01(p)) / count;
        line.Text = $"Đang cập nhật nội dung mới {n}/{count} ({(int)(fill.Fill * 100)}%)";
        return true;
    }

    /// <summary>Runs one step of a restyle. When it fails, the scene stays usable in its classic look.</summary>
    public static void Guard(string name, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning($"{name}: {error}");
        }
    }

    public Node? Find(string path) => canvas.Find(path);

    protected override void OnStart()
    {
        current = this;
        if (Node.FindActive("Canvas") is not { } found)
        {
            Node.Destroy();
            return;
        }

        canvas = found;
        Guard("LoginStyle.Apply", Apply);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    protected override void OnFrame()
    {
        // The logo and its shine are set together, and only when the scene has a splash; without
        // one, nothing below runs, the plaque's text included.
        if (logoImgRef == null)
            return;

        FollowSeason(logoImgRef);
        MakeRoomForForm(logoImgRef.Node);
        plaqueText?.Text = actionLabel?.Text.ToUpperInvariant() ?? "";
        Sweep(shine!);
    }

    void Apply()
    {
        if (Find("splash") is { } splash)
            StyleBackdrop(splash);

        LoginScreens.Build(canvas, this);
        panelForm = Find("PanelForm");
        if (panelForm?.GetOrAdd<Image>() is { } dim)
            (dim.Sprite, dim.Color) = (null, new Color(0.02f, 0.06f, 0.16f, 0.35f));
        if (Find("PanelForm/Content") is { } form)
            StyleForm(form);

        LoginForms.Attach(canvas);
        (bar, barFill, barText) = NewBar("PortLoadBar", canvas, width: 560, y: 74);
        bar.Hidden().SiblingIndex = Find("Download")?.SiblingIndex ?? bar.SiblingIndex;
    }

    void StyleBackdrop(Node splash)
    {
        (splashImg, shownXmas) = (splash.Get<Image>(), XmasTheme.On);
        if (splashImg != null && Load("bg") is { } backdrop)
        {
            (splashImg.Sprite, splashImg.Color) = (backdrop, Color.White);
            var fitter = splash.GetOrAdd<AspectFitter>();
            (fitter.Mode, fitter.Ratio) = (AspectMode.CoverParent, 16f / 9);
        }

        (logoImgRef, shine) = NewLogo("PortLogo", canvas, shineWidth: 110, shineAlpha: 0.55f);
        logoImgRef.Node.SiblingIndex = splash.SiblingIndex + 1;
    }

    void StyleForm(Node form)
    {
        Frame(form);
        // Only widens: an old left padding of 40 becomes 58, one of 80 stays.
        if (form.Get<LayoutGroup>() is { Padding: var old } column)
            column.Padding = new Padding(Math.Max(old.Left, 58), Math.Max(old.Top, 70), Math.Max(old.Right, 58), Math.Max(old.Bottom, 50));

        plaqueText = NewPlaque(form, 24);
        if (form.Find("Button_Close") is { } close)
        {
            Skin(close, "close");
            close.Sized(58, 58).AnchoredPosition = new Vector2(-6, -6);
            close.MoveToFront();
        }

        form.GetAllInChildren<InputField>(includeHidden: true).ForEach(StyleInput);
        if (form.Find("Button_Action") is not { } action)
            return;

        Plank(action, "btn_gold", "btn_gold_down", 270);
        actionLabel = action.GetInChildren<Label>(includeHidden: true);
    }

    void FollowSeason(Image logo)
    {
        if (shownXmas == XmasTheme.On)
            return;

        shownXmas = XmasTheme.On;
        if (shownXmas)
            snowy.FindAll(frame => frame != null).ForEach(XmasTheme.Cap);

        // Load keys its cache by season, so the same names now give the other season's pictures. A
        // missing backdrop keeps the present one.
        splashImg?.Sprite = Load("bg") ?? splashImg.Sprite;
        logo.Sprite = Load("logo");
    }

    /// <summary>The logo bobs, until the form opens and it moves up out of the way.</summary>
    void MakeRoomForForm(Node logo)
    {
        // formT crosses from 0 to 1 in 0.25 seconds, and turns back from where it is if the form
        // closes midway. Closed, y is -138 with a bob of 4 either way; open, y is -138 + 74 = -64,
        // the bob is gone and the scale is 0.42.
        formT = Maths.MoveTowards(formT, panelForm is { ActiveInTree: true } ? 1 : 0, Time.RealDelta / FormSeconds);
        var open = Curves.Smooth(formT);
        logo.AnchoredPosition = new Vector2(0, LogoTop + 74 * open + (1 - open) * 4 * MathF.Sin(2.1f * Time.RealNow));
        logo.LocalScale = new Vector2(1 - 0.58f * open);
    }

    void Sweep(Node band)
    {
        if (shineT < 0)
        {
            shineT = Time.RealNow > nextShine ? 0 : -1;
            return;
        }

        shineT += Time.RealDelta / SweepSeconds;
        // At rest the band's centre is at -380. Tilted, it reaches about 128 to each side, so its
        // edge at -252 stays clear of the logo's at -190 and the mask hides it.
        band.AnchoredPosition = new Vector2(shineT < 1 ? Maths.Lerp(-SweepReach, SweepReach, shineT) : -LogoW, 0);
        if (shineT >= 1)
            (shineT, nextShine) = (-1, Time.RealNow + SweepPause);
    }
}
