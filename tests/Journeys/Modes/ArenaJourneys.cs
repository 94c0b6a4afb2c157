/*
 * Follows players through the daily arena: the search and battle for points in the groups, then
 * the knock-outs at 20:00 and the results after 22:00. The tests move the world's clock to reach a
 * phase and script the battles, so that searches are held or rivals are easy to beat. Players come
 * in by the activities screen, by the server's call-up, or straight into the scene for the
 * photographs. Entrants have to be in the day's contest before the clock reaches the knock-outs,
 * since the draw is made from them.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The daily arena: its knock-outs, reached through the call-up that the server sends to the best sixteen.</summary>
public class ArenaJourneys
{
    /// <summary>20:00 on the players' clock on the journeys' first day, when the knock-outs begin.</summary>
    static readonly DateTimeOffset KnockOuts = new(2026, 3, 2, 13, 0, 0, TimeSpan.Zero);

    [Fact]
    public Task A_player_called_up_to_the_knock_outs_wins_the_match_and_sees_the_bracket() => Journey.Run(world =>
    {
        // Advance takes a span, so the target is given as its distance from now. Stopping at 19:59
        // leaves time to log in and join the entrants before the draw.
        world.Clock.Advance(KnockOuts - world.Clock.GetUtcNow() - TimeSpan.FromMinutes(1));
        var mai = world.PlayerInLobby("mai");
        TopOfTheGroups(world, mai);
        world.Controls.Script(BattleRoad.Quiet);
        // Stops at half a second before 20:00, so that the knock-outs begin while the client is
        // running and the call-up appears on its screen.
        world.Clock.Advance(KnockOuts - world.Clock.GetUtcNow() - TimeSpan.FromSeconds(0.5));

        mai.WaitForText("Trận đấu trường của bạn sắp bắt đầu!").Wait(0.5).Photograph("arena/call-up");
        mai.Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitForCurtain(ArenaScene.SceneName).WaitFor("PanelNockOut");
        Assert.Equal(("Vòng 16", "Diễn biến"), (mai.Text("PanelNockOut/Board/Stage"), mai.Text("ButtonStart/Text")));
        mai.WaitFor("SlotEnemy/Avatar").Photograph("arena/face-off");
        // The rival is already known, so the sign of waiting must be gone.
        Assert.False(mai.Sees("Waiting"));

        mai.WaitForPlay().Win().AcceptResult(ArenaScene.SceneName).WaitFor("PanelNockOut").Wait(1).Photograph("arena/knock-out");
        Assert.Matches(@"^\d\d:\d\d$", mai.Text("PanelNockOut/Clock/Time"));

        mai.Click("ButtonStart").WaitFor("PopupHistoryArena").Wait(0.5).Photograph("arena/bracket");
        // Slots 1 to 16 hold the first round, and slot 17 the winner of the first pair. The name
        // in both means that the player was drawn first and has moved on.
        Assert.Equal(("mai", "mai"), (mai.Text("Content/Slot1/Name"), mai.Text("Content/Slot17/Name")));
        // The beaten rival in slot 2 is crossed out, and the winner is not.
        Assert.True(mai.Sees("Content/Slot2/Picture/x"));
        Assert.False(mai.Sees("Content/Slot1/Picture/x"));
        Assert.True(mai.Sees("Content/Cup"));
        mai.Click("PopupHistoryArena/Content/Close").WaitUntilGone("PopupHistoryArena");

        // The own row's place: the player's place in the list, or one past its end for a player who is not in it.
        var me = new ProtoUser { id = mai.Account.Id, name = "mai", gold = 7 };
        ProtoUser[] others = [.. Enumerable.Range(1, 4).Select(id => new ProtoUser { id = id, name = $"{id}", gold = 10 - id })];
        // The list's first entry is the player's own row and is not counted. After it come 1, 2,
        // me, 3, so the place is 3; below, four others follow without the player, which gives 4 +
        // 1 = 5.
        Assert.Equal("3", Ranked(mai, [me, others[0], others[1], me, others[2]]));
        Assert.Equal("5", Ranked(mai, [me, .. others]));

        // One who takes part leaves a knock-out only on the server's word.
        world.Log.Tolerate("answer to service 245");
        // The server stays silent, so after a second the player is still in the arena with one
        // request sent. Once answers are restored, the same button leads out.
        world.Controls.Ignore(NetConstants.ARENA_OUT);
        mai.Click("Header/Back").Wait(1);
        Assert.Equal((ArenaScene.SceneName, 1), (mai.Scene, mai.Sent(NetConstants.ARENA_OUT).Count));
        world.Controls.Restore();
        mai.Click("Header/Back").WaitForCurtain(ActivitySteps.Scene);

        // One who is not among the sixteen follows the bracket, with no countdown.
        var nam = world.PlayerInLobby("nam", player => player.Level = 15).OpenActivities();
        nam.Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName).WaitFor("SlotMe/Avatar").WaitFor("PanelPoint");
        Assert.Equal("Diễn biến", nam.Text("ButtonStart/Text"));
        Assert.False(nam.Sees("PanelTimeGroup") || nam.Sees("PanelNockOut") || nam.Sees("Waiting"));
        nam.Wait(1).Photograph("arena/knock-out-looking-on");
        nam.Click("Header/Back").WaitForCurtain(ActivitySteps.Scene);
        // An onlooker leaves without asking the server, in contrast to the player above.
        Assert.Empty(nam.Sent(NetConstants.ARENA_OUT));
    });

    [Fact]
    public Task A_player_goes_from_the_lobby_to_the_arena_and_wins_points_in_a_group_battle() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Level = 15).OpenActivities();
        mai.Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName).WaitFor("SlotMe/Avatar").WaitFor("PanelPoint");
        // During the groups the button offers a start, where the knock-outs showed the bracket's
        // caption.
        Assert.Equal(Terms.Get("Batdau"), mai.Text("ButtonStart/Text"));

        // Scripted before the search, because the arrangement is applied to the battle that the
        // search leads to. One bomb is then enough to win.
        world.Controls.Script(BattleRoad.Quiet with { Arrange = RivalBeside });
        mai.Click("ButtonStart").WaitFor("PanelSearchArena").WaitFor("SlotEnemy/Avatar");
        mai.WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 12).AcceptResult(ArenaScene.SceneName).WaitFor("PanelPoint");
        // Read from the server's own store, under the day and the account's id, before the screen
        // is compared with it.
        Assert.Equal(3, world.Controls.Do(() => world.Server.Get<Store>()
            .Get<ArenaEntry>(ArenaEntry.IdOf(ArenaSchedule.Day(world.Clock.GetUtcNow()), mai.Account.Id)).Entrant.Points));
        mai.WaitUntil(() => Node.FindFirst<ArenaScene>()!.myRank.score_txt.PlainText == "3").Photograph("arena/after-a-win");
        // After a battle the button counts down a pause of less than twenty seconds. The press
        // below falls within it, so it brings a message and no search.
        Assert.Matches(@"^0:[01]\d$", mai.Text("ButtonStart/Text"));

        mai.Click("ButtonStart").WaitForText("Hãy nghỉ thêm");
        Assert.False(mai.Sees("PanelSearchArena"));
    });

    [Fact]
    public Task A_search_that_finds_nobody_in_a_minute_gives_up_by_itself() => Journey.Run(world =>
    {
        // Holds the search open, so that the client's own patience is what ends it.
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        var mai = world.PlayerInLobby("mai", player => player.Level = 15).OpenActivities();
        mai.Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName).WaitFor("PanelPoint");
        // Two seconds before the limit no cancel may have gone out. The message then has three
        // seconds to come, and exactly one cancel must go with it.
        mai.Click("ButtonStart").WaitFor("PanelSearchArena").Wait(SearchPanel.Patience - 2);
        Assert.Empty(mai.Sent(NetConstants.ARENA_SEARCH_CANCLE));
        mai.WaitForText("Không tìm thấy đối thủ. Hãy thử lại!", seconds: 3).WaitUntilGone("PanelSearchArena");
        Assert.Single(mai.Sent(NetConstants.ARENA_SEARCH_CANCLE));
        Assert.True(mai.CanClick("ButtonStart"));
    });

    /// <summary>Where a player was, and how the game or the screen was left, before coming to the arena.</summary>
    public static readonly TheoryData<string> Leavings =
    [
        "a room, by its back button", "a room, killed", "a room's search, closed", "a solo search, killed", "a battle, killed",
        "a battle, by its settings", "the arena's search, killed", "the arena's face-off, killed", "a room, then a logout",
    ];

    /// <summary>
    /// Nothing that the server kept of a room, a battle or a search that the player walked out of turns the arena's search
    /// down, nor takes the player anywhere but to the search.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leavings))]
    public Task Wherever_the_player_was_before_the_arenas_start_opens_its_search(string leaving) => Journey.Run(world =>
    {
        world.Controls.Script(BattleRoad.Quiet);
        var mai = world.PlayerInLobby("mai", player => player.Level = 15);
        Leave(world, mai, leaving);
        // Some ways of leaving end with the client closed and others in the lobby; from here on
        // all of them stand in the lobby.
        if (!mai.IsRunning)
            mai.Restart().EnterLobby();

        // Leave may have put another script in place, so it is set again. Held searches keep the
        // panel on the screen long enough to be seen.
        world.Controls.Script(BattleRoad.Quiet with { HoldsSearches = true });
        EnterArena(mai).Click("ButtonStart").WaitFor("PanelSearchArena");
    });

    [Fact]
    public Task A_rival_who_quits_in_the_face_off_is_not_fought_and_the_other_searches_on() => Journey.Run(world =>
    {
        // Searches are not held here, so two players who search at the same time can be paired
        // with each other.
        world.Controls.Script(BattleRoad.Quiet);
        var mai = EnterArena(world.PlayerInLobby("mai", player => player.Level = 15));
        var tung = EnterArena(world.PlayerInLobby("tung", player => player.Level = 15));
        mai.Click("ButtonStart").WaitFor("PanelSearchArena");
        tung.Click("ButtonStart").WaitFor("PanelSearchArena");
        // Makes sure that the two really met before one of them quits; another rival would make
        // the rest of the test pointless.
        mai.WaitUntil(() => Node.FindFirst<ArenaScene>()!.mSlotEnemy.nameUser.PlainText == "tung");

        tung.Kill();
        // The one who stayed goes back to waiting, then gets another rival and a battle, without
        // pressing start again.
        mai.WaitFor("Waiting");
        Assert.False(mai.Sees("SlotEnemy/Avatar"));
        mai.WaitFor("SlotEnemy/Avatar").WaitForPlay();
        Assert.Equal(ArenaSchedule.Group, world.Controls.Do(() => Contest(world).Phase));
        Assert.False(mai.SeesText("tung"));

        // Waits a second longer than a face-off lasts, so a battle still kept for the one who quit
        // would have shown itself by now.
        tung.Restart().EnterLobby().Wait(ArenaFaceOff + 1);
        Assert.Equal(Road.Lobby, tung.Scene);
    });

    [Fact]
    public Task A_knock_out_whose_player_quits_in_the_face_off_waits_for_the_player_to_come_back() => Journey.Run(world =>
    {
        world.Clock.Advance(KnockOuts - world.Clock.GetUtcNow() - TimeSpan.FromMinutes(1));
        var mai = world.PlayerInLobby("mai", player => player.Level = 15);
        // Has to come before the clock passes 20:00, or the player would not be in the draw.
        TopOfTheGroups(world, mai);
        world.Controls.Script(BattleRoad.Quiet);
        world.Clock.Advance(KnockOuts - world.Clock.GetUtcNow() - TimeSpan.FromSeconds(0.5));
        mai.WaitForText("Trận đấu trường của bạn sắp bắt đầu!").Click("PopupConfirm(Clone)/Content/Buttons/Ok");
        mai.WaitForCurtain(ArenaScene.SceneName).WaitFor("SlotEnemy/Avatar").Kill();

        // Coming back to the lobby does not pull the player into the match; the wait outlasts a
        // face-off to prove it. The match is taken up by joining the arena again.
        mai.Restart().EnterLobby().Wait(ArenaFaceOff + 1);
        Assert.Equal(Road.Lobby, mai.Scene);
        mai.OpenActivities().Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName).WaitFor("SlotEnemy/Avatar");
        mai.WaitForPlay().Win().AcceptResult(ArenaScene.SceneName);
        // The bracket counts from zero, so index 16 is the first winner's place, shown on the
        // screen as Slot17.
        Assert.Equal(mai.Account.Id, world.Controls.Do(() => Contest(world).Bracket[16]));
    });

    /// <summary>
    /// In seconds, the unit in which a player's Wait is given.
    /// </summary>
    static readonly double ArenaFaceOff = Arena.FaceOff.TotalSeconds;

    /// <summary>
    /// Carries out one of the Leavings by its exact text. Each case ends with the client closed or
    /// back in the lobby, which the caller relies on. Cases that stop in the middle of a search
    /// install the holding script first, or a rival might end the search too soon.
    /// </summary>
    static void Leave(World world, Player mai, string leaving)
    {
        var holding = BattleRoad.Quiet with { HoldsSearches = true };
        switch (leaving)
        {
            case "a room, by its back button":
                mai.OpenRoom().Click("Header/Back").WaitForCurtain(Road.Lobby);
                break;
            case "a room, killed":
                mai.OpenRoom().Kill();
                break;
            case "a room's search, closed":
                world.Controls.Script(holding);
                mai.OpenRoom().Click("ButtonStart").WaitFor("PanelSearch").Quit();
                break;
            case "a solo search, killed":
                world.Controls.Script(holding);
                mai.Click("Button_Solo").WaitFor("PanelSearch").Kill();
                break;
            case "a battle, killed":
                mai.EnterQuietBattle().Kill();
                break;
            case "a battle, by its settings":
                // Gives the battle up from within, so the result has to be accepted before the
                // lobby comes.
                mai.EnterQuietBattle().Click("ButtonSetting").Click("ButtonPlay").WaitFor("PopupEndGame").Wait(1).Click("Accept").WaitForCurtain(Road.Lobby);
                break;
            case "the arena's search, killed":
                world.Controls.Script(holding);
                EnterArena(mai).Click("ButtonStart").WaitFor("PanelSearchArena").Kill();
                break;
            case "the arena's face-off, killed":
                EnterArena(mai).Click("ButtonStart").WaitFor("SlotEnemy/Avatar").Kill();
                break;
            case "a room, then a logout":
                // The room is left by a kill, and the account is then logged out and in again, so
                // what the server kept has to be harmless across a new session too.
                mai.OpenRoom().Kill();
                mai.Restart().SkipIntro().LogIn().Click("Button_Logout").Wait(1).LogIn();
                mai.Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene).Do(Road.DropGreetings).WaitForCurtain(Road.Lobby);
                break;
            default:
                // A text added to Leavings without a case here fails loudly, where falling through
                // would test nothing.
                throw new ArgumentException($"No way of leaving is called '{leaving}'.", nameof(leaving));
        }
    }

    static Player EnterArena(Player player) =>
        player.OpenActivities().Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName).WaitFor("PanelPoint");

    /// <summary>Puts the rival, all but beaten, in the open cell beside the player, where the player's bomb reaches it.</summary>
    static void RivalBeside(Simulation battle)
    {
        // Relies on the order of the fighters: the player first, the rival second.
        var (me, rival) = (battle.Fighters[0], battle.Fighters[1]);
        // Takes the first open neighbour of the player's cell, and throws if all of them are
        // blocked.
        rival.MoveTo(Cell.Directions.Select(way => me.Cell + way).First(battle.Board.IsOpen));
        rival.Health = 1;
    }

    /// <summary>
    /// The contest is kept by day, so the result depends on where the clock stands when this is
    /// called.
    /// </summary>
    static ArenaContest Contest(World world) => world.Server.Get<Store>().Get<ArenaContest>(ArenaSchedule.Day(world.Clock.GetUtcNow()));

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_arena_fits_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        // Without a rival the search panel stays up to be photographed and then cancelled.
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        var mai = Visit(world, "mai", language, width, height).WaitFor("SlotMe/Avatar").WaitFor("PanelPoint");
        Assert.Equal("25", mai.Text("MyRank/Place"));
        Shoot(mai, "groups").Click("ButtonStart").WaitFor("PanelSearchArena");
        Shoot(mai, "search").Click("PanelSearchArena(Clone)/Content/Cancel").WaitUntilGone("PanelSearchArena");
        Assert.Contains(world.Controls.Requests, request => request.Service == NetConstants.ARENA_SEARCH_CANCLE);
        mai.Click("Help_Btn");
        Shoot(mai, "help").Quit();

        // At 20:00 the best of the groups plays the knock-outs, and the others look on.
        var hoa = world.Controls.CreatePlayer("hoa");
        // Added while the groups still run, before the clock moves to 20:00 and the best are
        // drawn.
        world.Controls.Do(() => Contest(world).Entrants.Add(new ArenaEntrant { Id = hoa.Id, Name = "hoa", Points = 500, Fought = true }));
        world.Clock.Advance(KnockOuts - world.Clock.GetUtcNow());
        // The account is handed over because this player must enter as the entrant stored above.
        var seeded = Visit(world, "hoa", language, width, height, hoa).WaitFor("PanelNockOut");
        Shoot(seeded, "knock-out").Quit();
        var onlooker = Visit(world, "lan", language, width, height).WaitFor("SlotMe/Avatar").WaitFor("PanelPoint");
        Shoot(onlooker, "knock-out-looking-on").Quit();

        // After 22:00 the results stand, and the bracket has its champion.
        world.Clock.Advance(TimeSpan.FromHours(2));
        var nam = Visit(world, "nam", language, width, height).WaitFor("SlotMe/Avatar").WaitFor("PanelPoint");
        Assert.Equal(Terms.Get("Ketqua"), nam.Text("ButtonStart/Text"));
        nam.Click("ButtonStart").WaitFor("PopupHistoryArena/Content/Content/King");
        Shoot(nam, "results");

        // Waits for movements on the screen to settle. Language and size are part of the name, so
        // the rows of the theory do not overwrite each other's pictures.
        Player Shoot(Player player, string name) => player.Wait(1.2).Photograph($"arena/{name}-{language}-{width}x{height}");
    });

    /// <summary>
    /// Brings a player straight into the arena in the given language and window. Without an account
    /// a player is made by PlayerInLobby; with one, the launched client is given that account
    /// before it enters the lobby.
    /// </summary>
    static Player Visit(World world, string name, Language language, int width, int height, TestPlayer? account = null)
    {
        var player = account == null ? world.PlayerInLobby(name) : world.Launch(name);
        if (account != null)
        {
            player.Account = account;
            player.EnterLobby();
        }

        return player.Resize(width, height).Do(() =>
        {
            // The language and the texts that depend on it are set before the scene loads, so that
            // the arena is built with them.
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
            Game.GetInstance().mNetController.loadScene(ArenaScene.SceneName);
        }).WaitForCurtain(ArenaScene.SceneName);
    }

    /// <summary>
    /// Pushes a made-up ranking to the client as if the server had sent it, gives it three frames
    /// to arrive, and reads the place shown in the player's own row.
    /// </summary>
    static string Ranked(Player player, ProtoUser[] users)
    {
        var list = new ProtoListUser();
        list.aUser.AddRange(users);
        player.World.Controls.Push(player.Account.Id, NetConstants.ARENA_LIST_USER, list);
        return player.Frames(3).Read(() => Node.FindFirst<ArenaScene>()!.myRank.stt_txt.PlainText);
    }

    /// <summary>Gives the player the day's best points, so that the draw seeds them first.</summary>
    static void TopOfTheGroups(World world, Player player) => world.Controls.Do(() =>
    {
        // Runs on the server's side through Controls.Do. The entrant is filed under the clock's
        // current day, so the clock must already stand on the day of the knock-outs.
        var store = world.Server.Get<Store>();
        var day = ArenaSchedule.Day(world.Clock.GetUtcNow());
        var contest = store.Get<ArenaContest>(day);
        contest.Entrants.Add(new ArenaEntrant { Id = player.Account.Id, Name = player.Name, Points = 500, Fought = true });
    });
}
