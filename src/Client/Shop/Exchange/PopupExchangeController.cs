/// <summary>
/// One offer of the server to take gems for something: gold, stamina, atomic energy, more plays of an activity, a revive or a
/// fresh boss map. Buying keeps it open, with the next price and what is left for today.
/// </summary>
public sealed partial class PopupExchangeController : GameStateListener
{
    public const string Name = "PopupExchange";
    public const string TemplatePath = "Prefabs/Common/PopupExchange";

    public const int Gold = 1;
    public const int Stamina = 2;
    public const int Atomic = 3;
    public const int HuntPlays = 4;
    public const int MaterialPlays = 5;
    public const int Revive = 6;
    public const int BossMap = 7;

    /// <summary>The numbers of an offer, which an answer to a purchase also has before its rewards.</summary>
    public const int OfferLength = 4;

    public Node content = null!;
    public Node objArrow = null!;
    public Node objValue = null!;
    public Image iconValue = null!;
    public Image iconPrice = null!;
    public Label value_txt = null!;
    public Label price_txt = null!;
    public Label count_txt = null!;
    public Label labelNote = null!;
    public int currType;

    // The note that the template comes with, which the atomic offer shows; kept so that a reused popup can show it again.
    string templateNote = "";

    public void Init(List<long> numbers)
    {
        if (numbers.Count < OfferLength)
            return;

        currType = (int)numbers[0];
        value_txt.Text = $"{(int)numbers[2]}";
        price_txt.Text = $"{(int)numbers[1]}";
        count_txt.Text = $"{(int)numbers[3]}";

        var icon = currType switch
        {
            Gold => "Images/Common/Icon/gold",
            Stamina => "Images/Common/Icon/energy",
            _ => null,
        };
        objArrow.Active = objValue.Active = icon != null;
        if (icon != null)
            iconValue.Sprite = Util.createSprite(icon);
        labelNote.Text = currType switch
        {
            Gold => Terms.Get("Bancomuonmuathemvang"),
            Stamina => Terms.Get("Bancomuonmuathemtheluc"),
            HuntPlays or MaterialPlays or BossMap => Terms.Get("DahetluotdanhhomnayBancomuonmuathemluot"),
            Revive => Terms.Get("Bancomuonhoisinhkhong"),
            _ => templateNote,
        };
        this.SlideIn(content);
    }

    public void BuyClick()
    {
        var session = Game.GetInstance().session;
        if (currType != BossMap)
        {
            session.ExchangeGem(currType);
            return;
        }

        if (Node.FindActive("PopupGateBoss(Clone)")?.GetInChildren<ChoseGateController>() is { } gate)
            session.ExchangeRefeshMap(gate.gateId);
    }

    public void CloseClick() => StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, isShow: false, new CallFunc(Node.Destroy)));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.EXCHANGE_GEM)
            return;

        var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
        if (numbers.Count < OfferLength)
            return;

        UserModel.getInstance().gem = numbers[1];
        price_txt.Text = $"{(int)numbers[2]}";
        count_txt.Text = $"{(int)numbers[3]}";
        PopupGift.ShowPopupReward([.. numbers.Skip(OfferLength)], preview: false, needEffect: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        templateNote = labelNote.Text;
    }
}
