namespace Zelk.LocalServer;

/// <summary>Tells the lobby that ranked play is open round the clock.</summary>
public sealed class RankedHours : Feature
{
    const int RankedPlay = 1;
    const string AllDay = """{"desc":"0:00 - 24:00","lsttime":[{"time":[0,86399]}]}""";

    public override void OnLogin(Request request) => request.Push(NetConstants.CONFIG_FUNCTION, Vector.Of(RankedPlay, 1).With(AllDay));
}
