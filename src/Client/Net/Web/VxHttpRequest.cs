using System.Text;
using System.Text.RegularExpressions;
using Port;
using tallomir;

/// <summary>
/// The client of the login web API. One request is in flight at a time and any other is dropped; every answer goes to all
/// listeners, as text, under the kind of its request.
/// </summary>
public sealed partial class VxHttpRequest
{
    public const string HTTP_LOGIN = "login";
    public const string HTTP_LOGIN_FB = "loginFB";
    public const string HTTP_REGISTER = "register";
    public const string HTTP_CHANGE_PASS = "changePass";
    public const string HTTP_CONFIG = "config";
    public const string HTTP_SUBMITTING = "submitting";
    public const string HTTP_PLAYNOW = "playNow";
    public const string HTTP_PACK = "pack4";
    public const string HTTP_LINK_ACC = "linkAcc";
    public const string HTTP_UPDATE_PROFILE = "updateProfile";

    public string SERVER_LOGIN = "http://zelk.example:9010/";
    public string SERVER_GAME = "http://zelk.example:6662/";
    public bool isLoading;

    const float TimeoutSeconds = 15;
    const string NoNetworkTerm = "KhongtheketnoimangVuilongketnoilai";
    const string EscapedCharacters = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";
    const string Mask = "***";

    static VxHttpRequest? instance;

    static NetController Controller => Game.GetInstance().mNetController;

    static SaveData Save => UserModel.getInstance().mSave;

    public static VxHttpRequest getInstance() => instance ??= new VxHttpRequest();

    public static string GetNetworkOperatorName() => Device.Carrier;

    /// <summary>The form escaping that the server expects, which differs from the standard library's.</summary>
    public static string Escape(string? text) => string.Concat(Encoding.UTF8.GetBytes(text ?? "").Select(code => code switch
    {
        (byte)' ' => "+",
        _ when code is < 32 or > 126 || EscapedCharacters.Contains((char)code) => $"%{code:x2}",
        _ => ((char)code).ToString(),
    }));

    /// <summary>The query that describes this device and build.</summary>
    public string getInforClient() =>
        $"&udid={Escape(Save.udid)}&os={WebConfig.ClientOs}&device={Escape(Device.Model)}&cp={Escape(NetConstants.CP_CODE)}"
        + $"&version={NetConstants.version}&operator={Escape(GetNetworkOperatorName())}";

    public void sendDataHTTPServerLogin(string url) => sendDataHTTP(SERVER_LOGIN + url, true);

    public void sendDataHTTPServerGame(string url) => sendDataHTTP(SERVER_GAME + url, true);

    public void sendDataHTTP(string url, bool needInforClient)
    {
        if (BeginLoading(url))
            Controller.StartRoutine(WaitForRequestHTTP(WebRequest.Get(needInforClient ? url + getInforClient() : url, TimeoutSeconds)));
    }

    /// <summary>Would refresh a request of the newer kind with a body and headers; every request here is a plain one.</summary>
    public void UpdateRequestData(byte[] data, Dictionary<string, string> headers)
    {
    }

    /// <summary>Would wait for the text answer of a request of the newer kind.</summary>
    public void WaitForTextAnswer()
    {
    }

    /// <summary>Would wait for the byte answer of a request of the newer kind.</summary>
    public void WaitForDataAnswer()
    {
    }

    /// <summary>The kind of an answer, from the name of its request alone: the query holds what the player typed.</summary>
    static string? KindOf(string url) => url.Split('?')[0].Split('/')[^1] switch
    {
        "changePassword" => HTTP_CHANGE_PASS,
        "loginInstant" => HTTP_PLAYNOW,
        (HTTP_LOGIN or HTTP_LINK_ACC or HTTP_REGISTER or HTTP_CONFIG or HTTP_LOGIN_FB) and var name => name,
        (HTTP_SUBMITTING or HTTP_PACK or HTTP_UPDATE_PROFILE) and var name => name,
        _ => null,
    };

    // The checksum is a fast hash of the password, and the device id is all that a guest logs in with.
    [GeneratedRegex("(?<=[?&](password|passwordLink|oldPassword|newPassword|accessToken|checksum|regFull|mobile|email|udid)=)[^&]*")]
    private static partial Regex SecretParameters { get; }

    // A login answer repeats the phone and the e-mail address that the logged address hides.
    [GeneratedRegex("""("(?:sessionId|udid|password|mobile|email)"\s*:\s*")(?:[^"\\]|\\.)*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMembers { get; }

    bool BeginLoading(string url)
    {
        if (isLoading)
            return false;

        Controller.Awaited = "to " + url.Split('?')[0];
        Controller.showLoadingNow();
        return isLoading = true;
    }

    void EndLoading()
    {
        isLoading = false;
        Controller.hiddenLoading();
    }

    IEnumerable<Wait> WaitForRequestHTTP(WebRequest request)
    {
        yield return request.Done;

        EndLoading();
        try
        {
            Deliver(request);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    static void Deliver(WebRequest request)
    {
        Log.Info(SecretParameters.Replace(request.Url, Mask));
        if (!string.IsNullOrWhiteSpace(request.Error))
        {
            Log.Warning("----------" + request.Error);
            Util.ShowToast(Terms.Get(NoNetworkTerm), Toast.LONG_TIME);
        }

        var text = request.Text;
        Log.Info("data----------" + SecretMembers.Replace(text, "$1" + Mask));
        if (KindOf(request.Url) is { } kind)
            Game.GetInstance().TellListeners(listener => listener.RequestHttpComplete(kind, text));
    }
}
