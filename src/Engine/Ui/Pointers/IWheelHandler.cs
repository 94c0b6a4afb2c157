namespace Zelk.Engine;

/// <summary>Told when the wheel turns over its node.</summary>
public interface IWheelHandler
{
    /// <summary>False passes the turn on to the handlers above.</summary>
    bool OnWheel(Vector2 notches);
}
