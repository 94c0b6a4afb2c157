/*
 * Checks what the exchange popup and the gift code popup show against what the client sends and
 * what the server records. Gold is bought through the real server until the day's trades run out,
 * while the other offers are fed to the client as ready-made EXCHANGE_GEM_STATUS messages, so no
 * purchase is needed to see them. The gift code test sends an empty, a good, a used and a wrong
 * code in that order, each step relying on the state left by the one before.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>Gems for gold, stamina and atomic energy, and the gift codes of the profile.</summary>
public sealed class ExchangeJourneys
{
    [Fact]
    public Task Gold_is_bought_from_the_shop_bar_until_none_is_left_the_price_rising() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.Level) = (100, 5));
        mai.OpenShop().Click("Money1/Add").WaitFor("PopupExchange/Content").Wait(0.6).Photograph("shop/exchange-gold");
        Assert.Equal(("10", "2000", "2", "Bạn có muốn đổi thêm vàng?"),
            (mai.Text("Price/Value"), mai.Text("PopupExchange/Content/Trade/Gain/Value"), mai.Text("Left/Count"), mai.Text("PopupExchange/Content/Note")));

        mai.Click("PopupExchange/Content/Buttons/Buy").WaitForText("20").TakeReward();
        // One trade moves the price from 10 to 20 and the trades left from 2 to 1.
        Assert.Equal(("20", "1"), (mai.Text("Price/Value"), mai.Text("Left/Count")));
        Assert.Equal(90, mai.Read(() => UserModel.getInstance().gem));
        mai.Click("PopupExchange/Content/Buttons/Buy").TakeReward();
        Assert.Equal("0", mai.Text("Left/Count"));
        // The third press has no trade left, so it must end in the message and not in a reward.
        mai.Click("PopupExchange/Content/Buttons/Buy").WaitForText("Bạn đã hết lượt đổi hôm nay");

        var record = world.Controls.Player(mai.Account.Id);
        // Read after the refused press, so it also shows that the press cost nothing: 100 - 10 -
        // 20 = 70 gems, and 5,000 gold at the start plus two trades of 2,000 makes 9,000.
        Assert.Equal((70, 5_000 + 2 * 2_000), (record.Gems, record.Gold));
        Assert.True(mai.Sees("PopupExchange/Content"));
    });

    [Fact]
    public Task A_reused_exchange_popup_shows_the_value_of_each_offer_it_is_given() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        // The first number selects the offer: 6 asks about reviving, 2 about stamina and 3 about
        // atomic energy. The third is the gain, 0 here, and the gain box stays hidden.
        mai.Receive(EXCHANGE_GEM_STATUS, Zelk.LocalServer.Vector.Of(6, 30, 0, 1)).WaitFor("PopupExchange/Content").Wait(0.6).Photograph("shop/exchange-revive");
        Assert.False(mai.Sees("PopupExchange/Content/Trade/Gain"));
        Assert.Equal("Bạn có muốn hồi sinh không?", mai.Text("PopupExchange/Content/Note"));

        mai.Receive(EXCHANGE_GEM_STATUS, Zelk.LocalServer.Vector.Of(2, 10, 20, 1)).Wait(0.6).Photograph("shop/exchange-stamina");
        Assert.Equal(("20", "Bạn có muốn đổi thêm thể lực?"), (mai.Text("PopupExchange/Content/Trade/Gain/Value"), mai.Text("PopupExchange/Content/Note")));
        // The second message must refill the open popup and not stack another on it.
        Assert.Single(mai.All("PopupExchange"));
        Assert.Equal("energy", mai.Image("PopupExchange/Content/Trade/Gain/Icon").Sprite!.Name);

        // The gain is 10 this time, yet the box must be hidden again after the stamina offer
        // showed it; a reused popup that only ever turned it on would fail here.
        mai.Receive(EXCHANGE_GEM_STATUS, Zelk.LocalServer.Vector.Of(3, 20, 10, 5)).Wait(0.6);
        Assert.False(mai.Sees("PopupExchange/Content/Trade/Gain"));
        Assert.Equal("Bạn có muốn đổi thêm năng lượng nguyên tử?", mai.Text("PopupExchange/Content/Note"));
    });

    [Fact]
    public Task A_gift_code_gives_its_gift_once_and_says_why_it_gives_nothing_else() => Journey.Run(world =>
    {
        // Starting from no gems makes the 50 found later wholly the code's gift.
        var mai = world.PlayerInLobby("mai", player => player.Gems = 0);
        mai.OpenSettings().Click("Gift Code").WaitFor("PopupGiftCode(Clone)/Content").Wait(0.6).Photograph("shop/gift-code");
        mai.Click("PopupGiftCode(Clone)/Content/Send").WaitForText("Bạn chưa nhập mã quà tặng");
        Assert.Empty(mai.Sent(GIFT_CODE));

        mai.Fill("PopupGiftCode(Clone)/Content/Code", " zelk2026 ").Click("PopupGiftCode(Clone)/Content/Send").WaitForText("Nhận quà thành công").TakeReward();
        // The client sends the text as typed, spaces included, and the code is still accepted.
        // Single also proves that the empty press sent nothing.
        Assert.Equal([" zelk2026 "], mai.Sent(GIFT_CODE).Single().Texts);
        Assert.Equal(50, mai.Read(() => UserModel.getInstance().gem));

        // The field is not filled again: the same code goes out a second time, which needs the
        // popup to keep its text after a success.
        mai.Click("PopupGiftCode(Clone)/Content/Send").WaitForText("Bạn đã dùng mã quà tặng này rồi");
        mai.Fill("PopupGiftCode(Clone)/Content/Code", "NOPE").Click("PopupGiftCode(Clone)/Content/Send").WaitForText("Mã quà tặng không đúng");
        Assert.False(mai.Sees("PopupReward"));
        Assert.Equal((50, 1), (world.Controls.Player(mai.Account.Id).Gems, world.Controls.Player(mai.Account.Id).GiftCodes.Count));
    });
}
