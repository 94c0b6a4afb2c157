namespace Zelk.LocalServer;

/// <summary>An account that <see cref="Controls.CreatePlayer"/> made, with a session that is already open.</summary>
public sealed record TestPlayer(long Id, string Username, string Password, string Session);
