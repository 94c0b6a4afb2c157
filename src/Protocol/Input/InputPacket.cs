using System.Buffers.Binary;

namespace Zelk.Protocol;

/// <summary>
/// One frame's input of a player, the body of a "K3" frame going up: sequence number, time, then the keys with their operands
/// and the speed of a move. The short form holds one key; the long form a bomb command and perhaps one more key.
/// </summary>
/// <param name="Seq">The low 32 bits of the input's sequence number.</param>
/// <param name="TimeMs">Milliseconds on the client's battle clock.</param>
/// <param name="Keys">Key codes, each followed by its operands.</param>
/// <param name="Speed">The speed that the client walked at, in tenths of a unit a second; 0 without a move key.</param>
public readonly record struct InputPacket(int Seq, int TimeMs, int[] Keys, int Speed)
{
    public const int ShortSize = 10;
    public const int LongSize = 13;

    const int KeysAt = 8;
    const int BombEntries = 3;

    /// <summary>Fills <paramref name="body"/>, whose size chooses the form.</summary>
    public static void Write(Span<byte> body, long seq, float time, IReadOnlyList<int> keys, int speed)
    {
        BinaryPrimitives.WriteInt32BigEndian(body, (int)seq);
        BinaryPrimitives.WriteInt32BigEndian(body[sizeof(int)..], (int)(time * 1000f));

        var tail = body[KeysAt..];
        tail.Fill(InputKey.Filler);
        var lastKey = body.Length == ShortSize ? 0 : BombEntries;
        var entries = body.Length == ShortSize && keys[0] == InputKey.UseEquip ? 2 : Math.Min(keys.Count, lastKey + 1);
        for (var i = 0; i < entries; i++)
            tail[i] = (byte)keys[i];

        if (lastKey < keys.Count && InputKey.IsMove(keys[lastKey]))
            tail[^1] = (byte)speed;
    }

    /// <summary>Reads either form. A throw's direction is signed; a cell and an item id are not.</summary>
    /// <exception cref="FormatException">The body has neither size, or ends inside a key's operands.</exception>
    public static InputPacket Read(ReadOnlySpan<byte> body)
    {
        if (body.Length is not (ShortSize or LongSize))
            throw new FormatException("bad input length " + body.Length);

        var keys = new List<int>();
        var tail = body[KeysAt..];
        var moves = false;
        while (!moves && tail.Length > 1 && tail[0] != InputKey.Filler)
        {
            int key = tail[0];
            var entries = 1 + InputKey.Operands(key);
            if (entries > tail.Length)
                throw new FormatException("truncated input");

            foreach (var entry in tail[..entries])
                keys.Add(key == InputKey.ThrowBomb ? (sbyte)entry : entry);
            tail = tail[entries..];
            moves = InputKey.IsMove(key);
        }

        var seq = BinaryPrimitives.ReadInt32BigEndian(body);
        return new(seq, BinaryPrimitives.ReadInt32BigEndian(body[sizeof(int)..]), [.. keys], moves ? body[^1] : 0);
    }
}
