/*
 * Lets computer players fight seeded battles and checks the outcome in bulk: balance, length,
 * difficulty, repeatability and the frames sent to clients. Prepare turns a seed into a map, team
 * sizes and entrants, and Play gives each fighter a ComputerPlayer and steps until TeamMode names
 * a winner. Battles are prepared one after another, and several tests then play them in parallel.
 * Randomness starts from the battle's seed, so a change in how often it is drawn can shift the
 * counts that the ranges allow.
 */
using System.Security.Cryptography;
using Zelk.Protocol;

namespace Zelk.LocalServer.Tests;

public class OpponentTests : ServerTest
{
    const int BattleCount = 200;
    const double Newcomer = 0.5;

    [Fact]
    public void Computer_players_fight_their_battles_out()
    {
        var battles = Enumerable.Range(0, BattleCount).Select(seed => Prepare(seed)).ToList();

        var winners = battles.AsParallel().AsOrdered().Select(battle => Play(battle)).ToList();

        var fallen = battles.SelectMany(battle => battle.Fighters).Where(fighter => fighter.HasFallen).ToList();
        var firstBombs = battles.SelectMany(battle => battle.Fighters).Count(ByOwnFirstBomb);
        var timeOuts = battles.Count(battle => battle.Time >= battle.Seconds);
        // Counts battles decided before the blocks start to close in, which happens
        // CollapseSeconds before the end.
        var early = battles.Count(battle => battle.Time < battle.Seconds - Simulation.CollapseSeconds);
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"{early} before the blocks, {timeOuts} time-outs, mean {battles.Average(battle => battle.Time):0} s, "
            + $"wins {winners.Count(team => team == 1)}:{winners.Count(team => team == 2)}, {fallen.Count} falls, "
            + $"{fallen.Count(fighter => fighter.LastHitBy?.Owner == fighter)} by own bombs, {firstBombs} by own first bombs");
        // Of 200 battles at most 20 may run out of time and at least 100 must end before the
        // blocks. Own first bombs may account for one fall in fifty, rounded down, so 299 falls
        // allow 5. The first team must win between 70 and 130.
        Assert.InRange(timeOuts, 0, BattleCount / 10);
        Assert.InRange(early, BattleCount / 2, BattleCount);
        Assert.InRange(firstBombs, 0, fallen.Count / 50);
        Assert.InRange(winners.Count(team => team == 1), BattleCount * 0.35, BattleCount * 0.65);

        static bool ByOwnFirstBomb(Fighter fighter) => fighter.LastHitBy is { Ordinal: 0 } bomb && bomb.Owner == fighter;
    }

    [Fact]
    public void A_player_who_stands_still_loses_on_every_map()
    {
        // Doubling the number gives even seeds, so each map is met once and one against one.
        var battles = Enumerable.Range(0, BattleMap.VersusMaps).Select(map => Prepare(2 * map)).ToList();

        Assert.All(battles, battle =>
        {
            Assert.Equal(2, Play(battle, idleTeam: 1));
            // The upper limit makes sure that the opponent beats the idle player by itself,
            // without help from the closing blocks.
            Assert.InRange(battle.Time, 15, battle.Seconds - Simulation.CollapseSeconds);
        });
    }

    [Fact]
    public void A_player_who_misses_half_of_all_bombs_still_wins_now_and_then()
    {
        var battles = Enumerable.Range(0, 48).Select(round => Prepare(2 * round, firstTeamMisses: Newcomer, trophies: 300)).ToList();

        var wins = battles.AsParallel().Count(battle => Play(battle) == 1);

        TestContext.Current.TestOutputHelper!.WriteLine($"{wins} wins in {battles.Count}");
        // Between an eighth and a half of the 48 battles.
        Assert.InRange(wins, 6, 24);
    }

    /// <summary>
    /// A newcomer is played as one who overlooks half of all bombs, and meets the computer one against one, as a player of
    /// 0, 300 and 1,000 trophies would, on 50 seeded battles each.
    /// </summary>
    [Fact]
    public void A_newcomer_beats_the_computer_about_half_the_time_and_less_often_as_trophies_grow()
    {
        const int Rounds = 50;
        var rates = new[] { 0, 300, 1000 }.Select(trophies =>
        {
            // The same fifty seeds serve each trophy count, so the maps and levels match and only
            // the trophies differ.
            var battles = Enumerable.Range(0, Rounds).Select(round => Prepare(2 * round, firstTeamMisses: Newcomer, trophies: trophies)).ToList();
            return (double)battles.AsParallel().Count(battle => Play(battle) == 1) / Rounds;
        }).ToList();

        TestContext.Current.TestOutputHelper!.WriteLine($"the newcomer's wins at 0, 300 and 1,000 trophies: {string.Join(", ", rates)}");
        // Twenty to thirty wins of fifty. The comparison below is strict, so two equal rates fail.
        Assert.InRange(rates[0], 0.4, 0.6);
        Assert.True(rates[0] > rates[1] && rates[1] > rates[2], string.Join(", ", rates));
    }

    [Fact]
    public void The_same_seed_gives_the_same_frames()
    {
        string Digest(int seed)
        {
            // Both runs must start from a fresh server, or what the first one left behind could
            // change the second.
            Server.Restart();
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            Play(Prepare(seed), frame => frame.Bodies().ForEach(hash.AppendData));
            return Convert.ToHexString(hash.GetHashAndReset());
        }

        Assert.Equal(Digest(5), Digest(5));
        // Adding twice the number of maps keeps the map and the team sizes, so the frames must
        // differ through the seed and not through the setting.
        Assert.NotEqual(Digest(5), Digest(5 + 2 * BattleMap.VersusMaps));
    }

    [Fact]
    public void Frames_place_the_living_add_each_unit_once_above_the_map_and_set_off_each_bomb_in_time()
    {
        var battle = Prepare(1);
        // Taken before the first step, so it holds the units and items as the battle opens.
        var table = battle.OpeningTable(0);
        var (adds, unplaced, bombRemovals) = (new List<K3Add>(), 0, 0);
        var (laid, fuses) = (new Dictionary<int, double>(), new Dictionary<int, double>());

        // The watcher runs straight after each step, so the living fighters and the time belong to
        // the frame being decoded.
        Play(battle, frame => frame.Bodies().Select(K3.Decode).ToList().ForEach(decoded =>
        {
            adds.AddRange(decoded.Adds.Where(add => add.Add));
            unplaced += battle.Living.Count(fighter => decoded.Pos.All(place => place.Id != fighter.Id));
            bombRemovals += decoded.Adds.Count(add => add is { Type: (int)UnitKind.Bomb, Add: false });
            decoded.Adds.Where(add => add is { Type: (int)UnitKind.Bomb, Add: true }).ToList().ForEach(add => laid[add.Id] = battle.Time);
            // Bombs laid in this frame are noted first, so one that goes off at once is found. Add
            // and the lookup throw if a bomb goes off twice or was never announced, which fails
            // the test.
            decoded.Booms.Where(boom => boom.Status == 0).ToList().ForEach(boom => fuses.Add(boom.Id, battle.Time - laid[boom.Id]));
        }));

        var players = table.aUnitAdd.Select(unit => (int)unit.id).ToList();
        Assert.All(players.Concat(adds.Select(add => add.Id)), id => Assert.True(id >= battle.Map.FreeId, $"{id}"));
        Assert.Distinct(players.Concat(adds.Select(add => add.Id)));
        // At least one unit that appears must use an id the opening table gave to an item.
        Assert.Contains(adds, add => table.aItemAdd.Any(item => item.id == add.Id));
        // Bombs must not be removed through Adds; their end is told through Booms.
        Assert.Equal((0, 0), (unplaced, bombRemovals));
        Assert.All(fuses.Values, fuse => Assert.InRange(fuse, 0, 5));
        // A bomb that has not gone off when the battle ends must have been laid in the last five
        // seconds.
        Assert.All(laid.Where(bomb => !fuses.ContainsKey(bomb.Key)), bomb => Assert.InRange(bomb.Value, battle.Time - 5, battle.Time));
        Assert.True(fuses.Count > 20, $"Only {fuses.Count} bombs went off.");
    }

    [Fact]
    public void Every_map_has_its_own_theme_and_is_the_same_from_all_four_starts()
    {
        var tables = Server.Get<Tables>();
        var maps = Enumerable.Range(1, BattleMap.VersusMaps).Select(id => BattleMap.Load(tables, id)).ToList();

        Assert.Distinct(maps.Select(map => tables.File($"Map/map_{map.Id}").Text("background")));
        Assert.All(maps, map =>
        {
            var board = new Board(map);
            var views = map.Starts.Select(start => Survey(board, start)).ToList();
            Assert.Equal(4, views.Count);
            // Sorting the pairs of distance and openness drops the positions, so starts in
            // different corners compare equal when their surroundings match turned or mirrored.
            var outlooks = views.Select(view => view.Select(seen => (seen.Value, board.IsOpen(seen.Key))).Order()).ToList();
            Assert.All(outlooks, outlook => Assert.Equal(outlooks[0], outlook));
            Assert.All(map.Starts, start => Assert.Contains(start, views[0].Keys));
        });
    }

    /// <summary>How many steps away each cell is for someone who breaks boxes.</summary>
    static Dictionary<Cell, int> Survey(Board board, Cell start)
    {
        var steps = new Dictionary<Cell, int> { [start] = 0 };
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in Cell.Directions.Select(way => cell + way))
            {
                // The search spreads evenly, so a cell is first reached by a shortest way. TryAdd
                // refuses it afterwards, which also keeps it from being queued twice. A box costs
                // one step like open ground.
                if (board[next] is not (Ground.Block or Ground.Water) && steps.TryAdd(next, steps[cell] + 1))
                    open.Enqueue(next);
            }
        }

        return steps;
    }

    /// <summary>Even seeds are solo battles and odd ones team battles; each pair moves on to the next map.</summary>
    Simulation Prepare(int seed, double? firstTeamMisses = null, int trophies = 0) => Controls.Do(() =>
    {
        // Every third seed, 0 included, gives a player of level 10.
        var newcomer = new PlayerRecord { Level = seed % 3 == 0 ? 10 : 1, Trophies = trophies };
        Server.Get<FirstCharacter>().Equip(newcomer, FirstCharacter.Girl);
        int[] teams = seed % 2 == 0 ? [1, 2] : [1, 1, 2, 2];
        // Seeds 0 and 1 use map 1, seeds 2 and 3 map 2, and after the last map it starts over.
        var battle = new Simulation(BattleMap.Load(Server.Get<Tables>(), 1 + seed / 2 % BattleMap.VersusMaps), seed);
        var entrants = teams.Select(team => Server.Get<ComputerOpponents>().Make(team, newcomer))
            .Select(entrant => entrant.Team == 1 && firstTeamMisses != null ? entrant with { Carelessness = firstTeamMisses } : entrant);
        Server.Get<TeamMode>().SetUp(battle, [.. entrants]);
        return battle;
    });

    int Play(Simulation battle, Action<StateFrame>? watch = null, int idleTeam = 0)
    {
        var mode = Server.Get<TeamMode>();
        // Team 0 has no fighters, so by default nobody is idle. Drawing each player's seed from
        // the battle's own Random is what makes a whole battle repeatable.
        var players = battle.Fighters.Where(fighter => fighter.Team != idleTeam)
            .Select(fighter => new ComputerPlayer(battle, fighter, battle.Random.Next())).ToList();
        while (mode.Winner(battle) == null)
        {
            // All players choose before the step, so they decide on the same state of the battle.
            players.ForEach(player => player.Play());
            var frame = battle.Step();
            watch?.Invoke(frame);
            // No living fighter may end a step inside a block, box or other closed cell.
            Assert.True(battle.Living.All(fighter => battle.Board.IsOpen(fighter.Cell)));
        }

        return mode.Winner(battle)!.Value;
    }
}
