/// <summary>A bomb at a level. Only a granted one has an id; its kind is in imgId.</summary>
public class BombReward() : RewardModel(BOMB)
{
    public int bombType;
    public int levelExist;

    private protected override void Read(RewardValues values)
    {
        (id, imgId, levelExist) = ((int)values.Granted(), values.NextInt(), values.NextInt());
        var row = Tables.dictBomb[imgId];
        Describe(row);
        bombType = row.bombType;
    }

    private protected override void Grant(UserModel user) =>
        user.inventory.addInventer(Tables.dictBomb[imgId].ShallowCopy(bomb => (bomb.idItem, bomb.level) = (id, levelExist)));
}
