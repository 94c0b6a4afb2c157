using System.Text;
using System.Text.RegularExpressions;

namespace Port.UI;

// The account API, which mails a code and takes it back with a new password.
public sealed partial class LoginForms
{
    const float TimeoutSeconds = 20;

    /// <summary>A JSON object of texts, in this order and without blanks.</summary>
    public static string Body(params (string Name, string Value)[] members)
    {
        var body = JsonTree.NewObject();
        foreach (var (name, value) in members)
            body[name] = value;
        return body.ToString();
    }

    /// <param name="what">"forgot" or "reset-code".</param>
    /// <param name="done">Gets whether it worked, the text to show, and the account's name if the answer has one.</param>
    public static IEnumerable<Wait> Post(string what, string body, Action<bool, string, string?> done)
    {
        var origin = WebConfig.Secure ? $"https://{WebConfig.Host}" : $"http://{WebConfig.Host}:{WebConfig.AccountPort}";
        using var request = WebRequest.Post(
            $"{origin}/api/account/{what}",
            Encoding.UTF8.GetBytes(body),
            TimeoutSeconds,
            ("Content-Type", "application/json"),
            ("X-Requested-With", "ravelwisp"));
        yield return request.Done;

        var (error, message, username) = (Member(request.Text, "error"), Member(request.Text, "message"), Member(request.Text, "username"));
        if (error != null)
            done(false, error, username);
        else if (request.Succeeded && (message ?? username) != null)
            done(true, message ?? "", username);
        else
            done(false, "Không gửi được, thử lại sau nhé", null);
    }

    /// <summary>The first text member of this name, at whatever depth the server put it.</summary>
    static string? Member(string answer, string name) =>
        Regex.Match(answer, $"""
            "{name}"\s*:\s*("(?:[^"\\]|\\.)*")
            """) is { Success: true } found ? Json.TryParse(found.Groups[1].Value)?.Text : null;
}
