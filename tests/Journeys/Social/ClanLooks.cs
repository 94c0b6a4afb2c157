/*
 * Takes four players through the clan screens in one shared world and photographs each screen into
 * a folder named after the language and window size. The order carries the content: the finder is
 * shot before any clan exists, hoa then founds one so that mai has something to find, and mai's
 * own clan becomes the stage for the hall, member cards, settings, ranking and bonuses. Nothing is
 * asserted about the pictures; the waits for named nodes hold each shot until its screen has
 * content. A step moved earlier can therefore leave a later wait without its row.
 */
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

/// <summary>The clan screens in each language at each window shape, filled and empty, for the eye.</summary>
public sealed class ClanLooks
{
    /// <summary>
    /// Three languages by three sizes, nine runs in all; width over height is about 1.78, 1.33 and
    /// 2.33, so the layouts meet a middling, a squarish and a very wide window.
    /// </summary>
    public static TheoryData<Language, int, int> Shapes => new()
    {
        { Language.Vietnamese, 1136, 640 }, { Language.Vietnamese, 1024, 768 }, { Language.Vietnamese, 1493, 640 },
        { Language.English, 1136, 640 }, { Language.English, 1024, 768 }, { Language.English, 1493, 640 },
        { Language.Chinese, 1136, 640 }, { Language.Chinese, 1024, 768 }, { Language.Chinese, 1493, 640 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public Task The_clan_screens_fit(Language language, int width, int height) => Journey.Run(world =>
    {
        var folder = $"clans/looks/{language}-{width}x{height}";
        // The language is set after the lobby is reached, so every clan screen opened later is
        // built in it.
        var hoa = world.PlayerInLobby("hoa", player => (player.Level, player.Gems) = (5, 400)).Resize(width, height).Do(() => Terms.Language = language);
        // This and the next two shots need a world without clans, so they must stay ahead of the
        // Create click below.
        hoa.OpenFinder().Photograph($"{folder}/finder-suggestions-empty");
        hoa.Click("TabFind").Wait(0.3).Photograph($"{folder}/finder-search-empty");
        hoa.Click("TabRank").Wait(0.3).Photograph($"{folder}/finder-ranking-empty");
        // The cut keeps 16 characters, "Hoa Sen Vàng Rực", which is the name mai searches for
        // later in lower case.
        hoa.Click("TabCreate").Fill("NameClan", "Hoa Sen Vàng Rực Rỡ".Substring(0, 16)).Fill("Slogan", "Đoàn kết là sức mạnh, cùng nhau ta tiến lên đỉnh cao").Wait(0.3)
            .Photograph($"{folder}/finder-create");
        hoa.Click("FlagFrame/Flag").WaitFor("PopupGuildFlag(Clone)/Content/Flags/Viewport/Content/item_12").Wait(0.6).Photograph($"{folder}/flags");
        // The flag popup has to be gone before Create is clicked. The hall's first row is hoa, the
        // founder, and from here on the finder has a clan to list.
        hoa.Click("PopupGuildFlag(Clone)/Content/Close").WaitUntilGone("PopupGuildFlag(Clone)").Click("Create").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_0");

        var mai = world.PlayerInLobby("Nguyễn Thị Mai", player => (player.Level, player.Gems) = (5, 400)).Resize(width, height).Do(() => Terms.Language = language);
        mai.OpenFinder().WaitFor("Clans/item_0").Wait(0.3).Photograph($"{folder}/finder-suggestions");
        // The search type is picked by its label, read from mai's own terms so that the click
        // matches in each language.
        mai.Click("TabFind").Fill("NameFind", "Hoa Sen").Click("SelectType").ClickText(mai.Read(() => Terms.Get("Banbe_Theoten"))).Frames(2)
            .Fill("NameFind", "hoa sen vàng rực").Click("Find").WaitFor("Found/item_0").Wait(0.3).Photograph($"{folder}/finder-search");
        mai.Click("TabRank").WaitFor("Ranking/item_0").Wait(0.3).Photograph($"{folder}/finder-ranking");
        mai.Click("TabCreate").Fill("NameClan", "Rồng Lửa").Fill("Slogan", "Cháy hết mình").Click("Create").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_0");

        var nam = world.PlayerInLobby("Trần Văn Nam").Resize(width, height).Do(() => Terms.Language = language);
        var lan = world.PlayerInLobby("lan").Resize(width, height).Do(() => Terms.Language = language);
        // These two joins happen on the server alone; the clients of nam and lan are handed the
        // notice further down, before they open the hall.
        world.Controls.JoinClan(nam.Account.Id, mai.Account.Id, ClanRole.CoLeader);
        world.Controls.JoinClan(lan.Account.Id, mai.Account.Id);
        // The bonus carries its title in three languages and must exist before Camp is clicked,
        // where the wait is for its row.
        world.Controls.AddClanBonus(mai.Account.Id, new("Hạng nhất vòng 1", "First of round 1", "第一轮第一名"), 3,
            new Reward(RewardKind.Gems, 50), new Reward(RewardKind.Gold, 2_000), new Reward(RewardKind.Item, 2, 16));
        // Leaving for the lobby and opening the hall again brings the new members in: item_2 is
        // the third row, after mai, nam and lan.
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_2").Wait(0.6).Photograph($"{folder}/hall-muster-open");
        mai.Click("Info/Muster").WaitFor("Info/Mustered/Countdown").Wait(1.2).Photograph($"{folder}/hall-muster-counting");

        mai.OpenCard("Trần Văn Nam").Photograph($"{folder}/card-as-leader").CloseCard();
        // The role is only chosen in the list; the card is closed right after the shot, with no
        // further click.
        mai.OpenCard("lan").Click("PositionMember").ClickText(mai.Read(() => Terms.Get("Truonglao"))).Frames(2).Photograph($"{folder}/card-new-role").CloseCard();
        // The same card is shot for a leader, a co-leader and a plain member, so the three
        // pictures show what each role is offered.
        nam.Receive(NOTIFY_JOIN_CLAN, Vector.Of(mai.ClanId())).OpenHall().WaitFor("List/item_2").OpenCard("lan").Photograph($"{folder}/card-as-co-leader").CloseCard();
        lan.Receive(NOTIFY_JOIN_CLAN, Vector.Of(mai.ClanId())).OpenHall().WaitFor("List/item_2").OpenCard("Nguyễn Thị Mai").Photograph($"{folder}/card-as-member").CloseCard();

        mai.Click("Setting").WaitFor("PopupSettingClan(Clone)/Content/Save").Wait(0.6).Photograph($"{folder}/settings");
        mai.Click("PopupSettingClan(Clone)/Content/Close").WaitUntilGone("PopupSettingClan(Clone)");
        // A second row needs two clans in the world: hoa's and mai's.
        mai.Click("Rank").WaitFor("Ranking/item_1").Wait(0.6).Photograph($"{folder}/ranking");
        mai.Click("PopupRankTopClan(Clone)/Content/Close").WaitUntilGone("PopupRankTopClan(Clone)");
        mai.Click("Camp").WaitFor("Bonuses/Viewport/Content/item_0").Wait(0.6).Photograph($"{folder}/bonuses-view");
        // The receivers open on top of the bonuses, so the two popups are closed from the inside
        // out.
        mai.Click("item_0/About/Receivers").WaitFor("PopupStatisticaGiftlWarClan(Clone)/Content/Well").Wait(0.6).Photograph($"{folder}/receivers");
        mai.Click("PopupStatisticaGiftlWarClan(Clone)/Content/Close").WaitUntilGone("PopupStatisticaGiftlWarClan(Clone)");
        mai.Click("PopupGiftWarClan(Clone)/Content/Close").WaitUntilGone("PopupGiftWarClan(Clone)");
        // Reached from lan's card, the bonus rows have a Give button, which this wait names.
        mai.OpenCard("lan").Click("Actions/Buttons/Give").WaitFor("Bonuses/Viewport/Content/item_0/Give").Wait(0.6).Photograph($"{folder}/bonuses-give");
        // Opened by a direct call, not through a button.
        mai.Do(() => PopupGiftRank.showYourSelf()).Wait(1).Photograph($"{folder}/rank-rewards");
    });
}
