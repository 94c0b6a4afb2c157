namespace Zelk.LocalServer;

/// <summary>What the rules need of a map file. The client reads the same file, and so knows the same unit ids.</summary>
public sealed record BattleMap(
    int Id,
    int Width,
    int Height,
    int Seconds,
    IReadOnlyList<(int Id, Cell Cell, Ground Ground)> Squares,
    IReadOnlyList<(int Id, Cell Cell, Drop Kind)> Items,
    IReadOnlyList<Cell> Starts)
{
    /// <summary>The maps of battles between players are numbered from 1 to this.</summary>
    public const int VersusMaps = 12;

    const int DefaultSeconds = 180;

    /// <summary>A map with room for monsters to roam, in the theme of a map between players. Each has two variants.</summary>
    public static int Field(int theme, int variant = 0) => 100 * (1 + variant % 2) + theme;

    /// <summary>A map with an open middle for a boss, in the theme of a map between players.</summary>
    public static int Lair(int theme) => 300 + theme;

    /// <summary>The first unit id that the file does not use.</summary>
    public int FreeId { get; init; } = Squares.Select(s => s.Id).Concat(Items.Select(item => item.Id)).Append(0).Max() + 1;

    public static BattleMap Load(Tables tables, int id)
    {
        var file = tables.File($"Map/map_{id}");
        var map = new BattleMap(
            id,
            Width: file.Int("row"),
            Height: file.Int("col"),
            file.Int("time") > 0 ? file.Int("time") : DefaultSeconds,
            [.. file["box"].Items.Select(box => (box.Id, CellOf(box), (Ground)box.Int("type")))],
            [.. file["items"].Items.Select(item => (item.Id, CellOf(item), (Drop)item.Int("itemId")))],
            [.. file["player_pos"].Items.Select(start => new Cell(start.Int("x"), start.Int("y")))]);
        return map with { FreeId = Math.Max(map.FreeId, file.Int("lastId")) };
    }

    static Cell CellOf(Row row) => new(row.Int("posX"), row.Int("posY"));
}
