/// <summary>A clan's or a player's row in a gate's rankings, in the war room and in the gate popup.</summary>
public sealed class ItemRankWarController : WarRankRow
{
    public const float Height = 50;

    public Label nameClan_txt = null!;
    public RankTopWarClanModel? data_model;

    public static Node Layout(float width) => LayOut<ItemRankWarController>(width, Height, (row, root) =>
        row.nameClan_txt = root.Text("Name", pen: Pen.Body.Left with { Size = 20 }, width: width - 220).Pin(Alignment.Left, 80 + (width - 220) / 2, 0));

    public void Intit(RankTopWarClanModel data)
    {
        data_model = data;
        ShowPlace(data.stt);
        nameClan_txt.Text = RichText.Escape(Util.SpilitString(data.nameItem, 10));
        score_txt.Text = $"{data.score}";
    }
}
