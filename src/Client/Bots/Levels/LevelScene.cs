/// <summary>The home of offline play: the levels in pages, with the stars that each has earned.</summary>
public sealed partial class LevelScene : GameStateListener
{
    public const string SceneName = "LevelScene";
    public const int MAX_LEVEL_OFFLINE = 100;

    /// <summary>The number of the level chosen last.</summary>
    public static int currLevel = 1;

    public HorizontalPoolGroup mPagePoolGroup = null!;
    public ScrollSnapPool snapPool = null!;
    public Label starCount = null!;

    readonly List<object> listObj = [];

    /// <summary>Goes back to the login scene, and leaves nothing of offline play behind for a login to find.</summary>
    public void BackClick()
    {
        UserModel.getInstance().mBattle = null;
        DatabaseModel.Reset();
        Scenes.Load(LoginScene.SceneName);
    }

    protected override void OnStart()
    {
        DataManagerOffline.achievements = DataManagerOffline.ParseAchievement();
        starCount.Text = $"{DataManagerOffline.achievements.Values.Sum()}/{MAX_LEVEL_OFFLINE * DataManagerOffline.MostStars}";

        var levels = Enumerable.Range(0, MAX_LEVEL_OFFLINE).Select(id => new LevelOfflineModel(id));
        listObj.AddRange(levels.Chunk(GroupLevelControl.LevelsPerPage));
        mPagePoolGroup.howToUseCellData((page, data) => page.Require<GroupLevelControl>().initGroup((LevelOfflineModel[])data));
        snapPool.InitScrollSnapPool(listObj.Count);
        mPagePoolGroup.setAdapter(listObj, toFirst: true);

        // A result popup leaves the music paused.
        VxSoundManager.getInstance().playMusic(MiniModel.Instance.getTheme(false));
        VxSoundManager.getInstance().resumeMusic();
    }
}
