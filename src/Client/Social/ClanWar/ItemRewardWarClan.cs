/// <summary>
/// One clan-war bonus of the bonus popup: what it is, how many are left, what it gives, the receivers on a touch, and a
/// give button while the leader may still hand one to the member the popup was opened for.
/// </summary>
public partial class ItemRewardWarClan : Component
{
    public const string ReceiversPath = "Prefabs/ClanScene/PopupStatisticaGiftlWarClan";
    public const float CellSize = 90;

    /// <summary>The strip of rewards without and with the give button beside it.</summary>
    public static readonly Vector2 WideStrip = new(560, 96);
    public static readonly Vector2 NarrowStrip = new(410, 96);

    public Label descr = null!;
    public Label status = null!;
    public Node layoutReward = null!;
    public Node give_btn = null!;
    public CallFunc? giveCB;
    public RewardWarClanModel? model;

    public void Init(RewardWarClanModel data)
    {
        model = data;
        descr.Text = data.descr;
        status.Text = Terms.Get("Soluong") + data.numberAvailable + "/" + data.totalNumber;
        if (data.type == RewardWarClanModel.TYPE_VIEW || data.numberAvailable == 0)
        {
            give_btn.Active = false;
            layoutReward.Size = WideStrip;
        }
        else if (data.type == RewardWarClanModel.TYPE_GIVE && data.numberAvailable > 0)
        {
            give_btn.Active = true;
            layoutReward.Size = NarrowStrip;
        }

        PopupGift.initPopupGift(data.lstReward, layoutReward, CellSize, CellSize, needName: false);
    }

    public void GiveClick() => giveCB?.execute();

    /// <summary>Lists who has received this bonus. The names come from players, so they are escaped for the label.</summary>
    public void InfoGift() => Util.OpenPopup<PopupStatisticaGiftlWarClan>(ReceiversPath).InitPopup(RichText.Escape(model?.dsMember ?? ""));
}
