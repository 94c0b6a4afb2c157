/// <summary>The social-network login. This build has no such service, so nobody is ever logged in to it.</summary>
public static class FBUtilities
{
    public static readonly FbState facebook = new();

    public static void Reset() { }

    /// <summary>The social-network account and its friends.</summary>
    public sealed class FbState
    {
        public string Id = "";
        public string Token = "";
        public string Name = "";
        public List<FbUser> Friends = [];

        /// <summary>Never calls back.</summary>
        public void Login(Action<bool> done) { }
    }

    /// <summary>A friend on the social network.</summary>
    public sealed record FbUser(string Id, string Name);
}
