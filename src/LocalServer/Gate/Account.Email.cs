namespace Zelk.LocalServer;

public sealed partial class Account
{
    /// <summary>Whether <see cref="Email"/> has been proved with a code.</summary>
    public bool EmailVerified { get; set; }

    /// <summary>The address that a code was last sent to, until that code is confirmed.</summary>
    public string PendingEmail { get; set; } = "";

    /// <summary>"code" while a code waits, "old" while a change waits for the current address's code, "new" once it is proved.</summary>
    public string EmailStage { get; set; } = "";
}
