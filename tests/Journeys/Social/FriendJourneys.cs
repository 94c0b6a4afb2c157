/*
 * Plays the friends popup through simulated clients and checks both what the screens show and what
 * the local server stores. FriendSteps adds the steps for opening the popup and choosing a search
 * kind. Each journey body runs inside Journey.Run with its own world: clicks go through Player,
 * while world.Controls creates accounts, edits records and reads them back. Friendships and
 * requests live in the player records, so a screen check is often followed by one on the record.
 * Where a journey needs a freshly fetched friend list, it first waits out FriendListLifetime.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The way into the friends popup and its search.</summary>
public static class FriendSteps
{
    /// <summary>
    /// Pass false for menu when the side menu is already unfolded, as after a journey has clicked
    /// Menu_Btn to look at the dot on Friend_Btn. The closing 0.6 second wait lets the popup settle
    /// before the caller clicks or takes a picture.
    /// </summary>
    public static Player OpenFriends(this Player player, bool menu = true)
    {
        if (menu)
            player.Click("Menu_Btn").Wait(0.5);

        return player.Click("Friend_Btn").WaitFor("FriendsPopup(Clone)/Content/TabGroup").Wait(0.6);
    }

    /// <summary>
    /// The kind is the option's text as shown on screen, so it has to match the language in use,
    /// such as "Theo tên" in Vietnamese.
    /// </summary>
    public static Player ChooseSearch(this Player player, string kind) => player.Click("SelectType").ClickText(kind).Frames(2);
}

/// <summary>The friends popup against the local server: searching, asking, answering, removing, and inviting from a room.</summary>
public sealed class FriendJourneys
{
    /// <summary>How long the client keeps the friend list before it asks again.</summary>
    const double FriendListLifetime = 11;

    [Fact]
    public Task A_request_found_by_name_is_accepted_on_the_requests_tab_and_befriends_both() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam"));
        mai.OpenFriends().Photograph("friends/empty").Click("TabAdd").Photograph("friends/search-empty");

        // An ID search with a letter in it is turned down by the client: the message appears and
        // no FIND_FRIENDS leaves it.
        mai.ChooseSearch("Theo ID").Fill("NameFind", "12a").Click("Find").WaitForText("ID chỉ gồm chữ số");
        Assert.Empty(mai.Sent(FIND_FRIENDS));

        mai.ChooseSearch("Theo tên").Fill("NameFind", "nam").Click("Find").WaitFor("Found/item_0");
        mai.Photograph("friends/search").Click("Found/item_0/Buttons/Add").WaitForText("Đã gửi lời mời kết bạn");
        Assert.False(mai.Sees("Found/item_0/Buttons/Add"));
        // The request is stored with the player who was asked, and From names the asker.
        Assert.Equal([mai.Account.Id], world.Controls.Player(nam.Account.Id).FriendRequests.Select(asked => asked.From));

        // The dot leads from the menu button to the friends button. This leaves the menu unfolded,
        // hence menu: false in the next step.
        nam.WaitFor("Menu_Btn/Notify").Click("Menu_Btn").WaitFor("Friend_Btn/Notify");
        nam.OpenFriends(menu: false).Click("TabRequests").WaitForText("mai").Photograph("friends/requests");
        Assert.True(nam.Sees("item_0/Buttons/Ok") && nam.Sees("item_0/Buttons/No"));
        nam.Click("item_0/Buttons/Ok").WaitForText("Bạn đã kết bạn với mai");
        Assert.False(nam.Sees("Friends/item_0"));

        // Mai's popup has stayed open on the search tab, so this text has to reach her without any
        // step of her own.
        mai.WaitForText("nam đã đồng ý kết bạn.");
        nam.Click("TabFriend").WaitForText("mai").Photograph("friends/list");
        mai.Click("TabFriend").WaitForText("nam");
        // In the lobby a friend's row offers removal and no invitation. The team room journey
        // expects the reverse.
        Assert.True(mai.Sees("Friends/item_0/Buttons/No"));
        Assert.False(mai.Sees("Friends/item_0/Buttons/Invite"));

        var (one, other) = (world.Controls.Player(mai.Account.Id), world.Controls.Player(nam.Account.Id));
        Assert.Equal([nam.Account.Id], one.Friends);
        Assert.Equal([mai.Account.Id], other.Friends);
        Assert.Empty(one.FriendRequests.Concat(other.FriendRequests));
    });

    [Fact]
    public Task A_request_waits_for_the_next_login_and_a_refusal_stores_nothing() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        // Creates the account without a client, so nam is offline when the request is made.
        var account = world.Controls.CreatePlayer("nam");
        Ask(mai.OpenFriends(), "nam");

        var nam = world.Launch("nam");
        // The account is assigned before EnterLobby so that this client enters as the player who
        // was asked.
        nam.Account = account;
        nam.EnterLobby().WaitFor("Menu_Btn/Notify");
        nam.OpenFriends().Click("TabRequests").WaitForText("mai").Click("item_0/Buttons/No").WaitForText("Bạn đã từ chối lời mời của mai");
        Assert.Empty(world.Controls.Player(nam.Account.Id).FriendRequests);
        Assert.Empty(world.Controls.Player(mai.Account.Id).Friends);
        Assert.Empty(world.Controls.Player(nam.Account.Id).Friends);
    });

    [Fact]
    public Task Oneself_a_locked_player_and_a_pending_request_are_refused_with_a_message() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        world.Controls.CreatePlayer("shy", player => player.LocksFriendRequests = true);
        world.Controls.CreatePlayer("lan");
        mai.OpenFriends();
        Ask(mai, "shy", "Người này không nhận lời mời kết bạn");
        // A search for one's own name finds nobody, so Ask returns before it looks for a result
        // row.
        Ask(mai, "mai", "Không tìm thấy người chơi này");
        Ask(mai, "lan");
        Ask(mai, "lan", "Bạn đã gửi lời mời cho người này rồi");
        // Summed over all player records, one request remains: the first to lan. The locked
        // player, the own name and the repeated request added none.
        Assert.Equal(1, world.Controls.Do(() => world.Server.Get<Store>().All<PlayerRecord>().Sum(player => player.FriendRequests.Count)));
    });

    [Fact]
    public Task Removing_a_friend_asks_first_and_ends_both_sides() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam"));
        // Waiting out the list's lifetime makes the popup fetch it again. Otherwise it could still
        // show the list from before the friendship.
        mai.Befriend(nam).Wait(FriendListLifetime);
        mai.OpenFriends().WaitForText("nam").Click("Friends/item_0/Buttons/No").WaitForText("Bạn có chắc muốn hủy kết bạn với nam?");
        mai.Photograph("friends/remove").ClickText("Đồng ý").WaitUntilGone("Friends/item_0");
        // Nam's record is polled because the row leaving mai's screen does not prove that the
        // server has finished the other side.
        mai.WaitUntil(() => world.Controls.Player(nam.Account.Id).Friends.Count == 0);
        Assert.Empty(world.Controls.Player(mai.Account.Id).Friends);
    });

    [Fact]
    public Task In_a_team_room_the_host_invites_friends_and_sees_no_social_tab() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam"));
        // In the room Friend_Btn is clicked directly, without the side menu that OpenFriends goes
        // through by default.
        mai.Befriend(nam).Wait(FriendListLifetime).OpenRoom().Click("Friend_Btn").WaitForText("nam").Photograph("friends/room");
        Assert.False(mai.Sees("TabSocial"));
        Assert.False(mai.Sees("Friends/item_0/Buttons/No"));
        mai.Click("Friends/item_0/Buttons/Invite");
        nam.WaitFor("PopupNotifyDown/Ok");
    });

    [Theory]
    [InlineData(Language.Vietnamese, 1136, 640)]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task Every_tab_fits_filled_and_empty(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai").Resize(width, height).Do(() => Terms.Language = language);
        // The long name tests the width of a row, and three friends give the list the item_2
        // awaited below.
        foreach (var name in new[] { "nam", "lan", "Nguyễn Thị Hồng Nhung" })
        {
            var other = world.Controls.CreatePlayer(name);
            // A friendship is held in both records, so a direct edit has to write both sides.
            world.Controls.Edit(mai.Account.Id, player => player.Friends.Add(other.Id));
            world.Controls.Edit(other.Id, player => player.Friends.Add(mai.Account.Id));
        }

        var asker = world.Controls.CreatePlayer("hùng");
        world.Controls.Edit(mai.Account.Id, player => player.FriendRequests.Add(new FriendRequest(asker.Id, world.Clock.GetUtcNow())));
        // The records were edited behind the client's back, so the kept friend list must expire
        // before the popup opens.
        mai.Wait(FriendListLifetime).OpenFriends().WaitFor("Friends/item_2").Photograph($"friends/list-{language}-{width}");
        mai.Click("TabSocial").Frames(2).Photograph($"friends/social-{language}-{width}");
        Assert.True(mai.Sees("Connect"));
        mai.Click("TabRequests").WaitFor("Friends/item_0").Photograph($"friends/requests-{language}-{width}");
        mai.Click("TabAdd").Frames(2).Photograph($"friends/add-{language}-{width}");
    });

    /// <summary>
    /// Searches by name and sends a request, expecting the success text when refusal is null and
    /// the given message otherwise. For the player's own name a refusal must be passed, since no
    /// request can follow.
    /// </summary>
    static void Ask(Player player, string name, string? refusal = null)
    {
        // TabAdd is clicked just when its panel is not showing, which lets a journey call Ask
        // several times in a row.
        if (!player.Sees("PanelAddFriend"))
            player.Click("TabAdd");

        player.ChooseSearch("Theo tên").Fill("NameFind", name).Click("Find");
        if (name == player.Name)
        {
            player.WaitForText(refusal!).WaitUntilGone("Toast");
            return;
        }

        // Waiting until the toast is gone keeps it from satisfying the text check of the next
        // call.
        player.WaitFor("Found/item_0").Click("Found/item_0/Buttons/Add").WaitForText(refusal ?? "Đã gửi lời mời kết bạn").WaitUntilGone("Toast");
    }
}
