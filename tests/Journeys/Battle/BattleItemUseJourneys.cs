/*
 * Plays whole training battles through the client's own screens and checks battle items on both
 * sides. A journey gives a player items, opens a training room, scripts a quiet battle before
 * pressing start, and uses the first item with Q and the second with W. OnServer and
 * world.Controls show the server's state, while Read, Text and Sees show the client's; many checks
 * compare the two. The waits between clicks belong to the path through the screens.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The two battle items chosen in a room, used in a one-hit training battle and taken from the bag.</summary>
public class BattleItemUseJourneys
{
    const string Cells = "PopupChooseEquip(Clone)/Content/Well/Grid/Viewport/Content";
    const int Shield = 38;
    const int Radar = 41;
    const int Charm = 40;
    const int UnseenBomb = 42;
    const int Dynamite = 45;
    const int Spring = 47;

    /// <summary>
    /// Takes the cell's position in the grid, not an item id, and presses the first action offered
    /// for it.
    /// </summary>
    static Player Choose(Player player, int cell) =>
        player.Click($"{Cells}/item_{cell}/Border").Wait(0.6).Click("Actions/Action0").Wait(0.3);

    /// <summary>
    /// Counts the item in the client's own copy of the bag; an item missing there counts as 0.
    /// </summary>
    static long InBag(Player player, int id) => player.Read(() => UserModel.getInstance().inventory.getItem(id)?.number ?? 0);

    [Fact]
    public Task Two_chosen_items_are_used_in_a_one_hit_training_battle_and_leave_the_bag_for_good() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Items[Shield], player.Items[Radar]) = (2, 1));
        mai.OpenRoom("Training_Btn").WaitFor("TrainCard/Mode1").Wait(0.6).Click("TrainCard/Mode1").Wait(0.5);
        mai.Click("TrainCard/Equip").WaitFor(Cells).Wait(0.6);
        Choose(mai, 0);
        Choose(mai, 1).Click("PopupChooseEquip(Clone)/Content/Close").WaitUntilGone("PopupChooseEquip(Clone)");

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("ButtonStart").WaitForPlay().Photograph("battle-items/in-battle");
        // One hit is enough for anyone here: health and damage are both 1, which is what makes the
        // shield check below telling.
        Assert.Equal((1, 1), mai.OnServer(me => (me.Health, me.Loadout.Damage)));
        // The first chosen item lies in Slot2 and the second in Slot3, each with the number
        // carried.
        Assert.Equal(("2", "1"), (mai.Text("Slot2/Number"), mai.Text("Slot3/Number")));

        mai.Press(Key.Q).Wait(0.3).Photograph("battle-items/shield-up");
        Assert.True(mai.Read(() => BattleRoad.Live.OwnView!.hasEffect(PlayerStatus.IMMORTAL)));
        Assert.Equal("1", mai.Text("Slot2/Number"));
        var hits = mai.OnServer(me => me.TimesStunned);
        // Without the shield this would take the only point of health. Neither the health nor the
        // count of stuns may change.
        mai.OnServer((battle, me) => battle.Hurt(me, 1));
        Assert.Equal((1, hits), mai.OnServer(me => (me.Health, me.TimesStunned)));

        mai.Press(Key.W).Wait(0.3);
        Assert.True(mai.Read(() => BattleRoad.Live.OwnView!.hasRada() && BattleRoad.Live.OwnView.hasMagnify()));
        // The only radar is used up, so its button goes away.
        Assert.False(mai.Sees("Slot3"));
        // A second press with none left must do nothing: the count stays at 0 and the spent number
        // at 1.
        mai.Press(Key.W).Wait(0.3);
        Assert.Equal((0, 1), mai.OnServer(me => (me.Carried[Radar], me.Spent[Radar])));

        mai.Win().AcceptResult(RoomScenes.Team);
        // The server's bag has lost one of each, 2 - 1 and 1 - 1, and the client's copy below must
        // agree.
        Assert.Equal((1, 0), (world.Controls.Player(mai.Account.Id).Items.CountOf(Shield), world.Controls.Player(mai.Account.Id).Items.CountOf(Radar)));
        Assert.Equal((1, 0), (InBag(mai, Shield), InBag(mai, Radar)));

        mai.Restart().EnterLobby().Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7)
            .Photograph("battle-items/bag-after-restart");
        // Read again after a restart, so the numbers come from a fresh client and not from what
        // the old one remembered.
        Assert.Equal((1, 0), (InBag(mai, Shield), InBag(mai, Radar)));
        // The choice of items is kept even though no radar is left to carry.
        Assert.Equal([Shield, Radar], mai.Read(() => UserModel.getInstance().roomModel.lstIdEquip));
    });

    [Fact]
    public Task Dynamite_clears_the_way_and_the_spring_jumps_over_to_where_the_player_walks_on() => Journey.Run(world =>
    {
        // Sets the two battle items directly instead of through the popup; their order decides
        // which key uses which.
        var mai = world.PlayerInLobby("mai", player => (player.Items[Dynamite], player.Items[Spring], player.BattleItems) = (1, 1, [Dynamite, Spring]));
        mai.OpenRoom("Training_Btn").WaitFor("TrainCard/Mode1").Wait(0.6).Click("TrainCard/Mode1").Wait(0.5);

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("ButtonStart").WaitForPlay().Press(Key.Q).Wait(0.15).Photograph("battle-items/dynamite");
        // Both cells must be floor after the blast. The second is also where the spring lands
        // below.
        Assert.Equal((Ground.Floor, Ground.Floor), mai.OnServer(me => (me.Battle.Board[new Cell(3, 1)], me.Battle.Board[new Cell(1, 3)])));
        Assert.False(mai.Sees("Slot2"));

        mai.Wait(1).Press(Key.W).Wait(1);
        Assert.Equal((new Cell(1, 3), new Cell(1, 3)), (mai.OnServer(me => me.Cell), mai.OwnCell()));
        mai.WalkTo(2, 1);
        // Walking on from the landing cell proves that client and server agree about the jump; had
        // either kept the old place, the two cells would differ here.
        Assert.Equal((new Cell(2, 1), new Cell(2, 1)), (mai.OnServer(me => me.Cell), mai.OwnCell()));
        Assert.Equal(new Dictionary<int, int> { [Dynamite] = 1, [Spring] = 1 }, mai.OnServer(me => me.Spent));
    });

    [Fact]
    public Task The_charm_muddles_the_rival_and_the_hidden_bomb_shows_only_to_its_owner() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Items[Charm], player.Items[UnseenBomb], player.BattleItems) = (1, 1, [Charm, UnseenBomb]));
        var tung = world.PlayerInLobby("tung", hero: FirstCharacter.Boy);
        mai.Befriend(tung).OpenRoom("Training_Btn").BringIn(tung).WaitFor("TrainCard/Mode1").Wait(0.6).Click("TrainCard/Mode1").Wait(0.5);

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("ButtonStart");
        // Both players must be in play before the charm is used, since its effect is read from the
        // rival's client.
        tung.WaitForPlay();
        mai.WaitForPlay().Press(Key.Q);
        tung.Wait(0.3).Photograph("battle-items/muddled");
        Assert.True(tung.Read(() => BattleRoad.Live.OwnView!.hasEffect(PlayerStatus.CHAOTIC)));
        var start = tung.ServerPosition();
        tung.KeyDown(Key.RightArrow).Wait(0.4).KeyUp(Key.RightArrow);
        // The right arrow is held, yet the server sees the rival move left: the charm turns the
        // steering round.
        Assert.True(tung.ServerPosition().X < start.X - 0.2f);

        mai.Press(Key.W).Wait(0.2).LayBomb().Wait(0.3);
        // The id comes from the server, so both clients are asked about the same bomb, even the
        // one that shows nothing.
        var bomb = mai.OnServer(me => me.Battle.Bombs.Single().Id);
        Assert.Equal((true, false), (Shows(mai, bomb), Shows(tung, bomb)));

        // False both when the client has no such bomb and when its node is inactive.
        static bool Shows(Player player, int bomb) => player.Read(() => BattleRoad.Live.getUnitUI(bomb) is BombUI { obj.Active: true });
    });

    [Fact]
    public Task Without_one_hit_the_buttons_keep_the_skills_and_nothing_leaves_the_bag() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Items[Shield], player.BattleItems) = (2, [Shield, 0]));
        // Mode1 is not clicked here, unlike in the other journeys, so the battle is not a one-hit
        // one.
        mai.OpenRoom("Training_Btn").WaitFor("TrainCard/Lv1").Wait(0.6);

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("ButtonStart").WaitForPlay().Press(Key.Q).Wait(0.3);
        // Pressing Q neither spent a shield nor found one carried: both collections are empty, so
        // the sum is 0.
        Assert.Equal(0, mai.OnServer(me => me.Carried.Count + me.Spent.Count));
        Assert.NotEqual($"equip_{BattleGear.BattleIdOf(Shield)}", mai.Image("Slot2/Icon").Sprite?.Name);

        mai.Win().AcceptResult(RoomScenes.Team);
        Assert.Equal(2, InBag(mai, Shield));
    });
}
