using Port.UI;

/// <summary>Starts the intro, behind which the login scene loads.</summary>
public sealed class SwitchModeController : Component
{
    public const string SceneName = "SwitchModeScene";

    public string URL_CHECK = "https://log.zelk.example/log.php?version=1.4.9";

    const int Online = 999;
    const int Offline = 0;

    /// <summary>The earlier way to start: asks the log host whether to play online or offline.</summary>
    public IEnumerable<Wait> WaitForRequest()
    {
        using var request = WebRequest.Get(URL_CHECK);
        yield return request.Done;

        int? mode = !request.Succeeded ? Offline : int.TryParse(request.Text, out var number) ? number : null;
        if (mode is Online or Offline)
            Scenes.Load(mode == Online ? LoginScene.SceneName : LevelScene.SceneName);
    }

    protected override void OnStart() => Intro.Play(LoginScene.SceneName);

    [Scene(SceneName)]
    static void Layout()
    {
        Look.Scene().Canvas.Group("Background").Fill().Add<Image>();
        new Node("Script").Add<SwitchModeController>();
    }
}
