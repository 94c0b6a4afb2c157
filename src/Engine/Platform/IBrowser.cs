namespace Zelk.Engine;

/// <summary>The system's web browser, provided by the window. It is only ever given http and https addresses.</summary>
public interface IBrowser
{
    /// <summary>True when the browser took the address.</summary>
    bool Open(Uri address);
}
