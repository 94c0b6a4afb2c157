namespace Port.UI;

/// <summary>Rebuilds the login scene's first screen and start screen.</summary>
[Unbuilt]
public static class LoginScreens
{
    public static void TakeAccount(string? displayName, int avatarId) { }
}
