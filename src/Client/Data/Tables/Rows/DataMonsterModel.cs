/// <summary>A monster of a gate, with its strength there.</summary>
public class DataMonsterModel
{
    public int id;
    public int atk;
    public int hp;
}
