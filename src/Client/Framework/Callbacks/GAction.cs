/// <summary>A piece of work that can be handed over and run later.</summary>
public abstract class GAction
{
    public bool isDone;
    public bool isStart;

    public abstract void execute();
}
