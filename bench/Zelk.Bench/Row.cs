namespace Zelk.Bench;

/// <summary>One line of the table: what was measured, what it should be, what it was.</summary>
public sealed record Row(string What, string Goal, string Measured, bool Met)
{
    public string Verdict => Met ? "met" : "missed";

    public static string Ms(double milliseconds) => $"{milliseconds:0.00} ms";

    public static string Kb(double bytes) => $"{bytes / 1024:0.0} KB";
}
