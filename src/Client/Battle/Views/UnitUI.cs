/// <summary>The view of a unit.</summary>
[Unbuilt]
public class UnitUI : Component
{
    public const int TYPE_PLAYER = 1;
}
