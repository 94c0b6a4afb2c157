/// <summary>A reward for inviting friends: what it asks, what it gives, and the button that claims it once it is earned.</summary>
public partial class ItemInviteFB : Component
{
    public const int STT_CLOSE = 0;
    public const int STT_OPEN = 1;
    public const int STT_COMPLETE_NOT_RECEIVE = 2;
    public const int STT_COMPLETE_RECEIVED = 3;

    public const string TemplatePath = "Prefabs/MissionScene/ItemInviteFB";

    const float RewardSize = 70;

    public Image btnInvite = null!;
    public Label desr = null!;
    public Label lbBtnInvite = null!;
    public Node giftReview = null!;
    /// <summary>
    /// InitData does not set this, so the owner must; until then a click does nothing.
    /// </summary>
    public CallFunc? inviteCB;
    public ItemInviteFBModel? dataCache;

    /// <summary>
    /// Draws the whole row from the model's status, so it has to be called again after the status
    /// or the progress changes.
    /// </summary>
    public void InitData(ItemInviteFBModel model)
    {
        dataCache = model;
        desr.Text = model.desc;
        PopupGift.initPopupGift(RewardModel.parseListReward(model.bonus, true), giftReview, RewardSize, RewardSize, false);
        // Statuses 1 and 2 leave the button clickable; 0 and 3 give it the other sprite and block
        // clicks.
        var open = model.status is STT_OPEN or STT_COMPLETE_NOT_RECEIVE;
        btnInvite.Sprite = Util.createSprite(open ? "Images/Common/Button/btn_type1_1" : "Images/Common/Button/btn_type1_2");
        btnInvite.Node.Require<Button>().Interactable = open;
        // A finished reward shows a word, and the rest show progress: status 1 with 3 of 10
        // invited reads "3/10".
        lbBtnInvite.Text = model.status switch
        {
            STT_COMPLETE_NOT_RECEIVE => Terms.Get("Nhan"),
            STT_COMPLETE_RECEIVED => Terms.Get("Danhan"),
            _ => $"{model.currNum}/{model.maxNum}",
        };
    }

    public void InviteClick() => inviteCB?.execute();
}
