namespace Zelk.Journeys;

/// <summary>Every control of the rooms and scenes that the lobby's cards open, and of the popups they open, clicked.</summary>
public class RoomWalks
{
    [Theory]
    [InlineData("Button_XepHang")]
    [InlineData("Training_Btn")]
    [InlineData("Button_ThamHiem")]
    [InlineData("Button_HoatDong")]
    [InlineData("Button_Thap", "TowerPick/Frame/Close")]
    [InlineData("Button_LoanChien")]
    public Task Every_control_does_something(string card, string? thenClose = null) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Script(BattleRoad.Quiet);
        new Walker(mai, WalkSteps.Through(card, thenClose)) { Depth = 2, Quiet = WalkSteps.Quiet, EachCell = WalkSteps.Shortcuts, Name = "room-" + card }.Walk();
    });
}
