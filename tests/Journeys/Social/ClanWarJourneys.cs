/*
 * Plays the clan war from the activities' card to the settled round, with game clients and the
 * local server in one world. The extension methods of ClanWarSteps chain the usual road, lobby to
 * map to gate popup to room, and each waits for its screen before handing the player back. The
 * tests use that road, and use world.Controls to script battles, write scores, push messages or
 * cut a connection. Results are checked on both sides: texts on the client, and fighters, letters
 * and sent commands behind it.
 */
using Zelk.LocalServer;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

/// <summary>The road to the clan war: the activities' card, the map, a gate, its war room and its battles.</summary>
static class ClanWarSteps
{
    /// <summary>
    /// Scene names are taken from the controllers, so the waits follow them if a scene is renamed.
    /// </summary>
    public const string Map = MapWarClanSceneController.SceneName;
    public const string Room = RoomWarClanSceneController.SceneName;
    public const string Popup = "PopupInfoGateWarClan(Clone)";

    /// <summary>A gate of the map on show, by its place in the server's list.</summary>
    public static string Gate(int place) => $"Gate{place}/Gate";

    /// <summary>Makes an account that leads a clan of its own, and brings it to the lobby.</summary>
    public static Player Leader(this World world, string name, string clan)
    {
        // The account and its clan are made before the lobby is entered, so the client meets the
        // clan on the way in and needs no join notice.
        var player = world.Launch(name);
        player.Account = world.Controls.CreatePlayer(name, record => record.Level = 10);
        world.Controls.GiveClan(player.Account.Id, clan);
        return player.EnterLobby();
    }

    /// <summary>From the lobby to the clan-war map, through the activities' fifth card on their second page.</summary>
    public static Player OpenWarMap(this Player player)
    {
        // Outside Vietnamese the arena's card is left out, and the war's is the fourth of the first page.
        player.OpenActivities();
        // With four cards to a page the fifth is Item1 of the second page, and with one card fewer
        // it is Item4 of the first. The language is read from the player's game, so a test that
        // changes it must do so before this call.
        var card = player.Read(() => Terms.Language) == Language.Vietnamese ? player.Click("Next").Wait(0.8).Click("Item1/Join") : player.Click("Item4/Join");
        return card.WaitForCurtain(Map).WaitFor(Gate(1)).Frames(3);
    }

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
        // Mode 1 is the map a new player first sees, with four gates; the other is mode 2, with
        // eight.
        Assert.Equal(1, mai.Read(() => Settings.GetInt(MapWarClanSceneController.ModeKey)));
        Assert.Equal(4, mai.Read(() => Node.FindFirst<MapWarClanSceneController>()!.big_map_panel!.Children.Count));
        Assert.Equal("Thành Rồng Lửa", mai.Text("Gate1/Plate/Name"));
        Assert.False(mai.Sees("Gate1/Holder"));
        mai.Photograph("clan-war/map-super");

        mai.OpenGate(1);
        Assert.StartsWith("* Clan chiếm được lãnh địa", mai.Text(ClanWarSteps.Popup + "/Content/Rewards/Rule"));
        // The popup opens on the clans' ranking; the label changes when the personal tab is
        // chosen, as checked further down.
        Assert.Equal("XH bang hội:", mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Label"));
        mai.Photograph("clan-war/gate-clans");
        mai.JoinGate();
        Assert.Equal("Tham Chiến", mai.Text("Search_Btn/Text"));
        Assert.Equal("Rồng Lửa", mai.Text("Card/Clan"));
        mai.Photograph("clan-war/room");

        // A rival clan's leader comes to the same gate; the two meet there.
        var lan = world.Leader("lan", "Sói Xám").OpenWarMap().OpenGate(1).JoinGate();
        // The room counts both leaders, though they belong to rival clans.
        Assert.Equal("2", lan.Text("Online/Value"));
        // The script must be in place before the second search, since that one completes the pair
        // and starts the battle.
        world.Controls.Script(BattleRoad.Quiet with { Arrange = RivalBeside });
        // The war has a search panel of its own; the ordinary one must stay away.
        mai.Click("Search_Btn").WaitFor("PanelSearchWarClan");
        Assert.False(mai.Sees("PanelSearch(Clone)"));
        lan.Click("Search_Btn");
        lan.WaitForPlay();
        mai.WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 12).AcceptResult(ClanWarSteps.Room);
        lan.WaitFor("PopupEndGame", seconds: 12).AcceptResult(ClanWarSteps.Room);

        // Back in the room: the points, the streak and the result line; the rest is the server's to count.
        mai.WaitUntil(() => mai.Text("Score/Value") == "3" && mai.Text("Streak/Value") == "1").WaitForText("mai đã đánh bại lan");
        // A win is worth 3 points and a loss 1, and the loser's streak stays at 0. Both rooms show
        // the same result line.
        lan.WaitUntil(() => lan.Text("Score/Value") == "1" && lan.Text("Streak/Value") == "0").WaitForText("mai đã đánh bại lan");
        // In the room the button keeps its usual label although the rest is already running; the
        // countdown appears only after coming in again through the gate.
        Assert.Equal("Tham Chiến", mai.Text("Search_Btn/Text"));
        mai.Photograph("clan-war/room-after-a-win");
        // A search during the rest is answered with a message, and the panel does not open.
        mai.Click("Search_Btn").WaitForText("Hãy nghỉ thêm");
        Assert.False(mai.Sees("PanelSearchWarClan"));
        // The first gate of this map is 101 in the server's scores, so the points on the screen
        // are compared with the stored ones.
        Assert.Equal((3L, 1L), (world.Controls.WarFighter(mai.Account.Id)!.Scores.Single(score => score.Gate == 101).Points,
            world.Controls.WarFighter(lan.Account.Id)!.Scores.Single(score => score.Gate == 101).Points));

        // Through the gate popup the rest is counted down on the button.
        mai.Click("Header/Back").WaitForCurtain(ClanWarSteps.Map).WaitFor(ClanWarSteps.Gate(1)).Frames(3);
        // The gate joined before is marked when the map comes back.
        Assert.True(mai.Sees("Gate1/Focus"));
        mai.OpenGate(1);
        mai.Click(ClanWarSteps.Popup + "/Content/Ranks/Tabs/TabPersonal").Wait(0.3).Photograph("clan-war/gate-players");
        // With 3 points against lan's 1, mai is first in the personal ranking.
        Assert.Equal(("XH của tôi:", "1", "3"), (mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Label"),
            mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Place"), mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Score")));
        // A little over a second passes so that the countdown has reached the button.
        mai.JoinGate().Wait(1.1);
        // The pattern takes 00:00:00 to 00:00:29, so less than half a minute of rest may be left.
        Assert.Matches(@"^00:00:[0-2]\d$", mai.Text("Search_Btn/Text"));

        // A post shows at once; another's words are escaped.
        mai.Fill("Footer/Input", "chào <b>lan</b>").Click("Footer/Send").WaitForText("chào <b>lan</b>");
        // The other client gets the post with the room's periodic refresh, so the wait is one
        // second longer than that period.
        lan.Wait(RoomWarClanSceneController.RefreshSeconds + 1).WaitForText("chào <b>lan</b>");
    });

    [Fact]
    public Task Every_line_of_the_war_room_s_chat_says_who_wrote_it_one_s_own_too() => Journey.Run(world =>
    {
        var mai = world.Leader("mai", "Rồng Lửa").OpenWarMap().OpenGate(1).JoinGate();
        var lan = world.Leader("lan", "Sói Xám").OpenWarMap().OpenGate(1).JoinGate();
        mai.Fill("Footer/Input", "Chào <b>cả nhà</b>").Click("Footer/Send").WaitForText("Chào <b>cả nhà</b>");
        // The author's name is put before the text, and the tags stay visible as typed.
        Assert.Equal("mai: Chào <b>cả nhà</b>", mai.Text("Messages/Viewport/Content/item_0/Text"));
        mai.Photograph("clan-war/room-chat");

        // The wait is long enough for lan's room to refresh; the line must then look the same as
        // on the author's side.
        lan.Wait(61).WaitForText("Chào <b>cả nhà</b>");
        Assert.Equal("mai: Chào <b>cả nhà</b>", lan.Text("Messages/Viewport/Content/item_0/Text"));
    });

    [Fact]
    public Task The_map_changes_behind_its_clouds_keeps_its_mode_over_a_restart_and_opens_the_clan_s_statistics() => Journey.Run(world =>
    {
        // A player without a clan is turned away with a message and stays on the activities.
        // OpenWarMap can't be used here, because it waits for the map.
        var nam = world.PlayerInLobby("nam").OpenActivities().Click("Next").Wait(0.8).Click("Item1/Join").WaitForText("Bạn chưa có bang hội");
        Assert.Equal(ActivitySteps.Scene, nam.Scene);
        nam.Quit();

        var mai = world.Leader("mai", "Rồng Lửa").OpenWarMap();
        // The map is moved first, so that its return to zero after the change, checked below,
        // proves something.
        mai.Drag("map_panel", new System.Numerics.Vector2(-300, 200)).Wait(0.5);
        mai.Click("ToNormal").Wait(0.7);
        // After 0.7 s the change is still under way, and its clouds cover the map.
        Assert.True(mai.Sees("aniLoadingMap"));
        mai.Photograph("clan-war/overlay");
        // This asks for the first map again while the clouds are up. The request must be ignored,
        // so the mode below is 2 and not 1.
        mai.Do(() => Node.FindFirst<MapWarClanSceneController>()!.ChangeMode(MapWarClanSceneController.MAP_SUPER)).Wait(1);
        Assert.False(mai.Sees("aniLoadingMap"));
        // The mode has to agree in three places: the model, the gates on show and the saved
        // setting that a restart reads.
        Assert.Equal((2, 8, 2), mai.Read(() => (UserModel.getInstance().warClan.currModeWarClan,
            Node.FindFirst<MapWarClanSceneController>()!.big_map_panel!.Children.Count, Settings.GetInt(MapWarClanSceneController.ModeKey))));
        Assert.Equal(System.Numerics.Vector2.Zero, mai.Read(() => Node.FindFirst<MapWarClanSceneController>()!.map_panel.Content.AnchoredPosition));
        Assert.Equal("Tháp Kẹo Ngọt", mai.Text("Gate8/Plate/Name"));
        // Only the button to the other map is on show.
        Assert.True(mai.Sees("ToSuper") && !mai.Sees("ToNormal"));
        mai.Wait(0.5).Photograph("clan-war/map-normal");

        // The statistics are asked for once in 30 s, and the personal ranking at every opening.
        mai.Click("Statistical_Btn").WaitFor("List/Viewport/Content/item_0").Wait(0.6).Photograph("clan-war/statistics");
        Assert.Equal(("1", "mai"), (mai.Text("item_0/Place"), mai.Text("item_0/Name")));
        mai.Click("PopupStatisticalWarClan(Clone)/Content/Close").Wait(0.7).Click("Statistical_Btn").Wait(0.7);
        // The second opening comes a few seconds after the first, within the 30 s, so no second
        // request goes out.
        Assert.Single(mai.Sent(NetConstants.STATISTICAL_WAR_CLAN));
        mai.Click("PopupStatisticalWarClan(Clone)/Content/Close").Wait(0.7);
        mai.Click("Rank_Btn").WaitFor("PopupRankPlayerWarClan(Clone)/Content/Tip").Wait(0.6).Photograph("clan-war/ranking");
        // mai has fought no battle and has no place of her own; the look test below gives her
        // points and waits for this same node.
        Assert.False(mai.Sees("PopupRankPlayerWarClan(Clone)/Content/MyRank"));
        mai.Click("PopupRankPlayerWarClan(Clone)/Content/Close").Wait(0.7).Click("Rank_Btn").Wait(0.7);
        // Two openings, two requests, unlike the statistics.
        Assert.Equal(2, mai.Sent(NetConstants.RANK_WAR_CLAN).Count);
        mai.Click("PopupRankPlayerWarClan(Clone)/Content/Close").Wait(0.7);

        mai.Click("Chat_Btn").WaitFor("PopupChat(Clone)/Content/Close").Wait(0.6).Click("PopupChat(Clone)/Content/Close").Wait(0.6);
        // The map's chat button leads to the clan's chat, so its list must have been asked for.
        Assert.NotEmpty(mai.Sent(NetConstants.CLAN_CHAT_LIST));

        // Eight gates after the restart show that the mode came from the saved setting, not from
        // memory.
        mai.Restart().EnterLobby().OpenWarMap();
        Assert.Equal(8, mai.Read(() => Node.FindFirst<MapWarClanSceneController>()!.big_map_panel!.Children.Count));
        mai.Click("Header/Back").WaitForCurtain(ActivitySteps.Scene);
    });

    [Fact]
    public Task A_search_that_finds_nobody_gives_up_after_a_minute_and_a_cut_connection_leaves_the_player_in_the_room() => Journey.Run(world =>
    {
        // The server holds searches without pairing them, so only the panel's own patience can end
        // one.
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        var mai = world.Leader("mai", "Rồng Lửa").OpenWarMap().Drag("map_panel", new System.Numerics.Vector2(-600, 0)).Wait(1).OpenGate(2).JoinGate();
        // Half a second and then the patience less 1.3 s leave the search 0.8 s short of its end.
        // With a patience of 60 s that is 59.2 s, shown as 0:59.
        mai.Click("Search_Btn").WaitFor("PanelSearchWarClan").Wait(0.5).Photograph("clan-war/search").Wait(SearchPanel.Patience - 1.3);
        Assert.Equal("0:59", mai.Text("PanelSearchWarClan(Clone)/Content/Time"));
        // Nothing may be cancelled before the time is up; just after it exactly one cancel goes to
        // the server.
        Assert.Empty(mai.Sent(NetConstants.DESTROY_MATCH_BATTLE_WAR_CLAN));
        mai.WaitForText(PanelSearchWarClan.NobodyFound, seconds: 3).WaitUntilGone("PanelSearchWarClan");
        Assert.Single(mai.Sent(NetConstants.DESTROY_MATCH_BATTLE_WAR_CLAN));

        // Another gate asks first, and a cancel sends nothing; the preview's three answers open the popup in any order.
        mai.Click("Header/Back").WaitForCurtain(ClanWarSteps.Map).WaitFor(ClanWarSteps.Gate(1)).Frames(3);
        // Gate 2 was joined earlier in this round, so joining gate 1 asks for confirmation.
        mai.OpenGate(1).Click(ClanWarSteps.Popup + "/Content/Join").WaitForText("Bạn đã có lãnh địa trong vòng này").Wait(0.5);
        mai.Photograph("clan-war/gate-switch").Click("PopupConfirm(Clone)/Content/Buttons/No").WaitUntilGone("PopupConfirm(Clone)");
        // The one join sent so far is the one for gate 2.
        Assert.Single(mai.Sent(NetConstants.JOIN_ROOM_WAR_CLAN));
        mai.Click(ClanWarSteps.Popup + "/Content/Close").Wait(0.7);
        // The answers are pushed without touching a gate. The clans' ranking and the preview come
        // first and must leave the popup closed; the personal ranking, pushed last, opens it.
        world.Controls.Push(mai.Account.Id, NetConstants.TOP_CLAN_WAR_CLAN, Vector.Rows(Vector.Of(0, 1).With("1", "x")));
        world.Controls.Push(mai.Account.Id, NetConstants.ROOM_PREVIEW_CLAN_WAR, Vector.Rows(new CommonVector(), new CommonVector()));

        mai.Frames(3);
        Assert.False(mai.Sees(ClanWarSteps.Popup + "/Content/Join"));
        world.Controls.Push(mai.Account.Id, NetConstants.TOP_PERSON_WAR_CLAN, Vector.Rows(Vector.Of(4, mai.Account.Id, 0, 1).With("1", "mai")));
        mai.WaitFor(ClanWarSteps.Popup + "/Content/Join").Wait(0.7).Click(ClanWarSteps.Popup + "/Content/Join")
            .WaitForText("Bạn đã có lãnh địa trong vòng này").Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitForCurtain(ClanWarSteps.Room).Wait(0.5);
        // Saying Ok sends the second join, this time for the other gate.
        Assert.Equal(2, mai.Sent(NetConstants.JOIN_ROOM_WAR_CLAN).Count);

        // The wait covers a whole refresh, so the room goes through one after the cut. The scene
        // must stay, the count must read 1, and a new search must still open its panel.
        world.Controls.Drop(mai.Account.Id);
        mai.Wait(RoomWarClanSceneController.RefreshSeconds + 1);
        Assert.Equal(ClanWarSteps.Room, mai.Scene);
        Assert.Equal("1", mai.Text("Online/Value"));
        mai.Click("Search_Btn").WaitFor("PanelSearchWarClan");
    });

    [Fact]
    public Task At_the_round_s_end_the_best_clan_holds_the_gate_its_members_get_the_rewards_and_its_leader_the_bonus() => Journey.Run(world =>
    {
        // Only mai has a client here; lan and hoa are accounts on the server, with hoa in mai's
        // clan and lan leading the rival.
        var mai = world.Leader("mai", "Rồng Lửa");
        var lan = world.Controls.CreatePlayer("lan");
        var hoa = world.Controls.CreatePlayer("hoa");
        world.Controls.JoinClan(hoa.Id, mai.Account.Id);
        var rival = world.Controls.GiveClan(lan.Id, "Sói Xám");
        var ours = world.Controls.ClanOf(mai.Account.Id)!.Id;
        // The stored round is set to the one the clock is in, so the scores below count for the
        // round that the jump in time then ends.
        world.Controls.Do(() =>
        {
            var round = world.Server.Get<Store>().Single<WarRound>();
            round.Round = ClanWar.RoundAt(world.Clock.GetUtcNow());
        });
        // At gate 101 hoa's 9 points beat lan's 7, so mai's clan takes it. At 102 lan's clan is
        // alone, and its single point is enough.
        Score(hoa.Id, ours, 101, 9, 3);
        Score(lan.Id, rival, 101, 7, 3);
        Score(lan.Id, rival, 102, 1, 1);

        // The clock jumps to one second past the end of the round, and only then is the map
        // opened.
        world.Clock.Advance(TimeSpan.FromSeconds(ClanWar.SecondsLeft(world.Clock.GetUtcNow()) + 1));
        mai.OpenWarMap();
        Assert.Equal(("Rồng Lửa", "Sói Xám"), (mai.Text("Gate1/Holder/Clan"), mai.Text("Gate2/Holder/Clan")));
        // Nobody scored at the third gate, so it has no holder.
        Assert.False(mai.Sees("Gate3/Holder"));
        mai.Photograph("clan-war/map-held");

        // The letters go a few at each step.
        mai.WaitUntil(() => Count(mai.Account.Id) + Count(hoa.Id) + Count(lan.Id) >= 6);
        // mai gets one letter as a member of the holding clan, without having fought. hoa gets
        // that and one as the best at 101. lan gets three: as a member of 102's holder, as second
        // at 101 and as first at 102. Together that makes the 6 waited for above.
        Letters(mai.Account.Id, 1);
        Letters(hoa.Id, 2);
        Letters(lan.Id, 3);
        mai.Click("Header/Back").WaitForCurtain(ActivitySteps.Scene).Click("Header/Back").WaitForCurtain(Road.Lobby);
        mai.OpenHall().Click("Camp").WaitFor("Bonuses/Viewport/Content/item_0").Wait(0.6).Photograph("clan-war/holder-bonus");
        // The pattern matches a list of exactly one bonus; with none or several the result is (0,
        // 0) and the check fails. All 3 are still there to give.
        Assert.Equal((3, 3), mai.Read(() => Node.FindFirst<PopupGiftWarClan>()!.lstReward is [var bonus] ? (bonus.totalNumber, bonus.numberAvailable) : (0, 0)));
        // Settling the round removes the fighters' records, so hoa's 9 points do not carry over.
        Assert.Null(world.Controls.WarFighter(hoa.Id));

        // Everyone with gold, medals and keys of a holder's gate: the holder's members once, the gate's best three again.
        void Letters(long id, int count) => Assert.Equal(count, Count(id));

        // Only letters with exactly 30 medals attached count, which keeps other mail out of the
        // sum.
        int Count(long id) => world.Controls.Player(id).Inbox.Count(letter => letter.Attachment.Contains(new Reward(RewardKind.Medals, 30)));

        // Writes the score straight into the fighter's record for that clan and gate, so no battle
        // has to be played.
        void Score(long id, long clan, int gate, long points, int battles) =>
            world.Controls.AtWar(id, fighter => (fighter.ScoreOf(clan, gate).Points, fighter.ScoreOf(clan, gate).Battles) = (points, battles));
    });

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_clan_war_fits_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        // The account's record keeps a short language code, with Vietnamese as the fallback; the
        // client's own language is set separately below.
        var code = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", record => (record.Level, record.Language) = (10, code));
        var ours = world.Controls.GiveClan(mai.Account.Id, "Rồng Lửa");
        var lan = world.Controls.CreatePlayer("lan");
        var theirs = world.Controls.GiveClan(lan.Id, "Sói Xám");
        world.Controls.Do(() =>
        {
            var round = world.Server.Get<Store>().Single<WarRound>();
            round.Round = ClanWar.RoundAt(world.Clock.GetUtcNow());
            // The rival is made the holder by hand, although mai's clan has more points in the
            // running round, so the map has a held gate to show.
            round.Holders[101] = theirs;
        });
        // Points on both sides fill the rankings, and mai's own are what make MyRank appear.
        world.Controls.AtWar(mai.Account.Id, fighter => (fighter.ScoreOf(ours, 101).Points, fighter.ScoreOf(ours, 101).Battles) = (7, 3));
        world.Controls.AtWar(lan.Id, fighter => (fighter.ScoreOf(theirs, 101).Points, fighter.ScoreOf(theirs, 101).Battles) = (5, 3));
        // No search finds an opponent, so the search panel stays up for its picture until it is
        // cancelled.
        world.Controls.Script(new BattleScript { HoldsSearches = true });

        mai.EnterLobby().Resize(width, height).Do(() =>
        {
            // This has to come before OpenWarMap, which picks the card by this language.
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });
        mai.OpenWarMap();
        // Only 0.6 s after the click the clouds still cover the map, which is what the overlay
        // picture needs. The next Shoot waits 1.2 s more, and by then the other map is clear.
        Shoot("map-super").Click("ToNormal").Wait(0.6);
        mai.Photograph($"clan-war/overlay-{language}-{width}x{height}");
        // Here the wait is longer, so that the change back is over before the statistics button is
        // clicked.
        Shoot("map-normal").Click("ToSuper").Wait(1.7);

        mai.Click("Statistical_Btn").WaitFor("List/Viewport/Content/item_0");
        Shoot("statistics").Click("PopupStatisticalWarClan(Clone)/Content/Close").Wait(0.7);
        mai.Click("Rank_Btn").WaitFor("PopupRankPlayerWarClan(Clone)/Content/MyRank");
        Shoot("ranking").Click("PopupRankPlayerWarClan(Clone)/Content/Close").Wait(0.7);

        mai.OpenGate(1);
        // The start of the rule and the label are enough to show that the popup speaks the chosen
        // language.
        var (rule, label) = language switch
        {
            Language.English => ("* The clan that holds", "Clan place:"),
            Language.Chinese => ("* 占领领地的公会", "公会排名："),
            _ => ("* Clan chiếm được lãnh địa", "XH bang hội:"),
        };
        Assert.StartsWith(rule, mai.Text(ClanWarSteps.Popup + "/Content/Rewards/Rule"));
        Assert.Equal(label, mai.Text(ClanWarSteps.Popup + "/Content/Ranks/Mine/Label"));
        // From here each Shoot pictures what the click before it opened, so the name belongs to
        // the screen already on show and not to the click that follows.
        Shoot("gate-clans").Click(ClanWarSteps.Popup + "/Content/Ranks/Tabs/TabPersonal");
        Shoot("gate-players").JoinGate();
        Shoot("room-clans").Click("Tabs/TabPersonal");
        Shoot("room-players").Click("Tabs/TabHistory");
        Shoot("room-cheers").Click("Search_Btn").WaitFor("PanelSearchWarClan");
        Shoot("search").Click("PanelSearchWarClan(Clone)/Content/Cancel").WaitUntilGone("PanelSearchWarClan");

        // The pause lets movement settle before the picture. The player is returned so that the
        // next click can follow in the same chain.
        Player Shoot(string name) => mai.Wait(1.2).Photograph($"clan-war/{name}-{language}-{width}x{height}");
    });

    /// <summary>Puts the rival, all but beaten, in the open cell beside the player, where the player's bomb reaches it.</summary>
    static void RivalBeside(Simulation battle)
    {
        // The first fighter is taken as the one who lays the bomb. The test relies on that being
        // mai, who searched first; with the places swapped, mai would be the one left with 1
        // health.
        var (me, rival) = (battle.Fighters[0], battle.Fighters[1]);
        // Takes the first open neighbour in the order of Cell.Directions; First throws if all of
        // them are blocked.
        rival.MoveTo(Cell.Directions.Select(way => me.Cell + way).First(battle.Board.IsOpen));
        rival.Health = 1;
    }
}
