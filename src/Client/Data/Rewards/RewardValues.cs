/// <summary>Walks through the numbers of a reward list.</summary>
sealed class RewardValues(IReadOnlyList<long> values, bool preview)
{
    int position;

    public bool AtEnd => position >= values.Count;

    /// <exception cref="EndOfStreamException">The list is cut short.</exception>
    public long Next() => AtEnd ? throw new EndOfStreamException() : values[position++];

    public int NextInt() => (int)Next();

    /// <summary>A value that only a grant carries, such as a new total; 0 in a preview.</summary>
    public long Granted() => preview ? 0 : Next();
}
