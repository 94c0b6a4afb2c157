public partial class ItemRankBossController
{
    /// <summary>
    /// The list's row is a plain root around the card, and the controller sits on the card. That is
    /// why RankPool looks for it among the children of the cell.
    /// </summary>
    [Template(RankBoss.RowTemplate)]
    static Node Layout()
    {
        var root = new Node("ItemRankBoss") { Size = new Vector2(820, 75) };
        // Build returns the controller, so its Node is the card, which is stretched over the root.
        Build(root, 820).Node.Fill();
        return root;
    }

    /// <summary>A team row as wide as asked, inside the holder.</summary>
    public static ItemRankBossController Build(Node holder, float width)
    {
        // The script goes on this card, not on the holder, so RankBoss can hide a special row
        // through row.Node while its holder keeps its place.
        var card = holder.Panel("Row", Surface.Card, width, 75).Node;
        var row = card.Add<ItemRankBossController>();
        row.bgr1 = card.Require<Image>();
        // The card's own image takes the press, so the whole row opens the member list.
        row.bgr1.Clickable(row.ItemClick, bounces: false);
        // RankBoss destroys this label in its two special rows and sets the field to null.
        row.stt = card.Text("Place", pen: Pen.Heading, width: 70).Pin(Alignment.Left, 46, 0);
        row.bgrTeam = card.Picture("Team", size: 56).Pin(Alignment.Left, 116, 0);
        row.team = row.bgrTeam.Node.Text("Count", pen: Pen.Small, width: 30).Pin(Alignment.BottomRight, -6, 8);
        // The side insets of 156 and 170 keep the name clear of the team picture and the clock.
        // They leave 494 in a row 820 wide, but only 86 in one of 412.
        row.name = card.Text("Host", pen: Pen.Body.Left).Fill(156, 8, 170, 8);
        var clock = card.Picture("Clock", Sign.Clock, 28).Pin(Alignment.Right, -150, 0).Node;
        row.time = clock.Text("Time", pen: Pen.Body.Left, width: 120).Pin(Alignment.Left, 80, 0);
        return row;
    }
}

public partial class ItemTypeBossRank
{
    [Template(RankBossSearchTypeMap.ItemTemplate)]
    static Node Layout() => Look.RowCard<ItemTypeBossRank>(220, 55, (item, card) =>
    {
        card.Require<Image>().Clickable(item.itemClick, bounces: false);
        // Both grounds cover the whole card, and initItem leaves just one of them active.
        item.bgr_1 = card.Panel("Bgr1", Surface.Card).Fill().Node;
        item.bgr_2 = card.Panel("Bgr2", Surface.CardLit).Fill().Node;
        item.nameBoss = card.Text("Name", pen: Pen.Body).Fill(8);
    });
}

public partial class ToolTipTopBoss
{
    [Template(ItemRankBossController.TipTemplate)]
    static Node Layout() => Look.Unit<ToolTipTopBoss>((tip, root) =>
    {
        tip.toolTip = root.Pin(Alignment.BottomLeft, 0, 0);
        tip.rectContent = root.Group("Content", 260, 60);
        tip.panelOutSide = tip.rectContent.Panel("Panel", Surface.Bubble, 260, 60).Node;
        tip.content = tip.panelOutSide.Text("Members", pen: Pen.Body.Left, width: 230).Pin(Alignment.Top, 0, -30);
        // With its pivot at the top edge, the text keeps its first line in place and grows
        // downwards as members are added.
        tip.content.Node.Pivot = new Vector2(0.5f, 1);
        // Placed on the root, where initToolTip requires it, and tied to the content node that
        // initToolTip resizes.
        root.Add<ToolTipChild>(child => child.rectContent = tip.rectContent);
    });
}
