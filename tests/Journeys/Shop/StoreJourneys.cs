/*
 * Tests the store where gems are bought for real money, and what happens when an answer to a
 * purchase is lost. A package is not paid for in the client: a click opens a link, and TopUp posts
 * the page's form to the local server, which credits the account and tells the running client.
 * StoreSteps also names the package cells and brings a restarted client to the lobby with the
 * first top-up offer left standing. PurchaseCutJourneys reuses these steps and the shop's to cut
 * the connection after a purchase, then compares the server's record with what the client shows
 * later.
 */
using System.Net.Http;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class StoreSteps
{
    /// <summary>
    /// The root is shared by the store page and the benefits page, which are two panels of one
    /// window.
    /// </summary>
    const string Store = "StoreAndBenefit(Clone)/Content";

    /// <summary>
    /// Indexes 0 to 5 are the piles of gems, 6 is the month card and 7 the VIP card. The page's
    /// form takes the same numbers.
    /// </summary>
    public static string Package(int index) => $"{Store}/Pages/PanelStore/Cells/Package{index}";

    /// <summary>Takes a restarted client to the lobby past the login's notices, but not past the first top-up offer.</summary>
    public static Player EnterLobbyOffered(this Player player)
    {
        // The change of scene shows that the login is through, which is the moment when its
        // notices are in the lists.
        player.SkipIntro().LogIn().Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene);
        // The lists are emptied before the curtain lifts on the lobby, or the notices would open
        // there and stand in the way of the clicks.
        player.Do(() => { MiniModel.Instance.lstInformText.Clear(); MiniModel.Instance.lstInformImage.Clear(); });
        return player.WaitForCurtain(Road.Lobby);
    }

    /// <summary>Fills the top-up page as a player would, and gives the page that it answers.</summary>
    public static string TopUp(this World world, string name, string password, int package)
    {
        // A real HTTP request to the local server, so the page's own handling of the form is
        // tested too. It blocks until the answer is there.
        using var client = new HttpClient();
        var address = $"http://127.0.0.1:{world.Server.RealPort(Ports.AccountApi)}/{TopUpPage.Path}";
        var form = new FormUrlEncodedContent([new("name", name), new("password", password), new("package", $"{package}"), new("lang", "vi")]);
        // The page's text is decoded, so that tests can compare plain Vietnamese words and need
        // not know how the letters are escaped.
        return System.Net.WebUtility.HtmlDecode(client.PostAsync(address, form).Result.Content.ReadAsStringAsync().Result);
    }
}

/// <summary>The real-money store: the top-up page that stands in for the site, the month cards, VIP and the first-top-up offer.</summary>
public sealed class StoreJourneys
{
    [Fact]
    public Task A_package_taken_on_the_page_reaches_the_store_and_lifts_the_player_to_vip_one() => Journey.Run(world =>
    {
        // A player who has bought nothing gets the first top-up offer over the store, so it has to
        // be closed before a package can be clicked.
        var mai = world.PlayerInLobby("mai", player => player.Gems = 0);
        mai.Click("Diamond/Add").WaitFor("PopupFirstRecharge(Clone)/Content").Wait(0.8).Photograph("shop/first-recharge-store");
        // The offer's button leads to the store, so it is left out when the store is already open
        // beneath.
        Assert.False(mai.Sees("PopupFirstRecharge(Clone)/Content/Action"));
        mai.Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge").WaitForText("1.000.000 đ").Wait(0.5);
        mai.Photograph("shop/store-vip0");

        mai.Click(StoreSteps.Package(2));
        // The click just opens the link. The purchase itself is made by the form below.
        Assert.Equal(mai.Read(() => Port.WebConfig.TopUpUrl), mai.OpenedLinks.Last());

        var page = world.TopUp(mai.Account.Username, Controls.Password, 2);
        Assert.Contains("Nạp thành công: 100.000 đ", page);
        mai.WaitForText("+115 Kim cương").WaitFor("PanelBenefit").Wait(0.6).Photograph("shop/benefits-vip1");
        // The player is now VIP 1, while the benefits page opens on level 2, the next one to
        // reach.
        Assert.Equal(("1", "2"), (mai.Text("Vip/Current/Value"), mai.Text("PanelBenefit/Level/Badge/Value")));
        Assert.Equal((115L, 1, 115L), mai.Read(() => (UserModel.getInstance().gem, UserModel.getInstance().VIP, UserModel.getInstance().GemLoaded)));

        var record = world.Controls.Player(mai.Account.Id);
        // Package 2 gives 115 gems. They count both as balance and as gems bought, and the total
        // bought is what lifted the VIP level.
        Assert.Equal((115, 115, 1), (record.Gems, record.GemsBought, record.Vip));
        // The gift for the new level comes by letter, and exactly one may be in the inbox.
        Assert.Single(record.Inbox, letter => letter.Title.Vietnamese == "Quà VIP 1");
    });

    [Fact]
    public Task A_month_card_bought_on_the_page_is_claimed_once_a_day() => Journey.Run(world =>
    {
        // One gem bought before is enough to keep the first top-up offer away, so the store opens
        // uncovered.
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.GemsBought) = (0, 1));
        mai.Click("Diamond/Add").WaitForText("1.000.000 đ");
        Assert.False(mai.Sees("PopupFirstRecharge"));
        // Before the card is bought its cell has no claim mark; a click on it would then mean
        // buying, not claiming.
        Assert.False(mai.Sees($"{StoreSteps.Package(6)}/Claim"));

        Assert.Contains("Nạp thành công: 50.000 đ", world.TopUp(mai.Account.Username, Controls.Password, 6));
        mai.WaitFor($"{StoreSteps.Package(6)}/Claim").Wait(0.5).Photograph("shop/store-card");
        Assert.Equal("Nhận", mai.Text($"{StoreSteps.Package(6)}/Claim/Text"));
        mai.Click(StoreSteps.Package(6)).TakeReward().WaitForText("Đã nhận");
        mai.Click(StoreSteps.Package(6)).Wait(0.5);
        // The second click on a claimed card is stopped in the client, so one request in all has
        // been sent.
        Assert.Single(mai.Sent(MONTHLY_CARD_RECEIVED));
        Assert.Equal(10, world.Controls.Player(mai.Account.Id).Gems);
        Assert.Equal(10, mai.Read(() => UserModel.getInstance().gem));

        world.Clock.Advance(TimeSpan.FromDays(1));
        // The store is opened again because the state of the cards is asked for when it opens.
        mai.Click("StoreAndBenefit(Clone)/Content/Close").WaitUntilGone("StoreAndBenefit").Click("Diamond/Add").WaitForText("1.000.000 đ");
        mai.WaitUntil(() => Node.FindActive("Claim")?.GetInChildren<Label>()?.Text == "Nhận");
        mai.Click(StoreSteps.Package(6)).TakeReward();
        // 10 gems for each of the two days.
        Assert.Equal(20, world.Controls.Player(mai.Account.Id).Gems);
    });

    [Fact]
    public Task With_both_cards_waiting_one_claim_is_awaited_at_a_time() => Journey.Run(world =>
    {
        var until = new DateTimeOffset(2026, 4, 1, 0, 0, 0, TimeSpan.Zero);
        // The cards are given by setting their end dates on the record, with no top-up. Entry 0
        // belongs to package 6 and entry 1 to package 7.
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.GemsBought, player.CardsUntil[0], player.CardsUntil[1]) = (0, 1, until, until));
        mai.Click("Diamond/Add").WaitFor($"{StoreSteps.Package(7)}/Claim").Wait(0.5);
        world.Controls.Delay(TimeSpan.FromSeconds(0.3), mai.Account.Id);
        // Both points are taken before the first click, so that the second can follow at once,
        // while the first answer is held back.
        var (plain, vip) = (mai.Aim(StoreSteps.Package(6)), mai.Aim(StoreSteps.Package(7)));
        mai.ClickAt(plain).ClickAt(vip).TakeReward();
        world.Controls.Restore();

        // Single also fails if a second claim was sent. The number 0 is the month card's, the
        // first one clicked.
        Assert.Equal([0L], mai.Sent(MONTHLY_CARD_RECEIVED).Single().Numbers);
        Assert.Equal(("Đã nhận", "Nhận"), (mai.Text($"{StoreSteps.Package(6)}/Claim/Text"), mai.Text($"{StoreSteps.Package(7)}/Claim/Text")));
        mai.Click(StoreSteps.Package(7)).TakeReward().WaitForText("Đã nhận");
        // 10 gems from the month card and 25 from the VIP card. The second claim goes through
        // because the first is no longer awaited.
        Assert.Equal(35, world.Controls.Player(mai.Account.Id).Gems);
    });

    [Fact]
    public Task A_claim_waits_through_a_toast_of_something_else_for_its_own_answer() => Journey.Run(world =>
    {
        var until = new DateTimeOffset(2026, 4, 1, 0, 0, 0, TimeSpan.Zero);
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.GemsBought, player.CardsUntil[0]) = (0, 1, until));
        mai.Click("Diamond/Add").WaitFor($"{StoreSteps.Package(6)}/Claim").Wait(0.5);

        // The toast is on its way before the claim leaves, and lands while its answer is still awaited.
        world.Controls.Delay(TimeSpan.FromSeconds(0.3), mai.Account.Id);
        world.Controls.Push(mai.Account.Id, TOAST_MSG, Zelk.LocalServer.Vector.Of("Nam đã vào phòng"));
        // If the toast were taken for the answer, the wait would end early and the card would not
        // be marked as claimed.
        mai.Click(StoreSteps.Package(6)).TakeReward();
        world.Controls.Restore();

        Assert.Equal("Đã nhận", mai.Text($"{StoreSteps.Package(6)}/Claim/Text"));
        // The server's count and the client's must both show the 10 gems of this one claim.
        Assert.Equal((10L, 10L), (world.Controls.Player(mai.Account.Id).Gems, mai.Read(() => UserModel.getInstance().gem)));
    });

    [Fact]
    public Task A_refused_claim_ends_the_wait_and_shows_the_card_as_the_server_has_it() => Journey.Run(world =>
    {
        var until = new DateTimeOffset(2026, 4, 1, 0, 0, 0, TimeSpan.Zero);
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.GemsBought, player.CardsUntil[0], player.CardsUntil[1]) = (0, 1, until, until));
        mai.Click("Diamond/Add").WaitFor($"{StoreSteps.Package(7)}/Claim").Wait(0.5);

        // Claimed on another device after this store was drawn.
        world.Controls.Edit(mai.Account.Id, player => player.CardsClaimed[0] = GameDay.Of(world.Clock.GetUtcNow()));
        // The client still shows the card as open, so it sends the claim, and the refusal comes
        // from the server.
        mai.Click(StoreSteps.Package(6)).WaitForText("Hôm nay bạn đã nhận rồi").Wait(0.5);
        // The refusal also corrects the cell, which would otherwise go on offering a claim that
        // cannot succeed.
        Assert.Equal("Đã nhận", mai.Text($"{StoreSteps.Package(6)}/Claim/Text"));

        // Nothing is left awaited: the other card claims at once.
        mai.Click(StoreSteps.Package(7)).TakeReward().WaitForText("Đã nhận");
        // 25 is the VIP card's gift alone; the refused claim added nothing.
        Assert.Equal(25, world.Controls.Player(mai.Account.Id).Gems);
    });

    [Fact]
    public Task A_pile_without_a_price_and_a_card_not_on_offer_stay_hidden_whichever_answer_comes_last() => Journey.Run(world =>
    {
        // The month card is off offer and the VIP card is on; two piles have no price.
        world.Controls.Answer(MONTHLY_CARD_STATUS, request => request.Reply(Zelk.LocalServer.Vector.Rows(
            Zelk.LocalServer.Vector.Of(0, 10, 0, 0, 0), Zelk.LocalServer.Vector.Of(1, 25, 0, 0, 0))));
        world.Controls.Answer(THANH_TOAN_STATUS, request => request.Reply(Zelk.LocalServer.Vector.Rows(
            new CommonVector().With("20.000 đ", "50.000 đ", "100.000 đ", "200.000 đ", "", "", "50.000 đ", "120.000 đ"),
            Zelk.LocalServer.Vector.Of(0, 20, 55, 115, 240, 500, 1000, 10, 25))));
        // The prepared answers have to be in place before the store opens, since it fills its
        // cells from them.
        var mai = world.PlayerInLobby("mai", player => player.GemsBought = 1);
        mai.Click("Diamond/Add").WaitForText("200.000 đ").Wait(0.5).Photograph("shop/store-card-off-offer");

        // The position in the price row is the package's index, so the two empty prices fall on 4
        // and 5. With the month card at 6 hidden as well, 0 to 3 and 7 remain.
        var shown = Enumerable.Range(0, 8).Where(index => mai.Sees(StoreSteps.Package(index)));
        Assert.Equal([0, 1, 2, 3, 7], shown);
    });

    [Fact]
    public Task The_vip_arrows_stop_at_nothing_and_at_the_top() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Vip, player.GemsBought) = (10, 100_000));
        mai.Click("Diamond/Add").WaitFor(StoreSteps.Package(0)).Click("StoreAndBenefit(Clone)/Content/Benefit").WaitFor("PanelBenefit").Wait(0.6);
        mai.Photograph("shop/benefits-vip10");
        Assert.Equal(("10", "Cấp VIP tối đa", "100%"), (mai.Text("PanelBenefit/Level/Badge/Value"), mai.Text("Vip/Remain"), mai.Text("Vip/Bar/Text")));
        // At the top level there is nothing to the right and no next level to show.
        Assert.False(mai.Sees("PanelBenefit/Level/Right"));
        Assert.False(mai.Sees("Vip/Next"));
        // Each press goes down one level, so ten presses lead from 10 to 0.
        for (var step = 0; step < 10; step++)
            mai.Click("PanelBenefit/Level/Left");
        Assert.Equal("0", mai.Text("PanelBenefit/Level/Badge/Value"));
        Assert.False(mai.Sees("PanelBenefit/Level/Left"));
        // Level 0 has no gifts, so their panel is hidden, and it has to come back at level 1.
        Assert.False(mai.Sees("PanelBenefit/Gifts"));
        mai.Click("PanelBenefit/Level/Right");
        Assert.Equal("1", mai.Text("PanelBenefit/Level/Badge/Value"));
        Assert.True(mai.Sees("PanelBenefit/Gifts"));

        // A level's page is longer than its well at 16:9: the wheel brings its gifts and their counts whole into view.
        mai.Wheel("PanelBenefit/Main", -10).Wait(1).Photograph("shop/benefits-gifts");
        // Other scroll areas can match the name, so the one whose parent is Main is picked.
        var (view, gifts) = (mai.All("PanelBenefit/Main/Viewport").First(node => node.Parent!.Name == "Main").ScreenRect(), mai.Find("PanelBenefit/Gifts").ScreenRect());
        // Heights grow upwards here: the gifts lie inside when their bottom is not below the
        // page's and their top is not above it.
        Assert.True(gifts.Bottom >= view.Bottom && gifts.Top <= view.Top, $"the gifts {gifts} stand outside the page {view}");
    });

    [Fact]
    public Task The_first_top_up_offer_shows_once_a_login_rests_for_a_day_and_never_follows_a_top_up() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Restart().EnterLobbyOffered().WaitFor("PopupFirstRecharge(Clone)/Content/Action").Wait(0.8).Photograph("shop/first-recharge-lobby");
        // The offer's button takes the player to the store, where the same offer must not open a
        // second time in this login.
        mai.Click("PopupFirstRecharge(Clone)/Content/Action").WaitFor(StoreSteps.Package(0)).Wait(0.5);
        Assert.False(mai.Sees("PopupFirstRecharge"));
        mai.Click("StoreAndBenefit(Clone)/Content/Close").WaitUntilGone("StoreAndBenefit").Click("Diamond/Add").WaitFor(StoreSteps.Package(0)).Wait(0.5);
        Assert.False(mai.Sees("PopupFirstRecharge"));

        // The offer was closed without the tick, so a new login shows it again.
        mai.Restart().EnterLobbyOffered().WaitFor("PopupFirstRecharge(Clone)/Content/NotToday").Wait(0.8);
        mai.Click("PopupFirstRecharge(Clone)/Content/NotToday").Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge");
        // Absence cannot be waited for, so the two seconds give the offer time to appear if it
        // were going to.
        mai.Restart().EnterLobbyOffered().Wait(2);
        Assert.False(mai.Sees("PopupFirstRecharge"));

        // The tick holds for one day; after that the offer returns.
        world.Clock.Advance(TimeSpan.FromDays(1));
        mai.Restart().EnterLobbyOffered().WaitFor("PopupFirstRecharge(Clone)/Content").Wait(0.8).Click("PopupFirstRecharge(Clone)/Content/Close");
        // The smallest package ends the offer for good, so the next login must not show it
        // although nothing was ticked this time.
        Assert.Contains("Nạp thành công", world.TopUp(mai.Account.Username, Controls.Password, 0));
        mai.Restart().EnterLobbyOffered().Wait(2);
        Assert.False(mai.Sees("PopupFirstRecharge"));
    });

    [Fact]
    public Task A_wrong_password_on_the_page_adds_nothing() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 0);
        var page = world.TopUp(mai.Account.Username, "not-the-password", 5);
        Assert.Contains("Sai tên đăng nhập hoặc mật khẩu", page);
        // The refusal must not repeat the password that was typed.
        Assert.DoesNotContain("not-the-password", page);
        Assert.Equal((0, 0), (world.Controls.Player(mai.Account.Id).Gems, world.Controls.Player(mai.Account.Id).GemsBought));
        // The server keeps a list of its web calls. The word must not turn up in a path or in what
        // the list gives for that field.
        Assert.All(world.Controls.WebCalls, call => Assert.DoesNotContain("password", call.Path + call.Escaped("password")));
    });
}

/// <summary>A connection cut after a purchase: the server gives once, and the client shows it once it is back.</summary>
public sealed class PurchaseCutJourneys
{
    /// <summary>
    /// One body serves the three services. The player is set up for all of them: gems to spend, one
    /// gem bought so that no offer covers the store, and a valid month card to claim.
    /// </summary>
    [Theory]
    [InlineData(SHOP_BUY_ITEM)]
    [InlineData(EXCHANGE_GEM)]
    [InlineData(MONTHLY_CARD_RECEIVED)]
    public Task A_purchase_whose_answer_is_cut_is_given_once(int service) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Gems, player.GemsBought) = (100, 1);
            player.CardsUntil[0] = new DateTimeOffset(2026, 4, 1, 0, 0, 0, TimeSpan.Zero);
        });
        // Set before the click, so that the server carries out the request and the connection
        // breaks before its answer arrives.
        world.Controls.CutAfter(service);
        switch (service)
        {
            case SHOP_BUY_ITEM:
                mai.OpenShop().Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem").Wait(0.6).Click("Buttons/Buy");
                break;
            case EXCHANGE_GEM:
                mai.Click("Gold/Add").WaitFor("PopupExchange/Content").Wait(0.6).Click("PopupExchange/Content/Buttons/Buy");
                break;
            // The remaining case is the month card, whose claim gives gems instead of taking them.
            default:
                mai.Click("Diamond/Add").WaitFor($"{StoreSteps.Package(6)}/Claim").Wait(0.5).Click(StoreSteps.Package(6));
                break;
        }

        // Leaves the client time to notice the cut and come back. A repeated request would show in
        // the checks below.
        mai.Wait(12);
        var record = world.Controls.Player(mai.Account.Id);
        // The shop item and the exchange cost 10 gems each, so 100 becomes 90; the claim adds 10
        // and makes 110. A purchase given twice would show as 80 or 120.
        var gems = service == MONTHLY_CARD_RECEIVED ? 110 : 90;
        Assert.Equal(gems, record.Gems);
        // Item 4 is what the shop's second cell sells, so the other two services must leave it at
        // zero.
        Assert.Equal(service == SHOP_BUY_ITEM ? 1 : 0, record.Items.CountOf(4));

        // The next answer of the same screen brings the balances that the lost one carried.
        switch (service)
        {
            case SHOP_BUY_ITEM:
                mai.Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop").OpenShop();
                break;
            case EXCHANGE_GEM:
                // The new status shows the next exchange at its price of 20, which means that the
                // server counted the one whose answer was lost.
                mai.Click("PopupExchange/Content/Buttons/Close").WaitUntilGone("PopupExchange").Click("Gold/Add").WaitForText("20");
                Assert.Equal("1", mai.Text("Left/Count"));
                break;
            default:
                mai.Click("StoreAndBenefit(Clone)/Content/Close").WaitUntilGone("StoreAndBenefit").Click("Diamond/Add").WaitForText("Đã nhận");
                break;
        }

        mai.Wait(0.5);
        // The client must end on the server's balance, though it never received the answer to the
        // purchase itself.
        Assert.Equal(gems, mai.Read(() => UserModel.getInstance().gem));
    });
}
