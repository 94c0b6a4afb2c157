namespace Zelk.Journeys;

public class RoadJourneys
{
    [Fact]
    public Task A_player_reaches_the_lobby_and_does_so_again_after_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gold = 1234);
        Assert.Equal("mai", mai.Read(() => UserModel.getInstance().userName));

        mai.Restart().EnterLobby();
        Assert.Equal(mai.Account.Id, mai.Read(() => UserModel.getInstance().userId));
    });
}
