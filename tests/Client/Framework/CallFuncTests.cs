/*
 * Checks CallFunc's forms: without data, with one value and with two.
 */
namespace Zelk.Client.Tests;

public sealed class CallFuncTests
{
    [Fact]
    public void Each_form_runs_its_own_callback_each_time_and_one_without_data_is_skipped()
    {
        var calls = new List<string>();
        CallFunc[] forms =
        [
            new(() => calls.Add("none")),
            new(data => calls.Add($"one {data}"), 7),
            new(data => calls.Add("skipped"), null),
            new((first, second) => calls.Add($"two {first ?? "null"} {second ?? "null"}"), null, null),
        ];

        // Running each form twice shows that isDone does not block a second run. A single null
        // value skips the callback, two nulls do not, and even the skipped form ends as done.
        foreach (var form in forms)
        {
            form.execute();
            form.execute();
        }

        Assert.Equal(["none", "none", "one 7", "one 7", "two null null", "two null null"], calls);
        Assert.All(forms, form => Assert.True(form.isDone));
    }
}
