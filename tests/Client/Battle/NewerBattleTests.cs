/*
 * Plays real battles against the local server and compares what the client shows with what the
 * server holds. InBattle logs a player in, starts a scripted solo battle and waits for the scene
 * before it runs the test. OnServer reads the same player's Fighter on the server, so both sides
 * can be compared at one moment.
 */
using Port;
using Port.Battle;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public class NewerBattleTests
{
    /// <summary>
    /// The centre of cell (1, 1), as ClientMove.Centre gives it.
    /// </summary>
    static readonly Vector2 Start = new(0.55f, -0.55f);

    [Fact]
    public Task It_predicts_as_the_server_walks_breaks_a_box_and_returns_to_the_lobby() => InBattle((rig, battle) =>
    {
        var player = rig.Player;
        rig.Controls.Delay(TimeSpan.FromMilliseconds(75));
        player.KeyDown(Key.D).Wait(0.1);
        // With the line delayed by 75 ms, the shown player must have moved further than the
        // server's, which proves that the client does not wait for an answer.
        Assert.True(Shown().X > Start.X && OnServer(rig, me => me.Position[0]) < Shown().X);

        player.Wait(0.5).KeyUp(Key.D).Press(Key.J).Wait(0.4).Photograph("battle/newer");
        Assert.Equal(0, Vector2.Distance(new Vector2(OnServer(rig, me => me.Position)), Shown()), 0.001f);
        // Both cells are closed until the blast.
        Assert.Equal((false, false), (battle.Walk(2, 1), battle.Walk(3, 1)));

        player.WaitUntil(() => battle.Walk(3, 1)).Wait(0.1).Photograph("battle/newer-blast");
        Assert.True(battle.Walk(2, 1));
        Assert.StartsWith("2:5", player.Text("PanelTime/Time"));

        rig.Controls.InBattle(player.Account.Id, (simulation, me) => simulation.Fell(me));
        player.WaitForText("Kết thúc trận").WaitForScene(NetRig.Lobby).WaitUntil(() => PortNet.I!.LobbyOpen);

        static Vector2 Shown() => Node.FindActive("Player_1(Clone)")!.Position;
    });

    [Fact]
    public Task Inputs_keep_their_pace_a_stall_sends_at_most_four_and_a_lost_room_ends_the_battle() => InBattle((rig, _) =>
    {
        var player = rig.Player.KeyDown(Key.LeftArrow).Wait(0.9);
        // At ClientMove.FRAME, 0.03 seconds an input, 0.9 seconds make 30.
        Assert.InRange(Sent(), 29, 32);

        // Opposite keys cancel out. The first wait lets inputs on their way arrive before the
        // count is taken.
        player.KeyDown(Key.RightArrow).Wait(0.2);
        var before = Sent();
        player.Wait(0.3);
        Assert.Equal(before, Sent());

        // A second is worth some 33 inputs, but at most four may follow the stall.
        player.World.Clock.Advance(TimeSpan.FromSeconds(1));
        player.KeyUp(Key.RightArrow).KeyUp(Key.LeftArrow).Wait(0.3);
        Assert.InRange(Sent() - before, 3, 4);

        rig.Controls.Drop(line: Line.Battle);
        player.WaitForText("Mất kết nối trận đấu").WaitForScene(NetRig.Lobby);

        int Sent() => OnServer(rig, me => me.Acknowledged);
    });

    static T OnServer<T>(NetRig rig, Func<Fighter, T> read) => rig.Controls.InBattle(rig.Player.Account.Id, (_, me) => read(me));

    static Task InBattle(Action<NetRig, PortBattle> test) => NetRig.WithRealBattleScene(rig =>
    {
        var net = PortNet.Ensure();
        rig.Player.Account = rig.Controls.CreatePlayer("maimai");
        net.Login("maimai", Controls.Password, _ => net.ConnectLobby());
        rig.Player.WaitUntil(() => net.User != null);
        // Subscribed before the battle starts, so that the loading of its scene is not missed.
        Scenes.Loaded += scene =>
        {
            if (scene == PortNet.BattleScene)
                PortBoot.OnScene(scene);
        };

        rig.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });
        rig.Controls.StartBattle(RoomType.Solo, rig.Player.Account.Id);
        rig.Player.WaitForScene(PortNet.BattleScene).Wait(3.5);
        test(rig, Node.FindFirst<PortBattle>()!);
    });
}
