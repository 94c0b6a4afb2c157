namespace Zelk.LocalServer;

/// <summary>
/// Turns a request down. Its changes to documents and its packets are dropped, and the player is shown the text: as a
/// toast in the game, or in the failure form of a web API.
/// </summary>
public sealed class Refusal(Phrase text) : Exception(text.English ?? text.Vietnamese)
{
    public static readonly Phrase Invalid = new("Yêu cầu không hợp lệ", "That request is not valid", "请求无效");
    public static readonly Phrase Fault = new("Máy chủ gặp lỗi, hãy thử lại sau", "The server failed, try again later", "服务器出错，请稍后再试");

    public Refusal(string vietnamese, string? english = null, string? chinese = null)
        : this(new Phrase(vietnamese, english, chinese)) { }

    public Phrase Text { get; } = text;

    /// <summary>The packet that carries the text; <c>POPUP_MSG</c> makes it a notice.</summary>
    public int Service { get; init; } = NetConstants.TOAST_MSG;
}
