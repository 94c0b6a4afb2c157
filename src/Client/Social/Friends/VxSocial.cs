/// <summary>The leaderboard service of the phone's platform. This build has none, so nobody is ever logged in to it.</summary>
public static class VxSocial
{
    const string ScoreKey = "pushScore";

    public static bool login;

    public static void loginUser(Action<bool>? handler)
    {
        if (!login)
            Log.Info("call login ");
    }

    public static void pushScore(long score, Action<bool>? handler)
    {
        if (login)
            _ = Settings.GetInt(ScoreKey, 0);
    }
}
