using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class WeaponSteps
{
    public const string Panel = "PanelWeapon/Slots/";

    /// <summary>Opens the equipment screen on its weapons tab, and waits for the status to be drawn.</summary>
    public static Player OpenWeapons(this Player player) =>
        player.OpenEquipment().Click("Tab_VuKhi").Wait(0.5);
}

/// <summary>The weapons tab of the equipment screen, its picker and the detail popup, against the forge.</summary>
public class WeaponJourneys
{
    [Fact]
    public Task A_picked_weapon_is_worn_in_an_empty_slot_and_its_detail_opens_from_the_slot() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Items.Put(Forge.FirstPiece + 3, 7);
            player.Items.Put(Forge.FirstPiece + 17, 70);
            player.Weapons[5] = new Owned { Kind = 5, Level = 12 };
            player.Weapons[16] = new Owned { Kind = 16, Level = 60 };
            (player.Gold, player.Level) = (50_000, 15);
            player.Items.Put(Forge.ForgingStone, 30);
        });
        mai.OpenWeapons().Photograph("weapons/tab");
        mai.Click(WeaponSteps.Panel + "Slot4/Add/Hit").Wait(0.8).Photograph("weapons/picker");
        mai.Click("PopupGadgetAll(Clone)/Content/Gadgets/Viewport/Content/item_0").Wait(0.8).Photograph("weapons/after-equip");
        mai.Click(WeaponSteps.Panel + "Slot1/Item/Icon/Border").Wait(0.8).Photograph("weapons/detail");
    });
}
