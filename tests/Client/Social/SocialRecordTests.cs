/*
 * Checks the records behind friends, invitations, clan members and the hours of ranked play. Each
 * test feeds a model the raw numbers or strings it would parse and reads the resulting fields,
 * without any view. Invitations also pass through Settings, where one model writes and a second
 * one reads.
 */
namespace Zelk.Client.Tests;

public class SocialRecordTests
{
    const int Friends = UserFriendModel.TYPE_FRIEND;

    [Fact]
    public Task Friends_are_listed_once_each_with_those_online_first() => Journey.Inside(client =>
    {
        var friends = UserModel.getInstance().friendUser;
        // Player 2 comes twice, and the later record replaces the earlier, moving cam from last to
        // first. An online value of 1 means online now; others are seconds since, so 300 reads as
        // 5 minutes.
        foreach (var (id, name, online) in new[] { (1, "Bo", 300), (2, "cam", 9000), (3, "Dan", 1), (4, "an", 200), (2, "cam", 1) })
            friends.AddFriend(friends.ParseInfoFriend(new() { id = id, name = name, online = online }, true), Friends);

        Assert.Equal(["cam", "Dan", "an", "Bo"], friends.GetListFriend(Friends).Select(friend => friend.name));
        Assert.Equal("Đang trực tuyến", friends.GetFiendById(2, Friends)!.status);
        Assert.Equal("Trực tuyến 5 phút trước ", friends.GetFiendById(1, Friends)!.status);

        // Parsed with false, a player counts as a friend only if already listed. The fields then
        // change meaning: trophy fills pointIntimate, rank sttRelationship and gold idCouple,
        // while the friend's own trophy stays 0.
        Assert.True(friends.ParseInfoFriend(new() { id = 3, trophy = 50, rank = 2, gold = 8 }, false)
            is { isFriend: true, pointIntimate: 50, sttRelationship: 2, idCouple: 8, trophy: 0 });
        Assert.False(friends.ParseInfoFriend(new() { id = 9 }, false).isFriend);
    });

    [Fact]
    public Task Invitations_are_stored_once_and_damaged_records_are_skipped() => Journey.Inside(client =>
    {
        Settings.SetString("listFriendsInvite", "[broken");
        Settings.SetString("InviteReceived", "4,x");
        var first = new UserFriendModel();
        first.GetListFriendInvite();
        // The quotation mark shows that ids are escaped when stored, and the repeated call that an
        // id is kept once.
        first.AddFriendInvite("a\"b");
        first.AddFriendInvite("a\"b");
        first.SaveInviteReceived(7);

        // A fresh model can only know what reached Settings. The 4 survives from "4,x" although
        // its neighbour is no number.
        var second = new UserFriendModel();
        second.GetListFriendInvite();

        Assert.Equal(["a\"b"], second.lstIdFriendFBInvite.Keys);
        Assert.Equal([4, 7], second.GetInviteReceived());
    });

    [Fact]
    public Task The_member_count_falls_only_when_a_listed_member_leaves() => Journey.Inside(client =>
    {
        var clan = new UserClanModel { numbMember = 5 };
        clan.AddMember(clan.ParseInfoMember(new() { id = 1, clan = { 30, 1 } }, false));
        // The clan numbers are read by position, and the shorter list above is accepted too.
        // Adding the same id again updates the entry, and neither call changes numbMember.
        clan.AddMember(clan.ParseInfoMember(new() { id = 1, clan = { 30, 2, 7, 4 }, infor = { 6 } }, true));
        Assert.True(Assert.Single(clan.listMemberClan) is { idClan: 30, position: 2, flagId: 7, numbMuster: 4, VIP: 6, type_member: 0 });

        clan.RemoveMember(1);
        clan.RemoveMember(1);

        Assert.Equal(4, clan.numbMember);
    });

    [Fact]
    public Task Ranked_play_is_open_within_a_window_and_at_both_its_ends() => Journey.Inside(client =>
    {
        var now = (long)Time.LocalNow.TimeOfDay.TotalSeconds;
        var hours = new ConfigFuncRank();
        // Offsets in seconds from now: the first two rows stand exactly on the start and the end.
        // A range whose start lies after its end is kept but never open; it does not wrap around
        // midnight.
        foreach (var (start, end, open) in new[] { (0, 9, true), (-9, 0, true), (1, 9, false), (9, -9, false) })
        {
            var config = $$"""{"desc": "evenings", "lsttime": [{"time": [{{now + start}}, {{now + end}}]}]}""";
            hours.ParseConfigFunction(new CommonVector { aNumber = { 5, 1, 1 }, aString = { config } });

            Assert.Single(hours.lstRangeTime);
            Assert.Equal(open, hours.CheckStatusRank());
        }
    });
}
