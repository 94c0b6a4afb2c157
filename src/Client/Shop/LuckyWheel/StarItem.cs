/// <summary>A row of the star exchange: a reward and its price in stars.</summary>
public class StarItem : BaseItemUI
{
    public Label m_TxtStar = null!;
    public Label m_TxtNumber = null!;
    public ExchangeStarModel? m_Model;

    public void fillData(ExchangeStarModel row)
    {
        m_Model = row;
        setItemAllTexture(row.reward.type, row.reward.imgId, row.reward.rank);
        m_TxtStar.Text = $"{row.starExchange}";
        m_TxtNumber.Text = row.reward.number > 0 ? $"{row.reward.number}" : "";
    }

    /// <summary>The tooltip with the exchange; the server says whether the stars are enough.</summary>
    public void onClick()
    {
        if (m_Model is not { } row)
            return;

        var reward = row.reward;
        ToolTipReview.showYourself(
            Vector2.Zero, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ToolTipReview.getSysIndex(reward),
            [Terms.Get("Doi")], [() => Game.GetInstance().session.ExchangeStar(row.index)]);
    }
}
