using System.Net;

namespace Zelk.LocalServer;

/// <summary>
/// Counts the open connections of every port, in all and by the peer's address, and refuses those beyond the limits. It has
/// a lock of its own, so that a connection is let in or turned away at once even while the store's lock is held.
/// </summary>
sealed class Admission(ServerOptions options)
{
    const string LimitsFile = "/proc/self/limits";

    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> byAddress = [];
    int open;

    /// <summary>
    /// The most connections open at once: the configured number, or half the process's open-file limit if that is less, so
    /// that the runtime, the database and the game beside the server always find a descriptor free.
    /// </summary>
    public int Limit { get; } = Math.Min(options.MaxConnections, OpenFileLimit() / 2);

    /// <summary>Counts a connection in, or tells that it must be closed at once.</summary>
    public bool TryEnter(IPAddress? address)
    {
        var key = address ?? IPAddress.None;
        lock (gate)
        {
            var fromThere = byAddress.GetValueOrDefault(key);
            if (open >= Limit || fromThere >= options.MaxConnectionsPerAddress)
                return false;

            open++;
            byAddress[key] = fromThere + 1;
            return true;
        }
    }

    public void Leave(IPAddress? address)
    {
        var key = address ?? IPAddress.None;
        lock (gate)
        {
            open--;
            if (--byAddress[key] == 0)
                byAddress.Remove(key);
        }
    }

    /// <summary>The soft limit on open files, or no limit where the system does not tell it.</summary>
    static int OpenFileLimit()
    {
        try
        {
            var line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            var soft = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3];
            return int.TryParse(soft, out var limit) ? limit : int.MaxValue;
        }
        catch (IOException)
        {
            return int.MaxValue;
        }
        catch (UnauthorizedAccessException)
        {
            return int.MaxValue;
        }
    }
}
