/// <summary>The small list of the members who have received a clan-war bonus.</summary>
public partial class PopupStatisticaGiftlWarClan : Component
{
    public Node content = null!;
    public Label dsMember = null!;

    /// <summary>Shows the receivers, which the caller has made safe for a rich label.</summary>
    public void InitPopup(string dsmeber)
    {
        dsMember.Text = dsmeber == "" ? Terms.Get("Phanquaduoctang") : dsmeber;
        this.GrowIn(content);
    }

    public void CloseClick() => this.ShrinkOut(content);
}
