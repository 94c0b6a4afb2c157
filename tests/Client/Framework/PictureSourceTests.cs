using System.Net;
using System.Net.Sockets;
using System.Text;
using Port;

namespace Zelk.Client.Tests;

public sealed class PictureSourceTests
{
    [Fact]
    public Task Each_source_of_a_picture_overrides_the_ones_before_it() => Journey.Inside(_ =>
    {
        static byte[] Png(int width) => new Texture(width, 1).EncodePng();
        static float Width(int id) => Util.createUserAvatar(id)!.Size.X;

        Assert.Equal(100, Width(1));

        var bundle = new Bundle(Packs.Zip(("ico_avatar_1.png", Png(2))));
        VxAssetManager.Instance.addAssetBundle(VxAssetManager.USER_AVATAR, new AssetVersion { bundle = bundle });
        Assert.Equal((2, 100), (Width(1), Width(2)));

        Packs.Open("faces", Packs.Zip(("ico_avatar_1.png", Png(3))));
        Assert.Equal(3, Width(1));

        AnimatedAvatars.Add("ico_avatar_1", Json.Parse("""{"frames": 1}"""), Png(4));
        Assert.Equal(4, Width(1));

        CustomAvatars.Take(Json.Parse("""{"1": "/uploaded.png"}"""));
        Assert.Same(CustomAvatars.Get(1), Util.createUserAvatar(1));
    });

    [Fact]
    public Task A_key_keeps_its_first_record_and_tables_come_from_the_bundle_alone() => Journey.Inside(_ =>
    {
        var (assets, first) = (VxAssetManager.Instance, new AssetVersion(VxAssetManager.DATABASE, "old", 1));
        assets.addAssetBundle(VxAssetManager.DATABASE, first);
        Assert.Null(assets.getTextAsset(VxAssetManager.DATABASE, "rows"));
        Assert.Null(assets.getSprite(VxAssetManager.DATABASE, "rows"));

        var tables = new Bundle(Packs.Zip(("rows.json", "[1]")));
        assets.addAssetBundle(VxAssetManager.DATABASE, new AssetVersion("other", "new", 2) { bundle = tables });
        Assert.Same(first, assets.dictAsset[VxAssetManager.DATABASE]);
        Assert.Equal((VxAssetManager.DATABASE, "new", 2, tables), (first.name, first.url, first.version, first.bundle));

        Packs.Open("rows", Packs.Zip(("rows.json", "[2]")));
        Assert.Equal("[1]", assets.getTextAsset(VxAssetManager.DATABASE, "rows")?.Text);
        Assert.Null(assets.getTextAsset("nothing", "rows"));
    });

    [Fact]
    public Task Every_loader_finds_its_packaged_pictures() => Journey.Inside(_ =>
    {
        static int SomeId(int kind) => kind switch
        {
            RewardModel.HERO or RewardModel.HERO_EXP => DatabaseModel.getInstance().dataHero.Keys.First(),
            RewardModel.ITEM_CONSUME => DatabaseModel.getInstance().dataItemConsume.Keys.First(),
            _ => 1,
        };

        int[] kindsWithoutIcon = [RewardModel.ICON_AVATAR, RewardModel.CLAN_MEDAL, RewardModel.UPDATE_RANK_ID, RewardModel.UFO];
        object?[] found =
        [
            .. Enumerable.Range(RewardModel.GOLD, RewardModel.STONE).Except(kindsWithoutIcon)
                .Select(kind => Util.createSpriteItem(kind, SomeId(kind))),
            .. Enumerable.Range(0, 5).Select(Util.createPriceType),
            .. Enumerable.Range(1, 5).Select(Util.createIconElement),
            .. new[] { RigType.Bomb, RigType.Hero, RigType.Monster, RigType.Pet, RigType.Symbol, RigType.Ufo }
                .Select(kind => Util.getRigDataAsset(kind, "1")),
            Util.createSpriteRank(0, isSmall: true), Util.createIconClan(0), Util.createSpriteHero(1), Util.createSpriteSymbol(1),
            Util.createSpriteUFO(1), Util.createSpritePet(1, bgrTransparent: true), Util.CreateSpriteAvatarMonster(1),
        ];
        Assert.All(found, Assert.NotNull);
    });

    [Fact]
    public Task An_unknown_hero_has_no_picture() => Journey.Inside(_ =>
        Assert.All([RewardModel.HERO, RewardModel.HERO_EXP], kind => Assert.Null(Util.createSpriteItem(kind, 9999))));

    [Theory]
    [InlineData("/face.png", 3)]
    [InlineData("/missing.png", 0)]
    [InlineData("/words.txt", 0)]
    [InlineData("file:///face.png", 0)]
    [InlineData("ftp://127.0.0.1/face.png", 0)]
    [InlineData("http://127.0.0.1:1/face.png", 0)]
    public Task Only_a_web_picture_that_arrives_whole_replaces_the_one_shown(string address, int width) => Journey.Inside(client =>
    {
        using var server = new PictureServer(new Texture(3, 1).EncodePng());
        var image = client.Show(PopupTests.Backdrop).Image("Backdrop");
        var before = image.Sprite;

        var url = address.StartsWith('/') ? server.Address + address : address;
        var download = image.StartRoutine(Util.setImageSpriteFromUrl(image, url));
        client.WaitUntil(() => !download.IsRunning);

        if (width == 0)
            Assert.Same(before, image.Sprite);
        else
            Assert.Equal(width, image.Sprite!.Size.X);
    });

    /// <summary>Answers on loopback with a picture at "/face.png", a few words at "/words.txt", and a picture that is an error elsewhere.</summary>
    sealed class PictureServer : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public PictureServer(byte[] picture)
        {
            listener.Start();
            _ = Task.Run(() => Serve(picture));
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public void Dispose() => listener.Stop();

        async Task Serve(byte[] picture)
        {
            while (true)
            {
                using var connection = await listener.AcceptTcpClientAsync();
                using var stream = connection.GetStream();
                var reader = new StreamReader(stream);
                var request = await reader.ReadLineAsync() ?? "";

                // The whole request is read, so that closing does not cut the answer short.
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                var (status, body) = request.Split(' ').ElementAtOrDefault(1) switch
                {
                    "/face.png" => ("200 OK", picture),
                    "/words.txt" => ("200 OK", "no picture"u8.ToArray()),
                    _ => ("404 Not Found", picture),
                };
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                await stream.WriteAsync(body);
            }
        }
    }
}
