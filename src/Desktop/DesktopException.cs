namespace Zelk.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence, for the player.</summary>
sealed class DesktopException(string message) : Exception(message)
{
    /// <summary>For a call to SDL that has just failed.</summary>
    public static DesktopException FromSdl(string attempt) => new($"Zelk cannot {attempt}: {SDL_GetError()}.");
}
