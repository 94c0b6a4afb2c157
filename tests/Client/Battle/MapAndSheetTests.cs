/*
 * Checks the shipped map files, the MapCreator builder and the sheet effects. The map tests send
 * data through the builder's buildMap and read the JSON back as MapData, once from the shipped
 * files and once from an empty builder of uneven size. The effect test looks prefabs up by name in
 * SheetFx and follows one through its flight.
 */
using Port.Battle;

namespace Zelk.Client.Tests;

public class MapAndSheetTests
{
    [Fact]
    public Task Every_shipped_map_is_walled_has_free_starts_and_comes_back_whole_from_the_builder() => Journey.Inside(_ =>
    {
        var builder = new Node("Map") { Active = false }.Add<MapCreator>();
        var files = Directory.GetFiles(Path.Combine(StageOptions.ShippedAssets, MapData.Folder), "map_*.json");
        // Without this, a folder with no maps would pass, as the loop would check nothing.
        Assert.True(files.Length >= 12);
        foreach (var file in files)
        {
            var shipped = Json.ToRecord<MapData>(File.ReadAllText(file));
            Assert.All(shipped.player_pos, start => Assert.True(MapCreator.check(start.x, start.y, shipped.box), file));
            // Boxes and items share one range of ids. This must run before WithoutIds, which
            // zeroes the ids in the shipped map itself.
            Assert.Distinct(shipped.box.Select(box => box.id).Concat(shipped.items.Select(item => item.id)));

            // A border that was whole already gains nothing, since the first box on a cell wins.
            builder.mapId = GameScene.getNumber(Path.GetFileName(file));
            builder.loadMap();
            builder.addBorder();
            Assert.Equal(WithoutIds(shipped), WithoutIds(Json.ToRecord<MapData>(builder.buildMap())));
        }

        static string WithoutIds(MapData map)
        {
            map.lastId = 0;
            map.box.ForEach(box => box.id = 0);
            map.items.ForEach(item => item.id = 0);
            map.monsters.ForEach(monster => monster.id = 0);
            return Json.FromRecord(map);
        }
    });

    [Fact]
    public Task A_map_that_is_wider_than_high_keeps_its_width_in_the_builder_and_the_grid() => Journey.Inside(_ =>
    {
        // Uneven sides expose swapped axes: row holds the width, 15, and col the height, 9. The
        // border has 2 * 24 - 4 = 44 boxes, since each corner lies on two sides.
        var builder = new Node("Map") { Active = false }.Add<MapCreator>(made => (made.gridSizeX, made.gridSizeY) = (15, 9));
        builder.addBorder();
        var built = Json.ToRecord<MapData>(builder.buildMap());

        Assert.Equal((15, 9, 2 * (15 + 9) - 4), (built.row, built.col, built.box.Count));
        Assert.All(built.box, box => Assert.True(box.posX is 0 or 14 || box.posY is 0 or 8, $"{box.posX},{box.posY}"));

        var grid = MapData.Floor(built.row, built.col);
        Assert.Equal((true, true), (grid.Find(14, 8) != null, grid.IsWalkable(13, 1)));
        // Cell (8, 14) would exist only in a grid with its axes swapped.
        Assert.Equal((false, false), (grid.Find(8, 14) != null, grid.IsWalkable(15, 1)));
    });

    [Fact]
    public Task A_sheet_effect_travels_its_cells_and_hides_and_a_sheet_without_frames_is_skipped() => Journey.Inside(client =>
    {
        SheetFx.Add("Effect_900", "xmas/fx/boom", frames: 0, cycle: 1, tiles: 1, pivotY: 0, SortingLayer.Effect, order: 0);
        // A sheet without frames and a name never added both give null.
        Assert.Null(SheetFx.Prefab("Effect_900"));
        Assert.Null(SheetFx.Prefab("Effect_1"));

        client.Show(() => Look.Scene());
        var ball = SheetFx.Prefab("Effect_724")!.Instantiate();
        client.Wait(0.6);
        Assert.True(ball.Active);

        client.Wait(0.1);
        // The effect hides between 0.6 and 0.7 seconds, four cells to the left, and its position
        // can still be read then.
        Assert.False(ball.Active);
        Assert.Equal(-4 * BoomConfig.squareEdge, ball.Position.X, tolerance: 0.06f);
    });
}
