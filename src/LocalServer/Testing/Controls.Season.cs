namespace Zelk.LocalServer;

public sealed partial class Controls
{
    /// <summary>Switches the Christmas season on or off, or back to the calendar with null.</summary>
    public void Season(bool? on) => Do(() => server.Get<Season>().Force(on));
}
