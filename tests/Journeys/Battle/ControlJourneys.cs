/*
 * Drives the battle controls as a player would, by mouse, key and touch button, and judges them by
 * what the server received. Each journey enters a quiet battle, acts, then reads the player's
 * position, bombs laid or acknowledged inputs from the server. Settings changed on the way are
 * checked in the battle itself, in one case after a restart of the client.
 */
namespace Zelk.Journeys;

public class ControlJourneys
{
    /// <summary>
    /// The point is where the mouse goes down, and the last number is how far it is then pulled to
    /// the right. The Dpad needs no pull, as the press itself steers.
    /// </summary>
    [Theory]
    [InlineData("Joystick", 420, 300, 60)]
    [InlineData("Joystick2", 420, 300, 60)]
    [InlineData("Joystick3", 178, 151, 60)]
    [InlineData("Dpad", 244, 151, 0)]
    public Task Each_control_steers_with_the_mouse_and_stops_on_release(string choice, int x, int y, int drag) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle();
        mai.Click("ButtonSetting").Click($"PanelControl/{choice}").Photograph($"battle/settings-{choice}");
        mai.Click("PopupSetting/Close").WaitUntilGone("PopupSetting");
        var (start, thumb) = (mai.ServerPosition(), new Vector2(x + drag, y));

        // At rest, the control leaves the first inner column free: a corner start puts a player there.
        var ring = choice switch
        {
            "Joystick2" => "PanelController/TouchPad/Circle",
            "Dpad" => "Control-Dpad/ArrowRight",
            _ => "Control-Joystick/Joystick/Base",
        };
        var firstColumn = mai.Read(() => Camera.Main!.WorldToScreen(new Vector2(0.275f, 0)).X);
        Assert.InRange(mai.Find(ring).ScreenRect().Right, 0, firstColumn);

        mai.PressAt(new Vector2(x, y)).MoveTo(thumb).Wait(0.15).Photograph($"battle/control-{choice}").ReleaseAt(thumb).Wait(0.2);
        var (stop, inputs) = (mai.ServerPosition(), mai.OnServer(me => me.Acknowledged));
        // The player must have moved, but only a little, and below not at all up or down, since
        // the pull is level.
        Assert.InRange(stop.X - start.X, 0.1f, 0.55f);
        Assert.Equal(start.Y, stop.Y, 0.001f);

        mai.Wait(0.5);
        // No further input may reach the server once the mouse is released, not even one for
        // standing still.
        Assert.Equal(inputs, mai.OnServer(me => me.Acknowledged));
    });

    [Fact]
    public Task A_rebound_key_and_a_moved_bomb_button_survive_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Do(() => HotKeyPanel.Build(Util.CanvasPopupPanel));
        mai.Click("PutBomb/Change").Wait(0.6).Press(Key.B).WaitUntilGone("DetectKeyboadInput").EnterQuietBattle();
        // Taken before the button is moved, as the base for the check after the restart. Despite
        // its name, JumpButton lays bombs.
        var home = mai.Aim("JumpButton");

        // Moves the button up by 240 and shrinks it by one step, to a scale of 0.9.
        mai.Click("ButtonSetting").Click("ButtonHud").Drag("Part_bomb", new Vector2(0, 240)).Click("Btn_btn_minus");
        mai.Photograph("battle/hud-editor").ClickText("Xong").WaitUntilGone("PopupSetting");
        mai.Click("ButtonSetting").Click("ButtonPlay").Click("Accept").WaitForCurtain(Road.Lobby);
        mai.Restart().EnterLobby().EnterQuietBattle();

        Assert.Equal(home.Y + 240, mai.Aim("JumpButton").Y, 0.2f);
        Assert.Equal(0.9f, mai.Find("JumpButton").LocalScale.X);
        // The old key must be dead, not merely joined by the new one.
        Assert.Equal(0, mai.Press(Key.Space).Wait(0.2).OnServer(me => me.BombsLaid));
        Assert.Equal(1, mai.Press(Key.B).Wait(0.2).OnServer(me => me.BombsLaid));
        // The count is a running total: one bomb from the key and one from the moved button.
        Assert.Equal(2, mai.Wait(3.5).Click("JumpButton").Wait(0.2).OnServer(me => me.BombsLaid));
    });

    [Fact]
    public Task No_battle_key_is_sent_while_typing_in_the_chat() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().Click("ButtonChatText");

        foreach (var key in (Key[])[Key.RightArrow, Key.DownArrow, Key.Space, Key.Q, Key.W, Key.R])
            mai.Hold(key, 0.2);
        // Zero covers the whole battle so far, so none of the six keys got through.
        Assert.Equal(0, mai.OnServer(me => me.Acknowledged));

        // The second click leaves the chat. The same kind of key press now reaches the server,
        // which shows that the zero above was due to typing.
        mai.Click("ButtonChatText").Hold(Key.RightArrow, 0.2);
        Assert.NotEqual(0, mai.OnServer(me => me.Acknowledged));
    });
}
