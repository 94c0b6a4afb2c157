// The same popup at the end of a single-player level.
public partial class PopupEndGame
{
    const string LevelKey = "curLevelOffline";

    public Label lblNextLevel = null!;
    public Node offlineButtons = null!;

    bool isOffline;
    bool mIsWin;

    /// <summary>
    /// Goes past Fill, so there are no rewards and no line-up. The result is kept in mIsWin, which
    /// nextLevel needs later.
    /// </summary>
    public void showOffline(bool isWin)
    {
        (mIsWin, isOffline) = (isWin, true);
        PlayOutcome(isWin ? WIN : LOSE);
        ShowOutcome(isWin ? WIN : LOSE);
        lblNextLevel.Text = isWin ? "Next Level" : "Play Again";
        (offlineButtons.Active, transButton.Active) = (true, false);
        ShowStars(stars.Length);
        StartRoutine(PopupShow());
    }

    public void nextLevel()
    {
        // A win at level 4 stores 5, a loss stores 4 again to replay it; without a stored level, 1
        // is assumed.
        Settings.SetInt(LevelKey, Settings.GetInt(LevelKey, 1) + (mIsWin ? 1 : 0));
        Scenes.Load(GameOfflineScene.SceneName);
    }

    public void backToListLevel() => Scenes.Load(LevelScene.SceneName);
}
