/// <summary>An invitation that slides down from the top of the screen, and refuses itself when it is left unanswered.</summary>
public sealed partial class PopupNotifyDown : MessageBox
{
    const float Patience = 5;
    const float SlideSeconds = 0.5f;

    public Label message = null!;
    public Label ok_txt = null!;
    public Label no_txt = null!;
    public Node bgr = null!;
    public Node content = null!;
    public CallFunc? okCallback;
    public CallFunc? noCallback;

    /// <summary>Set by a refusal only: the next invitation need not wait for this notice to go.</summary>
    public bool done;

    Image timeLeft = null!;
    float heightBase;
    float timeCountDown = Patience;

    Vector2 OutOfSight => new(0, bgr.Height);

    public void Init(string msg, string TitleYes, string TitleNo)
    {
        heightBase = message.Node.Height;
        Write(message, msg, bgr, heightBase, TallestMessage);
        (ok_txt.Text, no_txt.Text) = (TitleYes, TitleNo);
        content.AnchoredPosition = OutOfSight;
        content.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }

    public void OkOnClick() => Answer(okCallback);

    public void CloseOnclick()
    {
        done |= !Answered;
        Answer(noCallback);
    }

    protected override void OnFrame()
    {
        if (Answered)
            return;

        timeCountDown -= Time.Delta;
        timeLeft.Fill = timeCountDown / Patience;
        if (timeCountDown <= 0)
            CloseOnclick();
    }

    protected override void Leave()
    {
        content.TweenAnchoredPosition(OutOfSight, SlideSeconds);
        After(SlideSeconds, MakeWay);
    }

    void MakeWay()
    {
        Node.Destroy();
        if (UserModel.getInstance().cacheDataInviteBattle.Values.FirstOrDefault() is { } next)
            Util.InviteJoinBattle(next);
    }
}
