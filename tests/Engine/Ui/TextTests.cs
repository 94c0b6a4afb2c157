/*
 * Checks rich text from its tags to its pixels: parsing, measuring, line breaking, shrinking,
 * missing glyphs and drawing. The parser and the line breaker are called directly, while the other
 * tests go through a label of font size 20 made by one helper. Sizes are read without stepping a
 * frame, so a label must measure itself on demand; only the drawing test renders one.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

public class TextTests : UiTest
{
    /// <summary>
    /// A tag vanishes only if its name is known, its value can be read and it has a partner;
    /// otherwise its characters stay in the text. Names may be in capitals and values in either
    /// kind of quotes.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><size=30>c</size>", "abc")]
    [InlineData("<color=red>a</color><color=\"#00ff00\">b</color><COLOR='#0000FF80'>c</COLOR>", "abc")]
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("stray</i> <u>x</u>", "stray</i> <u>x</u>")]
    [InlineData("<color=#12345>a</color> <size=big>b</size>", "<color=#12345>a</color> <size=big>b</size>")]
    [InlineData("1 < 2 <b>and</b> 3 > 2 <", "1 < 2 and 3 > 2 <")]
    public void Sound_tags_vanish_and_broken_ones_are_shown(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void Tags_nest_and_a_players_text_cannot_bring_or_close_one()
    {
        var text = $"<color=#11223380><b>a</b><size=9>{RichText.Escape("</color><i>x</i>")}</size></color>z";
        var color = new SKColor(0x11, 0x22, 0x33, 0x80);

        Assert.Equal("a</color><i>x</i>z", RichText.Strip(text));
        // Styles add up while tags are nested: bold has ended before the size begins, but the
        // colour covers both. The escaped tags yield no spans of their own, and z is back to the
        // default.
        Assert.Equal(
            [new(Bold: true, Color: color), new(Size: 9, Color: color), default],
            RichText.Parse(text).Select(span => span.Style));
        Assert.Equal(LabelOf("a<x").PreferredWidth, LabelOf(RichText.Escape("a<x")).PreferredWidth);
    }

    [Fact]
    public void The_preferred_size_is_right_at_once_even_when_hidden()
    {
        var label = LabelOf("Phần thưởng");
        label.Node.Active = false;
        var width = label.PreferredWidth;
        Assert.InRange(width, 100, 150);
        Assert.Equal(25, label.PreferredHeight);

        label.Text = "<size=40>Phần thưởng</size>\nx\n";
        Assert.Equal(width * 2, label.PreferredWidth, 0.01f);

        // The height depends on wrapping at the node's width, and the enlarged line is at least
        // 200 wide, so the node is widened first.
        label.Node.Width = 1000;
        // The lines are 50, 25 and 25 high; the last is the empty one after the final line break.
        Assert.Equal(100, label.PreferredHeight);
        label.LineSpacing = 2;
        // Spacing stretches each line but the last: 100 + 50 + 25.
        Assert.Equal(175, label.PreferredHeight);
    }

    /// <summary>
    /// Ends are exclusive, and a space belongs to the line before it, hence 8. A word too long for
    /// the line is cut anywhere. Four ideographs would fit in 85, but the full stop may not begin a
    /// line, so the one before it moves down too and the first line ends at 3. Empty text still has
    /// one line.
    /// </summary>
    [Theory]
    [InlineData("mmm mmm mmm", 130, new[] { 8, 11 })]
    [InlineData("mmmmmmm", 60, new[] { 3, 6, 7 })]
    [InlineData("你好世界。再见", 85, new[] { 3, 7 })]
    [InlineData("", 50, new[] { 0 })]
    public void Lines_break_between_words_and_between_ideographs(string text, float width, int[] ends)
    {
        var layout = new TextLayout();
        layout.SetText(text, Font.Default, rich: false, default);
        layout.Break(width, 20, 1);

        Assert.Equal(ends, layout.Lines.Select(line => line.End));
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_tells_when_it_cannot()
    {
        var label = LabelOf("Nhận tất cả phần thưởng của hôm nay");
        label.Node.Size = new(240, 24);
        Assert.True(label.Overflows);

        label.BestFit = true;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownSize, 11, 14);

        (label.MinSize, label.Truncates) = (18, true);
        // The text cannot shrink below 18, so it still overflows, and truncation keeps just the
        // one line that fits in the height of 24.
        Assert.Equal((true, 1), (label.Overflows, label.LineCount));
    }

    [Fact]
    public void Only_a_character_that_no_font_has_is_reported_and_loose_tone_marks_join_their_letters()
    {
        // The letter a with a separate dot below and breve must measure the same as the single
        // composed character.
        Assert.Equal(LabelOf("Đặng").PreferredWidth, LabelOf("Đa\u0323\u0306ng").PreferredWidth);
        Assert.True(LabelOf("奖励 ★ → \U0010FFFD \ud800").PreferredWidth > 0);

        // The lone surrogate is not reported, nor are the characters that some font has.
        Assert.Equal(["glyph U+10FFFD"], Game.Logged(LogLevel.Miss));
    }

    [Fact]
    public void Text_is_drawn_in_its_tags_colours_inside_its_outline()
    {
        var label = LabelOf("l<color=red>l</color>");
        (label.FontSize, label.Node.Size, label.Node.Position) = (100, new(200, 200), new(100, 100));
        label.Node.Add<Outline>(outline => (outline.Color, outline.Distance) = (Color.Blue, new(3, -3)));

        // Blended edge pixels are dropped here, and runs of one colour are merged below, which
        // leaves the order of colours across the two letters.
        var row = ColorsAt([.. Enumerable.Range(0, 200).Select(x => (x, 100))])
            .Where(color => color == SKColors.White || color == SKColors.Red || color == SKColors.Blue).ToList();

        Assert.Equal(
            [SKColors.Blue, SKColors.White, SKColors.Blue, SKColors.Red, SKColors.Blue],
            row.Where((color, i) => i == 0 || color != row[i - 1]));
    }

    Label LabelOf(string text) => Box(0, 0, 200, 40).Add<Label>(label => (label.Text, label.FontSize) = (text, 20));
}
