using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The way into the tower's room, its floors and back.</summary>
public static class TowerSteps
{
    /// <summary>From the lobby's card into the room, where the picker opens by itself.</summary>
    public static Player EnterTower(this Player player) =>
        player.Click("Button_Thap").WaitForCurtain(RoomScenes.Team).WaitFor("TowerPick/Frame/Details").Wait(0.6);

    /// <summary>The plaque's floor and the three chips: plays, the monsters' health and the gold.</summary>
    public static (string Floor, string Plays, string Health, string Gold) Chips(this Player player) =>
        (player.Text("TowerPlaque/Floor"), player.Text("TowerChip_refresh/Text"), player.Text("TowerChip_heart/Text"),
         player.Text("TowerChip_coins/Text"));

    /// <summary>The floor badges that the taken seats show, in seat order.</summary>
    public static List<string> Badges(this Player player) => player.Read(() => Node.FindFirst<PanelRoom>()!.slot
        .Select(seat => seat.Find("Bgr/TitleName/TowerFloor"))
        .Where(badge => badge is { ActiveInTree: true })
        .Select(badge => badge!.GetInChildren<Label>()!.Text).ToList());

    /// <summary>Starts the room's floor, with its last monster standing still beside the player, and waits for the battle scene.</summary>
    public static Player StartFloor(this Player player)
    {
        player.World.Controls.Script(new BattleScript { OpponentsStandStill = true, Arrange = LastMonsterBeside });
        return player.Click("ButtonStart").WaitForCurtain(BattleRoad.Scene);
    }

    /// <summary>Accepts the result and waits to be back in the tower room, with its plaque filled.</summary>
    public static Player BackToTowerRoom(this Player player)
    {
        player.WaitFor("PopupEndGame").Wait(5);
        if (player.Sees("PopupReward(Clone)"))
            player.TakeRewards();

        return player.Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Team).WaitFor("TowerPlaque").Wait(1);
    }

    static void LastMonsterBeside(Simulation battle)
    {
        var (me, others) = (battle.Fighters[0], battle.Monsters.ToList());
        battle.Spawn(Bestiary.Of(1, health: 1, damage: 0) with { Speed = 0, Sight = 0 }, me.Cell + Cell.Right);
        others.ForEach(monster => battle.Hurt(monster, monster.Health, me));
    }
}
