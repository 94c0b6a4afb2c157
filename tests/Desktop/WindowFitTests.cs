/*
 * Checks with plain numbers, without a window, the size that WindowFit.Within gives.
 */
namespace Zelk.Desktop.Tests;

public class WindowFitTests
{
    /// <summary>
    /// For a room of 1024 by 768, 640 × 1024 / 1136 is 576.9, cut to 576; a room of zero changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1920, 1080, 1136, 640)]
    [InlineData(1136, 640, 1136, 640, 1136, 640)]
    [InlineData(1136, 640, 1024, 768, 1024, 576)]
    [InlineData(1136, 640, 1280, 600, 1065, 600)]
    [InlineData(1704, 960, 1366, 728, 1292, 728)]
    [InlineData(1136, 640, 0, 0, 1136, 640)]
    public void A_window_shrinks_to_the_room_that_there_is_and_keeps_its_aspect(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), WindowFit.Within(width, height, roomWidth, roomHeight));
}
