namespace Zelk.LocalServer;

/// <summary>
/// The hashes that one web call needs. Asked for one that it does not know, it notes it and throws <see cref="Pending"/>,
/// which undoes the call's transaction; the router works it out outside the lock and runs the call again, which then finds
/// it. A hash costs a fifth of a second, and under the lock it would hold up every battle and every other login.
/// </summary>
sealed class PasswordWork
{
    readonly Dictionary<(string Password, int Rounds), string> hashes = [];
    readonly Dictionary<(string Password, string Stored), bool> matches = [];
    Action? pending;

    /// <summary>Whether the last run stopped for a hash that <see cref="WorkOut"/> will now make.</summary>
    public bool IsPending => pending != null;

    /// <summary>Whether that hash is the owner's, from a device of its own, which goes ahead of the strangers' hashes.</summary>
    public bool IsOwners { get; private set; }

    public string Hash(string password, int rounds)
    {
        if (hashes.TryGetValue((password, rounds), out var hash))
            return hash;

        (pending, IsOwners) = (() => hashes[(password, rounds)] = Passwords.NewHash(password, rounds), false);
        throw new Pending();
    }

    public bool Matches(string password, string stored, bool owners)
    {
        if (matches.TryGetValue((password, stored), out var match))
            return match;

        (pending, IsOwners) = (() => matches[(password, stored)] = Passwords.Compare(password, stored), owners);
        throw new Pending();
    }

    /// <summary>Makes the hash that the last run stopped for. Call it outside the lock.</summary>
    public void WorkOut()
    {
        var work = pending;
        pending = null;
        work?.Invoke();
    }

    internal sealed class Pending() : Exception("A password's hash is needed first.");
}
