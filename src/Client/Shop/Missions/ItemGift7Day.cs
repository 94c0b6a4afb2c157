/// <summary>A row of the seven-day gifts: what a login day brings.</summary>
public partial class ItemGift7Day : Component
{
    public Button btnInvite = null!;
    public Label desr = null!;
    public Node giftReview = null!;
    public CallFunc? receiveCB;

    public void InitData(ItemGift7DayModel row)
    {
        desr.Text = row.desc;
        PopupGift.initPopupGift(RewardModel.parseListReward(row.bonus, preview: true), giftReview, 70, 70, needName: false);
        btnInvite.Node.Active = row.status != 0;

        // No request claims a day here: its gift comes by mail on that login day, which a press says.
        btnInvite.ShowReady(false, () => Terms.Get("Nhiemvu_Quaquathu"));
    }

    public void ReceiveClick() => receiveCB?.execute();
}
