using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class ClanSteps
{
    public const string Finder = "PopupClanCreate(Clone)";
    public const string Hall = ClanSceneController.SceneName;

    public static Player OpenFinder(this Player player) =>
        player.Click("Clan_Btn").WaitFor(Finder + "/Content/TabGroup").Wait(0.6);

    /// <summary>Founds a clan through the finder's form, and waits for the hall.</summary>
    public static Player Found(this Player player, string name, string slogan = "Cùng nhau chiến thắng") =>
        player.Click("TabCreate").Fill("NameClan", name).Fill("Slogan", slogan).Click("Create").WaitForCurtain(Hall).WaitFor("List/item_0");

    public static Player OpenHall(this Player player) => player.Click("Clan_Btn").WaitForCurtain(Hall).WaitFor("List/item_0");

    public static long ClanId(this Player player) => player.World.Controls.ClanOf(player.Account.Id)!.Id;
}

/// <summary>The clans against the local server: the finder, founding, joining, the hall, the members, the settings and the bonuses.</summary>
public sealed class ClanJourneys
{
    [Fact]
    public Task A_founder_pays_once_and_a_lost_answer_leads_to_the_clan_already_made() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder();
        mai.Photograph("clans/finder-suggestions-empty");
        Assert.Single(mai.Sent(CLAN_SUGGESTION));

        mai.Click("TabCreate").Click("Create").WaitForText("Bạn chưa nhập tên bang");
        Assert.False(mai.SeesText("Bạn chưa nhập khẩu hiệu bang"));
        mai.Do(() => UserModel.getInstance().gem = 199).Fill("NameClan", "Rồng Lửa").Fill("Slogan", "Cùng nhau").Click("Create")
            .WaitForText("Bạn không đủ kim cương để lập bang");
        Assert.Empty(mai.Sent(CLAN_CREATE));

        mai.Click("FlagFrame/Flag").WaitFor("PopupGuildFlag(Clone)/Content/Flags/Viewport/Content/item_12").Wait(0.6);
        mai.Photograph("clans/flags").Click("Flags/Viewport/Content/item_4");
        Assert.True(mai.Sees("PopupGuildFlag(Clone)"));
        mai.Click("PopupGuildFlag(Clone)/Content/Close").WaitUntilGone("PopupGuildFlag(Clone)");
        Assert.Equal("clan_flag_5", mai.Image("FlagFrame/Flag").Sprite!.Name);

        world.Controls.CutAfter(CLAN_CREATE);
        mai.Do(() => UserModel.getInstance().gem = 200).Click("Create").Wait(11);
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Gems);
        Assert.NotEqual(ClanSteps.Hall, mai.Scene);
        mai.Click("Create").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_0");
        Assert.Equal(2, mai.Sent(CLAN_CREATE).Count);
        Assert.Equal(200L - 200, mai.Read(() => UserModel.getInstance().gem));
        Assert.Equal(("Rồng Lửa", $"ID {mai.ClanId()}", "1/20", "0/1000"), (mai.Text("Info/Name"), mai.Text("Info/Id"), mai.Text("MemberIcon/Value"), mai.Text("ExpBar/Text")));
        Assert.Equal(("mai", "Bang chủ"), (mai.Text("List/item_0/Name"), mai.Text("List/item_0/Position")));
        Assert.Equal("clan_flag_5", mai.Image("FlagFrame/Flag").Sprite!.Name);
        mai.Wait(0.5).Photograph("clans/hall-muster-open");
    });
}
