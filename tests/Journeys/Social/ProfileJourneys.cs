/*
 * Drives the profile popup and its neighbours as a player would: record, settings, language,
 * e-mail codes, password, pictures, renaming, tiers, guest linking and contact details. A journey
 * runs in its own world with a local server, prepares an account, then chains clicks and waits on
 * the returned Player. Results are compared in up to three places: the screen, the client's models
 * such as UserModel, and the account or requests seen by the server. Waits stand between a click
 * and its check because popups and answers take time, and a restart shows which choices outlive
 * the running client.
 */
using System.Text.RegularExpressions;
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// Shared way into the settings for the journeys below. It has to start in the lobby with the menu
/// closed, and it waits 0.4 between the two clicks so that the menu has opened before its settings
/// button is pressed. The same player comes back, so a chain can go on from there.
/// </summary>
static class ProfileSteps
{
    /// <summary>Opens the lobby's menu, and the settings from it.</summary>
    public static Player OpenSettings(this Player player) => player.Click("Menu_Btn").Wait(0.4).Click("Setting_Btn").WaitFor("PortSetting");
}

/// <summary>The profile popup: the record, the settings page, the pictures and the account.</summary>
public class ProfileJourneys
{
    [Fact]
    public Task Every_page_of_the_profile_can_be_reached_from_the_lobby() => Journey.Run(world =>
    {
        // The record is set on the account before the lobby opens: 3 wins and 1 loss give 3 / (3 +
        // 1) = 75.0%.
        var mai = world.PlayerInLobby("mai", player => (player.Wins, player.Losses, player.WinStreak) = (3, 1, 2));
        mai.Click("BgrName").WaitFor("HistoryPlayer").WaitForText("75.0%").Wait(1).Photograph("profile/info");
        Assert.Equal(("3", "1", "75.0%", "2"), (mai.Text("Win/Value"), mai.Text("Lose/Value"), mai.Text("Percent/Value"), mai.Text("Streak/Value")));

        mai.Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer").Click("BgrName").WaitForText("75.0%");
        Assert.Equal("2", mai.Text("Streak/Value"));
        // The popup has been opened twice by now, yet a single request was sent: the second
        // opening shows the record the client already holds.
        Assert.Single(mai.Sent(HISTORY_INFO));

        mai.Click("TabSetting").Wait(1).Photograph("profile/settings");
        mai.Click("TabAvatar").WaitFor("Pictures/Viewport/Content/item_0").Wait(0.5).Photograph("profile/pictures");
        mai.Click("TabHotKey").Wait(0.5).Photograph("profile/keys");
    });

    [Fact]
    public Task A_newcomer_reads_unranked_alike_on_the_profile_and_on_the_player_card() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        // Both clients run in the same world, so nam can open mai's card by her account id. The
        // wait for the ID line makes sure the card is filled before its rank is read.
        var nam = world.PlayerInLobby("nam");
        mai.Click("BgrName").WaitFor("HistoryPlayer").WaitFor("Tier/RankName").Wait(1).Photograph("profile/info-newcomer");
        Assert.Equal("Chưa có hạng", mai.Text("Tier/RankName"));

        nam.Do(() => Util.ShowInfoUserCommon((int)mai.Account.Id)).WaitForText("ID: " + mai.Account.Id);
        Assert.Equal("Chưa có hạng", nam.Text("RankName"));
    });
}

public class ProfileSettingJourneys
{
    [Fact]
    public Task Switches_and_the_control_take_effect_at_once_and_survive_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings();
        // Taken before any click, so that the mute found afterwards is known to come from the
        // switches and not from a silent start.
        Assert.Equal((true, false), mai.Read(() => (Music.IsPlaying, Music.Mute)));
        mai.Click("Row0/Switch").Click("Row1/Switch").Click("Row2/Switch").Click("Kind2/Hit");
        Assert.Equal((false, false, 0, 2), Choices(mai));
        Assert.True(mai.Read(() => Music.Mute));
        Assert.Equal(("Tắt", "radio_on", "radio"), (mai.Text("Row0/Switch/State"), mai.Image("Kind2/Radio").Sprite!.Name, mai.Image("Kind1/Radio").Sprite!.Name));

        // After the restart the values must come from what was stored. The labels are read again
        // because the page is built anew from those values.
        mai.Restart().EnterLobby().OpenSettings();
        Assert.Equal((false, false, 0, 2), Choices(mai));
        Assert.True(mai.Read(() => Music.Mute));
        Assert.Equal(("Tắt", "Tắt", "Tắt"), (mai.Text("Row0/Switch/State"), mai.Text("Row1/Switch/State"), mai.Text("Row2/Switch/State")));
    });

    /// <summary>
    /// The switch goes to Vietnamese from any other language and to English from Vietnamese. Traced
    /// here: vi to en by the switch, en to cn by the Chinese button, cn to vi by the switch, and vi
    /// to en once more.
    /// </summary>
    [Fact]
    public Task Each_language_relabels_the_terms_and_the_switch_turns_from_the_language_in_force() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings();
        mai.Click("Language/Switch").WaitForText("Settings").Photograph("profile/english");
        Assert.Equal(("en", "Profile", "Âm thanh & hiển thị"), (Code(mai), mai.Text("TabInfo/Text"), mai.Text("Sound/Header/Title")));
        // A lobby button behind the popup and an item name from DatabaseModel are both checked, so
        // the change must reach the game data as well as the labels.
        Assert.Equal(("Settings", "Zip"), (mai.Text("Setting_Btn/Text"), mai.Read(() => DatabaseModel.getInstance().getUserAvatarById(2).itemName)));
        Assert.Equal(["en"], mai.Sent(LANGUAGE_IN_GAME).Single().Texts);

        mai.Click("Chinese").WaitForText("设置");
        Assert.Equal("cn", Code(mai));
        // The settings page keeps its Vietnamese labels in every language, so the switch is seen in the lobby behind it.
        mai.Click("Language/Switch").WaitForText("Thám hiểm");
        Assert.Equal("vi", Code(mai));
        world.WaitUntil(() => world.Controls.Player(mai.Account.Id).Language == "vi", () => "the server still keeps another language");

        // English is in force when the client restarts, yet Vietnamese is back afterwards: unlike
        // the sound and control choices, the language does not outlive a restart. The last line
        // shows that the switch then starts from Vietnamese.
        mai.Click("Language/Switch").WaitForText("Settings").Restart().EnterLobby();
        Assert.Equal(Language.Vietnamese, mai.Read(() => Terms.Language));
        mai.OpenSettings().Click("Language/Switch").WaitForText("Settings");
    });

    [Fact]
    public Task Friend_requests_are_locked_on_the_server_and_the_switch_follows_its_answer() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        // The switch turns before the answer comes, so the journey waits for the answer rather than for the switch.
        mai.OpenSettings().Click("LockFriend/Switch").Wait(0.5);
        // The model, the server's account and the sprite must agree; the sprite alone would prove
        // nothing, since it turns before the answer.
        Assert.Equal(1, mai.Read(() => UserModel.getInstance().lockAddFriend));
        Assert.True(world.Controls.Player(mai.Account.Id).LocksFriendRequests);
        Assert.Equal("toggle_on", mai.Image("LockFriend/Switch").Sprite!.Name);

        // The page asks for the e-mail state when it is built, and again on showing only after half a minute.
        mai.Click("TabInfo").Click("TabSetting").Click("TabInfo").Wait(31).Click("TabSetting").Wait(0.5);
        Assert.Equal(2, world.Controls.WebCalls.Count(call => call.Path == "emailInfo"));
    });

    /// <summary>
    /// Gathers the four choices in one Read, so that the same tuple can be compared before and
    /// after a restart. The first two come from the sound manager, the last two are the numbers
    /// kept in mSetting.
    /// </summary>
    static (bool Music, bool Effects, int Names, int Control) Choices(Player player) => player.Read(() =>
        (VxSoundManager.getInstance().MusicOn, VxSoundManager.getInstance().EffectsOn,
            UserModel.getInstance().mSetting.displayNameIngame, UserModel.getInstance().mSetting.useJoyStick));

    static string Code(Player player) => player.Read(() => UserModel.getInstance().mSave.language);

    /// <summary>
    /// Searches the running scene at each use, so no node is held across a restart. It is called
    /// inside Player.Read, and it throws if the scene has no VxSoundManagerEditor.
    /// </summary>
    static AudioSource Music => Node.FindFirst<VxSoundManagerEditor>()!.sourceAudio;
}

public class AccountJourneysInProfile
{
    /// <summary>
    /// Takes the six digits that end the newest line of the outbox, so it has to be called after
    /// the message wanted has been written and before another follows. A last line without such
    /// digits gives an empty string.
    /// </summary>
    static string Code(World world) =>
        Regex.Match(File.ReadLines(Path.Combine(world.Folder, ".server", Outbox.FileName)).Last(), @"\d{6}$").Value;

    [Fact]
    public Task An_address_is_added_verified_and_changed_with_codes_from_the_outbox() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("Verify").WaitFor("PortEmail").Photograph("profile/email-add");
        mai.Fill("PortEmail/Panel/Email", "nope@x").Click("PortEmail/Panel/Send").WaitForText("Email không hợp lệ");
        mai.Fill("PortEmail/Panel/Email", "  Mai@Example.ORG ").Click("PortEmail/Panel/Send").WaitFor("PortEmail/Panel/Code");
        mai.WaitForText("m***@example.org").Photograph("profile/email-code");
        Assert.Contains("mai@example.org", File.ReadLines(Path.Combine(world.Folder, ".server", Outbox.FileName)).Last());

        // Asking again at once is refused for 60 seconds. The wrong code that follows does not use
        // up the real one, which is accepted in the same form right after it.
        mai.Click("PortEmail/Panel/Again").WaitForText("đợi 60 giây");
        mai.Fill("PortEmail/Panel/Code", "000000").Click("PortEmail/Panel/Send").WaitForText("Mã không đúng");
        mai.Fill("PortEmail/Panel/Code", Code(world)).Click("PortEmail/Panel/Send").WaitForText("Đã xác thực email mai@example.org");
        mai.WaitForText("Đổi email").Photograph("profile/email-done");
        Assert.Equal(("Đã xác thực", "Đổi email", false), (mai.Text("Mail/Tag/Text"), mai.Text("Mail/Verify/Text"), mai.Sees("Mail/Verify/Dot")));
        mai.Click("PortEmail/Panel/Close").Wait(0.3).Photograph("profile/settings-verified").Click("Verify").WaitFor("PortEmail/Panel");

        // 61 seconds take the player past the 60-second limit on sending. Changing a verified
        // address needs two codes: one sent to the current address, and after it one sent to the
        // new address.
        mai.Wait(61).Click("PortEmail/Panel/Send").WaitForText("Mã xác nhận đã gửi tới email hiện tại");
        mai.Fill("PortEmail/Panel/Code", Code(world)).Click("PortEmail/Panel/Send").WaitForText("Nhập email mới");
        mai.Fill("PortEmail/Panel/Email", "mai2@example.org").Click("PortEmail/Panel/Send").WaitFor("PortEmail/Panel/Code");
        // The code typed next is the newest one, so its age is what gets it refused. The final
        // check shows that a failed change leaves the old address in place.
        world.Clock.Advance(TimeSpan.FromMinutes(11));
        mai.Fill("PortEmail/Panel/Code", Code(world)).Click("PortEmail/Panel/Send").WaitForText("Mã đã hết hạn");
        Assert.Equal("mai@example.org", mai.Read(() => AccountEmail.Last!.Email));
    });

    [Fact]
    public Task Another_address_can_replace_a_pending_one_and_a_reopened_popup_keeps_its_step() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("Verify").WaitFor("PortEmail");
        mai.Fill("PortEmail/Panel/Email", "mai@example.org").Click("PortEmail/Panel/Send").WaitFor("PortEmail/Panel/Code").Wait(10);
        // 10 of the 60 seconds have passed, so the message and the button's own label must both
        // say 50.
        mai.Click("PortEmail/Panel/Again").WaitForText("đợi 50 giây rồi gửi lại nhé");
        Assert.Equal("Gửi lại sau 50s", mai.Text("PortEmail/Panel/Again/Text"));

        mai.Click("PortEmail/Panel/Close").WaitUntilGone("PortEmail/Panel").Click("Verify").WaitFor("PortEmail/Panel/Code");
        mai.Click("PortEmail/Panel/Other").WaitFor("PortEmail/Panel/Email");
        Assert.Equal("", mai.Text("PortEmail/Panel/Email"));
        // Three tries at the address step: one without a dot in its domain is refused as
        // malformed, the pending one is refused because its code was just sent, and a different
        // one is accepted at once, so the wait does not hold back a new address.
        mai.Fill("PortEmail/Panel/Email", "mai@example").Click("PortEmail/Panel/Send").WaitForText("Email không hợp lệ");
        mai.Fill("PortEmail/Panel/Email", "mai@example.org").Click("PortEmail/Panel/Send").WaitForText("Vừa gửi mã tới email này");
        Assert.True(mai.Sees("PortEmail/Panel/Email"));
        mai.Fill("PortEmail/Panel/Email", "hoa@example.org").Click("PortEmail/Panel/Send").WaitForText("h***@example.org");
    });

    [Fact]
    public Task A_changed_password_logs_in_and_a_silent_server_gives_the_time_out_line() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("Đổi mật khẩu").WaitFor("PopupChangePwd").Wait(0.6);
        mai.Fill("NewPwd", "abc").Photograph("profile/password");
        Assert.Equal(ChangePwdStyle.Bad, mai.Read(() => Node.FindActive("PopupChangePwd(Clone)")!.Find("Content/Rule")!.Get<Label>()!.Color));
        // The old password is right and both new entries match, so the space in "bom 12" is what
        // gets the form refused.
        mai.Fill("OldPwd", Controls.Password).Fill("NewPwd", "bom 12").Fill("RepeatPwd", "bom 12").Click("PopupChangePwd(Clone)/Content/Button");
        mai.WaitForText("Mật khẩu mới không dùng chữ có dấu hay dấu cách");

        // The expected log entry is announced before the server goes silent, because the
        // unanswered request below is what brings it about.
        world.Log.Expect("answer to");
        world.Controls.SilenceWeb("changePassword");
        mai.Fill("NewPwd", "newer1").Fill("RepeatPwd", "newer1").Click("PopupChangePwd(Clone)/Content/Button").WaitForText("Đang đổi mật khẩu...");
        mai.Wait(4.2).WaitForText("Máy chủ chưa trả lời, thử lại nhé");
        world.Controls.Restore();
        // The button is pressed again once the earlier request is no longer loading. The fields
        // keep what was typed, so nothing is filled in a second time.
        mai.WaitUntil(() => !VxHttpRequest.getInstance().isLoading, seconds: 20).Click("PopupChangePwd(Clone)/Content/Button").WaitForText("Đổi mật khẩu thành công").WaitUntilGone("PopupChangePwd", seconds: 2);

        // Logging in afresh with the new password proves that the server took it, not just that
        // the popup said so.
        mai.Restart().SkipIntro().Click("Button_Logout").Click("Button_Login").SendForm("mai0", "newer1").WaitFor("PanelStart");
    });
}

public class PictureJourneys
{
    [Fact]
    public Task A_picture_is_bought_at_exactly_its_price_and_a_refusal_leaves_it_unowned() => Journey.Run(world =>
    {
        // The gold equals the price of 2000, so the purchase must pass and leave 0. Cells count
        // from 0 and pictures from 1: cell 1 holds picture 2, cell 3 holds picture 4.
        var mai = world.PlayerInLobby("mai", player => player.Gold = 2000);
        mai.Click("Avatar").WaitFor("Pictures/Viewport/Content/item_1").Click("Pictures/Viewport/Content/item_1/Card");
        mai.WaitFor("PopupConfirm").Wait(0.6).Photograph("profile/picture-buy");
        Assert.True(mai.SeesText("Bạn muốn mua ảnh đại diện này với giá 2000 Vàng"));
        mai.ClickText("Đồng ý").WaitUntil(() => UserModel.getInstance().mGold.count == 0);
        Assert.Equal(2, mai.Read(() => UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR)));
        Assert.False(PriceShows(mai, 1));
        mai.Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer").Wait(0.5);
        Assert.Equal("ico_avatar_2", mai.Image("Avatar/Picture").Sprite!.Name);

        // This raises the gold on the client alone, while the account on the server is down to 0.
        // The client therefore lets the purchase through and the refusal comes from the server,
        // after which the price must still show and picture 4 must not be owned.
        mai.Do(() => UserModel.getInstance().SetGold(2000));
        mai.Click("Avatar").WaitFor("Pictures/Viewport/Content/item_3").Click("Pictures/Viewport/Content/item_3/Card").ClickText("Đồng ý");
        mai.WaitForText("Bạn không đủ vàng").Wait(0.5);
        Assert.True(PriceShows(mai, 3));
        Assert.DoesNotContain(4, world.Controls.Player(mai.Account.Id).Pictures);
    });

    /// <summary>
    /// Tells whether a cell is still for sale. The cell must be on the screen, while its price is
    /// looked up with Find, so that a hidden price gives false.
    /// </summary>
    static bool PriceShows(Player player, int cell) =>
        player.Read(() => Node.FindActive($"item_{cell}")!.Find("Card/Price")!.Active);

    [Theory]
    [InlineData(1, "Bạn không đủ vàng.")]
    [InlineData(11, "Bạn không đủ kim cương")]
    public Task Too_little_gold_or_gems_leads_to_its_top_up_before_anything_is_sent(int cell, string complaint) => Journey.Run(world =>
    {
        // Gold is one short of the 2000 that cell 1 costs, and 29 gems are too few for cell 11, so
        // both cases fail on the client.
        var mai = world.PlayerInLobby("mai", player => (player.Gold, player.Gems) = (1999, 29));
        mai.Click("Avatar").WaitFor($"Pictures/Viewport/Content/item_{cell}").Click($"Pictures/Viewport/Content/item_{cell}/Card").ClickText("Đồng ý");
        // The first "Đồng ý" confirmed the purchase; this one accepts the way to the top-up, which
        // is the exchange for gold and the store for gems.
        mai.WaitForText(complaint).Wait(0.6).Photograph($"profile/picture-short-{cell}").ClickText("Đồng ý").Wait(0.5);
        mai.WaitFor(cell == 1 ? "PopupExchange/Content" : "StoreAndBenefit(Clone)/Content");
        Assert.Empty(mai.Sent(BUY_USER_AVATAR));
    });
}

public class RenameAndTierJourneys
{
    [Fact]
    public Task The_rename_popup_spends_the_card_closes_on_the_answer_and_the_name_shows_at_the_next_login() => Journey.Run(world =>
    {
        // One piece of item 17 pays for the renaming. The empty name is refused without spending
        // it, as the second try still succeeds and brings the count to 0.
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(17, 1));
        mai.Do(() => PopupChangeName.showYourSelf(null)).WaitFor("PopupChangeName").Wait(0.6).Photograph("profile/rename");
        mai.Click("Button_Change").WaitForText("Tên nhân vật không được để trống");
        mai.Fill("InputName", "Mai Hoa").Click("Button_Change").WaitUntilGone("PopupChangeName", seconds: 2);
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Items.CountOf(17));
        Assert.Equal("Mai Hoa", mai.Restart().EnterLobby().Text("BgrName"));
    });

    [Fact]
    public Task The_trophy_tiers_show_nine_groups_and_a_group_lists_its_tiers() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Click("IconTrophy").WaitFor("Groups/Viewport/Content/item_0").Wait(0.6).Photograph("profile/tiers");
        mai.Click("Groups/Viewport/Content/item_0/Card").WaitFor("TipRankDetail").Wait(0.3).Photograph("profile/tier-group");
        Assert.Equal(5, mai.All("TipRankDetail(Clone)/Content/Tiers/Viewport/Content/ItemRankChild(Clone)").Count);
        Assert.False(mai.Sees("ItemRankChild(Clone)/Max"));

        // The last groups lie beyond the right edge, so the list is dragged left by 1200 and given
        // time to settle. Counting from 0, item_8 is the ninth group.
        mai.Click("TipRankDetail(Clone)/Content/Close").WaitUntilGone("TipRankDetail").Drag("Groups", new Vector2(-1200, 0)).Wait(1.5);
        mai.Photograph("profile/tiers-end");
        Assert.Equal(("rank_34", "QUÁN QUÂN", "Tối đa 1 người"),
            (mai.Image("item_8/Card/Badge").Sprite!.Name, mai.Text("item_8/Card/Name"), mai.Text("item_8/Card/Max")));
        Assert.Equal("", mai.Text("item_5/Card/Max"));
    });
}

public class LinkAndProfileJourneys
{
    [Fact]
    public Task A_guest_links_a_name_and_keeps_the_password_for_the_mail_steps() => Journey.Run(world =>
    {
        var guest = world.Launch("guest").SkipIntro().Click("Button_Guest").WaitForAnswers().WaitFor("PanelStart");
        // A guest's user name is "guest_" followed by the account id, so cutting the prefix from
        // "guest_1042" would leave 1042. The id is needed to edit the account on the server.
        var id = guest.Read(() => long.Parse(UserModel.getInstance().mSave.username["guest_".Length..]));
        // Done before the lobby is entered, so that the guest arrives there with a name, hero,
        // costume and picture already set.
        world.Controls.Edit(id, player => (player.Name, player.Worn[Slot.Hero], player.Worn[Slot.Costume], player.Worn[Slot.Picture]) = ("Bena", 1, 1, 1));
        guest.EnterLobby().OpenSettings().Click("LinkAccount").WaitFor("PopupLinkAccount").Wait(0.6);
        // The repeated password differs in its last digit and is refused; correcting that field is
        // enough. The name typed as "BeNa" is stored as "bena".
        guest.Fill("InputUsername", "BeNa").Fill("InputPassword", "bom123").Fill("InputRepeat", "bom124").Click("Button_Link");
        guest.WaitForText("Mật khẩu nhập lại không khớp");
        guest.Fill("InputRepeat", "bom123").Photograph("profile/link").Click("Button_Link").WaitUntilGone("PopupLinkAccount", seconds: 2);
        Assert.Equal(("bena", "bom123"), guest.Read(() => (UserModel.getInstance().mSave.usernameLink, UserModel.getInstance().mSave.password)));
        Assert.False(guest.CanClick("LinkAccount"));
        Assert.StartsWith("Tài khoản: bena\n", guest.Frames(2).Text("PortSetting/Account/Who/Id"));
        guest.Photograph("profile/linked");

        guest.Click("Verify").WaitFor("PortEmail").Fill("PortEmail/Panel/Email", "bena@example.org").Click("PortEmail/Panel/Send");
        guest.WaitFor("PortEmail/Panel/Code");
        guest.Restart().SkipIntro().WaitFor("PanelStart");
        Assert.Equal("bena", guest.Read(() => UserModel.getInstance().mSave.usernameLink));
    });

    [Fact]
    public Task The_profile_update_stores_the_address_and_phone_on_success_only() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("UpdateProfile").WaitFor("PopupUpdateInfoZov").Wait(0.6).Photograph("profile/update");
        // The phone is still empty, so the form is refused and stays open; filling it in lets the
        // same form through.
        mai.Fill("InputEmail", "mai@example.org").Click("Button_Save").WaitForText("chưa nhập đầy đủ");
        mai.Fill("InputPhonenumber", "0912").Click("Button_Save").WaitUntilGone("PopupUpdateInfoZov", seconds: 2);
        Assert.Equal(("mai@example.org", "0912", 1), mai.Read(() => (UserModel.getInstance().mSave.email, UserModel.getInstance().mSave.phone, Settings.GetInt("FirstTimes", 0))));
        mai.WaitForText("m***@example.org");
    });
}

public class StandalonePictureJourneys
{
    [Fact]
    public Task The_chooser_on_its_own_switches_pictures_and_the_costume_confirmation_runs_its_upgrade() => Journey.Run(world =>
    {
        // Picture 3 is owned from the start and sits in cell 2. Choosing it asks for confirmation,
        // while cell 0 opens none.
        var mai = world.PlayerInLobby("mai", player => player.Pictures.Add(3));
        mai.Do(() => PopupChangeAvatarController.showYourSelf()).WaitFor("Pictures/Viewport/Content/item_2");
        mai.Wait(0.6).Photograph("profile/chooser").Click("Pictures/Viewport/Content/item_0/Card");
        Assert.False(mai.Sees("PopupConfirm"));
        mai.Click("Pictures/Viewport/Content/item_2/Card").ClickText("Đồng ý");
        mai.WaitUntil(() => UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR) == 3);
        Assert.Equal(3, world.Controls.Player(mai.Account.Id).Worn[Slot.Picture]);

        mai.Do(() =>
        {
            var popup = Util.OpenPopup<PopupUpgradeAvatar>(PopupUpgradeAvatar.TemplatePath);
            // The callback leaves a mark in Settings, which reads 0 by default, so a 1 after the
            // click proves that the button ran it.
            popup.upgradeClick = new CallFunc(() => Settings.SetInt("Upgraded", 1));
            popup.Init(new AvatarModel { itemName = "Mèo Hồng", level = 4, imgId = 1, idItem = 1 });
        }).Wait(0.7).Photograph("profile/costume-upgrade");
        Assert.Equal(("4", "5", "100 %"), (mai.Text("Levels/Current"), mai.Text("Levels/Next"), mai.Text("Figures/Percent")));
        mai.Click("Button_Upgrade").WaitUntilGone("PopupUpgradeAvatar");
        Assert.Equal(1, mai.Read(() => Settings.GetInt("Upgraded", 0)));
    });
}

