using System.Net.Http;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class StoreSteps
{
    const string Store = "StoreAndBenefit(Clone)/Content";

    public static string Package(int index) => $"{Store}/Pages/PanelStore/Cells/Package{index}";

    /// <summary>Fills the top-up page as a player would, and gives the page that it answers.</summary>
    public static string TopUp(this World world, string name, string password, int package)
    {
        using var client = new HttpClient();
        var address = $"http://127.0.0.1:{world.Server.RealPort(Ports.AccountApi)}/{TopUpPage.Path}";
        var form = new FormUrlEncodedContent([new("name", name), new("password", password), new("package", $"{package}"), new("lang", "vi")]);
        return System.Net.WebUtility.HtmlDecode(client.PostAsync(address, form).Result.Content.ReadAsStringAsync().Result);
    }
}

/// <summary>The real-money store: the top-up page that stands in for the site, the month cards, VIP and the first-top-up offer.</summary>
public sealed class StoreJourneys
{
    [Fact]
    public Task A_package_taken_on_the_page_reaches_the_store_and_lifts_the_player_to_vip_one() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 0);
        mai.Click("Diamond/Add").WaitFor("PopupFirstRecharge(Clone)/Content").Wait(0.8).Photograph("shop/first-recharge-store");
        Assert.False(mai.Sees("PopupFirstRecharge(Clone)/Content/Action"));
        mai.Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge").WaitForText("1.000.000 đ").Wait(0.5);
        mai.Photograph("shop/store-vip0");

        mai.Click(StoreSteps.Package(2));
        Assert.Equal(mai.Read(() => Port.WebConfig.TopUpUrl), mai.OpenedLinks.Last());

        var page = world.TopUp(mai.Account.Username, Controls.Password, 2);
        Assert.Contains("Nạp thành công: 100.000 đ", page);
        mai.WaitForText("+115 Kim cương").WaitFor("PanelBenefit").Wait(0.6).Photograph("shop/benefits-vip1");
        Assert.Equal(("1", "2"), (mai.Text("Vip/Current/Value"), mai.Text("PanelBenefit/Level/Badge/Value")));
        Assert.Equal((115L, 1, 115L), mai.Read(() => (UserModel.getInstance().gem, UserModel.getInstance().VIP, UserModel.getInstance().GemLoaded)));

        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((115, 115, 1, 1), (record.Gems, record.GemsBought, record.Vip, record.Inbox.Count));
    });
}
