/// <summary>A map that the map-list popup can offer.</summary>
public class MapModel
{
    public int id;
    public int exp;
    public int gold;
    public int times_atk;
    public int energy;
    public string name = "";
    public DropItemModel[] drop_item = [];
    public DataMonsterModel[] data_monster = [];
    public int unlock_level;
}
