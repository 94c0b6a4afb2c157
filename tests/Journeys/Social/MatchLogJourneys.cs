/*
 * Checks how finished battles are listed, first with two battles really played and then with a
 * scripted history. ShowLog requests the history through the client's session, and Texts reads one
 * label from each listed match, top to bottom. The journeys compare those columns with the
 * expected type, result and age, then try the folding of a match's other players.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// The match log against the local server. No screen asks for it yet, so the journeys ask in the lobby's stead; the lobby
/// then opens it with the answer.
/// </summary>
public sealed class MatchLogJourneys
{
    [Fact]
    public Task A_team_and_a_solo_battle_are_listed_newest_first_with_their_gains_and_the_others_unfold() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        world.Controls.Script(BattleRoad.Quiet);
        mai.OpenRoom().Click("ButtonStart").WaitForPlay().Win().AcceptResult(RoomScenes.Team);
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby);
        // Two minutes between the battles give them different ages: the team battle reads "2 phút
        // trước" and the solo one "vừa xong".
        world.Wait(120);
        mai.EnterQuietBattle().Win().AcceptResult();

        ShowLog(mai).WaitFor("CellLog(Clone)").Wait(0.5).Photograph("logs/folded");
        var log = world.Controls.Player(mai.Account.Id);
        Assert.Equal(2, log.BattleLog.Count);
        Assert.Equal(["Solo", "Team"], Texts(mai, "Head/Type"));
        Assert.Equal(["Win", "Win"], Texts(mai, "Head/Status"));
        Assert.Equal(["vừa xong", "2 phút trước"], Texts(mai, "Head/Time").Select(text => text.Trim()));
        // Texts returns text without markup, so the colour of a win is checked on the label's raw
        // text.
        Assert.Equal("<color=\"#00FF00\">Win</color>", mai.Part<Label>("Head/Status").Text);
        var earned = mai.Read(() => UserModel.getInstance().trophy);
        // The gains shown for the two battles must add up to the player's whole trophy count.
        Assert.Equal(earned, Texts(mai, "Head/Gains/Trophy/Value").Sum(long.Parse));

        // The last cell is the team battle: a team mate who won with the player, and two rivals.
        mai.Click("CellLog(Clone)/Head/Fold").Frames(3).Wait(0.2).Photograph("logs/unfolded");
        // Sorted by text, because the order of the unfolded players does not matter here.
        Assert.Equal(["Lose", "Lose", "Win"], Texts(mai, "CellLogsDetail(Clone)/Status").Order());
        mai.Click("CellLogsDetail(Clone)/AddFriend").WaitForText("Request friend was sent!");
        // Of the three unfolded players, the one just asked loses the button, which leaves two.
        Assert.Equal(2, mai.All("CellLogsDetail(Clone)/AddFriend").Count);
        mai.Click("CellLog(Clone)/Head/Fold").Frames(2);
        Assert.False(mai.Sees("CellLogsDetail(Clone)"));
    });

    [Fact]
    public Task A_draw_reads_white_a_match_without_others_cannot_unfold_and_a_broken_one_is_left_out() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var me = new ProtoUser { id = mai.Account.Id, name = "mai", exp = 5, gold = 7, trophy = 0 };
        var now = world.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // The first entry has teamWin -1 and is a draw. The second has no user in its result and
        // is left out. The third is lost, since team 2 won and the player was in team 1.
        var history = new ProtoListEndgame
        {
            aEndgame =
            {
                new ProtoEndgame { type = 0, teamWin = -1, timeCreated = now - 90_000, aResult = { new ProtoPlayerResult { team = 1, user = me } } },
                new ProtoEndgame { type = 1, teamWin = 1, timeCreated = now, aResult = { new ProtoPlayerResult { team = 1 } } },
                new ProtoEndgame { type = 1, teamWin = 2, timeCreated = now - 7_200_000, aResult = { new ProtoPlayerResult { team = 1, user = me } } },
            },
        };
        world.Controls.Answer(BATTLE_HISTORY, request => request.Reply(history));
        ShowLog(mai).WaitFor("CellLog(Clone)").Wait(0.5);
        Assert.Equal(["Draw", "Lose"], Texts(mai, "Head/Status"));
        // An age of 90 seconds still reads "vừa xong", and 7,200,000 milliseconds read "2 giờ".
        Assert.Equal(["vừa xong", "2 giờ"], Texts(mai, "Head/Time").Select(text => text.Trim()));
        // The player is the sole participant in both matches, so there is nobody to unfold: no
        // arrow shows and the button is disabled.
        Assert.False(mai.Sees("Head/Fold/ArrowRight") || mai.Sees("Head/Fold/ArrowDown"));
        Assert.False(mai.Read(() => Node.FindFirst<CellLog>()!.m_Button.Interactable));
    });

    [Fact]
    public Task Without_battles_the_lobby_says_so() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Do(() => Game.GetInstance().session.GetBattleHistory()).WaitForText("You have no any History of Battle!");
        Assert.False(mai.Sees("PopupLogs(Clone)"));
    });

    static Player ShowLog(Player player) => player.Do(() => Game.GetInstance().session.GetBattleHistory());

    /// <summary>
    /// Sorts by screen height, highest first, so the result follows what the player sees and not
    /// the order in which nodes are found.
    /// </summary>
    static List<string> Texts(Player player, string path) =>
        [.. player.All(path).OrderByDescending(node => node.ScreenRect().Top).Select(node => player.Read(() => node.Require<Label>().PlainText))];
}
