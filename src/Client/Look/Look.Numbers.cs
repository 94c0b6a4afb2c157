using System.Globalization;

public static partial class Look
{
    /// <summary>
    /// Shows a whole number, making a new string only when the shown one differs, so that a screen can show a count every
    /// frame without allocating.
    /// </summary>
    public static void ShowNumber(this Label label, long value)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        if (!label.Text.AsSpan().SequenceEqual(digits[..length]))
            label.Text = new string(digits[..length]);
    }
}
