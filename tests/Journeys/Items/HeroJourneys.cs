/*
 * Checks two ways of getting a hero: the buy popup's card and the character popup. Both are opened
 * from code with a chosen hero, since the tests are about the popups and not the way to them.
 * After a purchase or unlock the server's heroes and gold are compared with the price shown. The
 * second test then reuses the same popup in its change mode.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>A hero on sale in the buy popup's card, and the character popup that unlocks one or changes to it.</summary>
public class HeroJourneys
{
    // Hero 2 costs 12,000 gold, hero 3 5,000; hero 4's own costume is not hero 1's.
    [Fact]
    public Task The_card_shows_the_hero_in_its_own_costume_with_the_saving_and_buys_it() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gold = 30_000);
        mai.Do(() => PopupBuyItem.showYourSelf(new ShopModel
        {
            itemModel = DatabaseModel.getInstance().dataHero[4].ShallowCopy(),
            shopType = 17,
            price = 25_000,
            priceType = 1,
            saleOff = "20%",
        }, false, null)).WaitFor("PopupBuyItem(Clone)/Content/Character/About").Wait(0.8).Photograph("growth/hero-card");
        Assert.Equal(("Gai", "25000", "(Tiết kiệm 20%)"), (mai.Text("Character/About/Name"), mai.Text("Price/Value"), mai.Text("Price/SaleOff")));
        // Hero 4's costume differs from hero 1's, so a card that fell back on the first hero's
        // look would fail here.
        var costume = mai.Read(() => DatabaseModel.getInstance().dataHero[4].avatarIdDef);
        Assert.Equal($"Player{costume}_SkeletonData", mai.Part<RigGraphic>("Character/Stage/Figure/Hero").Rig.Data!.Name);

        mai.Click("Buttons/Buy").WaitUntilGone("PopupBuyItem(Clone)");
        // 30,000 less the 25,000 shown: the 20% is only a label and is not taken off again.
        Assert.Equal((true, 5_000L), (world.Controls.Player(mai.Account.Id).Heroes.ContainsKey(4), world.Controls.Player(mai.Account.Id).Gold));
    });

    [Fact]
    public Task The_character_popup_unlocks_a_hero_and_in_change_mode_hides_the_price_and_sends_nothing() => Journey.Run(world =>
    {
        const string Popup = "PopupCharacter(Clone)";
        var mai = world.PlayerInLobby("mai", player => player.Gold = 6_000);
        mai.Do(() =>
        {
            var popup = Util.OpenPopup<PopupCharacter>(PopupCharacter.TemplatePath);
            popup.setType(PopupCharacter.TYPE_UNLOCK, 3);
            popup.PopupShow();
        }).Wait(0.8).Photograph("growth/character-unlock");
        Assert.Equal(Look.Dimmer, mai.Read(() => Node.FindFirst<PopupCharacter>()!.objBgr.Color));
        Assert.Equal(("Unlock", "5000", "Tùng"), (mai.Text(Popup + "/Content/About/Unlock/Text"), mai.Text("About/Price/Value"), mai.Text("About/Name")));

        mai.Click(Popup + "/Content/About/Unlock").Wait(0.8);
        // 6,000 - 5,000 = 1,000 gold left.
        Assert.Equal((true, 1_000L), (world.Controls.Player(mai.Account.Id).Heroes.ContainsKey(3), world.Controls.Player(mai.Account.Id).Gold));
        Assert.Equal(("1000", false), (mai.Text("Gold/Bgr/Value"), mai.Sees(Popup + "/Content")));

        mai.Do(() =>
        {
            // After the unlock the popup is hidden but still there, so the search includes hidden
            // nodes; Single also proves that no second one was made.
            var popup = Node.FindAll<PopupCharacter>(includeHidden: true).Single();
            popup.setType(1, 1);
            popup.PopupShow();
        }).Wait(0.8).Photograph("growth/character-change");
        Assert.Equal(("Change", false), (mai.Text(Popup + "/Content/About/Unlock/Text"), mai.Sees("About/Price")));
        mai.Click(Popup + "/Content/About/Unlock").Wait(0.5);
        // Skips the one unlock sent earlier; any further unlock request would be left over and
        // fail the check.
        Assert.Empty(mai.Sent(UNLOCK_CHARACTER).Skip(1));
    });
}
