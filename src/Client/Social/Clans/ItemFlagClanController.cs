/// <summary>One flag of the flag picker.</summary>
public partial class ItemFlagClanController : Component
{
    public PopupGuildFlagClan? GuildFlagClan;
    public Image icon = null!;
    public int id;

    public void InitItem(int idIcon)
    {
        id = idIcon;
        icon.Sprite = Util.createIconClan(idIcon);
    }

    /// <summary>
    /// A touch does nothing while the picker or its callback is unset; otherwise the callback gets
    /// the flag last given to InitItem.
    /// </summary>
    public void ItemClick() => GuildFlagClan?.changflagCB?.Invoke(id);
}
