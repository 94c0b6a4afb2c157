/// <summary>
/// What the three rows of the clan-war rankings share: the place with its medal for the first three, and two grounds that
/// take turns by the place's parity.
/// </summary>
public abstract class WarRankRow : Component
{
    const string Medals = "Images/ClanScene/clan_rank";
    const int Unranked = 1;

    public Label stt_txt = null!;
    public Label score_txt = null!;
    public Node? bgr0_Item;
    public Node? bgr1_Item;
    public Image? bgrSTT;

    /// <summary>The place as a number; a text that is no number reads as an odd place without a medal.</summary>
    public static int Place(string stt) => int.TryParse(stt, out var place) ? place : Unranked;

    /// <summary>Draws the place, its medal and the shading; a row that lacks one of its grounds keeps them as they are.</summary>
    protected void ShowPlace(string stt, bool shadesWithOneGround = true)
    {
        var number = int.TryParse(stt, out var parsed) ? parsed : 0;
        if (bgrSTT != null)
        {
            var medal = number is >= 1 and <= 3;
            bgrSTT.Sprite = medal ? Resources.Load<Sprite>(Medals + number) : null;
            bgrSTT.Color = medal ? Color.White : Color.Clear;
        }

        var odd = Place(stt) % 2 != 0;
        if (bgr0_Item != null && bgr1_Item != null)
            (bgr0_Item.Active, bgr1_Item.Active) = (odd, !odd);
        else if (shadesWithOneGround)
        {
            bgr0_Item?.Active = odd;
            bgr1_Item?.Active = !odd;
        }

        stt_txt.Text = RichText.Escape(stt);
    }

    /// <summary>A row as wide as its list: two grounds, the place with its medal, and room for names and the score.</summary>
    protected static Node LayOut<T>(float width, float height, Action<T, Node> fill) where T : WarRankRow, new() =>
        Look.Unit<T>((row, root) =>
        {
            root.Size = new Vector2(width, height);
            row.bgr0_Item = root.Panel("Bgr0", Surface.Card).Fill().Node;
            row.bgr1_Item = root.Panel("Bgr1", Surface.Glass).Fill().Node;
            row.bgrSTT = root.Picture("Medal", size: height - 10).Pin(Alignment.Left, 34, 0);
            row.stt_txt = root.Text("Place", "0", Pen.Body with { Size = 20 }, 60).Pin(Alignment.Left, 34, 0);
            row.score_txt = root.Text("Score", "0", Pen.Body with { Size = 20, Color = Look.Gold }, 90).Pin(Alignment.Right, -54, 0);
            fill(row, root);
        });
}
