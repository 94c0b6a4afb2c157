/*
 * Covers the pictures that arrive while the client runs: custom avatars fetched over the web,
 * animated avatars cut from a pack's sheet, and sprite sheets looked up by path. Png paints test
 * pictures whose red value tells which picture or frame a texture shows, so the tests recognise
 * them by reading pixels.
 */
using System.Net;
using System.Text;
using Port;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public class AvatarPictureTests
{
    [Fact]
    public Task A_custom_picture_is_downloaded_once_into_the_sprite_that_views_hold() => Journey.Inside(client =>
    {
        // The page that addresses are resolved against is on port 80, so the gate stands in for it.
        Network.Current.Route = _ => new DnsEndPoint(Ports.Host, client.World.Server.RealPort(Ports.Gate));
        client.World.Controls.AnswerWeb("first.png", new WebAnswer(Png(200, 150, (_, _) => 10)));
        client.World.Controls.AnswerWeb("faces/second.png", new WebAnswer(Png(100, 100, (_, _) => 20)));
        // The key x is no number and has to be passed over without losing the entry for 12.
        static void Name(string url) => CustomAvatars.Take(Json.Parse($$"""{"12": "{{url}}", "x": "{{url}}", "13": ""}"""));

        Name("/first.png");
        Name("/first.png");
        var sprite = CustomAvatars.Get(12)!;
        // The sprite is handed out transparent before the download ends. It is fetched only once
        // here, so later pictures have to be painted into this same object.
        Assert.Equal(0, sprite.Texture.GetPixels()[0].A);
        client.WaitUntil(() => sprite.Texture.GetPixels()[^1].R == 10);

        Name("faces/second.png");
        client.WaitUntil(() => sprite.Texture.GetPixels()[^1].R == 20);
        // Three calls named a picture but only two addresses differ, so the repeated one caused no
        // second download.
        Assert.Equal(2, client.World.Controls.WebCalls.Count);
        Assert.Null(CustomAvatars.Get(13));
    });

    [Fact]
    public Task A_custom_picture_is_fetched_over_http_only() => Journey.Inside(client =>
    {
        CustomAvatars.Take(Json.Parse("""{"1": "file:///etc/hostname", "2": "ftp://127.0.0.1/a.png", "3": "data:image/png;base64,AA"}"""));

        Assert.All([1, 2, 3], id => Assert.Null(CustomAvatars.Get(id)));
    });

    [Fact]
    public Task A_packs_sheet_is_cut_from_the_top_and_played_in_its_sequence() => Journey.Inside(client =>
    {
        // Four columns and two rows of 2 x 2 frames, each as red as its index.
        var sheet = Png(8, 4, (x, y) => (byte)(x / 2 + (y < 2 ? 4 : 0)));
        // The sequence points outside the six frames on purpose: 9 plays as the last frame, 5, and
        // -1 as frame 0.
        var contents = """{"anim": {"ico_avatar_9": {"frames": 6, "cols": 4, "fps": "2", "seq": [1, 9, -1]}}}""";
        Packs.Open("faces", Packs.Zip(("ota_faces.json", Encoding.UTF8.GetBytes(contents)), ("anim_ico_avatar_9.bytes", sheet)));
        var texture = AnimatedAvatars.Get("ico_avatar_9")!.Texture;
        Assert.Equal(new Vector2(2, 2), texture.Size);

        // Waits until the clock reads 3.25. At 2 frames a second that is step 6, which is entry 0
        // of a sequence of three, and a quarter second from either frame change.
        client.Wait(3.25 - Time.RealNow);
        foreach (var frame in new[] { 1, 5, 0, 1 })
        {
            Assert.All(texture.GetPixels(), pixel => Assert.Equal(frame, pixel.R));
            client.Wait(0.5);
        }
    });

    [Fact]
    public Task A_sheet_that_gives_no_frames_is_not_animated() => Journey.Inside(client =>
    {
        var sheet = Png(4, 4, (_, _) => 0);
        (string Settings, byte[] Picture)[] cases =
            [("{}", sheet), ("""{"frames": 5}""", sheet), ("""{"frames": 2147483647, "cols": 2}""", sheet), ("""{"frames": 1}""", [1, 2])];

        // The cases share one name, so a single one that gave frames would show up in the check
        // after the loop.
        foreach (var (settings, picture) in cases)
            AnimatedAvatars.Add("broken", Json.Parse(settings), picture);

        Assert.Null(AnimatedAvatars.Get("broken"));
    });

    [Fact]
    public Task A_sprite_sheet_is_looked_up_once_however_its_path_is_spelled() => Journey.Inside(client =>
    {
        var emoticons = SpriteSheets.LoadAll("Images/Common/Other/icon_chat/");

        Assert.Same(emoticons, SpriteSheets.LoadAll("images/common/other/icon_chat"));
        Assert.Contains(DatabaseModel.getInstance().dictIconChat["icon_chat_1"], emoticons);
        Assert.Empty(SpriteSheets.LoadAll("no/such/sheet"));
    });

    /// <summary>
    /// Pixels are filled row by row from y = 0, which is the bottom row, as the frame sheet above
    /// relies on.
    /// </summary>
    static byte[] Png(int width, int height, Func<int, int, byte> red)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => new Pixel(red(i % width, i / width), 0, 0))]);
        return texture.EncodePng();
    }
}
