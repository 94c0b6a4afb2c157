namespace Zelk.LocalServer;

/// <summary>Reads the (id, units) pairs that follow a request's first number, with the units of a repeated id added up.</summary>
static class FedPairs
{
    /// <summary>In the order of each id's first pair; refuses an odd tail, no pair at all, or units below 1.</summary>
    public static List<(int Id, long Units)> Of(Request request)
    {
        if (request.Numbers.Count < 3 || request.Numbers.Count % 2 == 0)
            throw new Refusal(Refusal.Invalid);

        return [.. Enumerable.Range(0, request.Numbers.Count / 2)
            .Select(pair => (Id: request.Number(1 + 2 * pair), Units: request.Number(2 + 2 * pair, 1, int.MaxValue)))
            .GroupBy(pair => pair.Id, pair => (long)pair.Units)
            .Select(group => (group.Key, group.Sum()))];
    }
}
