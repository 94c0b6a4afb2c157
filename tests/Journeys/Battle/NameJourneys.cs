/*
 * Checks that a long name stays on one line in the lobby, over the figure in battle and on the
 * result card, by measuring the labels that the client has laid out.
 */
namespace Zelk.Journeys;

/// <summary>Long names in a battle, where every name has one line.</summary>
public class NameJourneys
{
    const string Long = "Hoàng Thị Phương";

    [Fact]
    public Task A_long_name_keeps_to_one_line_over_the_figure_in_the_lobby_and_on_the_result_card() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Name = Long);
        AssertOneLine(mai, "BgrName/Name");

        mai.EnterQuietBattle().Wait(0.5).Photograph("battle/long-name");
        mai.Do(() =>
        {
            var plates = Node.FindAll<Label>().Where(label => label.IsShown && label.PlainText.StartsWith("Hoàng")).ToList();
            // Assert.All passes on an empty list, so the search itself must be shown to have found
            // a label.
            Assert.NotEmpty(plates);
            Assert.All(plates, OneLine);
        });

        mai.Win().Wait(2).Photograph("battle/long-name-result");
        mai.Do(() => Assert.All(Node.FindAll<PlayerEndGameView>(), view => OneLine(view.labelName)));
    });

    static void AssertOneLine(Player player, string path) => player.Do(() => OneLine(Node.FindActive(path)!.Get<Label>()!));

    /// <summary>
    /// A wrapped name is taller than 1.6 times its letter size: at size 20 the limit is 32. A name
    /// that stays on its line but runs out of its box is caught by Overflows.
    /// </summary>
    static void OneLine(Label label) =>
        Assert.True(label.PreferredHeight < 1.6f * label.ShownSize && !label.Overflows, $"{label.Node} \"{label.Text}\" takes more than a line");
}
