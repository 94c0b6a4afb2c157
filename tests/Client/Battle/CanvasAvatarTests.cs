/*
 * Checks how CanvasAvatarUI.initAvatar turns a row of worn item ids into the skins and poses of
 * five rigs. Figure builds a bare figure with its parts and Worn builds the id row. The first two
 * tests dress one figure again and again, so a case also fails if something is left over from the
 * case before. The second takes its ids from the DatabaseModel tables, so a new row there is
 * covered without a change here.
 */
namespace Zelk.Client.Tests;

public class CanvasAvatarTests
{
    /// <summary>
    /// Unknown ids fall back in two ways: costume 1000, bomb 999 and saucer 99 give number 1, while
    /// pet 99 and symbol 7 show no part. Bomb -7 counts as 7. Pet 3 at stage 1 becomes Pet103, but
    /// stage 9 leaves it Pet3.
    /// </summary>
    [Fact]
    public Task Each_part_shows_its_skin_or_falls_back() => Journey.Inside(client =>
    {
        // Slots that a case leaves out read as 0.
        (int[] Worn, string Shown)[] cases =
        [
            ([], "Player1 UFO1"),
            (Worn(costume: 67, bomb: -7, pet: 2, symbol: 6, saucer: 3), "Player67 Pet2 Boom7 danhhieu6 UFO3"),
            (Worn(costume: 1000, bomb: 999, pet: 99, symbol: 7, saucer: 99), "Player1 Boom1 UFO1"),
            (Worn(pet: 3, stage: 1), "Player1 Pet103 UFO1"),
            (Worn(pet: 3, stage: 9), "Player1 Pet3 UFO1"),
        ];

        var figure = Figure();
        foreach (var (worn, shown) in cases)
        {
            figure.initAvatar(worn);
            var skins = figure.Node.GetAllInChildren<RigGraphic>().Select(part => part.Rig.Data!.Name.Replace("_SkeletonData", ""));
            Assert.Equal(shown, string.Join(' ', skins));
        }
    });

    [Fact]
    public Task Every_row_of_the_tables_has_a_rig_with_the_poses_that_the_figure_plays() => Journey.Inside(client =>
    {
        var tables = DatabaseModel.getInstance();
        var figure = Figure();
        // The pose listed first must already be playing after initAvatar; the others need only
        // exist in the rig.
        void Plays(int[] worn, RigGraphic? part, params string[] poses)
        {
            figure.initAvatar(worn);
            Assert.Equal(poses[0], part!.Rig.Current?.Name);
            Assert.All(poses, pose => Assert.True(part.Rig.Has(pose), $"{part.Rig.Data} lacks {pose}"));
        }

        Assert.All(tables.dataSetAvatar.Keys, id => Plays(Worn(costume: id), figure.aniAvatar, figure.lstAnimation));
        Assert.All(tables.dictBomb.Keys, id => Plays(Worn(bomb: id), figure.aniBomb, "Idle"));
        Assert.All(tables.dictUfo.Keys, id => Plays(Worn(saucer: id), figure.aniUfo, "Idle"));
        Assert.All(tables.dataSymbol.symbol, row => Plays(Worn(symbol: row.id), figure.aniSymbol, "animation"));
        foreach (var pet in tables.dataPet.Values)
        {
            // A pet with bikes starts in its own idle pose, yet must still have the hero's whole
            // list.
            string[] poses = [pet.lstBike.Count > 0 ? "Idle_Down_Pet" : "Idle_Down", .. figure.lstAnimation];
            Assert.All([0, 1], stage => Plays(Worn(pet: pet.idItem, stage: stage), figure.aniPet, poses));
        }
    });

    [Fact]
    public Task A_figure_with_only_a_hero_turns_through_its_poses() => Journey.Inside(client =>
    {
        var figure = Figure();
        // The pet and bomb ids passed below then have no part to land on, and must do no harm.
        figure.aniPet = figure.aniBomb = figure.aniSymbol = figure.aniUfo = null;
        figure.initAvatar(Worn(pet: 1, bomb: 1));

        foreach (var pose in new[] { "Idle_Right", "Idle_Top", "Run_Down", "Run_Right", "Run_Top", "Idle_Down" })
        {
            figure.changeAnimation();
            Assert.Equal(pose, figure.aniAvatar!.Rig.Current?.Name);
        }
    });

    /// <summary>
    /// Costume, pet and bomb land at indexes 2 to 4; symbol, saucer and stage at 18 to 20.
    /// </summary>
    static int[] Worn(int costume = 0, int bomb = 0, int pet = 0, int stage = 0, int symbol = 0, int saucer = 0) =>
        [1, 0, costume, pet, bomb, 0, .. new int[12], symbol, saucer, stage];

    static CanvasAvatarUI Figure()
    {
        var node = new Node("Figure");
        // Each call adds a child, so the tuple's order below is the order of the names in the
        // expected strings.
        RigGraphic Part() => new Node("Part", node).Add<RigGraphic>();
        return node.Add<CanvasAvatarUI>(figure =>
            (figure.aniAvatar, figure.aniPet, figure.aniBomb, figure.aniSymbol, figure.aniUfo) = (Part(), Part(), Part(), Part(), Part()));
    }
}
