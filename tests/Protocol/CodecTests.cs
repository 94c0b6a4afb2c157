/*
 * Pins the bytes Proto.ToBytes writes and the values or errors Proto.Parse returns. Writing is
 * checked against a table of messages, reading against literal bytes, and two tests send a list of
 * players through both. Hex turns the hexadecimal text into bytes and back, so a failing row shows
 * the difference in wire form.
 */
using com.proto;
using Port.Net;

namespace Zelk.Protocol.Tests;

public class CodecTests
{
    /// <summary>
    /// A tag is the field number times eight plus the wire type. 300 goes out in seven-bit groups,
    /// lowest first, as AC 02, and -1 fills ten bytes. An empty user name is left out, yet a
    /// version writes even a null string with length zero.
    /// </summary>
    static readonly (IProtoMessage Message, string Bytes)[] Written =
    [
        (new CommonVector { aNumber = { 300, 0 }, aString = { "", "é" } }, "08 AC 02 08 00 12 00 12 02 C3 A9"),
        (new ProtoEndgame { teamWin = -1 }, "10 FF FF FF FF FF FF FF FF FF 01"),
        (new com.proto.Action { service = 59, data = [] }, "08 3B"),
        (new ProtoUser { name = "" }, ""),
        (new InitInfoResponse(), "20 00"),
        (new com.proto.Version { wap = null! }, "0A 00 12 00 1A 00 22 00 2A 00"),
        (new ProtoGameStatus { info = new() }, "32 00"),
        (new ProtoPlayerInfo { aPoint = { 2, 100 } }, "35 00 00 00 40 35 00 00 C8 42"),
        (new Boom { lenght = 2 }, "45 00 00 00 40"),
    ];

    [Fact]
    public void Messages_are_written_as_these_bytes() =>
        Assert.All(Written, row => Assert.Equal(row.Bytes, Hex.Of(Proto.ToBytes(row.Message))));

    [Theory]
    [InlineData("08 01 0A 02 02 03 08 04", new long[] { 1, 2, 3, 4 })]
    [InlineData("18 96 01 21 0102030405060708 2A 01 FF 35 01020304 08 07", new long[] { 7 })]
    [InlineData("", new long[0])]
    [InlineData("12 01 61 08 05 12 01 62 08 06 18 01 08 07", new long[] { 5, 6, 7 })]
    public void Numbers_are_read_packed_or_not_and_unknown_fields_are_skipped(string bytes, long[] numbers) =>
        Assert.Equal(numbers, Proto.Parse<CommonVector>(Hex.Bytes(bytes)).aNumber);

    /// <summary>
    /// The tag 80 01 is 128, field 16 as a varint; 80 81 00 spells the same 128 with a padding
    /// group, so tags must be compared by value, not by bytes.
    /// </summary>
    [Theory]
    [InlineData("80 01 05 80 02 07 80 01 06", "5 6")]
    [InlineData("80 01 05 80 81 00 06", "5 6")]
    [InlineData("80 01 05 08 01 80 01 06", "5 6")]
    public void A_list_that_is_not_packed_takes_the_tags_of_its_number_however_written_and_no_other(string bytes, string energy) =>
        Assert.Equal(energy, string.Join(' ', Proto.Parse<ProtoUser>(Hex.Bytes(bytes)).energy));

    [Fact]
    public void A_list_of_messages_ends_where_the_next_field_begins_even_when_its_last_element_ended_with_that_tag()
    {
        // The one unit ends with its position, field 4, and so does the table go on.
        var table = Proto.Parse<ProtoInitTable>(Hex.Bytes("12 02 22 00 22 00"));

        Assert.Equal((1, 1), (table.aUnitAdd.Count, table.aUnitUpdate.Count));
    }

    /// <summary>
    /// 7B is 15 * 8 + 3, hence wire type 3, and 79 promises eight bytes but has two. The last
    /// length is 2147483647, which fits an int and so must be caught against the bytes that remain.
    /// </summary>
    [Theory]
    [InlineData("08 80", "truncated varint")]
    [InlineData("08 FF FF FF FF FF FF FF FF FF FF 01", "varint too long")]
    [InlineData("7B", "wire type 3")]
    [InlineData("79 01 02", "truncated field")]
    [InlineData("35 00 00", "truncated fixed32")]
    [InlineData("12 05 41", "bad length")]
    [InlineData("12 FF FF FF FF 07", "bad length")]
    public void Malformed_bytes_fail_with_a_format_error(string bytes, string error) =>
        Assert.Equal(error, Assert.Throws<FormatException>(() => Proto.Parse<ProtoPlayerInfo>(Hex.Bytes(bytes))).Message);

    /// <summary>
    /// The length 80 80 80 80 08 is 8 &lt;&lt; 28, or 2147483648, one more than an int holds.
    /// </summary>
    [Fact]
    public void A_length_beyond_31_bits_overflows() =>
        Assert.Throws<OverflowException>(() => Proto.Parse<CommonVector>(Hex.Bytes("12 80 80 80 80 08")));

    [Fact]
    public void A_second_nested_message_replaces_the_first_and_a_narrow_field_keeps_the_low_bits()
    {
        // The second user holds only field 9, so id 0 shows that the first user's 5 was not merged
        // in. The seed code is 2^32 + 7 on the wire and keeps 7.
        var login = Proto.Parse<ProtoLoginResponse>(Hex.Bytes("12 02 08 05 12 02 48 03 08 87 80 80 80 10"));

        Assert.Equal((0, 3, 7), (login.user!.id, login.user.lvl, login.seedCode));
    }

    [Fact]
    public void A_list_of_one_player_also_reads_as_that_player()
    {
        var found = new ProtoListUser { aUser = { new ProtoUser { id = 42, name = "mai" } } };

        var player = Proto.Parse<ProtoUser>(Proto.ToBytes(found));

        Assert.Equal((42, "mai"), (player.id, player.name));
    }

    [Fact]
    public void Each_player_of_a_list_reads_its_own_fields_only()
    {
        var list = new ProtoListUser
        {
            aUser =
            {
                new ProtoUser { id = 1, name = "an", avatar = { 3, 4 }, clanName = "lửa" },
                new ProtoUser { avatar = { 5 } },
                new ProtoUser { id = 300, infor = { -1 } },
            },
        };

        var read = Proto.Parse<ProtoListUser>(Proto.ToBytes(list)).aUser;

        Assert.Equal(
            [(1L, "an", "3 4", "", "lửa"), (0L, "", "5", "", ""), (300L, "", "", "-1", "")],
            read.Select(user => (user.id, user.name, string.Join(' ', user.avatar), string.Join(' ', user.infor), user.clanName)));
    }

    [Fact]
    public void Deep_nesting_is_not_followed()
    {
        // Each round wraps the last body as field 2. An action keeps its field 2 as raw bytes, so
        // parsing stops there; recursion this deep could end the test process with a stack
        // overflow.
        byte[] body = [];
        for (var depth = 0; depth < 20_000; depth++)
        {
            var writer = new ProtoWriter();
            writer.Bytes(2, body);
            body = writer.ToArray();
        }

        Assert.Single(Proto.Parse<ResponseData>(body).actions);
    }
}
