/*
 * Walks through the growth popups in one long route and photographs each, for each language and
 * window size from LobbyLooks.Windows. Stocked gives the player what the screens need, so lists
 * and counts are not empty. Most popups are reached by clicks as a player would; the hero card and
 * the character popup are opened straight from code. Each popup is closed before the next is
 * opened, since the route continues from the screen beneath.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>Every growth popup in every language and window shape, photographed for a look.</summary>
public class GrowthLooks
{
    static void Stocked(PlayerRecord player)
    {
        (player.Gold, player.Atomic) = (60_000, 500);
        // The route finds this bomb by its level, so no other bomb of the player may be at level
        // 3.
        player.GainBomb(2, level: 3);
        player.GainBomb(3, level: 6);
        player.Materials.Put(2, 4);
        player.Materials.Put(26, 2);
        player.Items.Put(5, 1);
        // Item 19 is the transfer card that the route uses from the bag.
        player.Items.Put(19, 2);
        // Enough for the graft popup's first recipe of 20, short of its second of 30.
        player.Items.Put(50, 25);
        player.Worn[Slot.Gadget(0)] = player.GainGadget(5, level: 3);
        player.Worn[Slot.Gadget(0) + 1] = 5;
        player.GainGadget(8);
        player.GainPet(2).Exp = 300;
        player.PetFood.Put(4, 3);
        player.Stones.Put(2, 4);
    }

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task Every_growth_popup_fits_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Stocked).Resize(width, height);
        mai.Do(() =>
        {
            // Set before any popup opens, so that each one is built with the chosen language;
            // setLanguge then passes it on to the database's texts.
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });

        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge");
        // Bombs are keyed by owned id, which is known only once the player exists. Single throws
        // if none or several are at level 3.
        var bomb = world.Controls.Player(mai.Account.Id).Bombs.Single(pair => pair.Value.Level == 3).Key;
        // The bomb comes first, because the popup refuses materials while none is chosen.
        mai.Wait(0.6).TouchBomb(bomb).TouchMaterial(RewardModel.MATERIAL, 2).TouchMaterial(RewardModel.ITEM_CONSUME, 5);
        Shoot(mai, "upgrade-bomb").Click("Tab_Gadget").Wait(0.3);
        Shoot(mai, "upgrade-gadget").Click(UpgradeSteps.Popup + "/Content/Close").WaitUntilGone(UpgradeSteps.Popup);

        // Finds the transfer card's cell in the bag by item id, then uses it from its tooltip,
        // which opens the transfer popup.
        mai.Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7)
            .Click($"Grid/Viewport/Content/{mai.Read(() => Node.FindAll<ItemInventory>().First(cell => cell.ID == 19).Node.Name)}/Border").Wait(0.6)
            .Click("Actions/Action0").WaitFor("PopupTransLevel(Clone)/Content/Slots").Click("SlotLeft/Add/Hit");
        // The picker lies over the transfer popup, so it is photographed and closed first.
        Shoot(mai, "bomb-picker").Click("PopupBoomAll(Clone)/Content/Close").WaitUntilGone("PopupBoomAll(Clone)");
        Shoot(mai, "transfer").Click("PopupTransLevel(Clone)/Content/Close").WaitUntilGone("PopupTransLevel(Clone)")
            .Click("PopupInventory(Clone)/Content/Close").WaitUntilGone("PopupInventory(Clone)");

        mai.OpenEquipment().Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Card").Wait(0.7)
            .Click("ToolTipReviewPet(Clone)/Content/Action/Button2").WaitFor("PopupPetFood(Clone)/Content/Shelf");
        // Nothing was fed, so the popup closes without asking for a confirmation.
        Shoot(mai, "pet-food").Click("PopupPetFood(Clone)/Content/Close").WaitUntilGone("PopupPetFood(Clone)").Wait(0.6);
        mai.Click("Tab_Ufo").Wait(0.4).Click("PanelUfo/List/Viewport/Content/item_0/Cells/Cell0/Card").Wait(0.6)
            .Click("Actions/Action1").WaitFor("PopupUFO(Clone)/Content/Shelf");
        Shoot(mai, "saucer-stones").Click("PopupUFO(Clone)/Content/Close").WaitUntilGone("PopupUFO(Clone)")
            .Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");

        // The first material in the list will do; the pattern also skips cells without a model.
        mai.OpenShop().Click("Tab0").WaitFor(ShopSteps.Cell(0)).Wait(0.6)
            .Click(mai.Read(() => Node.FindAll<ShopItemController>().First(cell => cell.m_Model?.itemModel is { type: RewardModel.MATERIAL }).Node.Path))
            .WaitFor("PopupSellItem(Clone)/Content/Count");
        Shoot(mai, "sell").Click("PopupSellItem(Clone)/Content/Close").WaitUntilGone("PopupSellItem(Clone)")
            .Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop(Clone)");

        // Shows a copy of hero 2, so the popup does not hold the database's own entry.
        mai.Do(() => PopupBuyItem.showYourSelf(
            new ShopModel { itemModel = DatabaseModel.getInstance().dataHero[2].ShallowCopy(), shopType = 17, price = 12_000, priceType = 1 }, false, null));
        Shoot(mai.WaitFor("PopupBuyItem(Clone)/Content/Character/About"), "hero-card").Click("PopupBuyItem(Clone)/Content/Close")
            .WaitUntilGone("PopupBuyItem(Clone)");
        mai.Do(() =>
        {
            var popup = Util.OpenPopup<PopupCharacter>(PopupCharacter.TemplatePath);
            popup.setType(PopupCharacter.TYPE_UNLOCK, 3);
            popup.PopupShow();
        });
        Shoot(mai, "character").Click("PopupCharacter(Clone)/Content/Close").Wait(0.6);

        mai.Click("Menu_Btn").Wait(0.4).Click("Graft_Btn").WaitFor("PopupGraft(Clone)/Content/Shelf/Grid/Viewport/Content/item_0");
        // The last stop, so the popup is left open.
        Shoot(mai, "graft");

        // The second's wait lets the popup finish moving before the picture; the player is
        // returned so that the closing click can follow.
        Player Shoot(Player player, string name) => player.Wait(1).Photograph($"growth/looks/{name}-{language}-{width}x{height}");
    });
}
