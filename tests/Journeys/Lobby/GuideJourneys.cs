using Zelk.LocalServer;
using static GuideManager;

namespace Zelk.Journeys;

/// <summary>The first-time guides, each followed to its end on a new account by pressing only what it points at.</summary>
public sealed class GuideJourneys
{
    [Theory]
    [InlineData(Language.Vietnamese, 1136)]
    [InlineData(Language.English, 854)]
    [InlineData(Language.Chinese, 1494)]
    public Task A_newcomer_is_led_from_the_chest_to_a_worn_pet_and_into_the_first_gate_and_then_left_alone(Language language, int width) =>
        Journey.Run(world =>
    {
        world.Controls.AmendWeb("submitting", answer => answer["on"] = true);
        var mai = world.StartAsGuest(before: player => player.Resize(width, 640).Do(() => Terms.Language = language)).WaitForCurtain(Road.Lobby);
        var shot = $"{language}-{width}".ToLowerInvariant();
        var id = mai.Read(() => UserModel.getInstance().userId);
        mai.Account = new TestPlayer(id, "", "", "");
        Assert.False(mai.Sees("InformText") || mai.Sees("InformImage"));

        mai.FollowChestGuide(step => mai.Photograph($"guides/chest-{step}-{shot}"));
        Assert.True(mai.IsDone(GUIDE_OPEN_CHEST));
        Assert.True(world.Controls.Player(id).Pets.ContainsKey(2));

        // The pet guide takes over as the chest popup closes, and the adventure guide as the equipment screen does.
        mai.FollowPetGuide(step => mai.Photograph($"guides/pet-{step}-{shot}"));
        Assert.Equal(2, world.Controls.Player(id).Worn[Slot.Pet]);
        Assert.True(mai.IsDone(GUIDE_EQUIP_PET));
        Assert.Equal(2, mai.Worn()[PlayerAvatar.PET]);

        world.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });
        mai.FollowExploreGuide(step => mai.Photograph($"guides/explore-{step}-{shot}"));
        Assert.True(mai.IsDone(GUIDE_THAM_HIEM));
        Assert.False(mai.Sees(GuideSteps.Overlay));

        // With every guide done, the gates, the maps and the lobby show no overlay any more.
        mai.ClearMonsters().BackToRoom().OpenGates(0).Wait(0.5);
        Assert.False(mai.Sees(GuideSteps.Overlay));
        mai.Click("PopupGateBoss(Clone)/Content/Close").Wait(0.7).Click("Header/Back").WaitForCurtain(Road.Lobby).Wait(0.5);
        Assert.False(mai.Sees(GuideSteps.Overlay));
        Assert.Single(world.Controls.Player(id).BossStars);

        // The next login knows the player by the hero, and lets the notices through again.
        mai.Restart().EnterLobbyAsGuest().Wait(0.5);
        Assert.True(mai.IsDone(GUIDE_ALL_DONE));
        Assert.False(mai.Sees(GuideSteps.Overlay));
    });

    [Fact]
    public Task The_battle_controls_guide_that_no_screen_starts_finds_every_control_it_points_at() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Do(() => Settings.SetInt($"{UserModel.getInstance().userId}_{GUIDE_ALL_DONE}", 0)).EnterQuietBattle();

        // The battle reports its start to the guides, and the chest guide, whose turn it is, has nothing to show there.
        Assert.False(mai.Sees(GuideSteps.Overlay));
        Assert.False(mai.IsDone(GUIDE_ALL_DONE));

        mai.Do(() => GuideManager.getInstance().guideDieuKhien("JoyStick")).WaitFor(GuideSteps.Copy + "Control-Joystick").Wait(0.3);
        mai.Photograph("guides/controls-stick").PressDim();

        mai.Do(() => GuideManager.getInstance().guideDieuKhien("OtherSetting")).PressCopy("ButtonSetting", player => player.Photograph("guides/controls-settings"));
        mai.WaitFor("PopupSetting").Wait(0.6).Do(() => GuideManager.getInstance().guideDieuKhien("PopupSetting"));
        mai.WaitFor(GuideSteps.Copy + "PanelControl").Wait(0.3).Photograph("guides/controls-choice");
        mai.PressDim().Click("PopupSetting/Close").WaitUntilGone("PopupSetting");

        mai.Do(() => GuideManager.getInstance().guideDieuKhien("ButtonBom")).WaitFor(GuideSteps.Copy + "JumpButton").Wait(0.3);
        mai.Photograph("guides/controls-bomb").PressDim();
        Assert.True(mai.IsDone(GUIDE_DIEUKHIEN));
        Assert.False(mai.IsDone(GUIDE_ALL_DONE));
    });
}
