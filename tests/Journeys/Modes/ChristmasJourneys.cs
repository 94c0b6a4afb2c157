/*
 * Checks the Christmas event from the client's screens down to the player record, in and out of
 * season. Tests switch the season through world.Controls.Season before the client starts, because
 * the login already depends on it. From the lobby they open the hub, whose paths start at Hub, and
 * go on to the calendar, the hunt room or the shop. Snowflakes are item 100 in the record, and
 * this count links the claims, the hunts and the purchases.
 */
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The Christmas season: the snowy skin, the event's hub with its calendar, the Santa hunt and the event's shop.</summary>
public class ChristmasJourneys
{
    /// <summary>
    /// Paths below the hub's frame are built on this. The reward popup isn't among them: it hangs
    /// directly under NoelHub, beside the frame.
    /// </summary>
    const string Hub = "NoelHub/Frame";

    /// <summary>
    /// Claims the first day's gift through its tile, then sends the claim again past the screen, to
    /// show that the server itself enforces one claim a day.
    /// </summary>
    [Fact]
    public Task In_season_the_lobby_is_snowy_and_the_hub_gives_today_s_gifts_once() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.PlayerInLobby("mai");
        Assert.Equal("lobby_bg", mai.Read(() => Node.FindActive("Canvas")?.Find("Image")?.Get<Image>()?.Sprite?.Name));
        // The number of flakes depends on the screen: 40 here, 36 in the rooms, and 46 on the
        // login and in battle.
        Assert.Equal(40, mai.All("Canvas/XmasSnow/f").Count);
        Assert.True(mai.Sees("PanelChatWorld/XmasTree") && mai.Sees("Panel_Left/Noel_Btn"));
        Assert.Equal("xmas_login", mai.Read(Music));
        mai.Wait(1).Photograph("christmas/lobby");

        mai.Click("Noel_Btn").WaitFor(Hub + "/Days/Day25").Wait(0.6).Photograph("christmas/hub");
        Assert.Equal(("SỰ KIỆN GIÁNG SINH", "Còn 3/3 lượt"), (mai.Text(Hub + "/TitleText/Text"), mai.Text(Hub + "/Hunt/Chip/Text")));
        Assert.Equal(("tile_today", "tile_big"), (mai.Image(Hub + "/Days/Day1").Sprite?.Name, mai.Image(Hub + "/Days/Day25").Sprite?.Name));

        mai.Click(Hub + "/Days/Day1").WaitFor("NoelHub/PopupReward(Clone)/Content/Ok").Wait(1.5).Photograph("christmas/claimed");
        mai.Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward");
        Assert.Equal("tile_done", mai.Image(Hub + "/Days/Day1").Sprite?.Name);
        // Both values are read from the server's record as totals after the claim, so they don't
        // rely on what the popup displayed.
        Assert.Equal((10L, 6000L), (world.Controls.Player(mai.Account.Id).Items.CountOf(100), world.Controls.Player(mai.Account.Id).Gold));
        Assert.Equal("Bông tuyết: 10", mai.Text(Hub + "/CurText/N"));

        // A second claim on the same day, as a second tap on the tile would send, is refused and grants nothing.
        mai.Do(() => Game.GetInstance().session.NoelClaim()).WaitForText("Hôm nay bạn đã nhận quà rồi");
        Assert.Equal(10L, world.Controls.Player(mai.Account.Id).Items.CountOf(100));
    });

    /// <summary>
    /// Follows the snowflakes through the event: 280 at the start, 30 more for the won hunt makes
    /// 310, and the snowman bomb's price of 300 leaves 10.
    /// </summary>
    [Fact]
    public Task The_hunt_room_fights_santa_for_snowflakes_and_the_shop_sells_the_snowman_bomb_for_them() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(100, 280));
        mai.Click("Noel_Btn").WaitFor(Hub + "/Hunt/Go").Click(Hub + "/Hunt/Go").WaitForRoom().WaitFor("NoelTitle");
        Assert.Equal(("SĂN QUÀ NOEL", "BẮT ĐẦU", 4), (mai.Text("NoelTitle/Title"), mai.Text("ButtonStart/Text"), mai.Read(() => Node.FindFirst<PanelRoomTeam>()!.slot.Count)));
        Assert.Equal(36, mai.All("Canvas/XmasSnow/f").Count);
        mai.Wait(0.6).Photograph("christmas/hunt-room");

        mai.Click("ButtonStart").WaitForPlay();
        // Single throws unless exactly one monster is present, so this also proves that Santa is
        // alone. His id is kept because the client names his node after it.
        var (santa, look) = mai.OnServer(me => me.Battle.Monsters.Single() is var boss ? (boss.Id, boss.Breed.Look) : default);
        Assert.Equal(HuntMode.Santa, look);
        mai.Wait(1.5).OnServer((battle, me) =>
        {
            // The blow has to leave him alive, since the attack animation and the health bar are
            // checked on the same monster a few frames later.
            battle.Hurt(battle.Monsters.Single(), 2000, me);
            battle.TellMonster(santa, MonsterStatus.STATUS_ANIMATION, MonsterStatus.ANI_ATTACK);
        });
        mai.Frames(6);
        var view = mai.Part<RigView>($"Monster_{santa}").Rig;
        Assert.Equal(("109_SkeletonData", "Attack", true), (view.Data?.Name, view.Current?.Name, mai.Sees($"Monster_{santa}/HealthBarPanel")));
        mai.Wait(0.3).Photograph("christmas/santa");
        // A blow of about a thousand million fells him at once, and the animation is read only
        // three frames later, while Die is still the current one.
        mai.OnServer((battle, me) => battle.Hurt(battle.Monsters.Single(), int.MaxValue / 2, me)).Frames(3);
        Assert.Equal("Die", mai.Part<RigView>($"Monster_{santa}").Rig.Current?.Name);
        mai.ClearMonsters().Wait(5).TakeRewards().Photograph("christmas/hunt-won").Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Team).WaitFor("NoelTitle");
        var record = world.Controls.Player(mai.Account.Id);
        // The record counts hunts used, not hunts left: 3 - 1 = 2, the number that the hub's chip
        // shows afterwards.
        Assert.Equal((310L, 2), (record.Items.CountOf(100), 3 - record.NoelHunts));

        mai.Click("Header/Back").WaitForCurtain(Road.Lobby).Click("Noel_Btn").WaitFor(Hub + "/Shop/Go");
        Assert.Equal("Còn 2/3 lượt", mai.Text(Hub + "/Hunt/Chip/Text"));
        mai.Click(Hub + "/Shop/Go").WaitFor("TagNoel").WaitFor(ShopSteps.Cell(0)).Wait(0.6).Photograph("christmas/shop");
        // A shop that isn't found gives widths of 0, which fails the range. Otherwise the tabs,
        // with the Noel one among them, must stay at least 40 narrower than the content.
        var (tabs, frame) = mai.Read(() => Node.FindFirst<PopupShopController>() is { } shop ? (shop.m_TagsGroup.Width, shop.m_GoContent.Width) : default);
        Assert.InRange(tabs, 1, frame - 40);

        // Snowflakes are won, not bought: the plus beside them tells where they come from.
        mai.Click("MoneyNoel/Add").WaitForText("Đổi lấy quà ở Cửa hàng > Noel").Wait(0.4).Photograph("christmas/snowflake");
        mai.Click("ToolTipReview(Clone)/Content/Close").WaitUntilGone("ToolTipReview");
        mai.Click(ShopSteps.Cell(0)).WaitFor("PopupBuyItem").Click("Buttons/Buy").WaitForText("Mua thành công");
        record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((10L, true), (record.Items.CountOf(100), record.Bombs.Values.Any(bomb => bomb.Kind == 16)));
    });

    /// <summary>
    /// Loses the hunt on purpose in three languages. The consolation must appear on the result and
    /// reach the record, and the result's empty notice must stay hidden.
    /// </summary>
    [Theory]
    [InlineData(Language.Vietnamese, "vi")]
    [InlineData(Language.English, "en")]
    [InlineData(Language.Chinese, "zh")]
    public Task A_lost_hunt_shows_its_consolation_snowflakes_on_the_result_and_never_that_it_paid_nothing(Language language, string shot) =>
        Journey.Run(world =>
        {
            world.Controls.Season(true);
            var mai = world.PlayerInLobby("mai").Do(() => Terms.Language = language);
            mai.Click("Noel_Btn").WaitFor(Hub + "/Hunt/Go").Click(Hub + "/Hunt/Go").WaitForRoom().WaitFor("NoelTitle");
            // Felling the only player ends the hunt as a loss, and any reward popup is cleared
            // before the result is examined.
            mai.Click("ButtonStart").WaitForPlay().OnServer((battle, me) => battle.Fell(me)).WaitFor("PopupEndGame").Wait(5).TakeRewards();

            Assert.False(mai.Sees("PopupEndGame/Content/Frame/Well/Empty"));
            Assert.Equal("5", mai.Read(() => Node.FindActive("Extra0")!.GetInChildren<ItemGift>()!.m_TxtQty.Text));
            mai.Photograph($"christmas/hunt-lost-{shot}");
            mai.Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Team);
            // The player began without snowflakes being granted, so the total of 5 is the
            // consolation alone.
            Assert.Equal(5L, world.Controls.Player(mai.Account.Id).Items.CountOf(100));
        });

    /// <summary>
    /// Starts from a launched client instead of the lobby, because the login screen has its own
    /// snow and music to check. It then compares the dressing of a popup, a battle and the team
    /// room.
    /// </summary>
    [Fact]
    public Task In_season_the_login_popups_and_battles_are_dressed_for_christmas() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.Launch("mai");
        // The account has to be set before EnterLobby, which logs in with it.
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.SkipIntro().Wait(0.5).Photograph("christmas/login");
        Assert.Equal((46, "xmas_lobby"), (mai.All("Canvas/XmasSnow/f").Count, mai.Read(Music)));

        mai.EnterLobby().OpenShop().Wait(1);
        Assert.True(mai.Sees("PopupShop(Clone)/Content") && mai.Sees("XmasCap") && mai.Sees("XmasHolly"));
        mai.Photograph("christmas/popup");
        mai.Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop");

        mai.EnterQuietBattle(BattleRoad.Quiet).Wait(1);
        Assert.Equal((true, 46, "xmas_battle"), (mai.Sees("XmasSnowFloor"), mai.All("XmasSnowWorld/f").Count, mai.Read(Music)));
        mai.Photograph("christmas/battle");
        mai.Win().AcceptResult().OpenRoom().Wait(0.5);
        Assert.Equal((36, "lobby_bg"), (mai.All("Canvas/XmasSnow/f").Count, mai.Read(() => Node.FindActive("Canvas")?.Find("Image")?.Get<Image>()?.Sprite?.Name)));
        mai.Photograph("christmas/team-room");
    });

    /// <summary>
    /// Reaches the hunt room by a second way, the activities screen, and then checks the hub's
    /// layout in windows of other shapes.
    /// </summary>
    [Fact]
    public Task The_activities_card_of_the_hunt_opens_its_room_and_the_hub_fits_any_window() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.PlayerInLobby("mai").OpenActivities();
        Assert.Equal("SĂN QUÀ NOEL", mai.Text(ActivitySteps.Card(4) + "/Title"));
        mai.Wait(0.6).Photograph("christmas/activities");
        mai.Click(ActivitySteps.Card(4) + "/Join").WaitForRoom().WaitFor("NoelTitle");
        // The title alone could belong to a wrongly typed room, so the client's room model is
        // checked as well.
        Assert.Equal(NoelUi.TypePlay, mai.Read(() => UserModel.getInstance().roomModel.currTypePlay));

        mai.Click("Header/Back").WaitForCurtain(Road.Lobby).Click("Noel_Btn").WaitFor(Hub + "/Days/Day25");
        // The window is resized with the hub open, so the layout must adapt in place. The second
        // size is 1500 / 640 ≈ 2.34, close to 21 / 9 ≈ 2.33.
        foreach (var (width, height, name) in new[] { (1024, 768, "4x3"), (1500, 640, "21x9") })
            mai.Resize(width, height).Wait(0.6).Photograph($"christmas/hub-{name}");
    });

    /// <summary>
    /// Ends the season after the client has stored the theme, then restarts. The stored value keeps
    /// the theme on at first, and it must be off once the lobby is reached.
    /// </summary>
    [Fact]
    public Task Out_of_season_the_stored_theme_is_cleared_and_the_event_stays_shut() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.PlayerInLobby("mai");
        Assert.Equal("xmas", mai.Read(() => Settings.GetString(XmasTheme.Pref)));
        world.Controls.Season(false);

        // A theme check that goes unanswered keeps the stored switch until the content answer turns it off.
        world.Controls.SilenceWeb("theme");
        mai.Restart();
        Assert.True(mai.Read(() => XmasTheme.On));
        mai.SkipIntro();
        mai.EnterLobby();
        Assert.False(mai.Read(() => XmasTheme.On));
        Assert.Equal("meadow", mai.Read(() => Node.FindActive("Canvas")?.Find("Image")?.Get<Image>()?.Sprite?.Name));
        Assert.False(mai.Sees("XmasSnow") || mai.Sees("Noel_Btn"));
        // The lobby has no event button now, so the room is requested straight from the session to
        // show that the server refuses it too.
        mai.Do(() => Game.GetInstance().session.teamCreate(NoelUi.TypePlay)).WaitForText("Sự kiện Giáng Sinh đã kết thúc");
        world.Log.Tolerate("theme");
    });

    /// <summary>
    /// Separates granting from answering: the server records the gift, the client never hears of
    /// it, and a later look at the hub must still show the day as taken.
    /// </summary>
    [Fact]
    public Task A_claim_whose_answer_is_lost_grants_once_and_the_tile_is_taken() => Journey.Run(world =>
    {
        world.Controls.Season(true);
        var mai = world.PlayerInLobby("mai");
        mai.Click("Noel_Btn").WaitFor(Hub + "/Days/Day1");
        // The cut is armed before the tap so that it falls on this claim, after the server has
        // received it.
        world.Controls.CutAfter(NOEL_CLAIM);
        mai.Click(Hub + "/Days/Day1").Wait(3);
        Assert.Equal(10L, world.Controls.Player(mai.Account.Id).Items.CountOf(100));

        // Opening the hub again brings the tile up to date, since the answer that would have
        // changed it was lost.
        mai.Wait(2).Do(NoelHub.Open).Wait(1);
        Assert.Equal("tile_done", mai.Image(Hub + "/Days/Day1").Sprite?.Name);
        Assert.Equal(10L, world.Controls.Player(mai.Account.Id).Items.CountOf(100));
    });

    /// <summary>
    /// Gives null when the sound manager has no clip, but throws when its root node is missing. It
    /// reads live nodes, so the tests call it through Read.
    /// </summary>
    static string? Music() => Node.Roots.First(root => root.Name == VxSoundManager.ObjectName).Get<VxSoundManagerEditor>()?.sourceAudio.Clip?.Name;
}
