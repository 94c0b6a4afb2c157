/*
 * Checks the inbox by sending letters through the local server's mail service and then reading and
 * claiming them on the client. InLobby provides a player with no letters, Send delivers one and
 * Titles reads the list. The list is youngest first, so item_0 is the letter sent last. Claims are
 * checked in three places: the RECEIVED_BONUS message, the server's record, and what the popup and
 * unread count show.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The way into the inbox.</summary>
public static class MailSteps
{
    /// <summary>Opens the inbox from the lobby, through the side menu when its button is folded away.</summary>
    public static Player OpenMail(this Player player)
    {
        // Asks whether the button can be clicked now, so the step works whether the side menu is
        // folded or not.
        if (!player.CanClick("Mail_Btn"))
            player.Click("Menu_Btn").Wait(0.5);

        return player.Click("Mail_Btn").Wait(0.6);
    }
}

/// <summary>The inbox against the local server: the order of letters, reading, claiming one and claiming all.</summary>
public sealed class MailJourneys
{
    static readonly Phrase Welcome = new("Chào mừng", "Welcome", "欢迎");

    [Fact]
    public Task Letters_come_youngest_first_a_read_is_told_once_and_a_claim_grants_once() => Journey.Run(world =>
    {
        var mai = InLobby(world);
        Send(world, mai, Welcome);
        // The waits give the three letters different ages, which the order in the list depends on.
        world.Wait(240);
        Send(world, mai, new Phrase("Quà tân thủ dành cho bạn"), new Reward(RewardKind.Gold, 500));
        world.Wait(50);
        Send(world, mai, new Phrase("Kim cương"), new Reward(RewardKind.Gems, 20));
        // Taken after the letters were sent and before any claim, so the later difference of 500
        // comes from claiming alone.
        var gold = world.Controls.Player(mai.Account.Id).Gold;

        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_2").Photograph("mail/list");
        // The list shortens a long title: "Quà tân thủ dành cho bạn" becomes "Quà tân...".
        Assert.Equal(["Kim cương", "Quà tân...", "Chào mừng"], Titles(mai));

        // The second click on the same letter must not report it as read again.
        mai.Click("item_2").Click("item_2").Wait(0.2).Photograph("mail/letter");
        Assert.Single(mai.Sent(READ_MSG));
        Assert.False(mai.Sees("item_2/Letter/Unread"));

        mai.Click("item_1").WaitForText("Quà đính kèm").Photograph("mail/attachment");
        // Opening a letter with an attachment claims nothing; the message goes out with the click
        // on Receive.
        Assert.Empty(mai.Sent(RECEIVED_BONUS));
        mai.Click("Receive").WaitFor("PopupReward(Clone)").Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");
        // The identifier comes from the server's inbox, found by the start of the title, and must
        // be the single number the client sent.
        var claimed = world.Controls.Player(mai.Account.Id).Inbox.Single(letter => letter.Title.Vietnamese.StartsWith("Quà tân")).Id;
        Assert.Equal([claimed], mai.Sent(RECEIVED_BONUS).Single().Numbers);
        Assert.Equal(gold + 500, world.Controls.Player(mai.Account.Id).Gold);
        Assert.False(mai.Sees("Receive"));
        // Item_2 and item_1 have been opened, which leaves item_0 as the one unread letter.
        Assert.Equal(1, mai.Read(() => UserModel.getInstance().countUnReadMail));

        // A claimed attachment says so, there and when the letter is opened again.
        mai.Click("item_0").Click("item_1").Frames(2).Photograph("mail/claimed");
        Assert.Equal("Đã nhận", mai.Text("Attachment/Claimed/Words/Text"));
    });

    [Fact]
    public Task Claiming_all_marks_every_letter_and_puts_the_dot_out() => Journey.Run(world =>
    {
        var mai = InLobby(world);
        Send(world, mai, new Phrase("Một"), new Reward(RewardKind.Gold, 100));
        Send(world, mai, new Phrase("Hai"), new Reward(RewardKind.Gems, 5));
        var (gold, gems) = (world.Controls.Player(mai.Account.Id).Gold, world.Controls.Player(mai.Account.Id).Gems);

        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_1").Click("item_0").WaitFor("Receive").Photograph("mail/claim-all");
        // The extra second gives a second reward popup time to appear. The gold and the gems must
        // share a single popup.
        mai.Click("ClaimAll").WaitFor("PopupReward(Clone)").Wait(1);
        Assert.Single(mai.All("PopupReward(Clone)"));
        // Claiming everything sends the number 0 where a single claim sends the letter's
        // identifier.
        Assert.Equal([0], mai.Sent(RECEIVED_BONUS).Single().Numbers);
        mai.Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");
        Assert.Equal((gold + 100, gems + 5), (world.Controls.Player(mai.Account.Id).Gold, world.Controls.Player(mai.Account.Id).Gems));
        // Item_1 was never opened, yet claiming everything marks it as read too.
        Assert.False(mai.Sees("Receive") || mai.Sees("item_0/Letter/Unread") || mai.Sees("item_1/Letter/Unread"));
        mai.Click("item_1").Frames(2);
        Assert.False(mai.Sees("Receive"));
        Assert.True(mai.Sees("Attachment/Claimed"));
        Assert.Equal(0, mai.Read(() => UserModel.getInstance().countUnReadMail));
        mai.Click("MailPopup(Clone)/Content/Close").Wait(0.6);
        Assert.False(mai.Sees("Menu_Btn/Notify"));
    });

    [Fact]
    public Task A_claim_cut_off_before_its_answer_loses_nothing_and_grants_nothing_twice() => Journey.Run(world =>
    {
        var mai = InLobby(world);
        Send(world, mai, new Phrase("Quà"), new Reward(RewardKind.Gold, 300));
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        // The server carries out the claim, but the connection is cut before the client hears of
        // it.
        world.Controls.CutAfter(RECEIVED_BONUS);
        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_0").Click("item_0").Click("Receive").Wait(8);
        // After eight seconds in which the client can recover, the gold has risen by 300 exactly
        // once, neither by 0 nor by 600.
        Assert.Equal(gold + 300, world.Controls.Player(mai.Account.Id).Gold);
        mai.Click("MailPopup(Clone)/Content/Close").Wait(0.6);

        // Reopening the inbox shows the state the server kept: the letter counts as claimed,
        // though its answer was lost.
        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_0").Click("item_0").Frames(2);
        Assert.False(mai.Sees("Receive"));
        Assert.Equal(gold + 300, world.Controls.Player(mai.Account.Id).Gold);
    });

    [Theory]
    [InlineData(Language.Vietnamese, 1136, 640)]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task The_inbox_fits_empty_and_with_a_letter_open(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = InLobby(world).Resize(width, height).Do(() => Terms.Language = language);
        mai.OpenMail().Wait(0.3).Photograph($"mail/empty-{language}-{width}");
        Assert.True(mai.Sees("Empty/Notice"));
        // The inbox is closed before the letter is sent, so the next opening starts from a list
        // that contains it.
        mai.Click("MailPopup(Clone)/Content/Close").Wait(0.6);

        Send(world, mai, Welcome, new Reward(RewardKind.Gold, 500), new Reward(RewardKind.Gems, 20));
        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_0").Click("item_0").Wait(0.3).Photograph($"mail/letter-{language}-{width}");
        Assert.False(mai.Sees("Empty/Notice"));
        // Screen heights grow upwards here, so a button lies below the list when its top is no
        // higher than the list's bottom.
        var (list, claimAll) = (mai.Find("ScrollRect_Inbox").ScreenRect(), mai.Find("ClaimAll").ScreenRect());
        Assert.True(claimAll.Top <= list.Bottom, "the claim-all button covers the list");
        Assert.True(claimAll.Right <= mai.Find("Letter").ScreenRect().Left, "the claim-all button covers the letter");

        mai.Click("Receive").WaitFor("PopupReward(Clone)").Wait(1).Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");
        mai.WaitFor("Attachment/Claimed").Wait(0.3).Photograph($"mail/claimed-{language}-{width}");
    });

    /// <summary>A player in the lobby with an empty inbox, whatever the login brought.</summary>
    static Player InLobby(World world)
    {
        var player = world.PlayerInLobby("mai");
        // Clears the server's record after the login, so letters that came with it cannot shift
        // the item numbers or unread counts.
        world.Controls.Edit(player.Account.Id, record => record.Inbox.Clear());
        return player;
    }

    /// <summary>
    /// Runs inside Controls.Do against the server's own Mail and Store. The phrase is passed twice,
    /// so the letter's two texts are the same, and without rewards the attachment is empty.
    /// </summary>
    static void Send(World world, Player player, Phrase title, params Reward[] attachment) => world.Controls.Do(() =>
        world.Server.Get<Mail>().Send(world.Server.Get<Store>().Get<PlayerRecord>(player.Account.Id), title, title, attachment));

    /// <summary>
    /// Reads three rows, so the caller must have waited for item_2.
    /// </summary>
    static List<string> Titles(Player player) =>
        [.. Enumerable.Range(0, 3).Select(index => player.Text($"ScrollRect_Inbox/item_{index}/Title"))];
}
