/// <summary>One loading tip.</summary>
public class TipTextModel
{
    public int id;
    public string desc = "";
}
