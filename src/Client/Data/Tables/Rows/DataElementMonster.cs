/// <summary>The root of the "element_monster" table.</summary>
public class DataElementMonster
{
    public DataElementMonsterModel[] dataElementMonster = [];
}
