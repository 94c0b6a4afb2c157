/// <summary>Copies an item record without losing its kind.</summary>
public static class ItemCopies
{
    /// <summary>A member-wise copy; lists and arrays inside stay shared.</summary>
    public static T ShallowCopy<T>(this T item) where T : ItemModel => (T)item.CopyFields();

    /// <summary>A member-wise copy with something changed.</summary>
    public static T ShallowCopy<T>(this T item, Action<T> change) where T : ItemModel
    {
        var copy = item.ShallowCopy();
        change(copy);
        return copy;
    }
}
