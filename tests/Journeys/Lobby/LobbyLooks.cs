/*
 * Photographs the lobby and the rooms for each pairing of a language with a window size. Windows
 * supplies the pairs, and one player then walks from the hub through menus, team room, maps and
 * invitation popup, back to the lobby, and on to the training room and its search. Each popup is
 * closed before the next click, because the walk is one chain in one client.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

public class LobbyLooks
{
    /// <summary>Every language in windows of 16:9, 4:3 and 21:9.</summary>
    public static TheoryData<Language, int, int> Windows()
    {
        var windows = new TheoryData<Language, int, int>();
        foreach (var language in Enum.GetValues<Language>())
        {
            foreach (var (width, height) in new[] { (1136, 640), (1024, 768), (1493, 640) })
                windows.Add(language, width, height);
        }

        return windows;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public Task The_lobby_and_the_rooms_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Seasoned).Resize(width, height);
        mai.Do(() =>
        {
            // The lobby is already built by now, so the language is set first, then the texts
            // reload, then the scene is laid out again.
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
        mai.Click("Training_Btn").WaitForCurtain(RoomScenes.Team);
        // Held searches find no opponent, so the search panel stays up long enough to be
        // photographed.
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        Shoot("training-room").Click("ButtonStart");
        Shoot("search");

        Player Shoot(string name) => mai.Wait(1.2).Photograph($"lobby/{name}-{language}-{width}x{height}");
    });

    static void Seasoned(PlayerRecord player)
    {
        (player.Level, player.Exp, player.Trophies, player.Rank, player.Wins, player.Losses) = (7, 302, 420, 4, 2, 1);
        player.Worn[Slot.Pet] = player.GainPet(1).Kind;
    }
}
