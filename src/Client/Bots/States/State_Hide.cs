/// <summary>The frame between a bomb and the next walk. Getting away is up to whoever supplies that walk's path.</summary>
public sealed class State_Hide : State<AIPlayer>
{
    static State_Hide? instance;

    public static State_Hide getInstance() => instance ??= new State_Hide();

    public override void Execute(AIPlayer bot) => bot.getFSM()?.ChangeState(State_Wander.getInstance());
}
