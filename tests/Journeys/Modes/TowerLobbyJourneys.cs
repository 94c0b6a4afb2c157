/*
 * Checks how the tower fits into the lobby: whether its card is there, where the cards lie, and
 * how the hunting popup serves as a list of floors. The first journey changes the server's pack4
 * answer and follows the switch across restarts through TowerUi.On and TowerUi.Note. The others
 * leave that answer alone and call TowerUi directly, then read the positions and texts that
 * result.
 */
using Port.UI;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The tower's switch in the content answer, the lobby's grid of cards, and the tower's variant of the hunting popup.</summary>
public class TowerLobbyJourneys
{
    /// <summary>
    /// Two forms of the switch are tried. A plain false hides the card and leaves the adventure
    /// card at (287, 100); an object with a note shows the card with that note, even with "on" at
    /// 0.
    /// </summary>
    [Fact]
    public Task With_the_tower_off_the_lobby_keeps_its_cards_and_the_switch_outlasts_a_restart() => Journey.Run(world =>
    {
        world.Controls.AmendWeb("pack4", answer => answer["tower"] = false);
        var mai = world.PlayerInLobby();
        Assert.False(mai.Sees("Button_Thap") || mai.Sees("TowerFrame"));
        Assert.Equal(new Vector2(287, 100), mai.Read(() => Node.FindActive("Button_ThamHiem")!.AnchoredPosition));
        Assert.False(mai.Restart().Read(() => TowerUi.On));

        world.Controls.AmendWeb("pack4", answer => answer["tower"] = new System.Text.Json.Nodes.JsonObject { ["on"] = 0, ["note"] = "Mùa mới!" });
        mai.EnterLobby();
        // The note has a child called Text too, so the label is taken from the card's direct
        // children.
        var label = mai.Read(() => Node.FindActive("Button_Thap")!.Children.First(child => child.Name == "Text").Get<Label>()!.Text);
        Assert.Equal(("Tháp vô tận", "Mùa mới!"), (label, mai.Text("Button_Thap/TowerNote/Text")));
        mai.Photograph("tower/lobby-note");
        // After this restart the switch is still on, but the note is empty.
        Assert.True(mai.Restart().Read(() => TowerUi.On && TowerUi.Note == ""));
    });

    [Fact]
    public Task The_grid_puts_the_tower_below_the_adventure_and_a_second_patch_only_places_the_cards() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        string[] cards = ["Button_ThamHiem", "Button_TrangBi", "Button_XepHang", "Button_XepHangGlobal", "Button_Thap", "Button_HoatDong", "Button_LuyenTap"];
        var cells = mai.Read(() => cards.Select(name =>
        {
            var card = Node.FindAll<Button>(includeHidden: true).First(button => button.Node.Name == name).Node;
            // A card inside PanelRankVN has a position relative to that panel, so the panel's own
            // is added to make the cells comparable. Hidden cards are included because the two
            // ranking cards share the cell (287, 100).
            return card.LocalPosition + (card.Parent!.Name == "PanelRankVN" ? card.Parent.LocalPosition : Vector2.Zero);
        }).ToList());
        Assert.Equal([new(-283, 100), new(0, 100), new(287, 100), new(287, 100), new(-283, -89), new(0, -89), new(287, -89)], cells);

        // Lobby has already patched this screen once. Running it again must not shrink or grow the
        // picture a second time, nor add a second frame.
        var scale = mai.Read(() => Node.FindActive("Button_ThamHiem")!.Require("Rig").LocalScale.X);
        mai.Do(TowerUi.Lobby).Frames(1);
        Assert.Equal(scale, mai.Read(() => Node.FindActive("Button_ThamHiem")!.Require("Rig").LocalScale.X));
        Assert.Equal(1, mai.Read(() => Node.FindActive("Button_ThamHiem")!.Children.Count(child => child.Name == TowerUi.Frame)));
    });

    [Fact]
    public Task The_hunting_popup_as_the_tower_calls_its_gates_floors_and_joins_the_tower_room() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // The last two rows are floors: floor 1 with 250 gold can be joined, and floor 2 with 300
        // is marked TowerUi.Locked, which the popup shows as "Chưa mở".
        var status = new ProtoGameStatus
        {
            status = 1,
            numberAtk = 3,
            strTime = "Tầng 1 đến 2",
            info = Zelk.LocalServer.Vector.Rows([Zelk.LocalServer.Vector.Of(1, 2), Zelk.LocalServer.Vector.Of(1, 250, 1), Zelk.LocalServer.Vector.Of(2, 300, TowerUi.Locked)]),
        };
        mai.Do(() => TowerUi.ShowHunting(status)).WaitFor("item_1").Wait(0.8).Photograph("tower/hunting");
        Assert.True(mai.Read(() => TowerUi.Active));
        Assert.Equal("title_thap", mai.Image("Content/Title").Sprite!.Name);
        Assert.True(mai.SeesText("Quái tầng này") && mai.SeesText("Tầng 1 đến 2") && mai.SeesText("Chưa mở"));
        Assert.False(mai.SeesText("ĐI SĂN") || mai.Sees("AddTimesWar"));

        mai.Click("item_0/Join").WaitForCurtain(RoomScenes.Team).WaitFor("TowerPlaque");
        Assert.Equal(TowerUi.TypePlay, mai.RoomType());
        // The popup's tower mode has to end with it, or TowerUi.Active would still be set inside
        // the room.
        Assert.False(mai.Read(() => TowerUi.Active));
    });
}
