/*
 * Walks one player through the card mode once per language and window size supplied by
 * ShapeAndLanguageLooks.Screens, taking a photograph at each stop. The assertion at the end checks
 * only the strip, so the fit of the layouts is judged from the pictures. Size and language are set
 * in the lobby, before the card room is built.
 */
using Port.UI;

namespace Zelk.Journeys;

/// <summary>The card mode's screens photographed in each language, on screens of three shapes.</summary>
public class CardLooks
{
    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task The_card_room_guide_loadout_hand_and_strip_fit_every_shape_and_language(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var shot = $"{language}-{width}x{height}";
            // Both cards are granted before login, because the loadout step below clicks starfall,
            // which is item 293.
            var mai = world.PlayerInLobby(setUp: player => (player.Items[290], player.Items[293]) = (1, 1));
            mai.Resize(width, height).Do(() => Terms.Language = language).Wait(0.3).Photograph($"cards/shapes/lobby-{shot}");
            mai.EnterCardRoom().Photograph($"cards/shapes/room-{shot}");
            mai.Click("LoanGuide").WaitFor("LoanGuide/Frame/Body/View").Wait(0.6).Photograph($"cards/shapes/guide-{shot}");
            mai.Click("LoanGuide/Frame/Close").WaitUntilGone("LoanGuide/Frame");
            mai.Click("LoanSlot0").WaitFor("Cell_starfall").Wait(0.6).Click("Cell_starfall/Card_starfall").Wait(0.3);
            mai.Photograph($"cards/shapes/loadout-{shot}").Click("LoanEquip/Frame/Close").WaitUntilGone("LoanEquip/Frame");

            world.Controls.Script(BattleRoad.Quiet);
            mai.Click("ButtonStart").WaitForCurtain(BattleRoad.Scene).WaitFor("CardPick/Cards").Wait(0.5).Photograph($"cards/shapes/hand-{shot}");
            // The hand is dealt by the game, so the first card's name is read to form the click
            // path.
            var pick = mai.Read(() => Node.FindActive("CardPick")!.Require("Cards").Children[0].Name);
            mai.Click($"CardPick/Cards/{pick}").WaitUntilGone("CardPick", seconds: 2).WaitForPlay().Photograph($"cards/shapes/strip-{shot}");
            Assert.Single(mai.All("LoanCards/Card"));
        });
}
