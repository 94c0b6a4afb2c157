/*
 * Checks web requests and bundle downloads against a real local server, whose answer each test
 * supplies. Requests run in the background, but their outcome appears only when the stage steps a
 * frame; the fixture's Finish waits for the wire, checks that the transfer is not done yet, then
 * steps. Bundles are cached in the stage's folder, which the tests inspect and damage.
 */
using System.IO.Hashing;
using Microsoft.AspNetCore.Http;

namespace Zelk.Engine.Tests;

public class WebRequestTests
{
    [Fact]
    public void A_post_arrives_whole_and_an_error_status_still_brings_its_body()
    {
        using var web = new WebFixture(async context =>
        {
            var request = context.Request;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            context.Response.StatusCode = request.Method == "POST" ? 200 : 404;
            // Echoes what arrived, so one string shows the host, path, query, content type and
            // body.
            await context.Response.WriteAsync($"{request.Host}{request.Path}{request.QueryString} {request.ContentType} {body}");
        });

        var post = web.Finish(WebRequest.PostJson("http://game.test:9010/api", "\"Đặng\""));
        var get = web.Finish(WebRequest.Get("http://game.test/login?name=a+%40%257b"));

        Assert.Equal((null, "game.test:9010/api application/json \"Đặng\""), (post.Error, post.Text));
        // The query must arrive exactly as written, neither decoded nor escaped again. The two
        // spaces at the end surround an empty content type and precede an empty body.
        Assert.Equal(("HTTP 404", 404, "game.test/login?name=a+%40%257b  "), (get.Error, get.Status, get.Text));
    }

    /// <summary>
    /// Two foreign schemes, an address without a scheme and a host that the route refuses. None
    /// gets a response, so the status stays 0 and the text is empty, not null.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://game.test/")]
    [InlineData("game.test")]
    [InlineData("http://elsewhere.test/")]
    public void What_cannot_be_fetched_fails_with_an_empty_answer(string url)
    {
        using var web = new WebFixture(context => context.Response.WriteAsync("reached"));

        var request = web.Finish(WebRequest.Get(url));

        Assert.Equal((false, 0, ""), (request.Succeeded, request.Status, request.Text));
    }

    [Fact]
    public void A_stalled_transfer_shows_its_progress_and_times_out_on_the_stage_clock()
    {
        using var web = new WebFixture(async context =>
        {
            context.Response.ContentLength = 100;
            await context.Response.Body.WriteAsync(new byte[25]);
            // Sends a quarter of the promised body and then hangs until the client gives up, which
            // cancels the token and ends this handler.
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });

        var request = WebRequest.Get("http://game.test/", timeout: 90);
        // Progress moves without a frame. Waiting for it also makes sure that the transfer is
        // under way before the clock is advanced.
        WebFixture.Await(() => request.Progress == 0.25f);
        web.Test.Clock.Advance(TimeSpan.FromSeconds(89));
        Assert.Equal(1, Network.Current.Pending);
        web.Test.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal("The request timed out", web.Finish(request).Error);
    }

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_version_and_again_when_its_cached_copy_is_damaged()
    {
        var downloads = 0;
        // Each download packs its own number into the bundle, so the text read back tells which
        // download it came from.
        using var web = new WebFixture(context => context.Response.Body.WriteAsync(Zip.Of(("n.txt", $"{++downloads}"))).AsTask());
        string? Fetch(int version) =>
            web.Finish(BundleRequest.ByVersion("http://game.test/../b", version)).Bundle?.Load<TextAsset>("n")?.Text;

        Assert.Equal(["1", "1", "2"], [Fetch(1), Fetch(1), Fetch(2)]);

        // Exactly one file is expected: version 2 has replaced version 1 in the cache, and the
        // dots in the address have not led outside the folder.
        File.WriteAllText(Assert.Single(Directory.GetFiles(web.Test.Folder, "*.zip", SearchOption.AllDirectories)), "rot");
        Assert.Equal(["3", "3"], [Fetch(2), Fetch(2)]);
    }

    [Fact]
    public void A_bundle_with_the_wrong_checksum_is_refused_and_not_cached()
    {
        var zip = Zip.Of(("n.txt", ""));
        using var web = new WebFixture(context => context.Response.Body.WriteAsync(zip).AsTask());

        var wrong = web.Finish(BundleRequest.ByHash("http://game.test/b", 7, Crc32.HashToUInt32(zip) + 1));
        Assert.Equal((null, "The bundle's CRC does not match"), (wrong.Bundle, wrong.Error));
        // Not even an empty directory may remain.
        Assert.Empty(Directory.GetFileSystemEntries(web.Test.Folder));

        // The same address and hash work with the right checksum, so the refusal leaves no trace.
        Assert.NotNull(web.Finish(BundleRequest.ByHash("http://game.test/b", 7, Crc32.HashToUInt32(zip))).Bundle);
    }
}
