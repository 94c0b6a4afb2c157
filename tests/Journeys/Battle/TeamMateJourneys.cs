/*
 * Follows one player through walking, invisibility, a fall and a revival, and checks each step on
 * a team mate's screen. The server's simulation causes the changes, mai's client answers with
 * keys, and nam's client shows through Mate and CellsOf what reached it.
 */
using Zelk.LocalServer;
using static Zelk.Journeys.BattleRoad;

namespace Zelk.Journeys;

public class TeamMateJourneys
{
    [Fact]
    public Task Team_mates_see_each_other_walk_turn_faint_and_get_up_again() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam", hero: FirstCharacter.Boy));
        // Fighter 0 is mai, whose account comes first in StartBattle, and who needs the revival
        // for the fall further down.
        world.Controls.Script(Quiet with { MapId = 2, Arrange = battle => battle.Fighters[0].HasRevival = true });
        world.Controls.StartBattle(RoomType.Team, mai.Account.Id, nam.Account.Id);
        mai.WaitForPlay().OnServer(Stagecraft.ClearBoxes).WalkTo(3, 1).Wait(1);
        // The space after the cell matters: without it, 3,11 would pass as well.
        Assert.StartsWith("3,1 ", nam.CellsOf("Player_1"));
        Assert.Equal(("Idle_Right", 1f), nam.Read(Mate));

        mai.OnServer((battle, me) => battle.Apply(me, Condition.Invisible, seconds: 1));
        Assert.Equal(("Idle_Right", 0.5f), nam.Read(Mate));

        // An invisible bomb is hidden from everyone but its owner, a team mate too.
        mai.OnServer((battle, me) => battle.Tell(me, PlayerStatus.BOMB_INVISIBLE));
        mai.OnServer((battle, me) => battle.Frame.Add(UnitKind.Bomb, 9000, new Cell(1, 1).Centre, 1, 2, me.Id));
        Assert.Equal(("1,1", "", true), (mai.CellsOf("Bomb_1/obj"), nam.CellsOf("Bomb_1/obj"), nam.Sees("Bomb_1")));
        mai.OnServer((battle, _) => battle.Frame.Remove(UnitKind.Bomb, 9000));

        // The second of waiting lets the invisibility run out, so the fallen figure is opaque
        // again when it is read.
        mai.Wait(1).OnServer((battle, me) => battle.Hurt(me, 99_999)).Wait(0.2).Photograph("battle-revival");
        Assert.Equal(("Stunned", 1f), nam.Read(Mate));
        Assert.Equal((true, false), (mai.Sees("SlotRevival"), mai.Sees("Control-Bomb")));
        // The arrow is held for half a second, and a fallen player must not move.
        Assert.Equal(new Cell(3, 1), mai.Hold(Key.RightArrow, 0.5).OwnCell());

        // The bomb button comes back when the player can act again, so the walk waits for it.
        mai.Press(Key.R).WaitFor("Effect_15").WaitFor("Control-Bomb").WalkTo(5, 1).Wait(1);
        Assert.StartsWith("5,1 ", nam.CellsOf("Player_1"));

        static (string, float) Mate()
        {
            var figure = Live.gamecore.Players.First(player => player.screenName == "mai").playerControl!.aniSet;
            return (figure.Rig.Current!.Name, figure.Alpha);
        }
    });
}
