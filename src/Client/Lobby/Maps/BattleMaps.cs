/// <summary>The maps for battles between players, shared over the tabs of the map choice.</summary>
public static class BattleMaps
{
    static readonly (int Id, string Theme, int Tab)[] All =
    [
        (1, "Grass", PopupListMap.TAB_FOREST),
        (2, "Desert", PopupListMap.TAB_DESERT),
        (3, "Ice", PopupListMap.TAB_ICE),
        (4, "Candy", PopupListMap.TAB_CANDY),
        (5, "Volcano", PopupListMap.TAB_VOLCANO),
        (6, "Angcovat", PopupListMap.TAB_FOREST),
        (7, "Sea", PopupListMap.TAB_ICE),
        (8, "Gold", PopupListMap.TAB_VOLCANO),
        (9, "Gold1", PopupListMap.TAB_VOLCANO),
        (10, "Boat", PopupListMap.TAB_ICE),
        (11, "Tomb", PopupListMap.TAB_DESERT),
        (12, "Xmas", PopupListMap.TAB_CANDY),
    ];

    public static List<MapModel> Of(int tab) =>
        [.. All.Where(map => map.Tab == tab).Select(map => new MapModel { id = map.Id, name = map.Theme })];

    /// <summary>The cover of a map's theme; null for an unknown map.</summary>
    public static Sprite? Cover(int mapId) =>
        Array.Find(All, map => map.Id == mapId).Theme is { } theme ? Look.Art(ItemListMapControl.Covers + theme) : null;
}
