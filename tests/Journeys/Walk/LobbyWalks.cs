namespace Zelk.Journeys;

/// <summary>Every control of the lobby, its side menus and the popups they open, clicked.</summary>
public class LobbyWalks
{
    [Theory]
    [InlineData("Top_Bar", "PanelInfoUser")]
    [InlineData("Panel_Left", "Panel_Right")]
    [InlineData("Panel_Bottom", "Panel_Menu", "Menu_Btn", "Chat_Btn")]
    [InlineData("Panel_Center", "Figure", "Button_Solo")]
    public Task Every_control_does_something(params string[] from) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Script(BattleRoad.Quiet);
        new Walker(mai, WalkSteps.Lobby) { Depth = 2, From = from, Quiet = WalkSteps.Quiet, EachCell = WalkSteps.Shortcuts, Name = "lobby-" + from[0] }.Walk();
    });
}
