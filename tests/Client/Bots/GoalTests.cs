/*
 * Pins down the parts the bots think with: the order in which a composite goal works through its
 * subgoals, when two telegrams count as the same, and the cell a position belongs to. Plan and
 * Step are minimal goals that share a diary as their owner, so the diary shows the order of calls.
 */
namespace Zelk.Client.Tests;

public class GoalTests
{
    [Fact]
    public void Subgoals_run_last_added_first_and_are_terminated_a_frame_after_they_finish()
    {
        var diary = new List<string>();
        var plan = new Plan(diary);
        plan.AddSubgoal(new Step(diary, "bomb", Plan.failed));
        plan.AddSubgoal(new Step(diary, "walk", Plan.completed));

        // The first call completes walk but bomb still waits, so the plan is active. The second
        // terminates walk and fails on bomb, and the third terminates bomb, finds nothing left and
        // completes.
        Assert.Equal([Plan.active, Plan.failed, Plan.completed], new[] { plan.Process(), plan.Process(), plan.Process() });
        Assert.Equal(["walk", "end walk", "bomb", "end bomb"], diary);
    }

    [Fact]
    public void Telegrams_within_a_quarter_second_are_the_same_and_others_go_by_time()
    {
        var ready = new message_type(message_type.Msg_PathReady);
        var first = new Telegram(1, 2, 3, ready);

        Assert.True(first.Equals(new Telegram(1.2, 2, 3, ready)));
        // A gap of 0.2 is still the same telegram, while exactly 0.25 is not.
        Assert.False(first.Equals(new Telegram(1.25, 2, 3, ready)));
        Assert.Equal(0, first.CompareTo(new Telegram(1.2, 2, 3, ready)));
        Assert.Equal(-1, first.CompareTo(new Telegram(1.25, 2, 3, ready)));
        Assert.Equal("time: 1  Sender: 2   Receiver: 3   Msg: Msg_PathReady", first.toString());
    }

    /// <summary>
    /// Y is passed negated, as rows count downwards.
    /// </summary>
    [Theory]
    [InlineData(0.30f, 0)]
    [InlineData(0.325f, 1)]
    public void The_bot_enters_a_cell_later_than_the_map_says(float along, int cell) =>
        Assert.Equal(new MapPos(cell, cell), AIPlayer.getPlayerBlock(along, -along));

    sealed class Plan(List<string> diary) : Goal_Composite<List<string>>(diary, 0)
    {
        public override void Activate() { }

        public override int Process() => ProcessSubgoals();

        public override void Terminate() => RemoveAllSubgoals();
    }

    sealed class Step(List<string> diary, string name, int outcome) : Goal<List<string>>(diary, 0)
    {
        public override void Activate() { }

        public override int Process()
        {
            m_pOwner.Add(name);
            return m_iStatus = outcome;
        }

        public override void Terminate() => m_pOwner.Add("end " + name);
    }
}
