/// <summary>The result of an offline level. A win costs one stamina; a loss costs nothing.</summary>
public sealed partial class PopupEndGameOffline : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupEndGameOffline";
    public const string StarArt = "Images/GameScene/PopupEndGame/star";

    const float EntranceSeconds = 0.3f;

    public Node btn_again = null!;
    public Node btn_nextLvl = null!;
    public Node content = null!;
    public Node panelStar = null!;
    public Image[] stars = [];

    /// <summary>What a lost level says.</summary>
    public Node title = null!;

    public Label textLevelComplete = null!;
    public Node rays = null!;
    public RigGraphic banner = null!;

    public void showOffline(bool isWin, int star)
    {
        VxSoundManager.getInstance().pauseMusic();
        VxSoundManager.getInstance().playSFX(isWin ? "win" : "lose", false);
        // A win on the last offline level offers no next button, which keeps nextLevel from going
        // past MAX_LEVEL_OFFLINE.
        btn_nextLvl.Active = isWin && LevelScene.currLevel < LevelScene.MAX_LEVEL_OFFLINE;
        btn_again.Active = title.Active = !isWin;
        textLevelComplete.Node.Active = rays.Active = isWin;
        textLevelComplete.Text = string.Format(Terms.Get("Hoanthanhmanngoaituyen"), LevelScene.currLevel);
        banner.Rig.Data = Resources.Load<RigData>($"Rig/Effect/{(isWin ? "Win" : "Lose")}/skeleton_SkeletonData");
        // Stamina is taken when the win is shown, not when the level starts, so nextLevel checks
        // what remains after this.
        if (isWin)
            BarControler.SpendStamina();
        // The stars start out empty and the first ones are filled from the left: 2 fills two and
        // leaves the third. A loss passes 0 and fills none.
        foreach (var earned in stars.Take(star))
            earned.Sprite = Util.createSprite(StarArt);

        Node.Active = true;
        StartRoutine(Util.PopupShowAnim(content, 0, 0, waitForSeconds: 0, EntranceSeconds, Ease.BackOut));
    }

    /// <summary>
    /// Makes no stamina check, unlike nextLevel; it is offered only after a loss.
    /// </summary>
    public void playAgain() => GameOfflineScene.Play(LevelScene.currLevel);

    public void nextLevel()
    {
        // When the check fails, the popup stays open and no level is loaded.
        if (BarControler.CheckStamina())
            GameOfflineScene.Play(LevelScene.currLevel + 1);
    }

    public void backToListLevel() => Scenes.Load(LevelScene.SceneName);
}
