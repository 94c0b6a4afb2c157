/*
 * Pins down the battle rules on small boards drawn as text, with rows parted by slashes: # is a
 * block, x a box, b a bomb and * a flame, while capital letters are fighters. A test builds a
 * Sketch, moves it on with Wait, Hold and Press, and compares the board or what Told lists for one
 * fighter. Told gives number=value pairs in the order they were sent, with a minus sign where a
 * condition ends. A and C are on one side and B is their rival.
 */
using Zelk.Protocol;
using static Zelk.Protocol.InputKey;

namespace Zelk.LocalServer.Tests;

public class RuleTests
{
    [Theory]
    [InlineData("A...b...", "A.*****.")]
    [InlineData("A.#b~./......", "A.#*~./...*..")]
    [InlineData("Axxbxx", "Ax***x")]
    [InlineData("A....../.b^>.../.o.....", "A*...../**^>.../.o.....")]
    [InlineData("A#bbxx", "A#***x")]
    public void Flames_stop_at_blocks_and_water_and_break_one_box(string before, string after)
    {
        var sketch = new Sketch(before);

        // The two checks enclose the fuse of three seconds: nothing has changed at 2.95, and the
        // flames stand at 3.02.
        Assert.Equal(before, sketch.Wait(2.95).ToString());
        Assert.Equal(after, sketch.Wait(0.07).ToString());
    }

    [Fact]
    public void A_flame_sets_off_a_younger_bomb()
    {
        var sketch = new Sketch("b.../..../A...").Wait(2);
        // This bomb is only one second old at the check, so it can burn by then only because the
        // first one reached it.
        sketch.Battle.LayBomb(sketch.A, new Cell(3, 1));

        Assert.Equal("****/*.*./A.*.", sketch.Wait(1).ToString());
    }

    [Fact]
    public void A_blast_hurts_its_owner_and_rivals_once_and_spares_friends()
    {
        var sketch = new Sketch("AbBbC").Wait(5);

        // B stands between two bombs that go off together and still loses only 100. C is next to
        // one and loses nothing.
        Assert.Equal((200, 200, 300), (sketch.A.Health, sketch.B.Health, sketch.C.Health));
        Assert.Equal("24=200 2=1.5 -2=0", sketch.Told(sketch.B));
    }

    /// <summary>
    /// With a friend left the stunned have six seconds, alone 1.5. A wait of 0 makes A walk onto
    /// the victim instead, which finishes B at once but brings C back with 120 health.
    /// </summary>
    [Theory]
    [InlineData("A#B", 6.1, "A#./24=0 22=1.5")]
    [InlineData("A#C", 5.9, "A#C/24=0 22=6")]
    [InlineData("A#C", 6.1, "A#./24=0 22=6")]
    [InlineData("AB", 0, ".A/24=0 22=1.5")]
    [InlineData("AC", 0, ".A/24=0 22=6 -22=0 24=120 2=2")]
    public void The_stunned_are_saved_by_a_friend_or_fall(string board, double wait, string expected)
    {
        var sketch = new Sketch(board);
        var victim = sketch.Battle.Fighters[1];
        sketch.Battle.Hurt(victim, 999);

        if (wait > 0)
            sketch.Wait(wait);
        else
            sketch.Hold(sketch.A, Right, 10);

        Assert.Equal(expected, $"{sketch}/{sketch.Told(victim)}");
    }

    [Fact]
    public void A_revival_works_once_and_the_stunned_can_do_nothing_else()
    {
        var sketch = new Sketch("A..", Sketch.Standard with { HasRevival = true });
        // Pressed while still on their feet, the revival is not used up, so it works later.
        sketch.Press(sketch.A, UseItemRevival).Battle.Hurt(sketch.A, 999);
        sketch.Hold(sketch.A, Right, 20).Press(sketch.A, PutBomb, 1, 1);
        // One press, twenty steps and the bomb make 22 inputs. All are acknowledged, though none
        // of them moved the fighter or laid anything.
        Assert.Equal(("A..", 0, 22), (sketch.ToString(), sketch.Battle.Bombs.Count, sketch.Frames[^1].Pos[0].Seq));

        sketch.Press(sketch.A, UseItemRevival).Wait(2).Battle.Hurt(sketch.A, 999);
        sketch.Press(sketch.A, UseItemRevival).Wait(2);

        // The second stun lasts 1.5 instead of 6, since the revival is spent, and the last press
        // no longer helps.
        Assert.Equal("24=0 22=6 14=18 -22=0 24=120 2=2 -2=0 24=0 22=1.5", sketch.Told(sketch.A));
        Assert.True(sketch.A.HasFallen);
    }

    [Theory]
    [InlineData(Drop.Bomb, "10=1 23=3")]
    [InlineData(Drop.Fire, "10=2 31=3")]
    [InlineData(Drop.Shoes, "10=3 16=1.9")]
    [InlineData(Drop.Shield, "10=4 2=5 -2=0")]
    [InlineData(Drop.Muddle, "10=10 6=5 -6=0")]
    [InlineData(Drop.RedDevil, "10=12 5=1 16=2.4")]
    [InlineData(Drop.Superhero, "10=13 9=8 16=2.4 23=4 31=5 -9=0 16=1.8 23=2 31=2")]
    [InlineData(Drop.Chest, "10=20 12=150")]
    public void An_item_comes_out_of_its_box_under_its_old_id_and_takes_effect(Drop kind, string told)
    {
        // The bomb breaks the box below it, and the box stops the flame. The block covers A from
        // the other side, so no damage mixes into what is told.
        var sketch = new Sketch("b#/xA");
        sketch.Battle.Hide(kind, new Cell(1, 2));
        var id = sketch.Battle.OpeningTable(0).aItemAdd.Single().id;

        // Ten steps to the left reach the item. The nine seconds let effects run out, such as the
        // superhero's eight, after which the old values are told again.
        sketch.Wait(3).Hold(sketch.A, Left, 10).Wait(9);

        var records = sketch.Frames.SelectMany(frame => frame.Adds).Where(add => add.Id == id);
        Assert.Equal([true, false], records.Select(add => add.Add));
        Assert.Equal(told, sketch.Told(sketch.A));
    }

    [Theory]
    [InlineData("A^.", "24=260 2=1.5 -2=0")]
    [InlineData("Ao.", "16=0.9 16=1.8")]
    public void Bad_ground_hurts_or_slows(string board, string told)
    {
        var sketch = new Sketch(board);

        // The ground either takes 40 of the 300 health or halves the speed of 1.8, which returns
        // once A has walked off it.
        Assert.Equal(told, sketch.Hold(sketch.A, Right, 10).Wait(2).Told(sketch.A));
    }

    [Theory]
    [InlineData("Ab...x.", true, "....bx.")]
    [InlineData("Ab..B..", true, "...bB..")]
    [InlineData("Ab...x.", false, ".b...x.")]
    public void A_kicked_bomb_slides_until_something_stops_it(string before, bool canKick, string after)
    {
        var sketch = new Sketch(before);
        if (canKick)
            sketch.Battle.Apply(sketch.A, Condition.Kick);

        sketch.Hold(sketch.A, Right, 1).Wait(1);

        // A is wiped from the picture because only the bomb's place matters. The bomb must rest at
        // the centre of its cell, not where it touched the obstacle.
        Assert.Equal(after, sketch.ToString().Replace('A', '.'));
        Assert.Equal(sketch.Battle.Bombs[0].Cell.Centre, (sketch.Frames[^1].Pos[^1].X, sketch.Frames[^1].Pos[^1].Y));
    }

    /// <summary>
    /// A throw aims three cells ahead, from 1 to 4. If that cell is taken, the bomb hops on one
    /// cell at a time, six ticks each, so two more make 18 into 30. Thrown to the left it aims at
    /// -2 and comes in again from the other side, at 4 on a board of six.
    /// </summary>
    [Theory]
    [InlineData("A.....", 1, "A..b..", "1:2 2:0 2:0 3:4", 18)]
    [InlineData("A..#x.", 1, "A..#xb", "1:2 2:0 2:0 2:0 2:0 3:6", 30)]
    [InlineData("A.....", -1, "A..b..", "1:-2 2:0 2:0 3:4", 45)]
    public void A_thrown_bomb_hops_to_a_free_cell(string before, int way, string after, string events, int ticksInFlight)
    {
        var sketch = new Sketch(before);
        sketch.Battle.Apply(sketch.A, Condition.Gloves);

        sketch.Press(sketch.A, PutBomb, 1, 1).Press(sketch.A, ThrowBomb, way, 0).Wait(2);

        Assert.Equal(after, sketch.ToString());
        Assert.Equal(events, string.Join(' ', sketch.BombEvents.Select(boom => $"{boom.Status}:{boom.Tx}")));
        // A bomb in the air has no position in the frames, so those that list only A measure the
        // flight.
        Assert.Equal(ticksInFlight, sketch.Frames.Count(frame => frame.Pos.Count == 1));
    }

    [Theory]
    [InlineData(1, 0, "25=20 30=1 24=200", "")]
    [InlineData(2, 0, "25=20 16=2.4", "")]
    [InlineData(3, 0, "25=20 30=2 27=100", "")]
    [InlineData(4, 0, "25=20", "16=0.9")]
    [InlineData(5, 0, "25=20 2=3", "")]
    [InlineData(6, 0, "25=20 30=14", "16=0")]
    [InlineData(0, 1, "32=1 26=35 21=12 17=12", "")]
    [InlineData(0, 2, "32=1 26=35 30=4 24=180", "")]
    [InlineData(0, 3, "32=1 26=35 30=5", "24=200 2=1.5")]
    [InlineData(0, 4, "32=1 26=35 30=6 2=3", "")]
    [InlineData(0, 5, "32=1 26=35", "24=200 2=1.5")]
    [InlineData(0, 6, "32=1 26=35 30=9 16=2.4", "")]
    [InlineData(0, 7, "32=1 26=35 30=8 3=5", "")]
    [InlineData(0, 8, "32=1 26=35", "16=0.9")]
    public void A_skill_works_once_for_each_cool_down(int hero, int pet, string toUser, string toRival)
    {
        var sketch = new Sketch("A.B", Sketch.Standard with { Hero = hero, Pet = pet });
        var key = hero != 0 ? UseSkillHero : UseSkillPet;
        // Lowered by hand so that healing shows, as in 100 to 200 for the first hero. The key is
        // pressed twice, yet the effect is told once.
        sketch.A.Health = 100;

        sketch.Hold(sketch.A, Right, 1).Press(sketch.A, key).Press(sketch.A, key).Hold(sketch.B, Left, 35);

        Assert.Equal((toUser, toRival), (sketch.Told(sketch.A), sketch.Told(sketch.B)));
    }

    [Fact]
    public void Blocks_close_in_on_the_middle_and_crush_whoever_is_under_them()
    {
        var sketch = new Sketch("B..x./...../..A../...../....~");
        sketch.Battle.PlanCollapse();

        // Nothing has closed after 151 seconds. After 25 more the outer ring is shut over box and
        // water alike, and B, who stood in the corner, is crushed.
        Assert.Equal("B..x./...../..A../...../....~", sketch.Wait(151).ToString());
        Assert.Null(new TrainingMode().Winner(sketch.Battle));
        Assert.Equal("#####/#...#/#.A.#/#...#/#####", sketch.Wait(25).ToString());
        Assert.Equal(1, new TrainingMode().Winner(sketch.Battle));
    }

    /// <summary>
    /// One step is 0.054 cells of position, so thirty make 1.62 whatever speed is claimed. Fifty
    /// inputs a tick bring 1.836, only four steps more. Fast ground raises the limit to 2.34.
    /// </summary>
    [Theory]
    [InlineData("A...........", 18, 1, 1.62)]
    [InlineData("A...........", 255, 1, 1.62)]
    [InlineData("A...........", 18, 50, 1.836)]
    [InlineData("A>>>>>>>>>>>", 255, 1, 2.34)]
    public void A_claimed_speed_or_a_flood_of_inputs_is_capped(string board, int speed, int perTick, double walked)
    {
        var sketch = new Sketch(board);
        for (var input = 0; input < 30 * perTick; input++)
        {
            sketch.A.Send(new InputPacket(input + 1, 0, [Right], speed));
            if ((input + 1) % perTick == 0)
                sketch.Battle.Step();
        }

        // The starting place of 0.55 is taken off. The tolerance is just over one step.
        Assert.Equal(walked, sketch.A.Position[0] - 0.55, tolerance: 0.06);
    }

    [Fact]
    public void A_bomb_is_laid_only_underfoot_and_within_the_limit()
    {
        var sketch = new Sketch("A.....");

        // A stands at (1, 1), so all three places are refused, the last one outside the board.
        sketch.Press(sketch.A, PutBomb, 5, 1).Press(sketch.A, PutBomb, 2, 1).Press(sketch.A, PutBomb, 200, 200);
        for (var x = 1; x <= 3; x++)
            sketch.Press(sketch.A, PutBomb, x, 1).Hold(sketch.A, Right, 10);

        // Bombs lie where A stood for the first two tries. The third is refused because two are
        // out and neither has gone off yet.
        Assert.Equal("bb.A..", sketch.ToString());
    }
}
