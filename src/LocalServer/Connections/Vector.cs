/*
 * Fills the number and text lists of message bodies; each call returns the message it filled, so
 * calls can be chained.
 */
namespace Zelk.LocalServer;

/// <summary>Builds the bodies that most packets have: <c>Vector.Of(1, 2).With("name")</c>.</summary>
public static class Vector
{
    public static CommonVector Of(params IEnumerable<long> numbers)
    {
        var vector = new CommonVector();
        vector.aNumber.AddRange(numbers);
        return vector;
    }

    /// <summary>
    /// A sequence of ints does not convert to one of longs, so each is widened.
    /// </summary>
    public static CommonVector Of(IEnumerable<int> numbers) => Of(numbers.Select(number => (long)number));

    /// <summary>
    /// Requiring one text leaves a bare Of() to the overload for numbers.
    /// </summary>
    public static CommonVector Of(string text, params IEnumerable<string> more) => new CommonVector().With([text, .. more]);

    /// <summary>
    /// Appends to the vector it is given, not to a copy.
    /// </summary>
    public static CommonVector With(this CommonVector vector, params IEnumerable<string> texts)
    {
        vector.aString.AddRange(texts);
        return vector;
    }

    public static ListCommonVector Rows(params IEnumerable<CommonVector> rows)
    {
        var list = new ListCommonVector();
        list.aVector.AddRange(rows);
        return list;
    }
}
