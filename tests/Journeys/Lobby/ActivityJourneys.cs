using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The quick menu's entries that lead to an activity.</summary>
public static class ActivityEntries
{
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

    public static string Gate(int index) => $"Gates/Viewport/Content/item_{index}";

    /// <summary>Ends the battle by its clock, as lasting to the end does.</summary>
    public static Player RunOutTheClock(this Player player) =>
        player.OnServer((battle, _) => battle.Seconds = (int)battle.Time).WaitFor("PopupEndGame");

    public static Player FellMonsters(this Player player, int count) => player.OnServer((battle, me) =>
    {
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
        var mai = world.PlayerInLobby("mai", player => player.Level = 15).OpenActivities();
        mai.Wait(0.6).Photograph("activities/scene");
        Assert.Equal(("Săn vàng", "Còn 5 lượt"), (mai.Text("Item1/Title"), mai.Text("Item1/StatusText")));
        Assert.Equal(("Boss thế giới", "lable_unlock"), (mai.Text("Item2/Title"), mai.Image("Item2/Status").Sprite!.Name));
        Assert.Matches(@"^00:29:\d\d$", mai.Text("Item2/StatusText"));
        Assert.Equal(("Mỏ tinh thạch", "lable_unlock"), (mai.Text("Item3/Title"), mai.Image("Item3/Status").Sprite!.Name));
        Assert.False(mai.Sees("Item4"));

        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(2)).Wait(0.6).Photograph("activities/hunting");
        Assert.Equal(("1", "1K", "Vào"), (mai.Text(ActivitySteps.Gate(0) + "/Badge/Level"), mai.Text(ActivitySteps.Gate(0) + "/Gold/Value"), mai.Text(ActivitySteps.Gate(0) + "/Join/Text")));
        Assert.Equal(("Vào", "Cấp 20"), (mai.Text(ActivitySteps.Gate(1) + "/Join/Text"), mai.Text(ActivitySteps.Gate(2) + "/Join/Text")));
        Assert.Equal("Số lượt đánh còn: 5", mai.Text("Attacks/TimesWar"));
        Assert.Equal(3, mai.All("EnemyPanel/ItemAvaMonster(Clone)").Count);

        mai.Click(ActivitySteps.Gate(2) + "/Join");
        Assert.Empty(mai.Sent(JOIN_HUNTING));

        mai.Click(ActivitySteps.Gate(1) + "/Join").WaitForPlay();
        Assert.Equal([10], mai.Sent(JOIN_HUNTING).Single().Numbers);
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        mai.FellMonsters(2).Wait(0.5).Photograph("activities/hunt");
        mai.RunOutTheClock().AcceptResult(ActivitySteps.Scene).WaitFor("Item1/Join");

        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((gold + 2 * 5_000 / 20, 4L), (record.Gold, record.ActivityAttacks.CountOf(ActivityDay.Hunting)));
        Assert.Equal("Còn 4 lượt", mai.Text("Item1/StatusText"));

        mai.Click("Item1/Join").WaitFor(ActivitySteps.Gate(0));
        Assert.Matches(@"^4:[0-5]\d$", mai.Text(ActivitySteps.Gate(0) + "/Join/Text"));
        Assert.Equal("Số lượt đánh còn: 4", mai.Text("Attacks/TimesWar"));
        mai.Click(ActivitySteps.Gate(0) + "/Join").WaitFor("PopupConfirm").ClickText("Đồng ý").WaitUntilGone("PopupConfirm").Frames(3);
        Assert.Equal(["Vào", "Vào"], [mai.Text(ActivitySteps.Gate(0) + "/Join/Text"), mai.Text(ActivitySteps.Gate(1) + "/Join/Text")]);
        Assert.Equal(world.Controls.Player(mai.Account.Id).Gems, mai.Read(() => UserModel.getInstance().gem));
        Assert.Single(mai.Sent(SKIP_WAITTING_HUNTING));
    });
}
