namespace Zelk.Driver;

/// <summary>A journey went wrong: the player could not do what the test asked, or the client swallowed a failure.</summary>
public sealed class JourneyException(string message, Exception? cause = null) : Exception(message, cause);
