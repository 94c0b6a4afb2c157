public sealed partial class NetController
{
    public SceneCurtain aniLoadingScene = null!;

    /// <summary>The canvas of the spinner and the curtain. It names no camera, and so follows the main one of each scene.</summary>
    public Canvas canvas = null!;

    const float CurtainClosing = 1;
    const float CurtainOpening = 0.5f;
    const int HuntingActivity = 1;
    const int MaterialActivity = 3;

    /// <summary>The scene of the last change asked for; empty before the first.</summary>
    public string nextScene { get; private set; } = "";

    /// <summary>Whether a scene change is under way. Received packets wait for its end.</summary>
    public bool changeScene { get; private set; }

    /// <summary>Changes the scene behind the curtain. Dropped while another change is under way.</summary>
    public void loadScene(string nextScene)
    {
        if (changeScene)
            return;

        this.nextScene = nextScene;
        changeScene = aniLoadingScene.Node.Active = true;
        aniLoadingScene.Play(SceneCurtain.Closing);
        StartRoutine(ChangeScene());
    }

    IEnumerable<Wait> ChangeScene()
    {
        yield return Wait.Seconds(CurtainClosing);

        // A connection dialog goes with its scene, and nobody would be left to press its buttons.
        popupShow = false;
        Scenes.Load(nextScene);
        yield return Wait.NextFrame;

        aniLoadingScene.Play(SceneCurtain.Opening);
        yield return Wait.Seconds(CurtainOpening);

        endChangeScene();
    }

    void endChangeScene()
    {
        changeScene = aniLoadingScene.Node.Active = false;

        var queued = User.eventEffect.lstEvent;
        var effects = queued.ToList();
        queued.Clear();
        effects.ForEach(PlayEffect);
    }

    static void PlayEffect(int effect)
    {
        switch (effect)
        {
            case UserEventEffect.LEVEL_UP:
                Util.levelUp();
                break;
            case UserEventEffect.RANK_UP:
                PopupRankUp.Show((int)User.rank, User.getRankName());
                break;
            case UserEventEffect.RANK_DOWN:
                Util.ShowConfirm(Terms.Get("Bandaxuonghang") + User.getRankName(), null, null);
                break;
            case UserEventEffect.GOlD_HUNT:
                Node.FindFirst<GroupItemActionController>()?.ItemClick(HuntingActivity);
                break;
            case UserEventEffect.CRYSTAL:
                Node.FindFirst<GroupItemActionController>()?.ItemClick(MaterialActivity);
                break;
        }
    }
}
