using static Port.UI.Curves;

namespace Port.UI;

/// <summary>
/// The animation that plays while the login scene loads: the clouds part, the cast flies in, and a bomb blows the logo into
/// view. It lets the scene in when both are done, and fades out over it.
/// </summary>
public sealed partial class Intro : Component
{
    /// <summary>The length of the timeline, in seconds.</summary>
    public const float End = 4.4f;

    /// <summary>The moment of the explosion.</summary>
    public const float Boom = 2.35f;

    public string next = "";

    /// <summary>Only noted in the log: the intro cannot be skipped.</summary>
    public bool skip;

    const float FadeSeconds = 0.5f;
    const float BombFall = 0.6f;
    const int Sparks = 26;
    const float Gravity = 900;

    static readonly Vector2 leftAt = new(-40, -30);
    static readonly Vector2 shipAt = new(70, -60);
    static readonly Vector2 ninjaAt = new(226, -92);
    static readonly Vector2 BlastAt = new(0, LoginStyle.LogoTop);
    static readonly Color Sun = Color.FromBytes(255, 200, 61);
    static readonly Color Orange = Color.FromBytes(255, 138, 0);

    SceneLoad load = null!;

    public static void Play(string scene) => new Node("Port.Intro").Add<Intro>(intro => intro.next = scene).Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        Build();
        load = Scenes.LoadInBackground(next);
        load.AllowActivation = false;
        StartRoutine(Run());
    }

    static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(Maths.Clamp01(alpha));

    static void Comet(Node comet, Vector2 from, Vector2 to, float progress)
    {
        comet.Active = progress is > 0 and < 1;
        comet.AnchoredPosition = Vector2.Lerp(from, to, progress);
        comet.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - 180 + 18;
    }

    IEnumerable<Wait> Run()
    {
        Log.Info("[intro] playing");
        var (t0, t, boomed) = (Time.RealNow, 0f, false);
        for (; t < End; t = Time.RealNow - t0)
        {
            PoseSky(t);
            PoseCast(t);
            PoseBombs(t);
            if (t >= Boom && !boomed)
                Impact();
            if (boomed = t >= Boom)
                PoseBlast(t - Boom);

            shine.AnchoredPosition = new Vector2(532 * EaseInOut((t - 3) / 0.6f) - 266, 0);
            ShowProgress((t - 0.4f) / 3.8f);
            yield return Wait.NextFrame;
        }

        Log.Info($"[intro] done at {t:0.00} s (skip {skip}), loading {load.Progress:0.00}");
        Settle();
        yield return Wait.For(HandOver());
    }

    IEnumerable<Wait> HandOver()
    {
        for (; load.Progress < SceneLoad.Ready; ShowProgress(1))
            yield return Wait.NextFrame;

        (fill.Fill, load.AllowActivation) = (1, true);
        yield return Wait.Until(() => load.IsDone);

        for (; group.Alpha > 0; group.Alpha -= Time.RealDelta / FadeSeconds)
            yield return Wait.NextFrame;

        Node.Destroy();
    }

    /// <summary>The bar follows the timeline, but never runs ahead of the load, and never goes back.</summary>
    void ShowProgress(float share) => fill.Fill = Math.Max(fill.Fill, Math.Min(share, load.Progress / SceneLoad.Ready));

    void PoseSky(float t)
    {
        SetAlpha(white, 1 - Smooth(2 * t));

        var unsettled = 1 - EaseOut(t / 3.2f);
        sky.LocalScale = new Vector2(1 + 0.22f * unsettled);
        sea.LocalScale = new Vector2(1 + 0.34f * unsettled);
        sea.AnchoredPosition = new Vector2(0, -30 * unsettled);

        var open = EaseInOut((t - 0.15f) / 1.15f);
        (curtainL.Node.AnchoredPosition, curtainR.Node.AnchoredPosition) = (new(-760 * open, 0), new(760 * open, 0));
        curtainL.Alpha = curtainR.Alpha = 1 - open * open;
    }

    void PoseCast(float t)
    {
        left.AnchoredPosition = leftAt + new Vector2(-460 * (1 - EaseOutBack((t - 0.55f) / 0.8f)), 0);

        var away = 1 - EaseOutBack((t - 0.75f) / 0.85f);
        ship.AnchoredPosition = shipAt + new Vector2(560 * away, -40 * away + Bob(7, 2.2f, since: 1.6f));
        ship.Rotation = 6 * away + 1.2f * MathF.Sin(1.7f * t);

        ninja.Active = t > 0.9f;
        ninja.AnchoredPosition = Bezier(ninjaAt + new Vector2(-420, 260), ninjaAt + new Vector2(160, 140), ninjaAt, EaseOut(t - 0.9f))
            + new Vector2(0, Bob(5, 3, since: 1.9f));

        float Bob(float height, float speed, float since) => t > since ? height * MathF.Sin(speed * (t - since)) : 0;
    }

    void PoseBombs(float t)
    {
        Comet(bomb1, new(700, -40), new(-700, -170), (t - 1) / 0.9f);
        Comet(bomb2, new(700, -120), new(-700, -70), (t - 1.35f) / 0.8f);

        var fallen = Maths.InverseLerp(Boom - BombFall, Boom, t);
        bomb0.Active = t is >= Boom - BombFall and < Boom;
        bomb0.AnchoredPosition = Vector2.Lerp(new(640, 60), BlastAt, fallen * fallen);
        (bomb0.LocalScale, bomb0.Rotation) = (new Vector2(0.45f + 0.6f * fallen), -18);
    }

    void PoseBlast(float age)
    {
        logo.Active = true;
        logo.LocalScale = new Vector2(Math.Min(age / 0.12f, 1) * (1 + 0.22f * MathF.Exp(-6.5f * age) * MathF.Cos(16 * age)));

        var shake = 18 * MathF.Exp(-9 * age);
        stage.AnchoredPosition = new Vector2(Chance.Range(-shake, shake), Chance.Range(-shake, shake));
        ringImg.Node.LocalScale = new Vector2(0.3f + 3.2f * EaseOut(age / 0.6f));
        SetAlpha(ringImg, 0.9f * (1 - age / 0.6f));
        SetAlpha(flash, 0.7f * (1 - age / 0.3f));
    }

    void Impact()
    {
        if (Settings.GetInt("SFX", 1) == 1)
            audioSrc.PlayOnce(Resources.Load<AudioClip>("Sounds/explosive"));

        for (var i = 0; i < Sparks; i++)
            StartRoutine(Spark(BlastAt));
    }

    IEnumerable<Wait> Spark(Vector2 from)
    {
        var size = Chance.Range(9f, 22f);
        var spark = Img("Spark", stage, PaintedSprites.Dot, Color.Lerp(Sun, Orange, Chance.Value));
        spark.Sized(size, size).Pin(Alignment.Top, from.X, from.Y);
        var (sine, cosine) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        var velocity = new Vector2(cosine, sine) * Chance.Range(300f, 820f);
        for (var (age, life) = (0f, Chance.Range(0.55f, 1f)); age < life; age += Time.RealDelta)
        {
            velocity.Y -= Gravity * Time.RealDelta;
            spark.Node.AnchoredPosition += velocity * Time.RealDelta;
            SetAlpha(spark, 1 - age / life);
            yield return Wait.NextFrame;
        }

        spark.Node.Destroy();
    }

    /// <summary>Puts the last picture in place, however few frames the timeline was given.</summary>
    void Settle()
    {
        (stage.AnchoredPosition, logo.LocalScale) = (Vector2.Zero, Vector2.One);
        (left.AnchoredPosition, ship.AnchoredPosition, ninja.AnchoredPosition) = (leftAt, shipAt, ninjaAt);
        logo.Active = ninja.Active = true;
        curtainL.Node.Active = curtainR.Node.Active = bomb0.Active = bomb1.Active = bomb2.Active = false;
        white.Color = flash.Color = ringImg.Color = Color.Clear;
    }
}
