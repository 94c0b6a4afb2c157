/*
 * Decodes a battle-state body into a K3Frame and builds the body of an input. Decode walks blocks
 * made of a type byte, a count byte and that many records, and ReadRecord appends each record to
 * the frame's list for its type. One R cursor is passed through the readers, so the order in which
 * they call it, arguments included, is the byte layout.
 */
using System.Buffers.Binary;
using Zelk.Protocol;
using static com.flat.ProtoBoom;

namespace Port.Net;

/// <summary>
/// The newer battle client's decoder of battle states and builder of inputs. It differs from the classic reader on purpose:
/// blocks of one type add up, an unknown block is an error, no player record follows an add, and player statuses are unsigned.
/// </summary>
public static class K3
{
    public const int ADD = 1;
    public const int POS = 2;
    public const int BOOM = 3;
    public const int JUMP = 4;
    public const int PLAYER_STATE = 5;
    public const int MONSTER_STATE = 6;

    public const byte KEY_RIGHT = InputKey.Right;
    public const byte KEY_UP = InputKey.Up;
    public const byte KEY_LEFT = InputKey.Left;
    public const byte KEY_DOWN = InputKey.Down;
    public const byte KEY_PUT_BOMB = InputKey.PutBomb;
    public const byte KEY_NONE = InputKey.Filler;

    const int Flames = 4;

    public static K3Frame Decode(byte[] body)
    {
        var r = new R(body);
        var frame = new K3Frame { ServerTime = r.F32() };
        // A block needs a type and a count byte, so a single byte left over is ignored.
        while (r.Left > 1)
        {
            var type = r.U8();
            // A count of 0 reads no record, so even an unknown type passes then.
            for (var count = r.U8(); count > 0; count--)
                ReadRecord(type, r, frame);
        }

        return frame;
    }

    public static byte[] Input(int seq, int timeMs, byte[] keys)
    {
        // InputPacket.Read takes only 10 or 13 bytes, so after these 8 it needs keys of 2 or 5.
        var body = new byte[2 * sizeof(int) + keys.Length];
        BinaryPrimitives.WriteInt32BigEndian(body, seq);
        BinaryPrimitives.WriteInt32BigEndian(body.AsSpan(sizeof(int)), timeMs);
        keys.CopyTo(body, 2 * sizeof(int));
        return body;
    }

    static void ReadRecord(int type, R r, K3Frame frame)
    {
        switch (type)
        {
            case ADD:
                frame.Adds.Add(ReadAdd(r));
                break;
            case POS:
                frame.Pos.Add(new(r.I32(), r.I32(), r.F32(), r.F32()));
                break;
            case BOOM:
                frame.Booms.Add(ReadBoom(r));
                break;
            case JUMP:
                frame.Jumps.Add(new(r.U8(), r.I32(), r.F32(), r.F32()));
                break;
            case PLAYER_STATE:
                // Statuses and values each have a count of their own here, unlike a monster's
                // pairs.
                frame.Players.Add(new(r.I32(), Many(r.U8(), r.U8), Many(r.U8(), r.F32)));
                break;
            case MONSTER_STATE:
                frame.Monsters.Add(ReadMonster(r));
                break;
            default:
                throw new FormatException("K3 block type " + type);
        }
    }

    static K3Add ReadAdd(R r)
    {
        var unit = new K3Add(r.U8(), r.I32(), r.U8() != 0, 0, 0, null);
        // A removal is 6 bytes long and keeps position 0 and a null avatar.
        return unit.Add ? unit with { X = r.F32(), Y = r.F32(), Avatar = Many(r.U8(), r.I32) } : unit;
    }

    static K3Boom ReadBoom(R r)
    {
        var boom = new K3Boom(r.U8(), r.I32(), 0, 0, 0, null);
        // The status picks the layout: the cell is signed for a jump or landing and unsigned for a
        // boss explosion, and any status not listed reads as an image and four flames.
        return boom.Status switch
        {
            STATUS_JUMP or STATUS_LANDING => boom with { Tx = r.S8(), Ty = r.S8() },
            STATUS_JUMP_CONTINUE => boom,
            STATUS_BOSS_EXPLODE => boom with { Image = r.U8(), Tx = r.U8(), Ty = r.U8(), Lengths = Many(Flames, r.S8) },
            _ => boom with { Image = r.U8(), Lengths = Many(Flames, r.S8) },
        };
    }

    static K3State ReadMonster(R r)
    {
        var id = r.I32();
        var pairs = Many(r.U8(), () => (Status: r.S8(), Info: r.F32()));
        return new(id, [.. pairs.Select(pair => pair.Status)], [.. pairs.Select(pair => pair.Info)]);
    }

    /// <summary>
    /// Spreading into an array runs the reads at once, so the cursor has moved on before the next
    /// field is read.
    /// </summary>
    static T[] Many<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ => read())];

    /// <summary>A cursor over big-endian numbers. A read past the end raises an index error.</summary>
    sealed class R(byte[] b)
    {
        int o;

        public int Left => b.Length - o;

        public int U8() => b[o++];

        public int S8() => (sbyte)b[o++];

        public int I32() => U8() << 24 | U8() << 16 | U8() << 8 | U8();

        public float F32() => BitConverter.Int32BitsToSingle(I32());
    }
}
