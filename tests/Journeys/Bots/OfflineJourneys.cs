/*
 * Plays the levels that need no server: winning, pausing, losing, stamina, the gem store and the
 * shape of the maps. Most tests go from the login screen to the list of levels and into a level
 * through Begin. Win then arranges a quick victory by moving the player and the level's clock
 * directly. Progress is kept in the game's settings, so a test can prepare it before the launch or
 * read it again after a restart.
 */
using System.Runtime.CompilerServices;

namespace Zelk.Journeys;

public class OfflineJourneys
{
    const string Result = "PopupEndGameOffline";

    /// <summary>
    /// Looked up at each use, so that it follows the test from one level into the next. It works
    /// only while an offline level is the running scene.
    /// </summary>
    static GameOfflineScene Level => (GameOfflineScene)GameScene.Find()!;

    [Fact]
    public Task Levels_are_won_without_a_server_and_their_best_stars_survive_a_restart() => Journey.Run(world =>
    {
        var mai = Unplugged(world.Launch("mai"));
        mai.Wait(0.5).Photograph("offline/01-no-server").Click("Button_Offline").WaitForScene(LevelScene.SceneName).Wait(3);
        // Level 2 is still locked, so the click must neither change the scene nor take stamina.
        mai.Photograph("offline/02-first-visit").Click("item_0/Level2/Button").Frames(3);
        Assert.Equal((LevelScene.SceneName, "15/15"), (mai.Scene, mai.Text("Stamina/Value")));

        // The second at which a level is won decides its stars: 50 gives three, 100 gives two and
        // 125 gives one, as the stored achievements show below.
        Win(mai.Click("item_0/Level1/Button"), atSecond: 50).Photograph("offline/04-won");
        Assert.True(mai.SeesText("Hoàn thành màn 1!"));
        Win(mai.Click("Next"), atSecond: 100);
        Win(mai.Click("Next"), atSecond: 125);
        // Level 1 is won again at a time worth one star, and must keep its three.
        Win(mai.Click($"{Result}/Levels").Click("item_0/Level1/Button"), atSecond: 125);

        Unplugged(mai.Restart()).Click("Button_Offline").WaitForScene(LevelScene.SceneName).Wait(3);
        mai.Photograph("offline/05-stars");
        Assert.Equal("""{"Achievements":["3","2","1"]}""", mai.Read(() => DataManagerOffline.Achievements));
        // The stars are 3 + 2 + 1, and four wins have taken four of the 15 stamina, the repeated
        // one included.
        Assert.Equal(("6/300", "11/15"), (mai.Text("Stars/Value"), mai.Text("Stamina/Value")));
        Assert.Equal((true, false, true), (mai.Sees("Level2/Star2"), mai.Sees("Level2/Star3"), mai.Sees("item_0/Level5/Lock")));

        // Six clicks lead from the first page to the seventh. Six pages of 15 hold 90 levels, so
        // level 100 is the tenth on the last page and nothing follows it.
        for (var page = 1; page < 7; page++)
            mai.Click("Pages/Next").Wait(0.3);
        mai.Resize(1024, 768).Wait(0.3).Photograph("offline/06-last-page");
        Assert.Equal(("100", false), (mai.Text("item_6/Level10"), mai.Sees("item_6/Level11")));
    });

    [Fact]
    public Task A_pause_holds_everything_and_no_kind_of_loss_costs_anything() => Journey.Run(world =>
    {
        // The stored achievements are damaged on purpose before the game reads them. They must
        // count as no stars, which the 0/300 at the end confirms.
        var mai = world.Launch("mai", before: player => player.Do(() => Settings.SetString("Achievement", "{damaged")));
        // The account is not needed for the offline levels, only for the login at the end of this
        // test.
        mai.Account = world.Controls.CreatePlayer("mai");
        Begin(mai.SkipIntro().Click("Button_Offline").Click("item_0/Level1/Button")).Wait(1.5).Photograph("offline/03-level");

        mai.Click("ButtonPause").Wait(1);
        var (held, start) = (mai.Read(Moment), mai.Cell());
        // None of these keys may act now or be kept for later: the clock and the monster stand
        // still, and after the pause the player is still in the same cell.
        mai.Press(Key.Space).Hold(Key.LeftArrow, 1).Hold(Key.RightArrow, 2).Photograph("offline/07-paused");
        Assert.Equal(held, mai.Read(Moment));
        mai.Click("Continue").Wait(1);
        Assert.NotEqual(held.Monster, mai.Read(Moment).Monster);
        Assert.Equal(start, mai.Cell());

        // The second press of space must add no bomb while the first one is live. The player then
        // stays where it is, and the level is lost.
        mai.Press(Key.Return).Press(Key.Space).Frames(3).Press(Key.Space);
        Assert.Equal(1, mai.Read(() => Node.FindAll<BombUI>().Count(view => view.IsLive)));
        mai.WaitFor("Lost").Wait(1.2).Photograph("offline/08-lost");

        // The second kind of loss is touching the monster, so the player is put right on top of
        // it.
        Begin(mai.Click("Again")).Do(() => Level.Own.cur_state_pos = Level.lstMonster[0].offPos).WaitFor("Lost", 2);
        // The third kind is running out of time: with the clock at 179, the loss must come within
        // two seconds.
        Begin(mai.Click("Again")).Do(() => Level.gamecore.server_time = 179).WaitFor("Lost", 2);
        mai.Click($"{Result}/Levels").WaitForScene(LevelScene.SceneName).Frames(2);
        Assert.Equal(("0/300", "15/15"), (mai.Text("Stars/Value"), mai.Text("Stamina/Value")));

        // The tables read from the game's own files give way to those that the login brings.
        var offlineTables = mai.Read(Tables);
        mai.Click("Back").WaitForScene(LoginScene.SceneName).EnterLobby();
        Assert.NotEqual(offlineTables, mai.Read(Tables));

        // Tells one instance of the tables from another by identity, whatever they contain, so a
        // different number means that they were replaced.
        static int Tables() => RuntimeHelpers.GetHashCode(DatabaseModel.getInstance());
    });

    [Fact]
    public Task Stamina_runs_out_comes_back_and_is_bought_with_gems_that_only_a_store_sells() => Journey.Run(world =>
    {
        // One stamina is enough for one win, so both the next level and the one picked from the
        // list are refused afterwards.
        var mai = world.Launch("mai", before: player => player.Do(() => Settings.SetInt("Stamina", 1)));
        Win(mai.SkipIntro().Click("Button_Offline").Click("item_0/Level1/Button"), atSecond: 10);
        mai.Click("Next").WaitForText("Not enough stamina.").Click($"{Result}/Levels").Click("item_0/Level2/Button").Frames(3);
        Assert.Equal(LevelScene.SceneName, mai.Scene);
        // With no stamina left, the label shows the time until the next one. Both 14 and 15 are
        // accepted because some time passes before it is read.
        Assert.Matches("^1[45]:", mai.Text("Stamina/Value"));

        world.Clock.Advance(TimeSpan.FromHours(2));
        mai.Click("Stamina/Add").Click("Ok").WaitForText("Not enough gem!");
        Assert.Equal("1/15", mai.Text("Stamina/Value"));

        // Without a store the purchase must leave the gems at zero.
        mai.Click("Gem/Add").Click("No").WaitUntilGone("PopupConfirm").Click("Package2/Buy").Wait(2);
        mai.Photograph("offline/09-store");
        Assert.Equal("0", mai.Text("Gem/Value"));

        // The store is provided while the shop is closed, so that the next opening finds it and
        // shows its price.
        mai.Click("Close").Do(() => Stage.Current.Provide<IPurchaseService>(new FakeStore()));
        mai.Click("Gem/Add").WaitForText("2.5 USD").Click("Package2/Buy").WaitForText("1200 Kim").Click("Close");
        mai.Click("Stamina/Add").Click("Ok").WaitForText("Buy success!");
        // The total is above the 1200 of the chosen package, even after paying for one stamina,
        // because FakeStore also reports the smallest package. The stamina rises from 1 to 2.
        Assert.Equal(("1279", "2/15"), (mai.Text("Gem/Value"), mai.Text("Stamina/Value")));
    });

    [Fact]
    public Task On_every_map_the_monster_paces_a_corridor_that_bombs_can_open() => Journey.Run(world =>
    {
        var mai = world.Launch("mai").SkipIntro().Click("Button_Offline").WaitForScene(LevelScene.SceneName);
        // The range covers the maps 61 to 69, and the message names the one that fails.
        Assert.All(Enumerable.Range(61, 9), id => Assert.True(mai.Read(() => IsWinnable(id)), $"map {id}"));

        // The last level has nothing after it, so its victory must offer no button for a next one.
        mai.Do(() => GameOfflineScene.Play(LevelScene.MAX_LEVEL_OFFLINE));
        Assert.False(Win(mai, atSecond: 1).Sees($"{Result}/Next"));
    });

    static (float Clock, float Monster) Moment() => (Level.gamecore.server_time, Level.lstMonster[0].offPos.x);

    /// <summary>
    /// Cuts the client off before the intro ends, so that its first attempt to connect fails and
    /// the popup appears. It is called again after a restart, which needs the same cut.
    /// </summary>
    static Player Unplugged(Player player)
    {
        player.Stage.Service<Network>().Route = _ => null;
        return player.SkipIntro().WaitFor("PopupConfirm");
    }

    /// <summary>
    /// The frames let the old level go first. Again and Next lead to a scene of the same name, so
    /// without them the wait could be met by the level just left.
    /// </summary>
    static Player Begin(Player player) => player.Frames(3).WaitForScene(GameOfflineScene.SceneName);

    /// <summary>Starts beside a monster that stands still, lays a bomb, and runs down the corridor.</summary>
    static Player Win(Player player, int atSecond)
    {
        var away = Begin(player).Read(() =>
        {
            var monster = Level.lstMonster[0];
            // The side with an open cell three steps from the monster is taken. With the monster
            // at x = 5 and (8, y) open, the player starts at x = 6 and runs right, otherwise at x
            // = 4 and runs left.
            var (x, y) = MapData.getBlock(monster.offPos);
            var way = Level.gamecore.map.IsWalkable(x + 3, y) ? 1 : -1;
            (Level.gamecore.server_time, monster.mMonster.speed) = (atSecond, 0);
            Level.Own.cur_state_pos = MapData.getUnit(x + way, y);
            return way > 0 ? Key.RightArrow : Key.LeftArrow;
        });
        // Two frames pass so that the new position counts before the bomb is laid there. The run
        // then takes the player out of the blast that hits the monster.
        return player.Frames(2).Press(Key.Space).Hold(away, 1).WaitFor($"{Result}/Complete", 4).Wait(1.2);
    }

    /// <summary>
    /// Judges a map from its file alone, without playing it: the player needs cover from the first
    /// bomb, the monster needs room to pace, and a way must lead from one to the other.
    /// </summary>
    static bool IsWinnable(int id)
    {
        var file = MapData.Read(id)!;
        var grid = MapData.Floor(file.row, file.col);
        file.box.ForEach(box => grid.getSquare(box.posX, box.posY).type = box.type);
        // Single throws unless the map has exactly one start and one monster, so that rule is
        // checked here too.
        var (start, monster) = (file.player_pos.Single(), file.monsters.Single());
        var steps = PathUtil.getNeighborSquare(grid.getSquare(start.x, start.y), grid.getMap());

        // The start is itself one neighbour of each step, so more than one means that the player
        // can go on a cell further from a bomb laid at the start.
        var hasCover = steps.Exists(step => PathUtil.getNeighborSquare(step, grid.getMap()).Count > 1);
        // The cells to the left and right must both be open, because Win places the player beside
        // the monster in the same row.
        var paces = grid.IsWalkable(monster.posX - 1, monster.posY) && grid.IsWalkable(monster.posX + 1, monster.posY);
        return hasCover && paces
            && PathUtil.getPathInContext(new(start.x, start.y), new(monster.posX, monster.posY), grid.getMap(), "rock") != null;
    }

    /// <summary>With each purchase it also reports an older one of the smallest package, and one of something else.</summary>
    sealed class FakeStore : IPurchaseService, IPurchaseStore, IPurchaseExtras
    {
        IPurchaseListener buyer = null!;

        public IReadOnlyList<Product> Products { get; private set; } = [];

        /// <summary>
        /// Answers at once, within the call. The products are set first, so the listener can
        /// already read them when it is told that the store is ready.
        /// </summary>
        public void Start(IReadOnlyList<string> productIds, IPurchaseListener listener)
        {
            (Products, buyer) = ([.. productIds.Select(id => new Product(id, id, 2.5m, "USD"))], listener);
            listener.OnInitialized(this, this);
        }

        public void Buy(Product product)
        {
            // The product really bought comes last, after the two that the buyer did not ask for
            // now. The copy made by with leaves the given product unchanged.
            foreach (var bought in new[] { Products[0], product with { Id = "qrvent.package" }, product })
                buyer.ProcessPurchase(bought);
        }
    }
}
