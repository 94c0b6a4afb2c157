/*
 * Checks both sides of the framing: K2 builds request frames and unpacks responses, FrameReader
 * rebuilds frames from a byte stream, and InputPacket and K3 lay out player input. A reader is fed
 * pieces as they arrive and then asked for frames until Next returns false; whatever is incomplete
 * stays in it for the next Feed.
 */
using Port.Net;

namespace Zelk.Protocol.Tests;

public class FramingTests
{
    /// <summary>
    /// After the two magic bytes comes a big-endian length that leaves out the six header bytes. A
    /// null session is omitted, an empty one is still written as 0A 00.
    /// </summary>
    [Theory]
    [InlineData(null, "08 02", "4B 32 00 00 00 08 12 06 08 40 12 02 08 02")]
    [InlineData("", null, "4B 32 00 00 00 06 0A 00 12 02 08 40")]
    public void A_request_is_framed_as_these_bytes(string? session, string? body, string frame) =>
        Assert.Equal(frame, Hex.Of(K2.Frame(session, 64, body == null ? null : Hex.Bytes(body))));

    [Fact]
    public void A_response_gives_its_actions_and_minus_one_for_a_missing_service()
    {
        // 10 09 carries field 2 as a varint instead of a message and yields no action, while the
        // empty 12 00 yields one with -1 and null.
        var messages = K2.Messages(Hex.Bytes("08 01 12 05 08 40 12 01 07 10 09 12 00"));

        Assert.Equal([(64, "07"), (-1, null)], messages.Select(m => (m.Opcode, m.Payload == null ? null : Hex.Of(m.Payload))));
    }

    [Fact]
    public void A_stream_cut_at_any_byte_gives_the_same_frames()
    {
        var big = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        byte[] stream = [.. Hex.Bytes("4B32 00000002 0102 4B33 00000000 4B33 00001388"), .. big];

        for (var cut = 0; cut <= stream.Length; cut++)
        {
            var frames = ReadAll(stream[..cut], stream[cut..]);

            Assert.Equal([0x4B32, 0x4B33, 0x4B33], frames.Select(frame => frame.Magic));
            Assert.True(frames is [{ Body: [1, 2] }, { Body: [] }, var last] && last.Body.SequenceEqual(big));
        }
    }

    /// <summary>
    /// 8388608 is still accepted, as the next test shows, and one more is refused. The length is
    /// read as signed, so FFFFFFFF gives -1.
    /// </summary>
    [Theory]
    [InlineData("4B34 00000000", "bad frame magic 0x4B34")]
    [InlineData("4B32 00800001", "bad frame length 8388609")]
    [InlineData("4B33 FFFFFFFF", "bad frame length -1")]
    public void A_bad_header_is_a_format_error(string header, string error) =>
        Assert.Equal(error, Assert.Throws<FormatException>(() => ReadAll(Hex.Bytes(header))).Message);

    [Fact]
    public void The_largest_length_is_awaited_without_making_room_for_it()
    {
        var header = Hex.Bytes("4B32 00800000");
        ReadAll(header); // the first call also loads and compiles the reader, which allocates on this thread
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Empty(ReadAll(header));
        // A tenth of what the header declares: the runtime's own work on a busy machine may land on this thread too.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 800_000);
    }

    [Fact]
    public void A_long_frame_holds_about_what_has_come_of_it_and_gives_it_back_once_whole()
    {
        var reader = new FrameReader();
        var header = new byte[K2.HeaderSize];
        K2.WriteHeader(header, K2.MagicK2, 249_999);
        reader.Feed(header);
        for (var read = 0; read < 35; read++)
            reader.Feed(new byte[4096]);

        Assert.False(reader.Next(out _, out _));
        // 143360 body bytes have arrived by now. Growth by doubling from 4096 would reach 262144
        // and break this bound.
        Assert.InRange(reader.Capacity, 35 * 4096, (35 * 4096) + (32 * 1024));

        // The rest of the frame and a whole second one come in a single call, so the bytes after
        // the first must survive its removal.
        reader.Feed([.. new byte[249_999 - (35 * 4096)], .. K2.Frame("", 64, null)]);
        Assert.True(reader.Next(out _, out var body) && body.Length == 249_999);
        Assert.True(reader.Next(out _, out var next) && next.Length > 0);
        Assert.Equal(4096, reader.Capacity);
    }

    /// <summary>
    /// One or two keys get a two-byte tail, more get five bytes. FE fills unused slots, and the
    /// speed takes a spare slot only after some keys: it follows 3 but not 22, which reads back as
    /// speed 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, "03 06", 6)]
    [InlineData(new[] { 22 }, "16 FE", 0)]
    [InlineData(new[] { 27, 13 }, "1B 0D", 0)]
    [InlineData(new[] { 25, -1, 0 }, "19 FF 00 FE FE", 0)]
    [InlineData(new[] { 20, 4, 7, 9 }, "14 04 07 09 06", 6)]
    [InlineData(new[] { 20, 4, 7, 21 }, "14 04 07 15 FE", 0)]
    public void An_input_is_written_as_these_bytes_and_read_back(int[] keys, string tail, int speedRead)
    {
        var body = new byte[keys.Length < 3 ? InputPacket.ShortSize : InputPacket.LongSize];

        // The sequence number keeps its low 32 bits, so 2^32 + 5 is written as 5.
        InputPacket.Write(body, (1L << 32) + 5, 1.2345f, keys, speed: 6);
        var read = InputPacket.Read(body);

        Assert.Equal("00 00 00 05 00 00 04 D2 " + tail, Hex.Of(body));
        Assert.Equal((5, 1234, speedRead), (read.Seq, read.TimeMs, read.Speed));
        Assert.Equal(keys, read.Keys);
    }

    [Theory]
    [InlineData("00000005 000004D2 03")]
    [InlineData("00000005 000004D2 14 04")]
    public void A_malformed_input_is_refused(string body) =>
        Assert.Throws<FormatException>(() => InputPacket.Read(Hex.Bytes(body)));

    [Fact]
    public void The_newer_input_carries_its_keys_unchanged() =>
        Assert.Equal("00 00 00 07 00 00 05 DC 03 04", Hex.Of(K3.Input(7, 1500, [3, 4])));

    /// <summary>
    /// Bodies are compared only after later pieces have been fed, so a body once handed out must
    /// not change with later calls.
    /// </summary>
    static List<(int Magic, byte[] Body)> ReadAll(params byte[][] pieces)
    {
        var reader = new FrameReader();
        var frames = new List<(int, byte[])>();
        foreach (var piece in pieces)
        {
            reader.Feed(piece);
            while (reader.Next(out var magic, out var body))
                frames.Add((magic, body));
        }

        return frames;
    }
}
