/// <summary>Consumables.</summary>
public class ItemConsumeReward() : StackReward(ITEM_CONSUME);
