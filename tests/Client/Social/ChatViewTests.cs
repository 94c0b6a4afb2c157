/*
 * Checks how chat is put into words and measured: time labels, the bubble, the ticker for world
 * and clan, the room's strip and the clan war cell. The views are built alone on a bare canvas and
 * filled either directly through fillData or from the lists in MiniModel.Instance. That instance
 * is shared, so a test sets the lists it relies on before the view reads them. Said makes the
 * messages, all from one sender.
 */
using Port;
using static Zelk.Client.Tests.RewardFixtures;

namespace Zelk.Client.Tests;

/// <summary>How messages and their times are written, in bubbles and in the two-line strips.</summary>
public sealed class ChatViewTests
{
    [Fact]
    public Task Times_are_seven_hours_ahead_of_UTC_and_name_any_day_but_today() => Journey.Inside(client =>
    {
        // The clock stands at 16:00 on 2 March in that zone, whose day began at 17:00 UTC on the 1st.
        const long Midnight = 1_772_384_400;
        // The device's zone is set far from the chat's, so a label made from local time would
        // fail: at UTC-10 the first time would read 07:00 on 1 March instead of midnight on the
        // 2nd.
        client.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), "West", "West"));

        // The second time is one minute before midnight and so gets its date, day before month.
        // Zero and a value beyond any date give an empty label instead of an exception.
        long[] times = [Midnight, Midnight - 60, 0, long.MaxValue];
        Assert.Equal(["00:00", "01/03 23:59", "", ""], times.Select(ChatTime.Label));
    });

    [Theory]
    [InlineData(650, 0)]
    [InlineData(700, 350)]
    [InlineData(1250, 600)]
    [InlineData(1700, 800)]
    public Task A_bubble_wraps_by_the_length_of_its_text(float oneLine, float wrapsAt) => Journey.Inside(client =>
    {
        var bubble = ContentChat.Build(client.Show(Backdrop).Find("Canvas"), "Chat", own: false);
        // Text is added until it would fill the wanted width on a single line. PreferredWidth must
        // ignore the wrapping for this to end, since 1700 is asked of a bubble that wraps at 800.
        for (var text = ""; bubble.m_TxtChat.PreferredWidth < oneLine; text += "a ")
            bubble.fillData(1, 0, "Mai", text, "");
        client.Frames(1);

        // A wrapsAt of 0 stands for a text that stays on one line, where the label is as wide as
        // its text.
        Assert.Equal(wrapsAt > 0 ? wrapsAt : bubble.m_TxtChat.PreferredWidth, bubble.m_TxtChat.Node.Width, 1f);
        Assert.Equal(wrapsAt > 0, bubble.m_TxtChat.LineCount > 1);
    });

    [Fact]
    public Task The_ticker_shows_the_newest_two_lines_oldest_first() => Journey.Inside(client =>
    {
        var ticker = ChatReview.Build(client.Show(Backdrop).Find("Canvas"));
        (ChatModel[] World, ChatModel[] Clan, string Text)[] cases =
        [
            ([], [], ""),
            ([Said("a", 1), Said("b", 2), Said("c", 3)], [], "[TG] Nam : b\n[TG] Nam : c"),
            ([Said("a", 100), Said("b", 100)], [], "[TG] Nam : b"),
            ([Said("w", 100)], [Said("c", 90, channel: 1)], "[BH] Nam : c\n[TG] Nam : w"),
            ([Said("w", 100)], [Said("c", 100, channel: 1, vip: 3)], "[TG] Nam : w\n[BH] Nam V3: c"),
            ([Said(new string('x', 60), 1)], [], $"[TG] Nam : {new string('x', 24)}..."),
        ];
        // One ticker goes through all cases, so each must fully replace the last. Two world
        // messages with the same time leave only the later one, while at equal times across
        // channels the world line comes before the clan's.
        foreach (var (world, clan, text) in cases)
        {
            var mini = MiniModel.Instance;
            (mini.lstChatWorldReview, mini.lstChatClanReview, mini.updateReviewChat) = ([.. world], [.. clan], true);
            // Nothing calls the ticker: it sees updateReviewChat in its own frame and rebuilds its
            // text from the two lists.
            client.Frames(1);
            Assert.Equal(text, ticker.m_TxtChat.PlainText);
        }
    });

    [Fact]
    public Task Players_cannot_bring_tags_into_the_strips_or_a_bubble() => Journey.Inside(client =>
    {
        var column = client.Show(Backdrop).Find("Canvas").Column("Views", width: 600);
        // With time 5 this message is the newest in both lists, so it is sure to be among the two
        // lines each strip shows.
        var rogue = new ChatModel { name = "<b>N</b>", message = "<size=99>x</size>", timeCreated = 5 };
        UserModel.getInstance().roomModel.currTypePlay = RoomModel.TEAM;
        MiniModel.Instance.lstChatRoom = [Said("cũ", 1), Said("Mọi người sẵn sàng chưa, vào trận thôi nào", 2), rogue];
        MiniModel.Instance.lstChatWorldReview = [Said("Ai vào phòng đấu đôi với mình không?", 2, vip: 2), rogue];

        ChatReview.Build(column).fillData();
        LayoutContentChat.Build(column);
        ContentChat.Build(column, "Chat", own: true).fillData(1, 0, rogue.name, rogue.message, "");
        client.Frames(2).Photograph("chat/strips");

        // One hit for each of the three views proves the tag is shown as text. The opening bracket
        // is left out of the search, so the check does not depend on how it is written.
        Assert.Equal(3, client.Texts.Count(text => text.Contains("size=99>")));
        Assert.Equal(3, client.Texts.Count(text => text.Contains("b>N")));
        // Of three room messages the oldest is dropped, which makes the second one the first line.
        // It is cut after 30 characters, where the ticker cuts after 24.
        Assert.Equal("Nam: Mọi người sẵn sàng chưa, vào t...", client.Text("Lines/First"));
    });

    [Fact]
    public Task A_war_room_cell_is_as_high_as_what_it_shows() => Journey.Inside(client =>
    {
        var cell = new Template("Cell", ItemChatClanWarController.Layout).Instantiate<ItemChatClanWarController>(client.Show(Backdrop).Find("Canvas"));
        // The height depends on how the text wraps, so the width is fixed first.
        cell.Node.Width = 300;

        // Type 9 is none the cell knows and must take no room at all, so that it leaves no gap in
        // the list.
        int[] types = [9, ItemChatClanWarController.CHAT_NORMAL, ItemChatClanWarController.RESULT_WAR];
        var heights = Array.ConvertAll(types, type =>
        {
            cell.fillData(new ChatModel { messageType = type, message = "Bang Rồng Lửa đã thắng trận thứ ba liên tiếp" });
            return cell.contentSize.Y;
        });
        Assert.True(heights[0] == 0 && heights[1] > 40 && heights[2] > heights[1], string.Join(' ', heights));
    });

    /// <summary>
    /// Channel 0 is written as [TG] and channel 1 as [BH]; a vip of 0 adds no mark after the name.
    /// </summary>
    static ChatModel Said(string message, long time, int channel = 0, int vip = 0) =>
        new() { name = "Nam", userId = 5, message = message, timeCreated = time, channel = channel, vip = vip };
}
