/// <summary>
/// One gate of the clan-war map: its name, the badge of the clan that holds it, its stars, and a mark on the player's own
/// gate. A touch hands its id and texts to the map.
/// </summary>
public sealed partial class ItemGateMapController : Component
{
    public delegate void ItemGateMapClick(int id, string nameClan, string nameGate);

    public Label name_gate_txt = null!;
    public Label name_clan_txt = null!;
    public Node layoutStar = null!;
    public Node focus = null!;
    public int idItem;
    public ItemGateMapClick? onclickCB;

    /// <summary>The holder's name as it came, which the badge shows escaped.</summary>
    string nameTop = "";

    string nameRoom = "";

    public void InitItem(int id, string? nameTop, int star, string nameRoom)
    {
        (idItem, this.nameTop, this.nameRoom) = (id, nameTop ?? "", nameRoom);
        name_gate_txt.Text = RichText.Escape(nameRoom);
        var badge = name_clan_txt.Node.Parent!;
        badge.Active = !string.IsNullOrEmpty(nameTop);
        if (badge.Active)
            name_clan_txt.Text = RichText.Escape(nameTop!);

        // A gate drawn again with fewer stars keeps those shown before.
        foreach (var mark in layoutStar.Children.Take(Math.Max(0, star)))
            mark.Active = true;

        focus.Active = id == UserModel.getInstance().warClan.myRoomId;
    }

    public void ItemClick() => onclickCB?.Invoke(idItem, nameTop, nameRoom);
}
