namespace Zelk.LocalServer;

/// <summary>A person's place in a <see cref="Match"/>, which outlasts any one connection.</summary>
public sealed class Seat(Match match, Fighter fighter)
{
    public Match Match => match;

    public Fighter Fighter => fighter;

    public long PlayerId => fighter.Entrant.User.id;

    /// <summary>The team key that lets this player in.</summary>
    internal string Key { get; } = Accounts.NewSecret();

    internal Connection? Connection { get; set; }

    /// <summary>The client has built its scene, and takes state frames.</summary>
    internal bool IsReady { get; set; }

    /// <summary>The client has missed frames, so its next one must tell it everything.</summary>
    internal bool IsBehind { get; set; }

    /// <summary>The packet that ended the battle for this player, kept for a client that comes back too late.</summary>
    internal (int Service, ProtoEndgame Result)? Ending { get; set; }
}
