using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The road to the clan war: the activities' card, the map, a gate, its war room and its battles.</summary>
static class ClanWarSteps
{
    public const string Map = MapWarClanSceneController.SceneName;
    public const string Room = RoomWarClanSceneController.SceneName;
    public const string Popup = "PopupInfoGateWarClan(Clone)";

    /// <summary>A gate of the map on show, by its place in the server's list.</summary>
    public static string Gate(int place) => $"Gate{place}/Gate";

    /// <summary>Makes an account that leads a clan of its own, and brings it to the lobby.</summary>
    public static Player Leader(this World world, string name, string clan)
    {
        var player = world.Launch(name);
        player.Account = world.Controls.CreatePlayer(name, record => record.Level = 10);
        world.Controls.GiveClan(player.Account.Id, clan);
        return player.EnterLobby();
    }

    /// <summary>From the lobby to the clan-war map, through the activities' fifth card on their second page.</summary>
    public static Player OpenWarMap(this Player player) =>
        player.OpenActivities().Click("Next").Wait(0.8).Click("Item1/Join").WaitForCurtain(Map).WaitFor(Gate(1)).Frames(3);

    /// <summary>Touches a gate, and waits for its popup to come in.</summary>
    public static Player OpenGate(this Player player, int place) =>
        player.Click(Gate(place)).WaitFor(Popup + "/Content/Join").Wait(0.7);

    /// <summary>Joins the gate that the popup shows, and waits for its room's first answers.</summary>
    public static Player JoinGate(this Player player) =>
        player.Click(Popup + "/Content/Join").WaitForCurtain(Room).WaitUntil(() => Node.FindFirst<RoomWarClanSceneController>()!.layoutChat != null).Wait(0.5);
}

public sealed class ClanWarJourneys
{
    [Fact]
    public Task Two_rival_clans_join_a_gate_fight_for_it_and_see_the_points_in_their_room() => Journey.Run(world =>
    {
        var mai = world.Leader("mai", "Rồng Lửa").OpenWarMap();
        Assert.Equal(1, mai.Read(() => Settings.GetInt(MapWarClanSceneController.ModeKey)));
        Assert.Equal(4, mai.Read(() => Node.FindFirst<MapWarClanSceneController>()!.big_map_panel!.Children.Count));
        Assert.Equal("Thành Rồng Lửa", mai.Text("Gate1/Plate/Name"));
        Assert.False(mai.Sees("Gate1/Holder"));
        mai.Photograph("clan-war/map-super");

        mai.OpenGate(1);
        Assert.StartsWith("* Clan chiếm được lãnh địa", mai.Text(ClanWarSteps.Popup + "/Content/Rewards/Rule"));
        Assert.Equal("XH bang hội:", mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Label"));
        mai.Photograph("clan-war/gate-clans");
        mai.JoinGate();
        Assert.Equal("Tham Chiến", mai.Text("Search_Btn/Text"));
        Assert.Equal("Rồng Lửa", mai.Text("Card/Clan"));
        mai.Photograph("clan-war/room");

        // A rival clan's leader comes to the same gate; the two meet there.
        var lan = world.Leader("lan", "Sói Xám").OpenWarMap().OpenGate(1).JoinGate();
        Assert.Equal("2", lan.Text("Online/Value"));
        world.Controls.Script(BattleRoad.Quiet with { Arrange = RivalBeside });
        mai.Click("Search_Btn").WaitFor("PanelSearchWarClan");
        Assert.False(mai.Sees("PanelSearch(Clone)"));
        lan.Click("Search_Btn");
        lan.WaitForPlay();
        mai.WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 12).AcceptResult(ClanWarSteps.Room);
        lan.WaitFor("PopupEndGame", seconds: 12).AcceptResult(ClanWarSteps.Room);

        // Back in the room: the points, the streak and the result line; the rest is the server's to count.
        mai.WaitUntil(() => mai.Text("Score/Value") == "3" && mai.Text("Streak/Value") == "1").WaitForText("mai đã đánh bại lan");
        lan.WaitUntil(() => lan.Text("Score/Value") == "1" && lan.Text("Streak/Value") == "0").WaitForText("mai đã đánh bại lan");
        Assert.Equal("Tham Chiến", mai.Text("Search_Btn/Text"));
        mai.Photograph("clan-war/room-after-a-win");
        mai.Click("Search_Btn").WaitForText("Hãy nghỉ thêm");
        Assert.False(mai.Sees("PanelSearchWarClan"));
        Assert.Equal((3, 1), world.Controls.Do(() => world.Server.Get<Store>().Single<WarRound>().Scores
            .Where(score => score.Gate == 101).Select(score => (int)score.Points).OrderDescending().ToArray() is [var a, var b] ? (a, b) : (0, 0)));

        // Through the gate popup the rest is counted down on the button.
        mai.Click("Header/Back").WaitForCurtain(ClanWarSteps.Map).WaitFor(ClanWarSteps.Gate(1)).Frames(3);
        Assert.True(mai.Sees("Gate1/Focus"));
        mai.OpenGate(1);
        mai.Click(ClanWarSteps.Popup + "/Content/Ranks/Tabs/TabPersonal").Wait(0.3).Photograph("clan-war/gate-players");
        Assert.Equal(("XH của tôi:", "1", "3"), (mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Label"),
            mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Place"), mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Score")));
        mai.JoinGate().Wait(1.1);
        Assert.Matches(@"^00:00:[0-2]\d$", mai.Text("Search_Btn/Text"));

        // A post shows at once; another's words are escaped.
        mai.Fill("Footer/Input", "chào <b>lan</b>").Click("Footer/Send").WaitForText("chào <b>lan</b>");
        lan.Wait(RoomWarClanSceneController.RefreshSeconds + 1).WaitForText("chào <b>lan</b>");
    });

    /// <summary>Puts the rival, all but beaten, in the open cell beside the player, where the player's bomb reaches it.</summary>
    static void RivalBeside(Simulation battle)
    {
        var (me, rival) = (battle.Fighters[0], battle.Fighters[1]);
        rival.MoveTo(Cell.Directions.Select(way => me.Cell + way).First(battle.Board.IsOpen));
        rival.Health = 1;
    }
}
