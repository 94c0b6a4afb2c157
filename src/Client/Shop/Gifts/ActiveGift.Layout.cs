public partial class ActiveGift
{
    /// <summary>Makes a lobby icon the gift's widget: its button, a countdown plate below its picture and a red dot.</summary>
    public static ActiveGift Dress(Button icon)
    {
        var gift = icon.Node.Add<ActiveGift>();
        gift.m_Button = icon;
        icon.Clicked.Bind(gift.onClick);
        icon.SaysWhyWhenOff(gift.Wait);
        gift.m_GoCount = icon.Node.Panel("Count", Surface.Pill, 92, 26).Loose().Pin(Alignment.Top, 0, -44).Hidden().Node;
        gift.m_TxtTime = gift.m_GoCount.Text("Time", pen: Pen.Small with { Size = 16, Color = Look.Good }).Fill(4, 0, 4, 1);
        gift.m_GoNotify = icon.Node.Badge("Notify").Node.Hidden();
        return gift;
    }
}
