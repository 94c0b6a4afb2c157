using Port.UI;

public static partial class Util
{
    const string Common = "Prefabs/Common/";

    // The popups that outlive a scene hang under this object.
    static Node KeptCanvas => Find("NetController");

    /// <summary>Asks a question. An empty one shows nothing and runs no callback; the buttons always carry the common captions.</summary>
    public static void ShowConfirm(string msg, CallFunc? okCallback = null, CallFunc? noCallback = null, string ok = "", string no = "")
    {
        if (msg == "")
            return;

        var box = OpenPopup<PopupConfirm>(Common + "PopupConfirm");
        box.Init(msg, ok, no);
        (box.okCallback, box.noCallback) = (okCallback, noCallback);
        PlayAlert();
    }

    public static void ShowNotify(string msg, CallFunc? callback = null)
    {
        OpenPopup<PopupNotify>(Common + "PopupNotify").Init(msg, callback);
        PlayAlert();
    }

    /// <summary>Offers something in a notice that refuses it by itself after a while. The buttons always carry the common captions.</summary>
    public static void ShowNotifyDown(string msg, CallFunc? okCallback, CallFunc? noCallback, string TitleYes = "", string TitleNo = "")
    {
        var notice = Create(Common + "PopupNotifyDown", KeptCanvas, "PopupNotifyDown").Require<PopupNotifyDown>();
        notice.Init(msg, Terms.Get("Chapnhan"), Terms.Get("Tuchoi"));
        (notice.okCallback, notice.noCallback) = (okCallback, noCallback);
        PlayAlert();
    }

    /// <summary>The server has ended the session. With a reason, the player is logged out on agreeing to it; without one, at once.</summary>
    public static void ShowLogout(string msg)
    {
        Log.Info("Server logout");
        User.mSave.autoLogin = 0;
        User.mSave.save();
        if (msg == "")
        {
            LogOut();
            return;
        }

        var box = Create(Common + "PopupLogout", KeptCanvas).Require<PopupConfirm>();
        box.Init(msg);
        box.okCallback = new CallFunc(LogOut);
        PlayAlert();
    }

    /// <summary>Runs an announcement across the screen, once, after those that are waiting.</summary>
    public static void ShowSlideMessage(string msg, int loopCount = 1)
    {
        if (Node.FindAll<PopupSlideMessage>().Find(marquee => !marquee.destroy) is { } running)
        {
            running.SetContentSlide(msg);
            return;
        }

        var fresh = Create(Common + "SlideMessage", null, "SlideMessage").GetInChildren<PopupSlideMessage>()!;
        fresh.SetContentSlide(msg);
        fresh.Play();
    }

    /// <summary>Shows a toast above all others. One that already says the same starts again.</summary>
    public static void ShowToast(string msg, float timeDelay = Toast.LONG_TIME)
    {
        var toasts = Node.FindTagged(Toast.Tag).ConvertAll(root => root.GetInChildren<Toast>()!);
        var order = toasts.Count == 0 ? Toast.FirstOrder : toasts.Max(shown => shown.canvas.Order) + 1;
        var toast = toasts.FindLast(shown => shown.msg == msg) ?? NewToast();
        toast.initData(msg, timeDelay, order);
        PlayAlert();
    }

    public static void PlayAlert() => VxSoundManager.getInstance().playSFX("alert", false);

    static Toast NewToast()
    {
        var root = Create(Common + "Toast", null, "Toast");
        CanvasFit.Fit(root);
        return root.GetInChildren<Toast>()!;
    }

    static void LogOut()
    {
        UserModel.Reset();
        MiniModel.Reset();
        FBUtilities.Reset();
        Lobby.DisconnectSocket();
        LoadScene("TeamScene");
    }
}
