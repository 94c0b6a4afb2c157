/*
 * Checks that tooltips stay within the screen wherever their control is, and that they close on
 * the right touches. The first class opens a bubble for a control at each alignment and also tries
 * the three positioning methods of the arrowed tooltip on bare nodes; Describe picks the bubble
 * and AssertOnScreen judges its rectangle. The second class covers the tooltip with two actions,
 * from its captions to the callback that a click runs.
 */
namespace Zelk.Client.Tests;

public sealed class ToolTipTests
{
    [Fact]
    public Task A_tooltip_at_any_edge_stays_on_the_screen() => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        UserModel.getInstance().mLevel.SetLevel(70);
        UserModel.getInstance().mLevel.SetExp(123_456_789);
        foreach (var place in Enum.GetValues<Alignment>())
        {
            // Alignments are numbered in rows of three, so the remainder is the column and the
            // quotient the row. Value 0 gives (40, -40) and value 8 gives (-40, 40): the control
            // is moved 40 units in from each edge it is pinned to, and value 4, the centre, stays
            // put.
            var inwards = new Vector2(1 - (int)place % 3, (int)place / 3 - 1) * 40;
            var control = Util.CanvasPanel.RoundButton("Control", Sign.Help, Tone.Blue).Pin(place, inwards.X, inwards.Y).Node;

            var bubble = Describe(place, control);
            AssertOnScreen(bubble.panelOutSide);
            Assert.False(bubble.panelOutSide.ScreenRect().Overlaps(control.ScreenRect()));

            // The three ways to place a tip get the same control position, so each has to keep the
            // content on the screen by its own rule.
            Action<ToolTipWithArrow>[] placings =
            [
                tip => tip.checkPos(control.Position),
                tip => tip.checkPosLR(control.Position, 4, -10),
                tip => tip.checkPosTB(control.Position, 4, -10),
            ];
            foreach (var placing in placings)
            {
                // Each placing gets a new tip, so no position is carried over from the one before.
                var tip = Util.CanvasPopupPanel.Group("Tip").Fill().Add<ToolTipWithArrow>();
                (tip.m_RectContent, tip.m_RectArrow) = (tip.Node.Group("Content", 300, 200), tip.Node.Group("Arrow", 20, 20));
                placing(tip);
                AssertOnScreen(tip.m_RectContent);
            }
        }

        // A touch outside closes a bubble, also one that began inside it.
        var inside = new Vector2(568, 200);
        // Whatever bubbles the loop left open, this click may spare only the one that contains the
        // point.
        client.Frames(1).Photograph("popups/tooltips").ClickAt(inside);
        Assert.Single(Node.FindAll<BubbleToolTip>());
        client.PressAt(inside).Frames(3);
        Assert.Single(Node.FindAll<BubbleToolTip>());
        // The button is still down here: dragging the held press out of the bubble closes it
        // without waiting for the release. The release below only ends the press.
        client.MoveTo(new Vector2(568, 400)).Frames(1);
        Assert.Empty(Node.FindAll<BubbleToolTip>());
        client.ReleaseAt(new Vector2(568, 400));
    });

    // The experience's figures at the top, a long description at the bottom, a short one elsewhere.
    static BubbleToolTip Describe(Alignment place, Node control)
    {
        if (place == Alignment.Top)
        {
            var figures = Util.OpenPopup<ToolTipTopBar>(ToolTipTopBar.TemplatePath);
            figures.initToolTip(control);
            return figures;
        }

        var bubble = Util.OpenPopup<ToolTipCommon>(ToolTipCommon.TemplatePath);
        bubble.initToolTip(control, place == Alignment.Bottom ? string.Concat(Enumerable.Repeat("Còn 3 trận nữa. ", 12)) : "Còn 3 trận x2");
        return bubble;
    }

    static void AssertOnScreen(Node node)
    {
        // The screen measures 1136 by 640 with y growing upwards; the tenth of a unit on each side
        // allows for float rounding.
        var rect = node.ScreenRect();
        Assert.True(rect is { Left: > -0.1f, Bottom: > -0.1f, Right: < 1136.1f, Top: < 640.1f }, $"{node} is at {rect}");
    }
}

public sealed class ActionToolTipTests
{
    /// <summary>
    /// An empty caption hides its button. The last row clicks a name that belongs to neither
    /// action: no callback runs, yet the tooltip still closes.
    /// </summary>
    [Theory]
    [InlineData("Xem", "", "review", "review", true, false)]
    [InlineData("", "Dùng", "use", "use", false, true)]
    [InlineData("Xem", "Dùng", "elsewhere", "", true, true)]
    public Task Only_captioned_actions_show_and_a_click_runs_its_own_before_closing(
        string review, string use, string clicked, string ran, bool showsReview, bool showsUse) => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        var tip = Util.OpenPopup<ToolTipAction>(ToolTipAction.TemplatePath);
        // The callbacks append instead of assigning, so an action that ran twice would show as a
        // doubled word.
        var done = "";
        tip.onReviewCallback(new CallFunc(() => done += "review"));
        tip.onUseCallback(new CallFunc(() => done += "use"));
        tip.fillData(new Vector2(0, 0), review, use);
        Assert.Equal((showsReview, showsUse), (tip.reviewButton.Node.Active, tip.useButton.Node.Active));
        // The caption is compared only while the button shows; for a hidden one both sides are
        // null.
        Assert.Equal(showsUse ? use : null, tip.useButton.Node.Active ? tip.useButton.Label.Text : null);

        tip.onClick(clicked);
        client.Frames(1);
        Assert.Equal(ran, done);
        Assert.Empty(Node.FindAll<ToolTipAction>());
    });
}
