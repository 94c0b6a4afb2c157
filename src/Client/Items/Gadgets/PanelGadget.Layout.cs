public sealed partial class PanelGadget
{
    const float SlotSize = 118;

    // The six slots stand round the figure of a hero: one above, one below, and two on each side.
    static readonly (float X, float Y)[] Places = [(0, 140), (-190, 70), (190, 70), (-190, -90), (190, -90), (0, -160)];

    /// <summary>The panel, which covers the list beside the hero.</summary>
    public static PanelGadget Build(Node shelf)
    {
        var node = shelf.Panel("PanelGadget", Surface.Well).Fill().Node;
        var panel = node.Add<PanelGadget>();
        node.Picture("Plinth", "Images/HomeScene/pedestal").Sized(230, 86).At(0, -20);
        node.Picture("Gear", "Images/EquipScene/tab_gadget", 120).At(0, 0).Tinted(Color.White.WithAlpha(0.35f));
        var slots = node.Group("Slots").Fill();
        panel.m_SlotGadgets = [.. Places.Select((place, i) => SlotGadget.Build(slots, i + 1, SlotSize).At(place.X, place.Y))];
        node.Active = false;
        return panel;
    }
}
