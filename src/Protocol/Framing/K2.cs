using System.Buffers.Binary;

namespace Port.Net;

/// <summary>Builds and reads frames: two magic bytes, the body's length as a big-endian 32-bit number, and the body.</summary>
public static class K2
{
    /// <summary>"K2": the body is a protobuf envelope.</summary>
    public const int MagicK2 = 0x4B32;

    /// <summary>"K3": the body is a battle input going up, or a battle state coming down.</summary>
    public const int MagicK3 = 0x4B33;

    public const int HeaderSize = 6;

    const int SessionField = 1;
    const int ActionField = 2;
    const int OpcodeField = 1;
    const int PayloadField = 2;

    public static byte[] Wrap(int magic, ReadOnlySpan<byte> body)
    {
        var frame = new byte[HeaderSize + body.Length];
        WriteHeader(frame, magic, body.Length);
        body.CopyTo(frame.AsSpan(HeaderSize));
        return frame;
    }

    public static void WriteHeader(Span<byte> header, int magic, int length)
    {
        BinaryPrimitives.WriteUInt16BigEndian(header, (ushort)magic);
        BinaryPrimitives.WriteInt32BigEndian(header[2..], length);
    }

    public static (int Magic, int Length) ReadHeader(ReadOnlySpan<byte> header) =>
        (BinaryPrimitives.ReadUInt16BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[2..]));

    /// <summary>A whole frame with one request. Unlike the message classes, it also writes empty values.</summary>
    public static byte[] Frame(string? sessionId, int opcode, byte[]? payload)
    {
        var action = new ProtoWriter();
        action.Varint(OpcodeField, (long)opcode);
        if (payload != null)
            action.Bytes(PayloadField, payload);

        var body = new ProtoWriter();
        if (sessionId != null)
            body.String(SessionField, sessionId);
        body.Bytes(ActionField, action.ToArray());
        return Wrap(MagicK2, body.ToArray());
    }

    /// <summary>The actions of a response body. A batch stays one message.</summary>
    public static List<K2Message> Messages(byte[] body)
    {
        var messages = new List<K2Message>();
        var reader = new ProtoReader(body, 0, body.Length);
        while (reader.Next())
        {
            if (reader is { Field: ActionField, WireType: Wire.Delimited })
                messages.Add(ReadAction(reader.BytesValue()));
            else
                reader.Skip();
        }

        return messages;
    }

    static K2Message ReadAction(byte[] action)
    {
        var message = new K2Message(-1, null);
        var reader = new ProtoReader(action, 0, action.Length);
        while (reader.Next())
        {
            if (reader is { Field: OpcodeField, WireType: Wire.Varint })
                message = message with { Opcode = (int)reader.Varint() };
            else if (reader is { Field: PayloadField, WireType: Wire.Delimited })
                message = message with { Payload = reader.BytesValue() };
            else
                reader.Skip();
        }

        return message;
    }
}
