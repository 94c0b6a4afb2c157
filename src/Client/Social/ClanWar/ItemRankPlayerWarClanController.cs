/// <summary>A player's row in the personal war ranking of a map: place, name, clan and points.</summary>
public sealed class ItemRankPlayerWarClanController : WarRankRow
{
    public const float Height = 54;
    public const float Width = 640;

    public Label name_txt = null!;
    public Label nameClan_txt = null!;
    public StatisticalClanWarModel? data_model;

    public static Node Layout() => LayOut<ItemRankPlayerWarClanController>(Width, Height, Fill);

    /// <summary>The player's own row above the list, on a ground of its own that does not take turns.</summary>
    public static ItemRankPlayerWarClanController Own(Node parent)
    {
        var root = parent.Group("MyRank", Width, Height);
        root.Panel("Bgr", Surface.CardLit).Fill();
        var row = root.Add<ItemRankPlayerWarClanController>();
        row.bgrSTT = root.Picture("Medal", size: Height - 10).Pin(Alignment.Left, 34, 0);
        row.stt_txt = root.Text("Place", "0", Pen.Body with { Size = 20 }, 60).Pin(Alignment.Left, 34, 0);
        row.score_txt = root.Text("Score", "0", Pen.Body with { Size = 20, Color = Look.Gold }, 90).Pin(Alignment.Right, -54, 0);
        Fill(row, root);
        return row;
    }

    static void Fill(ItemRankPlayerWarClanController row, Node root)
    {
        row.name_txt = root.Text("Name", pen: Pen.Body.Left with { Size = 20 }, width: 250).Pin(Alignment.Left, 205, 0);
        row.nameClan_txt = root.Text("Clan", pen: Pen.Hint.Left, width: 180).Pin(Alignment.Left, 430, 0);
    }

    public void Intit(StatisticalClanWarModel data)
    {
        data_model = data;
        ShowPlace(data.stt, shadesWithOneGround: false);
        name_txt.Text = RichText.Escape(Util.SpilitString(data.nameMember, 20));
        nameClan_txt.Text = RichText.Escape(data.nameClan);
        score_txt.Text = $"{data.score}";
    }
}
