/*
 * Shows the clan's war bonuses and sends a chosen one to a member. ShowYourSefl opens the popup
 * and InitPopup stores the mode and the member, prepares the rows and asks the server for the
 * list. The answer comes back through ProcessKEvent, which turns each vector into a bonus and
 * fills the pool. A row's callback leads to GiveGift, and the server's confirmation then lowers
 * the count held here.
 */
using static NetConstants;

/// <summary>The clan's war bonuses: to look at from the clan hall, or to give one to the member whose card it was opened from.</summary>
public partial class PopupGiftWarClan : GameStateListener
{
    public const string TemplatePath = "Prefabs/ClanScene/PopupGiftWarClan";
    public const int TYPE_VIEW = 0;
    public const int TYPE_GIVE = 1;

    /// <summary>Numbers of a bonus before its reward list.</summary>
    const int Header = 3;

    public Node content = null!;
    public VerticalPoolGroup layoutReward = null!;
    public List<RewardWarClanModel> lstReward = [];
    public int currType;
    /// <summary>
    /// Remembered by GiveGift, because the handling of the confirmation takes the bonus id from
    /// here and not from the answer.
    /// </summary>
    public int currIdBonusGive;
    public long currUserId = -1;

    public static PopupGiftWarClan ShowYourSefl(int typeView, long userId)
    {
        var popup = Util.OpenPopup<PopupGiftWarClan>(TemplatePath);
        popup.InitPopup(typeView, userId);
        return popup;
    }

    public void InitPopup(int typeView, long userId)
    {
        (currType, currUserId) = (typeView, userId);
        layoutReward.howToUseCellData((cell, data) =>
        {
            var row = cell.Require<ItemRewardWarClan>();
            var bonus = (RewardWarClanModel)data;
            row.Init(bonus);
            // Set again at each fill, so that a row showing another bonus gives that one.
            row.giveCB = new CallFunc(() => GiveGift(bonus));
        });
        // Asked only after the mode and the row callback are set, as the answer needs both: Read
        // copies currType into each bonus.
        Game.GetInstance().session.GetListBonusClan();
        this.SlideIn(content);
    }

    public void GiveGift(RewardWarClanModel row)
    {
        currIdBonusGive = row.id;
        Game.GetInstance().session.SendBonusClan(currUserId, row.id);
    }

    public void CloseClick() => this.SlideOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case BONUS_WAR_CLAN:
                foreach (var vector in K2Socket1.parse<ListCommonVector>(data).aVector)
                    lstReward.Add(Read(vector));

                layoutReward.setAdapter(lstReward, toFirst: true);
                break;
            case SEND_BONUS_WAR_CLAN:
                Util.ShowToast(Terms.Get("Daguiquathanhcong"), 2);
                // The count is lowered locally instead of asking for the list again; an id not in
                // the list changes nothing.
                if (lstReward.Find(bonus => bonus.id == currIdBonusGive) is { } given)
                    given.numberAvailable--;

                // Redraws the rows with the new count but keeps the scroll position, unlike the
                // first fill.
                layoutReward.setAdapter(lstReward, toFirst: false);
                break;
        }
    }

    /// <summary>
    /// The first three numbers are the id, the total and what is left; the rewards follow. For
    /// example, 7, 10, 4 and then more numbers give bonus 7 with 4 of 10 left, and parsing starts
    /// at the fourth number. A missing text becomes empty.
    /// </summary>
    RewardWarClanModel Read(CommonVector vector) => new()
    {
        id = (int)ActivityGates.At(vector, 0),
        totalNumber = (int)ActivityGates.At(vector, 1),
        numberAvailable = (int)ActivityGates.At(vector, 2),
        descr = vector.aString.ElementAtOrDefault(0) ?? "",
        dsMember = vector.aString.ElementAtOrDefault(1) ?? "",
        type = currType,
        lstReward = RewardModel.parseListReward([.. vector.aNumber.Skip(Header)], true),
    };
}
