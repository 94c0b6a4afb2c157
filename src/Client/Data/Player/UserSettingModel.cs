/// <summary>The settings that belong to the device and outlive a login.</summary>
public class UserSettingModel
{
    public const int CONTROL_DPAD = 0;
    public const int CONTROL_JOYSTICK_MOVE = 1;
    public const int CONTROL_JOYSTICK_FIX_NEW = 2;
    public const int CONTROL_JOYSTICK_FIX_OLD = 3;

    const string ControlKey = "JoyStick3";
    const string DisplayNameKey = "DisplayName";
    const string LanguageKey = "Language";

    /// <summary>
    /// Read once, when the object is created; a later change to the field reaches the settings only
    /// through saveSetting. The last argument applies when nothing is stored.
    /// </summary>
    public int useJoyStick = Settings.GetInt(ControlKey, CONTROL_JOYSTICK_MOVE);
    public int displayNameIngame = Settings.GetInt(DisplayNameKey, 1);
    public int languageIngame = Settings.GetInt(LanguageKey, 0);

    /// <summary>
    /// Writes the same keys that the field initializers read, so a new setting needs a line in both
    /// places.
    /// </summary>
    public void saveSetting()
    {
        Settings.SetInt(ControlKey, useJoyStick);
        Settings.SetInt(DisplayNameKey, displayNameIngame);
        Settings.SetInt(LanguageKey, languageIngame);
    }
}
