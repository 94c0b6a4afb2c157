/// <summary>One card of the activities scene.</summary>
public class ActionModel
{
    public int id;
    public int timesWar = -1;
    public int actionStatus;
    public TimeStruct timeCountDown;
    public string descrStt = "";
}
