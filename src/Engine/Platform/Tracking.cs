namespace Zelk.Engine;

/// <summary>Install attribution, advertising and analytics. Every call is logged and goes nowhere.</summary>
public static class Tracking
{
    /// <param name="developerKey">Kept out of the log.</param>
    public static void StartAttribution(string developerKey, string appId) =>
        Note($"attribution for {appId}, {(developerKey.Length == 0 ? "without" : "with")} a key");

    public static void StartAdvertising() => Note("advertising started");

    public static void Event(string name, params (string Name, object Value)[] details) =>
        Note(name + string.Concat(details.Select(detail => FormattableString.Invariant($" {detail.Name}={detail.Value}"))));

    public static void Purchase(string name, double amount, string currency, string item, string itemType) =>
        Event(name, ("amount", amount), ("currency", currency), ("item", item), ("type", itemType));

    static void Note(string line) => Log.Info($"[tracking] {line}");
}
