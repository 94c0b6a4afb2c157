using Port.UI;

namespace Zelk.Client.Tests;

/// <summary>The message boxes, toasts and marquee. Their photographs land in artifacts/screens/popups/.</summary>
public sealed class PopupTests
{
    const string Short = "Bạn có muốn dùng 20 kim cương để mua thêm thể lực không?";

    static readonly string Long = string.Concat(Enumerable.Repeat("Máy chủ sẽ bảo trì lúc 22 giờ để cập nhật bản đồ và thú cưng mới. ", 18));

    internal static void Backdrop() => Look.Scene().Canvas.Backdrop("Backdrop");

    [Theory]
    [InlineData("short", 1136, 640)]
    [InlineData("long", 1136, 640)]
    [InlineData("long", 1024, 768)]
    public Task Every_box_holds_its_text_and_keeps_its_button_in_reach(string length, int width, int height) => NetRig.AtLogin(rig =>
    {
        var (client, text) = (rig.Player.Resize(width, height).Show(Backdrop), length == "short" ? Short : Long);
        var shot = width == 1136 ? length : $"{length}-{width}x{height}";
        (string Name, Action Open, string Button)[] boxes =
        [
            ("confirm", () => Util.ShowConfirm(text), "No"),
            ("notify", () => Util.ShowNotify(text), "Close"),
            ("invitation", () => Util.ShowNotifyDown(text, null, null), "No"),
            ("logout", () => Util.ShowLogout(text), "No"),
            ("text", () => ToolTipText.showYourSelf(text, Alignment.TopLeft), "Close"),
        ];
        foreach (var (name, open, button) in boxes)
        {
            open();
            client.Wait(0.7).Photograph($"popups/{name}-{shot}").Click(button).WaitUntilGone(button);
        }

        Util.ShowToast(text);
        client.Wait(0.5).Photograph($"popups/toast-{shot}");
        Assert.InRange(client.Find("Toast/Box").Width, 300, 640);
        Assert.True(client.Find("Toast/Box").ScreenRect().Top < Screen.Height);

        client.WaitUntilGone("Toast");
        PortToast.Show(text, 1);
        client.Wait(0.3).Photograph($"kit/toast-{shot}").WaitUntilGone("PortToast");

        // The text enters from the right edge, and a short one is wholly in view after twelve seconds.
        Util.ShowSlideMessage(text);
        client.Wait(12).Photograph($"popups/marquee-{shot}");
        Assert.True(client.Sees("SlideMessage/Marquee/Bar/Text"));
    });

    // The toast and the marquee destroy their own parent, and the notice and the logout box must outlive the scene.
    [Fact]
    public Task The_boxes_that_outlive_a_scene_hang_where_they_can_and_draw_on_a_canvas_of_their_own() => NetRig.AtLogin(rig =>
    {
        Util.ShowToast(Short);
        Util.ShowSlideMessage(Short);
        Util.ShowNotifyDown(Short, null, null);
        Util.ShowLogout(Short);

        Assert.All([Node.FindFirst<Toast>()!.Node, Node.FindFirst<PopupSlideMessage>()!.Node], script => Assert.NotNull(script.Parent));
        var kept = rig.Net.Node;
        Assert.All([Node.FindFirst<PopupNotifyDown>()!.Node, Node.FindFirst<PopupConfirm>()!.Node], box =>
        {
            Assert.Same(kept, box.Root);
            var own = box;
            while (own != kept && own.Get<Canvas>() == null)
                own = own.Parent!;
            Assert.NotSame(kept, own);
        });

        rig.Player.Show(Backdrop, "Other");
        Assert.True(rig.Player.Sees("PopupNotifyDown") && rig.Player.Sees("PopupLogout(Clone)"));
    });

    [Fact]
    public Task The_first_answer_wins() => NetRig.AtLogin(rig =>
    {
        var answers = "";
        var (yes, no) = (new CallFunc(() => answers += "y"), new CallFunc(() => answers += "n"));

        Util.ShowConfirm("", yes, no);
        Assert.Empty(Node.FindAll<PopupConfirm>());

        Util.ShowConfirm(Short, yes, no);
        var ok = rig.Player.Aim("Ok");
        rig.Player.ClickAt(ok).ClickAt(ok).WaitUntilGone("Ok");

        Util.ShowNotifyDown(Short, yes, no);
        rig.Player.Wait(4.7).Click("Ok").WaitUntilGone("Ok");
        Assert.Equal("yy", answers);
    });

    [Fact]
    public Task A_popup_fills_its_canvas_wherever_it_was_put_and_a_missing_template_is_named() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        var popup = Util.OpenPopup("Prefabs/Common/PopupNotify");
        (popup.LocalScale, popup.LocalPosition) = (new Vector2(2), new Vector2(40, -30));
        popup.SetOffsets(new Vector2(5), new Vector2(-7));

        client.Frames(1);
        Assert.Equal((Vector2.One, Vector2.Zero), (popup.LocalScale, popup.LocalPosition));
        Assert.Equal(Util.CanvasPopupPanel.Size, popup.Size);
        Assert.Contains("Prefabs/Nothing", Assert.Throws<InvalidOperationException>(() => Util.OpenPopup<Toast>("Prefabs/Nothing")).Message);
    });

    [Fact]
    public Task A_repeated_toast_comes_to_the_front_and_toasts_outlive_the_scene() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        foreach (var text in new[] { "a", "b", "a" })
            Util.ShowToast(text);

        client.Show(Backdrop, "Other");
        Assert.Equal([("a", 10002), ("b", 10001)], Node.FindAll<Toast>().Select(toast => (toast.msg, toast.canvas.Order)));
        Assert.Empty(client.Wait(2.1).All("Toast"));
    });

    [Fact]
    public Task Announcements_share_one_bar_which_waits_in_the_scenes_that_hide_it() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        Util.ShowSlideMessage("một");
        Util.ShowSlideMessage("hai");
        var marquee = Assert.Single(Node.FindAll<PopupSlideMessage>());

        foreach (var scene in new[] { "GameScene", "ClanScene", "ActionScene", "TeamScene" })
        {
            client.Show(Backdrop).Wait(1).Show(Backdrop, scene);
            var place = marquee.msg.Node.AnchoredPosition;
            Assert.False(client.Wait(1).SeesText("một"));
            Assert.Equal(place, marquee.msg.Node.AnchoredPosition);
            Assert.True(place.X < 0);
        }

        client.Show(Backdrop, "GameSelectScene").WaitForText("hai").WaitUntilGone("SlideMessage");
    });

    [Fact]
    public Task Invitations_come_one_at_a_time_and_an_unanswered_one_is_refused() => NetRig.InLobby(rig =>
    {
        rig.Controls.Ignore(NetConstants.CANCLE_JOIN_TEAM);
        rig.Controls.Ignore(NetConstants.TEAM_JOIN);
        rig.Push(NetConstants.INVITE_BATTLE, new ProtoInviteBattle { userId = 7, name = "Lan", teamId = 70 });
        rig.Push(NetConstants.INVITE_BATTLE, new ProtoInviteBattle { userId = 8, name = "Minh", teamId = 80 });

        rig.Player.Wait(4.5);
        Assert.Equal((true, false), (rig.Player.SeesText("Lan"), rig.Player.SeesText("Minh")));
        Assert.Empty(rig.Received(NetConstants.CANCLE_JOIN_TEAM));

        rig.Player.Wait(0.6);
        Assert.Equal([70], rig.Received(NetConstants.CANCLE_JOIN_TEAM).Select(refusal => refusal.Numbers[0]));
        rig.Player.WaitForText("Minh", seconds: 2).Wait(0.6).Click("Ok").WaitUntilGone("PopupNotifyDown");
        Assert.Equal([70], rig.Received(NetConstants.CANCLE_JOIN_TEAM).Select(refusal => refusal.Numbers[0]));
        Assert.Equal([80], rig.Received(NetConstants.TEAM_JOIN).Select(join => join.Numbers[0]));
        Assert.Empty(rig.User.cacheDataInviteBattle);
    });

    [Fact]
    public Task A_room_drops_battle_invitations_but_not_clan_ones_and_a_battle_keeps_them_waiting() => NetRig.InLobby(rig =>
    {
        var lan = new ProtoInviteBattle { userId = 7, name = "Lan", teamId = 70 };
        rig.User.roomModel.currTypePlay = RoomModel.TEAM;
        rig.Push(NetConstants.INVITE_BATTLE, lan);
        Assert.Empty(rig.User.cacheDataInviteBattle);

        rig.Push(NetConstants.INVITE_JOIN_CLAN_NOTIFY, [6], "Minh", "Sao Sáng");
        rig.Player.WaitForText("Sao Sáng").Wait(0.6).Click("No").WaitUntilGone("PopupNotifyDown");
        Assert.Empty(rig.User.cacheDataInviteJoinClan);

        rig.User.roomModel.currTypePlay = RoomModel.NONE;
        rig.Enter("GameScene");
        rig.Push(NetConstants.INVITE_BATTLE, lan);
        Assert.False(rig.Player.Wait(1).Sees("PopupNotifyDown"));
        Assert.Single(rig.User.cacheDataInviteBattle);
    });

    [Fact]
    public Task The_help_popup_copies_and_opens_and_shows_the_community_only_in_Vietnamese() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        Terms.Language = Language.English;
        var help = Util.OpenPopup<HelpInfoController>(HelpInfoController.TemplatePath);
        help.Init();
        Assert.False(client.Sees("UserId") || client.Sees("Website"));
        client.Click("Close").WaitUntilGone("Rows");

        Terms.Language = Language.Vietnamese;
        (UserModel.getInstance().userId, UserModel.getInstance().mSave.udid) = (4021, Device.Id);
        Util.show(help.Node);
        help.Init();
        client.Wait(0.5).Photograph("popups/help").Click("Fanpage/Button").Click("UserId/Button");
        Assert.Equal("4021", Clipboard.Text);
        Assert.Equal([help.vFanpage], client.OpenedLinks);
    });
}
