/*
 * Builds small player views by hand: a user card, a text tooltip, room rows, invitation rewards
 * and clan rows. A journey puts mai in the lobby, creates the view inside mai.Do, lets time or
 * frames pass so that it is laid out, photographs it, and then checks its texts, sprites or
 * buttons. Where friendship is offered, the request that the click sends is checked too. The
 * second player, nam, is an account on the server without a running client.
 */
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// The small views of players that the screens still to come will place: shown here in a rig, each as its screen will.
/// </summary>
public sealed class PlayerRigJourneys
{
    [Fact]
    public Task The_short_card_offers_a_stranger_friendship_and_reads_unranked_below_tier_two() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var nam = world.Controls.CreatePlayer("nam");
        // The id is that of a real account because the click below sends it to the server. With
        // rank 1 the card shows no tier, and the one winRate entry, 12, comes out as the wins.
        var user = new ProtoUser { id = nam.Id, name = "nam", rank = 1, winRate = { 12 } };
        user.avatar.AddRange([1, 1, 0, 0, 0, 1, 0]);
        mai.Do(() => ToolTipUserFewInfo.showYourSelf(user)).Wait(0.6).Photograph("rigs/short-card");
        Assert.Equal(("Chưa có hạng", "12"), (mai.Text("RankName"), mai.Text("WinsCaption/Value")));
        Assert.False(mai.Sees("Clan/Value"));

        mai.Click("Buttons/AddFriend").WaitForText("Đã gửi lời mời kết bạn tới nam!");
        // The text on the screen does not prove that the request has arrived, so the count is
        // polled first. Single would throw on an empty list, and also on a second request.
        world.WaitUntil(() => mai.Sent(REQUEST_ADD_FRIENDS).Count > 0, () => "the friend request on the server");
        Assert.Equal([nam.Id], mai.Sent(REQUEST_ADD_FRIENDS).Single().Numbers);
        Assert.False(mai.Sees("Buttons/AddFriend"));
    });

    [Fact]
    public Task The_text_tooltip_grows_for_long_words_and_goes_at_a_press_elsewhere() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Do(() =>
        {
            var anchor = Util.CanvasPanel.Group("Anchor", 100, 40);
            Util.OpenPopup<ToolTipTeam>(ToolTipTeam.TemplatePath).initToolTip(anchor, "Đội trưởng: mai\nThành viên: nam, lan, hùng");
        }).Frames(2).Photograph("rigs/team-tip");
        Assert.True(mai.Read(() => Node.FindFirst<ToolTipTeam>()!.panelOutSide.Width > 200));
        mai.ClickAt(new Vector2(5, 5)).Frames(2);
        Assert.False(mai.Sees("ToolTipTeam(Clone)"));
    });

    [Fact]
    public Task Room_rows_offer_friendship_only_to_strangers_and_mark_the_own_row() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai").OpenRoom();
        var nam = world.Controls.CreatePlayer("nam");
        var own = (int)mai.Account.Id;
        mai.Do(() =>
        {
            var list = Util.CanvasPopupPanel.Group("Players", 520, 200).AsColumn(8);
            // Both rows get the same figures, so the differences in background and button can come
            // from nothing but the id and the name.
            foreach (var (id, name) in new[] { (own, "mai"), ((int)nam.Id, "nam") })
                Util.createPrefab(ItemPlayer.TemplatePath)!.Instantiate<ItemPlayer>(list).initData(id, name, 1200, 300, 4);
        }).Frames(2).Photograph("rigs/room-players");
        Assert.Equal(["round_rect_9", "card"], mai.Read(() =>
            Util.CanvasPopupPanel.Find("Players")!.GetAllInChildren<ItemPlayer>().Select(row => row.imgBgr.Sprite?.Name ?? "").ToList()));
        Assert.Single(mai.All("ItemPlayer(Clone)/AddFriend"));
        mai.Click("ItemPlayer(Clone)/AddFriend").Frames(2);
        Assert.Equal([nam.Id], mai.Sent(REQUEST_ADD_FRIENDS).Single().Numbers);
    });

    [Fact]
    public Task Invitation_rewards_show_their_progress_or_claim_and_clan_rows_their_medals() => Journey.Run(world =>
    {
        // Clan 7 becomes mai's own on the client before the rows are filled. Below, the row of
        // clan 7 gets the second background sprite and that of clan 9 does not.
        var mai = world.PlayerInLobby("mai").Do(() => UserModel.getInstance().clan.clanId = 7);
        mai.Do(() =>
        {
            var list = Util.CanvasPopupPanel.Group("Rewards", 760, 600).AsColumn(8);
            // A finished reward not yet received (5 of 5) gives an enabled button reading "Nhận";
            // a closed one at 0 of 5 gives a disabled button reading "0/5".
            foreach (var (status, done) in new[] { (ItemInviteFB.STT_COMPLETE_NOT_RECEIVE, 5L), (ItemInviteFB.STT_CLOSE, 0L) })
            {
                var model = new ItemInviteFBModel { id = status, desc = "Mời 5 bạn vào game", status = status, currNum = done, maxNum = 5, bonus = [1, 500, 2, 10] };
                Util.createPrefab(ItemInviteFB.TemplatePath)!.Instantiate<ItemInviteFB>(list).InitData(model);
            }

            foreach (var (place, clan) in new[] { (2, 7), (4, 9) })
            {
                var row = new Template("Clan", ItemRankTopClan.Layout).Instantiate<ItemRankTopClan>(list);
                row.fillData(RankTopScript.CLAN_LEVEL, place, new ProtoClan { id = clan, name = $"Bang {clan}", avatar = 3, level = 2, member = 8 });
            }
        }).Frames(3).Photograph("rigs/invite-rewards");
        var (invites, clans) = mai.Read(() =>
        {
            var list = Util.CanvasPopupPanel.Find("Rewards")!;
            return (
                list.GetAllInChildren<ItemInviteFB>().Select(row => (row.lbBtnInvite.Text, row.btnInvite.Node.Require<Button>().Interactable)).ToList(),
                list.GetAllInChildren<ItemRankTopClan>().Select(row => (row.m_TxtSTT.Text, row.m_ImgBgrSTT.Color.A > 0, row.m_ImgBgrItem.Sprite == row.m_SprItem[1])).ToList());
        });
        Assert.Equal([("Nhận", true), ("0/5", false)], invites);
        Assert.Equal([("2", true, true), ("4", false, false)], clans);
    });
}
