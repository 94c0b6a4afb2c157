/// <summary>Leads a new player through the screens.</summary>
[Unbuilt]
public class GuideManager
{
    public const string GUIDE_EQUIP_PET = "trangbi";
    public const string GUIDE_ALL_DONE = "guide_clear";

    public static GuideManager getInstance() => new();

    public void setGuideDone(string guide) { }
}
