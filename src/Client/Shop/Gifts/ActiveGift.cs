/// <summary>The lobby's countdown to the gift for staying online.</summary>
[Unbuilt]
public class ActiveGift : Component
{
    public void fillData() { }
}
