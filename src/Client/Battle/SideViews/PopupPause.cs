/// <summary>Holds game time in an offline level for as long as it is open.</summary>
public partial class PopupPause : Component
{
    public Node content = null!;

    bool leaving;

    public static void ShowYourself() => Util.OpenPopup(TemplatePath);

    public void ContinueClick()
    {
        Resume();
        this.ShrinkOut(content);
    }

    public void QuitClick()
    {
        Resume();
        Scenes.Load(LevelScene.SceneName);
    }

    // A button can be clicked while the popup still grows, and time must not stop after that.
    protected override void OnStart() => this.GrowIn(content, new CallFunc(() => Time.Scale = leaving ? 1 : 0));

    void Resume() => (leaving, Time.Scale) = (true, 1);
}
