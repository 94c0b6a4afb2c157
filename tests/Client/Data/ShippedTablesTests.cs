/*
 * Reads the packaged tables through DatabaseModel and checks that they agree with each other, with
 * the terms, with the reward decoder and with ids written into the code. A failure here usually
 * means that a row was added, removed or renumbered without its counterpart. Holds lets a table
 * have more rows than asked for, while Assert.Equal on the keys also fixes their number and order.
 */
namespace Zelk.Client.Tests;

/// <summary>Holds the packaged tables against each other and against the terms.</summary>
public class ShippedTablesTests
{
    static DatabaseModel Tables => DatabaseModel.getInstance();

    [Fact]
    public Task Every_relabelled_text_has_a_term_in_every_language() => Journey.Inside(client =>
    {
        Dictionary<string, string> shown = [];
        Tables.Relabel((key, text) => shown[key] = text);

        // One known key is compared first, so that a Relabel that reports nothing cannot pass the
        // loop below.
        Assert.Equal(Terms.Get("skill_30_name_key_8"), shown["skill_30_name_key_8"]);
        foreach (var language in Enum.GetValues<Language>())
        {
            // A term counts as translated if any source has it in this language, not necessarily
            // the first.
            var translated = Terms.Sources.SelectMany(source => source.TextsIn(language)).Select(term => term.Key);
            Assert.Empty(shown.Keys.Except(translated));
        }
    });

    [Fact]
    public Task Every_id_that_a_row_names_exists() => Journey.Inside(client =>
    {
        // A hero's default costume must exist and also belong to that same hero; a missing id
        // throws here.
        Assert.All(Tables.dataHero.Values, hero => Assert.Equal(hero.idItem, Tables.dataSetAvatar[hero.avatarIdDef].character));
        Holds(Tables.dataHero, Tables.dataSetAvatar.Values.Select(costume => costume.character));
        Holds(Tables.dataPetFood, Tables.dataPet.Values.SelectMany(pet => pet.listFood));
        Holds(Tables.dataItemConsume, Tables.dictItemMarries.Keys);
        Holds(Tables.dataQuickMenuFunc, Tables.dataQuickMenu.Values.SelectMany(group => group.functions));
        Holds(Tables.dataSlotMachine, Tables.dataSMPayTable.Values.SelectMany(lines => lines).SelectMany(line => line));

        // ToDictionary throws on a repeated key, so this also proves that monster ids are unique.
        var monsters = Tables.dataElementMonster.dataElementMonster.ToDictionary(monster => monster.id);
        Holds(monsters, Tables.dataAiBoss.gate_boss.SelectMany(gate => gate.data_monster).Select(monster => monster.id));
        // Each drop must come out as one reward of number 1, in the same order; a drop that the
        // parser left out would shorten the second list.
        Assert.All(Tables.dataAiBoss.gate_boss, gate => Assert.Equal(
            gate.drop_item.Select(drop => (drop.type, drop.id, 1L)),
            RewardModel.parseGateReward(gate.drop_item).Select(reward => (reward.type, reward.id, reward.number))));

        Assert.All(Tables.dataPet.Values, pet =>
        {
            // The evolution lists run side by side, one entry for each stage, so they must be
            // equally long.
            var stages = pet.evolutionAvatar.Count;
            Assert.All([pet.evolutionStat, pet.evolutionMega, pet.evolutionStar], list => Assert.Equal(stages, list.Count));
            // The fly and bike lists may name only the pet itself or one of its own evolutions.
            Assert.Empty(pet.lstFly.Concat(pet.lstBike).Except([pet.idItem, .. pet.evolutionAvatar]));
        });
    });

    [Fact]
    public Task Every_reward_list_in_the_tables_decodes_to_its_end() => Journey.Inside(client =>
    {
        List<long>[] lists =
        [
            .. Tables.dataRank.Values.Select(rank => rank.bonus),
            .. Tables.dataVIPBenefit.Values.Select(level => level.lstGift),
            .. Tables.dictItemGift7Days.Values.Select(gift => gift.bonus),
        ];

        // A bad entry ends a list in silence, so a marker behind it shows whether all of it was read.
        Assert.All(lists, list => Assert.Equal(987, RewardModel.parseListReward([.. list, RewardModel.ATOMIC, 987], true)[^1].number));
    });

    /// <summary>
    /// The numbers below are repeated in code, so a table edit that breaks one of these checks
    /// needs a matching change there. Where rows must run without gaps, the keys are compared with
    /// a whole Run; elsewhere extra rows do no harm.
    /// </summary>
    [Fact]
    public Task The_tables_hold_the_ids_that_code_counts_on() => Journey.Inside(client =>
    {
        Holds(Tables.dataHero, Run(1, 6));
        Holds(Tables.dataPet, Run(1, 8));
        Holds(Tables.dataSetAvatar, [1, 67]);
        Assert.DoesNotContain(Tables.dataSetAvatar.Keys, id => id >= 1000);
        Holds(Tables.dictUfo, [UFOModel.DefaultId]);
        Holds(Tables.dataItemConsume, [3, 4, 5, 7, 15, 16, 17, 19, 20, 21, 100, .. Run(25, 28), .. Run(31, 47)]);
        Holds(Tables.dataItemConsume, [.. Run(260, 277), .. Run(280, 289)]);
        Assert.Equal(Run(31, 36), Tables.dictItemMarries.Keys.Order());
        Holds(Tables.dataUnlockGadget, PlayerAvatar.GADGET.Keys);
        Holds(Tables.dataQuickMenuFunc, Run(1, 15));
        Assert.Equal(Run(1, 34), Tables.dataRank.Keys);
        Assert.Equal([.. Run(1, 80), .. Run(1001, 1080)], Tables.dataAiBoss.gate_boss.Select(gate => gate.id));
        // The table is keyed by the level being reached, so it starts at 2.
        Assert.Equal(Run(2, BombConstant.BOMB_LEVEL_MAX), Tables.dictUpgradeBommb.Keys);
        // These levels count from 0, so the last key is one less than the count.
        Assert.Equal(Run(0, Tables.dataVIPBenefit.Count - 1), Tables.dataVIPBenefit.Keys);
        Assert.All<IEnumerable<int>>(
            [Tables.dictBomb.Keys, Tables.dataTiptext.Keys, Tables.dataClanConfig.Keys, Tables.dataSymbol.symbol.Select(row => row.id)],
            ids => Assert.Equal(Run(1, ids.Count()), ids));

        Assert.All(Run(38, 47), id => Assert.NotEqual(0, Tables.dataItemConsume[id].use));
        // The plain element's materials come after the other five, and every bomb has materials to be raised with.
        Assert.All(Tables.dictMaterial.Values, row => Assert.Equal(5 * ((row.materialType == 0 ? 6 : row.materialType) - 1) + row.rank, row.idItem));
        // Looks for a material of the bomb's own type; type 0 is matched as 0 here, although its
        // ids are numbered as if it were 6.
        Assert.All(Tables.dictBomb.Values, bomb => Assert.Contains(Tables.dictMaterial.Values, material => material.materialType == bomb.bombType));
        Assert.All(Tables.dictBomb.Values, bomb => Assert.InRange(bomb.bombType, 0, 5));
        Assert.InRange(BombConstant.LEVEL_USER_MAX, 1, 76);
        Assert.InRange(BombConstant.LEVEL_HERO_MAX, 1, 79);
    });

    [Fact]
    public Task Every_rank_of_a_kind_that_can_be_sold_has_a_price() => Journey.Inside(client =>
    {
        ItemModel[] sellable =
        [
            .. Tables.dictBomb.Values, .. Tables.dataItemGadget.Values, .. Tables.dictMaterial.Values,
            .. Tables.dataPetFood.Values, .. Tables.dictStone.Values, .. Tables.dataItemConsume.Values,
        ];

        // Distinct keeps the order of first appearance, so the price table must list the same
        // kinds in the same order as the array above, with none to spare.
        Assert.Equal(sellable.Select(item => item.type).Distinct(), Tables.dataPayOff.Keys);
        // A rank without an entry throws rather than giving 0, and that fails the test too.
        Assert.All(sellable, item => Assert.True(Tables.dataPayOff[item.type][item.rank] > 0));
    });

    /// <summary>
    /// Both ends are included: Run(25, 28) is 25, 26, 27, 28.
    /// </summary>
    static IEnumerable<int> Run(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// What Except leaves are the missing ids, so a failure names them.
    /// </summary>
    static void Holds<T>(Dictionary<int, T> table, IEnumerable<int> ids) => Assert.Empty(ids.Except(table.Keys));
}
