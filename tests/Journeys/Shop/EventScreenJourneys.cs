/*
 * Opens the chest, sign-in, wheel, gift chooser and gift giving popups in turn on one client and
 * photographs each, for three pairings of language and window size. The second player, nam, is
 * there only to be the friend who can be given something. Each popup but the last is closed before
 * the next one opens.
 */
namespace Zelk.Journeys;

/// <summary>The chest, sign-in, wheel and gift screens in each language and at each shape of window.</summary>
public sealed class EventScreenJourneys
{
    [Theory]
    [InlineData(Language.Vietnamese, 1136, 640)]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task Every_screen_fits_its_texts(Language language, int width, int height) => Journey.Run(world =>
    {
        var nam = world.PlayerInLobby("nam");
        // Three of item 31 and twelve of item 34 give the gift popup rows to list; its wait for
        // item_0 would fail on an empty bag.
        var mai = world.PlayerInLobby("mai", player => (player.Items[31], player.Items[34]) = (3, 12)).Befriend(nam);
        mai.Resize(width, height).Do(() => Terms.Language = language).Do(() => GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST));
        // An enum value prints as its name, so a run's pictures end in, say, English-1024x768.
        var name = $"{language}-{width}x{height}";

        mai.Click("Chest_Btn").WaitFor("PopupLuckyBox(Clone)/Content/Gold/Rewards/ItemReward").Wait(0.6).Photograph($"screens/chests-{name}");
        mai.Click("PopupLuckyBox(Clone)/Content/Button_Close").WaitUntilGone("PopupLuckyBox");

        mai.Click("DiemDanh_Btn").WaitFor("PopupSigninForRewards(Clone)/Content/Days/Viewport/Content/item_0").Wait(0.6).Photograph($"screens/signin-{name}");
        mai.Click("PopupSigninForRewards(Clone)/Content/Close").WaitUntilGone("PopupSigninForRewards");

        mai.Click("Spin_Btn").WaitFor("PopupLuckySpin(Clone)/Content/Exchange/Rows/Viewport/Content/item_0").Wait(0.6).Photograph($"screens/wheel-{name}");
        mai.Click("PopupLuckySpin(Clone)/Content/Close").WaitUntilGone("PopupLuckySpin");

        mai.Do(() => PopupChooseGift.ShowYourSelf(DatabaseModel.getInstance().dataItemConsume[ItemConsumeModel.BOX_BOMB], null));
        mai.WaitFor("PopupChooseGift(Clone)/Content/Choices/Viewport/Content/item_0").Wait(0.6).Photograph($"screens/choose-{name}");
        mai.Click("PopupChooseGift(Clone)/Content/Close").WaitUntilGone("PopupChooseGift");

        // The popup is given only nam's id, so the friend list is fetched first and has half a
        // second to arrive.
        mai.Do(() => Game.GetInstance().session.getAllFriend()).Wait(0.5).Do(() => PopupGiveAGift.ShowYourSelf(nam.Account.Id, null));
        mai.WaitFor("PopupGiveAGift/Content/Gifts/Viewport/Content/item_0").Wait(0.6).Photograph($"screens/give-{name}");
    });
}
