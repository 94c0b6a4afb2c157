/*
 * Drives a lobby client through a dropped connection, a stopped server and a silent one, and
 * checks which transport its two sessions use. The world's controls or server cause each failure,
 * and the assertions read the client's own state through mai.Read.
 */
using Port;

namespace Zelk.Journeys;

/// <summary>What a player in the lobby meets when the connection to the server goes.</summary>
public class ConnectionJourneys
{
    const string NoServer = "Không thể kết nối máy chủ";

    [Fact]
    public Task A_dropped_connection_goes_unnoticed_and_a_stopped_server_is_retried_once_it_is_back() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // The count is taken before the drop, so exactly one more connect proves a single
        // reconnection.
        var connects = Connects();
        world.Controls.Drop();
        mai.Wait(1);
        Assert.Equal(connects + 1, Connects());
        Assert.False(mai.Sees("PopupConfirm(Clone)"));
        mai.OpenRoom().Click("Header/Back").WaitForCurtain(Road.Lobby);

        world.Server.Stop();
        mai.WaitForText(NoServer).Wait(0.5).Photograph("net/lobby-no-server");
        world.Server.Restart();
        mai.ClickText("Đồng ý").WaitUntilGone("PopupConfirm(Clone)");

        // Opening a room needs an answering server, so this shows that the retry really connected.
        mai.OpenRoom();

        int Connects() => mai.Read(() => UserModel.getInstance().idSocket);
    });

    // The WebSocket transports and the newer controllers are for a web build: the desktop plays on plain sockets throughout.
    [Fact]
    public Task The_lobby_and_a_battle_run_on_plain_sockets() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("Button_Solo").WaitForPlay();

        Assert.Equal(
            (nameof(UniversalSocket), nameof(UniversalSocket), false),
            mai.Read(() => (Transport(Game.GetInstance().session), Transport(Game.GetInstance().sessionBattle), PortNet.I != null)));

        // A session without a socket yields null, which fails the comparison instead of throwing.
        static string? Transport(K2Socket1 client) => client.mSocket?.GetType().Name;
    });

    [Fact]
    public Task A_silent_server_gives_the_spinner_after_a_moment_and_a_toast_after_ten_seconds() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Silence();
        world.Log.Expect("to service");

        // The waits bracket both limits: no spinner at 2.4 seconds, a picture at 2.6, still
        // spinning at 9.9, and gone with the toast at 10.3.
        mai.Click("Button_XepHang").Wait(2.4);
        Assert.False(Spinning());
        mai.Wait(0.2).Photograph("net/lobby-spinner").Wait(7.3);
        Assert.True(Spinning());
        mai.Wait(0.4).Photograph("net/lobby-no-data");

        Assert.False(Spinning());
        Assert.True(mai.SeesText("Không nhận được dữ liệu"));
        Assert.Equal(Road.Lobby, mai.Scene);

        bool Spinning() => mai.Read(() => Game.GetInstance().mNetController.loading.Shows);
    });
}
