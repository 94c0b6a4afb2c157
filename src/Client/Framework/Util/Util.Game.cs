public static partial class Util
{
    /// <summary>The colours of the bomb elements, as RRGGBBAA.</summary>
    public static readonly string[] typeColor = ["FFFFFFFF", "FFFF00FF", "00FF00FF", "00FFFFFF", "FF0000FF", "D68900FF"];

    static readonly string[] ElementTerms = ["Thuong", "Set", "Cay", "Nuoc", "Lua", "Dat"];

    /// <summary>The names of the bomb elements, in the language in which they were first asked for.</summary>
    public static string[] typeBomb => field ??= Array.ConvertAll(ElementTerms, Terms.Get);

    public static string thuong => typeBomb[0];

    public static string set => typeBomb[1];

    public static string cay => typeBomb[2];

    public static string nuoc => typeBomb[3];

    public static string lua => typeBomb[4];

    public static string dat => typeBomb[5];

    public static Color getColorType(int bombType) => Color.Hex("#" + typeColor[bombType]);

    public static string getNameElementType(int idType) => StringColor(typeBomb[idType], "#" + typeColor[idType]);

    /// <summary>A monster's element; 0 for one that has none.</summary>
    public static int GetTypeElementMonster(int idMonster) =>
        Array.Find(Tables.dataElementMonster.dataElementMonster, monster => monster.id == idMonster)?.type ?? 0;

    /// <summary>The colour behind a map of this theme.</summary>
    public static Color getColorBgr(string background) => Color.Hex(background switch
    {
        "Grass" or "Desert" => "#C1AD73FF",
        "Ice" => "#e0e9ed",
        "Candy" => "#eee794",
        "Volcano" => "#f3640000",
        "Angcovat" => "#60755BFF",
        "Sea" => "#5BCAFEFF",
        "Gold" or "Gold1" => "#334E59FF",
        "Boat" => "#63472500",
        "Tomb" => "#1A1224FF",
        "Xmas" => "#0E1430FF",
        _ => "#00000000",
    });

    public static string getRankName(int rank) => Tables.dataRank[Math.Max(1, rank)].rankName;

    /// <summary>A world point in the units of a scaled canvas, from its lower left corner.</summary>
    public static Vector2 WorldToCanvasPoint(CanvasScaler scaler, Vector2 worldPoint) =>
        Camera.Main!.WorldToScreen(worldPoint) * UnitsPerPixel(scaler);

    public static Vector2 CanvasPointToWorld(CanvasScaler scaler, Vector2 point) =>
        Camera.Main!.ScreenToWorld(point) * UnitsPerPixel(scaler);

    static float UnitsPerPixel(CanvasScaler scaler) => 1 / scaler.Node.Require<Canvas>().PixelsPerUnit;
}
