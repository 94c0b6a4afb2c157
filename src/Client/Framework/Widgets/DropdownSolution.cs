/// <summary>Moves a drop-down's list to a sorting layer when it opens. It goes on the drop-down's node, after the drop-down.</summary>
public sealed class DropdownSolution : Component, IPressHandler
{
    public SortingLayer m_SortingLayer = SortingLayer.Default;
    public Dropdown m_DropDown = null!;

    public Dropdown self => m_DropDown;

    void IPressHandler.OnClick(PointerEvent pointer) => Node.FindActive("Dropdown List")?.Get<Canvas>()?.Layer = m_SortingLayer;
}
