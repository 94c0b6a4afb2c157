/// <summary>A gadget at a level. Only a granted one has an id; its kind is in imgId.</summary>
public class ItemGadgetReward() : RewardModel(ITEM_GADGET)
{
    public int levelExist;

    private protected override void Read(RewardValues values)
    {
        (id, imgId, levelExist) = ((int)values.Granted(), values.NextInt(), values.NextInt());
        Describe(Tables.dataItemGadget[imgId]);
    }

    private protected override void Grant(UserModel user) =>
        user.inventory.addInventer(Tables.dataItemGadget[imgId].ShallowCopy(item => (item.idItem, item.Level) = (id, levelExist)));
}
