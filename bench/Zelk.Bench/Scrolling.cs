namespace Zelk.Bench;

/// <summary>A list of plain rows scrolled 3 units down every frame, as a drag moves it: a long one against a short one.</summary>
static class Scrolling
{
    const int Few = 20;
    const int Many = 10_000;

    // The two lists take turns over several rounds, so that a spell of load from elsewhere on a shared machine falls on both
    // rather than on whichever ran then.
    const int Rounds = 4;

    public static IEnumerable<Row> Measure(bool quick)
    {
        List<double> fewFrames = [], manyFrames = [];
        for (var round = 0; round < (quick ? 1 : Rounds); round++)
        {
            fewFrames.AddRange(Frames(Few, quick ? 20 : 240 / Rounds));
            manyFrames.AddRange(Frames(quick ? 1_000 : Many, quick ? 20 : 240 / Rounds));
        }

        var (few, many) = (fewFrames.Median(), manyFrames.Median());
        yield return new Row(
            $"scrolling {(quick ? 1_000 : Many):N0} rows against {Few} (median frame, update and CPU draw)", "at most 1.2 times",
            $"{Row.Ms(many)} against {Row.Ms(few)}: {many / few:0.00} times", many <= 1.2 * few);
    }

    /// <summary>The whole frames of a list of so many rows, scrolled for so many frames.</summary>
    static IEnumerable<double> Frames(int rows, int frames)
    {
        var meter = new FrameMeter();
        Journey.Run(world =>
        {
            var client = world.Blank();
            meter.Attach(client);
            client.Show(() =>
            {
                var canvas = Look.Scene().Canvas;
                canvas.Backdrop("Backdrop");
                var list = canvas.List("List", 600, 480);
                for (var i = 0; i < rows; i++)
                    list.Content.Panel($"Row{i}", Surface.Card, height: 60).Node.Text("Name", $"Hàng {i}");
            }).Frames(10);

            meter.Recording = true;
            for (var frame = 0; frame < frames; frame++)
                client.Do(() => Node.FindAll<ScrollView>()[0].Content.AnchoredPosition += new Vector2(0, 3)).Frames(1);
        }).GetAwaiter().GetResult();

        return meter.Samples.Select(sample => sample.Whole);
    }
}
