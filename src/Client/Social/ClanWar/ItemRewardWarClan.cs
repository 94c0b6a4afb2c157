/// <summary>One clan-war bonus in a list: what it gives, how many are left, and a button to give one.</summary>
[Unbuilt]
public class ItemRewardWarClan : Component
{
    public CallFunc? giveCB;

    public static Node Layout() => Look.RowCard<ItemRewardWarClan>(800, 110, (_, _) => { });

    public void initData(RewardWarClanModel model) { }
}
