/*
 * Pins down how WeaponUi turns two inputs, a JSON configuration section and a status vector, into
 * the values that screens read. Configure passes the section to WeaponUi.Take, Answer passes
 * numbers and texts to WeaponUi.Info, and the assertions then read WeaponUi's static members. That
 * state is shared, so the tests that store something run inside Journey.Inside and load the
 * configuration before the status. Stat and SplitSkill are called without a journey, as their
 * cases need neither input.
 */
using Port.Net;
using Port.UI;

namespace Zelk.Client.Tests;

/// <summary>The weapons' configuration, the reading of their status and the small rules that the screens share.</summary>
public sealed class WeaponTests
{
    /// <summary>
    /// Ranks 0 and 9 lie outside the range 1 to 6, and weapon 2 has neither name nor skills. The
    /// gap between ids 2 and 18 is needed by the piece ranks below, where id 3 stands for an
    /// unconfigured weapon.
    /// </summary>
    const string Section = """
        {"on": true, "weapons": [
            {"id": 1, "rank": 0, "base": 25, "name": "Kiếm Gỗ", "skill": ["Chém: một", "Chém: hai"]},
            {"id": 2, "rank": 4, "base": 6},
            {"id": 18, "rank": 9, "base": 24}],
         "slots": [["lv", 1], ["lv", 15], ["vip", 2], ["slot4", {"stars": 30, "gems": 500}]]}
        """;

    static void Configure(string section = Section) => WeaponUi.Take(Json.Parse(section));

    /// <summary>
    /// Goes through serialised bytes, so that Info's own decoding is exercised too.
    /// </summary>
    static void Answer(long[] numbers, params string[] texts)
    {
        var answer = new CommonVector();
        answer.aNumber.AddRange(numbers);
        answer.aString.AddRange(texts);
        WeaponUi.Info(Proto.ToBytes(answer));
    }

    // [0, open, four slots, stones, essence, bonus, 0, G, G × 6, P, P × 3] with four texts.
    static readonly long[] Status = [0, 2, 1, 0, 0, 0, 7, 3, 37, 0, 1, 1, 2, 0, 200, 80, 1, 2, 2, 3, 10, 1, 5, 10];

    /// <summary>
    /// Level 1 is the base itself and each further level adds half the base, rounded down: 25 at
    /// level 3 is 25 + 2 × 12 = 49, and 6 at level 200 is 6 + 199 × 3 = 603. Level 0 gives the base
    /// as well, not less.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 25)]
    [InlineData(25, 1, 25)]
    [InlineData(25, 2, 37)]
    [InlineData(25, 3, 49)]
    [InlineData(6, 200, 603)]
    [InlineData(24, 60, 732)]
    public void A_stat_grows_by_half_the_base_a_level(int baseStat, int level, int stat) =>
        Assert.Equal(stat, WeaponUi.Stat(new WeaponUi.Weapon { Base = baseStat }, level));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(149, 2)]
    [InlineData(200, 4)]
    public Task The_default_milestones_unlock_a_skill_line_at_1_50_100_150_and_200(int level, int index) => Journey.Inside(_ =>
        Assert.Equal(index, WeaponUi.Milestone(level)));

    [Fact]
    public Task Ranks_are_clamped_and_pieces_take_the_rank_of_their_weapon() => Journey.Inside(_ =>
    {
        Configure();

        Assert.Equal((1, 6), (WeaponUi.Get(1)!.Rank, WeaponUi.Get(18)!.Rank));
        // A piece's id is its weapon's id plus 259, so 261 takes rank 4 from weapon 2 and 277
        // takes the clamped 6 from weapon 18. Piece 262 belongs to weapon 3, which is not
        // configured, and falls back to rank 1; 259 and 278 lie outside the range of pieces and
        // give 0.
        Assert.Equal([0, 1, 4, 1, 6, 0], new[] { 259, 260, 261, 262, 277, 278 }.Select(WeaponUi.PieceRank));
    });

    [Theory]
    [InlineData("""{"on": true}""")]
    [InlineData("""{"on": true, "weapons": []}""")]
    [InlineData("""{"on": true, "weapons": {"id": 1}}""")]
    [InlineData("""{"on": false, "weapons": [{"id": 1}]}""")]
    public Task A_section_without_weapons_or_switched_off_turns_the_feature_off_and_stores_nothing(string section) => Journey.Inside(_ =>
    {
        // Seeded first, so that an old copy is seen to be overwritten rather than merely not
        // written.
        Settings.SetString(WeaponUi.Pref, "{}");
        Configure(section);

        Assert.False(WeaponUi.On);
        Assert.Equal("", Settings.GetString(WeaponUi.Pref, "missing"));
    });

    [Fact]
    public Task The_configuration_is_kept_for_the_next_run() => Journey.Inside(_ =>
    {
        Configure();
        Assert.Equal(Json.Parse(Section).ToString(), Settings.GetString(WeaponUi.Pref));
    });

    [Theory]
    [InlineData(Section, true)]
    [InlineData("{damaged", false)]
    public Task A_run_without_a_content_answer_reads_the_cache_at_first_use(string cached, bool on) => Journey.Inside(_ =>
    {
        // Take is not called here: the Get below is the first use and has to load the stored text
        // itself. Damaged text must end in a switched-off feature, not in an exception.
        Settings.SetString(WeaponUi.Pref, cached);

        Assert.Equal(on ? "Kiếm Gỗ" : null, WeaponUi.Get(1)?.Name);
        Assert.Equal(on, WeaponUi.On);
    });

    [Theory]
    [InlineData("""["lv", 15]""", "Lv. 15", 0, 0, "Lv. 15")]
    [InlineData("""["vip", 2]""", "VIP 2", 0, 0, "VIP 2")]
    [InlineData("""["slot4", {"stars": 30, "gems": 500}]""", "30 sao Thám hiểm hoặc 500 KC", 30, 500, "30 sao\nhoặc 500 KC")]
    [InlineData("""["slot4", {"stars": 30}]""", "30 sao Thám hiểm", 30, 0, "30 sao")]
    [InlineData("""["slot4", {"gems": 500}]""", "500 KC", 0, 500, "500 KC")]
    [InlineData("""["slot4", {}]""", "", 0, 0, "")]
    public Task A_slot_rule_gives_its_caption_and_slot_4_is_told_by_its_price(string rule, string caption, int stars, int gems, string lockText) =>
        Journey.Inside(_ =>
        {
            // The one weapon is needed to keep the feature on. The rule sits at index 3 here,
            // where a price is worded in its short two-line form.
            Configure($$"""{"on": true, "weapons": [{"id": 1}], "slots": [["lv", 1], ["lv", 1], ["lv", 1], {{rule}}]}""");

            // Without a lock caption from the server, a slot's text is its rule's.
            Assert.Equal(caption == "" && stars + gems == 0 ? "" : lockText, WeaponUi.LockText(3));
            // The same rule at index 1 gives the full caption instead, so the short form depends
            // on the position and not on the rule alone.
            Configure($$"""{"on": true, "weapons": [{"id": 1}], "slots": [["lv", 1], {{rule}}]}""");
            Assert.Equal(caption, WeaponUi.LockText(1));
        });

    [Fact]
    public Task A_status_answer_fills_the_slots_the_owned_weapons_and_the_pieces_and_drops_pieces_of_an_owned_weapon() => Journey.Inside(_ =>
    {
        Configure();
        Answer(Status, "", "Lv. 15", "VIP 2", "x");

        Assert.Equal((4, 7L, 3L, 37), (WeaponUi.Drawn, WeaponUi.Stones, WeaponUi.Essence, WeaponUi.Bonus));
        Assert.Equal((1L, 0L), (WeaponUi.Worn(0), WeaponUi.Worn(1)));
        Assert.Equal(new WeaponUi.Own(1, 2, 0, 200, 80, 1), WeaponUi.Owned[1]);
        // The status carries pieces for weapons 2 and 1; weapon 1 is owned, so its entry of 5 out
        // of 10 is dropped.
        Assert.Equal([2], WeaponUi.Pieces.Keys);
        Assert.Equal(new WeaponUi.Frag(2, 3, 10), WeaponUi.Pieces[2]);
        // An empty caption means an open slot. The status gives an open count of 2, yet slot 1
        // stays locked because its caption is not empty.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(WeaponUi.IsOpen));
        Assert.Equal(("Lv. 15", "30 sao\nhoặc 500 KC"), (WeaponUi.LockText(1), WeaponUi.LockText(3)));
    });

    [Theory]
    [InlineData(4, 4, "", "a", "", "b")]
    [InlineData(3, 3, "", "a", "")]
    [InlineData(0, 3)]
    [InlineData(2, 3, "", "a")]
    public Task The_count_of_texts_decides_the_slots_shown_and_without_captions_the_open_count_does(int texts, int drawn, params string[] captions) =>
        Journey.Inside(_ =>
        {
            Configure();
            // With four texts the numbers 1, 2, 3, 4 are the slots; with three slots the 4 is
            // already the stones, so Worn(3) is 0. Twelve numbers satisfy the minimum length for
            // both layouts.
            Answer([0, 2, 1, 2, 3, 4, 0, 0, 0, 0, 0, 0], captions);

            Assert.Equal(drawn, WeaponUi.Drawn);
            Assert.Equal(drawn == 4 ? 4L : 0, WeaponUi.Worn(3));
            // With three or four texts the captions decide; otherwise the open count of 2 opens
            // the first two slots.
            var open = texts is 3 or 4 ? captions.Take(3).Select(caption => caption == "") : [true, true, false];
            Assert.Equal(open, Enumerable.Range(0, 3).Select(WeaponUi.IsOpen));
        });

    [Fact]
    public Task A_short_answer_changes_nothing_and_one_without_owned_weapons_empties_them() => Journey.Inside(_ =>
    {
        Configure();
        Answer(Status, "", "", "", "");
        // Four slots need at least 4 + 7 = 11 numbers. These nine would overwrite slots and stones
        // if they were applied in part.
        Answer([0, 4, 2, 2, 2, 2, 9, 9, 9], "", "", "", "");
        Assert.Equal((1L, 7L, 1), (WeaponUi.Worn(0), WeaponUi.Stones, WeaponUi.Owned.Count));

        // Exactly D + 7 numbers with no owned weapons: the lists are emptied, and the slots taken as given.
        Answer([0, 1, 0, 0, 0, 0, 5, 0, 0, 0, 0], "", "", "", "");
        Assert.Equal((0L, 5L, 0, 0), (WeaponUi.Worn(0), WeaponUi.Stones, WeaponUi.Owned.Count, WeaponUi.Pieces.Count));
    });

    [Fact]
    public Task The_picker_lists_unworn_weapons_by_rank_and_level_then_pieces_by_how_near_they_are_with_0_of_0_as_nothing() => Journey.Inside(_ =>
    {
        Configure("""{"on": true, "weapons": [{"id": 1, "rank": 1}, {"id": 2, "rank": 4}, {"id": 3, "rank": 4}, {"id": 4}, {"id": 5}, {"id": 6}, {"id": 7}, {"id": 8}]}""");
        // Weapon 3 is worn in slot 0 and weapon 9 is not configured, so neither is listed. Rank
        // goes first: weapon 2 with rank 4 precedes weapon 1 with rank 1.
        Answer(
            [0, 1, 3, 0, 0, 0, 0, 0, 0, 0, 4, 1, 9, 0, 200, 0, 0, 2, 5, 0, 200, 0, 0, 3, 7, 0, 200, 0, 0, 9, 1, 0, 200, 0, 0,
                5, 4, 0, 0, 5, 3, 10, 6, 5, 0, 7, 10, 10, 8, 0, 5],
            "", "", "", "");

        var entries = WeaponUi.PickerEntries();

        Assert.Equal([2, 1], entries.OfType<WeaponUi.Own>().Select(own => own.Id));
        // Nearness is the held count over the needed one: 5 of 0 comes before 10 of 10, and that
        // before 3 of 10.
        Assert.Equal([6, 7, 5], entries.OfType<WeaponUi.Frag>().Take(3).Select(frag => frag.Id));
        // 0 of 0 and 0 of 5 tie at nothing, so their order is left open and the ids are sorted
        // before comparing.
        Assert.Equal([4, 8], entries.OfType<WeaponUi.Frag>().Skip(3).Select(frag => frag.Id).Order());
    });

    [Fact]
    public Task Resetting_the_player_forgets_the_status_and_keeps_the_configuration() => Journey.Inside(_ =>
    {
        Configure();
        Answer(Status, "", "", "", "");

        UserModel.Reset();

        // Drawn falls back from four slots to three.
        Assert.Equal((0, 3, 0, 0L), (WeaponUi.Bonus, WeaponUi.Drawn, WeaponUi.Owned.Count, WeaponUi.Worn(0)));
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(WeaponUi.IsOpen));
        Assert.NotNull(WeaponUi.Get(18));
    });

    /// <summary>
    /// A name may have at most 23 characters; at 24 the whole line becomes the description. A colon
    /// at the very start gives no name either and stays in the text. The description's first letter
    /// is capitalised.
    /// </summary>
    [Theory]
    [InlineData("Chém Gỗ: cộng 6 máu", "Chém Gỗ", "Cộng 6 máu")]
    [InlineData("cộng 6 máu", "", "Cộng 6 máu")]
    [InlineData(": cộng 6 máu", "", ": cộng 6 máu")]
    [InlineData("Tên dài hai mươi ba chữ: x", "Tên dài hai mươi ba chữ", "X")]
    [InlineData("Tên dài hai mươi bốn chữ: x", "", "Tên dài hai mươi bốn chữ: x")]
    [InlineData("Tên: ", "Tên", "")]
    public void A_skill_line_splits_at_its_first_colon_when_the_name_is_short(string line, string name, string description) =>
        Assert.Equal((name, description), WeaponUi.SplitSkill(line));
}
