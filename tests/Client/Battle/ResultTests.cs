/*
 * Drives the popups around a battle in a client that runs against a local server: the line-up
 * before the fight, the end of a match with its rewards, the pause and the cleared stage. Battle
 * builds four players on two teams, and Show puts that battle and a room on the user, opens the
 * end popup and hands it a result as seen by team 1. The tests then press buttons or push server
 * messages through the rig and read back scenes, labels and user state. Room and battle reach the
 * popups through the shared user, so they are set before a popup opens.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Client.Tests;

public class ResultTests
{
    /// <summary>
    /// Passed as teamWin, it matches neither team 1 nor team 2, the two that Battle hands out.
    /// </summary>
    const int Nobody = -1;

    /// <summary>
    /// The room type picks the scene and stays set only where that scene belongs to the room. ARENA
    /// appears twice because a forced quit overrides it: the same room then ends in GameSelectScene
    /// with NONE.
    /// </summary>
    [Theory]
    [InlineData(RoomModel.SOLO, false, "GameSelectScene", RoomModel.NONE)]
    [InlineData(RoomModel.ZOMBIE, false, "GameSelectScene", RoomModel.NONE)]
    [InlineData(RoomModel.TOWER, false, "RoomTeamScene", RoomModel.TOWER)]
    [InlineData(RoomModel.BOSS, false, "RoomBossScene", RoomModel.BOSS)]
    [InlineData(RoomModel.HOATDONG, false, "ActionScene", RoomModel.HOATDONG)]
    [InlineData(RoomModel.WAR_CLAN, false, "RoomWarClanScene", RoomModel.WAR_CLAN)]
    [InlineData(RoomModel.ARENA, false, "ArenaScene", RoomModel.ARENA)]
    [InlineData(RoomModel.ARENA, true, "GameSelectScene", RoomModel.NONE)]
    public Task Accept_waits_for_the_reward_answer_and_then_leads_to_the_rooms_scene(int room, bool forced, string scene, int roomAfter) =>
        NetRig.InLobby(rig =>
        {
            // Both messages are registered before btnAccept can send them. The test pushes the
            // reward answer itself, so it can look at the state between request and answer.
            rig.Controls.Ignore(REJOIN_OUT_GAME);
            rig.Controls.Ignore(JOIN_ROOM_WAR_CLAN);
            var popup = Show(rig, room, new ProtoEndgame { teamWin = 2 }, forced: forced);
            popup.btnAccept();
            // Accepting has only sent the request so far. A scene change here would mean that the
            // popup no longer waits for SYN_REWARD.
            Assert.False(rig.Net.changeScene);
            Assert.Equal([forced ? 1 : 0], rig.Received(REJOIN_OUT_GAME).Single().Numbers);

            rig.Push(SYN_REWARD, new CommonVector()).Player.Click("Accept").Frames(2);

            Assert.Equal((scene, roomAfter), (rig.Net.nextScene, rig.User.roomModel.currTypePlay));
            // Only the clan war room has to be joined again on the way out, and exactly once.
            Assert.Equal(room == RoomModel.WAR_CLAN ? 1 : 0, rig.Received(JOIN_ROOM_WAR_CLAN).Count);
        });

    /// <summary>
    /// A match without a winner is judged by room: BOSS shows Lose with advice, while TEAM shows
    /// Draw yet still adds one to the losses. BOSS leaves the tally alone even when won.
    /// </summary>
    [Theory]
    [InlineData(RoomModel.BOSS, Nobody, "Lose", true, 0, 0)]
    [InlineData(RoomModel.BOSS, 1, "Win", false, 0, 0)]
    [InlineData(RoomModel.TEAM, Nobody, "Draw", false, 0, 1)]
    [InlineData(RoomModel.TEAM, 1, "Win", false, 1, 0)]
    public Task The_outcome_decides_the_banner_the_advice_and_the_tally(int room, int winner, string banner, bool advice, int wins, int losses) =>
        NetRig.InLobby(rig =>
        {
            // The result carries the user's own id, which ties rank 3 to this user and lets the
            // check below find it in rig.User.
            var own = new ProtoPlayerResult { user = new ProtoUser { id = rig.User.userId, rank = 3 } };
            var popup = Show(rig, room, new ProtoEndgame { teamWin = winner, star = winner == 1 ? 9 : 0, aResult = { own } });
            // With the half second inside Show this makes two seconds, after which the banner has
            // to be in its Loop animation.
            rig.Player.Wait(1.5).Photograph($"results/room{room}-{banner}");

            Assert.Same(Util.getRigDataAsset(RigType.Effect, banner), popup.animation.Rig.Data);
            Assert.Equal(("Loop", advice), (popup.animation.Rig.Current!.Name, rig.Player.Sees("LoseAction")));
            Assert.Equal((wins, losses, 3), (rig.User.mWinrate.countWin, rig.User.mWinrate.countLose, rig.User.rank));
            // A won boss fight reports 9 stars but lights three. The won TEAM match also reports 9
            // and lights none, so the room matters as well as the number.
            Assert.Equal(room == RoomModel.BOSS && winner == 1 ? 3 : 0, popup.stars.Count(star => star.Sprite!.Name == "star"));
        });

    /// <summary>
    /// By team, hoa and Lan (1) face Nam and Binh (2). In a zombie battle the teams no longer
    /// count: Nam joins the near side and Binh, the one marked in aPoint, stands alone.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "hoa", "Lan" }, new[] { "Nam", "Binh" })]
    [InlineData(true, new[] { "hoa", "Nam", "Lan" }, new[] { "Binh" })]
    public Task Both_line_ups_put_rivals_or_zombies_on_the_other_side(bool zombies, string[] near, string[] far) => NetRig.InLobby(rig =>
    {
        // OpenPopup is given no battle, so the line-up has to find it on the user by the time it
        // opens.
        rig.User.mBattle = Battle(rig, zombies);
        var lineUp = Util.OpenPopup<FirstBattleController>(FirstBattleController.TemplatePath);
        lineUp.setTime(4);
        rig.Player.Wait(0.5).Photograph(zombies ? "results/line-up-zombies" : "results/line-up");
        Assert.Equal(near, lineUp.left.GetAllInChildren<PlayerFirstView>().Select(card => card.labelName.PlainText));
        Assert.Equal(far, lineUp.right.GetAllInChildren<PlayerFirstView>().Select(card => card.labelName.PlainText));

        // The scene calls this on every frame after the countdown.
        for (var frame = 0; frame < 30 && lineUp != null; frame++, rig.Player.Frames(1))
            lineUp.end();
        // The repeated calls to end have to close the line-up within 30 frames.
        Assert.False(rig.Player.Sees("FirstBattle"));

        Show(rig, RoomModel.TEAM, new ProtoEndgame { teamWin = 1 }, zombies);
        Assert.Equal(near, Names("Players/Team/Name"));
        Assert.Equal(far, Names("Players/Enemy/Name"));
        // Four players are listed but only three can be reported.
        Assert.Equal(3, rig.Player.All("Report").Count);

        IEnumerable<string> Names(string path) => rig.Player.All(path).Select(label => label.Require<Label>().PlainText);
    });

    /// <summary>
    /// With three items the amounts are 2, 3 and 4, and only the first two fit, so "4" is missing
    /// from the list.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "2" })]
    [InlineData(3, new[] { "2", "3" })]
    public Task Own_rewards_are_only_shown_and_items_get_the_gift_popup_and_what_room_is_left_in_the_well(int items, string[] listed) =>
        NetRig.InLobby(rig =>
        {
            // The gold is read before the popup opens. It has to be the same afterwards, because
            // the popup displays the 250 without adding it to the user.
            var (gold, own) = (rig.User.getGold(), new ProtoPlayerResult { user = new ProtoUser { id = rig.User.userId } });
            // A second result under another id. Its 999 gold must not turn up among the user's own
            // amounts.
            var other = new ProtoPlayerResult { user = new ProtoUser { id = rig.User.userId + 1 } };
            own.bonus.AddRange(Reward.Preview(new Reward(RewardKind.Gold, 250), new(RewardKind.Gems, 7), new(RewardKind.Stamina, 3)));
            int[] ids = [16, 15, 100];
            own.bonus.AddRange(Reward.Preview([.. ids.Take(items).Select((id, index) => new Reward(RewardKind.Item, 2 + index, Id: id))]));
            other.bonus.AddRange(Reward.Preview(new Reward(RewardKind.Gold, 999)));

            var popup = Show(rig, RoomModel.SOLO, new ProtoEndgame { teamWin = 1, aResult = { own, other } });

            // Gold and gems get a labelled amount, while the 3 stamina does not appear here.
            Assert.Equal(["250", "7"], rig.Player.All("Rewards/Amount").Select(amount => amount.Require<Label>().Text));
            Assert.Equal((gold, items > 0), (rig.User.getGold(), Node.FindFirst<popup_show_gift>() != null));

            // The items are listed beside the labelled prizes as far as the well has room, and the notice of no reward stays away.
            var extras = popup.parentReward.Children.Where(cell => cell.Name.StartsWith("Extra", StringComparison.Ordinal));
            Assert.Equal(listed, extras.Select(cell => cell.GetInChildren<ItemGift>()!.m_TxtQty.Text));
            Assert.False(rig.Player.Sees("Well/Empty"));
        });

    [Fact]
    public Task Pause_stops_time_only_while_it_is_open() => NetRig.AtLogin(rig =>
    {
        PopupPause.ShowYourself();
        rig.Player.Wait(1).Photograph("results/pause");
        Assert.Equal(0, Time.Scale);
        rig.Player.Click("Continue").WaitUntilGone("PopupPause");

        // The second round calls ContinueClick directly after 0.3 seconds instead of clicking
        // after a full second. Time.Scale is shared state, so it has to be back at 1 after this
        // quicker close too.
        PopupPause.ShowYourself();
        rig.Player.Wait(0.3).Part<PopupPause>("PopupPause").ContinueClick();
        rig.Player.WaitUntilGone("PopupPause");
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public Task A_cleared_stage_leads_to_the_next_whoever_else_leaves() => NetRig.InLobby(rig =>
    {
        Util.OpenPopup("Prefabs/Common/StageClear");
        // The leaving id is one above the user's, so it is another player, and the next stage must
        // still load.
        rig.Push(TABLE_LEAVE, [rig.User.userId + 1]).Player.Wait(0.6).Photograph("results/stage-clear").WaitForScene("GameScene");
    });

    static BattleModel Battle(NetRig rig, bool zombies)
    {
        var battle = new BattleModel { isZombieBattle = zombies };
        // A unit without a type or player data comes first, so code that lists the players has to
        // pass over it.
        battle.table.aUnitAdd.Add(new ProtoUnitAdd());
        foreach (var (seat, name) in ((string[])["hoa", "Nam", "Lan", "Binh"]).Index())
        {
            // Seat 0 gets the user's own id. Teams alternate by seat: 0 and 2 are team 1, 1 and 3
            // are team 2.
            var player = new ProtoPlayerInfo { id = rig.User.userId + seat, name = name, team = 1 + seat % 2, rank = 1 + seat };
            player.avatar.AddRange([1, 1, 1 + seat, seat, 1, 1 + seat]);
            // Only the sixth value differs between players. It is 1 for Binh, who is the zombie
            // when isZombieBattle is set.
            player.aPoint.AddRange([0, 0, 0, 0, 0, name == "Binh" ? 1 : 0]);
            battle.table.aUnitAdd.Add(new ProtoUnitAdd { type = UnitUI.TYPE_PLAYER, playerInfo = player });
        }

        return battle;
    }

    /// <summary>
    /// Room, battle and forceQuit are all in place before show runs. The result is read as team 1,
    /// so teamWin = 1 is a win and 2 a defeat.
    /// </summary>
    static PopupEndGame Show(NetRig rig, int room, ProtoEndgame end, bool zombies = false, bool forced = false)
    {
        rig.Session.DisconnectSocket();
        (rig.User.roomModel.currTypePlay, rig.User.mBattle) = (room, Battle(rig, zombies));
        var popup = Util.OpenPopup<PopupEndGame>(PopupEndGame.TemplatePath);
        popup.forceQuit = forced;
        popup.show(end, teamId: 1);
        rig.Player.Wait(0.5);
        return popup;
    }
}
