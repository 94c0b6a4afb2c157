/// <summary>Something happened to an item.</summary>
public class ActItem(Item mItem) : VxAction
{
    public Item mItem = mItem;
}
