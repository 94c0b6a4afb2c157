/*
 * Checks where the client takes its tables, terms and assets from when server tables, bundles,
 * packs and packaged files overlap, and how packs are offered and downloaded. Tips reads the tip
 * table through the parser, so it shows which source won. Entry and Offer build a manifest and
 * hand it to Ota, whose Pending tells whether something is left to load.
 */
using System.IO.Hashing;
using Port;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public class ContentPackTests
{
    /// <summary>
    /// 32 hex digits in both cases of letters, the form a manifest entry is accepted with.
    /// </summary>
    const string Hash = "0123456789abcdefABCDEF0123456789";

    static string[] Tips() => [.. GXMLParser.ParseTipText().Values.Select(tip => tip.desc)];

    [Fact]
    public Task A_server_table_wins_over_the_bundle_and_that_over_the_packaged_file_with_pack_rows_on_top() => Journey.Inside(client =>
    {
        Packs.Open("extra", Packs.WithTip("extra", 2, "pack"));
        ServerTables.Send("tip", "");
        Assert.Equal([Terms.Get("tip_key_1"), "pack", Terms.Get("tip_key_3")], Tips()[..3]);

        var bundle = new Bundle(Packs.Zip(("tip.json", """[{"id": 1, "desc": "bundle"}]""")));
        VxAssetManager.Instance.addAssetBundle("database", new AssetVersion { bundle = bundle });
        // The bundle replaces the packaged table as a whole, so its third tip is gone, while the
        // pack's row 2 is laid on top.
        Assert.Equal(["bundle", "pack"], Tips());

        ServerTables.Send("tip", """[{"id": 2, "desc": "hidden"}, {"id": 5, "desc": "server"}]""");
        // The server's row 2 is overridden by the pack, so "hidden" never shows, and the bundle's
        // row 1 is gone with its table.
        Assert.Equal(["pack", "server"], Tips());
    });

    [Fact]
    public Task A_pack_that_replaces_another_keeps_its_place_for_rows_and_is_the_newest_for_assets() => Journey.Inside(client =>
    {
        static byte[] Pack(string name, string text) => Packs.Zip(
            ($"ota_{name}.json", $$$"""{"rows": {"tip": [{"id": 1, "desc": "{{{text}}}"}]}, "terms": {"hello": "{{{text}}}"}}"""),
            ("Art/Note.v2.txt", text));

        Packs.Open("a", Pack("a", "old a"));
        Packs.Open("b", Pack("b", "b"));
        Ota.Unload("a");
        Packs.Open("a", Pack("a", "new a"));
        // Rows and assets rank differently. The reopened a keeps its first place, so b still
        // overrides its row, but its term and asset win as the newest. The asset is found whatever
        // the case, and only the last extension is dropped.
        Assert.Equal(("b", "new a", "new a"), (Tips()[0], Ota.Term("hello"), Ota.Get<TextAsset>("NOTE.V2")?.Text));

        Ota.Unload("a");
        Ota.Take(null, Json.Parse("""{"hello": "server"}"""));
        // With a gone the asset falls back to b, while the server's term beats the one in b.
        Assert.Equal(("server", "b"), (Ota.Term("hello"), Ota.Get<TextAsset>("note.v2")?.Text));
    });

    [Fact]
    public Task A_damaged_pack_keeps_what_was_read_and_cannot_patch_an_object() => Journey.Inside(client =>
    {
        Packs.Open("a", Packs.Zip(("ota_a.json", """{"rows": {"tip": [{"id": 1, "desc": "kept"}], "config": [{"id": 1}]}, "terms": 5}""")));

        Assert.Equal("kept", Tips()[0]);
        // The config table is an object and not a list of rows, so the pack's row must leave it as
        // it was. The tip row from the same pack still counts, although its terms are a number.
        Assert.Equal(GXMLParser.LoadDatabase0("config"), GXMLParser.LoadDatabase("config"));
    });

    [Fact]
    public Task A_manifest_entry_needs_a_plain_file_name_and_a_hex_hash() => Journey.Inside(client =>
    {
        (string File, string Hash)[] refused =
        [
            ("", Hash), ("..", Hash), ("../login", Hash), ("a/b.zip", Hash), ("a.zip?x=1", Hash), ("%2e%2e", Hash), ("a.zip\\n", Hash),
            ("a.zip", Hash[1..]), ("a.zip", "g" + Hash[1..]), ("a.zip", " " + Hash[1..]),
        ];

        // The entries are offered together, so a single accepted one would make Pending true. The
        // name ending in \\n reaches the parser as a JSON escape and so ends in a line break. The
        // bad hashes are one digit short or begin with a character that is not hex.
        Offer([.. refused.Select(entry => Entry("a", entry.File, entry.Hash))]);
        Assert.False(Ota.Pending);

        Offer(Entry("a", "pets-2_b.zip", Hash));
        Assert.True(Ota.Pending);
    });

    [Fact]
    public Task Packs_that_fail_are_skipped_and_the_others_are_downloaded_only_once() => Journey.Inside(client =>
    {
        var good = Packs.WithTip("good", 1, "good");
        client.World.Controls.AnswerWeb("update/ota/android/good.zip", new WebAnswer(good));
        client.World.Controls.AnswerWeb("update/ota/android/damaged.zip", new WebAnswer(Packs.WithTip("damaged", 2, "damaged")));
        // Only this entry carries the checksum of its real bytes. The damaged pack is offered with
        // 1, which does not match.
        var goodEntry = Entry("good", "good.zip", Hash, Crc32.HashToUInt32(good));
        void Download()
        {
            var label = new Node("Progress").Add<Label>();
            var done = false;
            label.StartRoutine(Ota.Load(label, () => done = true));
            // Read straight after the start, so the routine has to write its progress before it
            // first waits.
            Assert.Contains("nội dung mới 1/", label.Text);
            client.WaitUntil(() => done);
            Assert.Equal("", label.Text);
            // Tip 2 still has its packaged text, which shows that the damaged pack was not opened.
            Assert.Equal(["good", Terms.Get("tip_key_2")], Tips()[..2]);
        }

        Offer(Entry("missing", "missing.zip", Hash), Entry("damaged", "damaged.zip", Hash, crc: 1), goodEntry);
        Download();
        Offer(goodEntry);
        Assert.False(Ota.Pending);

        // Without the open pack, as in the next run, the download cache serves it.
        Ota.Unload("good");
        Offer(goodEntry);
        Download();
        // The three calls all belong to the first offer, one for each entry, so the second
        // download made none.
        Assert.Equal(3, client.World.Controls.WebCalls.Count);
    });

    static string Entry(string name, string file, string hash, uint crc = 0) =>
        $$$"""{"name": "{{{name}}}", "android": {"file": "{{{file}}}", "hash": "{{{hash}}}", "crc": {{{crc}}}}}""";

    static void Offer(params string[] entries) => Ota.Take(Json.Parse($$"""{"items": [{{string.Join(',', entries)}}]}"""), null);
}
