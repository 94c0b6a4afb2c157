/// <summary>A reward of items that the inventory counts: an id, in a grant the new count, and the amount.</summary>
public abstract class StackReward(int type) : RewardModel(type)
{
    public long numberExist;

    private protected override void Read(RewardValues values)
    {
        (id, numberExist, number) = (values.NextInt(), values.Granted(), values.Next());
        Describe(Tables.CopyItem(type, id)!);
    }

    private protected override void Grant(UserModel user)
    {
        var stack = Tables.CopyItem(type, id)!;
        stack.number = numberExist;
        user.inventory.addInventer(stack);
    }
}
