/*
 * Walks the weapon screens for each language and window size that LobbyLooks.Windows supplies and
 * photographs every stage. Armoury stocks the player's record before login, and a single client
 * then goes from the tab through combining, upgrading and breaking through to unlocking the fourth
 * slot. The steps share that one record, so their order matters. Nothing is asserted directly: a
 * step fails when the text or node it waits for doesn't appear.
 */
using Port.UI;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>Every view of the weapons, photographed in each language and window shape; their texts stay Vietnamese.</summary>
public class WeaponLooks
{
    static void Armoury(PlayerRecord player)
    {
        (player.Level, player.Gold, player.Gems) = (15, 100_000, 600);
        // Kind 16 at level 60 is opened later for the break-through, kind 13 at level 200 for the
        // top-level view.
        player.Weapons[16] = new Owned { Kind = 16, Level = 60 };
        player.Weapons[13] = new Owned { Kind = 13, Level = 200 };
        player.Items.Put(Forge.FirstPiece + 3, 20);
        player.Items.Put(Forge.FirstPiece + 6, 4);
        player.Items.Put(Forge.ForgingStone, 50);
        player.Items.Put(Forge.RedEssence, 20);
    }

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_tab_picker_views_banners_and_confirm_fit_every_language_and_window(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var mai = world.PlayerInLobby("mai", Armoury).Resize(width, height);
            mai.Do(() =>
            {
                Terms.Language = language;
                DatabaseModel.getInstance().setLanguge();
            });

            Shoot(mai.OpenWeapons(), "tab").PickFor(1);
            Shoot(mai, "picker").Click(WeaponSteps.Picker + "item_2").WaitFor("PopupWeapon/Frame/WeaponBody/PieceMask");
            Shoot(mai, "combine").ClickText("GHÉP").WaitForText("GHÉP THÀNH CÔNG!");
            // The success text has just been awaited, so 0.2 seconds replaces the usual 0.8.
            Shoot(mai, "banner-combine", 0.2).CloseDetail();

            Shoot(mai.OpenSlot(0), "owned").ClickText("Nâng cấp").WaitForText("NÂNG CẤP THÀNH CÔNG!");
            Shoot(mai, "banner-upgrade", 0.2).CloseDetail();

            mai.Do(() => WeaponUi.OpenDetail(16, -1)).WaitFor("PopupWeapon/Frame/WeaponBody");
            Shoot(mai, "red-at-cap").ClickText("Đột phá").WaitForText("ĐỘT PHÁ THÀNH CÔNG!");
            Shoot(mai, "banner-break", 0.2).CloseDetail();
            mai.Do(() => WeaponUi.OpenDetail(13, -1)).WaitFor("PopupWeapon/Frame/WeaponBody");
            Shoot(mai, "top-level").CloseDetail();

            mai.Click(WeaponSteps.Slots[3] + "/TapSlot4").WaitFor("PopupConfirm(Clone)/Content/Buttons/Ok");
            Shoot(mai, "slot4-confirm").Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitUntil(() => WeaponUi.IsOpen(3));
            Shoot(mai, "tab-slot4");

            // Language and size are in the name so that the theory's cases don't overwrite each
            // other's pictures.
            Player Shoot(Player player, string name, double wait = 0.8) =>
                player.Wait(wait).Photograph($"weapons/looks/{name}-{language}-{width}x{height}");
        });
}
