namespace Zelk.LocalServer;

/// <summary>Takes players' reports of each other. Nobody moderates a local server, so they go to its log.</summary>
public sealed class Reports(ServerOptions options) : Feature
{
    const int Reasons = 3;

    [Serves(NetConstants.USER_REPORT)]
    void Report(Request request)
    {
        var (accused, reason) = (request.Number(0), request.Number(1, 1, Reasons));
        if (accused == request.Player.Id)
            throw new Refusal("Bạn không thể báo cáo chính mình", "You cannot report yourself", "不能举报自己");

        options.Info($"Player {request.Player.Id} reports {accused} for reason {reason}: {request.Text(0).ReplaceLineEndings(" ")}");
        request.Reply();
    }
}
