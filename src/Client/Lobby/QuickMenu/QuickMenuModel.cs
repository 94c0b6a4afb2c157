/// <summary>A group of the quick menu, with the ids of its entries in display order.</summary>
public class QuickMenuModel
{
    public int id;
    public string name = "";
    public List<int> functions = [];
}
