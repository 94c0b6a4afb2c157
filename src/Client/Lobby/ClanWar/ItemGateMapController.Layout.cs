public sealed partial class ItemGateMapController
{
    const string Art = "Images/WarClanScene/";
    public const int MostStars = 3;
    public const float Width = 220;
    public const float Height = 230;

    /// <summary>A gate at (x, y) of its map, as big as its stars make it: a keep for three stars, a tower for fewer.</summary>
    public static ItemGateMapController Build(Node map, string name, float x, float y, int stars)
    {
        // The root takes the full 220 by 230, and the offsets below are measured within it.
        var root = map.Group(name, Width, Height).At(x, y);
        var gate = root.Add<ItemGateMapController>();
        // Stays hidden until InitItem finds that this gate's id is the player's own room.
        gate.focus = root.Picture("Focus", Art + "gate_focus", 230).At(0, 4).Hidden().Node;
        gate.focus.Pulsing();
        // Three stars give the keep, two or none the tower. The picture is chosen here alone, so a
        // later InitItem changes the lit stars but not the building.
        root.Picture("Gate", Art + (stars >= MostStars ? "gate_keep" : "gate_tower"), 170).At(0, 16).Clickable(gate.ItemClick);

        gate.layoutStar = root.Group("layoutStar", 130, 40).At(0, 108).AsRow(2);
        // All three stars are made hidden, and InitItem lights the first ones: a count of 2 lights
        // Star0 and Star1.
        for (var i = 0; i < MostStars; i++)
            gate.layoutStar.Picture($"Star{i}", Art + "gate_star", 40).Hidden();

        var plate = root.Panel("Plate", Surface.Pill, 210, 44).At(0, -70).Node;
        gate.name_gate_txt = plate.Text("Name", pen: Pen.Body with { Size = 21 }, width: 190);

        // The clan label must stay a direct child of this badge, because InitItem shows or hides
        // the badge through the label's parent.
        var badge = root.Picture("Holder", Art + "gate_badge").At(0, -112).Sized(200, 40).Hidden().Node;
        gate.name_clan_txt = badge.Text("Clan", pen: Pen.Small with { Color = Look.Gold }, width: 150).At(10, 0);
        return gate;
    }
}
