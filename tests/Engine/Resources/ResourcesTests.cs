/*
 * Checks how resources are looked up by path and type, in an assets folder and in a zip bundle,
 * and what a miss or a damaged file leads to. For each test the constructor fills the stage's
 * folder with small files, one of them outside the assets folder. The bundle tests pack their
 * files in memory with Zip.Of instead.
 */
namespace Zelk.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    const string Beep = "voice v\nplay v c4";

    readonly TestStage test = new(options => options with { AssetsFolder = Path.Combine(options.DataFolder, "assets") });

    public ResourcesTests()
    {
        Write("secret.txt", "outside");
        // The leading byte order mark must not show in the loaded text. Table.score shares this
        // path but for its ending, so the type asked for decides between them.
        Write("assets/Pack/Table.json", "\uFEFFbảng");
        Write("assets/Pack/Table.score", Beep);
        Write("assets/Pack/Deep/more.txt", "");
        Write("assets/Packet/other.txt", "");
        Write("assets/broken.score", "nonsense");
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_resource_is_found_by_path_and_type_ignoring_case()
    {
        Assert.Equal("bảng", Resources.Load<TextAsset>("pack/TABLE")?.Text);
        Assert.Equal("Table", Resources.Load<AudioClip>("pack/table")?.Name);
        // Packet begins with Pack too, but its file must stay out.
        Assert.Equal(["more", "Table"], Resources.LoadAll<TextAsset>("Pack/").Select(text => text.Name));
        Assert.Empty(test.Logged(LogLevel.Miss));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Pack/../../secret")]
    [InlineData(@"..\secret")]
    [InlineData("{0}/secret")]
    [InlineData("/Pack/Table")]
    [InlineData("Pack/Table.json")]
    [InlineData("")]
    public void No_path_leaves_the_index_and_only_the_loud_form_notes_the_miss(string pattern)
    {
        // Only the {0} pattern changes here, into an absolute path to the secret file.
        var path = string.Format(pattern, test.Folder);

        Assert.Null(Resources.TryLoad<TextAsset>(path));
        Assert.Empty(test.Logged(LogLevel.Miss));
        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.Single(test.Logged(LogLevel.Miss));
    }

    [Fact]
    public void A_damaged_file_reads_as_absent_and_is_named_in_the_log()
    {
        Assert.Null(Resources.TryLoad<AudioClip>("broken"));
        Assert.Contains("broken.score: line 1", Assert.Single(test.Logged(LogLevel.Error)));
    }

    [Fact]
    public void A_bundle_holds_the_same_kinds_of_file_and_what_was_taken_outlives_it()
    {
        var bundle = new Bundle(Zip.Of(("Sounds/Beep.score", Beep), ("rows.json", "[]")));

        // The order ignores case: by ordinal comparison Sounds would come before rows.
        Assert.Equal(["rows", "Sounds/Beep"], bundle.AssetPaths);
        // A bare file name finds the entry as well, and both calls give one instance.
        Assert.Same(bundle.Load<AudioClip>("sounds/beep"), Assert.IsType<AudioClip>(bundle.Load<object>("BEEP")));
        Assert.Null(bundle.Load<TextAsset>("beep"));
        // Pack/Table exists in the assets folder, but a bundle looks only among its own entries.
        Assert.Null(bundle.Load<TextAsset>("Pack/Table"));

        var rows = bundle.Load<TextAsset>("rows");
        bundle.Unload();
        Assert.Null(bundle.Load<TextAsset>("rows"));
        Assert.Equal("[]", rows?.Text);
    }

    [Fact]
    public void A_family_in_a_bundle_is_drawn_from_the_bundles_own_drawings()
    {
        var bundle = new Bundle(Zip.Of(
            ("Icons/gem.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><circle r="9"/></svg>"""),
            ("Icons/gems.family.json", """{ "pictures": { "gem_2": { "drawing": "gem" } } }""")));

        // No file is called gem_2: the family names it and draws it from gem, so it has that
        // drawing's 30 by 20.
        Assert.Equal(new Vector2(30, 20), bundle.Load<Sprite>("gem_2")?.Size);
    }

    void Write(string name, string text) =>
        SafeFile.Write(Path.Combine(test.Folder, name), System.Text.Encoding.UTF8.GetBytes(text));
}
