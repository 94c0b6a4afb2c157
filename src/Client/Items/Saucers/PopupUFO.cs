/// <summary>The feeding of a saucer with stones.</summary>
[Unbuilt]
public class PopupUFO : GameStateListener
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupUFO";

    public void Init(UFOModel ufo)
    {
    }
}
