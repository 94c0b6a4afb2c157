/// <summary>A boss map's card in the carousel.</summary>
[Unbuilt]
public sealed class ItemMapBossController : Component
{
    public bool isActive;

    public void ItemShow() => Node.Active = true;

    public void ItemHide() => Node.Active = false;
}
