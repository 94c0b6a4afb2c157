/// <summary>The drawing orders of the things that float over a scene, from back to front.</summary>
public enum Storey
{
    /// <summary>Over the scene's own canvas, but under its popups.</summary>
    Marquee = -1,
    Invitation = 8100,
    Logout = 8200,

    /// <summary>The spinner, and the curtain of a scene change.</summary>
    Loading = 9000,
    Toast = 10000,
}
