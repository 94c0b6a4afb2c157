public sealed partial class SplashScene
{
    const float Seconds = 1.3f;

    // White, because the intro opens on a white screen.
    [Scene("SplashScene", First = true)]
    static void Layout()
    {
        var canvas = Look.Scene().Canvas;
        canvas.Group("Background").Fill().Add<Image>();

        var splash = new Node("Script").Add<SplashScene>();
        var logos = canvas.Group("Logos");
        logos.Add<CanvasGroup>().Alpha = 0;
        splash.logo_vn = Emblem(logos, "logo_vn", "Đấu trường đặt bom");
        splash.logo_en = Emblem(logos, "logo_en", "The bomb arena");

        logos.Add<Animator>().State("Show", Seconds, false)
            .Scale("", (0, 0.7f), (0.4f, 1, Ease.BackOut))
            .Alpha("", (0, 0), (0.2f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
            .AtEnd(() => Scenes.Load(SwitchModeController.SceneName));
    }

    static Node Emblem(Node parent, string name, string motto)
    {
        var emblem = parent.Group(name);
        emblem.Picture("Logo", "LoginC/logo", 520).At(0, -10);
        emblem.Text("Motto", motto, Pen.Title with { Color = Look.Outline, Outlined = false }, 520).At(0, -150);
        return emblem;
    }
}
