using System.Reflection;

namespace Zelk.LocalServer;

/// <summary>
/// The bodies that a careless or hostile peer may send under any id: empty, cut in half, far too large, a length that runs
/// past the end, and noise. Both ends are tested with them, over every id that either serves.
/// </summary>
public static class DamagedBodies
{
    /// <summary>Every id that the server serves on a line, as its handlers declare them.</summary>
    public static IEnumerable<int> Served(this GameServer server, Line line) =>
        server.Get<Features>().Marked<ServesAttribute, Action<Request>>()
            .Where(found => found.Mark.Line == line)
            .Select(found => found.Mark.Service)
            .Distinct()
            .Order();

    /// <summary>Every id that the protocol names, whichever end speaks it.</summary>
    public static IEnumerable<int> Named() => typeof(NetConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .Select(field => (int)field.GetRawConstantValue()!)
        .Where(service => service > 0)
        .Distinct()
        .Order();

    /// <summary>The six damaged bodies, the two random ones drawn from <paramref name="chance"/>.</summary>
    public static byte[][] All(Random chance) => [[], Truncated(), Oversized(), LengthBeyondTheEnd(), Noise(chance), Noise(chance)];

    public static byte[] Truncated()
    {
        var whole = Proto.ToBytes(Filled(numbers: 12, textLength: 40));
        return whole[..(whole.Length / 2)];
    }

    public static byte[] Oversized() => Proto.ToBytes(Filled(numbers: 20_000, textLength: 20_000));

    /// <summary>A string field that claims nearly two gigabytes, followed by three.</summary>
    public static byte[] LengthBeyondTheEnd() => [0x12, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x61, 0x62, 0x63];

    public static byte[] Noise(Random chance)
    {
        var body = new byte[chance.Next(1, 80)];
        chance.NextBytes(body);
        return body;
    }

    static CommonVector Filled(int numbers, int textLength)
    {
        var vector = Vector.Of("mai", new string('x', textLength), "127.0.0.1");
        vector.aNumber.AddRange(Enumerable.Range(1, numbers).Select(number => (long)number * 7919));
        return vector;
    }
}
