namespace Zelk.LocalServer;

/// <summary>Takes players' reports of each other. Nobody moderates a local server, so they go to its log.</summary>
public sealed class Reports(ServerLog log) : Feature
{
    const int Reasons = 3;

    /// <summary>As much as the report's field takes.</summary>
    public const int LongestText = 200;

    [Serves(NetConstants.USER_REPORT)]
    void Report(Request request)
    {
        var (accused, reason) = (request.Number(0), request.Number(1, 1, Reasons));
        if (accused == request.Player.Id)
            throw new Refusal("Bạn không thể báo cáo chính mình", "You cannot report yourself", "不能举报自己");

        var text = request.Text(0);
        if (text.EnumerateRunes().Count() > LongestText)
            throw new Refusal(
                $"Báo cáo dài tối đa {LongestText} ký tự", $"A report has at most {LongestText} characters", $"举报最多{LongestText}个字");

        log.Info($"report by {request.Player.Id}", $"Player {request.Player.Id} reports {accused} for reason {reason}: {ServerLog.Quote(text, LongestText)}");
        request.Reply();
    }
}
