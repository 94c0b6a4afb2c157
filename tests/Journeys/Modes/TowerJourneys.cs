using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The endless tower: the lobby's card, the tower room, the floor picker and a floor's battle.</summary>
public class TowerJourneys
{
    [Fact]
    public Task The_tower_card_opens_a_tower_room() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Photograph("tower/lobby");
        mai.Click("Button_Thap").WaitForCurtain(RoomScenes.Team).WaitFor("TowerPick/Frame/Details").Wait(1).Photograph("tower/picker-first");
        Assert.Equal(("TẦNG 1", "CHỌN TẦNG 1"), (mai.Text("TowerPick/Frame/Details/Floor"), mai.Text("Details/Go/Text")));
        mai.Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick").Photograph("tower/room");
        Assert.Equal("TẦNG 1", mai.Text("TowerPlaque/Floor"));
    });
}
