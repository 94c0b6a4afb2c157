/// <summary>A gift that raises the intimacy of two friends.</summary>
public class ItemMarriesModel : ItemModel
{
    public int pointIntimate;
}
