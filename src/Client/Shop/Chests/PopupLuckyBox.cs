/// <summary>
/// The gold and gem chests. A few gold chests a day and a gem chest now and then are free; the others are bought, one or ten
/// at a time. The waiting times are kept in <see cref="OpenChestModel"/>, which this popup counts down while it is open.
/// </summary>
public partial class PopupLuckyBox : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupLuckyBox";
    public const int TYPE_CHEST_GOLD = 0;
    public const int TYPE_CHEST_GEM = 1;

    /// <summary>What separates the gold chest's possible rewards from the gem chest's in the status.</summary>
    const long ListEnd = -2;

    const string TimeFormat = "hh/mm/ss";

    public Node content = null!;
    public Node rewardGoldBox = null!;
    public Node rewardGemBox = null!;
    public Node timeFreeGold = null!;
    public Node timeFreeGem = null!;
    public Label numbFree = null!;
    public Label price_1_Gold = null!;
    public Label price_10_Gold = null!;
    public Label price_1_Gem = null!;
    public Label price_10_Gem = null!;
    /// <summary>
    /// The four prices come from TakeStatus and stay 0 until the first status arrives.
    /// </summary>
    public long costGold;
    public long costGold10;
    public long costGem;
    public long costGem10;
    /// <summary>
    /// Free gold chests left, as last told by the server or lowered by a free press.
    /// </summary>
    public int remainFreeCount;
    /// <summary>
    /// Set by SetStatus when the gem chest is free; TakeStatus reads it to choose the guide step.
    /// </summary>
    public bool hasOpen;

    static OpenChestModel Times => MiniModel.Instance.openChestModel;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// Both conditions count: an ended wait gives nothing once the free chests are used up.
    /// </summary>
    bool GoldIsFree => Times.timeFreeRemainGold <= 0 && remainFreeCount > 0;

    public static void showYourSelf() => Util.OpenPopup(TemplatePath);

    /// <summary>
    /// The guarded cases have to stay above the paid ones, because ids 0 and 2 fall through to
    /// buying when their chest is not free. Ids 1 and 3, ten at a time, are always paid.
    /// </summary>
    public void SpinClick(int id)
    {
        switch (id)
        {
            case 0 when GoldIsFree:
                User.mNotify.SetStatusNotify(UserNotifyModel.RUONG, false);
                // Lowered before the answer arrives; TakeOpening then replaces it with the
                // server's count.
                numbFree.Text = $"{--remainFreeCount}";
                price_1_Gold.Text = $"{costGold}";
                Session.OpenChest(TYPE_CHEST_GOLD, 1);
                break;
            case 0 or 1:
                // The balance is only compared here. The new one comes with the answer, in
                // TakeOpening.
                if (Affords(User.mGold.count, id == 0 ? costGold : costGold10, "Bankhongduvang"))
                    Session.OpenChest(TYPE_CHEST_GOLD, id == 0 ? 1 : 10);
                break;
            case 2 when Times.timeFreeRemainGem <= 0:
                User.mNotify.SetStatusNotify(UserNotifyModel.RUONG, false);
                price_1_Gem.Text = $"{costGem}";
                Session.OpenChest(TYPE_CHEST_GEM, 1);
                break;
            case 2 or 3:
                if (Affords(User.gem, id == 2 ? costGem : costGem10, "Bankhongdukimcuong"))
                    Session.OpenChest(TYPE_CHEST_GEM, id == 2 ? 1 : 10);
                break;
        }
    }

    /// <summary>
    /// The callback runs after the slide-out. It sets countUnderGround, which OnStart clears again,
    /// so that the counting passes to the lobby when this popup goes.
    /// </summary>
    public void BackClick() => StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, isShow: false, new CallFunc(() =>
    {
        Times.countUnderGround = true;
        Node.Destroy();
        GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        GuideManager.getInstance().initGuideScene("EndPopupLuckyBox");
    })));

    /// <summary>
    /// Redraws prices, countdowns and the free count from the current fields, so callers have to
    /// store the new numbers first.
    /// </summary>
    public void SetStatus()
    {
        var now = Timer.NowTicks;
        timeFreeGold.Active = false;
        if (GoldIsFree)
            price_1_Gold.Text = Terms.Get("Mienphi");
        else
        {
            price_1_Gold.Text = $"{costGold}";
            // With no free chests left the countdown stays hidden, as its end would not make the
            // chest free.
            if (remainFreeCount > 0)
            {
                // TakeOpening stores new seconds without a stamp. Without this line, CountDown
                // would also subtract the time since the old stamp.
                Times.timeNowGold = now;
                ShowTime(timeFreeGold, Times.timeFreeRemainGold);
            }
        }

        price_10_Gold.Text = $"{costGold10}";
        timeFreeGem.Active = false;
        if (Times.timeFreeRemainGem > 0)
        {
            Times.timeNowGem = now;
            ShowTime(timeFreeGem, Times.timeFreeRemainGem);
            price_1_Gem.Text = $"{costGem}";
        }
        else
        {
            price_1_Gem.Text = Terms.Get("Mienphi");
            hasOpen = true;
        }

        price_10_Gem.Text = $"{costGem10}";
        numbFree.Text = $"{remainFreeCount}";
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.CHEST_STATUS:
                TakeStatus(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.OPEN_CHEST:
                TakeOpening(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
        }
    }

    protected override void OnStart()
    {
        Times.countUnderGround = false;
        Session.GetCheststt();
    }

    protected override void OnFrame()
    {
        CountDown(ref Times.timeFreeRemainGold, ref Times.timeNowGold, timeFreeGold, price_1_Gold);
        CountDown(ref Times.timeFreeRemainGem, ref Times.timeNowGem, timeFreeGem, price_1_Gem);
    }

    /// <summary>
    /// The numbers are, in order: two gold prices, gold seconds, free count, two gem prices, gem
    /// seconds, then the rewards of both chests. A list shorter than seven throws.
    /// </summary>
    void TakeStatus(List<long> numbers)
    {
        var now = Timer.NowTicks;
        (costGold, costGold10) = (numbers[0], numbers[1]);
        Times.SetTimeRemainGold(numbers[2], now);
        remainFreeCount = (int)numbers[3];
        (costGem, costGem10) = (numbers[4], numbers[5]);
        Times.SetTimeRemainGem(numbers[6], now);
        // Has to run before the slide-in ends, because the callback below reads hasOpen.
        SetStatus();

        var rest = numbers.Skip(7).ToList();
        // The gold rewards stand before the first marker and the gem rewards after it: 5, 1, -2, 7
        // gives gold 5, 1 and gem 7. Without a marker everything goes to gold.
        var end = rest.IndexOf(ListEnd);
        var gold = end < 0 ? rest : rest[..end];
        var gem = end < 0 ? [] : rest[(end + 1)..].Where(value => value != ListEnd).ToList();
        ShowRewards(rewardGoldBox, gold);
        ShowRewards(rewardGemBox, gem);

        this.SlideIn(content, new CallFunc(() =>
        {
            if (hasOpen)
                GuideManager.getInstance().initGuideScene("PopupLuckyBox");
            else
                GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
        }));
    }

    /// <summary>
    /// The numbers are the chest type, the new balance, the seconds to wait and the free count,
    /// which is read for gold only. The rewards start at index 4.
    /// </summary>
    void TakeOpening(List<long> numbers)
    {
        if (numbers[0] == TYPE_CHEST_GOLD)
        {
            User.SetGold(numbers[1]);
            remainFreeCount = (int)numbers[3];
            // Once the free chests are used up the new wait is not stored, and SetStatus shows the
            // price without a countdown.
            if (remainFreeCount != 0)
                Times.timeFreeRemainGold = numbers[2];
        }
        else
        {
            User.gem = numbers[1];
            Times.timeFreeRemainGem = numbers[2];
            GuideManager.getInstance().initGuideScene("ReciveReward");
        }

        SetStatus();
        PopupGift.ShowPopupReward(numbers[4..], preview: false, needEffect: true);
    }

    static void ShowRewards(Node box, List<long> list)
    {
        // Loops over a copy, since destroying a child can change the list of children.
        foreach (var old in box.Children.ToArray())
            old.DestroyNow();

        foreach (var reward in RewardModel.parseListReward(list, preview: true))
        {
            var cell = PopupGift.createItemGif(box, 100, 100);
            cell.fillData(reward.type, reward.imgId, reward.rank, 0, "", true, ToolTipReview.getSysIndex(reward));
            cell.onClickCallback(() => ToolTipReview.showYourself(
                cell.CenterWorldPos, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ToolTipReview.getSysIndex(reward)));
        }
    }

    static bool Affords(long balance, long price, string refusal)
    {
        // A balance equal to the price is enough.
        if (balance >= price)
            return true;

        Util.ShowToast(Terms.Get(refusal), Toast.LONG_TIME);
        return false;
    }

    static void ShowTime(Node countdown, long seconds)
    {
        countdown.Active = true;
        // Index 1 is the "Time" label; index 0 is the caption that the layout creates before it.
        countdown.GetAllInChildren<Label>(includeHidden: true)[1].Text = Timer.calculatingTimeDisplay(seconds, TimeFormat, "", "", "");
    }

    // Takes off every whole second since the last step, as the lobby does, so that a pause does not stretch the wait.
    void CountDown(ref long seconds, ref long stamp, Node countdown, Label price)
    {
        // Stopping at zero makes the block at the end run once per wait, on the step that uses up
        // the last second.
        if (seconds <= 0 || Timer.calculatingTimePass(stamp) < 1)
            return;

        Timer.CountDown(ref seconds, ref stamp);
        if (seconds > 0)
        {
            ShowTime(countdown, seconds);
            return;
        }

        User.mNotify.SetStatusNotify(UserNotifyModel.RUONG, true);
        countdown.Active = false;
        // The price label tells which chest this is. Gem is free as soon as its wait ends; gold
        // keeps its price when no free chests are left.
        if (price == price_1_Gem || remainFreeCount > 0)
            price.Text = Terms.Get("Mienphi");
    }
}
