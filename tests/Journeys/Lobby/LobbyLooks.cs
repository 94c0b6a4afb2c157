using Zelk.LocalServer;

namespace Zelk.Journeys;

public class LobbyLooks
{
    [Theory]
    [InlineData(Language.Vietnamese, 1136, 640)]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1680, 720)]
    public Task The_lobby_and_the_rooms_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Seasoned).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
            Node.FindFirst<GameSelectScene>()!.initScene();
        });
        var vietnamese = language == Language.Vietnamese;
        Assert.Equal((vietnamese, !vietnamese), (mai.Sees("Button_XepHang"), mai.Sees("Button_XepHangGlobal")));

        Shoot("hub").Click("Menu_Btn");
        Shoot("menu").Click("QuickMenu_Btn");
        Shoot("quick-menu").Click("QuickMenu/Close")
            .Click(vietnamese ? "Button_XepHang" : "Button_XepHangGlobal").WaitForCurtain(RoomScenes.Team);
        Shoot("team-room").Click("Map_Btn");
        Shoot("maps").Click("PopupListMap/Close").Click("Invite_Btn");
        Shoot("invite-nobody").Click("PopupInviteBattle/Close").Click("Header/Back").WaitForCurtain(Road.Lobby);
        mai.Click("Button_LuyenTap").WaitForCurtain(RoomScenes.Team);
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        Shoot("training-room").Click("ButtonStart");
        Shoot("search");

        Player Shoot(string name) => mai.Wait(1.2).Photograph($"lobby/{name}-{language}");
    });

    static void Seasoned(PlayerRecord player)
    {
        (player.Level, player.Exp, player.Trophies, player.Rank, player.Wins, player.Losses) = (7, 302, 420, 4, 2, 1);
        player.Worn[Slot.Pet] = player.GainPet(1).Kind;
    }
}
