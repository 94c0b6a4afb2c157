/*
 * Walks one player through the activity cards and photographs the scene and the popups behind
 * them, once for each language and window that LobbyLooks.Windows supplies. The client is switched
 * to the case's language before the activities open. From then on the steps form one road: a popup
 * is opened, awaited, photographed and closed before the next card is pressed, since a popup left
 * open would end up in the following picture.
 */
using Zelk.LocalServer;
using Vector2 = System.Numerics.Vector2;

namespace Zelk.Journeys;

/// <summary>The activities scene and every popup of it, in every language and window shape.</summary>
public class ActivityPictures
{
    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_activities_and_their_popups_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var code = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Language) = (12, code)).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });

        mai.OpenActivities();
        // The two sides are compared as booleans, so the case fails both when Vietnamese lacks the
        // Tranhcup title on Item4 and when English or Chinese shows it there.
        Assert.Equal(language == Language.Vietnamese, mai.FirstPageText("Item4/Title") == Terms.Get("Tranhcup"));
        Shoot("scene").Click("Item1/Join").WaitFor(ActivitySteps.Gate(0));
        Shoot("hunting").Click("EnemyPanel/ItemAvaMonster(Clone)/Portrait/Frame").WaitFor("PopupSysTable");
        Shoot("elements").Click("PopupSysTable(Clone)/Content/Close").WaitUntilGone("PopupSysTable")
            .Click("PopupHunting(Clone)/Content/Close").WaitUntilGone("PopupHunting");
        mai.Click("Item3/Join").WaitFor(ActivitySteps.Gate(0));
        Shoot("material").Click(ActivitySteps.Gate(0) + "/Toxic/Info").WaitFor("ToolTipInfoSkill");
        Shoot("poison").ClickAt(new Vector2(4, 4)).WaitUntilGone("ToolTipInfoSkill")
            .Click("PopupMaterialAction(Clone)/Content/Close").WaitUntilGone("PopupMaterialAction");
        mai.Click("Item2/Join").WaitFor("Buttons/Attack");
        Shoot("world-boss").Click("Buttons/Reward").WaitFor("Tiers/Viewport/Content/item_0");
        Shoot("world-boss-rewards").Click("PopupRewardWorldBoss/Content/Close").WaitUntilGone("Tiers")
            .Click("PopupWorldBoss(Clone)/Content/Close").WaitUntilGone("PopupWorldBoss");
        mai.Click("Item1/Info").WaitFor("ToolTipInfoSkill");
        Shoot("card-info").ClickAt(new Vector2(4, 4)).WaitUntilGone("ToolTipInfoSkill");

        mai.Do(PopupGiftRank.showYourSelf).WaitFor("Ranks/Viewport/Content/item_0");
        Shoot("rewards-by-rank").Click("PopupGiftRank(Clone)/Content/Close").WaitUntilGone("PopupGiftRank");
        mai.Do(() => PopupGiftWarClan.ShowYourSefl(PopupGiftWarClan.TYPE_VIEW, -1)).WaitFor("Bonuses/Empty");
        Shoot("clan-bonuses");

        // Hands the player back, so that the next press can follow the picture in the same chain.
        // Language and size go into the name to keep the pictures of the cases apart.
        Player Shoot(string name) => mai.Wait(1.2).Photograph($"activities/{name}-{language}-{width}x{height}");
    });
}
