/// <summary>Lays a bomb as it is entered.</summary>
public sealed class State_PutBomb : State<AIPlayer>
{
    /// <summary>
    /// One instance serves every bot, so nothing about a single bot may be kept here.
    /// </summary>
    static State_PutBomb? instance;

    public static State_PutBomb getInstance() => instance ??= new State_PutBomb();

    public override void Enter(AIPlayer bot) => bot.putBomb();

    public override void Execute(AIPlayer bot) => bot.getFSM()?.ChangeState(State_Hide.getInstance());
}
