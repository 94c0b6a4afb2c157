/*
 * Takes two clients through one team battle, from a shared room and back into it. The helpers run
 * in a fixed order on the same battle, so each one starts from the places, panels and health that
 * the one before it left. Most steps act on one client and look at the other, because a client
 * that showed only its own side correctly would otherwise pass. The local server gives the true
 * positions and the requests that were sent.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

public class TeamBattleJourneys
{
    [Fact]
    public Task Two_team_mates_line_up_talk_save_each_other_win_report_and_return_to_their_room() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam", hero: FirstCharacter.Boy));
        world.Controls.Script(BattleRoad.Quiet);
        mai.Befriend(nam).OpenRoom().BringIn(nam).Wait(1.1);
        mai.Click("ButtonStart");

        mai.WaitForCurtain("GameScene").Wait(1).Photograph("battle/team-line-up");
        // Sorted, so that the test does not depend on which mate gets the first place.
        Assert.Equal(["mai", "nam"], Names(mai, "FirstBattle/Left/Name").Order());
        Assert.Equal(2, mai.All("FirstBattle/Right/Slot_Battle").Count);
        nam.WaitForPlay();

        SeeEachOtherWalk(mai, nam);
        Talk(mai, nam);
        StunAndRevive(mai, nam);

        mai.Win().Wait(2).Photograph("battle/team-result");
        Assert.Equal(["mai", "nam"], Names(nam, "Players/Team/Name").Order());
        Report(mai);
        Assert.True(nam.Press(Key.Return).Type("gg").Press(Key.Return).Photograph("battle/result-chat").CanClick("PanelChat/Input"));

        // Mai is back alone at first, and nam's seat has no mark. The plus appears once nam has
        // accepted the result too, and both clients must then show the same seats.
        Assert.Equal("mai* nam", mai.Click("Accept").WaitForRoom().Wait(0.2).Seats());
        nam.Click("Accept").WaitForRoom().Wait(1.2);
        Assert.Equal(("mai* nam+", "mai* nam+"), (mai.Photograph("battle/back-in-room").Seats(), nam.Seats()));
    });

    static void SeeEachOtherWalk(Player mai, Player nam)
    {
        foreach (var (walker, watcher) in new[] { (mai, nam), (nam, mai) })
        {
            var (id, start) = (walker.OnServer(me => me.Id), walker.ServerPosition());
            // Walks towards the middle: a player who starts at the left edge goes right, any other
            // goes left. The second of rest lets the watcher's view catch up before it is
            // compared.
            walker.Hold(start.X < 3 ? Key.RightArrow : Key.LeftArrow, 0.4).Wait(1);

            var seen = watcher.Read(() => ViewOf(id).Node.Position);
            Assert.True(Vector2.Distance(start, seen) > 0.4f);
            // The distance from the start was checked first, because a walker who never moved
            // would also agree with the server.
            Assert.Equal(0, Vector2.Distance(walker.ServerPosition(), seen), 0.03f);
        }
    }

    static void Talk(Player mai, Player nam)
    {
        // The last click closes the panel again. Nam's panel has stayed closed, so the message
        // must announce itself there with a notification.
        mai.Click("ButtonChatText").Type("chào bạn").Press(Key.Return).Wait(0.2).Click("ButtonChatText");
        nam.WaitFor("ButtonChatText/Notification").Click("ButtonChatText").WaitForText("mai: chào bạn");

        var id = mai.OnServer(me => me.Id);
        mai.Click("ButtonChat").Click("PopupChatIcon/Icon").Click("PopupChatIcon/Icon").Photograph("battle/team-emoticons");
        nam.WaitUntil(() => ViewOf(id).chat_icon!.Node.Active).Photograph("battle/team-chat");
        // Emoticons and typed lines use the same service, and only an emoticon carries no text.
        // Two icons were clicked and one request went out, so the second click was held back.
        Assert.Single(mai.World.Controls.Requests, request => request.Service == NetConstants.CHAT_ICON && request.Texts.Count == 0);

        nam.Click("ButtonChatText");
        mai.WaitUntilGone("PopupChatIcon", seconds: 8.1);
    }

    // The mate walks to the rescue on its own client, and both clients see the fall and the rise.
    static void StunAndRevive(Player mai, Player nam)
    {
        // The boxes go first, so that they cannot block the cells around mai. First throws if no
        // neighbouring cell is open.
        var (cell, beside) = mai.OnServer(Stagecraft.ClearBoxes).World.Controls.InBattle(mai.Account.Id, (battle, me) =>
            (me.Cell, Cell.Directions.Select(way => me.Cell + way).First(battle.Board.IsOpen)));
        nam.WalkTo(beside.X, beside.Y);
        // Damage equal to the health that is left brings the player exactly to zero.
        mai.OnServer((battle, me) => battle.Hurt(me, me.Health));
        mai.WaitUntil(() => GameScene.Find()!.OwnView!.lockMove).Wait(0.3).Photograph("battle/team-stunned");
        Assert.Equal("Stunned", nam.Read(() => Figure("mai")));

        // Stepping onto the fallen player's cell is the whole rescue; no key is pressed for it.
        nam.WalkTo(cell.X, cell.Y);
        mai.WaitUntil(() => !GameScene.Find()!.OwnView!.lockMove, seconds: 1);
        Assert.True(mai.OnServer(me => me.CanAct && me.Health > 0));
        Assert.NotEqual("Stunned", nam.Wait(0.3).Read(() => Figure("mai")));
    }

    static void Report(Player mai)
    {
        mai.Click("Players/Enemy/Report").Click("Reason").Photograph("battle/report");
        Assert.True(mai.SeesText("Dùng phần mềm gian lận") && mai.SeesText("Tên không phù hợp") && mai.SeesText("Khác..."));
        mai.ClickText("Khác...").Fill("Feedback", "đứng yên").Click("PopupReport/Send");
        mai.WaitForText("đã nhận báo cáo").WaitUntilGone("PopupReport");

        var report = mai.World.Controls.Requests.Single(request => request.Service == NetConstants.USER_REPORT);
        // The chosen reason travels as the second number, and the typed words as the first text.
        Assert.Equal((3, "đứng yên"), (report.Numbers[1], report.Texts[0]));
    }

    /// <summary>
    /// The server's fighter and the client's player have the same id, so an id read from one side
    /// finds the view on the other. Single throws if the player is missing.
    /// </summary>
    static PlayerController ViewOf(int id) => GameScene.Find()!.gamecore.Players.Single(player => player.id == id).playerControl!;

    /// <summary>
    /// Gives the animation that the named player's figure is in on the client that reads it, such
    /// as Stunned.
    /// </summary>
    static string Figure(string name) =>
        GameScene.Find()!.gamecore.Players.Single(player => player.screenName == name).playerControl!.aniSet.Rig.Current!.Name;

    static IEnumerable<string> Names(Player player, string path) =>
        player.All(path).Select(node => node.GetInChildren<Label>()!.PlainText);
}
