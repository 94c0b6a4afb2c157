/// <summary>A row of the map-list popup.</summary>
public class MapModelUI
{
    public int idMap;
    public int unlock_level;
    public string nameMap = "";
}
