/// <summary>Walks the bot's path, and goes on to lay a bomb at its end.</summary>
public sealed class State_Wander : State<AIPlayer>
{
    static State_Wander? instance;

    public static State_Wander getInstance() => instance ??= new State_Wander();

    public override void Enter(AIPlayer bot) => Log.Info(BotLog.EnterWander);

    public override void Execute(AIPlayer bot)
    {
        if (bot.followPath() == AIPlayer.COMPLETE_PATH)
            bot.getFSM()?.ChangeState(State_PutBomb.getInstance());
    }

    public override void Exit(AIPlayer bot) => Log.Info(BotLog.ExitWander);
}
