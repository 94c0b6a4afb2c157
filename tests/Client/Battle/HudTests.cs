/*
 * Drives the on-screen joystick, its stored layout and the layout editor with simulated touches.
 * WithPad lays out the controls of a GameScene at the login screen and hands the test a player and
 * the PanelController. Most tests press at Thumb, then read the pad's angle and the positions of
 * its knob and ring. HudLayout keeps its changes in the HudLayout2 setting, which two tests read
 * back.
 */
using Port.UI;

namespace Zelk.Client.Tests;

public class HudTests
{
    static readonly Vector2 Thumb = new(155, 155);

    /// <summary>
    /// The knob's reach grows with the scale: 54.6 * 1.5 = 81.9. In follow mode the knob goes the
    /// full 100 with the finger and the ring is drawn after it.
    /// </summary>
    [Theory]
    [InlineData(ControllerMode.FIXED_MODE, 1, 54.6f, 0)]
    [InlineData(ControllerMode.FIXED_MODE, 1.5f, 81.9f, 0)]
    [InlineData(ControllerMode.DYNAMIC_MODE, 1.5f, 81.9f, 0)]
    [InlineData(ControllerMode.FOLLOW_FINGER_MODE, 1, 100, 20.73f)]
    public Task The_knob_stays_within_the_ring_or_pulls_it_along(ControllerMode mode, float scale, float knob, float ring) => WithPad((player, pad) =>
    {
        pad.SetMode(mode);
        pad.HudHome(0, 0, scale);
        var rest = pad.mTransformKnob.LocalPosition;

        player.PressAt(Thumb).MoveTo(Thumb + new Vector2(30, 0));
        Assert.Equal((0, 30), (pad.mAngleDegree, pad.mTransformKnob.LocalPosition.X - rest.X));

        player.MoveTo(Thumb + new Vector2(70, 0));
        // A reach of 81.9 or more is not tested by a finger at 70, so it must go on to 100.
        if (knob > 70)
            player.MoveTo(Thumb + new Vector2(100, 0));
        Assert.Equal(knob, pad.mTransformKnob.LocalPosition.X - rest.X, 0.01f);
        Assert.Equal(ring, pad.mTransformCircle.LocalPosition.X - rest.X, 0.01f);

        var held = pad.mTransformKnob.LocalPosition;
        // A new home given while the finger is down leaves the knob alone; it shows only after
        // release, 20 further right.
        pad.HudHome(20, 0, scale);
        Assert.Equal(held, pad.mTransformKnob.LocalPosition);

        player.ReleaseAt(Thumb);
        Assert.Equal((-1000, rest + new Vector2(20, 0)), (pad.mAngleDegree, pad.mTransformKnob.LocalPosition));
    });

    /// <summary>
    /// The ranges centre on the direction of the drag, not on the finger's bearing from Thumb. The
    /// first case ends at (100, 150), a bearing of 56 degrees, which lies outside 60 to 120.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 1, 60, 120)]
    [InlineData(10, -100, -1, 0, 150, 210)]
    [InlineData(-100, 10, 1, 0, -30, 30)]
    public Task A_knob_on_the_ring_comes_round_to_where_the_finger_goes(int x, int y, int dx, int dy, int least, int most) => WithPad((player, pad) =>
    {
        var point = Thumb + new Vector2(x, y);
        player.PressAt(Thumb).MoveTo(point);
        for (var step = 0; step < 28; step++)
            player.MoveTo(point += new Vector2(dx, dy) * 5);

        // Brings angles just below 360 under zero, so 350 becomes -10 and the range -30 to 30 can
        // be tested in one piece.
        Assert.InRange((pad.mAngleDegree + 30) % 360 - 30, least, most);
    });

    [Fact]
    public Task The_arrow_turns_the_short_way_and_the_pads_buttons_give_their_angles() => WithPad((player, pad) =>
    {
        // In radians, 3 and -3 lie only about 0.28 apart across pi, and pi is the middle of that
        // arc. Turning the long way would pass through 0 instead.
        pad.SetAngleResult(3);
        pad.SetAngleResult(-3);
        player.Frames(1);
        Assert.Equal(MathF.PI, pad.mAngleRadArrow, 0.001f);

        pad.SetMode(ControllerMode.DPAD_MODE);
        player.PressAt(player.Aim("DPad/ArrowDown"));
        Assert.Equal(270, pad.mAngleDegree);
        player.ReleaseAt(Thumb);
        Assert.Equal(-1000, pad.mAngleDegree);
    });

    [Fact]
    public Task The_stored_layout_skips_what_it_cannot_read_and_keeps_only_changes() => Journey.Inside(_ =>
    {
        // Only stick survives, its scale cut from 2 to 1.6: pet lacks a number, foo is no known
        // part, and bomb and hero hold values that are not usable numbers.
        Settings.SetString("HudLayout2", "stick:10,20,2;pet:1,2;foo:1,1,1;bomb:a,0,1;hero:NaN,0,1");
        Assert.Equal(KeyValuePair.Create("stick", new HudTune(new Vector2(10, 20), 1.6f)), Assert.Single(HudLayout.Load()));

        HudLayout.SetTune("stick", 12.34f, -5.06f, 1.234f);
        // These round to 0, 0 and 1, which is no change, so bomb is left out of the saved text.
        HudLayout.SetTune("bomb", 0.04f, -0.04f, 1.0005f);
        HudLayout.Save();
        Assert.Equal("stick:12.3,-5.1,1.23", Settings.GetString("HudLayout2"));
    });

    [Fact]
    public Task The_editor_keeps_controls_on_the_screen_and_moves_the_live_hud() => WithPad((player, pad) =>
    {
        HudEditor.Open();
        HudEditor.Open();
        player.Frames(1).Photograph("hud/editor");
        Assert.Single(player.All("HudEditor"));

        player.Drag("Part_stick", new Vector2(600, 0)).Drag("Part_pet", new Vector2(0, 450)).Drag("Part_bomb", new Vector2(-300, 20));
        // The buttons act on the part dragged last, the bomb, and seven presses end at the 1.6
        // limit.
        for (var press = 0; press < 7; press++)
            player.Click("Btn_btn_plus");
        Assert.Equal("Đặt bom: cỡ 160%", player.Text("Bar/Title"));
        Assert.Equal(580, Place("PanelController/TouchPad/Knob").Center.X, 0.1f);
        Assert.Equal(640 - 60 - 54, Place("Slot3").Center.Y, 0.1f);
        Assert.Equal(142 * 1.6f, Place("Control-Bomb/JumpButton").Size.X, 0.1f);
        Assert.Equal(Place("Control-Bomb/JumpButton"), Place("SlotRevival"));

        player.ClickText("Mặc định").ClickText("Xong").WaitUntilGone("HudEditor").Resize(1500, 640);
        // The default "unsaved" tells a layout stored as empty from one never stored.
        Assert.Equal("", Settings.GetString("HudLayout2", "unsaved"));
        Assert.Equal(155, Place("PanelController/TouchPad/Knob").Center.X, 0.1f);
        // After the resize the stick keeps its distance from the left edge and the slot its
        // distance from the right.
        Assert.Equal(1500 - 190, Place("Slot3").Center.X, 0.1f);

        Rect Place(string path) => pad.Node.Parent!.Require(path).ScreenRect();
    });

    static Task WithPad(Action<Player, PanelController> test) => NetRig.AtLogin(rig =>
    {
        rig.User.mSetting.useJoyStick = UserSettingModel.CONTROL_JOYSTICK_FIX_NEW;
        var scene = new Node("Script").Hidden().Add<GameScene>();
        scene.LayOutControls(Util.CanvasPopupPanel);
        (scene.mInstance.Node.Active, scene.mJoystick.Node.Active) = (true, false);
        HudLayout.Apply(scene.mJoystick);
        test(rig.Player.Frames(2), scene.mInstance);
    });
}
