namespace Zelk.Bench;

static class FirstFrame
{
    public static IEnumerable<Row> Measure(bool quick) => [];
}
