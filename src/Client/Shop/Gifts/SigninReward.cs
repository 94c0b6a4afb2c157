/// <summary>One day of the sign-in calendar: its reward, its number, and whether it is claimed or today's.</summary>
public partial class SigninReward : Component
{
    public ItemGift m_ItemGift = null!;
    public Label m_TxtVipX2 = null!;
    public Label m_TxtDays = null!;
    public Node m_GoReceived = null!;
    public Node m_GoShape = null!;
    public Node m_GoShapeOn = null!;
    /// <summary>
    /// Copied from the day by fillData and read by onClick, so a press acts on the day the cell
    /// showed last.
    /// </summary>
    public int status;

    /// <summary>
    /// Sets every label and shape on each call, so nothing of an earlier day remains when a cell is
    /// filled again. Status 2 gives the lit card without a tick, 1 the plain card with a tick, and
    /// 0 the plain card alone.
    /// </summary>
    public void fillData(SigninRewardModel day)
    {
        status = day.status;
        var award = day.award;
        m_ItemGift.fillData(award.type, award.imgId, award.rank, award.number, "", false, ItemGift.NoElement);
        m_TxtVipX2.Text = day.hasX2 ? $"Vip {day.vipX2} x2" : "";
        m_TxtDays.Text = $"{day.days}{Terms.Get("Ngay")}";
        var today = status == SigninRewardModel.STT_CLAIM_TODAY;
        (m_GoShape.Active, m_GoShapeOn.Active, m_GoReceived.Active) = (!today, today, status == SigninRewardModel.STT_CLAIM_PASS);
    }

    public void onClick()
    {
        switch (status)
        {
            case SigninRewardModel.STT_CLAIM_PASS:
                Util.ShowToast(Terms.Get("Bandanhanphanthuong"), Toast.LONG_TIME);
                break;
            case SigninRewardModel.STT_CLAIM_TODAY:
                // The cell itself does not change here; the answer reaches PopupSigninForRewards
                // as SIGNIN_REWARD_GET.
                Game.GetInstance().session.getSigininReward(false);
                break;
            // Takes STT_CLAIM_FUTURE and also any status without a constant, so an unknown value
            // never sends a claim.
            default:
                Util.ShowToast(Terms.Get("Phanthuongchuanhan"), Toast.LONG_TIME);
                break;
        }
    }
}
