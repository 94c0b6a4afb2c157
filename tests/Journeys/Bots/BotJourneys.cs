/*
 * Runs the computer player inside a live solo battle on the client. The first test starts the
 * whole bot and follows it by its status text and its effect on the map. The second builds its
 * state machine by hand, with a ready path, to check one move alone. Both begin with InBattle.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

public class BotJourneys
{
    static GameScene Battle => GameScene.Find()!;

    [Fact]
    public Task An_attached_bot_breaks_a_box_hides_from_its_own_bomb_and_fetches_an_item() => Journey.Run(world =>
    {
        var mai = InBattle(world);
        var boxes = mai.Read(Boxes);
        mai.Do(() => (Battle.AI = new AIPlayer(Battle)).StartAI()).WaitForText("Process:");
        mai.WaitUntil(() => Boxes() < boxes).Wait(0.2);
        // Full health after a box has broken shows that the bot got away from its own bomb.
        Assert.True(mai.Read(() => Battle.gamecore.currentPlayer is { } me && me.currHp == me.maxHp));

        var speed = mai.Read(() => Battle.gamecore.currentPlayer!.speed);
        // The shoes go to whichever of two cells the bot is not in: (2, 1) if it stands on (1, 1),
        // otherwise (1, 1). It has to walk to fetch them.
        world.Controls.InBattle(mai.Account.Id, (battle, me) =>
            battle.Lay(Drop.Shoes, me.Cell == new Cell(1, 1) ? new(2, 1) : new(1, 1)));
        mai.WaitForText("Process:ITEM").WaitUntil(() => Battle.gamecore.currentPlayer!.speed > speed);
    });

    [Fact]
    public Task The_state_machine_walks_up_to_its_wall_and_lays_a_bomb_there() => Journey.Run(world =>
    {
        var mai = InBattle(world);
        mai.Do(() =>
        {
            var (bot, map) = (new AIPlayer(Battle), Battle.gamecore.map);
            bot.breakableWall = map.getSquare(3, 1);
            // The path ends in the wall itself, so the bot must stop one cell before it, at (2,
            // 1), where the bomb is expected within two seconds.
            bot.path = new([map.getSquare(1, 1), map.getSquare(2, 1), bot.breakableWall]);
            bot.m_pStateMachine = new StateMachine<AIPlayer>(bot);
            bot.m_pStateMachine.SetCurrentState(State_Wander.getInstance());
            Battle.Every(0, 0, bot.m_pStateMachine.Update);
        });

        mai.WaitUntil(() => Battle.gamecore.map.getSquare(2, 1).aBomb.Count == 1, 2);
    });

    static int Boxes() => Battle.gamecore.map.getMap().Cast<Square>().Count(cell => cell.type == Square.TYPE_SQUARE_SOFT);

    static Player InBattle(World world)
    {
        world.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });
        var mai = world.PlayerInLobby();
        // The battle is started from the server, so the script has to be set before this call.
        world.Controls.StartBattle(RoomType.Solo, mai.Account.Id);
        return mai.WaitForScene("GameScene").WaitUntil(() => Battle.startGame);
    }
}
