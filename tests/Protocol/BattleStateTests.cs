/*
 * Checks two decoders of the same battle frames, ProtoTableState and K3, together with
 * TableStateWriter, which turns a state back into frames. The constants are single blocks in hex;
 * Classic and Newer put Time in front and decode the result, so tests can join blocks freely, as
 * long as Player comes last. Further tests damage frames at random and check how ByteBufPool
 * reuses its readers.
 */
using com.flat;
using CsCheck;
using Port.Net;

namespace Zelk.Protocol.Tests;

public class BattleStateTests
{
    const string Time = "41 48 00 00 ";
    const string Position = "02 01 00000007 0000002A 3F8CCCCD C00CCCCD ";
    const string Removal = "01 01 04 00000009 00 ";
    const string Bombs = "03 04  00 00000005 03 02FF0100  02 00000005  64 00000000 09 0C8A 01010101  01 00000006 0C8A ";
    const string States = "05 01 00000007 02 01FE 01 40000000  06 01 00000008 01 FE 40400000 ";
    const string Jump = "04 01 02 00000007 3F800000 BF800000 ";
    /// <summary>
    /// The name has no length of its own and runs to the end of the frame, so nothing can follow
    /// this block.
    /// </summary>
    const string Player = "01 01 01 00000003 01 3F800000 BF800000 00 0000000100000002 01 41C00000 01 00000005 00 416E";

    [Fact]
    public void Both_decoders_read_a_position()
    {
        var state = Classic(Position);
        var unit = Assert.Single(state.AUnitPos!);

        Assert.Equal((12.5f, 7, 42, 1.1f, -2.2f), (state.ServerTime, unit.Id, unit.LastInputSeq, unit.PosX, unit.PosY));
        Assert.Null(state.ABoom);
        Assert.Equal([new K3Pos(7, 42, 1.1f, -2.2f)], Newer(Position).Pos);
    }

    [Fact]
    public void A_bomb_event_carries_what_its_status_needs()
    {
        (int, int, int, int, string)[] expected =
            [(0, 3, 0, 0, "2,-1,1,0"), (2, 0, 0, 0, ""), (100, 9, 12, 138, "1,1,1,1"), (1, 0, 12, -118, "")];

        Assert.Equal(expected, Classic(Bombs).ABoom!.Select(b =>
            ((int)b.Status, b.ImageId, b.MPos.Value.X, b.MPos.Value.Y, string.Join(',', b.BombLength ?? []))));
        Assert.Equal(expected, Newer(Bombs).Booms.Select(b =>
            (b.Status, b.Image, b.Tx, b.Ty, string.Join(',', b.Lengths ?? []))));
    }

    [Fact]
    public void An_added_players_name_is_the_rest_of_the_frame()
    {
        var player = Classic(Player).AUnitAdd![0].PlayerInfo.Value!;

        Assert.Equal(((1L << 32) + 2, 1, 24f, "An"), (player.Id, player.Team, player.Speed, player.Name));
        Assert.Equal([5], player.Avatar);
    }

    [Fact]
    public void The_two_decoders_keep_their_differences()
    {
        // Of two position blocks Classic keeps one list with a single unit, while Newer gathers
        // both and passes over a lone block type at the end.
        Assert.Single(Classic(Position + Position).AUnitPos!);
        Assert.Equal(2, Newer(Position + Position + "02").Pos.Count);

        // Classic steps over the unknown byte 07. Newer accepts an unknown type with count 0 but
        // throws when it has entries.
        Assert.Single(Classic("07" + Position).AUnitPos!);
        Assert.Single(Newer("09 00" + Position).Pos);
        Assert.Equal("K3 block type 9", Assert.Throws<FormatException>(() => Newer("09 01")).Message);

        // For the flag 2 Classic says false and Newer says true.
        Assert.False(Classic("01 01 04 00000009 02").AUnitAdd![0].Add);
        Assert.True(Newer("01 01 01 00000009 02 00000000 00000000 00").Adds[0].Add);

        // The byte FE is -2 in Classic and 254 for Newer's players, though Newer's monsters have
        // -2 as well.
        Assert.Equal([1, -2], Classic(States).APlayerState![0].Status);
        Assert.Equal([1, 254], Newer(States).Players[0].Status);
        Assert.Equal([-2], Newer(States).Monsters[0].Status);

        Assert.Null(Classic("03 01 07 00000005").ABoom![0].BombLength);
        Assert.Equal([1, 2, 3, 4], Newer("03 01 07 00000005 09 01020304").Booms[0].Lengths!);
    }

    /// <summary>
    /// The blocks are joined in the order in which the writer puts them out; another order would
    /// decode but not give equal bytes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Position + Removal + Bombs + States + Jump)]
    [InlineData(Position + Player)]
    public void The_writer_gives_the_bytes_that_were_read(string blocks) =>
        Assert.Equal(Hex.Bytes(Time + blocks), Assert.Single(TableStateWriter.Write(Classic(blocks))));

    [Fact]
    public void A_state_that_does_not_fit_one_frame_goes_on_in_the_next()
    {
        var state = Classic(Bombs);
        var player = Classic(Player).AUnitAdd![0];
        state.AUnitAdd = [.. Enumerable.Range(0, 256).Select(id => new ProtoUnitAdd { Id = id }), player, player];

        var frames = TableStateWriter.Write(state).ConvertAll(body => ProtoTableState.parseTableState(new(body)));

        // A block counts its entries in one byte, so the first frame ends at 255. The second takes
        // the last plain unit and a player, whose name must end the frame; the other player needs
        // a third, and the four bombs follow in a fourth.
        Assert.Equal([(255, 0), (2, 0), (1, 0), (0, 4)], frames.Select(f => (f.AUnitAdd?.Count ?? 0, f.ABoom?.Count ?? 0)));
        Assert.Equal("An", frames[1].AUnitAdd![1].PlayerInfo.Value!.Name);
    }

    [Fact]
    public void Damaged_bodies_give_a_state_or_a_named_error()
    {
        var good = Hex.Bytes(Time + Position + Bombs + States + Jump + Player);

        // Each sample tries the frame cut off before the chosen place, down to an empty body, and
        // the whole frame with one byte replaced there.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Sample((at, value) =>
        {
            foreach (var body in new byte[][] { good[..at], [.. good[..at], value, .. good[(at + 1)..]] })
            {
                var classic = Record.Exception(() => ProtoTableState.parseTableState(new(body)));
                Assert.True(classic is null or ArgumentOutOfRangeException);
                Assert.True(Record.Exception(() => K3.Decode(body)) is null or IndexOutOfRangeException or FormatException);
            }
        }, iter: 2000);
    }

    [Fact]
    public void A_released_reader_is_handed_out_again_over_new_data()
    {
        var first = ByteBufPool.GetObject([1]);
        first.readByte();
        ByteBufPool.ReleaseAllObject();

        // The same object now reads the new bytes from their start, although one byte was read
        // before. A reader kept after ReleaseAllObject can therefore change under its holder.
        Assert.Same(first, ByteBufPool.GetObject([0, 0, 1, 0]));
        // The two Get calls take a place of their own, so they still work after readInt has used
        // up all four bytes.
        Assert.Equal((256, 256, 0), (first.readInt(), first.GetShort(2), first.GetUshort(0)));
        Assert.NotSame(first, ByteBufPool.GetObject());
    }

    static ProtoTableState Classic(string blocks) => ProtoTableState.parseTableState(new ByteBuf(Hex.Bytes(Time + blocks)));

    static K3Frame Newer(string blocks) => K3.Decode(Hex.Bytes(Time + blocks));
}
