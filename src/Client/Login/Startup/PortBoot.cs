using Port.Battle;
using Port.UI;

namespace Port;

/// <summary>Installs the newer layer's lasting helpers and scene hooks, before the first scene.</summary>
public static class PortBoot
{
    const int FrameRate = 60;

    [Startup]
    public static void Boot()
    {
        Time.TargetFrameRate = FrameRate;
        CanvasFit.Ensure();
        FontRefresh.Ensure();
        NavBarGuard.Ensure();
        LoginStyle.Ensure();
        XmasTheme.Ensure();
        TowerUi.Ensure();
        LoanUi.Ensure();
        PartyRoom.Ensure();
        NoelUi.Ensure();
        TowerFx.Ensure();
        StorageNotice.Ensure();
    }

    /// <summary>
    /// Hands a scene to the WebSocket client's controllers. A build that wants them adds this to
    /// <see cref="Scenes.Loaded"/>.
    /// </summary>
    public static void OnScene(string scene)
    {
        PortLocalize.ApplyScene();
        var host = new Node("Port." + scene);
        switch (scene)
        {
            case "TeamScene":
                host.Add<PortLogin>();
                break;
            case "GameSelectScene":
                host.Add<PortLobby>();
                break;
            case "GameScene":
                host.Add<PortBattle>();
                break;
        }
    }
}
