/// <summary>A bomb explodes, is thrown, bounces or lands.</summary>
public class UnitEventBomb : UnitEvent
{
    /// <summary>One of the bomb codes of <see cref="UnitUpdate"/>.</summary>
    public int status;

    public int boomId;

    // A cell; for a throw, a signed offset in cells.
    public int posX;
    public int posY;

    public int imageId;
    public int lengUp;
    public int lengRight;
    public int lengDown;
    public int lengLeft;
    public int playerThrow;
}
