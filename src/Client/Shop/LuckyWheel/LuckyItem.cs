/// <summary>A cell of the lucky wheel: a reward, turned to its place on the disc, with the effect that marks a win.</summary>
public class LuckyItem : BaseItemUI
{
    public Label m_TxtName = null!;
    public AnimHandler m_AnimHandler = null!;
    public RewardModel? m_Model;

    /// <summary>The cell's turn on the wheel in degrees, from 0 to 360.</summary>
    public float eulerAngles => (Node.Rotation % 360 + 360) % 360;

    public void fillData(RewardModel reward)
    {
        m_Model = reward;
        setItemAllTexture(reward.type, reward.imgId, reward.rank);
        m_TxtName.Text = reward.number > 1 ? $"x{reward.number}" : reward.nameItem;
    }

    public void onClick()
    {
        if (m_Model is not { } reward)
            return;

        ToolTipReview.showYourself(
            Vector2.Zero, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ToolTipReview.getSysIndex(reward));
    }

    /// <summary>Plays the win effect, and calls back when its animation raises its event 0.</summary>
    public void Effect(Action callback)
    {
        m_AnimHandler.onAnimEventCallback(0, _ =>
        {
            callback();
            m_AnimHandler.onHide();
        });
        m_AnimHandler.onShow();
    }
}
