using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The road from the start of the game to the lobby, for every journey that begins there.</summary>
public static class Road
{
    public const string Lobby = LoginScene.LobbyScene;

    /// <summary>Makes an account with a character, and brings a new client to the lobby with it.</summary>
    public static Player PlayerInLobby(
        this World world, string name = "mai", Action<PlayerRecord>? setUp = null, int hero = FirstCharacter.Girl)
    {
        var player = world.Launch(name);
        player.Account = world.Controls.CreatePlayer(name, setUp, hero);
        return player.EnterLobby();
    }

    /// <summary>
    /// Starts the game on a new machine, plays as a guest and chooses the first hero, a girl or a boy. <paramref name="before"/>
    /// runs on the login scene, before the guest's start.
    /// </summary>
    public static Player StartAsGuest(this World world, string name = "mai", string hero = "girl", Action<Player>? before = null)
    {
        var player = world.Launch(name).SkipIntro();
        before?.Invoke(player);
        player.Click("Button_Guest").WaitForAnswers().Click("Button_Start");
        return player.Click(hero).Fill("PopupSelectCharacter/Name", name).Click("Done");
    }

    /// <summary>Takes a guest's client that has started again to the lobby, past the reminder to give the account a name.</summary>
    public static Player EnterLobbyAsGuest(this Player player, bool greeted = false)
    {
        player.SkipIntro().WaitForText("Bạn đang dùng tài khoản chơi ngay").ClickText("Đóng").WaitUntilGone("PopupConfirm");
        return player.EnterLobby(greeted);
    }

    /// <summary>
    /// Takes a client that has just started, or restarted, to the lobby. The login's notices are dropped unless
    /// <paramref name="greeted"/>, and the first-recharge offer, which covers them, unless <paramref name="offered"/> too.
    /// </summary>
    public static Player EnterLobby(this Player player, bool greeted = false, bool offered = false)
    {
        player.SkipIntro().LogIn().Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene);
        if (!greeted)
            player.Do(DropGreetings);
        else if (!offered)
            player.Do(() => MiniModel.Instance.ShowFirstRechargeWhenLogin = false);

        return player.WaitForCurtain(Lobby);
    }

    /// <summary>Goes from the splash straight to the login scene, and waits until that has had its first answers.</summary>
    public static Player SkipIntro(this Player player)
    {
        if (player.Scene != LoginScene.SceneName)
            player.Do(() => Scenes.Load(LoginScene.SceneName));

        return player.Frames(3).WaitForAnswers();
    }

    /// <summary>Logs in with the player's account, unless the game has done so by itself, and waits for the downloads.</summary>
    public static Player LogIn(this Player player)
    {
        if (player.Sees("PanelLogin"))
            player.Click("Button_Login").SendForm(player.Account.Username, player.Account.Password);

        return player.WaitForAnswers().WaitFor("PanelStart");
    }

    /// <summary>Fills in whichever account form is open, and sends it.</summary>
    public static Player SendForm(this Player player, string name, string password)
    {
        player.Fill("InputFieldUserName", name).Fill("InputFieldPassWord", password);
        if (player.Sees("InputFieldRePassWord"))
            player.Fill("InputFieldRePassWord", password);

        return player.Click("Button_Action").WaitForAnswers();
    }

    /// <summary>Waits until a scene has loaded and the curtain has opened on it.</summary>
    public static Player WaitForCurtain(this Player player, string scene) =>
        player.WaitForScene(scene).WaitUntil(() => !Game.GetInstance().mNetController.changeScene);

    /// <summary>Waits until the login web API owes nothing.</summary>
    public static Player WaitForAnswers(this Player player) => player.WaitUntil(() => !VxHttpRequest.getInstance().isLoading);

    /// <summary>Drops the login's notices and the first-recharge offer, which would cover the lobby.</summary>
    public static void DropGreetings()
    {
        MiniModel.Instance.lstInformText.Clear();
        MiniModel.Instance.lstInformImage.Clear();
        MiniModel.Instance.ShowFirstRechargeWhenLogin = false;
    }
}
