/*
 * Checks that the badge on the chosen server is not overlapped by the logo's drawing, on a wide, a
 * nearly square and a very wide window. It logs a player in, resizes the window, and compares the
 * badge's top edge with the lowest visible pixel of the logo above it. Screen heights are counted
 * upwards from the bottom.
 */
namespace Zelk.Journeys;

/// <summary>How the start screen lies on screens of different shapes.</summary>
public class StartScreenLooks
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    [InlineData(1493, 640)]
    public Task The_mark_on_the_chosen_server_keeps_clear_of_the_logo(int width, int height) => Journey.Run(world =>
    {
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.SkipIntro().LogIn().Click("Server1/Frame").WaitFor("Server1/Check").Resize(width, height).Wait(0.2).Photograph($"login/start-{width}x{height}");
        mai.Do(() =>
        {
            var logo = Node.FindActive("PortLogo")!;
            var texture = logo.Get<Image>()!.Sprite!.Texture!;
            var (area, badge) = (logo.ScreenRect(), Node.FindActive("Server1/Check")!.ScreenRect());
            var pixels = texture.GetPixels();

            // The lowest row of the drawing above the badge, counted up from the bottom of the picture.
            int Column(float x) => (int)((x - area.Left) / area.Width * texture.Width);
            // Transparent rows do not count. If no pixel above the badge is drawn, the default row
            // 0 takes the logo's bottom edge, the strictest reading.
            var lowest = Enumerable.Range(0, texture.Height).FirstOrDefault(row =>
                Enumerable.Range(Math.Max(0, Column(badge.Left)), Math.Min(texture.Width, Column(badge.Right)) - Math.Max(0, Column(badge.Left)))
                    .Any(column => pixels[row * texture.Width + column].A > 0));
            // Scales the row to the screen: row 50 of 200 in a logo 100 high whose bottom is at
            // 400 gives 425.
            var drawnDownTo = area.Bottom + (float)lowest / texture.Height * area.Height;
            Assert.True(drawnDownTo > badge.Top, $"the logo reaches down to {drawnDownTo}, the mark up to {badge.Top}");
        });
    });
}
