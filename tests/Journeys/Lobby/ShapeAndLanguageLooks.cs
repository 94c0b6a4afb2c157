/*
 * Photographs a new player's way from the login through profile, settings, avatars, keys, tiers
 * and battle to the victory, once for each row of Screens. The row's language and size go into the
 * picture names, so runs do not overwrite each other. The steps share one client, and a popup has
 * to be gone before the next one is opened.
 */
namespace Zelk.Journeys;

/// <summary>The road of a new player photographed in each language, on screens of three shapes.</summary>
public class ShapeAndLanguageLooks
{
    public static TheoryData<Language, int, int> Screens => new()
    {
        { Language.Vietnamese, 1136, 640 }, { Language.English, 1136, 640 }, { Language.Chinese, 1136, 640 },
        { Language.Vietnamese, 1024, 768 }, { Language.English, 1024, 768 }, { Language.Chinese, 1024, 768 },
        { Language.Vietnamese, 1493, 640 }, { Language.English, 1493, 640 }, { Language.Chinese, 1493, 640 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public Task The_login_profile_settings_tiers_battle_and_result_fit_every_shape_and_language(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var shot = $"{language}-{width}x{height}";
            var mai = world.Launch("mai");
            mai.Account = world.Controls.CreatePlayer("mai");
            mai.SkipIntro().Resize(width, height).Do(() => Terms.Language = language).Wait(0.3).Photograph($"shapes/login-{shot}");

            // The language is set again in the lobby, so the later pictures do not depend on the
            // choice surviving the login.
            mai.EnterLobby().Do(() => Terms.Language = language).Wait(0.3);
            mai.Click("BgrName").WaitFor("HistoryPlayer").Wait(1).Photograph($"shapes/profile-{shot}");
            mai.Click("TabSetting").Wait(0.6).Photograph($"shapes/settings-{shot}");
            mai.Click("TabAvatar").WaitFor("Pictures/Viewport/Content/item_0").Wait(0.6).Photograph($"shapes/pictures-{shot}");
            mai.Click("TabHotKey").Wait(0.6).Photograph($"shapes/keys-{shot}");
            mai.Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer");

            mai.Click("IconTrophy").WaitFor("Groups/Viewport/Content/item_0").Wait(0.6);
            // The tip opens over the tier popup, so the two are closed in reverse order.
            mai.Click("Groups/Viewport/Content/item_1/Card").WaitFor("TipRankDetail").Wait(0.3).Photograph($"shapes/tiers-{shot}");
            mai.Click("TipRankDetail(Clone)/Content/Close").WaitUntilGone("TipRankDetail");
            mai.Click("PopupRankDetail(Clone)/Content/Close").WaitUntilGone("PopupRankDetail");

            mai.EnterQuietBattle().Wait(0.5).Photograph($"shapes/battle-{shot}");
            // The battle is won on demand, and four seconds let the result settle before the
            // picture.
            mai.Win().Wait(4).Photograph($"shapes/battle-won-{shot}");
        });
}
