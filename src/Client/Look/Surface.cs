/// <summary>What a panel is made of.</summary>
public enum Surface
{
    /// <summary>Violet in a gold frame: a popup, or a scene's main panel.</summary>
    Frame,

    /// <summary>Paper in a wooden frame, for login and settings. Write on it in <see cref="Pen.Ink"/>.</summary>
    Parchment,

    /// <summary>A dark hollow inside a frame, behind a list or a group.</summary>
    Well,

    /// <summary>A dark, slightly clear panel that lies directly on a backdrop.</summary>
    Glass,

    /// <summary>A raised row or tile.</summary>
    Card,

    /// <summary>The chosen card, or the player's own.</summary>
    CardLit,

    /// <summary>A dark capsule behind a number or a name.</summary>
    Pill,

    /// <summary>A white speech bubble. Write on it in <see cref="Pen.Ink"/>.</summary>
    Bubble,

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    Plain,
}
