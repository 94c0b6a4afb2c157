/// <summary>List operations that the player's collections share.</summary>
static class Lists
{
    /// <summary>Swaps the first match with the list's first entry, and gives the same list back.</summary>
    public static List<T> SwapToFront<T>(this List<T> list, Predicate<T> match)
    {
        var index = list.FindIndex(match);
        if (index > 0)
            (list[0], list[index]) = (list[index], list[0]);

        return list;
    }
}
