/*
 * Plays the card mode through simulated players and compares what their screens show with what the
 * server holds. A journey gets a world from Journey.Run, puts players in the lobby, enters the
 * room through CardSteps.EnterCardRoom and goes on by clicks and waits. World.Controls edits
 * player records, scripts battles and drops connections, while Read looks at client nodes and
 * OnServer acts on the running battle. Steps are strictly ordered: a battle is scripted before
 * ButtonStart is clicked, and a hand is read only once CardPick/Cards has appeared. PieceRows,
 * BagCount and CardsRow turn the node tree into plain values for the assertions.
 */
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>"Loạn chiến": the room, its guide and loadout, and a battle with both hands and the cards' effects.</summary>
public class CardJourneys
{
    /// <summary>
    /// Item ids that the loadout test grants. Its clicks and assertions tie 291 to thunder_god and
    /// 293 to starfall, and 290 is the one taken away again before twin_dragon is tapped.
    /// </summary>
    static readonly long[] Mythic = [290, 291, 292, 293];

    /// <summary>
    /// Follows one player from the empty loadout through two accepted cards to a refused third,
    /// then restarts the client to prove that the slots are restored rather than merely remembered
    /// on screen.
    /// </summary>
    [Fact]
    public Task The_card_room_shows_its_guide_and_keeps_the_loadout_that_the_server_accepts() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.EnterCardRoom().Photograph("cards/room");
        Assert.Equal(LoanUi.TypePlay, mai.RoomType());
        Assert.Equal(("TÌM TRẬN", "2 vs 2 · Chỉ số tối đa · Chọn thẻ phép\nđầu trận và phút 1:30 · Không mất cúp"),
            (mai.Text("ButtonStart"), mai.Text("LoanRoom/rules/Text")));
        Assert.Equal(2, mai.All("LoanSeat").Count);
        // Either panel being visible makes the condition true and fails the check, so both must be
        // hidden.
        Assert.False(mai.Sees("PanelRightTeam/Bgr") || mai.Sees("NotifyTrain"));

        mai.Click("LoanGuide").WaitFor("LoanGuide/Frame/Body/View").Wait(0.6).Photograph("cards/guide");
        // Names are taken in child order, so the next check covers the order of the first five
        // rows as well as their presence.
        var rows = mai.Read(() => Node.FindActive("LoanGuide")!.Find("Frame/Body/View/Cards")!.Children.Select(row => row.Name).ToList());
        Assert.Equal(["Row_twin_dragon", "Row_thunder_god", "Row_firebird", "Row_starfall", "Row_meteor"], rows.Take(5));
        Assert.Equal(13, rows.Count);
        mai.Click("LoanGuide/Frame/Close").WaitUntilGone("LoanGuide/Frame");

        mai.Click("LoanSlot0").WaitFor("LoanEquip/Frame/Body").Wait(0.6).Photograph("cards/loadout-empty");
        mai.WaitForText("Bạn chưa có thẻ Thần thoại.");
        mai.Click("LoanEquip/Frame/Close").WaitUntilGone("LoanEquip/Frame");

        // The cards are granted while the loadout is closed. Opening it again must then show cells
        // for them, in place of the text about owning none.
        world.Controls.Edit(mai.Account.Id, player => Array.ForEach(Mythic, id => player.Items[(int)id] = 1));
        mai.Click("LoanSlot1").WaitFor("Cell_thunder_god").Wait(0.6);
        mai.Click("Cell_thunder_god/Card_thunder_god").Wait(0.3).Click("Cell_starfall/Card_starfall").Wait(0.3);
        Assert.Equal([291, 293], world.Controls.Player(mai.Account.Id).CardSlots);
        // Requests without numbers are left out. Those that remain carry both slots, with 0 for an
        // empty one: tapping thunder_god sends 291 and 0, then starfall sends 291 and 293. The
        // first card lands in the first slot although the loadout was opened from LoanSlot1.
        Assert.Equal([[291, 0], [291, 293]], mai.Sent(LOAN_STATUS).Where(request => request.Numbers.Count > 0).Select(request => request.Numbers.ToArray()));
        mai.Photograph("cards/loadout-full");

        // The server no longer sees the card as owned: a toast, and the slot goes back to what it keeps.
        world.Controls.Edit(mai.Account.Id, player => player.Items.Remove(290));
        mai.Click("Cell_twin_dragon/Card_twin_dragon").WaitForText("Bạn chưa sở hữu thẻ này").Wait(0.3);
        // This reads the client's own copy, so it shows that the refused card was rolled back
        // there too and displaced neither 291 nor 293.
        Assert.Equal([291, 293], mai.Read(() => LoanEquip.Loadout.ToArray()));
        mai.Click("LoanEquip/Frame/Close").WaitUntilGone("LoanEquip/Frame");

        // The restart makes the slot pictures depend on a new login, which catches a loadout that
        // lived only in the running client.
        mai.Restart().EnterLobby().EnterCardRoom();
        Assert.Equal(("thunder_god", "starfall"), (mai.Image("LoanSlot0/Art").Sprite!.Name, mai.Image("LoanSlot1/Art").Sprite!.Name));
    });

    /// <summary>
    /// Takes two friends through a whole battle: the first hand with its reroll, the effects, the
    /// automatic second hand, the result and the rewards. The closing part checks that lobby
    /// screens count the winnings without another login.
    /// </summary>
    [Fact]
    public Task Two_friends_draw_hands_choose_see_the_cards_work_and_are_paid() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", hero: FirstCharacter.Boy));
        world.Controls.Script(BattleRoad.Quiet);
        mai.Befriend(tung).EnterCardRoom().BringIn(tung).Wait(1.1);
        mai.Click("ButtonStart").WaitForCurtain(BattleRoad.Scene);

        mai.WaitFor("CardPick/Cards").Wait(0.5).Photograph("cards/hand-first");
        // Children run from left to right, so index 1 is the middle card, which the next check
        // expects at a height of 10.
        Assert.Equal([-250, 0, 250], mai.Read(() => CardsRow().Select(card => card.LocalPosition.X).ToArray()));
        Assert.Equal(10, mai.Read(() => CardsRow()[1].LocalPosition.Y));
        Assert.Equal("Đổi thẻ (1)", mai.Text("CardPick/Reroll/Text"));
        var first = mai.Read(() => CardsRow().Select(card => card.Name).ToList());

        mai.Click("CardPick/Reroll").Wait(0.3);
        Assert.Equal("Đổi thẻ (0)", mai.Text("CardPick/Reroll/Text"));
        // The reroll must be the first LOAN_PICK request sent, and it carries the single number 9.
        Assert.Equal([9], mai.Sent(LOAN_PICK)[0].Numbers);
        Assert.Equal("btn_doithe_off", mai.Image("CardPick/Reroll").Sprite!.Name);
        var second = mai.Read(() => CardsRow().Select(card => card.Name).ToList());
        // No card of the first hand may return in the second, which also means that names read
        // before the reroll can't be used for clicking.
        Assert.Empty(second.Intersect(first));
        Assert.False(mai.CanClick("CardPick/Reroll"));

        tung.WaitFor("CardPick/Cards").Wait(0.3);
        // The dealt cards aren't fixed, so the click path is built from the name now at the middle
        // place.
        var pick = mai.Read(() => CardsRow()[1].Name);
        mai.Click($"CardPick/Cards/{pick}").WaitUntilGone("CardPick", seconds: 2);
        mai.Photograph("cards/strip");
        Assert.Single(mai.All("LoanCards/Card"));
        var name = mai.Read(() => LoanUi.Get(CardPick.Mine[0])!.Name);
        tung.WaitForText(name).Photograph("cards/mate-chose");
        // Counted while tung's picker is still open and before his own choice, which comes on the
        // next step.
        Assert.Equal(2, tung.Read(() => Node.FindActive("CardPick")!.GetAllInChildren<Label>().Count(label => label.Text == "Đã chọn")));
        tung.Click("CardPick/Cards/" + tung.Read(() => CardsRow()[0].Name)).WaitUntilGone("CardPick", seconds: 2);

        // The rivals' cards strike by themselves; the two are kept standing until the second hand is over.
        mai.WaitForPlay();
        foreach (var player in new[] { mai, tung })
            player.OnServer((battle, me) => battle.Apply(me, Condition.Immortal, 150));
        // Each effect is shown on tung, who stands where its whole picture is on screen.
        foreach (var effect in LoanFx.Keys.Take(9))
        {
            // The text after the prefix is the number that the server sends, so a key Effect_12
            // would give 12. The same number names the photograph.
            var number = int.Parse(effect["Effect_".Length..]);
            tung.OnServer((battle, me) => battle.Frame.Tell(me.Id, Condition.Effect, number)).Wait(0.45).Photograph("cards/effect-" + number);
            // The effect must still be an active child of the player's own view after the 0.45
            // second wait; a missing view or child compares as false and fails.
            Assert.True(tung.Read(() => GameScene.Find()!.OwnView!.Node.Find(effect + "(Clone)")?.Active == true));
        }

        // At 1:30 the compact hand; left alone, the server's pick closes it.
        mai.Wait(CardGame.SecondRoundAt - 5).WaitFor("CardPick/Cards", seconds: 10).Wait(0.5).Photograph("cards/hand-second");
        Assert.False(mai.Sees("CardPick/Dim") || mai.Sees("CardPick/Strip_team_blue"));
        Assert.Equal(0.52f, mai.Read(() => Node.FindActive("CardPick")!.Find("Cards")!.LocalScale.X), 0.001f);
        // Nobody clicks here, so the picker has to close by itself within 12 seconds. The strip
        // then holds two cards, the chosen one and the one picked for the player.
        mai.WaitUntilGone("CardPick", seconds: 12);
        Assert.Equal(2, mai.All("LoanCards/Card").Count);

        mai.Win().Wait(5).Photograph("cards/result");
        // The reward popup is optional at this point, and it is dismissed first when present so
        // that the result's Accept button can be clicked.
        if (mai.Sees("PopupReward(Clone)"))
            mai.Photograph("cards/result-items").TakeRewards();
        mai.Click("PopupEndGame/Accept").WaitForRoom();
        var record = world.Controls.Player(mai.Account.Id);
        // The pieces are summed over the whole id range, so two of one weapon and one each of two
        // weapons both satisfy the 2.
        Assert.Equal((0, 6L, 1L, 2L), (record.Trophies, record.Items.CountOf(Forge.ForgingStone), record.Items.CountOf(Forge.RedEssence),
            record.Items.Where(item => item.Key is >= Forge.FirstPiece and <= Forge.LastPiece).Sum(item => item.Value)));

        // Without a new login, the won pieces are counted in the bag, and those of a weapon still to be made in the picker.
        var pieces = record.Items.Where(item => item.Key is >= Forge.FirstPiece and <= Forge.LastPiece).ToList();
        // A piece's id maps to its weapon by position: FirstPiece belongs to weapon 1 and
        // FirstPiece + 4 to weapon 5. Weapons already in the record are dropped, and the record's
        // order is kept because the picker's rows are compared in sequence.
        var unmade = pieces.Where(piece => !record.Weapons.ContainsKey(piece.Key - Forge.FirstPiece + 1))
            .Select(piece => (mai.Read(() => WeaponUi.Get(piece.Key - Forge.FirstPiece + 1)!.Name), piece.Value.ToString())).ToList();
        // Without this guard, a player with no unmade weapon would let the picker check pass by
        // comparing two empty lists.
        Assert.NotEmpty(unmade);
        mai.Click("Header/Back").WaitForCurtain(Road.Lobby).Wait(1).OpenWeapons().OpenSlot(0).ClickText("Thay thế")
            .WaitFor(WeaponSteps.Picker + "item_0").Wait(0.6).Photograph("cards/result-picker");
        Assert.Equal(unmade, mai.Read(PieceRows));
        mai.Do(() => Node.FindFirst<PopupGadgetAll>()!.onClose()).WaitUntilGone("PopupGadgetAll(Clone)").Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");
        mai.Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7).Photograph("cards/result-bag");
        Assert.Equal(pieces.Select(piece => piece.Value), pieces.Select(piece => mai.Read(() => BagCount(piece.Key))));
    });

    /// <summary>
    /// Cuts only the battle connection while a hand is open, then checks that reconnecting brings
    /// back the same cards and a countdown still under way.
    /// </summary>
    [Fact]
    public Task A_hand_cut_off_with_the_battle_connection_comes_back_after_Retry_with_its_seconds() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Script(BattleRoad.Quiet);
        mai.EnterCardRoom().Click("ButtonStart").WaitForCurtain(BattleRoad.Scene).WaitFor("CardPick/Cards").Wait(0.5);
        var hand = mai.Read(() => CardsRow().Select(card => card.Name).ToList());

        world.Controls.Drop(mai.Account.Id, Line.Battle);
        mai.WaitFor("PopupConfirm").Wait(0.6).Click("PopupConfirm/Ok");
        // The scene being left has the same name and its own picker, so the scene change is
        // awaited first; otherwise the later waits could be met by the old screen.
        mai.WaitUntil(() => Game.GetInstance().mNetController.changeScene).WaitForCurtain(BattleRoad.Scene).WaitFor("CardPick/Cards").Wait(0.3);
        Assert.Equal(hand, mai.Read(() => CardsRow().Select(card => card.Name).ToList()));
        // A countdown that has reached 0 or shows two digits fails.
        Assert.InRange(int.Parse(mai.Text("CardPick/Timer/N")), 1, 9);
    });

    /// <summary>
    /// Uses a name that is itself markup. If the strip applied it as formatting, only the three
    /// letters would be left to compare, not the ten characters typed.
    /// </summary>
    [Fact]
    public Task A_name_on_the_pickers_team_strip_reads_as_it_was_typed() => Journey.Run(world =>
    {
        const string Name = "<b>Mai</b>";
        var mai = world.PlayerInLobby("mai", player => player.Name = Name);
        world.Controls.Script(BattleRoad.Quiet);
        mai.EnterCardRoom().Click("ButtonStart").WaitForCurtain(BattleRoad.Scene).WaitFor("CardPick/Cards").Wait(0.5);
        Assert.Equal(Name, mai.All("CardPick/Strip_team_blue/Name")[0].Require<Label>().PlainText);
    });

    /// <summary>The picker's piece entries: the weapon's name and the count held, as the row shows it.</summary>
    static List<(string, string)> PieceRows() =>
    [
        .. Node.FindActive("PopupGadgetAll(Clone)")!.GetAllInChildren<GadgetItem>().Where(cell => cell.Node.ActiveInTree)
            .Select(cell => cell.Node).Where(cell => cell.Find("Stats/WeaponPieces")?.ActiveInTree == true)
            .Select(cell => (cell.Find("Name")!.Get<Label>()!.Text, cell.Find("Stats/WeaponPieces/Count")!.Get<Label>()!.Text.Split(" / ")[0])),
    ];

    /// <summary>The count that the bag's cell of an item shows, 0 when it has none.</summary>
    static long BagCount(int id) => Node.FindFirst<PopupInventoryController>()!.Node.GetAllInChildren<ItemInventory>()
        .FirstOrDefault(cell => cell.Node.ActiveInTree && cell.m_ItemModel is { idItem: var shown } && shown == id)?.m_ItemModel!.number ?? 0;

    /// <summary>
    /// Callable only while the picker is open, since a missing CardPick throws here. The list is a
    /// snapshot, so it has to be taken again after a reroll.
    /// </summary>
    static List<Node> CardsRow() => [.. Node.FindActive("CardPick")!.Find("Cards")!.Children];
}

/// <summary>The way into the card mode's room.</summary>
public static class CardSteps
{
    /// <summary>
    /// Expects the player in the lobby. The wait for LoanSlot1 shows that the room's card slots
    /// exist, and the 0.8 seconds let the screen settle before a photograph or click.
    /// </summary>
    public static Player EnterCardRoom(this Player player) =>
        player.Click("Button_LoanChien").WaitForRoom().WaitFor("LoanRoomTop/LoanSlot1").Wait(0.8);
}
