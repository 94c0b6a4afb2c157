using System.Net;
using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>The login web API: the first configuration, the ways to log in, and the changes to an account.</summary>
public sealed class LoginApi(Store store, Accounts accounts, TimeProvider clock) : Feature
{
    /// <summary>New guests that one caller may make in an hour. Every program on this machine is the one loopback caller.</summary>
    public const int GuestsPerHour = 10;

    /// <summary>What a client calls its device until the server has given it an id.</summary>
    const string NewDevice = "new";

    /// <summary>Unanswered battle inputs after which a client holds back: two seconds' worth.</summary>
    const int MaxPendingInputs = 60;

    static readonly string[] ServerNames = ["S1 · Đại dương", "S2 · Rừng xanh", "S3 · Sa mạc"];

    readonly Allowance<string> newGuests = new(GuestsPerHour, TimeSpan.FromHours(1), clock);

    [Route("submitting")]
    object Configuration(WebCall call) => new { on = false, registerFull = false, loadRes = true, inputCount = MaxPendingInputs };

    [Route("login")]
    object Login(WebCall call)
    {
        RequireChecksumFromApp(call, call["username"], call["password"], call["salt"]);
        var account = accounts.Authenticate(call["username"], call["password"], call);
        var device = DeviceOf(call);
        Accounts.Remember(account, device);
        return Welcome(account, device);
    }

    [Route("loginInstant")]
    object LoginAsGuest(WebCall call)
    {
        call.RequireChecksum(call.Escaped("udid"), call["salt"]);
        var device = DeviceOf(call);
        return Welcome(accounts.GuestOn(device) ?? NewGuest(call.Caller, device), device);
    }

    /// <summary>A device has one guest, which it finds again; a caller may make only a few new ones.</summary>
    Account NewGuest(string caller, string device)
    {
        if (newGuests.IsSpent(caller))
            throw new Refusal(TooManyGuests(newGuests.Wait(caller)));

        newGuests.Use(caller);
        return accounts.RegisterGuest(device);
    }

    static Phrase TooManyGuests(TimeSpan wait)
    {
        var minutes = (int)Math.Ceiling(wait.TotalMinutes);
        return new(
            $"Máy này đã tạo quá nhiều tài khoản chơi ngay, hãy thử lại sau {minutes} phút hoặc đăng nhập bằng tài khoản đã có",
            $"This machine has made too many guest accounts, try again in {minutes} minutes or log in to an account you have",
            $"此设备创建的游客账号过多，请 {minutes} 分钟后再试，或登录已有账号");
    }

    // Nobody here can vouch for a social network's token, and taking it on trust would open any such account to anyone.
    [Route("loginFB")]
    object LoginSocially(WebCall call) => throw new Refusal("Máy chủ này không hỗ trợ đăng nhập bằng mạng xã hội");

    [Route("register")]
    object Register(WebCall call)
    {
        RequireChecksumFromApp(call, call["username"], call["password"], call["salt"], call.Escaped("udid"));
        TakeDetails(accounts.Register(call["username"], call["password"]), call);
        return Success("Đăng ký thành công");
    }

    [Route("linkAcc")]
    object Link(WebCall call)
    {
        call.RequireChecksum(call.Escaped("udid"), call["usernameLink"], call["passwordLink"], call["salt"]);
        var guest = accounts.GuestOn(call["udid"]) ?? throw new Refusal("Không tìm thấy tài khoản chơi ngay trên máy này");
        accounts.Link(guest, call["usernameLink"], call["passwordLink"]);
        TakeDetails(guest, call);
        return Success("Liên kết tài khoản thành công");
    }

    [Route("updateProfile")]
    object UpdateProfile(WebCall call)
    {
        call.RequireChecksum(call["username"], call["password"], call["mobile"], call["email"], call["salt"]);
        var account = accounts.Authenticate(call["username"], call["password"], call);
        account.Mobile = call["mobile"];
        if (!account.Email.Equals(call["email"], StringComparison.OrdinalIgnoreCase))
            (account.Email, account.EmailVerified) = (call["email"], false);

        return Success("Cập nhật thông tin thành công");
    }

    [Route("changePassword")]
    object ChangePassword(WebCall call)
    {
        call.RequireChecksum(call["username"], call["oldPassword"], call["salt"]);
        accounts.SetPassword(accounts.Authenticate(call["username"], call["oldPassword"], call), call["newPassword"]);
        return Success("Đổi mật khẩu thành công");
    }

    static object Success(string desc) => new { status = 0, desc };

    static string DeviceOf(WebCall call) => call["udid"] is NewDevice or "" ? Accounts.NewSecret() : call["udid"];

    static void RequireChecksumFromApp(WebCall call, params string[] inputs)
    {
        if (call["os"] != "WEB")
            call.RequireChecksum(inputs);
    }

    /// <summary>Keeps the phone and the e-mail address. The identity details that come with them are not needed.</summary>
    static void TakeDetails(Account account, WebCall call)
    {
        account.Mobile = call["mobile"];
        if (call["regFull"] == "")
            return;

        try
        {
            var details = JsonSerializer.Deserialize<Dictionary<string, string?>>(WebUtility.UrlDecode(call["regFull"]));
            account.Email = details?.GetValueOrDefault("email") ?? "";
        }
        catch (JsonException)
        {
            throw new Refusal(Refusal.Invalid);
        }
    }

    object Welcome(Account account, string device)
    {
        var player = store.Get<PlayerRecord>(account.Id);
        return new
        {
            status = 0,
            desc = "",
            username = account.Username,
            usernameLink = account.LinkedName,
            sessionId = Accounts.OpenSession(account),
            mobile = account.Mobile,
            email = account.Email,
            udid = device,
            displayName = player.HasCharacter ? player.Name : account.LoginName,
            avatarId = player.Worn[Slot.Picture],
            servers = ServerNames.Select((name, index) => Server(index + 1, name, account)),
            latestVersion = NetConstants.version,
            forceUpdate = false,
            latestVersionUrl = "",
            topUrls = Array.Empty<object>(),
        };
    }

    /// <summary>Every entry of the list is a door to the same lobby.</summary>
    static object Server(int id, string name, Account account) => new
    {
        id,
        name,
        address = $"{Ports.Host}:{Ports.Lobby}",
        @new = id == ServerNames.Length,
        recommend = id == 1,
        recentLogin = id == account.LastServerId,
        selected = id == account.LastServerId,
    };
}
