/*
 * Checks how monsters move, bite, strike and arrive in waves, and how a bomb's element changes its
 * damage. Battles are drawn as text through Sketch, where columns and rows count from 1, and then
 * moved on with Wait. MonsterTests spawns Jelly or a variant of it, while ElementTests pins its
 * monster to one cell so that only the damage varies.
 */
namespace Zelk.LocalServer.Tests;

public class MonsterTests
{
    static readonly Breed Jelly = Bestiary.Of(1, health: 150, damage: 60);

    [Fact]
    public void A_monster_that_goes_for_a_player_waits_at_a_bomb_and_falls_to_the_second()
    {
        var sketch = new Sketch("A..b...", Sketch.Standard);
        var jelly = sketch.Battle.Spawn(Jelly with { Sight = 9 }, new Cell(6, 1));

        sketch.Wait(3);
        // The jelly stops beside the bomb at (4, 1) instead of walking through, and the blast
        // takes 100 of its 150.
        Assert.Equal((50, new Cell(5, 1)), (jelly.Health, jelly.Cell));
        sketch.Battle.LayBomb(sketch.A, new Cell(4, 1));
        sketch.Wait(3);

        Assert.Empty(sketch.Battle.Monsters);
        // The second blast counts only for the 50 health that was left, so the damage dealt is 150
        // and not 200.
        Assert.Equal((300, 150L, 1), (sketch.A.Health, sketch.A.DamageDealt, sketch.A.Kills));
    }

    [Fact]
    public void A_monster_bites_and_then_stands_back()
    {
        var sketch = new Sketch("A..");
        sketch.Battle.Spawn(Jelly, new Cell(2, 1));

        Assert.Equal(300, sketch.Wait(1.5).A.Health);
        // One bite of 60 falls in the second half. A monster that did not stand back could have
        // bitten again by now.
        Assert.Equal(240, sketch.Wait(1.5).A.Health);
    }

    [Theory]
    [InlineData("A....", false, 200)]
    [InlineData("A....", true, 300)]
    [InlineData("A#...", false, 300)]
    public void A_strike_warns_first_and_always_leaves_a_refuge(string board, bool runs, int health)
    {
        var sketch = new Sketch(board);
        // All open cells are named as targets, yet one that the player can reach stays free: (3,
        // 1) on the open board, and A's own cell when a block shuts it in.
        sketch.Battle.Strike([sketch.Battle.Board.OpenCells], damage: 100, flameImage: 1);

        Assert.Equal(300, sketch.Wait(1.4).A.Health);
        if (runs)
            sketch.A.MoveTo(new Cell(3, 1));

        Assert.Equal(health, sketch.Wait(0.2).A.Health);
    }

    [Fact]
    public void Waves_follow_each_other_and_a_boss_takes_its_helpers_along()
    {
        var sketch = new Sketch("A........./........../..........");
        var battle = sketch.Battle;
        battle.Unleash([[Jelly], [Jelly, Bestiary.Of(101, 1000, 100)]]);
        var first = battle.Monsters.Single();
        sketch.Wait(0.1);

        battle.Hurt(first, 999, sketch.A);
        sketch.Wait(1.6);
        // Someone who joins late gets the opening table, which still lists the first monster, so
        // the catch-up must remove it before adding the second wave.
        var catchUp = battle.CatchUp().State.AUnitAdd!.Where(unit => unit.Type == (byte)UnitKind.Monster).Select(unit => unit.Add);
        Assert.Equal([false, true, true], catchUp);
        Assert.Equal(first.Id, battle.OpeningTable(0).aUnitAdd[^1].id);
        Assert.Null(battle.ClearedAt);

        // Only the boss is hurt, but the jelly beside it goes too, and that clears the battle.
        battle.Hurt(battle.Monsters.Single(monster => monster.Breed.IsBoss), 1000, sketch.A);
        Assert.Empty(battle.Monsters);
        Assert.NotNull(battle.ClearedAt);
    }
}

public class ElementTests
{
    // Worlds 1 to 5 hold wood, earth, water, lightning and fire monsters.
    [Theory]
    [InlineData(Elements.Lightning, 3, 0)]
    [InlineData(Elements.Lightning, 1, 50)]
    [InlineData(Elements.Wood, 2, 0)]
    [InlineData(Elements.Earth, 4, 0)]
    [InlineData(Elements.Water, 5, 0)]
    [InlineData(Elements.Fire, 1, 0)]
    [InlineData(0, 3, 50)]
    public void A_bomb_of_the_element_that_beats_the_monster_hits_half_as_hard_again(int bomb, int look, int left)
    {
        var sketch = new Sketch("A..b...", Sketch.Standard with { Element = bomb });
        // No sight and no speed keep the monster next to the bomb at (4, 1). The blast does 100,
        // or 150 with the right element, which leaves 50 or 0.
        var target = sketch.Battle.Spawn(Bestiary.Of(look, health: 150, damage: 60) with { Sight = 0, Speed = 0 }, new Cell(5, 1));

        sketch.Wait(3.1);
        Assert.Equal(left, target.Health);
    }

    [Fact]
    public void Each_element_beats_the_next_in_a_round()
    {
        int[] round = [Elements.Lightning, Elements.Water, Elements.Fire, Elements.Wood, Elements.Earth];
        // The remainder closes the circle, so Earth at the end beats Lightning at the start. Each
        // of the 25 pairs is checked, those that must not win included.
        foreach (var (attacker, index) in round.Select((element, index) => (element, index)))
            Assert.All(round, defender => Assert.Equal(defender == round[(index + 1) % round.Length], Elements.Beats(attacker, defender)));
    }
}
