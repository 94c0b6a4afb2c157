/// <summary>A short message that fades by itself and outlives scenes. Shown by <see cref="Util.ShowToast"/>.</summary>
public sealed partial class Toast : Component
{
    public const float NORMAL_TIME = 1;
    public const float LONG_TIME = 2;
    public const float VERY_LONG_TIME = 4;
    public const float MAX_WIDTH = 600;
    public const string CLIP1 = "ToastAnim";
    public const string CLIP2 = "ToastAnimReplay";

    /// <summary>The tag of a toast's root.</summary>
    public const string Tag = "Toast";

    public const int FirstOrder = (int)Storey.Toast;

    public static readonly Vector2 PADDING_LR = new(20, 20);

    public Animator animator = null!;
    public Canvas canvas = null!;
    public LayoutElement layoutElement = null!;
    public Label textUI = null!;
    public string msg = "";

    string currentClip = "";
    float speed;

    public float SpeedAnim { set => animator.Speed = speed = value; }

    public void initData(string msg, float timeInSecond, int orderInLayer, bool useBitmap = false)
    {
        canvas.Order = orderInLayer;
        textUI.Text = this.msg = msg;
        Util.show(textUI.Node);
        // A text wider than 600 units is held to that width and wrapped, and the box gets 600 + 20
        // + 20 = 640 so that the side padding still fits. Wrapped text is then squeezed to
        // TallestText, and its time is raised to at least 2 seconds: a request for 1 becomes 2,
        // while 4 stays 4.
        if (textUI.PreferredWidth > MAX_WIDTH)
        {
            layoutElement.PreferredWidth = MAX_WIDTH + PADDING_LR.X + PADDING_LR.Y;
            (textUI.Wraps, textUI.Node.Width) = (true, MAX_WIDTH);
            textUI.Squeeze(TallestText);
            timeInSecond = Math.Max(timeInSecond, LONG_TIME);
        }

        // Speed is the inverse of the time, so 2 seconds play at 0.5 and 4 at 0.25. Zero would
        // divide, and takes speed 1 instead.
        speed = timeInSecond == 0 ? 1 : 1 / timeInSecond;
        PlayAnim();
    }

    public void PlayAnim()
    {
        // The two clips alternate, so a repeated call asks the animator for a state other than the
        // last.
        currentClip = currentClip == CLIP1 ? CLIP2 : CLIP1;
        animator.Speed = speed;
        animator.Play(currentClip);
    }

    /// <summary>
    /// The component sits on the box, so the parent must go for the canvas to go with it.
    /// </summary>
    public void eventDestroy() => Node.Parent!.Destroy();

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
