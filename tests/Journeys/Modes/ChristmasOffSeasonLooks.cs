namespace Zelk.Journeys;

/// <summary>The screens of <see cref="ChristmasLooks"/> out of the season, in their ordinary look, in each language and shape.</summary>
public class ChristmasOffSeasonLooks
{
    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task Out_of_season_the_same_screens_keep_their_own_look(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var shot = $"off-{language}-{width}x{height}";
            world.Controls.Season(false);
            var mai = ChristmasLooks.Open(world, language, width, height, shot);
            Assert.False(mai.Sees("Noel_Btn") || mai.Sees("XmasSnow"));

            mai.OpenShop().Wait(0.6).Photograph($"{ChristmasLooks.Folder}shop-{shot}");
            Assert.False(mai.Sees("TagNoel"));
            ChristmasLooks.Rest(mai, language, shot);
        });
}
