/*
 * Plays one boss gate to a win and another to a loss, and compares the room's cards on the client
 * with the player's record on the server. Both tests set the battle script before they click the
 * attack button, and go back through BackToRoom, so the stars are read after the result has been
 * accepted.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

public class BossJourneys
{
    [Fact]
    public Task A_won_gate_opens_the_next_and_keeps_its_stars() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterBossRoom();
        Assert.Equal(("0/30", "Lock"), (mai.Text("ItemMapBoss0/Foot/Stars"), mai.Image("ItemMapBoss1/Foot/Mark").Sprite!.Name));
        mai.Photograph("bosses/room-normal");

        mai.OpenGates(0).Photograph("bosses/chooser-first");
        Assert.Equal(("bgr_content_14", "Không giới hạn lượt đánh"), (mai.Image("item_0").Sprite!.Name, mai.Text("Info/Attacks")));
        // The last of the gate's monsters stands still beside the player, where a bomb reaches it.
        world.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true, Arrange = LastMonsterBeside });
        mai.Click("Button_Attack").WaitForPlay();
        // One attack has already taken one of the 100 energy while the battle still runs.
        Assert.Equal(99, world.Controls.Player(mai.Account.Id).Stamina.Count);
        mai.LayBomb().WaitFor("PopupEndGame", seconds: 10).BackToRoom();
        Assert.Equal([3], world.Controls.Player(mai.Account.Id).BossStars);
        Assert.Equal("3/30", mai.Text("ItemMapBoss0/Foot/Stars"));
        mai.OpenGates(0);
        Assert.Equal(("bgr_content_14", "Đồng Cỏ 2"), (mai.Image("item_1").Sprite!.Name, mai.Text("item_1/Name")));
    });

    static void LastMonsterBeside(Simulation battle)
    {
        // The list is copied before the spawn, so the new monster is not in it and outlives the
        // loop below.
        var (me, others) = (battle.Fighters[0], battle.Monsters.ToList());
        // Spawned before the others fall, so there is no moment without a monster on the map.
        battle.Spawn(Bestiary.Of(1, health: 1, damage: 0) with { Speed = 0, Sight = 0 }, me.Cell + Cell.Right);
        others.ForEach(monster => battle.Hurt(monster, monster.Health, me));
    }

    [Fact]
    public Task A_lost_gate_spends_the_energy_and_moves_nothing() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterBossRoom().OpenGates(0);
        // No bomb is laid in this test, so the four-second limit ends the battle, and BackToRoom
        // waits for that result.
        world.Controls.Script(new BattleScript { OpponentsStandStill = true, Seconds = 4 });
        mai.Click("Button_Attack").WaitForPlay();
        Assert.Equal(BattleMap.Field(1, 1), mai.OnServer(me => me.Battle.Map.Id));
        mai.BackToRoom();

        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((99, 0), (record.Stamina.Count, record.BossStars.Count));
        Assert.Equal("0/30", mai.Text("ItemMapBoss0/Foot/Stars"));
    });
}
