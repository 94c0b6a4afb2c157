using System.Text.Json;

namespace Port;

public sealed partial class PortNet
{
    const string UdidKey = "port_udid";
    const float RequestTimeout = 15;
    const string LoginFailed = "Đăng nhập thất bại";
    const string RegisterFailed = "Đăng ký thất bại";

    public string? Username { get; private set; }

    public string? SessionId { get; private set; }

    public string ServerName { get; private set; } = "";

    /// <summary>This installation's id: 40 hexadecimal digits, made at the first call.</summary>
    public static string Udid()
    {
        if (Settings.GetString(UdidKey) is { Length: > 0 } stored)
            return stored;

        var udid = Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N")[..8];
        Settings.SetString(UdidKey, udid);
        Settings.Save();
        return udid;
    }

    /// <summary>A query of the given parameters, followed by those that describe this client.</summary>
    public static string Query(params (string Key, string? Value)[] pairs) =>
        string.Concat(pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value ?? "")}&"))
        + $"udid={Udid()}&os={ClientOs}&device={DeviceName}&cp={NetConstants.CP_CODE}&version={Version}";

    /// <summary>A routine that fetches a path of the gate. <paramref name="done"/> gets the text, or else the error to show.</summary>
    public IEnumerable<Wait> Get(string path, Action<string?, string?> done)
    {
        using var request = WebRequest.Get(LoginBase + path, RequestTimeout);
        yield return request.Done;

        if (request.Succeeded)
            done(request.Text, null);
        else
            done(null, "Không kết nối được máy chủ");
    }

    /// <summary>Logs in. <paramref name="done"/> gets null, or else the error to show.</summary>
    public void Login(string user, string pass, Action<string?> done)
    {
        var login = "/login?" + Query(("username", user), ("password", pass), ("salt", ""), ("checksum", ""));
        StartRoutine(Get("/submitting?&" + Query(), (_, error) =>
        {
            if (error != null)
                done(error);
            else
                Ask(login, LoginFailed, reply => TakeLogin(reply, user), done);
        }));
    }

    /// <summary>Registers without logging in. <paramref name="done"/> gets null, or else the error to show.</summary>
    public void Register(string user, string pass, Action<string?> done)
    {
        var register = "/register?" + Query(("username", user), ("password", pass));
        Ask(register, RegisterFailed, reply => reply.status == 0 ? null : reply.desc ?? RegisterFailed, done);
    }

    void Ask(string path, string noReply, Func<LoginReply, string?> take, Action<string?> done) =>
        StartRoutine(Get(path, (text, error) => done(error ?? ReadReply(text!, noReply, take))));

    static string? ReadReply(string text, string noReply, Func<LoginReply, string?> take)
    {
        if (text.Trim() is "" or "null")
            return noReply;

        try
        {
            return take(Json.ToRecord<LoginReply>(text));
        }
        catch (JsonException)
        {
            return "Máy chủ trả lời không đọc được";
        }
    }

    string? TakeLogin(LoginReply reply, string user)
    {
        if (reply.status != 0 || string.IsNullOrEmpty(reply.sessionId))
            return string.IsNullOrEmpty(reply.desc) ? LoginFailed : reply.desc;

        Username = string.IsNullOrEmpty(reply.username) ? user : reply.username;
        SessionId = reply.sessionId;
        ServerName = reply.servers.FirstOrDefault()?.name ?? "";
        return null;
    }

    /// <summary>The answer to a login or a registration. A status of 0 is success.</summary>
    public sealed class LoginReply
    {
        public int status;
        public string? desc;
        public string? username;
        public string? sessionId;
        public ServerInfo[] servers = [];
    }

    /// <summary>One game server of a login answer.</summary>
    public sealed class ServerInfo
    {
        public int id;
        public string? address;
        public string? name;
    }
}
