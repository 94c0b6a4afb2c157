/// <summary>Chooses the splash picture by language. Only the Vietnamese one comes with the publisher's logo.</summary>
public sealed class SwitchUI : Component
{
    public Image splashImg = null!;
    public Node logo = null!;

    protected override void OnStart()
    {
        var vietnamese = Terms.Language == Language.Vietnamese;
        splashImg.Sprite = Look.Art(vietnamese ? "Images/TeamScene/splash_vn" : "Images/TeamScene/splash");
        logo.Active = vietnamese;
    }
}
