using Port.UI;
using Zelk.Protocol;

// Turns each frame's keys into at most one input, which is both predicted and sent.
public partial class GameScene
{
    public const int INPUT_DATA_SIZE = 10;
    public const int INPUT_DATA_SIZE2 = 13;

    const float JoystickRange = 40;

    /// <summary>The key of this frame, with its operand.</summary>
    public readonly List<int> gameInput = [];

    public bool hasPutBomb;

    /// <summary>The player is typing. A scene without a server has no chat.</summary>
    public bool IsChatting => panelChat != null && panelChat.isChat();

    /// <summary>Play has begun, and the own player is free to act.</summary>
    protected bool TakesKeys => startGame && OwnView is { mJump.isDone: true, lockMove: false, isDeath: false } && !IsChatting;

    // Without a server nothing is ever acknowledged.
    bool TooManyInputsWait => !isTutorial && User.maxInput != 0 && gamecore.input_seq - gamecore.lastInputSeq() > User.maxInput;

    public static void soundUseItem(int id)
    {
        var sound = id switch
        {
            ItemUseModel.ITEM_TNT => "ThrowBomb",
            ItemUseModel.ITEM_DRILL => "khoangach",
            ItemUseModel.ITEM_POWER_UP => "powerup",
            ItemUseModel.ITEM_CURE => "cure",
            _ => null,
        };
        if (sound != null)
            PlayNow(sound);
    }

    /// <summary>Takes a key for this frame. Skills and items win over a direction, and the first direction over later ones.</summary>
    public virtual void addInputKey(int key, int idEquip)
    {
        if (!TakesKeys)
            return;

        if (key == InputKey.PutBomb && controlBomb.Active)
            hasPutBomb = true;
        else if (key == InputKey.UseEquip)
            SetKeys(key, idEquip);
        else if (key is >= InputKey.UseItem1 and <= InputKey.UseItemRevival || gameInput.Count == 0)
            SetKeys(key);
    }

    /// <summary>A button or its key: 0 the item, 1 the hero's slot, 2 the pet's slot, 3 the revival.</summary>
    public void useItem(int index)
    {
        switch (index)
        {
            case 0:
                addInputKey(InputKey.UseItem1, 0);
                break;
            case 1 or 2 when UsesBattleItems:
                addInputKey(InputKey.UseEquip, lstItemEquip[index].idItem);
                break;
            case 1 or 2:
                addInputKey(index == 1 ? InputKey.UseSkillHero : InputKey.UseSkillPet, 0);
                break;
            case 3:
                Log.Info("revival");
                SetKeys(InputKey.UseItemRevival);
                break;
        }
    }

    public virtual void client_handle_input()
    {
        OwnView?.processKeyInput();
        if (gamecore.server_time <= 0 || gamecore.currentPlayer is not { playerControl: { } view } player || TooManyInputsWait)
            return;

        if (Input.Held(Key.Return) && panelChat is { Node.Active: false })
            showChatText();
        if (gameInput.Count == 0)
            player.currentSpeed = Math.Max(0, player.currentSpeed - player.speedBlink);

        var steered = gameInput.Count > 0 || hasPutBomb;
        if (gamecore.map.Under(player.pos) is { } square)
            MakeInput(player, view, square);

        gameInput.Clear();
        hasPutBomb = false;
        gamecore.client_update_local_position();
        view.movePlayer(new ActPlayerMove { posMove = player.pos, direction = player.direction, isMoving = steered });
    }

    /// <summary>Shows a ghost bomb at once, where the server is about to put the real one.</summary>
    public virtual void addBombPre(int x, int y)
    {
        if (gamecore.currentPlayer is not { } player || !gamecore.map.IsWalkable(x, y) || !player.canPutBomb(x, y))
            return;

        var bomb = new Bomb { pos = MapData.getUnit(x, y) };
        bomb.length = bomb.lengUp = bomb.lengRight = bomb.lengDown = bomb.lengLeft = player.bombLength;
        if (ShowBomb(bomb, player.mAvatar.getAvatarId(PlayerAvatar.BOMB_IMAGE)) is not { } ghost)
            return;

        player.lstBoomPre.Add(ghost);
        processRada();
    }

    /// <summary>Shows the movement control that the player has chosen.</summary>
    public void setControl()
    {
        var control = User.mSetting.useJoyStick;
        var usesPad = control == UserSettingModel.CONTROL_JOYSTICK_FIX_NEW;
        var usesArrows = control == UserSettingModel.CONTROL_DPAD;
        mJoystick.Node.Active = !usesPad;
        mInstance.Node.Active = usesPad;
        dPad.Active = usesArrows;
        if (usesPad)
            mInstance.SetMode(ControllerMode.FIXED_MODE);

        // The arrows are only a picture over an invisible stick.
        mJoystick.Base.Require<Image>().Color = mJoystick.Stick.Require<Image>().Color = Color.White.WithAlpha(usesArrows ? 0 : 1);
        mJoystick.SnapsToFinger = control == UserSettingModel.CONTROL_JOYSTICK_MOVE;
        if (usesArrows || mJoystick.SnapsToFinger)
            mJoystick.Range = JoystickRange;

        HudLayout.Apply(mJoystick);
    }

    protected void SetKeys(params ReadOnlySpan<int> keys)
    {
        gameInput.Clear();
        gameInput.AddRange(keys);
    }

    /// <summary>Gathers speed up to the player's own; a belt then adds to it or takes from it.</summary>
    static int StepSpeed(Player player, Square square, int key)
    {
        var along = square.isConveyor() ? square.getSpeedInConveyor(key) : 0;
        return player.currentSpeed = along != 0
            ? player.getSpeedMax() + along * player.speedConveyor
            : Math.Min(player.currentSpeed + player.speedBlink, player.getSpeedMax());
    }

    void MakeInput(Player player, PlayerController view, Square square)
    {
        if (hasPutBomb)
        {
            var keys = BombKeys(view, square);
            if (gameInput is [var key, ..])
                Issue(player, [.. keys, key], StepSpeed(player, square, key), withBomb: true);
            else
                Issue(player, keys, speed: 0, withBomb: true);
        }
        else if (gameInput is [var key, ..])
        {
            Issue(player, [.. gameInput], key == InputKey.UseEquip ? player.currentSpeed : StepSpeed(player, square, key));
        }
        else if (square.isConveyor())
        {
            player.currentSpeed = player.speedConveyor;
            Issue(player, [square.getKeyConveyorGenKey()], player.currentSpeed);
        }
    }

    /// <summary>Lays a bomb, or throws the one that lies on the player's cell.</summary>
    List<int> BombKeys(PlayerController view, Square square)
    {
        if (square.aBomb.Count == 0)
        {
            addBombPre(square.mPos.x, square.mPos.y);
            return [InputKey.PutBomb, square.mPos.x, square.mPos.y];
        }

        return view.currentDirect switch
        {
            ActPlayerMove.Left => [InputKey.ThrowBomb, -1, 0],
            ActPlayerMove.Right => [InputKey.ThrowBomb, 1, 0],
            ActPlayerMove.Down => [InputKey.ThrowBomb, 0, 1],
            _ => [InputKey.ThrowBomb, 0, -1],
        };
    }

    void Issue(Player player, List<int> keys, int speed, bool withBomb = false)
    {
        var input = new GameInput { seq = ++gamecore.input_seq, time = gamecore.client_time, inputKeys = keys, speed = speed };
        player.inputs.Add(input);
        if (isTutorial)
            return;

        var connection = Game.GetInstance().sessionBattle;
        if (withBomb)
            connection.SendClientInput2(input);
        else
            connection.SendClientInput(input);
    }
}
