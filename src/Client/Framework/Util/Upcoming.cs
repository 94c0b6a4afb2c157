/// <summary>Leads to a popup or a scene that may not be written yet, and says "coming soon" until it is.</summary>
[Unbuilt]
public static class Upcoming
{
    public static bool HasScene(string name) => Has(Scenes.Exists(name));

    public static bool HasTemplate(string path) => Has(Templates.Find(path) != null);

    public static Node? Popup(string path) => HasTemplate(path) ? Util.OpenPopup(path) : null;

    public static T? Popup<T>(string path) where T : Component => HasTemplate(path) ? Util.OpenPopup<T>(path) : null;

    static bool Has(bool built)
    {
        if (!built)
            Util.ComingSoon();

        return built;
    }
}
