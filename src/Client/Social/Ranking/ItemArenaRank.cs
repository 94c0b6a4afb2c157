/// <summary>A row of the arena's point ranking: place, name and points, with a medal for the first three.</summary>
public partial class ItemArenaRank : Component
{
    const string Medals = "Images/ClanScene/clan_rank";

    public Label stt_txt = null!;
    public Label name = null!;
    public Label score_txt = null!;
    public Node bgr0_Item = null!;
    public Node bgr1_Item = null!;
    public Image? bgrSTT;
    public RankArenaModel? data_model;

    public void Intit(RankArenaModel data)
    {
        data_model = data;
        // A place that isn't a number counts as 0: it gets no medal and the second ground, though
        // its text is still shown as given.
        var place = int.TryParse(data.stt, out var parsed) ? parsed : 0;
        if (bgrSTT != null)
        {
            var medal = place is >= 1 and <= 3;
            // Sprite and colour are both reset outside the first three, so a reused row doesn't
            // keep an earlier medal.
            bgrSTT.Sprite = medal ? Resources.Load<Sprite>(Medals + place) : null;
            bgrSTT.Color = medal ? Color.White : Color.Clear;
        }

        // Odd places take the first ground and even ones the second. In the player's own row both
        // are empty groups, so the switch shows nothing there.
        bgr0_Item.Active = place % 2 != 0;
        bgr1_Item.Active = !bgr0_Item.Active;
        stt_txt.Text = data.stt;
        name.Text = RichText.Escape(data.nameItem);
        score_txt.Text = $"{data.score}";
    }
}
