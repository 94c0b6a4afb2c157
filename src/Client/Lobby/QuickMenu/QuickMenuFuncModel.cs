/// <summary>An entry of the quick menu.</summary>
public class QuickMenuFuncModel
{
    public int id;
    public string name = "";
    public string desc = "";
}
