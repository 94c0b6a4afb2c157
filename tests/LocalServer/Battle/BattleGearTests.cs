/*
 * Tries the items a fighter carries into battle on small boards drawn as text, where A uses an
 * item and B is the rival. A test presses the item's battle id, which differs from its item id,
 * and then compares the board, what each side was told and the carried and spent counts.
 */
using static Zelk.Protocol.InputKey;

namespace Zelk.LocalServer.Tests;

public class BattleGearTests
{
    /// <summary>
    /// One each of the ids 38 to 47, leaving out the revival heart.
    /// </summary>
    static readonly Loadout Packed = Sketch.Standard with
    {
        BattleItems = Enumerable.Range(38, 10).Where(id => id != Loadout.RevivalHeart).ToDictionary(id => id, _ => 1),
    };

    /// <summary>
    /// The told texts are pairs of a key and its value; in each row the user's 14 carries the
    /// battle id that was pressed.
    /// </summary>
    [Theory]
    [InlineData("A.B", 38, 4, "A.B", "2=5 14=4", "")]
    [InlineData("A.B", 40, 10, "A.B", "14=10", "6=5")]
    [InlineData("A.B", 41, 21, "A.B", "17=10 21=10 14=21", "")]
    [InlineData("A.B", 42, 23, "A.B", "19=10 14=23", "")]
    [InlineData("Ax.B", 43, 26, "A..B", "14=26", "")]
    [InlineData("x.x../.xA.B/x....", 45, 30, "x..../..A.B/x....", "14=30", "24=200 2=1.5")]
    [InlineData("A#.B", 47, 32, ".#AB", "14=32", "")]
    public void Each_item_does_its_work_and_is_told_once(string board, int item, int battleId, string after, string toldUser, string toldRival)
    {
        var sketch = new Sketch(board, Packed, withItems: true);
        // A holds right first, so the item is used facing B.
        sketch.Hold(sketch.A, Right, 1).Press(sketch.A, UseEquip, battleId).Wait(0.1);

        Assert.Equal((after, toldUser, toldRival), (sketch.ToString(), sketch.Told(sketch.A), sketch.Told(sketch.B)));
        Assert.Equal((0, 1), (sketch.A.Carried[item], sketch.A.Spent[item]));
    }

    [Fact]
    public void Caltrops_slow_a_rival_who_walks_into_them_and_not_the_user()
    {
        var sketch = new Sketch("..A..B", Packed, withItems: true);
        sketch.Press(sketch.A, UseEquip, 27);

        Assert.Equal(3, sketch.Battle.Pickups.Count(pickup => pickup.Kind == Drop.Burr && pickup.Owner == sketch.A));
        // A walks over the same ground first and stays unslowed, since the burrs are A's own.
        sketch.Hold(sketch.A, Right, 5).Hold(sketch.B, Left, 40);
        Assert.Equal((false, true), (sketch.A.Has(Condition.Slowed), sketch.B.Has(Condition.Slowed)));
    }

    [Fact]
    public void The_cure_lifts_every_trouble_and_is_kept_when_there_is_none()
    {
        var sketch = new Sketch("A.B", Packed, withItems: true);
        sketch.Press(sketch.A, UseEquip, 31);
        Assert.Equal(("", 1), (sketch.Told(sketch.A), sketch.A.Carried[46]));

        sketch.Battle.Apply(sketch.A, Condition.Muddled, 5);
        sketch.Battle.Apply(sketch.A, Condition.Slowed, 5);
        sketch.Press(sketch.A, UseEquip, 31);
        // Key 6 reports the muddle for 5 and -6 its end. Slowness leaves no pair here, so it is
        // checked on the fighter.
        Assert.Equal(("6=5 -6=0 14=31", false), (sketch.Told(sketch.A), sketch.A.Has(Condition.Slowed)));
    }

    [Theory]
    [InlineData(true, 26, "A.")]
    [InlineData(true, 40, "A.")]
    [InlineData(true, 4, "A.B")]
    [InlineData(false, 4, "A.B")]
    [InlineData(true, 18, "A.B")]
    public void An_item_not_brought_used_up_of_no_use_or_in_a_battle_without_items_does_nothing(bool withItems, int battleId, string board)
    {
        var bringsOne = Sketch.Standard with { BattleItems = new Dictionary<int, int> { [38] = 1, [43] = 1, [40] = 1 } };
        var sketch = new Sketch(board, bringsOne, withItems);
        // Uses up the only item 38 beforehand, so the presses below find none. This is why that
        // case expects one spent and the others none.
        if (battleId == 4 && withItems)
            sketch.Press(sketch.A, UseEquip, 4);

        var before = sketch.Told(sketch.A);
        sketch.Press(sketch.A, UseEquip, battleId).Press(sketch.A, UseEquip, battleId).Wait(0.1);

        Assert.Equal(before, sketch.Told(sketch.A));
        Assert.Equal(withItems && battleId == 4 ? 1 : 0, sketch.A.Spent.Values.Sum());
    }
}
