using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Port.Net;

/// <summary>
/// Binds a message's members to field numbers. Writing, each call writes its value unless that is the default. Reading, the call
/// whose number is the current tag's gives the value read, by its declared type whatever wire type arrived.
/// </summary>
public sealed class FieldMap
{
    readonly ProtoWriter? writer;
    readonly ProtoReader? reader;

    // Reading, one pass of the map takes every tag that comes in ascending order, so that a message whose fields arrive in
    // order is read in a single pass. A tag that a whole pass leaves alone belongs to no field, and is passed over: the
    // reader is then where the pass found it, since every field that claims a tag moves on.
    // The number of the tag that waits to be claimed is kept here, so that each field tests it with one comparison; it is
    // a long so that no number that a tag can carry is taken for the end.
    const long End = long.MinValue;
    long waiting = End;
    int passStart;

    internal FieldMap(ProtoWriter writer) => this.writer = writer;

    internal FieldMap(ProtoReader reader) => this.reader = reader;

    public int Field(int number, int value, bool always = false) => (int)Field(number, (long)value, always);

    public bool Field(int number, bool value, bool always = false) => Field(number, value ? 1L : 0L, always) != 0;

    public long Field(int number, long value, bool always = false)
    {
        if (always || value != 0)
            writer?.Varint(number, value);
        return Claims(number) ? Claimed((long)reader.Varint()) : value;
    }

    public float Field(int number, float value)
    {
        if (value != 0)
            writer?.Float(number, value);
        return Claims(number) ? Claimed(reader.Float()) : value;
    }

    public string Field(int number, string value, bool always = false)
    {
        if (always || !string.IsNullOrEmpty(value))
            writer?.String(number, value);
        return Claims(number) ? Claimed(reader.String()) : value;
    }

    public byte[]? Field(int number, byte[]? value)
    {
        if (value is { Length: > 0 })
            writer?.Bytes(number, value);
        return Claims(number) ? Claimed(reader.BytesValue()) : value;
    }

    public T? Field<T>(int number, T? value) where T : class, IProtoMessage, new()
    {
        if (value != null)
            writer?.Message(number, value);
        return Claims(number) ? Claimed(reader.Message(new T())) : value;
    }

    public void Repeated(int number, List<int> values) => Repeated<int, Int32s>(number, values);

    public void Repeated(int number, List<long> values) => Repeated<long, Int64s>(number, values);

    public void Repeated(int number, List<float> values) => Repeated<float, Floats>(number, values);

    public void Repeated(int number, List<string> values) => Repeated<string, Strings>(number, values);

    public void Repeated(int number, List<byte[]> values) => Repeated<byte[], Blobs>(number, values);

    public void Repeated<T>(int number, List<T> values) where T : class, IProtoMessage, new() => Repeated<T, Messages<T>>(number, values);

    /// <summary>Makes the map ready for another message read through the same reader, and reads its first tag.</summary>
    internal FieldMap Restart()
    {
        // The first pass is the first to see its tag, so it has nothing to pass over.
        passStart = -1;
        Advance();
        return this;
    }

    /// <summary>Starts a pass of the map; false once every tag is read. A tag that the last pass left alone is passed over.</summary>
    internal bool Next()
    {
        if (waiting != End && reader!.Position == passStart)
        {
            reader.Skip();
            Advance();
        }

        passStart = reader!.Position;
        return waiting != End;
    }

    // The element's reading and writing come through a struct, so that each kind of list gets code of its own with them
    // inlined, rather than a delegate call for every element.
    void Repeated<T, TElement>(int number, List<T> values) where TElement : struct, IElement<T>
    {
        if (writer != null)
        {
            foreach (var value in values)
                TElement.Write(writer, number, value);
        }

        while (Claims(number))
        {
            // Only numbers can arrive as a packed run.
            if (!typeof(T).IsValueType || !reader.IsPacked)
            {
                // A message reads tags of its own, so the list's tag is kept to know the next element by.
                var tag = reader.Tag;
                do
                    values.Add(TElement.Read(reader));
                while (reader.Again(tag));
            }
            else
            {
                for (var stop = reader.BeginPacked(); reader.Before(stop);)
                    values.Add(TElement.Read(reader));
            }

            Advance();
        }
    }

    [MemberNotNullWhen(true, nameof(reader))]
    bool Claims(int number) => waiting == number;

    /// <summary>Takes the value of the current tag, and moves on to the next tag.</summary>
    T Claimed<T>(T value)
    {
        Advance();
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Advance() => waiting = reader!.Next() ? reader.Field : End;

    interface IElement<T>
    {
        static abstract T Read(ProtoReader reader);

        static abstract void Write(ProtoWriter writer, int number, T value);
    }

    readonly struct Int32s : IElement<int>
    {
        public static int Read(ProtoReader reader) => (int)reader.Varint();

        public static void Write(ProtoWriter writer, int number, int value) => writer.Varint(number, value);
    }

    readonly struct Int64s : IElement<long>
    {
        public static long Read(ProtoReader reader) => (long)reader.Varint();

        public static void Write(ProtoWriter writer, int number, long value) => writer.Varint(number, value);
    }

    readonly struct Floats : IElement<float>
    {
        public static float Read(ProtoReader reader) => reader.Float();

        public static void Write(ProtoWriter writer, int number, float value) => writer.Float(number, value);
    }

    readonly struct Strings : IElement<string>
    {
        public static string Read(ProtoReader reader) => reader.String();

        public static void Write(ProtoWriter writer, int number, string value) => writer.String(number, value);
    }

    readonly struct Blobs : IElement<byte[]>
    {
        public static byte[] Read(ProtoReader reader) => reader.BytesValue();

        public static void Write(ProtoWriter writer, int number, byte[] value) => writer.Bytes(number, value);
    }

    readonly struct Messages<T> : IElement<T> where T : class, IProtoMessage, new()
    {
        public static T Read(ProtoReader reader) => reader.Message(new T());

        public static void Write(ProtoWriter writer, int number, T value) => writer.Message(number, value);
    }
}
