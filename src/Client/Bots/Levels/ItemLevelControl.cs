/// <summary>A level in the list, open with its stars or locked.</summary>
public sealed partial class ItemLevelControl : Component
{
    /// <summary>The number as an open level shows it, and as a locked one does.</summary>
    public Label[] numbLevel = [];

    public Image bgrLevel = null!;
    public Node[] slotStars = [];
    public Node lockImg = null!;

    /// <summary>Stands beside the level that is to be won next.</summary>
    public Node explorer = null!;

    public int level;

    bool IsOpen => level <= DataManagerOffline.NewestLevel;

    public void InitData(int idLevel)
    {
        level = idLevel + 1;
        numbLevel[0].Text = numbLevel[1].Text = $"{level}";
        (numbLevel[0].Node.Active, numbLevel[1].Node.Active, lockImg.Active) = (IsOpen, !IsOpen, !IsOpen);
        bgrLevel.Sprite = Util.createSprite(LevelScene.ArtFolder + (IsOpen ? "bgr_show" : "bgr_hide"));
        explorer.Active = level == DataManagerOffline.NewestLevel;
        foreach (var (i, star) in slotStars.Index())
            star.Active = i < DataManagerOffline.achievements.GetValueOrDefault(level);
    }

    public void onClick()
    {
        if (IsOpen && BarControler.CheckStamina())
            GameOfflineScene.Play(level);
    }
}
