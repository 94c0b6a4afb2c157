namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The game day of <see cref="Exchanges"/>, which start again from nothing on the next.</summary>
    public DateOnly ExchangeDay { get; set; }

    /// <summary>The purchases of each exchange offer on <see cref="ExchangeDay"/>, by kind.</summary>
    public Dictionary<int, int> Exchanges { get; set; } = [];
}
