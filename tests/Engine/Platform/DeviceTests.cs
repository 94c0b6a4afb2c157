/*
 * Checks which links Device.OpenUrl passes on to the browser. A recording Browser is provided to
 * the stage in place of a real one, and both the returned value and the recorded address are
 * compared.
 */
namespace Zelk.Engine.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("https://shop.example/top up?a=1", "https://shop.example/top%20up?a=1")]
    [InlineData("HTTP://shop.example", "http://shop.example/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void Only_web_addresses_reach_the_browser(string? link, string? opened)
    {
        using var test = new TestStage();
        var browser = new Browser();
        test.Stage.Provide<IBrowser>(browser);

        Assert.Equal(opened != null, Device.OpenUrl(link));
        Assert.Equal(opened, browser.Opened);
    }

    sealed class Browser : IBrowser
    {
        /// <summary>
        /// Stays null unless Open is called, which is how a refused link shows.
        /// </summary>
        public string? Opened { get; private set; }

        public bool Open(Uri address)
        {
            Opened = address.AbsoluteUri;
            return true;
        }
    }
}
