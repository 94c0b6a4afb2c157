/*
 * Sends the requests around a session: login, logout, language, first character and notifications.
 * The login takes no arguments and reads the saved user data, ServerInfo and the device at the
 * moment of the call.
 */
using static NetConstants;

public partial class K2Socket1
{
    public void loginSession()
    {
        var save = UserModel.getInstance().mSave;
        Log.Info("LANGUAGE: " + save.language);
        Log.Info(ServerInfo.serverId.ToString());
        // Two numbers and eight texts, told apart only by position.
        Send(LOGIN_SESSION, [save.isForeign, ServerInfo.serverId],
            [save.sessionID, save.username, version, OS_TYPE, CP_CODE, Device.Model, Device.Id, save.language]);
    }

    public void logout() => SendProto(LOG_OUT);

    public void setLanguage(string language) => Send(LANGUAGE_IN_GAME, [], [language]);

    public void SelectFirstCharacter(int charId, string name) => Send(SELECT_FIRST_CHARACTER, [charId], [name]);

    public void GetNotifyData() => SendProto(LIST_NOTIFY);

    /// <summary>Sends nothing: the server has no such service.</summary>
    public void ConnectWithFb(string facebookId, string token)
    {
    }
}
