using System.IO.Compression;
using Port;

namespace Zelk.Client.Tests;

public sealed class PictureSourceTests
{
    [Fact]
    public Task An_update_comes_before_a_bundle_and_a_bundle_before_the_packaged_picture() => Journey.Inside(_ =>
    {
        Assert.Equal(100, Util.createUserAvatar(1)!.Size.X);

        VxAssetManager.Instance.addAssetBundle(VxAssetManager.USER_AVATAR, new AssetVersion { bundle = BundleOfWidth(2) });
        Assert.Equal(2, Util.createUserAvatar(1)!.Size.X);
        Assert.Equal(100, Util.createUserAvatar(2)!.Size.X);

        Ota.Open(new Ota.Item("faces", "faces.zip", 0, 0), BundleOfWidth(3));
        Assert.Equal(3, Util.createUserAvatar(1)!.Size.X);
    });

    [Fact]
    public Task What_cannot_be_found_or_fetched_is_no_error() => Journey.Inside(client =>
    {
        Assert.Null(Util.createSpriteItem(RewardModel.HERO, 9999));

        var image = client.Show(PopupTests.Backdrop).Image("Backdrop");
        var before = image.Sprite;
        var download = image.StartRoutine(Util.setImageSpriteFromUrl(image, "file:///etc/hostname"));
        client.WaitUntil(() => !download.IsRunning);
        Assert.Same(before, image.Sprite);
    });

    static Bundle BundleOfWidth(int width)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var file = zip.CreateEntry("ico_avatar_1.png").Open())
            file.Write(new Texture(width, 1).EncodePng());
        return new Bundle(bytes.ToArray());
    }
}
