/*
 * Plays the boss ranking popup as a player connected to the local server. Clear writes finished
 * fights straight into the server's records, Open shows the popup on the player's canvas, and the
 * journeys compare the drawn rows with the numbers of the latest TOP_BOSS request. Those numbers
 * are the week, 0 for this one and 1 for the last, and then the theme filter. A clear has to be
 * recorded before the popup asks for the list. Two further journeys build single rows from their
 * templates, with no recorded clear behind them.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// The boss ranking against the local server. The boss room that will hold it is not built yet, so the journeys open it
/// as that room's ranking button will.
/// </summary>
public sealed class BossRankingJourneys
{
    [Fact]
    public Task A_theme_filters_the_clears_and_the_fastest_and_own_best_take_their_rows() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var nam = world.Controls.CreatePlayer("nam");
        var lan = world.Controls.CreatePlayer("lan");
        // This clear is slower, a minute older and of another theme, so the unfiltered list has
        // two rows and the Forest filter must drop this one.
        Clear(world, 4, TimeSpan.FromSeconds(95), lan.Id);
        world.Wait(60);
        Clear(world, 1, TimeSpan.FromSeconds(72.5), mai.Account.Id, nam.Id);

        Open(mai).WaitFor("Teams/Viewport/Content/item_0").Wait(0.6).Photograph("boss-ranking/all");
        // The popup starts on this week with filter 3, which lets both themes through. Choosing
        // Forest sends 6 and leaves the clear recorded under theme 1.
        Assert.Equal([0, 3], mai.Sent(TOP_BOSS)[^1].Numbers);
        Assert.Equal(("1.", "2."), (mai.Text("Teams/Viewport/Content/item_0/Row/Place"), mai.Text("Teams/Viewport/Content/item_1/Row/Place")));

        mai.Click("Filter/Theme").ClickText("Forest").Wait(0.3);
        Assert.Equal([0, 6], mai.Sent(TOP_BOSS)[^1].Numbers);
        Assert.Equal("Forest", mai.Text("Filter/Theme/Text"));
        Assert.Single(mai.All("Teams/Viewport/Content/item_0/Row"));
        // 72.5 seconds read as 1 minute, 12 seconds and 500 milliseconds. The host is the first id
        // that was given to Clear.
        Assert.Equal(("mai", "1'12''500"), (mai.Text("ThisWeek/Row/Host"), mai.Text("Teams/Viewport/Content/item_0/Row/Clock/Time")));
        Assert.True(mai.Sees("BestScore/Row") && mai.Sees("ThisWeek/Row"));
        Assert.Equal("team_2", mai.Image("Teams/Viewport/Content/item_0/Row/Team").Sprite!.Name);

        mai.Click("Teams/Viewport/Content/item_0/Row").WaitFor("ToolTopBoss(Clone)").Photograph("boss-ranking/team");
        Assert.Equal("1.  mai\n2.  nam", mai.Text("ToolTopBoss(Clone)/Content/Panel/Members"));
        // Closing the ranking has to take the team tooltip with it.
        mai.Click("RankBoss(Clone)/Content/Close").Wait(1.1);
        Assert.False(mai.Sees("ToolTopBoss(Clone)"));

        // A second init on the open popup must ask with the chosen theme still in place; the week
        // tab then changes only the first number.
        mai.Do(() => Util.CanvasPopupPanel.Find("RankBoss(Clone)")!.Require<RankBoss>().init()).Wait(0.6);
        Assert.Equal([0, 6], mai.Sent(TOP_BOSS)[^1].Numbers);
        mai.Click("TabLastWeek").Wait(0.3);
        Assert.Equal([1, 6], mai.Sent(TOP_BOSS)[^1].Numbers);
        Assert.Empty(mai.All("Teams/Viewport/Content/item_0/Row"));
    });

    [Fact]
    public Task The_only_clear_of_the_week_is_first_in_the_list_and_no_row_gives_it_another_place() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        Clear(world, 1, TimeSpan.FromSeconds(80), mai.Account.Id);

        Open(mai).WaitFor("Teams/Viewport/Content/item_0").WaitFor("BestScore/Row").Wait(0.6).Photograph("boss-ranking/only-clear");
        Assert.Equal("1.", mai.Text("Teams/Viewport/Content/item_0/Row/Place"));
        Assert.Equal(("mai", "mai"), (mai.Text("BestScore/Row/Host"), mai.Text("ThisWeek/Row/Host")));
        // A text of at most three characters ending in a dot counts as a place, so a stray "2." or
        // "10." in the own-best or fastest row fails here.
        Assert.DoesNotContain(mai.Texts, text => text.EndsWith('.') && text.Length <= 3 && text != "1.");

        foreach (var (language, shot) in new[] { (Language.English, "en"), (Language.Chinese, "zh") })
        {
            // The language changes while the popup is closed, so the reopened one builds its texts
            // in the new language.
            mai.Click("RankBoss(Clone)/Content/Close").Wait(1.1).Do(() => Terms.Language = language);
            Open(mai).WaitFor("BestScore/Row").Wait(0.6).Photograph($"boss-ranking/only-clear-{shot}");
        }
    });

    [Fact]
    public Task A_team_without_members_reads_one_and_an_empty_tooltip() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Do(() =>
        {
            var row = Util.createPrefab(RankBoss.RowTemplate)!.Instantiate(Util.CanvasPanel).GetInChildren<ItemRankBossController>()!;
            // Index 0 is drawn as place "1.", and a member count of 0 is raised to 1.
            row.initItem(0, "Hùng", 61_020, 0, []);
        }).Frames(2);
        Assert.Equal(("1.", "1"), (mai.Text("Row/Place"), mai.Text("Row/Team/Count")));
        mai.Click("Row").WaitFor("ToolTopBoss(Clone)");
        Assert.Equal("", mai.Text("ToolTopBoss(Clone)/Content/Panel/Members"));
    });

    [Fact]
    public Task A_world_boss_row_shows_the_medal_of_the_first_three_only() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        foreach (var (place, medal) in new[] { (2, true), (4, false) })
        {
            mai.Do(() =>
            {
                var row = Util.createPrefab(ItemRankWorldBossController.TemplatePath)!.Instantiate<ItemRankWorldBossController>(Util.CanvasPanel);
                // Both rows stay on the canvas, so each needs its own name to be found again
                // below.
                row.Node.Name = $"Place{place}";
                row.Init(new RankAtkWorldBossModel { rank = place, level = 12, name = "Mai", totalAtk = 123_456 });
            }).Frames(2);
            // The medal image stays in the row either way; a transparent colour is what hides it.
            Assert.Equal(medal, mai.Read(() => Util.CanvasPanel.Find($"Place{place}")!.Require<ItemRankWorldBossController>().bgrRank.Color.A > 0));
        }
    });

    static void Clear(World world, int theme, TimeSpan time, params long[] team) => world.Controls.Do(() =>
    {
        var store = world.Server.Get<Store>();
        // The order of the ids is kept, and the first one becomes the host, so at least one id is
        // needed.
        var players = team.Select(store.Get<PlayerRecord>).ToList();
        world.Server.Get<BossClears>().Record(theme, players[0], players, time);
    });

    static Player Open(Player player) => player.Do(() => Util.OpenPopup<RankBoss>(RankBoss.TemplatePath).init());

    static List<string> Texts(Player player, string path) =>
        [.. player.All(path).OrderByDescending(node => node.ScreenRect().Top).Select(node => player.Read(() => node.Require<Label>().PlainText))];
}
