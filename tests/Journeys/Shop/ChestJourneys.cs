using Zelk.LocalServer;
using static NetConstants;
using static Zelk.LocalServer.RewardKind;

namespace Zelk.Journeys;

/// <summary>The chest popup, opened from the lobby, and what an opening brings.</summary>
public static class ChestSteps
{
    public const string Popup = "PopupLuckyBox(Clone)/Content/";

    public static Player OpenChests(this Player player) => player.Click("Chest_Btn").WaitFor(Popup + "Gold/Rewards/ItemReward").Wait(0.6);

    /// <summary>Takes an opening's reward once the popup has turned it over.</summary>
    public static Player TakeChestReward(this Player player) =>
        player.WaitFor("PopupReward/Content/Ok").Wait(2).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");
}

/// <summary>The gold and gem chests: the free ones and their waits, the bought ones, and the refusals.</summary>
public sealed class ChestJourneys
{
    const string Popup = "PopupLuckyBox(Clone)/Content/";

    /// <summary>Has every gold chest give a key and every gem chest a strength stone, so that balances can be told.</summary>
    static void FixDraws(World world) => world.Controls.Do(() =>
    {
        world.Server.Get<Chests>().GoldRewards = [(new(RewardKind.Item, 1, ItemConsumeModel.KEY_GOLD), 1)];
        world.Server.Get<Chests>().GemRewards = [(new(Stone, 1, 1), 1)];
    });

    [Fact]
    public Task Five_free_gold_chests_come_ten_minutes_apart_and_then_the_chest_costs_gold() => Journey.Run(world =>
    {
        FixDraws(world);
        var mai = world.PlayerInLobby(setUp: player => (player.Gold, player.HasOpenedGemChest) = (1_000, true));
        mai.Do(() => GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST));
        mai.OpenChests().Photograph("chests/free");
        Assert.Equal(("Miễn phí", "5", false), (Gold1(mai), mai.Text(Popup + "Gold/FreeCount/Value"), mai.Sees(Popup + "Gold/TimeFree")));
        Assert.Equal(("Miễn phí", "50", "450"), (mai.Text(Popup + "Gem/Spin_1_Gem/Text"), mai.Read(() => $"{Node.FindFirst<PopupLuckyBox>()!.costGem}"), mai.Text(Popup + "Gem/Spin_10_Gem/Text")));

        for (var left = 4; left >= 0; left--)
        {
            // The count falls and the price shows at once, before the server answers.
            mai.Click(Popup + "Gold/Spin_1_Gold");
            Assert.Equal(($"{left}", "1000"), (mai.Text(Popup + "Gold/FreeCount/Value"), Gold1(mai)));
            mai.TakeChestReward();
            Assert.Equal(5 - left, world.Controls.Player(mai.Account.Id).Items.CountOf(ItemConsumeModel.KEY_GOLD));
            if (left == 0)
                break;

            Assert.Equal(("1000", "00:09:5"), (Gold1(mai), mai.Text(Popup + "Gold/TimeFree/Time")[..7]));
            world.Clock.Advance(TimeSpan.FromMinutes(9.5));
            mai.Wait(1.1);
            Assert.Equal(("1000", "00:00:2"), (Gold1(mai), mai.Text(Popup + "Gold/TimeFree/Time")[..7]));
            world.Clock.Advance(TimeSpan.FromSeconds(30));
            mai.Wait(1.1);
            Assert.Equal(("Miễn phí", false), (Gold1(mai), mai.Sees(Popup + "Gold/TimeFree")));
        }

        // With none left today the chest is bought, and no wait is shown.
        Assert.Equal(("1000", false, 1_000L), (Gold1(mai), mai.Sees(Popup + "Gold/TimeFree"), mai.Read(() => UserModel.getInstance().getGold())));
        mai.Click(Popup + "Gold/Spin_1_Gold");
        mai.TakeChestReward();
        Assert.Equal((0L, 6L), (world.Controls.Player(mai.Account.Id).Gold, world.Controls.Player(mai.Account.Id).Items.CountOf(ItemConsumeModel.KEY_GOLD)));
        Assert.Equal(0L, mai.Read(() => UserModel.getInstance().getGold()));

        // Too little gold for the next: a toast, and nothing is sent.
        mai.Click(Popup + "Gold/Spin_1_Gold").WaitForText("Bạn không đủ vàng.");
        Assert.Equal(6, mai.Sent(OPEN_CHEST).Count);
        mai.Click(Popup + "Button_Close").WaitUntilGone("PopupLuckyBox");
    });

    [Fact]
    public Task The_free_gem_chest_then_ten_bought_at_once_and_too_few_gems_send_nothing() => Journey.Run(world =>
    {
        FixDraws(world);
        var mai = world.PlayerInLobby(setUp: player => (player.Gems, player.HasOpenedGemChest) = (460, true));
        mai.Do(() => GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST));
        mai.OpenChests().Click(Popup + "Gem/Spin_1_Gem");
        mai.TakeChestReward();
        Assert.Equal(("50", "23:59:5"), (mai.Text(Popup + "Gem/Spin_1_Gem/Text"), mai.Text(Popup + "Gem/TimeFree/Time")[..7]));

        mai.Click(Popup + "Gem/Spin_10_Gem").WaitFor("PopupReward/Content/Ok").Wait(3).Photograph("chests/ten-gems");
        mai.TakeChestReward();
        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((10L, 11L), (record.Gems, record.Stones.CountOf(1)));

        mai.Click(Popup + "Gem/Spin_1_Gem").WaitForText("Bạn không đủ kim cương.");
        mai.Click(Popup + "Gem/Spin_10_Gem").Wait(0.5);
        Assert.Equal(2, mai.Sent(OPEN_CHEST).Count);

        // A pause schedules the reminder of the free gem chest at the server's time, and none for the gold one that is free now.
        mai.Click(Popup + "Button_Close").WaitUntilGone("PopupLuckyBox").Do(() => Stage.Current.Pause(true));
        var reminders = mai.Read(() => Notifications.Scheduled.Select(reminder => (reminder.Title, (long)reminder.Delay.TotalSeconds)).ToList());
        var gem = reminders.Single(reminder => reminder.Title == mai.Read(() => Terms.Get("Ruongbaukimcuong")));
        Assert.InRange(gem.Item2, 86_400 - 30, 86_400);
        Assert.DoesNotContain(reminders, reminder => reminder.Title == mai.Read(() => Terms.Get("Ruongbauvang")));
    });

    static string Gold1(Player player) => player.Text(Popup + "Gold/Spin_1_Gold/Text");
}

/// <summary>A newcomer's first steps lead through the chests to the pet that the gem chest gives.</summary>
public sealed class ChestGuideJourneys
{
    const string Guide = "GameSelectGuide(Clone)/Content/";

    [Fact]
    public Task A_newcomer_is_led_to_the_free_gem_chest_which_brings_pet_2_and_then_out_again() => Journey.Run(world =>
    {
        world.Controls.AmendWeb("submitting", answer => answer["on"] = true);
        var mai = world.Launch("mai").SkipIntro().Click("Button_Guest").WaitForAnswers().Click("Button_Start");
        mai.Click("girl").Fill("PopupSelectCharacter/Name", "Mai").Click("Done").WaitForCurtain(Road.Lobby);
        mai.WaitFor(Guide + "Chest_Btn").Wait(0.5).Photograph("chests/guide-1-lobby");

        mai.Click(Guide + "Chest_Btn").WaitFor(Guide + "Spin_1_Gem").Wait(0.3).Photograph("chests/guide-2-gem");
        Assert.Equal("Miễn phí", mai.Text(Guide + "Spin_1_Gem/Text"));
        mai.Click(Guide + "Spin_1_Gem").WaitFor("PopupReward/Content/Ok").Wait(3).Photograph("chests/guide-3-pet");
        Assert.True(world.Controls.Player(mai.Read(() => UserModel.getInstance().userId)).Pets.ContainsKey(2));

        mai.Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward").WaitFor(Guide + "Button_Close").Wait(0.3).Photograph("chests/guide-4-close");
        mai.Click(Guide + "Button_Close").WaitUntilGone("PopupLuckyBox").Wait(0.5);
        Assert.True(mai.Read(() => GuideManager.getInstance().getGuide(GuideManager.GUIDE_OPEN_CHEST)));

        // The pet guide comes next, to the equipment screen.
        mai.WaitForText("Vào đây để mang thú cưng theo bạn.");
        Assert.True(mai.CanClick(Guide + "Button_TrangBi"));
    });
}
