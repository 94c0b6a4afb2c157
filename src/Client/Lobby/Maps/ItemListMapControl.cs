/// <summary>One map's tile, locked below the level that the map needs.</summary>
public partial class ItemListMapControl : Component
{
    public const string TemplatePath = "Prefabs/Game/Team/ItemTypeMap";
    public const string Covers = "Images/Map/Cover/";
    public const float Side = 140;

    /// <summary>
    /// From this id on, a cover is named by the map's id: 2003 loads Images/Map/Cover/2003.
    /// </summary>
    const int FirstMapWithOwnCover = 2000;

    public int id;
    public int levelUnlock;
    public CallFunc? onClick;
    public Label nameMap = null!;
    public Image cover = null!;
    public Node objLock = null!;
    public Label labelLevelUnlock = null!;

    /// <summary>
    /// Computed at each read, so a click uses the player's current level, while the lock picture
    /// changes only in Init. A level equal to levelUnlock is enough.
    /// </summary>
    bool IsLocked => UserModel.getInstance().mLevel.currLevel < levelUnlock;

    public void Init(int itemId, string name, int levelUnlock)
    {
        (id, this.levelUnlock, nameMap.Text) = (itemId, levelUnlock, name);
        // Lower ids keep the cover that the tile already has, which the pool sets before calling
        // Init.
        if (id >= FirstMapWithOwnCover)
            cover.Sprite = Util.createSprite(Covers + id);

        objLock.Active = IsLocked;
        labelLevelUnlock.Text = $"Lvl. {levelUnlock}";
    }

    public void OnCick()
    {
        if (IsLocked)
            Util.ShowToast($"Require level {levelUnlock}", 2);
        else
            onClick?.execute();
    }
}
