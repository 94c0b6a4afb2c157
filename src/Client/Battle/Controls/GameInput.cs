/// <summary>One frame's input of the own player.</summary>
[Unbuilt]
public class GameInput
{
    public long seq;
    public float time;
    public List<int> inputKeys = [];
    public int speed;
}
