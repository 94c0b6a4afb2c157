/*
 * Checks that PortLocalize puts Vietnamese text on a scene's labels, even while the chosen
 * language is English.
 */
using Port;

namespace Zelk.Client.Tests;

public class RelabellingTests
{
    [Fact]
    public Task A_scene_is_relabelled_in_Vietnamese_from_the_first_source_that_has_the_term() => Journey.Inside(client =>
    {
        Terms.Language = Language.English;
        // "Vang" is also in a source added before this one, which wins. "EnglishOnly" has an empty
        // Vietnamese column, so its label must keep its text.
        Terms.AddSource(TermSource.Parse("later", "Vang\tToo late\t\t\nEnglishOnly\t\tHello\t"));
        var hidden = new Node("Hidden") { Active = false };
        Label Localized(string term)
        {
            var node = new Node(term, hidden);
            node.Add<Localize>().mTerm = term;
            return node.Add<Label>(label => label.Text = "as it was");
        }

        Label[] labels = [Localized("Vang"), Localized("EnglishOnly")];
        // A Localize without a Label beside it, which ApplyScene has to get past.
        hidden.Add<Localize>().mTerm = "Vang";
        PortLocalize.ApplyScene();

        Assert.Equal(["Vàng", "as it was"], labels.Select(label => label.Text));
        Assert.Equal("fallback", PortLocalize.Get(null, "fallback"));
    });
}
