using Port.UI;

namespace Zelk.Journeys;

/// <summary>
/// Every Christmas screen photographed in each language on screens of three shapes; <see cref="ChristmasOffSeasonLooks"/> takes
/// the same screens out of the season.
/// </summary>
public class ChristmasLooks
{
    const string Hub = "NoelHub/Frame";
    public const string Folder = "christmas-shapes/";

    /// <summary>What a server sends once the season is over: no calendar, no hunt and a shut shop.</summary>
    const string Ended = """{"ends":0,"range":"01/12 - 25/12","on":false,"days":[],"candy":12,"tries":0,"tries_max":3,"price":300,"shop":false}""";

    /// <summary>The least size at which a shop card's name still reads; the long card names once shrank to 11.</summary>
    const float MinimumName = 15;

    [Theory]
    [MemberData(nameof(ShapeAndLanguageLooks.Screens), MemberType = typeof(ShapeAndLanguageLooks))]
    public Task In_season_every_christmas_screen_fits_every_shape_and_language(Language language, int width, int height) =>
        Journey.Run(world =>
        {
            var shot = $"on-{language}-{width}x{height}";
            world.Controls.Season(true);
            var mai = Open(world, language, width, height, shot);
            var ranked = mai.Part<RigGraphic>(Ranked(language) + "/Rig").Rig.Data;
            Assert.True(ranked != null && ranked != mai.Read(() => Resources.Load<RigData>("Rig/Lobby/dautruong_SkeletonData")));

            // Today's gift taken, then three days on: a done day, two missed ones, today's, the locked and the two big ones.
            mai.Click("Noel_Btn").WaitFor(Hub + "/Days/Day25").Click(Hub + "/Days/Day1").WaitFor("NoelHub/PopupReward(Clone)/Content/Ok");
            mai.Wait(1.5).Photograph($"{Folder}hub-claimed-{shot}");
            mai.Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward");
            world.Clock.Advance(TimeSpan.FromDays(3));
            mai.Do(NoelHub.Open).WaitUntil(() => mai.Image(Hub + "/Days/Day4").Sprite?.Name == "tile_today").Wait(0.6);
            Assert.Equal(["tile_done", "tile_miss", "tile_miss", "tile_today", "tile_lock", "tile_big"], Tiles(mai, 1, 2, 3, 4, 5, 25));
            mai.Photograph($"{Folder}hub-{shot}");
            mai.Do(() => NoelHub.Fill(Json.Parse(Ended))).Wait(0.3).Photograph($"{Folder}hub-ended-{shot}");
            mai.Click(Hub + "/CloseTap").WaitUntilGone("NoelHub");

            mai.Click("Noel_Btn").WaitFor(Hub + "/Hunt/Go").Click(Hub + "/Hunt/Go").WaitForRoom().WaitFor("NoelTitle").Wait(0.6);
            mai.Photograph($"{Folder}hunt-room-{shot}");
            var santa = mai.Click("ButtonStart").WaitForPlay().OnServer(me => me.Battle.Monsters.Single().Id);
            mai.Wait(1.5).OnServer((battle, _) => battle.TellMonster(santa, MonsterStatus.STATUS_ANIMATION, MonsterStatus.ANI_ATTACK));
            mai.Wait(0.3).Photograph($"{Folder}hunt-battle-{shot}");
            mai.ClearMonsters().Wait(5).TakeRewards().Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Team).WaitFor("NoelTitle");
            mai.Click("Header/Back").WaitForCurtain(Road.Lobby);

            mai.Click("Noel_Btn").WaitFor(Hub + "/Shop/Go").Click(Hub + "/Shop/Go").WaitFor("TagNoel").WaitFor(ShopSteps.Cell(0)).Wait(0.6);
            mai.Photograph($"{Folder}shop-{shot}");
            var names = mai.Read(() => Node.FindAll<ShopItemController>().Where(cell => cell.Node.ActiveInTree).Select(cell => cell.m_TxtItemName.ShownSize).ToList());
            Assert.All(names, size => Assert.True(size >= MinimumName, $"a card's name is drawn at {size}"));
            Rest(mai, language, shot);
        });

    /// <summary>The login and the lobby, in the language and shape of the photographs.</summary>
    internal static Player Open(World world, Language language, int width, int height, string shot)
    {
        // The server words what it sends in the language that the player keeps there, as the profile's switch would have set it.
        var code = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", player => player.Language = code);
        mai.SkipIntro().Resize(width, height).Do(() => Terms.Language = language).Wait(0.5).Photograph($"{Folder}login-{shot}");
        mai.EnterLobby().Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        }).Wait(1).Photograph($"{Folder}lobby-{shot}");
        return mai;
    }

    /// <summary>From the open shop: the activities, a battle on a map of grass and the team room after it.</summary>
    internal static void Rest(Player mai, Language language, string shot)
    {
        mai.Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop");
        mai.OpenActivities().Wait(0.6).Photograph($"{Folder}activities-{shot}");
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby);
        mai.EnterQuietBattle(BattleRoad.Quiet).Wait(1).Photograph($"{Folder}battle-{shot}");
        mai.Win().AcceptResult().OpenRoom(Ranked(language)).Wait(0.6).Photograph($"{Folder}team-room-{shot}");
    }

    /// <summary>The lobby's ranked card, which has a twin for the players outside Vietnamese.</summary>
    static string Ranked(Language language) => language == Language.Vietnamese ? "Button_XepHang" : "Button_XepHangGlobal";

    static string?[] Tiles(Player mai, params int[] days) => [.. days.Select(day => mai.Image($"{Hub}/Days/Day{day}").Sprite?.Name)];
}
