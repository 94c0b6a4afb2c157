namespace Zelk.Desktop;

/// <summary>How large a window may open on a display: as wanted where there is room, and shrunk to fit, aspect kept, where not.</summary>
static class WindowFit
{
    public static (int Width, int Height) Within(int width, int height, int roomWidth, int roomHeight)
    {
        if (roomWidth <= 0 || roomHeight <= 0 || width <= roomWidth && height <= roomHeight)
            return (width, height);

        var share = Math.Min((double)roomWidth / width, (double)roomHeight / height);
        return ((int)Math.Floor(width * share), (int)Math.Floor(height * share));
    }
}
