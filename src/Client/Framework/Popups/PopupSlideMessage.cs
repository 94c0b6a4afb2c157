/// <summary>The marquee that carries the server's announcements, one after another. It outlives scenes, and waits in those that hide it.</summary>
public sealed partial class PopupSlideMessage : Component
{
    const float Speed = 0.8f;
    const float Opacity = 0.8f;
    const float FadeStep = 0.02f;
    const float FadeStepSeconds = 0.01f;
    const float SlideSeconds = 0.5f;

    public Label msg = null!;
    public Canvas canvas = null!;
    public Image content = null!;

    /// <summary>The marquee is ending, and takes no more messages.</summary>
    public bool destroy;

    readonly Queue<string> contentSlides = new();
    readonly Vector2 sizeGameSelectScene = new(675, 35);
    readonly Vector2 sizeOtherScene = new(1136, 35);
    bool hidden;
    bool run;
    bool effectShow = true;
    bool effectHide;
    float alpha;

    public void SetContentSlide(string text) => contentSlides.Enqueue(text);

    public void Play()
    {
        Node.Parent!.MoveToFront();
        ShowNext();
        SetUI();
        effectShow = true;
    }

    /// <summary>The lobby has a frame of its own for the text; elsewhere the marquee is a dark band.</summary>
    public void SetUI()
    {
        var inLobby = Scenes.Active == "GameSelectScene";
        content.Node.Size = inLobby ? sizeGameSelectScene : sizeOtherScene;
        content.Node.Require<Mask>().ShowsGraphic = !inLobby;
    }

    public void RestartSlide()
    {
        ShowNext();
        run = true;
    }

    /// <summary>Another entrance than the fade: the bar slides to the top edge.</summary>
    public IEnumerable<Wait> SlideIn()
    {
        yield return Wait.NextFrame;
        SlideTo(Screen.Height);
        yield return Wait.Seconds(SlideSeconds + 0.1f);
        run = true;
    }

    /// <summary>Another exit than the fade: the bar slides out over the top edge.</summary>
    public void SlideOut()
    {
        SlideTo(Screen.Height + sizeOtherScene.Y);
        Node.Parent!.Destroy(SlideSeconds);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        canvas.Camera = Camera.Main;
    }

    protected override void OnFrame()
    {
        hidden = Scenes.Active is "GameScene" or "ClanScene" or "ActionScene" or "TeamScene";
        canvas.Enabled = !hidden;
        if (hidden)
            return;

        canvas.Camera = canvas.Camera.OrNull() ?? Camera.Main;
        if (run)
            SetUI();
        if (effectShow)
            StartRoutine(Fade(FadeStep, () => run = true));
        if (effectHide)
            StartRoutine(Fade(-FadeStep, Node.Parent!.Destroy));
        effectShow = effectHide = false;
    }

    protected override void OnAfterFrame()
    {
        if (!run || hidden)
            return;

        var text = msg.Node;
        text.Position -= new Vector2(Speed * Time.Delta, 0);
        if (Math.Abs(text.AnchoredPosition.X) < text.Width + content.Node.Width)
            return;

        run = false;
        if (contentSlides.Count > 0)
            RestartSlide();
        else
            destroy = effectHide = true;
    }

    void ShowNext()
    {
        msg.Text = contentSlides.Dequeue();
        msg.Node.AnchoredPosition = msg.Node.AnchoredPosition with { X = 0 };
    }

    void SlideTo(float screenY) =>
        Util.MoveGameObjectByWolrdPoint(content.Node, 0, Camera.Main!.ScreenToWorld(new Vector2(0, screenY)).Y, SlideSeconds, Ease.Linear);

    IEnumerable<Wait> Fade(float step, Action then)
    {
        while (step > 0 ? alpha <= Opacity : alpha >= 0)
        {
            alpha += step;
            content.Color = Color.Black.WithAlpha(Maths.Clamp01(alpha));
            yield return Wait.Seconds(FadeStepSeconds);
        }

        then();
    }
}
