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
    public Task What_cannot_be_found_or_fetched_is_no_error() => Journey.Inside(client =>
    {
        Assert.Null(Util.createSpriteItem(RewardModel.HERO, 9999));

        var image = client.Show(PopupTests.Backdrop).Image("Backdrop");
        var before = image.Sprite;
        var download = image.StartRoutine(Util.setImageSpriteFromUrl(image, "file:///etc/hostname"));
        client.WaitUntil(() => !download.IsRunning);
        Assert.Same(before, image.Sprite);
    });
}
