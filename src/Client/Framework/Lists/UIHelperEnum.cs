/// <summary>How the recycling lists place their cells.</summary>
public static class UIHelperEnum
{
    /// <summary>Across a row.</summary>
    public enum HorizontalAlignment
    {
        UpperLeft,
        MiddleLeft,
        LowerLeft,
    }

    /// <summary>Across a column.</summary>
    public enum VerticalAlignment
    {
        UpperLeft,
        UpperCenter,
        UpperRight,
    }

    /// <summary>Whether a grid fills rows or columns.</summary>
    public enum StartAxis
    {
        Horizontal,
        Vertical,
    }

    public enum GridAlignment
    {
        UpperLeft,
        UpperCenter,
        UpperRight,
        MiddleLeft,
        LowerLeft,
    }
}
