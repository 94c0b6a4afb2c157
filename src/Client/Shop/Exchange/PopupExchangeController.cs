/// <summary>Exchanges gems for gold or stamina.</summary>
[Unbuilt]
public class PopupExchangeController : GameStateListener
{
    public void Init(List<long> aNumber) { }
}
