using tallomir;
namespace Port.UI;

/// <summary>
/// Talks to the login web API about the e-mail address of the logged-in account: its state, mailing a code, confirming it,
/// and changing a verified address in two proved steps. It keeps the last state of the current account and announces each
/// new one, so that every screen shows the same. Requests run on an object kept across scenes, and so outlive a scene change.
/// </summary>
public static class AccountEmail
{
    public const float TimeoutSeconds = 20;
    public const string NoConnection = "Không kết nối được máy chủ, thử lại sau nhé";

    static State? last;
    static string lastUser = "";
    static Runner? runner;

    /// <summary>Raised when the last state is replaced.</summary>
    public static event Action? Changed;

    /// <summary>The last state of the account that is logged in now, or null.</summary>
    public static State? Last => last != null && lastUser == User() ? last : null;

    public static void Info(Action<State>? done) => Run("emailInfo?" + Auth(), done);

    /// <summary>One step of verification or change; <paramref name="value"/> is an address for the two that mail a new one, else a code.</summary>
    public static void Step(string what, string? value, Action<State>? done)
    {
        var path = what + "?" + Auth();
        if (value != null)
            path += (what is "emailSend" or "emailNew" ? "&email=" : "&code=") + VxHttpRequest.Escape(value);
        Run(path, done);
    }

    /// <summary>The address with its local part hidden but for its first letter.</summary>
    public static string Mask(string? email)
    {
        if (string.IsNullOrEmpty(email) || email.IndexOf('@') is var at && at < 0)
            return email ?? "";

        return (at >= 2 ? email[..1] + "***" : "***") + email[at..];
    }

    /// <summary>Reads one answer. An unreadable one keeps what was read before the fault.</summary>
    public static State Read(string text)
    {
        var state = new State();
        try
        {
            var answer = Json.Parse(text);
            if (answer.IsObject)
                Fill(state, answer);
        }
        catch (System.Text.Json.JsonException)
        {
        }

        if (!state.Ok && state.Desc == "")
            state.Desc = NoConnection;
        return state;
    }

    static void Fill(State state, JsonTree answer)
    {
        state.Ok = !answer.Has("status") || answer["status"].Int == 0;
        state.Desc = answer["desc"].Text;
        state.HasState = answer["verified"] is { Exists: true, Text: not "" };
        state.Verified = answer["verified"].Int == 1;
        state.Email = answer["email"].Text;
        state.Pending = answer["pending"].Text;
        state.Stage = answer["stage"].Text;
        state.MailOn = answer["on"] is not { Exists: true, Text: not "" } on || on.Int == 1;
    }

    static SaveData Save => UserModel.getInstance().mSave;

    /// <summary>The account's name, the linked one when there is one.</summary>
    static string User() => Save.usernameLink != "" ? Save.usernameLink : Save.username;

    // The peer takes the password nowhere but in the query. These addresses are never logged.
    static string Auth() => "username=" + VxHttpRequest.Escape(User()) + "&password=" + VxHttpRequest.Escape(Save.password);

    static void Run(string path, Action<State>? done)
    {
        if (runner == null)
        {
            var node = new Node("PortAccountEmail");
            node.KeepAcrossScenes();
            runner = node.Add<Runner>();
        }

        runner.StartRoutine(Get(path, done));
    }

    static IEnumerable<Wait> Get(string path, Action<State>? done)
    {
        var user = User();
        using var request = WebRequest.Get(WebConfig.LoginBase + path, TimeoutSeconds);
        yield return request.Done;

        var state = Read(request.Text);
        if (state.HasState && user == User())
        {
            (last, lastUser) = (state, user);
            if (state.Email != "")
                Save.email = state.Email;
            Changed?.Invoke();
        }

        done?.Invoke(state);
    }

    /// <summary>One answer of the e-mail service.</summary>
    public sealed class State
    {
        public bool Ok;
        public string Desc = "";
        public string Email = "";
        public bool Verified;

        /// <summary>The address a code was last sent to and not yet confirmed.</summary>
        public string Pending = "";

        /// <summary>"code", "old", "new", or anything else for nothing under way.</summary>
        public string Stage = "";

        public bool MailOn = true;

        /// <summary>The answer described the account's e-mail state.</summary>
        public bool HasState;
    }

    sealed class Runner : Component;
}
