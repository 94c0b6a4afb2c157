/*
 * Applies each choice as soon as it is clicked and shows the stored state again. The handlers
 * change the user's settings or the sound manager, call updateUI, and where needed tell the
 * running GameScene. OnStart fills the popup and starts ShowSequence; closing runs HideSequence,
 * which leaves the node inactive but alive. Table events hide it at once through ProcessKEvent.
 */
using Port.UI;
using static UserSettingModel;

/// <summary>The battle's settings: the way to steer, sound, names over the players, and leaving. Each choice holds at once.</summary>
public partial class PopupSetting : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupSetting";

    const float KnobTravel = 58;

    public Node objBgr = null!;
    public Node content = null!;
    public Image iconMusicBg = null!;
    public Image iconSoundFx = null!;
    public Image iconJoystick = null!;
    public Image iconJoystick2 = null!;
    public Image iconJoystick3 = null!;
    public Image iconDpad = null!;
    public Node transDisplay = null!;
    public InputField inputMove = null!;

    static UserSettingModel Choices => UserModel.getInstance().mSetting;

    public void show() => StartRoutine(ShowSequence());

    public void btnControlClicked(int value)
    {
        Choices.useJoyStick = value;
        // Comes before the guide branch, because updateUI writes to pictures that go away with the
        // popup there.
        SaveAndShow();
        // During the guide the choice completes a step: popup and guide are removed and the next
        // step, "ButtonBom", starts. The scene still gets its new control afterwards.
        if (Node.FindActive("GameSelectGuide(Clone)") is { } guide)
        {
            Node.Destroy();
            guide.Destroy();
            GuideManager.getInstance().initGuideScene("ButtonBom");
        }

        GameScene.Find()?.setControl();
    }

    public void btnDisplayClicked()
    {
        // Any value other than 1 counts as off and turns to 1.
        Choices.displayNameIngame = Choices.displayNameIngame == 1 ? 0 : 1;
        SaveAndShow();
        GameScene.Find()?.showPlayerName();
    }

    public void btnSound()
    {
        VxSoundManager.getInstance().onOffSFX();
        // The sound manager keeps this state itself, so there is no saveSetting here, just a
        // redraw.
        updateUI();
    }

    public void btnMusic()
    {
        VxSoundManager.getInstance().onOffMusic();
        updateUI();
    }

    /// <summary>
    /// Does not hide the popup itself; that happens when the leave event reaches ProcessKEvent.
    /// </summary>
    public void btnMenuClicked() => Game.GetInstance().sessionBattle.leaveTable();

    public void btnCloseClicked() => StartRoutine(HideSequence());

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId is NetConstants.TABLE_LEAVE or NetConstants.TABLE_END_GAME or NetConstants.TABLE_LEAVE1)
            Node.Active = false;
    }

    public void updateUI()
    {
        iconMusicBg.Sprite = Switch("nen", VxSoundManager.getInstance().MusicOn);
        iconSoundFx.Sprite = Switch("hieu_ung", VxSoundManager.getInstance().EffectsOn);
        transDisplay.LocalPosition = new Vector2(Choices.displayNameIngame == 1 ? KnobTravel : -KnobTravel, 0);

        var control = Choices.useJoyStick;
        // Relies on CONTROL_DPAD being the lowest and CONTROL_JOYSTICK_FIX_OLD the highest of the
        // four values. An unknown value leaves the control icons as they are, with sound and names
        // already refreshed.
        if (control is < CONTROL_DPAD or > CONTROL_JOYSTICK_FIX_OLD)
            return;

        iconJoystick.Sprite = Switch("joy", control == CONTROL_JOYSTICK_MOVE);
        iconJoystick2.Sprite = Switch("joy", control == CONTROL_JOYSTICK_FIX_NEW);
        iconJoystick3.Sprite = Switch("joy", control == CONTROL_JOYSTICK_FIX_OLD);
        iconDpad.Sprite = Switch("dp", control == CONTROL_DPAD);
    }

    protected override void OnStart()
    {
        updateUI();
        inputMove.Text = $"{BoomConfig.DistanceToMove}";
        show();
        HudLayout.AddButton(this);
    }

    /// <summary>
    /// Pictures come in pairs that differ in their ending: "joy" gives joy_on or joy_off.
    /// </summary>
    static Sprite? Switch(string name, bool on) => Util.createSprite($"Images/Setting/{name}_{(on ? "on" : "off")}");

    void SaveAndShow()
    {
        Choices.saveSetting();
        updateUI();
    }

    IEnumerable<Wait> ShowSequence()
    {
        yield return Wait.NextFrame;
        Util.ColorGameObject(objBgr, Color.Black.WithAlpha(0.5f), 0.2f, Ease.BackOut);
        yield return Wait.NextFrame;
        Util.MoveGameObject(content, 0, -19, 0.3f, Ease.BackOut);
        // As long as the slide, so the guide starts when the content has come to rest.
        yield return Wait.Seconds(0.3f);
        GuideManager.getInstance().initGuideScene("PopupSetting");
    }

    IEnumerable<Wait> HideSequence()
    {
        Util.ColorGameObject(objBgr, Color.Black.WithAlpha(0), 0.2f, Ease.BackOut);
        yield return Wait.Seconds(0.1f);
        Util.MoveGameObject(content, 0, -900, 0.3f, Ease.BackIn);
        // Lets the slide finish before the node goes inactive, about 0.4 seconds after the click.
        yield return Wait.Seconds(0.3f);
        Node.Active = false;
    }
}
