/*
 * Photographs the boss room, its chooser and the support button in each language and window that
 * LobbyLooks.Windows supplies. One player passes through all the states, so each shot starts from
 * the screen that the step before it left, and the support states are sent to the client as
 * messages.
 */
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

public class BossLooks
{
    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_boss_room_and_its_chooser_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            // Twenty-two gates have stars: two full maps of ten and two gates of the third map,
            // which is the one opened below.
            player.BossStars = [.. Enumerable.Repeat(3, 20), 2, 1];
            player.SuperBossStars = [3, 2];
            player.Items.Put(BossGates.NuclearBomb, 4);
        }).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        }).EnterBossRoom();

        Shoot("room-normal").Click("MapBossNormal/Next").Click("MapBossNormal/Next");
        Shoot("room-normal-third").OpenGates(2);
        Shoot("chooser-normal").Click("PopupGateBoss(Clone)/Content/Close").WaitUntilGone("PopupGateBoss(Clone)/Content/Info/PanelAtk").Click("Tab_2");
        Shoot("room-super").Click("MapBossSuper/Prev").Click("MapBossSuper/Prev").Wait(0.5).OpenGates(0);
        Shoot("chooser-super").Click("PopupGateBoss(Clone)/Content/Close").Wait(0.6);

        mai.Receive(SUPPORT_STATUS, Vector.Of(1, 3_599, 20, 5));
        Shoot("support-waiting").Receive(SUPPORT_STATUS, Vector.Of(2, 0, 20, 5));
        Shoot("support-spent").Click("Friend_Btn");
        Shoot("support-buy").Click("PopupConfirm/No").Receive(SUPPORT_STATUS, Vector.Of(0, 0, 20, 5));
        Shoot("support-free");

        // Returns the player so that the chain goes on, and names the picture by language and
        // window so that no case overwrites another.
        Player Shoot(string name) => mai.Wait(1.2).Photograph($"bosses/{name}-{language}-{width}x{height}");
    });
}
