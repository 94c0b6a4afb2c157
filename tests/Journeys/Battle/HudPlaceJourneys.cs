namespace Zelk.Journeys;

/// <summary>Where the battle's clock and round buttons lie beside the board, on screens of three shapes.</summary>
public class HudPlaceJourneys
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    [InlineData(1493, 640)]
    public Task The_clock_and_the_round_buttons_cover_no_cell_of_the_board(int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().Resize(width, height).Wait(0.3);
        mai.Do(() =>
        {
            var map = BattleRoad.Live.gamecore.map;
            var half = BoomConfig.squareEdge / 2;
            var camera = Camera.Main!;
            // The outer ring of the map lies under the board's frame; the cells are within it.
            var (first, last) = ((Vector2)MapData.getUnit(1, 1), (Vector2)MapData.getUnit(map.col - 2, map.row - 2));
            var corners = new[] { first + new Vector2(-half, half), last + new Vector2(half, -half) }.Select(camera.WorldToScreen).ToList();
            var (low, high) = (Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
            var board = new Rect(low, high - low);
            foreach (var path in new[] { "PanelTime", "Buttons/ButtonChatText", "Buttons/ButtonChat", "Buttons/ButtonSetting" })
            {
                var control = Node.FindActive(path)!.ScreenRect();
                Assert.False(control.Overlaps(board), $"{path} at {control} lies over the board at {board}");
            }
        });
    });
}
