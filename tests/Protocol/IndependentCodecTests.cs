/*
 * Compares this codec with Google.Protobuf over generated messages. Fill builds a message by
 * reflection from a seed, Encode writes it with a CodedOutputStream, and the bytes must agree;
 * damaged input must give a message or one of two exceptions. Filling and encoding both walk the
 * properties through Fields, whose order stands for the field numbers, so moving a property in a
 * message class changes what is expected here.
 */
using System.Collections;
using System.Reflection;
using com.proto;
using CsCheck;
using Google.Protobuf;
using Port.Net;
using static Google.Protobuf.WireFormat;

namespace Zelk.Protocol.Tests;

/// <summary>Holds every message class, filled with generated values, against another protobuf implementation.</summary>
public class IndependentCodecTests
{
    /// <summary>
    /// Found by reflection, so a class added to the namespace is tested without a change here; one
    /// that is not an IProtoMessage would fail the cast in AnyMessage.
    /// </summary>
    static readonly Type[] Messages = [.. typeof(CommonVector).Assembly.GetTypes().Where(type => type.Namespace == "com.proto")];

    static readonly Gen<IProtoMessage> AnyMessage =
        Gen.Select(Gen.Int[0, Messages.Length - 1], Gen.Int, (i, seed) => (IProtoMessage)Fill(Messages[i], new Random(seed)));

    [Fact]
    public void We_write_what_the_other_codec_writes_and_read_both_of_its_forms() => AnyMessage.Sample(message =>
    {
        var unpacked = Encode(message, packed: false);

        Assert.Equal(unpacked, Proto.ToBytes(message));
        Assert.Equal(unpacked, Encode(Parse(message.GetType(), unpacked), packed: false));
        Assert.Equal(unpacked, Encode(Parse(message.GetType(), Encode(message, packed: true)), packed: false));
    }, iter: 2000);

    [Fact]
    public void The_other_codec_reads_our_values() => Gen.Select(Gen.Long, Gen.String.AlphaNumeric).Sample((number, text) =>
    {
        var input = new CodedInputStream(Proto.ToBytes(new CommonVector { aNumber = { number }, aString = { text } }));

        Assert.Equal((0x08u, number, 0x12u, text), (input.ReadTag(), input.ReadInt64(), input.ReadTag(), input.ReadString()));
        Assert.True(input.IsAtEnd);
    });

    [Fact]
    public void Cut_mutated_and_random_bytes_give_a_message_or_a_named_error() =>
        Gen.Select(AnyMessage, Gen.Int.NonNegative, Gen.Byte.Array[1, 24]).Sample((message, at, noise) =>
        {
            var good = Proto.ToBytes(message);
            // Needs a message of at least one byte, which Fill's non-default values provide. With
            // 10 bytes and 13 drawn, at is 3: the first input keeps three bytes, the second
            // replaces the fourth, and the last is noise alone.
            at %= good.Length;
            byte[][] damaged = [good[..at], [.. good[..at], noise[0], .. good[(at + 1)..]], noise];

            foreach (var bytes in damaged)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var error = Record.Exception(() => Parse(message.GetType(), bytes));
                Assert.True(error is null or FormatException or OverflowException);
                // A damaged length must not make the parser reserve that much memory before the
                // bytes are there.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
            }
        }, iter: 3000);

    static object Parse(Type type, byte[] bytes) => new PbMethodSerializer().Deserialize(new MemoryStream(bytes), null, type);

    /// <summary>
    /// GetProperties promises no order of its own, so the metadata tokens supply that of the
    /// declaration.
    /// </summary>
    static IEnumerable<PropertyInfo> Fields(Type type) => type.GetProperties().OrderBy(field => field.MetadataToken);

    /// <summary>A value in which nothing is a default, so that every field travels.</summary>
    static object Fill(Type type, Random random) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => (int)random.NextInt64() >> random.Next(32) | 1,
        TypeCode.Int64 => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64) | 1,
        TypeCode.Single => random.NextSingle() * -1000 - 1,
        TypeCode.Boolean => true,
        TypeCode.String => "Bom nổ 💣" + new string('x', random.Next(150)),
        _ when type == typeof(byte[]) => BitConverter.GetBytes(random.Next()),
        _ => FillMessage(type, random),
    };

    static object FillMessage(Type type, Random random)
    {
        // A message type that contained itself would recurse here without end, as each of its
        // fields is filled.
        var message = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            // A settable property is a single field; a get-only one is a list, filled in place
            // with one to three entries. It is never left empty, as Encode looks at values[0].
            if (field.CanWrite)
            {
                field.SetValue(message, Fill(field.PropertyType, random));
                continue;
            }

            for (var count = random.Next(1, 4); count > 0; count--)
                ((IList)field.GetValue(message)!).Add(Fill(field.PropertyType.GenericTypeArguments[0], random));
        }

        return message;
    }

    static byte[] Encode(object message, bool packed) => Output(output =>
    {
        // Fields are numbered in the order of their declaration; only the response envelope leaves out number 1.
        var number = message is ResponseData ? 1 : 0;
        foreach (var field in Fields(message.GetType()))
        {
            number++;
            var value = field.GetValue(message)!;
            var values = field.CanWrite ? [value] : ((IList)value).Cast<object>().ToList();
            // Packing joins the bare values into one byte array, which then travels as a single
            // length-delimited entry: 1 and 2 in field 1 become 0A 02 01 02 instead of 08 01 08
            // 02.
            if (packed && !field.CanWrite && values[0] is ValueType)
                values = [Output(run => values.ForEach(entry => WriteValue(run, entry, packed)))];

            foreach (var entry in values)
            {
                // A float is itself a value type, so it must be tested before the varint case.
                var wire = entry is float ? WireType.Fixed32 : entry is ValueType ? WireType.Varint : WireType.LengthDelimited;
                output.WriteTag(number, wire);
                WriteValue(output, entry, packed);
            }
        }
    });

    static void WriteValue(CodedOutputStream output, object value, bool packed)
    {
        // Action needs its namespace here because com.proto has one too.
        System.Action write = value switch
        {
            int number => () => output.WriteInt32(number),
            long number => () => output.WriteInt64(number),
            float number => () => output.WriteFloat(number),
            bool flag => () => output.WriteBool(flag),
            string text => () => output.WriteString(text),
            _ => () => output.WriteBytes(ByteString.CopyFrom(value as byte[] ?? Encode(value, packed))),
        };
        write();
    }

    static byte[] Output(Action<CodedOutputStream> write)
    {
        var stream = new MemoryStream();
        // The coded stream buffers, so it must be disposed before the bytes are taken; ToArray
        // still works on the closed MemoryStream.
        using (var output = new CodedOutputStream(stream))
            write(output);
        return stream.ToArray();
    }
}
