using Port.UI;
using Zelk.LocalServer;
using static GuideManager;

namespace Zelk.Journeys;

/// <summary>
/// A new player's first hour, played by clicking against the local server, from the guest start to every mode of the
/// lobby, with a friend who accepts and joins; then the game starts again and everything is still there.
/// </summary>
public sealed class FirstHourJourney
{
    const string SignIn = "PopupSigninForRewards(Clone)/Content/";
    const string Missions = "PopupMission(Clone)/Content/";
    const string Noel = "NoelHub/Frame";

    // What this account's black market holds in its first hours, and brings a plain bomb to its next level.
    const int PlainCrystal = 28;

    [Fact]
    public Task A_guest_plays_the_tutorial_the_guides_and_every_mode_and_a_restart_keeps_it_all() => Journey.Run(world =>
    {
        var shots = 0;
        void Shot(Player player, string name) => player.Photograph($"firsthour/{++shots:00}-{name}");

        // The guest start, the tutorial battle, and the three guides of the lobby: the chest, the pet, the first gate.
        var mai = world.StartAsGuest();
        mai.PlayTutorial(hint => Shot(mai, "tutorial-" + hint)).Wait(0.5);
        var id = mai.Read(() => UserModel.getInstance().userId);
        mai.Account = new TestPlayer(id, "", "", "");
        var record = () => world.Controls.Player(id);

        mai.FollowChestGuide(step => Shot(mai, "chest-" + step));
        mai.FollowPetGuide(step => Shot(mai, "pet-" + step));
        world.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });
        mai.FollowExploreGuide(step => Shot(mai, "gate-" + step)).ClearMonsters();
        Shot(mai, "gate-won");
        mai.BackToRoom().Click("Header/Back").WaitForCurtain(Road.Lobby).Wait(0.5);
        Assert.Equal([3], record().BossStars);

        // The free gold chest too, and a gift code's gold and gems.
        mai.OpenChests().Click(ChestSteps.Popup + "Gold/Spin_1_Gold").TakeChestReward();
        mai.Click(ChestSteps.Popup + "Button_Close").WaitUntilGone("PopupLuckyBox");
        mai.OpenSettings().Click("Gift Code").WaitFor("PopupGiftCode(Clone)/Content").Wait(0.6);
        mai.Fill("PopupGiftCode(Clone)/Content/Code", "ZELK2026").Click("PopupGiftCode(Clone)/Content/Send").TakeReward();
        Shot(mai, "gift-code");
        mai.Click("PopupGiftCode(Clone)/Content/Close").WaitUntilGone("PopupGiftCode");
        mai.Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer");

        // Tùng, bought for gold, comes in his own costume, which is worn with the pet.
        mai.OpenEquipment().Wheel("Shelf/Items", -4).Wait(1);
        mai.Click(mai.Card(FirstCharacter.Boy).Replace("/Card", "/Price/Buy")).WaitFor("PopupBuyItem(Clone)/Content/Confirm").Wait(0.5);
        Shot(mai, "hero-buy");
        mai.Click("PopupBuyItem(Clone)/Content/Buttons/Buy").WaitUntilGone("PopupBuyItem(Clone)").Wait(0.3);
        mai.Wheel("Shelf/Items", 4).Wait(1).Click(mai.Card(FirstCharacter.Boy)).Wait(0.6).Click("Actions/Action0").Wait(0.5);
        Shot(mai, "costume-worn");
        var costume = record().Worn[Slot.Costume];
        Assert.Equal((FirstCharacter.Boy, 3, 2), (record().Worn[Slot.Hero], costume, record().Worn[Slot.Pet]));
        mai.Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");

        // A battle against a computer player, won; the mission of the first win and the day's sign-in are claimed.
        mai.EnterQuietBattle().Win().Wait(5);
        Shot(mai, "battle-won");
        mai.AcceptResult().Wait(1);
        if (mai.Sees("PopupRankUp"))
            mai.Click("PopupRankUp/Ok").WaitUntilGone("PopupRankUp");
        Assert.Equal(1, record().Wins);

        mai.Click("Mission_Btn").WaitFor(Missions + "Rows/Viewport/Content/item_1/Claim").Wait(0.6);
        Shot(mai, "missions");
        mai.Click(Missions + "Rows/Viewport/Content/item_1/Claim").TakeReward().Click(Missions + "Close").WaitUntilGone("PopupMission");
        mai.Click("DiemDanh_Btn").WaitFor(SignIn + "Days/Viewport/Content/item_0").Wait(0.6);
        Shot(mai, "sign-in");
        mai.Click(SignIn + "Days/Viewport/Content/item_0").TakeReward().Click(SignIn + "Close").WaitUntilGone("PopupSigninForRewards");
        Assert.Equal([2], record().MissionsClaimed);
        Assert.Equal(1, record().SignInDays);

        // The black market's plain crystal, bought for gold, raises the newcomer's bomb.
        mai.OpenShop().Click("Tab200").WaitFor(ShopSteps.Cell(7)).Wait(0.6);
        Shot(mai, "shop-market");
        mai.Click(ShopSteps.Cell(5)).WaitFor("PopupBuyItem").Wait(0.6).Click("Buttons/Buy").WaitForText("Mua thành công").WaitUntilGone("PopupBuyItem");
        mai.Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop");
        Assert.Equal(1, record().Materials.CountOf(PlainCrystal));

        var bomb = record().Worn[Slot.Bomb];
        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6);
        mai.TouchBomb(bomb).TouchMaterial(RewardModel.MATERIAL, PlainCrystal).Click("Forge/Upgrade");
        mai.WaitForText("Nâng cấp thành công", seconds: 5).Wait(0.6);
        Shot(mai, "bomb-raised");
        mai.Click("PopupNotify(Clone)/Content/Close").Wait(4).Click(UpgradeSteps.Popup + "/Content/Close").WaitUntilGone(UpgradeSteps.Popup);
        Assert.Equal(2, record().Bombs[bomb].Level);

        // A second player: a friend request that she accepts, and the clan that she founds and mai joins.
        var nam = world.PlayerInLobby("nam", player => (player.Level, player.Gems) = (5, 200));
        mai.OpenFriends().Click("TabAdd").ChooseSearch("Theo tên").Fill("NameFind", "nam").Click("Find").WaitFor("Found/item_0");
        mai.Click("Found/item_0/Buttons/Add").WaitForText("Đã gửi lời mời kết bạn");
        nam.WaitFor("Menu_Btn/Notify").OpenFriends().Click("TabRequests").WaitForText("mai").Click("item_0/Buttons/Ok");
        mai.WaitForText("nam đã đồng ý kết bạn.").Click("TabFriend").WaitForText("nam");
        Shot(mai, "friends");
        mai.Click("FriendsPopup(Clone)/Content/Close").WaitUntilGone("FriendsPopup");

        // The side menu is still open from the friends' button, and its tray covers the clan's: fold it first.
        nam.Click("FriendsPopup(Clone)/Content/Close").WaitUntilGone("FriendsPopup").Click("Menu_Btn").Wait(0.8).OpenFinder().Found("Rồng Lửa");
        mai.OpenFinder().Click("TabFind").ChooseSearch("Theo tên").Fill("NameFind", "Rồng Lửa").Click("Find").WaitFor("Found/item_0");
        mai.Click("Found/item_0/Join").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_1").Wait(0.5);
        Shot(mai, "clan-hall");
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby);
        Assert.Equal(nam.ClanId(), record().ClanId);

        // The welcome letter's gift.
        mai.OpenMail().WaitFor("ScrollRect_Inbox/item_0").Click("item_0").WaitFor("Receive").Wait(0.3);
        Shot(mai, "mail");
        var gold = record().Gold;
        mai.Click("Receive").TakeReward().Click("MailPopup(Clone)/Content/Close").WaitUntilGone("MailPopup");
        Assert.Equal(gold + 2_000, record().Gold);

        // A hunting round, a tower floor and a card battle.
        mai.OpenActivities().Wait(0.6).Click("Item1/Join").WaitFor(ActivitySteps.Gate(0)).Wait(0.6);
        Shot(mai, "hunting");
        mai.Click(ActivitySteps.Gate(0) + "/Join").WaitForPlay().FellMonsters(2).Wait(0.5);
        Shot(mai, "hunting-battle");
        mai.RunOutTheClock().AcceptResult(ActivitySteps.Scene).WaitFor("Item1/Join").Click("Header/Back").WaitForCurtain(Road.Lobby);

        mai.EnterTower().Click("Details/Go").WaitUntilGone("TowerPick").Wait(0.5);
        Shot(mai, "tower-room");
        mai.StartFloor().WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 10).BackToTowerRoom();
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby);
        Assert.Equal(1, record().TowerRecord);

        world.Controls.Script(BattleRoad.Quiet);
        mai.EnterCardRoom().Click("ButtonStart").WaitForCurtain(BattleRoad.Scene).WaitFor("CardPick/Cards").Wait(0.5);
        Shot(mai, "card-hand");
        mai.Click("CardPick/Cards/" + mai.Read(() => Node.FindActive("CardPick")!.Find("Cards")!.Children[0].Name)).WaitUntilGone("CardPick", seconds: 2);
        mai.WaitForPlay().Win().Wait(5);
        if (mai.Sees("PopupReward(Clone)"))
            mai.TakeRewards();
        mai.Click("PopupEndGame/Accept").WaitForRoom().Click("Header/Back").WaitForCurtain(Road.Lobby);

        // Christmas comes with the next login: the snowy lobby and the hub's gift of the day.
        world.Controls.Season(true);
        mai.Restart().EnterLobbyAsGuest().Click("Noel_Btn").WaitFor(Noel + "/Days/Day25").Wait(0.6);
        Shot(mai, "christmas-hub");
        mai.Click(Noel + "/Days/Day1").WaitFor("NoelHub/PopupReward(Clone)/Content/Ok").Wait(1.5).TakeReward();
        Assert.Equal(10L, record().Items.CountOf(Season.Candy));

        // Everything is kept when the game starts again on the same server.
        var before = record();
        mai.Restart().EnterLobbyAsGuest().Wait(0.5);
        Shot(mai, "lobby-again");
        Assert.True(mai.IsDone(GUIDE_ALL_DONE));
        Assert.False(mai.Sees(GuideSteps.Overlay));
        Assert.Equal((FirstCharacter.Boy, 2, costume), mai.Read(() => (UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.CHARACTER),
            UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.PET), UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.AVATAR))));
        Assert.Equal((before.Gold, before.Gems), mai.Read(() => (UserModel.getInstance().getGold(), UserModel.getInstance().gem)));
        Assert.Equal((2, (int)nam.ClanId()), mai.Read(() => (UserModel.getInstance().inventory.getBomb(bomb)!.level, UserModel.getInstance().clan.clanId)));
        Assert.Equal($"{before.Gold}", mai.Text("Gold/Bgr/Value"));
        var after = record();
        Assert.Equal((2, 1, 1, nam.ClanId()), (after.Bombs[bomb].Level, after.SignInDays, after.TowerRecord, after.ClanId));
        Assert.Equal([2], after.MissionsClaimed);
        Assert.Equal([3], after.BossStars);
        Assert.Equal([nam.Account.Id], after.Friends);
        Assert.Equal([id], world.Controls.Player(nam.Account.Id).Friends);
    });
}
