/*
 * Checks that ShowNumber keeps a label's string object while the number reads the same and
 * otherwise replaces it, down to the smallest long.
 */
namespace Zelk.Client.Tests;

public sealed class NumberTests
{
    [Fact]
    public Task A_number_shown_again_keeps_its_string_and_a_new_one_replaces_it() => Journey.Inside(client =>
    {
        var label = Look.Scene().Canvas.Text("Count", "12450");
        var shown = label.Text;

        label.ShowNumber(12_450);
        // Compares references, as an equal but newly made string would be an allocation.
        Assert.Same(shown, label.Text);

        label.ShowNumber(long.MinValue);
        Assert.Equal("-9223372036854775808", label.Text);
        label.ShowNumber(0);
        Assert.Equal("0", label.Text);
    });
}
