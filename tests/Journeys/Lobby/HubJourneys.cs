/*
 * Plays the lobby hub on a test client against a local server: its first requests, notices,
 * guides, menus, countdowns and the data that messages bring. A test feeds the client by presses,
 * by server messages handed over with Receive, or by code that Do runs inside it. Results are read
 * from the screen, from the client's models or from the requests the server has logged. The waits
 * are part of the checks, so shortening one can change what a test proves. The last two tests hold
 * the node names, layout and hand-over that the newer hooks in Port build on.
 */
using com.proto;
using Port;
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

public class HubJourneys
{
    [Fact]
    public Task The_lobby_asks_for_its_data_and_greets_with_the_notices_on_the_first_entry_only() => Journey.Run(world =>
    {
        int[] wanted = [INVENTORY_LIST_ITEM, FRIENDS_USER, SHOP_LIST, ACTIVE_GIFT_STATUS, HOME_CHAT_HISTORY];
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", player => (player.Level, player.Exp, player.Gold) = (7, 302, 1234));
        mai.EnterLobby(greeted: true).Wait(1).Photograph("lobby/greeting-texts");
        // Asked keeps the order and the repeats of the server's requests, so this holds that the
        // five services were asked once each and in the order of wanted.
        Assert.Equal(wanted, Asked());
        Assert.Equal([17], mai.Sent(SHOP_LIST).Single().Numbers);

        // The text notices open on the first of them, and no picture without a word lies over them.
        Assert.False(mai.Sees("InformImage"));
        Assert.Equal(("Chào mừng", "Tài khoản"), (mai.Text("InformText/Heading"), mai.ClickText("Tài khoản").Text("InformText/Heading")));
        mai.Click("InformText/Close").WaitUntilGone("InformText");
        Assert.Equal(["mai", "Lv. 7", "302/541", "1234", "Đang mở"],
            ((string[])["BgrName", "Lvl", "Text_Exp", "Gold", "Status"]).Select(mai.Text));

        mai.OpenRoom().Click("Header/Back").WaitForCurtain(Road.Lobby).Wait(1);
        // The list is the same as before the visit to the room, so coming back has sent none of
        // the five a second time.
        Assert.Equal(wanted, Asked());
        Assert.False(mai.Sees("InformText") || mai.Sees("InformImage"));

        IEnumerable<int> Asked() => world.Controls.Requests.Select(request => request.Service).Where(wanted.Contains);
    });

    [Fact]
    public Task At_the_start_the_offer_lies_over_the_news_and_nothing_that_says_nothing_comes_with_them() => Journey.Run(world =>
    {
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.EnterLobby(greeted: true, offered: true).WaitFor("PopupFirstRecharge(Clone)/Content").Wait(1).Photograph("lobby/start-offer");
        // Sees holds for a node that lies under another, so the news counts as open while the
        // offer still covers it.
        Assert.True(mai.Sees("InformText"));
        Assert.False(mai.Sees("InformImage"));

        mai.Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge").Wait(0.6).Photograph("lobby/start-news");
        Assert.Equal("Chào mừng", mai.Text("InformText/Heading"));
        mai.Click("InformText/Close").WaitUntilGone("InformText").Frames(2);
        Assert.False(mai.Sees("InformImage") || mai.Sees("PopupFirstRecharge"));
    });

    [Fact]
    public Task Notices_show_in_order_once_and_open_only_web_addresses() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().OpenRoom();
        mai.Do(() =>
        {
            MiniModel.Instance.lstInformText.AddRange(
            [
                new() { id = 0, title = "Bảo trì máy chủ", content = "Máy chủ nghỉ từ 2 đến 4 giờ sáng." },
                new() { id = 1, title = "Mùa mới", content = "Mùa giải mới đã bắt đầu!" },
            ]);
            MiniModel.Instance.lstInformImage.AddRange(
            [
                new() { content = "welcome", actionType = InformModel.ACT_TYPE_URL, actionData = "https://example.org/news" },
                new() { content = "first_recharge", actionType = InformModel.ACT_TYPE_URL, actionData = "file:///etc/passwd" },
                new() { content = "welcome", actionType = InformModel.ACT_TYPE_TAB, actionData = "soon" },
                new() { content = "first_recharge" },
            ]);
        });
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby).Wait(1).Photograph("lobby/picture-notice");

        // The number is what remains after the press. The first three presses take one notice away
        // each, from 4 to 3, 2 and 1, whether or not a link opens; the fourth notice has no
        // action, so its press leaves it standing and it has to be closed by its Close button.
        foreach (var (picture, left) in new[] { ("welcome", 3), ("first_recharge", 2), ("welcome", 1), ("first_recharge", 1) })
        {
            Assert.Equal(picture, mai.Image("InformImage/Picture").Sprite!.Name);
            Assert.Equal(left, mai.Click("InformImage/Picture").Frames(1).All("InformImage").Count);
        }

        Assert.Equal(["https://example.org/news"], mai.OpenedLinks);

        mai.Click("InformImage/Close").WaitUntilGone("InformImage").WaitForText("Bảo trì máy...").Photograph("lobby/text-notices");
        Assert.Equal("Mùa giải mới đã bắt đầu!", mai.ClickText("Mùa mới").Text("InformText/Body"));

        mai.Click("InformText/Close").OpenRoom().Click("Header/Back").WaitForCurtain(Road.Lobby);
        Assert.False(mai.Sees("InformText") || mai.Sees("InformImage"));
    });

    [Fact]
    public Task The_first_steps_point_at_the_lobby_s_own_controls_and_hold_the_notices_back() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Do(() =>
        {
            // The flag is kept per user, with the id in front of the key. Setting it to 0 makes
            // the guides run for this player; the notice added beside it is there to show that
            // they hold it back.
            Settings.SetInt($"{UserModel.getInstance().userId}_{GuideManager.GUIDE_ALL_DONE}", 0);
            MiniModel.Instance.lstInformText.Add(new() { title = "Mùa mới", content = "Mùa giải mới đã bắt đầu!" });
        });

        foreach (var (guide, control) in new[]
        {
            (GuideManager.GUIDE_OPEN_CHEST, "Chest_Btn"), (GuideManager.GUIDE_EQUIP_PET, "Button_TrangBi"),
            (GuideManager.GUIDE_THAM_HIEM, "Button_ThamHiem"),
        })
        {
            // The guide is put up on entering the lobby, so the scene is loaded afresh in each
            // round. Marking the guide as done at the end of the round makes way for the next,
            // which ties the order of this array to the order of the guides.
            mai.Do(() => Game.GetInstance().mNetController.loadScene(Road.Lobby)).WaitForCurtain(Road.Lobby).Wait(0.5)
                .Photograph($"lobby/guide-{control}");
            var (help, copy) = (mai.Find("Help").ScreenRect(), mai.Find("Content/" + control).ScreenRect());
            var screen = mai.Read(() => new Rect(0, 0, Screen.Size.X, Screen.Size.Y));
            Assert.True(!help.Overlaps(copy) && screen.Contains(help.Min) && screen.Contains(help.Max - Vector2.One), control);
            // The copy stands over the card as the lobby has placed it, not where its layout first put it.
            var card = mai.All(control).Single(node => !node.Path.Contains(GuideSteps.Overlay)).ScreenRect();
            Assert.True(Vector2.Distance(copy.Center, card.Center) < 2, $"The copy of {control} is at {copy.Center}, the card at {card.Center}.");
            Assert.False(mai.Sees("InformText"));
            mai.Do(() => GuideManager.getInstance().setGuideDone(guide));
        }
    });

    /// <summary>
    /// Eleven characters fit. From the twelfth on, three dots take over, and an eleven-character
    /// title that ends in a space loses the space and gets the dots as well, so the last case ends
    /// in four: its own full stop and the three.
    /// </summary>
    [Theory]
    [InlineData("Eleven char", "Eleven char")]
    [InlineData("Twelve chars", "Twelve char...")]
    [InlineData("Ten chars. ", "Ten chars....")]
    public void A_long_notice_title_is_cut(string title, string shown) => Assert.Equal(shown, InformText.Shorten(title));

    [Fact]
    public Task The_side_menu_closes_five_seconds_after_it_opened() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // The pair tells which row can be pressed, the chest's or the side menu's with the mail:
        // (true, false) means that the side menu is closed.
        Assert.Equal((true, false), Trays());
        mai.Click("Menu_Btn").Wait(4.9);
        Assert.Equal((false, true), Trays());
        mai.Wait(0.9);
        Assert.Equal((true, false), Trays());
        // The second press comes after 1 second and the check after 2, well before the timer's 5,
        // so it is the press that closes the menu.
        mai.Click("Menu_Btn").Wait(1).Click("Menu_Btn").Wait(1);
        Assert.Equal((true, false), Trays());

        (bool, bool) Trays() => (mai.CanClick("Chest_Btn"), mai.CanClick("Mail_Btn"));
    });

    [Fact]
    public Task A_press_that_lands_while_the_side_menu_closes_itself_opens_nothing_beneath() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Click("Menu_Btn").Wait(1);
        var settings = mai.Aim("Setting_Btn");
        // Both buttons are aimed at on the same spot, which is what lets a late press hit the
        // wrong one.
        Assert.Equal(settings, mai.Aim("Chest_Btn"));

        // The menu folds itself 5 s after it opened, and the chests' icon grows back under the press meant for the settings.
        mai.WaitUntil(() => Node.FindFirst<GameSelectScene>()!.bottomPanel[0].LocalScale.X > 0.8f).ClickAt(settings).Wait(1.5);
        Assert.False(mai.Sees("PopupLuckyBox(Clone)"));
        Assert.False(mai.Sees("HistoryPlayer(Clone)"));

        // Once the fold has ended, the same spot opens the chests, so the press before was held
        // back by the movement and not by a dead button.
        mai.ClickAt(settings).WaitFor("PopupLuckyBox(Clone)");
    });

    [Fact]
    public Task Countdowns_light_their_dots_and_bring_stamina_back() => Journey.Run(world =>
    {
        // The message is a flat row of pairs, a kind and its number. The menu's dot is lit at
        // once, while the other two dots wait for countdowns of 3.
        var mai = world.PlayerInLobby().Receive(LIST_NOTIFY, Vector.Of(UserNotifyModel.NOTIFY_FREE_ENERGY, 3, UserNotifyModel.HOM_THU, 2));
        mai.Do(() =>
        {
            // A new account's gem chest is free at once, which the login says.
            UserModel.getInstance().mNotify.SetStatusNotify(UserNotifyModel.RUONG, false);
            MiniModel.Instance.openChestModel.countUnderGround = true;
            MiniModel.Instance.openChestModel.SetTimeRemainGem(3, Timer.NowTicks);
            var stamina = UserModel.getInstance().mStamina;
            (stamina.count, stamina.timeCountDown) = (0, 3);
        }).Frames(1);
        Assert.Equal((true, false, false, "0:03"), Shown());
        mai.Wait(3.2).Photograph("lobby/red-dots");
        // 3.2 is just past the countdowns of 3: the two dark dots have come on, and the stamina
        // label has gone from the time left, 0:03, to a count of 1 out of 100.
        Assert.Equal((true, true, true, "1/100"), Shown());

        (bool, bool, bool, string) Shown() =>
            (mai.Sees("Menu_Btn/Notify"), mai.Sees("SuKien_Btn/Notify"), mai.Sees("Chest_Btn/Notify"), mai.Text("Stamina"));
    });

    [Fact]
    public Task Storage_and_prices_are_merged_past_unknown_empty_and_cut_records() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var offer = new ProtoShop { type = 17, imageId = 2, price = 77, priceType = 2 };
        mai.Receive(SHOP_LIST, new ProtoShopList { shopType = 17, aShop = { offer } });
        // Names the same hero under another shop type, at price 5. The price of 77 checked below
        // shows that this list does not overwrite the first.
        mai.Receive(SHOP_LIST, new ProtoShopList { shopType = 1, aShop = { new ProtoShop { type = 17, imageId = 2, price = 5 } } });
        // Records lie end to end without separators. Heroes come in threes of id, exp and level:
        // 999 is unknown, 2 has 40 and 3, and 4 is cut off after two numbers. Pets come in sixes:
        // 1 has nothing but zeros after its id, and 2 carries exp 30, level 4 and 9 pieces.
        mai.Receive(INVENTORY_LIST_ITEM, new ProtoStorage
        {
            hero = Vector.Of(999, 0, 1, 2, 40, 3, 4, 0),
            bomb = Vector.Of(50, 2, 6),
            avatar = Vector.Of(7, 0, 0, 8, 2, 5),
            pet = Vector.Of(1, 0, 0, 0, 0, 0, 2, 30, 4, 1, 9, 1),
            material = Vector.Of(3, 12),
            accessories = Vector.Of(60, 2, 5),
        });

        Assert.True(world.Log.Contains("ko co hero 999"));
        mai.Do(() =>
        {
            var (owned, tables) = (UserModel.getInstance().inventory, DatabaseModel.getInstance());
            Assert.Equal((77, 2), (tables.dataHero[2].price, tables.dataHero[2].priceType));
            Assert.Equal((40, 3), (owned.getHero(2)!.exp, owned.getHero(2)!.level));
            Assert.Equal((2, 6), (owned.getBomb(50)!.imgId, owned.getBomb(50)!.level));
            Assert.Equal((2, 5), (owned.getAvatar(8)!.level, owned.getAvatarFragment(8)!.number));
            Assert.True(owned.getPet(2) is { exp: 30, level: 4, star: 1, petLv: 1 });
            Assert.Equal((9, 12, 5), (owned.getPetFragment(2)!.number, owned.getMaterial(3)!.number, owned.getItemGadget(60)!.Level));
            // The cut hero record, and the avatar and pet whose numbers are zeros, must give no
            // item at all rather than an empty one.
            Assert.All(new ItemModel?[] { owned.getHero(4), owned.getAvatar(7), owned.getPet(1) }, Assert.Null);
            // The player's bomb 50 uses image 2 and has level 6, yet the shared table's entry 2
            // keeps level 1: merging the storage must not write an owned level into the table.
            Assert.Equal(1, tables.dictBomb[2].level);
        });
    });

    [Fact]
    public Task A_change_of_clothes_shows_in_the_lobby_and_on_the_own_seat() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        Assert.Equal("Player10_SkeletonData", Wear(10, "Figure/Hero"));
        mai.OpenRoom();
        // Another costume than in the lobby, so the seat can't pass with what it wore when the
        // room opened.
        Assert.Equal("Player11_SkeletonData", Wear(11, "Slot1/Hero"));

        string Wear(int costume, string figure)
        {
            var worn = world.Controls.Player(mai.Account.Id).Worn;
            worn[Slot.Costume] = costume;
            return mai.Receive(EQUIP_AVATAR, Vector.Of(worn)).Part<RigGraphic>(figure).Rig.Data!.Name;
        }
    });

    [Fact]
    public Task The_quick_menu_opens_each_entry_s_screen_and_leads_to_a_team_room() => Journey.Run(world =>
    {
        const string Exchange = "PopupExchange/Content/Buttons/Close";
        const string Equipment = "Button_Equip_Close";
        // What each entry that stays in the lobby opens, and how that closes. The team room is tried last; the adventure and
        // the activities leave the lobby, and their own journeys play them from here.
        var screens = new Dictionary<int, (string Shows, string Close)>
        {
            // The key is the entry's ID. A Shows with a slash is awaited as a node path, one
            // without as text on the screen.
            [1] = ("Đổi vàng", Exchange),
            [3] = ("StoreAndBenefit(Clone)/Content", "StoreAndBenefit(Clone)/Content/Close"),
            [6] = ("Area/Forge", UpgradeSteps.Popup + "/Content/Close"),
            [7] = ("PopupLuckyBox(Clone)/Content", "PopupLuckyBox(Clone)/Content/Button_Close"),
            [8] = ("PopupLuckySpin(Clone)/Content", "PopupLuckySpin(Clone)/Content/Close"),
            [9] = ("PopupEquip(Clone)/Content/Shelf", Equipment),
            [10] = ("PopupEquip(Clone)/Content/Shelf", Equipment),
            [11] = ("PopupEquip(Clone)/Content/Shelf", Equipment),
            [12] = ("Bạn có muốn đổi thêm thể lực?", Exchange),
            [13] = ("PopupEvent(Clone)/Content/Steps/Viewport/Content/item_0", "PopupEvent(Clone)/Content/Close"),
            [14] = ("Area/PanelGadget/Chosen", UpgradeSteps.Popup + "/Content/Close"),
        };
        int[] tabs = [9, 10, 11];
        var mai = world.PlayerInLobby().Click("QuickMenu_Btn").WaitForText("Đổi vàng");
        HashSet<int> tried = [];
        foreach (var group in (string[])["Kiếm vàng", "Kiếm kim cương", "Mạnh hơn", "Tìm vật phẩm", "Thêm thể lực"])
        {
            mai.ClickText(group).Frames(2);
            TryEntries();
            // TryEntries takes just the entries in full view, so it runs once before the wheel and
            // once after it to reach those further down.
            mai.Wheel("Entries", -10).Wait(0.5);
            TryEntries();
        }

        Assert.Equal(screens.Keys.Order(), tried.Order());
        Assert.Equal(RoomModel.NONE, mai.RoomType());
        mai.ClickText("Lên cấp");
        Assert.False(mai.SeesText("Đổi vàng"));

        // Y grows upwards, so the smallest Y is the lowest button in view, which in this group
        // leads to the team room.
        mai.ClickAt(mai.All("Entries/Go").Select(button => button.ScreenRect().Center).MinBy(centre => centre.Y))
            .WaitForCurtain(RoomScenes.Team);
        Assert.Equal(RoomModel.TEAM, mai.RoomType());

        void TryEntries()
        {
            // An entry cut by the list's edge is left out, with 1 unit of tolerance, because a
            // press at the centre of its button might miss it.
            foreach (var go in mai.All("Entries/Go").Where(go => go.VisibleRect()?.Height >= go.ScreenRect().Height - 1))
            {
                var entry = mai.Read(() => go.Parent!.Require<ItemQuickMenuScript>().ID);
                // The order of the two tests matters: an ID that is not in screens is turned away
                // before it can enter tried, which is compared with the keys at the end, and an
                // entry met a second time is not opened again.
                if (!screens.TryGetValue(entry, out var screen) || !tried.Add(entry))
                    continue;

                mai.ClickAt(go.ScreenRect().Center);
                if (screen.Shows.Contains('/'))
                    mai.WaitFor(screen.Shows);
                else
                    mai.WaitForText(screen.Shows);

                // The store first shows its first-recharge offer, once.
                if (entry == 3)
                    mai.Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge");
                // The equipment entries share one popup, so the tab tells them apart: tab 3 for
                // entry 9, tab 2 for 10 and 11.
                if (tabs.Contains(entry))
                    Assert.Equal(entry == 9 ? 3 : 2, mai.Read(() => Node.FindFirst<PopupEquipController>()!.currTab));
                // The popup's root is cut out of its close path:
                // PopupLuckySpin(Clone)/Content/Close gives PopupLuckySpin. Button_Equip_Close has
                // no slash, so there the button itself is awaited to go.
                mai.Wait(0.6).Click(screen.Close).WaitUntilGone(screen.Close.Split('/')[0].Replace("(Clone)", ""));
            }
        }
    });

    [Fact]
    public Task The_objects_that_the_newer_modes_restyle_are_where_they_look_for_them() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var lobby = mai.Find("PanelGameSelect");
        string[] cards =
        [
            "Button_ThamHiem", "Button_TrangBi", "Button_HoatDong",
            "PanelRankVN/Button_XepHang", "PanelRankVN/Button_LuyenTap", "PanelRankVN/Button_XepHangGlobal",
        ];
        foreach (var name in cards)
        {
            var card = lobby.Require("Panel_Center/" + name);
            Assert.Equal((new(0.5f), new(0.5f), true), (card.AnchorMin, card.AnchorMax, card.Require<Button>().Clicked.HasHandlers));
            Assert.Single(card.Children, child => child.Get<RigGraphic>()?.Rig.Data != null);
            Assert.Contains(card.Children, child => child.Get<Label>() != null);
        }

        // The list is joined with commas, so a second node in lstObjIgnore would show up before
        // the bar and fail the check.
        Assert.Equal("Button_XepHang|Button_XepHangGlobal", mai.Read(() =>
        {
            var hub = Node.FindFirst<GameSelectScene>()!;
            return string.Join(',', hub.lstObjIgnore.Select(node => node.Name)) + "|" + hub.btnRankGlobal.Name;
        }));

        foreach (var icon in new[] { lobby.Require("Panel_Left/SuKien_Btn"), lobby.Require("Panel_Right/Mission_Btn") })
        {
            Assert.True(icon.Get<Image>() != null && icon.Get<Button>() != null && icon.Parent!.Get<ColumnGroup>() != null);
            Assert.True(icon.Parent.Height >= 4 * icon.Height, $"'{icon.Parent.Name}' has no room for four icons.");
        }

        Assert.NotNull(lobby.Find("PanelChatWorld"));
        Assert.NotNull(lobby.Parent!.Find("Image")?.Get<Image>());
        Assert.All(
            ["PanelInfoUser/BgrName/Name", "PanelInfoUser/PanelLevel/Lvl", "PanelInfoUser/PanelLevel/Image/BgrExp/Text_Exp",
                "PanelInfoUser/PanelLevel/Image/BgrExp/Exp_process", "PanelInfoUser/IconTrophy/Trophy",
                "Top_Bar/Layout/Gold/Bgr/Value", "Top_Bar/Layout/Diamond/Bgr/Value", "Top_Bar/Layout/Stamina/Bgr/Value",
                "PanelGameSelect/Panel_Bottom/Chest_Btn"],
            path => Assert.NotNull(lobby.Parent!.Find(path)));

        var room = mai.OpenRoom("Training_Btn").Find("Canvas/PanelRoom");
        var backdrop = room.Parent!.Require("Image").Require<Image>().Sprite!;
        Assert.Equal(("background", "background"), (backdrop.Name, backdrop.Texture.Name));
        Assert.All(
            ["NotifyTrain", "PanelLeft_1", "PanelRightTeam/ButtonStart", "PanelRightTeam/Bgr/Title",
                "PanelRightTeam/Bgr/InfoOther/LabelPercent/Image (2)/Panel",
                "Slots/Slot1/Bgr/TitleName", "Slots/Slot1/Bgr/ButtonInvite/Text"],
            path => Assert.NotNull(room.Find(path)));

        var (seats, parent, firstText) = mai.Read(() =>
        {
            var panel = Node.FindFirst<PanelRoomTeam>()!;
            var start = panel.Node.Require("PanelRightTeam/ButtonStart").GetInChildren<Label>();
            return (panel.slot.ToList(), panel.slot[0].Parent!, start == panel.txt_Play);
        });
        Assert.InRange(seats.Count, 2, 4);
        Assert.All(seats, seat => Assert.True(seat.Parent == parent && seat.Find("Bgr/ButtonInvite/Text") != null));
        Assert.True(firstText, "The start button's first text is not its caption.");
        Assert.Equal(System.Numerics.Vector2.Zero, parent.Position);
    });

    [Fact]
    public Task The_newer_hooks_fill_the_lobby_and_take_over_the_adventure_card() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var newer = world.Controls.CreatePlayer(
            "newer", player => (player.Level, player.Exp, player.Trophies, player.Gold) = (6, 109, 1500, 12450));
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        // A second account signs in through PortNet inside mai's client, so the classic lobby
        // belongs to mai and the newer connection to newer until OnScene fills in the labels.
        mai.Do(() => PortNet.Ensure().Login(newer.Username, newer.Password, _ => PortNet.I!.ConnectLobby()))
            .WaitUntil(() => PortNet.I!.User != null);

        Assert.False(mai.Read(() => Node.FindFirst<PortLobby>() != null), "The newer hooks run on the classic road.");
        mai.Do(() => PortBoot.OnScene(Road.Lobby));
        Assert.Equal(
            ["newer", "Lvl.6", "109/436", "1.500", "12.450", "100", "100/100"],
            ((string[])["BgrName", "Lvl", "Text_Exp", "IconTrophy", "Gold", "Diamond", "Stamina"]).Select(mai.Text));
        Assert.Equal(0.25f, mai.Image("Exp_process").Fill);

        mai.Click("Button_ThamHiem").Frames(2);
        // The last request must come from newer, not from mai, which shows that the card's press
        // went over the PortNet connection.
        Assert.True(world.Controls.Requests[^1] is { Service: MATCH_SEARCH, Numbers: [1, ..] } search && search.PlayerId == newer.Id);
    });
}
