/*
 * Drives the leaderboard screen and compares its rows, own entry and countdown with known players
 * or scripted answers. Open brings the screen up from the lobby and Rows reads its first three
 * entries as text. The journeys also count RANK_TOP_STATUS and RANK_TOP_MONITOR messages, which
 * shows when a board is fetched and when a built screen is reused.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The leaderboards against the local server: the boards, the own entry, the season's countdown and a silent server.</summary>
public sealed class LeaderboardJourneys
{
    const string Screen = "RankTop(Clone)";

    [Fact]
    public Task The_trophy_board_ranks_players_marks_the_own_entry_and_counts_down_to_the_season_s_end() => Journey.Run(world =>
    {
        // The trophies (300, 200, 120) and levels (1, 3, 9) rank the three players in opposite
        // orders, so a board sorted by the wrong value would be noticed.
        world.Controls.CreatePlayer("lan", player => player.Trophies = 300);
        // The tags belong to the name and must show up as plain characters in the row.
        world.Controls.CreatePlayer("<b>hùng</b>", player => (player.Trophies, player.Level) = (120, 9));
        var mai = world.PlayerInLobby("mai", player => (player.Trophies, player.Level) = (200, 3));

        Open(mai).WaitFor("Entries/item_2").Photograph("ranking/trophies");
        Assert.Equal(["1 lan 300", "2 mai 200", "3 <b>hùng</b> 120"], Rows(mai));
        Assert.Equal(("2", "200"), (mai.Text("Me/Body/Cell0/Place"), mai.Text("Me/Body/Cell0/Value")));
        Assert.Equal("Mùa giải kết thúc sau", mai.Text("Reset/TimeLabel"));
        // The countdown is running, so just its start, down to the minutes, is compared.
        Assert.StartsWith("6 ngày, 7 giờ, 59 phút", mai.Text("Reset/TimeCount"));
        mai.Click("Reset/Help").WaitForText("Phần thưởng xếp hạng").Wait(0.5).Click("PopupGiftRank(Clone)/Content/Close").WaitUntilGone("PopupGiftRank");

        mai.ClickText("Cấp độ").WaitForText("Cấp độ").WaitFor("Entries/item_2").Frames(2);
        Assert.Equal(["1 <b>hùng</b> 9", "2 mai 3", "3 lan 1"], Rows(mai));
        Assert.False(mai.Sees("Reset/Help") || mai.Sees("Reset/TimeCount"));

        mai.Click("Entries/item_0").WaitFor("InfoPlayerCommon").WaitForText("ID: ");
        // One request for each of the two boards; opening a player's card from a row adds none.
        Assert.Equal(2, mai.Sent(RANK_TOP_MONITOR).Count);
    });

    [Fact]
    public Task An_unranked_player_reads_the_length_of_the_list_and_a_reset_reloads_the_shown_board() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var answers = 0;
        world.Controls.Answer(RANK_TOP_MONITOR, request =>
        {
            // A place of 0 stands for an unranked player and 7 is the value shown beside it. The
            // nextReset of 3 is in seconds and reads 00:00:03.
            var top = new ProtoTopPlayer { nextReset = 3, myRank = { 0, 7 } };
            // The own place is shown as the list's length with a plus, so 100 entries make it
            // "100+".
            for (var place = 0; place < 100; place++)
                top.aUser.Add(new ProtoUser { id = 5000 + place, name = $"P{place}", trophy = 1000 - place, rank = 2 });
            request.Reply(top);
            answers++;
        });

        Open(mai).WaitFor("Entries/item_0").Photograph("ranking/unranked");
        Assert.Equal(("100+", "7"), (mai.Text("Me/Body/Cell0/Place"), mai.Text("Me/Body/Cell0/Value")));
        Assert.Equal("00:00:03", mai.Text("Reset/TimeCount"));
        // This passes the end of the three second countdown, which triggers the second request.
        // That answer starts another three seconds, so the wait must stay short enough not to meet
        // a third.
        mai.Wait(3.5);
        Assert.Equal(2, mai.Sent(RANK_TOP_MONITOR).Count);
    });

    [Fact]
    public Task A_silent_server_gives_up_after_ten_seconds_and_the_next_opening_builds_anew() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        world.Controls.Ignore(RANK_TOP_STATUS);
        world.Log.Expect("answer");
        // Clicks the button directly, because Open would wait for rows that do not come while the
        // server is silent.
        mai.Click("Top_Btn").Wait(10.5).WaitForText("Không nhận được dữ liệu");
        Assert.False(mai.Sees(Screen));

        world.Controls.Restore();
        Open(mai).WaitFor("Entries/item_0");
        // One status request was ignored and one answered, so the failed opening was not kept as a
        // finished screen.
        Assert.Equal(2, mai.Sent(RANK_TOP_STATUS).Count);

        mai.Click($"{Screen}/Content/Close").Wait(0.6);
        Open(mai).Frames(2);
        // Reopening after a successful load sends neither request again: the counts stay at two
        // and one.
        Assert.Equal(2, mai.Sent(RANK_TOP_STATUS).Count);
        Assert.Single(mai.Sent(RANK_TOP_MONITOR));
    });

    [Theory]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task The_board_fits(Language language, int width, int height) => Journey.Run(world =>
    {
        world.Controls.CreatePlayer("Nguyễn Thị Hồng Nhung", player => player.Trophies = 900);
        var mai = world.PlayerInLobby("mai").Resize(width, height).Do(() => Terms.Language = language);
        Open(mai).WaitFor("Entries/item_1").Photograph($"ranking/trophies-{language}-{width}");
    });

    static Player Open(Player player) => player.Click("Top_Btn").WaitFor($"{Screen}/Content/Rows").Wait(0.6);

    /// <summary>
    /// Reads exactly item_0 to item_2, so a caller must first wait for Entries/item_2. A row comes
    /// out as place, name and value, such as "2 mai 200".
    /// </summary>
    static List<string> Rows(Player player) => [.. Enumerable.Range(0, 3).Select(index => $"Entries/item_{index}")
        .Select(row => $"{player.Text(row + "/Place")} {player.Text(row + "/Name")} {player.Text(row + "/Value")}")];
}
