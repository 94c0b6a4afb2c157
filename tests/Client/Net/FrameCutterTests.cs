/*
 * Checks that FrameCutter rebuilds frames, each a two-byte magic, a four-byte big-endian length
 * and a body, from reads cut at arbitrary points, and that it reports bad headers.
 */
namespace Zelk.Client.Tests;

public class FrameCutterTests
{
    [Fact]
    public void A_stream_cut_at_any_two_bytes_gives_the_same_frames()
    {
        const string Stream = "4B32000000020102" + "4B3300000000" + "4B3300000003070809";

        for (var first = 0; first <= Stream.Length; first += 2)
        {
            // Two hex digits make a byte, hence the step of 2. Equal or outermost cuts also
            // produce empty reads.
            for (var second = first; second <= Stream.Length; second += 2)
                Assert.Equal(["K2 0102", "K3 ", "K3 070809"], Cut(Stream[..first], Stream[first..second], Stream[second..]));
        }
    }

    /// <summary>
    /// The valid frame with body 01 is lost with its read; the next read starts afresh. The limit
    /// is 1,000,000, so 0F4241 is one too many.
    /// </summary>
    [Theory]
    [InlineData("4B3400000001", "refused K4 1")]
    [InlineData("4B32000F4241", "refused K2 1000001")]
    [InlineData("4B32FFFFFFFF", "refused K2 -1")]
    public void A_bad_header_costs_the_rest_of_its_read_only(string header, string refusal) =>
        Assert.Equal([refusal, "K2 02"], Cut(header + "4B320000000101", "4B320000000102"));

    [Fact]
    public void The_longest_body_is_waited_for() => Assert.Empty(Cut("4B32000F4240", "4B320000000102"));

    static List<string> Cut(params string[] reads)
    {
        var seen = new List<string>();
        var cutter = new FrameCutter((magic, length) => seen.Add($"refused {magic} {length}"));
        foreach (var read in reads)
            seen.AddRange(cutter.Cut(Convert.FromHexString(read)).Select(f => $"{f.Magic} {Convert.ToHexString(f.Packet.body!)}"));
        return seen;
    }
}
