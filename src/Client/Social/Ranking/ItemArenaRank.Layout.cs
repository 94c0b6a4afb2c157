public partial class ItemArenaRank
{
    public const float Height = 50;

    /// <summary>A row of the ranking, as wide as its list: two grounds that take turns, the place with its medal, name and points.</summary>
    public static Node Layout() => Look.Unit<ItemArenaRank>((row, root) =>
    {
        root.Size = new Vector2(320, Height);
        row.bgr0_Item = root.Panel("Bgr0", Surface.Card).Fill().Node;
        row.bgr1_Item = root.Panel("Bgr1", Surface.Glass).Fill().Node;
        Fill(row, root);
    });

    /// <summary>The player's own row under the list, on a ground of its own.</summary>
    public static ItemArenaRank Own(Node parent)
    {
        var root = parent.Group("MyRank", 320, Height);
        var row = root.Add<ItemArenaRank>();
        root.Panel("Bgr", Surface.CardLit).Fill();
        row.bgr0_Item = root.Group("Bgr0").Fill();
        row.bgr1_Item = root.Group("Bgr1").Fill();
        Fill(row, root);
        return row;
    }

    static void Fill(ItemArenaRank row, Node root)
    {
        row.bgrSTT = root.Picture("Medal", size: 40).Pin(Alignment.Left, 28, 0);
        row.stt_txt = root.Text("Place", "0", Pen.Body with { Size = 20 }, 52).Pin(Alignment.Left, 28, 0);
        row.name = root.Text("Name", pen: Pen.Body.Left with { Size = 20 }, width: 170).Pin(Alignment.Left, 150, 0);
        row.score_txt = root.Text("Score", "0", Pen.Body with { Size = 20, Color = Look.Gold }, 70).Pin(Alignment.Right, -44, 0);
    }
}
