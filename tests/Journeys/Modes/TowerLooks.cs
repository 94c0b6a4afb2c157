/*
 * Walks through the tower's screens once for each language and size that
 * ShapeAndLanguageLooks.Screens supplies, and photographs them under a name made from those
 * values. It compares no pictures itself: a run fails when a step or an awaited view does not
 * arrive.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The tower's and the training room's screens in each language and screen shape, to be looked at.</summary>
public class TowerLooks
{
    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task Every_tower_screen_fits(Language language, int width, int height) => Journey.Run(world =>
    {
        var shot = $"tower/looks/{language}-{width}x{height}-";
        var season = TowerSeasons.Of(world.Clock.GetUtcNow());
        // A second ranked player is needed because the board's photograph waits for Row2; the
        // records of 35 and 9 fill two rows.
        world.Controls.CreatePlayer("lan", player => (player.TowerRecord, player.TowerSeason) = (35, season));
        var mai = world.PlayerInLobby("mai", player => (player.TowerRecord, player.TowerSeason) = (9, season));
        mai.Resize(width, height).Do(() => Terms.Language = language).Wait(0.5).Photograph(shot + "lobby");

        mai.EnterTower().Photograph(shot + "picker");
        mai.Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick").Photograph(shot + "room");
        mai.Click("TowerBoard").WaitFor("List/Content/Row2").Wait(0.6).Photograph(shot + "top-board");
        mai.Click("Tabs/Quà mùa").Wait(0.3).Photograph(shot + "top-prizes");
        mai.Click("TowerTop/Frame/Close").WaitUntilGone("TowerTop");
        world.Controls.Script(new BattleScript { OpponentsStandStill = true });
        mai.Click("ButtonStart").WaitForCurtain(BattleRoad.Scene).WaitFor("TowerBanner/Band").Wait(0.5).Photograph(shot + "banner");

        // The first player is in a battle by now, so a new one shows the training room and needs
        // the size and language set again.
        var nam = world.PlayerInLobby("nam").Resize(width, height).Do(() => Terms.Language = language);
        nam.OpenRoom("Training_Btn").WaitFor("TrainCard/Lv4").Wait(0.6).Photograph(shot + "training");
        nam.Click("TrainCard/Mode1").Wait(0.5).Photograph(shot + "training-onehit");
    });
}
