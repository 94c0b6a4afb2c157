/// <summary>Where a popup's content waits before its script brings it in.</summary>
public enum Entrance
{
    /// <summary>Scaled to nothing.</summary>
    Grow,

    /// <summary>Below the screen.</summary>
    Rise,

    /// <summary>Above the screen.</summary>
    Drop,

    /// <summary>Already in place.</summary>
    None,
}
