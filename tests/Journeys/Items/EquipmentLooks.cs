/*
 * Photographs the equipment screen tab by tab, then a few tooltips and popups, the bag and the
 * battle items, once for each language and window size that LobbyLooks.Windows supplies. Wardrobe
 * stocks the player before the lobby opens, and the test then walks one fixed route. Each stop
 * passes through Shoot, which takes the picture and hands the player back for the next click. The
 * pictures are the outcome; the test asserts nothing itself.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

public class EquipmentLooks
{
    static void Wardrobe(PlayerRecord player)
    {
        player.GainHero(2);
        player.GainCostume(10, level: 0).Fragments = 12;
        player.GainBomb(3, level: 4);
        player.GainPet(2);
        player.GainPet(1, level: 0).Fragments = 20;
        // A gadget place takes two entries: the owned id that GainGadget returns, then the
        // gadget's kind, here 3.
        player.Worn[Slot.Gadget(0)] = player.GainGadget(3);
        player.Worn[Slot.Gadget(0) + 1] = 3;
        player.GainGadget(5, level: 3);
        player.Items.Put(3, 4);
        player.Items.Put(38, 2);
        player.Level = 8;
    }

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task Every_tab_tooltip_and_popup_fits_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Wardrobe).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });

        mai.OpenEquipment();
        foreach (var tab in (string[])["Tab_Hero", "Tab_Bomb", "Tab_Pet", "Tab_Costume", "Tab_Gadget", "Tab_Ufo"])
            Shoot(mai.Click(tab), tab);

        // Only the Vietnamese run opens this tab.
        if (language == Language.Vietnamese)
            Shoot(mai.Click("Tab_Symbol"), "Tab_Symbol");

        mai.Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Card").Wait(0.7);
        Shoot(mai, "pet-review").Click("ToolTipReviewPet(Clone)/Content/Head/NextForm/Border");
        Shoot(mai, "evolve").Click("ToolTipUpgradePet(Clone)/Content/Close").Wait(0.6).Click("ToolTipReviewPet(Clone)/Content/Close").Wait(0.6);
        mai.Click("Tab_Gadget").Wait(0.3).Click("Slot2/Add/Hit");
        Shoot(mai, "gadget-picker").Click("PopupGadgetAll(Clone)/Content/Close").Wait(0.6);
        mai.Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)").Click("Inventory_Btn");
        Shoot(mai, "bag").Click("PopupInventory(Clone)/Content/Close").Wait(0.6).OpenRoom().Click("Items_Btn");
        Shoot(mai, "battle-items");

        // Language and window size are in the name, so runs don't overwrite each other's pictures.
        Player Shoot(Player player, string name) => player.Wait(1).Photograph($"equipment/looks/{name}-{language}-{width}x{height}");
    });
}
