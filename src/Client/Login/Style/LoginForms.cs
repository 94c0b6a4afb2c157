namespace Port.UI;

/// <summary>Adds to the login scene's account form.</summary>
[Unbuilt]
public static class LoginForms
{
    public static bool Remembered => true;
}
