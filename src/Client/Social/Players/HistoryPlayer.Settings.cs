using tallomir;
using Port.UI;
using static UserSettingModel;

// The settings: sound, names in battle, the control scheme, language, friend requests and the account.
public partial class HistoryPlayer
{
    const float KnobTravel = 58;

    static readonly (Language Language, string Code)[] Languages = SaveData.Languages;

    public Image iconMusicBg = null!;
    public Image iconSoundFx = null!;
    public Image iconDpad = null!;
    public Image iconJoystick = null!;
    public Image iconJoystick2 = null!;
    public Image iconJoystick3 = null!;
    public Node transDisplay = null!;
    public Node transLanguage = null!;
    public Node m_GoChangePwd = null!;
    public Node m_GoLinkAcc = null!;
    public Node btnUpdateProfile = null!;
    public Image iconLockFriend = null!;
    public Label otherLanguage = null!;

    // Laid out by the template, and driven by nothing here.
    public Node? linkFbBnt;
    public Node? btnGiftCode;
    public Node? bgrDisplay;
    public Node? bgrLanguage;
    public InputField? m_InputGiftCode;

    static UserSettingModel Choices => User.mSetting;

    public void btnMusic()
    {
        VxSoundManager.getInstance().onOffMusic();
        updateUI();
    }

    public void btnSound()
    {
        VxSoundManager.getInstance().onOffSFX();
        updateUI();
    }

    public void btnControlClicked(int value)
    {
        Choices.useJoyStick = value;
        User.saveSetting();
        updateUI();
        GameScene.Find()?.setControl();
    }

    public void btnDisplayClicked()
    {
        Choices.displayNameIngame = Choices.displayNameIngame == 1 ? 0 : 1;
        User.saveSetting();
        updateUI();
        GameScene.Find()?.showPlayerName();
    }

    public void onChangePwd() => PopupChangePwd.showYourSelf();

    public void sendGiftCode() => PopupGiftCode.showYourSelf();

    public void btnLogOut() => Session.logout();

    /// <summary>Turns from the language in force: Vietnamese to English, and back to Vietnamese from either other.</summary>
    public void btnLanguageClicked() => SetLanguage(LanguageInForce == 0 ? 1 : 0);

    /// <summary>Chooses Chinese, by the same road as the switch.</summary>
    public void btnChineseClicked() => SetLanguage(2);

    public void LockAddFriend()
    {
        User.lockAddFriend = User.lockAddFriend == 1 ? 0 : 1;
        Session.LockAddFriend();
        updateUI();
    }

    public void onUpdateProfile() => PopupUpdateInfoController.showYourSelf();

    public void onLinkAccount() => PopupLinkAccount.showYourSelf(() =>
    {
        m_GoLinkAcc.Active = false;
        SettingTab.Of(this)?.Refresh();
    });

    /// <summary>The social network's login never completes on this platform, and so its button does nothing.</summary>
    public void LinkFacebook() { }

    public void EventLinkFb(object data) { }

    public void updateUI()
    {
        var sound = VxSoundManager.getInstance();
        iconMusicBg.Sprite = Picture("nen", sound.MusicOn);
        iconSoundFx.Sprite = Picture("hieu_ung", sound.EffectsOn);
        var control = Choices.useJoyStick;
        if (control is >= CONTROL_DPAD and <= CONTROL_JOYSTICK_FIX_OLD)
        {
            iconJoystick.Sprite = Picture("joy", control == CONTROL_JOYSTICK_MOVE);
            iconJoystick2.Sprite = Picture("joy", control == CONTROL_JOYSTICK_FIX_NEW);
            iconJoystick3.Sprite = Picture("joy", control == CONTROL_JOYSTICK_FIX_OLD);
            iconDpad.Sprite = Picture("dp", control == CONTROL_DPAD);
        }

        transDisplay.LocalPosition = new Vector2(Choices.displayNameIngame == 1 ? KnobTravel : -KnobTravel, 0);
        transLanguage.LocalPosition = new Vector2(LanguageInForce != 0 ? -KnobTravel : KnobTravel, 0);
        // The knob uncovers the other side whenever the game is not in Vietnamese, so that side names what is in force.
        otherLanguage.Text = LanguageInForce == 2 ? "中文" : "EN";
        iconLockFriend.Sprite = SettingTab.S(User.lockAddFriend == 1 ? "toggle_on" : "toggle_off");

        var save = User.mSave;
        m_GoChangePwd.Active = save.loginType == SaveData.LOGIN_NORMAL;
        m_GoLinkAcc.Active = save.loginType is SaveData.LOGIN_PLAYNOW or SaveData.LOGIN_FACEBOOk && save.usernameLink == "";
        if (save.loginType is SaveData.LOGIN_PLAYNOW or SaveData.LOGIN_FACEBOOk)
            btnUpdateProfile.Active = false;
        else if (save.loginType == SaveData.LOGIN_NORMAL)
            btnUpdateProfile.Active = InVietnamese;
    }

    /// <summary>The language that the game speaks now, as a value of <see cref="UserSettingModel.languageIngame"/>.</summary>
    static int LanguageInForce => Math.Max(0, Array.FindIndex(Languages, known => known.Language == Terms.Language));

    static Sprite? Picture(string name, bool on) => Util.createSprite($"Images/Setting/{name}_{(on ? "on" : "off")}");

    void SetLanguage(int value)
    {
        Choices.languageIngame = value;
        User.saveSetting();
        var (language, code) = Languages[value];
        Terms.Language = language;
        User.mSave.language = code;
        Session.setLanguage(code);
        User.mSave.save();
        DatabaseModel.getInstance().setLanguge();
        updateUI();
    }
}
