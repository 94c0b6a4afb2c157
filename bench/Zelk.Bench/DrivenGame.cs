using System.Diagnostics;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// The game in its own window and in real time, worked from another thread as a player works it: each look and each report of
/// input runs on the game's thread, between two of its frames, and a click lands where the widget is on the screen.
/// </summary>
sealed class DrivenGame(Stage stage)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long after the lobby has opened the rank's celebration may still come.</summary>
    static readonly TimeSpan RankShowsWithin = TimeSpan.FromSeconds(2);

    /// <summary>From the login screen, with the account's name and password, into the lobby.</summary>
    public void LogIn(TestPlayer account)
    {
        WaitUntil(() => Scenes.Active == LoginScene.SceneName && !VxHttpRequest.getInstance().isLoading && (Sees("PanelLogin") || Sees("PanelStart")), "the login");
        if (Read(() => Sees("PanelLogin")))
        {
            Click("Button_Login");
            Fill("InputFieldUserName", account.Username);
            Fill("InputFieldPassWord", account.Password);
            Click("Button_Action");
        }

        WaitUntil(() => Sees("PanelStart"), "the start panel");
        Click("Button_Start");
        WaitUntil(() => Game.GetInstance().mNetController.changeScene, "the way to the lobby");
        Read(() =>
        {
            MiniModel.Instance.lstInformText.Clear();
            MiniModel.Instance.lstInformImage.Clear();
            MiniModel.Instance.ShowFirstRechargeWhenLogin = false;
            return true;
        });
        AfterCurtain(LoginScene.LobbyScene);
    }

    /// <summary>
    /// Accepts the battle's result once it shows, as <see cref="BenchRoad.Leave"/> does, and waits for the lobby. A battle that
    /// raised the rank opens its celebration there, which a player closes; so does this, so that every battle leaves the lobby
    /// with nothing over it, and the rank's rays and wings are not counted after some battles and not after others. It returns
    /// two seconds later, once the window has let go of the textures that no frame has drawn for a second.
    /// </summary>
    public void Leave()
    {
        WaitUntil(() => Sees("PopupEndGame"), "the result");
        Thread.Sleep(5000);
        if (Read(() => Sees("PopupLevelUp/Content/Ok")))
        {
            Click("PopupLevelUp/Content/Ok");
            Thread.Sleep(1000);
        }

        Click("PopupEndGame/Accept");
        AfterCurtain(LoginScene.LobbyScene);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < RankShowsWithin)
        {
            if (Read(() => Sees("PopupRankUp/Ok")))
            {
                Click("PopupRankUp/Ok");
                WaitUntil(() => !Sees("PopupRankUp"), "the rank's celebration closed");
                break;
            }
        }

        Thread.Sleep(2000);
    }

    public void AfterCurtain(string scene) =>
        WaitUntil(() => Scenes.Active == scene && !Game.GetInstance().mNetController.changeScene, $"the scene {scene}");

    public void WaitUntil(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!Read(done))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"The game never reached {what}; it is in {Read(() => Scenes.Active)}.");
        }
    }

    /// <summary>Looks at the game, or works on it, from its own thread at the start of its next frame.</summary>
    public T Read<T>(Func<T> look)
    {
        var seen = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        stage.Post(() =>
        {
            try
            {
                seen.SetResult(look());
            }
            catch (Exception failure)
            {
                seen.SetException(failure);
            }
        });
        return seen.Task.Wait(Patience) ? seen.Task.Result : throw new TimeoutException("The game does not answer.");
    }

    /// <summary>Clicks a widget where it is, once a click would reach it and it has kept its place for a frame.</summary>
    void Click(string path)
    {
        Rect? before = null;
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var (place, point) = Read<(Rect?, Vector2?)>(() => All(path).LastOrDefault(node => Reach(node) != null) is { } node
                ? (node.ScreenRect(), Reach(node))
                : (null, null));
            if (point is { } aim && place == before)
            {
                Report(devices => devices.PressPointer(aim));
                Report(devices => devices.ReleasePointer(aim));
                return;
            }

            before = place;
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"'{path}' could never be clicked.");
        }
    }

    void Fill(string path, string text)
    {
        Click(path);
        Report(devices => devices.PressKey(Key.LeftControl));
        Report(devices => devices.PressKey(Key.A));
        Report(devices => devices.ReleaseKey(Key.A));
        Report(devices => devices.ReleaseKey(Key.LeftControl));
        Report(devices => devices.PressKey(Key.Backspace));
        Report(devices => devices.ReleaseKey(Key.Backspace));
        Report(devices => devices.Type(text));
    }

    /// <summary>Reports input as the window would, and lets a frame see it.</summary>
    void Report(Action<InputDevices> report)
    {
        Read(() =>
        {
            report(stage.Service<InputDevices>());
            return true;
        });
        Read(() => true);
    }

    static bool Sees(string path) => All(path).Count > 0;

    /// <summary>The active nodes at a path whose names may skip levels, as the journeys name them; a name also matches its clone.</summary>
    static List<Node> All(string path) => Node.FindAllAt(path);

    static Node? Handler(Node? node) => node == null || node.Get<IPressHandler>() != null ? node : Handler(node.Parent);

    static Vector2? Reach(Node node) =>
        node.VisibleRect() is { } rect && ScreenSpace.HitTest(rect.Center)?.Node is { } hit
            && (hit.IsWithin(node) || (Handler(node) != null && Handler(node) == Handler(hit)))
            ? rect.Center
            : null;
}
