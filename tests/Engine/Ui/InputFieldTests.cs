/*
 * Checks text entry from simulated keys, pointer and input method through to the field's text, its
 * label and the clipboard. The constructor makes a field at y 300 and clicks it, so every test
 * starts with the keyboard in that field. Type and the base class's helpers pass input to Devices,
 * after which the tests read the result.
 */
namespace Zelk.Engine.Tests;

public class InputFieldTests : UiTest
{
    readonly InputField field;

    public InputFieldTests()
    {
        field = FieldAt(300);
        Click(field.Node);
    }

    /// <summary>
    /// In a single line the tab is dropped, the line break becomes a space and tags stay literal
    /// text. The limit counts composed letters, so the name's first word fits in 4, and an emoji
    /// takes two places and is never cut in half. A minus counts only in front, and a second point
    /// or @ is dropped.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Text, 0, "a\tb\n<b>", "ab <b>")]
    [InlineData(InputKind.Text, 4, "Đa\u0323\u0306ng Mai", "Đặng")]
    [InlineData(InputKind.Text, 2, "a😀", "a")]
    [InlineData(InputKind.Lines, 0, "a\r\nb", "a\nb")]
    [InlineData(InputKind.Integer, 0, "-1a2.-3", "-123")]
    [InlineData(InputKind.Decimal, 0, "1.5.2", "1.52")]
    [InlineData(InputKind.Email, 0, "mai ơ@a@b.vn", "mai@ab.vn")]
    public void A_field_takes_what_its_kind_and_limit_allow(InputKind kind, int limit, string typed, string text)
    {
        (field.Kind, field.CharacterLimit) = (kind, limit);
        Type(typed);

        Assert.Equal((text, text), (field.Text, field.Label!.PlainText));
    }

    [Fact]
    public void Keys_move_select_delete_cut_and_paste()
    {
        Type("one two😀");
        // One Backspace removes the whole emoji, though it is two chars. Control, Shift and the
        // left arrow then select the last word for the cut.
        Strike(Key.Backspace);
        Strike(Key.LeftControl, Key.LeftShift, Key.LeftArrow);
        Strike(Key.LeftControl, Key.X);
        Assert.Equal(("one ", "two"), (field.Text, Clipboard.Text));

        Strike(Key.Home);
        Strike(Key.LeftControl, Key.V);
        // After the paste the text is "twoone " with the caret behind "two", so Delete takes the
        // "o" of "one".
        Strike(Key.Delete);
        Assert.Equal("twone ", field.Text);

        Strike(Key.LeftControl, Key.A);
        Type("x");
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects_and_long_text_scrolls_to_the_caret()
    {
        Type("mmmm");
        var letter = field.Label!.PreferredWidth / 4;
        // The second argument is the distance moved, so the drag selects the two middle letters,
        // which the hyphen replaces.
        Drag(new(letter, 320), new(letter * 2, 0));
        Type("-");
        Assert.Equal("m-m", field.Text);

        Type(new string('w', 40));
        // The text is wider than the field, so the caret rests at the right edge, x 200, and Home
        // scrolls it back to the left edge.
        Assert.Equal(200, Devices.TypingArea!.Value.X, 0.1f);
        Strike(Key.Home);
        Assert.Equal(0, Devices.TypingArea!.Value.X, 0.1f);
    }

    [Fact]
    public void In_a_field_of_lines_the_arrows_change_line_and_the_caret_stays_in_view()
    {
        field.Kind = InputKind.Lines;
        Type("aa\naa\naa");
        Strike(Key.Return);
        Assert.InRange(Devices.TypingArea!.Value.Y, 300, 310);

        // From the empty fourth line the caret goes up to the start of the third, right by one
        // letter, then up again within the second, where the "b" lands.
        Strike(Key.UpArrow);
        Strike(Key.RightArrow);
        Strike(Key.UpArrow);
        Type("b");
        Assert.Equal("aa\naba\naa\n", field.Text);
        Assert.InRange(Devices.TypingArea!.Value.Y, 300, 310);
    }

    [Fact]
    public void Unfinished_text_of_an_input_method_is_shown_but_not_yet_the_fields()
    {
        Devices.Compose("ni");
        // Return belongs to the input method while it composes, so it must not end the edit.
        Strike(Key.Return);
        Assert.Equal(("", "ni", true), (field.Text, field.Label!.Text, field.IsFocused));

        Type("你");
        Assert.Equal(("你", "你"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied_and_a_read_only_field_only_copies()
    {
        field.Kind = InputKind.Password;
        Type("abc");
        Strike(Key.LeftControl, Key.A, Key.C);
        Assert.Equal(("•••", ""), (field.Label!.Text, Clipboard.Text));

        (field.Kind, field.ReadOnly) = (InputKind.Text, true);
        // No new selection is made here: the copy takes the text selected above, and the cut
        // leaves it in place.
        Strike(Key.LeftControl, Key.C, Key.X);
        Type("d");
        Assert.Equal(("abc", "abc"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void Tab_skips_covered_fields_and_an_edit_ends_by_Tab_Return_or_a_click_elsewhere()
    {
        FieldAt(200);
        Plate(0, 200, 200, 40);
        var next = FieldAt(100);
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);
        next.EditEnded.Add(ended.Add);

        Type("a");
        Strike(Key.Tab);
        Type("b");
        Strike(Key.Return);
        Click(field.Node);
        // The edit ends with the text unchanged since the click, yet it is reported again, which
        // gives the second "a". The "c" typed afterwards reaches no field.
        Click(new Vector2(600, 600));
        Type("c");

        Assert.Equal(["a", "b", "a"], ended);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void A_clone_has_the_text_in_its_own_label_and_not_the_keyboard()
    {
        Type("a");
        // The clone is made while the original has the keyboard, and its Label must point to the
        // copied child, not to the original's.
        var clone = field.Node.Clone(Root).Require<InputField>();
        Type("b");

        Assert.Equal(("ab", "a", "a"), (field.Label!.Text, clone.Text, clone.Label!.Text));
    }

    /// <summary>
    /// Left alignment makes the text start at x 0, on which the caret positions in the tests rely.
    /// </summary>
    InputField FieldAt(float y) => Plate(0, y, 200, 40).Add<InputField>(made =>
        made.Label = new Node("Text", made.Node).Stretch().Add<Label>(label => label.Alignment = Alignment.Left));

    void Type(string text)
    {
        Devices.Type(text);
        Settle();
    }
}
