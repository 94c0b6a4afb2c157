/*
 * Puts bombs, items, monsters, jumps and statuses into the server's frames and checks what the
 * client makes of them. Most journeys start from OnOpenBoard, a battle without an end on a board
 * without boxes, so that nothing but the test's own units gets in the way. Much of what they send
 * goes straight into the frame, past the rules of the simulation, and is addressed later by ids
 * from 9000 upwards. CellsOf then turns the nodes on the screen into a line of cells that can be
 * compared.
 */
using Zelk.LocalServer;
using static Zelk.Journeys.BattleRoad;

namespace Zelk.Journeys;

public class UnitJourneys
{
    /// <summary>
    /// These ids are chosen by the tests. They link what Populate adds to the statuses and removals
    /// sent later, and they appear in node names such as Monster_9001, so they must differ from the
    /// other ids in the same battle.
    /// </summary>
    const int Boss = 9001;
    const int Tower = 9002;
    const int Missile = 9003;

    [Fact]
    public Task A_kicked_bomb_slides_and_a_thrown_one_comes_back_over_the_edge() => OnOpenBoard((_, mai) =>
    {
        mai.OnServer((battle, me) =>
        {
            battle.Apply(me, Condition.Kick);
            battle.Apply(me, Condition.Gloves);
            battle.LayBomb(me, new Cell(2, 1));
        });
        // The bomb lies on (2,1), just right of the player, so walking into it kicks it. It slides
        // along the row to (11,1), the last cell before the edge.
        mai.Hold(Key.RightArrow, 0.2).Wait(1.8);
        Assert.Equal("11,1", mai.CellsOf("Bomb_1"));
        mai.WaitFor("Explosive_1").Frames(1);
        Assert.Contains("11,1", mai.CellsOf("Explosive_1"));

        // Against the left wall the arrow only turns the player. The first press then lays a bomb
        // and the second throws it to the left.
        mai.WalkTo(1, 1).Hold(Key.LeftArrow, 0.3).LayBomb().Wait(0.3).LayBomb();
        var flight = Enumerable.Range(0, 60).Select(_ => mai.Frames(1).Find("Bomb_1").Position.X).ToList();
        // The bomb must be seen far out on the left and then far over on the right, which proves
        // that it flew over the edge and did not just change places.
        Assert.True(flight.Min() < -3 && flight.Max() > 9, "It never left the screen.");
        Assert.Equal("9,1", mai.CellsOf("Bomb_1"));
        // The grid has to follow the picture: the cell that the bomb left is free, and the one
        // where it landed is blocked.
        Assert.True(mai.Read(() => Live.gamecore.map.IsWalkable(1, 1) && !Live.gamecore.map.IsWalkable(9, 1)));
    });

    [Fact]
    public Task A_bomb_thrown_over_any_edge_comes_down_on_the_first_cell_inside_the_far_one() => OnOpenBoard((_, mai) =>
    {
        // No hop follows the throw, so each bomb rests where the client itself brings it down.
        (Cell From, Cell Way)[] throws = [(new(1, 3), Cell.Left), (new(3, 1), Cell.Up), (new(11, 7), Cell.Right), (new(7, 11), Cell.Down)];
        // The bombs are added in a step of their own, so that the throws find the ids 9100 to 9103
        // already there.
        mai.OnServer((battle, me) =>
        {
            foreach (var (index, (from, _)) in throws.Index())
                battle.Frame.Add(UnitKind.Bomb, 9100 + index, from.Centre, 1, 2, me.Id);
        });
        mai.OnServer((battle, _) =>
        {
            foreach (var (index, (_, way)) in throws.Index())
                battle.Frame.Bomb(UnitUpdate.BOMB_THROW, 9100 + index, way * 2);
        });

        // In reading order these are the throws down, left, right and up. The bomb from (1,3), for
        // example, leaves on the left and lands on (11,3).
        Assert.Equal("7,1 11,3 1,7 3,11", mai.Wait(1.5).CellsOf("Bomb_1"));
    });

    [Fact]
    public Task A_bomb_that_is_both_removed_and_exploded_is_given_back_once_and_still_burns() => OnOpenBoard((_, mai) =>
    {
        mai.OnServer((battle, me) => battle.Frame.Add(UnitKind.Bomb, 9000, new Cell(5, 5).Centre, 1, 2, me.Id));
        // The removal comes first on purpose: the blast then names a bomb that has already been
        // taken away.
        mai.OnServer((battle, _) =>
        {
            battle.Frame.Remove(UnitKind.Bomb, 9000);
            battle.Frame.Bomb(UnitUpdate.BOMB_EXPLOSIVE, 9000, arms: [2, 1, 0, 2]);
        });

        // The arms 2, 1, 0, 2 burn two cells up, one to the right, none down and two to the left
        // of (5,5). A cell may hold more than one flame, hence Distinct.
        Assert.Equal("5,3 5,4 3,5 4,5 5,5 6,5", string.Join(' ', mai.CellsOf("Explosive_1").Split(' ').Distinct()));
        // Zero means given back once; counting both messages would take the number below it.
        Assert.Equal(0, mai.Read(() => Live.gamecore.currentPlayer!.boomInMap));
    });

    [Fact]
    public Task An_invisible_foe_and_its_bomb_and_trap_show_only_to_the_sight_that_finds_them() => OnOpenBoard((_, mai) =>
    {
        mai.OnServer((battle, me) =>
        {
            var foe = battle.RivalOf(me);
            battle.Apply(me, Condition.Invisible);
            battle.Apply(foe, Condition.Invisible);
            battle.Tell(foe, PlayerStatus.BOMB_INVISIBLE);
            battle.Lay(Drop.Trap, new Cell(3, 1), foe);
        });
        // Added after the foe's status, since the bomb has to be laid by someone whose bombs are
        // already invisible.
        mai.OnServer((battle, me) => battle.Frame.Add(UnitKind.Bomb, 9000, new Cell(1, 6).Centre, 1, 2, battle.RivalOf(me).Id));
        Assert.Equal(0.5f, mai.Part<RigView>("Player_1/Avatar/Set").Alpha);
        // Only the player's own figure shows, half transparent; the foe, its bomb and its trap do
        // not.
        Assert.Equal(("1,1", "", ""), (mai.CellsOf("Player_1/Avatar/Set"), mai.CellsOf("Bomb_1/obj"), mai.CellsOf("Item_43/ani")));
        Assert.False(mai.Sees("NameTitleOtherTeam"));

        mai.OnServer((battle, me) => battle.Tell(me, PlayerStatus.RADAR));
        // The trap marks its own cell (3,1), and the bomb on (1,6) marks its column two cells each
        // way, from (1,4) to (1,8).
        Assert.Equal("3,1 1,4 1,5 1,6 1,7 1,8", mai.CellsOf("Rada/Mark"));

        mai.OnServer((battle, me) => battle.Tell(me, PlayerStatus.MAGNIFY));
        mai.OnServer((battle, me) => battle.Tell(me, PlayerStatus.ANTI_INVISIBLE)).Wait(0.4).Photograph("battle-sight");
        Assert.Equal("1,1 11,11", mai.CellsOf("Player_1/Avatar/Set"));
        Assert.Equal(("1,6", "3,1"), (mai.CellsOf("Bomb_1/obj"), mai.CellsOf("Item_43/ani")));

        // The negative of a status takes it back. The trap hides again although ANTI_INVISIBLE
        // still holds, so it is MAGNIFY that shows it.
        mai.OnServer((battle, me) => battle.Tell(me, -PlayerStatus.MAGNIFY)).OnServer((battle, me) => battle.Tell(me, -PlayerStatus.RADAR));
        Assert.False(mai.Sees("Item_43/ani") || mai.Sees("Rada/Mark"));
    });

    [Theory]
    [InlineData(UnitEventJump.JUMP)]
    [InlineData(UnitEventJump.TELEPORT)]
    [InlineData(UnitEventJump.DASH)]
    public Task After_a_jump_both_players_stand_on_their_targets_and_walk_on(int type) => OnOpenBoard((_, mai) =>
    {
        mai.Do(() => Live.gamecore.currentPlayer!.mAvatar.setAvatar(PlayerAvatar.AVATAR, 120)).OnServer((battle, me) =>
        {
            // Jump only writes a message into the frame, so MoveTo has to move the fighter on the
            // server as well. Otherwise the two sides would disagree about where it stands.
            foreach (var (fighter, to) in new[] { (me, new Cell(1, 5)), (battle.RivalOf(me), new Cell(7, 11)) })
            {
                fighter.MoveTo(to);
                battle.Jump(fighter.Id, type, to);
            }
        });

        mai.Wait(0.4).Photograph($"battle-jump-{type}");
        Assert.Equal(type == UnitEventJump.JUMP ? "1,3 1,4" : "", mai.CellsOf("pell_L"));
        Assert.Equal("1,5 7,11", mai.Wait(0.3).CellsOf("Player_1"));
        // Walking on from the target shows that the client's grid and the server have both
        // accepted the new place.
        Assert.Equal("1,7 7,11", mai.WalkTo(1, 7).CellsOf("Player_1"));
    });

    [Fact]
    public Task A_boss_warns_attacks_and_dies_among_everything_else_that_a_frame_can_add() => OnOpenBoard((_, mai) =>
    {
        // Everything is added in a first step, and the statuses, the blast and the jumps follow in
        // a second one that refers to those ids.
        mai.OnServer(Populate).OnServer((battle, _) =>
        {
            battle.TellMonster(Boss, MonsterStatus.STATUS_HP, 600);
            battle.TellMonster(Boss, MonsterStatus.STATUS_ANIMATION, MonsterStatus.ANI_ATTACK);
            battle.TellMonster(Tower, MonsterStatus.STATUS_ANIMATION, MonsterStatus.ANI_ATTACK);
            battle.TellMonster(9101, MonsterStatus.STATUS_IMMORTAL);
            battle.Frame.Bomb(UnitUpdate.BOMB_BOSS_EXPLOSIVE, 0, new Cell(9, 3), flameImage: 2, arms: [1, 9, 1, 1]);
            battle.Jump(9200, Port.Battle.ItemFall.FALL, new Cell(3, 3));
            battle.Jump(9201, UnitEventJump.JUMP, new Cell(5, 3));
        });
        mai.Frames(3).Photograph("battle-boss");
        // Populate also warns of (2,2), but only the warning on (5,7) gets a mark.
        Assert.Equal("5,7", mai.CellsOf("Alert/Mark"));
        // The arm of 9 to the right starts from column 9 and ends at column 12, the last of the
        // board.
        Assert.Equal("9,2 8,3 9,3 10,3 11,3 12,3 9,4", mai.CellsOf("Explosive_2"));
        Assert.Equal(("Attack", 2), (mai.Part<RigView>($"Monster_{Boss}").Rig.Current!.Name, mai.All("Laser").Count));
        // The boss came with 1000 health and was told 600, and the client shows the difference.
        Assert.True(mai.SeesText("-400"));

        mai.Wait(2);
        // The items were added on (3,1) and (5,1); the fall and the jump have brought both down to
        // row 3.
        Assert.Equal(("3,3", "5,3"), (mai.CellsOf("Item_1/ani"), mai.CellsOf("Item_3/ani")));
        Assert.Equal("Idle_Down", mai.Part<RigView>($"Monster_{Boss}").Rig.Current!.Name);
        // All of these are passing effects, and after two seconds none may be left on the screen.
        Assert.DoesNotContain(["Alert/Mark", "Explosive_2", "Effect_7", "Effect_713", "Laser", "Status_Infor", "Gold/Child"], mai.Sees);

        mai.OnServer((battle, _) => battle.TellMonster(Boss, MonsterStatus.STATUS_INVISIBLE)).Wait(1.5);
        Assert.Equal((0, false), (mai.Part<RigView>($"Monster_{Boss}").Alpha, mai.Sees($"Monster_{Boss}/HealthBarPanel")));

        mai.OnServer((battle, _) =>
        {
            battle.Frame.Remove(UnitKind.Monster, Boss);
            battle.Frame.Remove((UnitKind)UnitUI.TYPE_UNIT_FLY, Missile);
        });
        mai.WaitUntilGone($"Monster_{Boss}/Avatar").WaitUntilGone("UnitMoving_2");
    });

    [Fact]
    public Task A_belt_carries_a_player_who_stands_on_it() => Journey.Run(world =>
    {
        // Looks for a map by its content and not by its number, so maps can be renumbered. First
        // throws if none of the twelve has such a square.
        var map = Enumerable.Range(1, 12).First(id => MapText(id).Contains("\"type\":17"));
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with { MapId = map }).Photograph("battle-belts");
        var belt = mai.OnServer(Stagecraft.ClearBoxes).Find("Move_Right_1").Position;
        var start = Cell.At(belt.X, belt.Y);

        mai.OnServer((battle, me) =>
        {
            me.MoveTo(start);
            battle.Jump(me.Id, UnitEventJump.TELEPORT, start);
        });

        // No key is pressed here, so only the belt can have moved the player. The server's
        // position must agree, a quarter of a cell or more to the right.
        Assert.NotEqual(start, mai.Wait(0.6).OwnCell());
        Assert.True(world.Controls.InBattle(mai.Account.Id, (_, me) => me.Position[0]) > belt.X + 0.25f);

        static string MapText(int id) => File.ReadAllText(Path.Combine(StageOptions.ShippedAssets, $"{MapData.Folder}map_{id}.json"));
    });

    [Fact]
    public Task Pets_follow_or_carry_their_players_and_statuses_show_on_them() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with
        {
            MapId = 4,
            NeverEnds = true,
            AmendTable = table => (Seat(table, 0).avatar[PlayerAvatar.PET], Seat(table, 1).avatar[PlayerAvatar.PET]) = (3, 4),
        });
        mai.OnServer(Stagecraft.ClearBoxes).WalkTo(1, 4).Wait(1);
        // The pet keeps one cell behind its player, who has walked down to (1,4).
        Assert.Equal("1,3", mai.CellsOf("Pet"));
        Assert.Equal("Idle_Down_Pet", mai.Part<RigView>("Bike").Rig.Current!.Name);

        mai.OnServer((battle, me) =>
        {
            battle.Hurt(me, 40);
            battle.Apply(me, Condition.Muddled);
            battle.Tell(me, PlayerStatus.STT_USER_SKILL, 2.7f);
            battle.Apply(battle.RivalOf(me), Condition.Superhero);
            battle.Tell(battle.RivalOf(me), PlayerStatus.ADD_EFFECT, 1);
        });
        mai.Do(() => Live.OwnView!.showChatIcon(1)).Frames(4).Photograph("battle-statuses");
        // 2.7 seconds are shown as 2, so the time is cut to whole seconds and not rounded.
        Assert.Equal(("2", true, true), (mai.Text("Slot2/Time"), mai.SeesText("-40"), mai.Sees("SuperMen")));

        // The player stood on row 4 and held the down arrow, yet must end on a smaller row.
        Assert.True(mai.Hold(Key.DownArrow, 0.6).OwnCell().Y < 4, "Chaos did not reverse the keys.");
        Assert.Equal(Color.Blue, mai.Read(() => Live.OwnView!.aniSet.Color));

        mai.OnServer((battle, me) => battle.Tell(battle.RivalOf(me), PlayerStatus.BURNING)).Wait(0.3).Photograph("battle-stunned");
        Assert.Equal("Stunned", mai.Part<RigView>("Player_1/Avatar/Set").Rig.Current!.Name);
        Assert.Equal("1", mai.CellsOf("Bike")[..1]);
    });

    [Fact]
    public Task A_zombie_wears_its_skin_and_lays_no_bombs() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with
        {
            MapId = 11,
            AmendTable = table =>
            {
                var points = Seat(table, 0).aPoint;
                // Keeps the first five points and puts 1 in the sixth place, whatever the table
                // held there. RemoveRange throws if there are fewer than five.
                points.RemoveRange(5, points.Count - 5);
                points.Add(1);
            },
        });

        mai.LayBomb().Photograph("battle-zombie");
        // The key was pressed all the same, so the missing button alone does not explain the
        // missing bomb.
        Assert.False(mai.Sees("Control-Bomb") || mai.Sees("Bomb_1"));
        Assert.True(mai.Read(() => Live.OwnView!.aniSet.Rig.Data == Util.getRigDataAsset(RigType.Hero, "1000")));
    });

    static ProtoPlayerInfo Seat(ProtoInitTable table, int seat) => table.aUnitAdd[seat].playerInfo!;

    /// <summary>
    /// The common start for units on an empty board. NeverEnds keeps the battle going whatever
    /// happens to the fighters, and the last second lets the client take in the cleared boxes.
    /// </summary>
    static Task OnOpenBoard(Action<World, Player> test) => Journey.Run(world =>
        test(world, world.PlayerInLobby().EnterQuietBattle(Quiet with { NeverEnds = true }).OnServer(Stagecraft.ClearBoxes).Wait(1)));

    /// <summary>
    /// Adds one of nearly every kind of unit at once, each on a cell of its own, so that the client
    /// has to draw them together. The warnings and effects share the id 0, as nothing refers to
    /// them again.
    /// </summary>
    static void Populate(Simulation battle, Fighter me)
    {
        Add(UnitUI.TYPE_MONSTER, Boss, new Cell(5, 5), 101, 1000);
        Add(UnitUI.TYPE_MONSTER, Tower, new Cell(9, 7), TowerController.MonsterId, 1000);
        Add(UnitUI.TYPE_UNIT_FLY, Missile, new Cell(7, 5), 2);
        Add(UnitUI.TYPE_ALERT, 0, new Cell(5, 7));
        Add(UnitUI.TYPE_ALERT, 0, new Cell(2, 2));
        Add(UnitUI.TYPE_DROP_SQUARE, 9300, new Cell(1, 7), 1);
        Add(UnitUI.TYPE_SQUARE_SOFT, 9301, new Cell(1, 8), 2);
        Add(UnitUI.TYPE_CALTROPS, 9302, new Cell(1, 9), 1);
        Add(UnitUI.TYPE_ITEM, 9200, new Cell(3, 1), Item.ITEM_BOMB);
        Add(UnitUI.TYPE_ITEM, 9201, new Cell(5, 1), Item.ITEM_SHOES);
        // Eight kinds of monster stand along row 11 with the ids 9101 to 9108; the first of them
        // is made immortal later.
        for (var kind = 1; kind <= 8; kind++)
            Add(UnitUI.TYPE_MONSTER, 9100 + kind, new Cell(kind, 11), kind, 100);

        // Effects take a bare position instead of the centre of a cell, so they do not go through
        // Add.
        battle.Frame.Add((UnitKind)UnitUI.TYPE_EFFECT, 0, (3, 7), 7);
        battle.Frame.Add((UnitKind)UnitUI.TYPE_EFFECT, 0, (4, 9), 713);
        battle.Tell(me, PlayerStatus.GET_GOLD, 25);

        void Add(int kind, int id, Cell cell, params int[] look) => battle.Frame.Add((UnitKind)kind, id, cell.Centre, look);
    }
}
