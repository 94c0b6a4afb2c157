/// <summary>The first scene: it fixes the language and the web addresses while it shows the logo.</summary>
public sealed partial class SplashScene : Component
{
    public Node logo_vn = null!;
    public Node logo_en = null!;

    protected override void OnStart()
    {
        UserModel.getInstance().mSave.language = "vi";
        Terms.Language = Language.Vietnamese;

        var web = VxHttpRequest.getInstance();
        web.SERVER_LOGIN = web.SERVER_GAME = Port.WebConfig.LoginBase;
        (logo_en.Active, logo_vn.Active) = (false, true);
    }
}
