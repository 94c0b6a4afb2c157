/*
 * Checks the way from a stick angle or a keyboard key to a game input. The first two tests call
 * GameInput directly; the last works the HotKeyPanel as a player would and compares the label on
 * screen with the stored setting.
 */
namespace Zelk.Client.Tests;

public class KeyTests
{
    /// <summary>
    /// Sectors are uneven: key 0 runs from 336 through 0 to 25, key 1 only to 45. Angles are not
    /// wrapped, as 400 gives 0 where 40 would give 1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 25, 25.5f, 45, 46, 90, 180, 270, 335, 336, 400 }, new[] { 0, 0, 1, 1, 2, 3, 6, 9, 11, 0, 0 })]
    [InlineData(0, new[] { 45f, 46, 125, 126, 270, 300, 316 }, new[] { 0, 3, 3, 6, 9, 9, 0 })]
    public Task An_angle_gives_one_of_twelve_keys_or_of_four_with_the_dpad(int control, float[] degrees, int[] keys) => Journey.Inside(_ =>
    {
        UserModel.getInstance().mSetting.useJoyStick = control;

        Assert.Equal(keys, degrees.Select(degree => GameInput.inputFromAngle(0, degree)));
    });

    /// <summary>
    /// Order counts too: in ClientMove.MapDir, key 1 (right, up) pairs with key 7 (left, down).
    /// </summary>
    [Fact]
    public void A_reversed_key_steps_the_opposite_way()
    {
        foreach (var (key, steps) in GameInput.mapDirection)
        {
            var reversed = GameInput.mapDirection[GameInput.getKeyMoonWalk(key)];
            Assert.Equal(steps.Select(step => (-step.x, -step.y)), reversed.Select(step => (step.x, step.y)));
        }
    }

    [Fact]
    public Task The_panel_binds_one_key_ignores_the_mouse_and_brings_the_defaults_back() => NetRig.AtLogin(rig =>
    {
        // An unreadable stored name must fall back to the default arrow.
        Settings.SetString("HotKey#Up", "no such key");
        HotKeyPanel.Build(Util.CanvasPanel);
        var player = rig.Player.Frames(2);
        Assert.Equal("↑", player.Text("Up/Change"));

        player.Click("SkillHero/Change").Wait(0.6).LongPress("DetectKeyboadInput/Content", 0.2).Photograph("keys/capture");
        // E is taken first, so F must not replace it.
        player.Press(Key.E).Press(Key.F).WaitUntilGone("DetectKeyboadInput");
        Assert.Equal(("E", "E"), (player.Text("SkillHero/Change"), Settings.GetString("HotKey#SkillHero")));

        player.Click("PutBomb/Change").Click("Cancel").Press(Key.G).WaitUntilGone("DetectKeyboadInput").Photograph("keys/panel");
        Assert.Equal(Key.Space, HotKey.key.getKeyCode(HotKeyEnum.PutBomb));

        player.Click("ButtonDefault");
        Assert.Equal(("Q", "Q"), (player.Text("SkillHero/Change"), Settings.GetString("HotKey#SkillHero")));
    });
}
