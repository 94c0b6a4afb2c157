/*
 * Drives a client in the lobby to check that a rank reward is held back until the next scene
 * loads, is then shown in one popup, and leaves nothing queued once that popup is closed.
 */
namespace Zelk.Journeys;

/// <summary>Changes of rank wait for the next scene.</summary>
public sealed class RankJourneys
{
    [Fact]
    public Task A_new_rank_is_celebrated_once_after_the_next_curtain() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().Do(() => RewardModel.parseListReward([RewardModel.UPDATE_RANK_ID, 9], preview: false));
        Assert.False(mai.Wait(1).Sees("PopupRankUp"));

        // Loading the lobby again is the change of scene that releases the waiting popup.
        mai.Do(() => Game.GetInstance().mNetController.loadScene(Road.Lobby)).WaitFor("PopupRankUp").Wait(1.5).Photograph("rewards/rank-up");
        Assert.Equal(mai.Read(() => Util.getRankName(9)), mai.Text("RankName"));
        Assert.True(mai.Read(() => Node.FindFirst<PopupRankUp>()!.Node.GetInChildren<VxSound>(includeHidden: true) == null));
        Assert.False(mai.Click("PopupRankUp/Ok").Sees("PopupRankUp"));
        Assert.Empty(mai.Read(() => UserModel.getInstance().eventEffect.lstEvent));
    });
}
