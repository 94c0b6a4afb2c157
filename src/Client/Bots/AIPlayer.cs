/// <summary>A bot that plays for the own player.</summary>
[Unbuilt]
public class AIPlayer
{
    public void StartAI()
    {
    }

    public void Update()
    {
    }
}
