/*
 * Checks how raw device events become the state that Input reports frame by frame, for keys,
 * pointers and on-screen controls. Events go to Devices between frames and take effect when the
 * game steps, so the tests check what Input says after each step.
 */
namespace Zelk.Engine.Tests;

public class InputTests : UiTest
{
    [Fact]
    public void Presses_reported_within_one_frame_each_last_a_frame_and_keep_their_order()
    {
        for (var i = 0; i < 2; i++)
        {
            Devices.PressKey(Key.Space);
            Devices.ReleaseKey(Key.Space);
        }

        // The query is lazy: the game is stepped as the assertion below reads the frames, one step
        // for each. Both pairs of events are queued before the first step and spread over four
        // frames, and the fifth shows nothing left.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            Game.Step();
            return (Input.Pressed(Key.Space), Input.Held(Key.Space), Input.Released(Key.Space));
        });

        Assert.Equal([(true, true, false), (false, false, true), (true, true, false), (false, false, true), default], frames);
    }

    [Fact]
    public void A_repeating_key_is_pressed_once_and_losing_the_window_lets_go_without_a_click()
    {
        var clicks = 0;
        Plate(0, 0, 100, 100).Add<Button>().Clicked.Add(() => clicks++);
        Devices.PressKey(Key.W);
        Devices.PressPointer(new(50, 50));
        Game.Step();
        Assert.Equal(Pointer.Mouse, Assert.Single(Input.Touches).Id);

        // A second press without a release is what a repeating key sends. Letting go of everything
        // then clears the pointer held over the button without counting as a click.
        Devices.PressKey(Key.W);
        Devices.ReleaseAll();
        Game.Step();

        Assert.False(Input.Pressed(Key.W) || Input.Held(Key.W) || Input.Held(Key.MouseLeft));
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(true, 0, 0.5f)]
    [InlineData(false, 0.8f, 0.6f)]
    public void One_finger_steers_the_joystick_while_another_presses_a_button(bool snaps, float x, float y)
    {
        var zone = Plate(0, 0, 400, 400);
        var stick = Box(80, 80, 40, 40, zone);
        var ring = Box(50, 50, 100, 100, zone);
        zone.Add<Joystick>(joy => (joy.Base, joy.Stick, joy.Range, joy.SnapsToFinger) = (ring, stick, 40, snaps));
        Plate(900, 0, 100, 100).Add<ScreenButton>().ButtonName = "PutBomb";

        // A snapping base moves to the first touch at (180, 140), so the move up by 20 gives 20 /
        // 40 = 0.5. A fixed base stays centred on (100, 100); the offset (80, 60) is 100 long,
        // beyond the range of 40, and is cut to length 1: (0.8, 0.6).
        Devices.PressPointer(new(180, 140), pointer: 0);
        Devices.MovePointer(new(180, 160), pointer: 0);
        Devices.PressPointer(new(950, 50), pointer: 1);
        Settle();
        Assert.Equal(x, Input.Axis("Horizontal"), 0.001f);
        Assert.Equal(y, Input.Axis("Vertical"), 0.001f);
        Assert.True(Input.Pressed("PutBomb"));

        // Hiding the zone under a finger must put the stick back and zero the axes, while the
        // other finger goes on holding its button.
        zone.Active = false;
        Game.Step();
        Assert.Equal((0, new Vector2(100, 100)), (Input.Axis("Vertical"), stick.AnchoredPosition));
        Assert.True(Input.Held("PutBomb") && !Input.Pressed("PutBomb"));
    }
}
