namespace Port.UI;

/// <summary>Restyles the login scene.</summary>
public static class LoginStyle
{
    [Unbuilt]
    public static void Ensure() { }

    /// <summary>Shows the progress of content downloads in the login screen's bar; false when there is no bar.</summary>
    [Unbuilt]
    public static bool Progress(int n, int count, float p) => false;
}
