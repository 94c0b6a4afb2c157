/*
 * Plays the activities scene against a local server: hunting gates, material caves, the world
 * boss, and the popups that list or give rewards. Most journeys go from the lobby through
 * OpenActivities to a card and its popup, and those that fight come back through AcceptResult.
 * ActivitySteps holds the paths and battle shortcuts that the test classes share, and it changes
 * battles on the server instead of playing them out. Expected values are then compared on the
 * screen, in the requests sent and in the server's record of the player. Server state, scripted
 * answers and clock changes must be in place before the click that depends on them.
 */
using Zelk.LocalServer;
using Vector = Zelk.LocalServer.Vector;
using Vector2 = System.Numerics.Vector2;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The quick menu's entries that lead to an activity.</summary>
public static class ActivityEntries
{
    /// <summary>
    /// These numbers are matched against ItemQuickMenuScript.ID in FindEntry; they are not
    /// positions in the menu.
    /// </summary>
    public const int Hunting = 2;
    public const int Crystal = 5;
}

static class ActivitySteps
{
    public const string Scene = ActionSceneController.SceneName;

    /// <summary>Goes from the lobby to the activities scene, and waits for its cards.</summary>
    public static Player OpenActivities(this Player player) =>
        player.Click("Button_HoatDong").WaitForCurtain(Scene).WaitFor("Item1/Join");

    /// <summary>The card of an activity, by its place in the server's list.</summary>
    public static string Card(int place) => $"Item{place}";

    /// <summary>
    /// Gates count from 0 while the cards used here start at Item1. The hunting and cave popups
    /// share this path, so which gate it means depends on the popup that is open.
    /// </summary>
    public static string Gate(int index) => $"Gates/Viewport/Content/item_{index}";

    /// <summary>A text of the first page of cards, which a later page's cards of the same names would hide from a plain look-up.</summary>
    public static string FirstPageText(this Player player, string path) =>
        player.Read(() => Node.FindFirst<ActionSceneController>()!.lstGroups[0].Node.Find(path)!.Get<Label>()!.PlainText);

    /// <summary>Ends the battle by its clock, as lasting to the end does.</summary>
    public static Player RunOutTheClock(this Player player) =>
        player.OnServer((battle, _) => battle.Seconds = (int)battle.Time).WaitFor("PopupEndGame");

    /// <summary>
    /// Deals each monster its whole remaining health in the player's name, through the same Hurt
    /// call that the boss journey uses. If fewer than count are standing, it fells those and does
    /// not wait for more.
    /// </summary>
    public static Player FellMonsters(this Player player, int count) => player.OnServer((battle, me) =>
    {
        // ToList copies the choice first, so a monster leaving battle.Monsters when it falls
        // cannot break the loop.
        foreach (var monster in battle.Monsters.Take(count).ToList())
            battle.Hurt(monster, monster.Health, me);
    });
}

/// <summary>The activities scene and its hunting gates, from the lobby to the battle and back.</summary>
public sealed class ActivityJourneys
{
    [Fact]
    public Task A_hunt_pays_by_the_monster_spends_an_attack_and_starts_the_wait() => Journey.Run(world =>
    {
        // Level 15 is enough for the second gate but not for the third, which asks for 20, so one
        // player covers both cases.
        var mai = world.PlayerInLobby("mai", player => player.Level = 15).OpenActivities();
        mai.Wait(0.6).Photograph("activities/scene");
        Assert.Equal(("Săn vàng", "Còn 5 lượt"), (mai.FirstPageText("Item1/Title"), mai.FirstPageText("Item1/StatusText")));
        Assert.Equal(("Boss thế giới", "lable_unlock"), (mai.Text("Item2/Title"), mai.Image("Item2/Status").Sprite!.Name));
        // Only the minutes are fixed, because the countdown keeps running while the scene loads.
        Assert.Matches(@"^00:29:\d\d$", mai.Text("Item2/StatusText"));
        Assert.Equal(("Mỏ tinh thạch", "lable_unlock"), (mai.Text("Item3/Title"), mai.Image("Item3/Status").Sprite!.Name));
        Assert.Equal(("Tranh cúp", "lable_unlock"), (mai.Text("Item4/Title"), mai.Image("Item4/Status").Sprite!.Name));

        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(2)).Wait(0.6).Photograph("activities/hunting");
        Assert.Equal(("1", "1K", "Vào"), (mai.Text(ActivitySteps.Gate(0) + "/Badge/Level"), mai.Text(ActivitySteps.Gate(0) + "/Gold/Value"), mai.Text(ActivitySteps.Gate(0) + "/Join/Text")));
        Assert.Equal(("Vào", "Cấp độ 20"), (mai.Text(ActivitySteps.Gate(1) + "/Join/Text"), mai.Text(ActivitySteps.Gate(2) + "/Join/Text")));
        Assert.Equal("Số lượt đánh còn: 5", mai.Text("Attacks/TimesWar"));
        Assert.Equal(3, mai.All("EnemyPanel/ItemAvaMonster(Clone)").Count);

        // The locked gate is clicked before any join succeeds, so an empty list here proves that
        // this click sent nothing.
        mai.Click(ActivitySteps.Gate(2) + "/Join");
        Assert.Empty(mai.Sent(JOIN_HUNTING));

        mai.Click(ActivitySteps.Gate(1) + "/Join").WaitForPlay();
        // The request names the gate by the number 10, not by its index 1 in the list.
        Assert.Equal([10], mai.Sent(JOIN_HUNTING).Single().Numbers);
        // Read before any monster falls, so that the later comparison measures only what the hunt
        // paid.
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        mai.FellMonsters(2).Wait(0.5).Photograph("activities/hunt");
        mai.RunOutTheClock().AcceptResult(ActivitySteps.Scene).WaitFor("Item1/Join");

        var record = world.Controls.Player(mai.Account.Id);
        // Two monsters pay 2 * 5,000 / 20 = 500 gold, and the five attacks shown at the start drop
        // to 4.
        Assert.Equal((gold + 2 * 5_000 / 20, 4L), (record.Gold, record.ActivityAttacks.CountOf(ActivityDay.Hunting)));
        Assert.Equal("Còn 4 lượt", mai.FirstPageText("Item1/StatusText"));

        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(0));
        // The hunt was at gate 1, yet gate 0 shows the wait too. The pattern accepts 4:00 to 4:59,
        // which leaves room for the time spent getting back here.
        Assert.Matches(@"^4:[0-5]\d$", mai.Text(ActivitySteps.Gate(0) + "/Join/Text"));
        Assert.Equal("Số lượt đánh còn: 4", mai.Text("Attacks/TimesWar"));
        mai.Click(ActivitySteps.Gate(0) + "/Join").WaitFor("PopupConfirm").ClickText("Đồng ý").WaitUntilGone("PopupConfirm").Frames(3);
        // One skip must free both gates, since they share the wait.
        Assert.Equal(["Vào", "Vào"], [mai.Text(ActivitySteps.Gate(0) + "/Join/Text"), mai.Text(ActivitySteps.Gate(1) + "/Join/Text")]);
        // Compares the client's gems with the server's record, so the cost of the skip must have
        // reached both; the price itself is not checked.
        Assert.Equal(world.Controls.Player(mai.Account.Id).Gems, mai.Read(() => UserModel.getInstance().gem));
        Assert.Single(mai.Sent(SKIP_WAITTING_HUNTING));
    });
}

/// <summary>The hunting gates' refusals, more attacks for gems, and what the scene does while a search is on.</summary>
public sealed class ActivityRefusalJourneys
{
    [Fact]
    public Task Without_attacks_the_join_is_refused_and_a_bought_attack_refreshes_the_cards() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 500).OpenActivities();
        // The attacks are emptied on the server after the scene has opened, so the refusal is
        // tested from a scene that loaded while the player still had some.
        world.Controls.Edit(mai.Account.Id, player => player.ActivityAttacks[ActivityDay.Hunting] = 0);
        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(0)).Click(ActivitySteps.Gate(0) + "/Join").WaitForText("Bạn đã hết lượt đánh hôm nay");
        Assert.Equal((ActivitySteps.Scene, RoomModel.HOATDONG), (mai.Scene, mai.RoomType()));

        mai.Click("AddTimesWar").Frames(3);
        // The 4 is the offer for hunting attacks, and the purchase below passes the same number.
        Assert.Equal([4], mai.Sent(EXCHANGE_GEM_STATUS).Single().Numbers);

        // The exchange popup buys the offer; its answer carries the new count, which the cards ask the server about.
        var cards = mai.Sent(ACTION_STATUS).Count;
        mai.Do(() => Game.GetInstance().session.ExchangeGem(4)).Frames(6);
        // Counted as a difference because opening the scene may already have asked for the status;
        // the purchase must add exactly one request.
        Assert.Equal(cards + 1, mai.Sent(ACTION_STATUS).Count);
        // The count goes from 0 to 1 and the gems from 500 to 480, so this offer costs 20.
        Assert.Equal((1L, 480L), (world.Controls.Player(mai.Account.Id).ActivityAttacks.CountOf(ActivityDay.Hunting), world.Controls.Player(mai.Account.Id).Gems));
        // The popups are closed from the top down: reward, exchange, then hunting. Only then is
        // the card's own text awaited, with the one bought attack.
        mai.WaitFor("PopupReward(Clone)").Wait(3).Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");
        mai.Click("PopupExchange/Content/Buttons/Close").WaitUntilGone("PopupExchange");
        mai.Click("PopupHunting(Clone)/Content/Close").WaitUntilGone("PopupHunting").WaitForText("Còn 1 lượt");
    });

    [Fact]
    public Task The_arena_card_leads_to_the_arena() => Journey.Run(world =>
        world.PlayerInLobby().OpenActivities().Click(ActivitySteps.Card(4) + "/Join").WaitForCurtain(ArenaScene.SceneName));

    [Fact]
    public Task The_back_button_waits_for_a_search_and_a_cut_status_can_be_asked_for_again() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().OpenActivities();
        // The first click loses its status, so no popup may appear within three seconds. The
        // second click below then shows that the lost request does not block a new one.
        world.Controls.CutAfter(HUNTING_STATUS);
        mai.Click("Item1/Join").Wait(3);
        Assert.False(mai.Sees("PopupHunting"));

        // Holding the search keeps PanelSearch up, which gives close() a search to run into.
        // Without it a battle could begin before the back button is tried.
        world.Controls.Script(BattleRoad.Quiet with { HoldsSearches = true });
        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(0)).Click(ActivitySteps.Gate(0) + "/Join").WaitFor("PanelSearch");
        // Calls close() on the controller itself, then waits two seconds so that a wrong departure
        // would have time to show in the scene or the room type.
        mai.Do(() => Node.FindFirst<ActionSceneController>()!.close()).Wait(2);
        Assert.Equal((ActivitySteps.Scene, RoomModel.HOATDONG), (mai.Scene, mai.RoomType()));
    });

    [Fact]
    public Task The_quick_menu_opens_the_hunting_and_crystal_popups_in_the_activities_scene() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // Each round must end in the lobby, because the next one starts from the lobby's
        // QuickMenu_Btn.
        foreach (var (entry, popup) in new[] { (ActivityEntries.Hunting, "PopupHunting"), (ActivityEntries.Crystal, "PopupMaterialAction") })
        {
            mai.Click("QuickMenu_Btn").WaitForText("Đổi vàng").ClickAt(FindEntry(entry)).WaitForCurtain(ActivitySteps.Scene).WaitFor(popup);
            mai.Click(popup + "(Clone)/Content/Close").WaitUntilGone(popup).Click("Header/Back").WaitForCurtain(Road.Lobby);
        }

        // Opens the groups one by one and looks at each twice, first as it opens and then after
        // one scroll. It returns a screen point, since several buttons share the path "Entries/Go"
        // and a path could not tell them apart.
        Vector2 FindEntry(int entry)
        {
            foreach (var group in (string[])["Kiếm vàng", "Kiếm kim cương", "Mạnh hơn", "Tìm vật phẩm", "Thêm thể lực"])
            {
                mai.ClickText(group).Frames(2);
                for (var turn = 0; turn < 2; turn++, mai.Wheel("Entries", -10).Wait(0.5))
                {
                    // A button counts only when it shows its full height, give or take one unit:
                    // one 40 high needs at least 39 visible. A null VisibleRect makes the
                    // comparison false, so a hidden button is passed over before its ID is read.
                    var go = mai.All("Entries/Go").Find(go => go.VisibleRect()?.Height >= go.ScreenRect().Height - 1
                        && mai.Read(() => go.Parent!.Require<ItemQuickMenuScript>().ID) == entry);
                    if (go != null)
                        return go.ScreenRect().Center;
                }
            }

            // Fails here with the entry's number, rather than later at a click on the wrong place.
            throw new InvalidOperationException($"The quick menu has no entry {entry}.");
        }
    });
}

/// <summary>The material caves: their gates, the poison, and the materials that a cleared cave gives.</summary>
public sealed class MaterialJourneys
{
    [Fact]
    public Task The_five_enemies_of_the_cave_stand_centred_inside_their_panel() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai").OpenActivities();
        mai.Click("Item3/Join").WaitFor(ActivitySteps.Gate(0)).Wait(0.6).Photograph("activities/material-enemies");
        var well = mai.Find("PopupMaterialAction(Clone)/Content/Enemies").ScreenRect();
        var portraits = mai.All("EnemyPanel/ItemAvaMonster(Clone)").Select(portrait => portrait.ScreenRect()).ToList();
        Assert.Equal(5, portraits.Count);

        // The outermost edges of the five portraits stand for the whole row, whatever order they
        // are found in.
        var (left, right) = (portraits.Min(portrait => portrait.Left), portraits.Max(portrait => portrait.Right));
        Assert.True(left > well.Left && right < well.Right, $"{left}..{right} in {well.Left}..{well.Right}");
        // Left margin minus right margin: in a well from 100 to 500, portraits from 120 to 481
        // leave 20 and 19, a difference of 1, which passes. More than 2 either way fails.
        Assert.InRange(left - well.Left - (well.Right - right), -2, 2);
    });

    [Fact]
    public Task A_cleared_cave_puts_its_materials_in_the_bag_on_both_ends_under_a_poison_that_never_kills() => Journey.Run(world =>
    {
        // Level 12 opens the second gate but not the third, which shows the 15 it needs.
        var mai = world.PlayerInLobby("mai", player => player.Level = 12).OpenActivities();
        mai.Click("Item3/Join").WaitFor(ActivitySteps.Gate(2)).Wait(0.6).Photograph("activities/material");
        Assert.Equal(("5", "75", "Vào", "Cấp độ 15"), (mai.Text(ActivitySteps.Gate(0) + "/Badge/Level"), mai.Text(ActivitySteps.Gate(0) + "/Toxic/Value"),
            mai.Text(ActivitySteps.Gate(1) + "/Join/Text"), mai.Text(ActivitySteps.Gate(2) + "/Join/Text")));
        Assert.Equal(["material_1", "material_2"], Icons(ActivitySteps.Gate(0)));
        Assert.Equal(5, mai.All("EnemyPanel/ItemAvaMonster(Clone)").Count);

        mai.Click(ActivitySteps.Gate(0) + "/Toxic/Info").WaitFor("ToolTipInfoSkill").Wait(0.6).Photograph("activities/poison");
        Assert.Equal("Người chơi trúng độc, mất máu mỗi 5 giây\nSát thương chất độc gây ra: 75", mai.Text("ToolTipInfoSkill/Content/Description"));
        // A click in the corner of the screen, away from the popup's controls, dismisses the
        // tooltip.
        mai.ClickAt(new Vector2(4, 4)).WaitUntilGone("ToolTipInfoSkill");

        mai.Click(ActivitySteps.Gate(0) + "/Join").WaitForPlay();
        // Full health is read on the server as soon as play begins. The 5.2 seconds then cover one
        // five-second dose of poison but not a second one.
        var full = mai.OnServer(me => me.Health);
        mai.Wait(5.2);
        // The poison stops at 1 health: 200 would fall to 125, but 60 falls to 1 and not to -15.
        Assert.Equal(Math.Max(1, full - 75), mai.OnServer(me => me.Health));

        // The first call reaches only the monsters present at that moment. The pause lets others
        // appear, and the second call fells those so that the cave is cleared.
        mai.FellMonsters(10).Wait(2).FellMonsters(10).WaitFor("PopupReward").Wait(1.5).Photograph("activities/cave-won");
        mai.ClickText("Nhận").WaitUntilGone("PopupReward").AcceptResult(ActivitySteps.Scene);
        var materials = world.Controls.Player(mai.Account.Id).Materials;
        Assert.Equal((3L, 1L), (materials.CountOf(1), materials.CountOf(2)));
        // Checks the client's bag against the same 3 and 1 as the server's record, because the
        // client keeps an inventory of its own.
        Assert.Equal((3, 1), mai.Read(() => (UserModel.getInstance().inventory.getMaterial(1)!.number, UserModel.getInstance().inventory.getMaterial(2)!.number)));

        List<string> Icons(string gate) =>
            [.. mai.All(gate + "/Materials/ItemRankMaterial(Clone)/Icon").Select(icon => mai.Read(() => icon.Require<Image>().Sprite!.Name))];
    });

    [Fact]
    public Task A_gate_shows_a_material_icon_for_each_rank_that_its_vector_carries() => Journey.Run(world =>
    {
        // Level 50 is above the gates' 5, 10 and 15, so no level lock interferes with what they
        // show.
        var mai = world.PlayerInLobby("mai", player => player.Level = 50).OpenActivities();
        // A handmade status replaces the server's answer. After the leading row come three gates,
        // and each number past a gate's fourth is a rank to show: rows of four, five and six
        // numbers give 0, 1 and 2 icons.
        var status = new ProtoGameStatus
        {
            status = 1,
            info = Vector.Rows(Vector.Of(1), Vector.Of(5, 75, 5, 2), Vector.Of(10, 150, 10, 2, 1), Vector.Of(15, 225, 15, 2, 1, 3)),
        };
        mai.Receive(MATERIAL_STATUS, status).WaitFor(ActivitySteps.Gate(2));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(gate => mai.All(ActivitySteps.Gate(gate) + "/Materials/ItemRankMaterial(Clone)").Count));
        // The last gate carries ranks 1 and 3. Rank 1 shows material_6 with round_border1, and
        // rank 3 shows material_8 with round_border3, so a swapped order or a mismatched border
        // fails.
        Assert.Equal(
            ["material_6", "round_border1", "material_8", "round_border3"],
            mai.All(ActivitySteps.Gate(2) + "/Materials/ItemRankMaterial(Clone)").SelectMany(icon => mai.Read(() => new[]
            {
                icon.Require("Icon").Require<Image>().Sprite!.Name, icon.Require("Border").Require<Image>().Sprite!.Name,
            })));
    });
}

/// <summary>The world boss: shared damage, the ranking, its closing and the tiers that its best five are mailed.</summary>
public sealed class WorldBossJourneys
{
    /// <summary>
    /// Starts and ends in the activities scene, so calls can follow one another. The damage goes to
    /// the monster whose breed is a boss, and First throws if the battle has none. The clock then
    /// ends the battle, as the boss need not die.
    /// </summary>
    static Player Attack(Player player, int damage) =>
        player.Click("Item2/Join").WaitFor("Buttons/Attack").Click("Buttons/Attack").WaitForPlay()
            .OnServer((battle, me) => battle.Hurt(battle.Monsters.First(monster => monster.Breed.IsBoss), damage, me))
            .RunOutTheClock().AcceptResult(ActivitySteps.Scene).WaitFor("Item2/Join");

    [Fact]
    public Task Two_attackers_are_ranked_by_damage_and_the_best_are_mailed_their_tiers_once_at_the_close() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai").OpenActivities();
        var lan = world.PlayerInLobby("lan").OpenActivities();
        // Taken before the first attack, so the 500 gold checked below is what 5,000 damage paid.
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        Attack(mai, 5_000);
        Attack(lan, 3_000);
        Assert.Equal(gold + 500, world.Controls.Player(mai.Account.Id).Gold);

        mai.Click("Item2/Join").WaitFor("Ranking/Viewport/Content/item_1").Wait(0.6).Photograph("activities/world-boss");
        Assert.Equal(("mai", "5000", "lan", "3000"), (Row(0, "Name"), Row(0, "Damage/Value"), Row(1, "Name"), Row(1, "Damage/Value")));
        Assert.Equal("clan_rank1", mai.Image("Ranking/Viewport/Content/item_0/Medal").Sprite!.Name);
        Assert.Matches(@"^00:2\d:\d\d$", mai.Text("Time/TimeCountDown"));
        // One attack is spent out of the three a player starts with.
        Assert.Equal("Số lượt đánh còn: 2", mai.Text("Attacks/TimesWar"));
        // Both attackers wear down one stored boss: 5,000 + 3,000 = 8,000 is missing from its
        // health. Single also requires that only one window has been stored.
        Assert.Equal(WorldBoss.BossHealth - 8_000, world.Controls.Do(() => world.Server.Get<Store>().All<WorldBossWindow>().Single().Health));

        mai.Click("Buttons/Reward").WaitFor("Tiers/Viewport/Content/item_3").Wait(0.6).Photograph("activities/world-boss-rewards");
        // The fourth tier has no medal: its background is fully transparent and the place is
        // written as a number.
        Assert.Equal(("clan_rank2", 0f), (mai.Image("Tiers/Viewport/Content/item_1/BgrRank").Sprite!.Name, mai.Image("Tiers/Viewport/Content/item_3/BgrRank").Color.A));
        Assert.Equal("4", mai.Text("Tiers/Viewport/Content/item_3/BgrRank/Rank"));
        mai.Click("PopupRewardWorldBoss/Content/Close").WaitUntilGone("Tiers").Click("Buttons/Reward").WaitFor("Tiers/Viewport/Content/item_0");
        // The tiers were opened twice but asked for once, so the second opening must use the
        // answer already received.
        Assert.Single(mai.Sent(GIFT_BOSS));
        mai.Click("PopupRewardWorldBoss/Content/Close").WaitUntilGone("Tiers").Click("PopupWorldBoss(Clone)/Content/Close").WaitUntilGone("PopupWorldBoss");

        // Less than 30 minutes were left, so 31 more pass the close. The frames let the server act
        // on it, and the further hour gives a second mailing the chance to show up.
        world.Clock.Advance(TimeSpan.FromMinutes(31));
        mai.Frames(3);
        world.Clock.Advance(TimeSpan.FromHours(1));
        mai.Frames(3);
        Assert.Equal((1, 1), (Letters(mai), Letters(lan)));
        // Lan came second, and WorldBoss.Tier counts places from 1. Single also requires that her
        // inbox holds nothing but this letter.
        Assert.Equal(Reward.Preview(WorldBoss.Tier(2)), Reward.Preview(world.Controls.Player(lan.Account.Id).Inbox.Single().Attachment));

        string Row(int place, string part) => mai.Text($"Ranking/Viewport/Content/item_{place}/{part}");
        // Counts only letters that carry something, so a plain message would not upset the total.
        int Letters(Player player) => world.Controls.Player(player.Account.Id).Inbox.Count(letter => letter.Attachment.Count > 0);
    });

    [Fact]
    public Task A_closed_boss_shows_when_it_comes_and_refuses_the_attack() => Journey.Run(world =>
    {
        // The clock moves before the player enters. The boss has under half an hour left at the
        // start, so 40 minutes put the scene after its close.
        world.Clock.Advance(TimeSpan.FromMinutes(40));
        var mai = world.PlayerInLobby().OpenActivities();
        Assert.Equal(("Mở lúc 17:00", "lable_lock"), (mai.Text("Item2/StatusText"), mai.Image("Item2/Status").Sprite!.Name));

        mai.Click("Item2/Join").WaitFor("Buttons/Attack").Wait(0.6).Photograph("activities/world-boss-closed");
        Assert.Equal("Boss xuất hiện lúc 17:00", mai.Text("Time/TimeCountDown"));
        mai.Click("Buttons/Attack").WaitForText("Boss thế giới chưa xuất hiện");
        // A refused attack must cost nothing, so all three remain.
        Assert.Equal(3L, world.Controls.Player(mai.Account.Id).ActivityAttacks.CountOf(ActivityDay.WorldBoss));
        // The refusal must not turn into an offer to buy attacks. Only the separate AddTimesWar
        // button asks for one, under number 6 where hunting uses 4.
        Assert.Empty(mai.Sent(EXCHANGE_GEM_STATUS));
        mai.Click("AddTimesWar").Frames(3);
        Assert.Equal([6], mai.Sent(EXCHANGE_GEM_STATUS).Single().Numbers);
    });
}

/// <summary>The tables of rewards by rank, opened as their callers will open them.</summary>
public sealed class RewardTableJourneys
{
    [Fact]
    public Task The_trophy_ranks_are_listed_from_the_highest_to_the_lowest() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Do(PopupGiftRank.showYourSelf).WaitFor("Ranks/Viewport/Content/item_0").Wait(0.6).Photograph("rewards/by-rank");
        // The client's table runs from the lowest rank to the highest, so the popup has to show it
        // reversed: Last is expected in item_0.
        var (highest, lowest) = mai.Read(() => (DatabaseModel.getInstance().dataRank.Values.Last().rankName, DatabaseModel.getInstance().dataRank.Values.First().rankName));
        Assert.Equal(highest, mai.Text("Ranks/Viewport/Content/item_0/Name"));
        mai.Wheel("Ranks", -400).Wait(1);
        // Rows count from 0, so the lowest rank sits at the table's count minus one: ten ranks
        // would end at item_9.
        Assert.Equal(lowest, mai.Text($"Ranks/Viewport/Content/item_{mai.Read(() => DatabaseModel.getInstance().dataRank.Count) - 1}/Name"));
    });

    [Fact]
    public Task Giving_a_clan_bonus_takes_one_from_what_is_left_and_says_so() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // Both answers are set up before the popup opens, because opening it asks for the list.
        // The row's leading 7 identifies the bonus.
        world.Controls.Answer(BONUS_WAR_CLAN, request => request.Reply(Vector.Rows(Vector.Of(7, 3, 1, 2, 500).With("Quà thắng trận", ""))));
        world.Controls.Answer(SEND_BONUS_WAR_CLAN, request => request.Reply());
        mai.Do(() => PopupGiftWarClan.ShowYourSefl(PopupGiftWarClan.TYPE_GIVE, 42)).WaitFor("Bonuses/Viewport/Content/item_0");
        mai.Do(() => Node.FindFirst<PopupGiftWarClan>()!.GiveGift(Node.FindFirst<PopupGiftWarClan>()!.lstReward[0])).WaitForText("Đã gửi quà thành công");
        // The request joins the 42 given when the popup opened with the 7 from the bonus's row, in
        // that order.
        Assert.Equal([42, 7], mai.Sent(SEND_BONUS_WAR_CLAN).Single().Numbers);
        // The reply to the gift was given no data, so the client itself has to bring the count
        // down to 0.
        Assert.Equal((0, PopupGiftWarClan.TYPE_GIVE), mai.Read(() => (Node.FindFirst<PopupGiftWarClan>()!.lstReward[0].numberAvailable, Node.FindFirst<PopupGiftWarClan>()!.lstReward[0].type)));
    });
}
