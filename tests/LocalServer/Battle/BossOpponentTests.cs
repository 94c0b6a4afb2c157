/*
 * Plays a boss gate once for each seed with one computer player on the players' side, then checks
 * how often that side wins and how long the battles last. Prepare builds a battle inside
 * Controls.Do, and the seed goes into its Simulation. Play then steps the battle until BossMode
 * names a winner.
 */
namespace Zelk.LocalServer.Tests;

public class BossOpponentTests : ServerTest
{
    const int Seeds = 50;

    [Theory]
    [InlineData(1, 0.6)]
    [InlineData(10, 0)]
    [InlineData(80, 0)]
    public void A_computer_player_in_a_party_seat_fights_a_gate_out(int gate, double leastWins)
    {
        // ToList finishes all preparation here, so only Play runs on several threads below.
        var battles = Enumerable.Range(0, Seeds).Select(seed => Prepare(gate, seed)).ToList();

        var wins = battles.AsParallel().Count(battle => Play(battle) == MonsterMode.PlayersTeam);

        TestContext.Current.TestOutputHelper!.WriteLine(
            $"gate {gate}: {wins} wins in {Seeds}, mean {battles.Average(battle => battle.Time):0} s, "
            + $"won in {battles.Where(battle => battle.ClearedAt != null).Select(battle => battle.Time).DefaultIfEmpty().Average():0} s");
        // For gate 1 this demands 0.6 * 50 = 30 wins. With leastWins 0 any count passes, so those
        // rows test only that battles end within their time.
        Assert.InRange(wins, Seeds * leastWins, Seeds);
        Assert.All(battles, battle => Assert.InRange(battle.Time, 0, battle.Seconds + 2));
    }

    Simulation Prepare(int gate, int seed) => Controls.Do(() =>
    {
        var newcomer = new PlayerRecord();
        Server.Get<FirstCharacter>().Equip(newcomer, FirstCharacter.Girl);
        var encounter = BossMode.EncounterOf(Server.Get<BossGates>().Row(BossGates.Normal, gate), gate);
        var battle = new Simulation(BattleMap.Load(Server.Get<Tables>(), encounter.MapId), seed) { Encounter = encounter };
        battle.Seconds = encounter.Seconds!.Value;
        Server.Get<BossMode>().SetUp(battle, [Server.Get<ComputerOpponents>().Make(MonsterMode.PlayersTeam, newcomer)]);
        return battle;
    });

    int Play(Simulation battle)
    {
        var mode = Server.Get<BossMode>();
        var players = battle.Fighters.Select(fighter => new ComputerPlayer(battle, fighter, battle.Random.Next())).ToList();
        while (mode.Winner(battle) == null)
        {
            players.ForEach(player => player.Play());
            battle.Step();
        }

        return mode.Winner(battle)!.Value;
    }
}
