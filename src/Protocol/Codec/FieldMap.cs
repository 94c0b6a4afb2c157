using System.Diagnostics.CodeAnalysis;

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
    // order is read in a single pass. A tag that a whole pass leaves alone belongs to no field, and is passed over.
    bool started;
    bool pending;
    bool claimed;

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

    public void Repeated(int number, List<int> values) =>
        Repeated(number, values, (w, n, v) => w.Varint(n, (long)v), r => (int)r.Varint());

    public void Repeated(int number, List<long> values) =>
        Repeated(number, values, (w, n, v) => w.Varint(n, v), r => (long)r.Varint());

    public void Repeated(int number, List<float> values) => Repeated(number, values, (w, n, v) => w.Float(n, v), r => r.Float());

    public void Repeated(int number, List<string> values) =>
        Repeated(number, values, (w, n, v) => w.String(n, v), r => r.String());

    public void Repeated(int number, List<byte[]> values) =>
        Repeated(number, values, (w, n, v) => w.Bytes(n, v), r => r.BytesValue());

    public void Repeated<T>(int number, List<T> values) where T : class, IProtoMessage, new() =>
        Repeated(number, values, (w, n, v) => w.Message(n, v), r => r.Message(new T()));

    /// <summary>Starts a pass of the map; false once every tag is read. A tag that the last pass left alone is passed over.</summary>
    internal bool Next()
    {
        if (!started)
        {
            started = true;
            pending = reader!.Next();
        }
        else if (pending && !claimed)
        {
            reader!.Skip();
            pending = reader.Next();
        }

        claimed = false;
        return pending;
    }

    void Repeated<T>(int number, List<T> values, Action<ProtoWriter, int, T> write, Func<ProtoReader, T> read)
    {
        if (writer != null)
        {
            foreach (var value in values)
                write(writer, number, value);
        }

        while (Claims(number))
        {
            // Only numbers can arrive as a packed run.
            if (!typeof(T).IsValueType || !reader.IsPacked)
            {
                values.Add(read(reader));
            }
            else
            {
                for (var stop = reader.BeginPacked(); reader.Before(stop);)
                    values.Add(read(reader));
            }

            Claimed(0);
        }
    }

    [MemberNotNullWhen(true, nameof(reader))]
    bool Claims(int number) => pending && reader?.Field == number;

    /// <summary>Takes the value of the current tag, and moves on to the next tag.</summary>
    T Claimed<T>(T value)
    {
        claimed = true;
        pending = reader!.Next();
        return value;
    }
}
