using Port.UI;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The tower's switch in the content answer, the lobby's grid of cards, and the tower's variant of the hunting popup.</summary>
public class TowerLobbyJourneys
{
    static readonly string[] Cards =
        ["Button_ThamHiem", "Button_TrangBi", "Button_XepHang", "Button_Thap", "Button_LoanChien", "Button_HoatDong", "Button_LuyenTap"];

    /// <summary>Each card's place in the centre panel, or null where it is missing or hidden.</summary>
    static readonly Dictionary<(bool Tower, bool Cards), Vector2?[]> Grids = new()
    {
        [(false, false)] = [new(287, 100), new(143.5f, -89), new(0, 100), null, null, new(335, -89), new(-48, -89)],
        [(true, false)] = [new(-283, 100), new(0, 100), new(287, 100), new(-283, -89), null, new(0, -89), new(287, -89)],
        [(false, true)] = [new(-283, 100), new(0, 100), new(287, 100), null, new(-283, -89), new(287, -89), null],
        [(true, true)] = [new(-283, 100), new(0, 100), new(287, 100), new(0, -89), new(-283, -89), new(287, -89), null],
    };

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public Task The_two_switches_lay_the_lobby_out_and_the_towers_outlasts_a_restart(bool tower, bool cards) => Journey.Run(world =>
    {
        world.Controls.AmendWeb("pack4", answer =>
        {
            answer["tower"] = tower;
            if (!cards)
                answer.Remove("loan");
        });
        var mai = world.PlayerInLobby().Photograph($"tower/lobby-{(tower ? "tower" : "no-tower")}-{(cards ? "cards" : "no-cards")}");
        Assert.Equal(Grids[(tower, cards)], mai.Read(() => Cards.Select(Place).ToArray()));
        Assert.Equal((tower || cards, cards), (mai.Sees("Button_ThamHiem/TowerFrame"), mai.Sees("Training_Btn")));
        Assert.Equal(tower, mai.Restart().Read(() => TowerUi.On));

        static Vector2? Place(string name)
        {
            if (Node.FindAll<Button>().FirstOrDefault(button => button.Node.Name == name)?.Node is not { } card)
                return null;

            return card.LocalPosition + (card.Parent!.Name == "PanelRankVN" ? card.Parent.LocalPosition : Vector2.Zero);
        }
    });

    [Fact]
    public Task A_note_is_drawn_on_the_towers_card_and_a_second_patch_only_places_the_cards() => Journey.Run(world =>
    {
        world.Controls.AmendWeb("pack4", answer => answer["tower"] = new System.Text.Json.Nodes.JsonObject { ["on"] = 0, ["note"] = "Mùa mới!" });
        var mai = world.PlayerInLobby().Photograph("tower/lobby-note");
        var label = mai.Read(() => Node.FindActive("Button_Thap")!.Children.First(child => child.Name == "Text").Get<Label>()!.Text);
        Assert.Equal(("Tháp vô tận", "Mùa mới!"), (label, mai.Text("Button_Thap/TowerNote/Text")));

        var scale = mai.Read(() => Node.FindActive("Button_ThamHiem")!.Require("Rig").LocalScale.X);
        mai.Do(TowerUi.Lobby).Frames(1);
        Assert.Equal(scale, mai.Read(() => Node.FindActive("Button_ThamHiem")!.Require("Rig").LocalScale.X));
        Assert.Equal(1, mai.Read(() => Node.FindActive("Button_ThamHiem")!.Children.Count(child => child.Name == TowerUi.Frame)));
        Assert.True(mai.Restart().Read(() => TowerUi.On && TowerUi.Note == ""));
    });

    [Fact]
    public Task The_hunting_popup_as_the_tower_calls_its_gates_floors_and_joins_the_tower_room() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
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
        Assert.False(mai.Read(() => TowerUi.Active));
    });
}
