using System.Net;
using System.Runtime.InteropServices;

namespace Zelk.LocalServer;

/// <summary>
/// Counts the open connections of every port, in all and by the peer's address, and refuses those beyond the limits. It has
/// a lock of its own, so that a connection is let in or turned away at once even while the store's lock is held.
/// </summary>
sealed class Admission(ServerOptions options)
{
    /// <summary>The open-file resource of the C library's <c>getrlimit</c> on Linux.</summary>
    const int OpenFiles = 7;

    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> byAddress = [];
    int open;

    /// <summary>
    /// The most connections open at once: the configured number, or half the process's open-file limit if that is less, so
    /// that the runtime, the database and the game beside the server always find a descriptor free.
    /// </summary>
    public int Limit { get; private set; } = Math.Min(options.MaxConnections, OpenFileLimit() / 2);

    /// <summary>
    /// Reads the open-file limit again, as when it was lowered while the server ran, and tells how many connections are open
    /// beyond the new limit.
    /// </summary>
    public int Refresh()
    {
        var limit = Math.Min(options.MaxConnections, OpenFileLimit() / 2);
        lock (gate)
        {
            Limit = limit;
            return Math.Max(0, open - limit);
        }
    }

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

    /// <summary>
    /// The soft limit on open files, or no limit where the system does not tell it. It is asked of the system rather than read
    /// from a file, since it is wanted most when no file can be opened.
    /// </summary>
    static int OpenFileLimit()
    {
        if (!OperatingSystem.IsLinux())
            return int.MaxValue;

        try
        {
            return GetLimit(OpenFiles, out var limit) == 0 ? (int)Math.Min(limit.Soft, int.MaxValue) : int.MaxValue;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return int.MaxValue;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetLimit(int resource, out ResourceLimit limit);

    /// <summary>The C library's <c>struct rlimit</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public ulong Soft;
        public ulong Hard;
    }
}
