/// <summary>The name and the explanation of an activity, under its code.</summary>
public class TipActionModel
{
    public int id;
    public string name = "";
    public string desc = "";
}
