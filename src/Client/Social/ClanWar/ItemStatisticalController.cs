/// <summary>A member's row in the clan's war statistics: place, name, war battles and points.</summary>
public sealed class ItemStatisticalController : WarRankRow
{
    public const float Height = 54;
    public const float Width = 640;

    public Label nameClan_txt = null!;
    public Label numbCamp_txt = null!;
    public StatisticalClanWarModel? data_model;

    /// <summary>
    /// LayOut makes the row with the parts shared by the war rankings, among them the place and
    /// score_txt; the callback adds the two columns of this one.
    /// </summary>
    public static Node Layout() => LayOut<ItemStatisticalController>(Width, Height, (row, root) =>
    {
        row.nameClan_txt = root.Text("Name", pen: Pen.Body.Left with { Size = 20 }, width: 280).Pin(Alignment.Left, 220, 0);
        row.numbCamp_txt = root.Text("Battles", "0", Pen.Body with { Size = 20 }, 90).Pin(Alignment.Right, -190, 0);
    });

    public void Intit(StatisticalClanWarModel data)
    {
        data_model = data;
        ShowPlace(data.stt);
        // Cut to 20 before escaping, so the limit counts the name's own characters and the cut
        // cannot split an escape.
        nameClan_txt.Text = RichText.Escape(Util.SpilitString(data.nameMember, 20));
        numbCamp_txt.Text = $"{data.numbCamp}";
        score_txt.Text = $"{data.score}";
    }
}
