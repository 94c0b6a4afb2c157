/*
 * Checks the shipped translations and the rules by which Terms looks a text up. Terms is static,
 * so each test runs inside a TestStage that is opened with the test object and closed by Dispose.
 * The tests add small sources, switch Language and watch what Get, the LanguageChanged event and a
 * Localize on a label make of it.
 */
namespace Zelk.Engine.Tests;

public sealed class TermsTests : IDisposable
{
    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_shipped_term_is_defined_once_and_in_all_three_languages()
    {
        var rows = Terms.Sources
            .SelectMany(source => source.Entries.Select(entry => (File: source.Name, entry.Key, entry.Texts))).ToArray();

        Assert.NotEmpty(rows);
        Assert.Empty(rows.Where(row => row.Texts.Count != 3 || row.Texts.Any(string.IsNullOrEmpty))
            .Select(row => (row.File, row.Key)));
        // Keys are grouped over all sources, so a key repeated within one file is found as well as
        // one shared by two.
        Assert.Empty(rows.GroupBy(row => row.Key, row => row.File).Where(key => key.Count() > 1)
            .Select(key => $"{key.Key} is in {string.Join(" and ", key)}"));
    }

    [Fact]
    public void Terms_follow_the_language_and_the_first_source_with_a_text_wins()
    {
        // The first line names the columns, and the note line is passed over. The written \n
        // becomes a line break, the space before the tab stays, and the English column is left
        // empty on purpose.
        Terms.AddSource(TermSource.Parse("one", "key\tvi\ten\tzh\r\n# note\r\ntest_hi\tChào\\nbạn \t\t你好\r\n"));
        Terms.AddSource(new TermSource("two", ["en", "vi"], [new("test_hi", ["Hello", "late"])]));
        List<string> heard = [Terms.Get("test_hi")];
        Terms.LanguageChanged += () => heard.Add(Terms.Get("test_hi"));

        // Source one has no English text, so Hello comes from source two, though "late" never
        // replaces the Vietnamese of source one. Setting English again raises no event, which is
        // why three texts are heard and not four.
        Terms.Language = Language.English;
        Terms.Language = Language.English;
        Terms.Language = Language.Chinese;

        Assert.Equal(["Chào\nbạn ", "Hello", "你好"], heard);
    }

    [Fact]
    public void A_missing_term_reads_as_its_key_and_is_noted_unless_asked_for_quietly()
    {
        Assert.Null(Terms.TryGet("test_quiet"));
        Assert.Equal("test_loud", Terms.Get("test_loud"));
        // Only the key asked for with Get is noted, so TryGet must leave no trace in the log.
        Assert.Equal(["term test_loud"], test.Logged(LogLevel.Miss));
    }

    [Fact]
    public void A_localized_label_follows_the_language_also_when_hidden_meanwhile_until_it_is_released()
    {
        Terms.AddSource(TermSource.Parse("one", "test_yes\tCó\tYes\t是"));
        var label = new Node("label").Add<Label>();
        var localize = label.Node.Add<Localize>();
        localize.SetTerm("test_yes");
        Terms.Language = Language.English;
        Assert.Equal("Yes", label.Text);

        // The language changes while the label is inactive, so it has to catch up when it is shown
        // again.
        label.Node.Active = false;
        Terms.Language = Language.Chinese;
        label.Node.Active = true;
        Assert.Equal("是", label.Text);

        // Once Localize is gone nothing updates the label, and it keeps its last text.
        localize.DestroyNow();
        Terms.Language = Language.Vietnamese;
        Assert.Equal("是", label.Text);
    }
}
