/*
 * Leads players to the screens and first puts them into a state in which those screens have
 * something to show. The four theories share no fields: each runs in its own world, sets the
 * client's language and size, and then opens, awaits, photographs and closes one popup after
 * another. Friends, requests and mail are written on the local server before the popups that list
 * them are opened. The local Shoot that ends each theory waits a second, takes the picture under a
 * name made of screen, language and size, and returns the player, so the chains read in the order
 * of the presses.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>
/// The screens that the looks of each area leave out, in each language on screens of three shapes: the social popups, the
/// account boxes, the battle's menu and a left battle, the boss ranking, the screens before the lobby, the tutorial and the
/// offline levels. A photograph fails by itself on text that leaves its box.
/// </summary>
public class EveryScreenLooks
{
    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task The_friends_card_mail_chat_and_board_fit(Language language, int width, int height) => Journey.Run(world =>
    {
        var nhung = world.Controls.CreatePlayer("Nguyễn Thị Hồng Nhung", player => player.Trophies = 900);
        // The language is needed twice: as this short code on the server's record and as the
        // Terms.Language that the client is given below. Anything but English and Chinese falls to
        // vi.
        var code = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
        var mai = world.PlayerInLobby("mai", player => (player.Trophies, player.Level, player.Language) = (240, 6, code)).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });
        // A friendship is written on both records, one Add for each side. Two friends are needed
        // because the popup is awaited by Friends/item_1, the second row.
        foreach (var other in new[] { world.Controls.CreatePlayer("nam"), nhung })
        {
            world.Controls.Edit(mai.Account.Id, player => player.Friends.Add(other.Id));
            world.Controls.Edit(other.Id, player => player.Friends.Add(mai.Account.Id));
        }

        var asker = world.Controls.CreatePlayer("hùng");
        world.Controls.Edit(mai.Account.Id, player => player.FriendRequests.Add(new FriendRequest(asker.Id, world.Clock.GetUtcNow())));
        // The mail goes through the server's own Mail service and carries two rewards, so the
        // opened letter has both text and gifts to lay out.
        world.Controls.Do(() => world.Server.Get<Mail>().Send(world.Server.Get<Store>().Get<PlayerRecord>(mai.Account.Id),
            new Phrase("Quà chào mừng", "A welcome gift", "欢迎礼物"), new Phrase("Chúc vui!", "Have fun!", "玩得开心！"),
            [new Reward(RewardKind.Gold, 500), new Reward(RewardKind.Gems, 20)]));

        // The friend list that the login brought is kept for a while before the popup asks again.
        mai.Wait(11).Click("Menu_Btn").Wait(0.5).Click("Friend_Btn").WaitFor("Friends/item_1");
        Shoot("friends").Click("TabRequests").WaitFor("Friends/item_0");
        Shoot("friend-requests").Click("TabAdd");
        Shoot("friend-search").Click("TabFriend").WaitFor("Friends/item_0").Click("Friends/item_0").WaitFor("InfoPlayerCommon/Content/Player");
        Shoot("player-card").Click("InfoPlayerCommon/Content/Close").WaitUntilGone("InfoPlayerCommon")
            .Click("FriendsPopup(Clone)/Content/Close").WaitUntilGone("FriendsPopup(Clone)");

        // Menu_Btn toggles the side menu, so it is pressed only if the mail button can't be
        // reached; a press while the menu still stands open would fold it away.
        if (!mai.CanClick("Mail_Btn"))
            mai.Click("Menu_Btn").Wait(0.5);
        mai.Click("Mail_Btn").WaitFor("ScrollRect_Inbox/item_0").Click("item_0");
        Shoot("mail").Click("MailPopup(Clone)/Content/Close").WaitUntilGone("MailPopup(Clone)");

        mai.Click("Chat_Btn").Wait(0.7).Fill("PopupChat/Input", "Chào cả nhà! 大家好").Click("PopupChat/Send").WaitFor("Me/Bubble");
        Shoot("chat").Click("PopupChat/Close").WaitUntilGone("PopupChat");

        mai.Click("Top_Btn").WaitFor("Entries/item_1");
        Shoot("leaderboard");

        Player Shoot(string name) => mai.Wait(1).Photograph($"screens/{name}-{language}-{width}x{height}");
    });

    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task The_account_boxes_the_battle_menu_a_left_battle_and_the_boss_ranking_fit(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var code = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
            var mai = world.PlayerInLobby("mai", player => player.Language = code).Resize(width, height);
            mai.Do(() =>
            {
                Terms.Language = language;
                DatabaseModel.getInstance().setLanguge();
            });

            // Here ButtonPlay inside the settings leaves the battle: PopupEndGame answers it, and
            // Accept then leads back to the lobby.
            mai.EnterQuietBattle().Click("ButtonSetting").WaitFor("PopupSetting");
            Shoot("battle-settings").Click("ButtonPlay").WaitFor("PopupEndGame").Wait(0.5);
            Shoot("battle-left").Click("Accept").WaitForCurtain(Road.Lobby);

            mai.OpenSettings().Click("Verify").WaitFor("PortEmail");
            // Two boxes lie on each other here, PortEmail over HistoryPlayer, so they are closed
            // from the top down before the lobby's buttons are used again.
            Shoot("email").Click("PortEmail/Panel/Close").Wait(0.3).Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer");
            if (!mai.CanClick("Logout_Btn"))
                mai.Click("Menu_Btn").Wait(0.5);
            mai.Click("Logout_Btn").WaitFor("PopupLogout");
            Shoot("logout").Click("PopupLogout(Clone)/Content/Buttons/No").WaitUntilGone("PopupLogout");

            mai.EnterBossRoom().Click("Rank_Btn").WaitFor("RankBoss(Clone)/Content");
            Shoot("boss-ranking");

            Player Shoot(string name) => mai.Wait(1).Photograph($"screens/{name}-{language}-{width}x{height}");
        });

    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task The_screens_before_the_lobby_and_the_tutorial_fit(Language language, int width, int height) => Journey.Run(world =>
    {
        world.Controls.CreatePlayer("mai");
        // This client stays at the login forms for the whole theory; the guest's road past them is
        // walked by a second one, lan.
        var mai = world.Launch("mai").SkipIntro().Resize(width, height).Do(() => Terms.Language = language);
        Shoot("start").Click("Scroll1/Link").WaitFor("ForgotName");
        Shoot("forgot").Click("PortForgot/Close").WaitUntilGone("PortForgot").Click("Button_Register");
        Shoot("register").Click("Switch/Text").WaitFor("PanelDNhap");
        Shoot("log-in");

        var lan = world.Launch("lan").SkipIntro().Resize(width, height).Do(() => Terms.Language = language);
        lan.Click("Button_Guest").WaitForAnswers().Do(() => Node.FindFirst<LoginScene>()!.showListServer()).Wait(0.6);
        // The server list is opened and closed by calling the login scene itself, not by a press,
        // and a wait of 0.6 follows both calls.
        Shoot("server-list", lan).Do(() => Node.FindFirst<LoginScene>()!.closeListServer()).Wait(0.6).Click("Server1/Frame").WaitFor("Server1/Check");
        Shoot("servers", lan).Click("Button_Start").WaitFor("PopupSelectCharacter/Name");
        // The argument is evaluated before Shoot runs, so girl is already chosen when the hero
        // picture is taken.
        Shoot("hero", lan.Click("girl")).Fill("PopupSelectCharacter/Name", "Lan").Click("Done").WaitForCurtain(GameTutorialScene.SceneName);
        Shoot("tutorial", lan);

        Player Shoot(string name, Player? player = null) => (player ?? mai).Wait(1).Photograph($"screens/{name}-{language}-{width}x{height}");
    });

    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task The_offline_levels_fit(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.Launch("mai");
        // The route gives null for whatever it is asked, which leaves the client without a server.
        // It is set before SkipIntro lets the login look for one; otherwise PopupConfirm with its
        // offline button would not come.
        mai.Stage.Service<Network>().Route = _ => null;
        // The language is chosen before the login meets the missing server, so that its popup is written in it.
        mai.Do(() => Terms.Language = language).SkipIntro().WaitFor("PopupConfirm").Resize(width, height);
        Shoot("no-server").Click("Button_Offline").WaitForScene(LevelScene.SceneName).Wait(2);
        Shoot("levels").Click("Gem/Add").WaitFor("PopupConfirm");
        // Declining the question leaves the store standing beneath it, which is why the store is
        // photographed after its closed message and not before.
        Shoot("offline-store-closed").Click("No").WaitUntilGone("PopupConfirm");
        Shoot("offline-store").Click("Close").Wait(0.6).Click("item_0/Level1/Button").Frames(3).WaitForScene(GameOfflineScene.SceneName);
        Shoot("offline-level").Click("ButtonPause");
        Shoot("offline-paused");

        Player Shoot(string name) => mai.Wait(1).Photograph($"screens/{name}-{language}-{width}x{height}");
    });
}
