/// <summary>The attacks left in the three activities.</summary>
public class UserActionSceneModel
{
    public const int GoldHuntingId = 1;
    public const int BossId = 2;
    public const int MaterialId = 3;

    public InfoAction actionGoldHunting = new();
    public InfoAction actionMaterial = new();
    public InfoAction actionBoss = new();

    /// <summary>A counter changed; the activity screens redraw and clear it.</summary>
    public bool updateInfo;

    public InfoAction? Find(int activityId) => activityId switch
    {
        GoldHuntingId => actionGoldHunting,
        BossId => actionBoss,
        MaterialId => actionMaterial,
        _ => null,
    };
}
