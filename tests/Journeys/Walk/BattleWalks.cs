namespace Zelk.Journeys;

/// <summary>Every control of a battle's screen, and of the popups it opens, clicked.</summary>
public class BattleWalks
{
    [Fact]
    public Task Every_control_does_something() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        new Walker(mai, WalkSteps.Battle) { Depth = 2, Quiet = WalkSteps.Quiet, Name = "battle" }.Walk();
    });
}
