using Port.Battle;
using Zelk.Protocol;

// Reads the own player's keys, sticks and pad, and hands them to the scene as input keys.
public partial class PlayerController
{
    /// <summary>A stick whose squared lean is no more than this is at rest.</summary>
    const float DeadZone = 0.2f;

    static readonly (HotKeyEnum Action, string PadAxis, int Lean, Key Arrow)[] DirectionKeys =
    [
        (HotKeyEnum.Up, "Xbox360ControllerDPadY", 1, Key.UpArrow),
        (HotKeyEnum.Down, "Xbox360ControllerDPadY", -1, Key.DownArrow),
        (HotKeyEnum.Right, "Xbox360ControllerDPadX", 1, Key.RightArrow),
        (HotKeyEnum.Left, "Xbox360ControllerDPadX", -1, Key.LeftArrow),
    ];

    /// <summary>The way that the held direction key points.</summary>
    public Vector2 nextPos;

    bool IsMuddled => hasEffect(PlayerStatus.CHAOTIC);

    /// <summary>The direction from one point to another, in degrees counter-clockwise from the right.</summary>
    public static float getAngle(Vector2 from, Vector2 to) =>
        Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)), 360);

    public void processKeyInput()
    {
        if (mGame is not { startGame: true } scene || !isMe() || isDeath || !mJump.isDone)
            return;

        if (scene.IsChatting)
        {
            StandStill();
            return;
        }

        ReadActions(scene);
        if (lockMove)
            return;

        var held = HeldDirection();
        var stick = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (JumpLand.Hold(moving: held != Key.None || stick != Vector2.Zero || scene.mInstance.mAngleDegree != PanelController.ANGLE_NONE))
            arrow?.Active = false;
        else if (held != Key.None)
            processKey(held);
        else
            ReadSticks(scene, stick);
    }

    /// <summary>Steers by an arrow key; any other key stands still.</summary>
    public void processKey(Key keyCode)
    {
        var (key, way) = keyCode switch
        {
            Key.UpArrow => (InputKey.Up, Vector2.UnitY),
            Key.DownArrow => (InputKey.Down, -Vector2.UnitY),
            Key.RightArrow => (InputKey.Right, Vector2.UnitX),
            Key.LeftArrow => (InputKey.Left, -Vector2.UnitX),
            _ => (GameInput.NONE, Vector2.Zero),
        };
        nextPos = IsMuddled ? -way : way;
        if (key == GameInput.NONE)
            animationPlayer(Node.Position);
        else
            Steer(key);

        runAnimationStand();
    }

    /// <summary>A figure that has not moved for a moment stands, or runs on the spot toward the key that is held.</summary>
    public void runAnimationStand()
    {
        tmpResetAnimation += Time.Delta;
        if (tmpResetAnimation > IdleAfter)
            animationPlayer(Node.Position + nextPos);
    }

    static bool Pressed(HotKeyEnum action) => Input.Pressed(HotKey.key.getKeyCode(action));

    static Key HeldDirection()
    {
        foreach (var (action, padAxis, lean, arrowKey) in DirectionKeys)
        {
            if (Input.Held(HotKey.key.getKeyCode(action)) || Input.Axis(padAxis) == lean)
                return arrowKey;
        }

        return Key.None;
    }

    void ReadActions(GameScene scene)
    {
        if (Pressed(HotKeyEnum.PutBomb) || Input.Pressed("PutBomb"))
            scene.addInputKey(InputKey.PutBomb, 0);
        if (Pressed(HotKeyEnum.SkillHero))
            scene.useItem(1);
        if (Pressed(HotKeyEnum.SkillPet))
            scene.useItem(2);
        if (Pressed(HotKeyEnum.Revival) && hasEffect(PlayerStatus.STATUS_BURNING))
            scene.useItem(3);
    }

    void ReadSticks(GameScene scene, Vector2 onScreen)
    {
        var (pad, controller) = (scene.mInstance, new Vector2(Input.Axis("Xbox360JoystickX"), -Input.Axis("Xbox360JoystickY")));
        if (onScreen == Vector2.Zero && controller != Vector2.Zero)
            SteerByAngle(getAngle(Vector2.Zero, controller));
        else if (scene.mJoystick.IsHeld && onScreen.LengthSquared() > DeadZone)
            SteerByAngle(getAngle(Vector2.Zero, onScreen));
        else if (pad.mAngleDegree != PanelController.ANGLE_NONE)
            SteerByAngle(pad.mAngleDegree, float.RadiansToDegrees(pad.mAngleRadArrow));
        else
            StandStill();
    }

    void SteerByAngle(float degrees, float? arrowDegrees = null)
    {
        arrow?.Active = true;
        arrow?.Rotation = arrowDegrees ?? degrees;
        var key = Steer(GameInput.inputFromAngle(currentDirect, degrees));
        if (!IsIdle)
            return;

        tmpResetAnimation = 0;
        animationPlayer(key);
    }

    /// <summary>Hands a direction key to the scene, reversed under chaos, and gives the key that went.</summary>
    int Steer(int key)
    {
        if (IsMuddled)
            key = GameInput.getKeyMoonWalk(key);

        mGame?.addInputKey(key, 0);
        return key;
    }

    void StandStill()
    {
        arrow?.Active = false;
        animationPlayer(Node.Position);
    }
}
