/// <summary>One page of the level list: an island with a trail of levels across it.</summary>
public sealed partial class GroupLevelControl : Component
{
    public const int LevelsPerPage = 15;

    public Node layoutItemLevel = null!;
    public Image island = null!;

    public void initGroup(IReadOnlyList<LevelOfflineModel> levels)
    {
        island.Sprite = Look.Art($"{LevelScene.ArtFolder}island_{levels[0].id / LevelsPerPage + 1}");
        foreach (var (i, cell) in layoutItemLevel.Children.Index())
        {
            cell.Active = i < levels.Count;
            if (cell.Active)
                cell.Require<ItemLevelControl>().InitData(levels[i].id);
        }
    }
}
