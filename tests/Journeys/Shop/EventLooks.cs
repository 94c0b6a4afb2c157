/*
 * Takes one player through the slot machine, chests, sign-in gifts, events, missions, wheel and
 * gift chooser, and photographs each screen so that its layout can be looked at. The theory runs
 * once for each row of LobbyLooks.Windows, in a world of its own. All stages of a run share that
 * world and player, and each popup is closed before the next is opened, so their order matters.
 * Nothing is asserted here: the waits decide whether a screen came up, and the pictures show
 * whether its texts fit.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The screens of the events, the chests, the daily gifts, the wheel and the slot machine in every language and window.</summary>
public sealed class EventLooks
{
    const string Slot = "SlotMachine(Clone)/Content/";

    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_event_screens_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Gems, player.Level, player.HasOpenedGemChest, player.LuckyStars) = (2_000, 6, true, 12);
            // The player's record keeps the language as a short code, and a language other than
            // English or Chinese falls to "vi".
            player.Language = language switch { Language.English => "en", Language.Chinese => "cn", _ => "vi" };
        }).Resize(width, height);
        mai.Do(() =>
        {
            // The client holds its language apart from the server's record, so both are given the
            // same one before a screen opens.
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
            GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        });
        world.Controls.Do(() =>
        {
            // The three reels get the same row, non-zero only at index 4, because the spin below
            // waits for the gem effect and would time out without a win.
            world.Server.Get<SlotMachine>().Reels = [[0, 0, 0, 0, 1, 0], [0, 0, 0, 0, 1, 0], [0, 0, 0, 0, 1, 0]];
            // A win stored beforehand gives the ranking an entry for this player.
            world.Server.Get<Store>().Single<SlotMachinePot>().Wins.Add(new SlotMachineWin { PlayerId = mai.Account.Id, Gems = 12_000 });
        });

        Shoot("slot", mai.Click("Slot_Btn").WaitFor(Slot + "Rounds/Spin/Button_Spin"));
        // The gem effect is awaited before the machine is asked whether it is busy, since an idle
        // check alone could pass before the spin had begun.
        mai.Click(Slot + "Rounds/Button_Max").Click(Slot + "Rounds/Spin/Button_Spin").WaitUntil(() => Node.FindFirst<SlotMachineScript>()!.effectAddGem, seconds: 10);
        mai.WaitUntil(() => !Node.FindFirst<SlotMachineScript>()!.IsBusy).Photograph($"event-looks/slot-won-{language}-{width}x{height}");
        Shoot("slot-ranking", mai.Click(Slot + "Rounds/Button_Extend")).Click(Slot + "Top/Close").Wait(0.6);
        Shoot("slot-pay-table", mai.Click(Slot + "Rounds/Button_PayTable").WaitFor("SMPayTable(Clone)/Content/Rows/Viewport/Content/item_0"));
        mai.Click("SMPayTable(Clone)/Content/Close").WaitUntilGone("SMPayTable").Click(Slot + "Rounds/Close").WaitUntilGone("SlotMachine(Clone)");

        Shoot("chests", mai.Click("Chest_Btn").WaitFor("PopupLuckyBox(Clone)/Content/Gold/Rewards/ItemReward"));
        mai.Click("PopupLuckyBox(Clone)/Content/Button_Close").WaitUntilGone("PopupLuckyBox");

        Shoot("signin", mai.Click("DiemDanh_Btn").WaitFor("PopupSigninForRewards(Clone)/Content/Days/Viewport/Content/item_0"));
        mai.Click("PopupSigninForRewards(Clone)/Content/Close").WaitUntilGone("PopupSigninForRewards");

        const string Events = "PopupEvent(Clone)/Content/";
        Shoot("events-energy", mai.Click("SuKien_Btn").WaitFor(Events + "Steps/Viewport/Content/item_1"));
        // The events share one list of steps, so item_1 may still be the last event's row; the
        // second that Shoot waits lets the new rows arrive.
        Shoot("events-level", mai.Click(Events + "Tags/Viewport/Content/item_1").WaitFor(Events + "Steps/Viewport/Content/item_1"));
        Shoot("events-own", mai.Click(Events + "Tags/Viewport/Content/item_4").WaitFor(Events + "Steps/Viewport/Content/item_1"));
        mai.Click(Events + "Close").WaitUntilGone("PopupEvent");

        const string Missions = "PopupMission(Clone)/Content/";
        Shoot("missions-daily", mai.Click("Mission_Btn").WaitFor(Missions + "Rows/Viewport/Content/item_0"));
        Shoot("missions-invite", mai.Click(Missions + "Tab_Invite").WaitFor(Missions + "Rows/Viewport/Content/item_0/Invite"));
        Shoot("missions-seven-days", mai.Click(Missions + "Tab_Login7").WaitFor(Missions + "Rows/Viewport/Content/item_0/Receive"));
        mai.Click(Missions + "Close").WaitUntilGone("PopupMission");

        Shoot("wheel", mai.Click("Spin_Btn").WaitFor("PopupLuckySpin(Clone)/Content/Exchange/Rows/Viewport/Content/item_0"));
        mai.Click("PopupLuckySpin(Clone)/Content/Close").Wait(0.6);

        // The callback is null because the popup is closed without a pick.
        mai.Do(() => PopupChooseGift.ShowYourSelf(DatabaseModel.getInstance().dataItemConsume[ItemConsumeModel.BOX_CLOTHING], null));
        Shoot("choose-gift", mai.WaitFor("PopupChooseGift(Clone)/Content/Choices/Viewport/Content/item_0"));
        mai.Click("PopupChooseGift(Clone)/Content/Close").WaitUntilGone("PopupChooseGift");

        // The player argument is evaluated first, so its clicks and waits are over when this runs.
        // The picture's name carries language and size, as in event-looks/slot-English-1024x768,
        // which keeps the runs from overwriting each other.
        Player Shoot(string name, Player player) => player.Wait(1).Photograph($"event-looks/{name}-{language}-{width}x{height}");
    });
}
