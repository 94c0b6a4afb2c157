/*
 * Draws one activity's card and keeps its countdown running. initItemAction stores the model and
 * the join callback, then FillData derives the picture, title, status text and tag from the model.
 * OnFrame advances the time inside that same model, and when it runs out marks the activity closed
 * and calls FillData again.
 */
using static ActionSceneController;

/// <summary>One activity's card: its picture, title, open or closed tag, and its status or the time left.</summary>
public class ItemActionController : Component
{
    const string OpenTag = "Images/ActionScene/lable_unlock";
    const string ClosedTag = "Images/ActionScene/lable_lock";
    const string NoelTitle = "SĂN QUÀ NOEL";
    const string NoelTipTitle = "Săn Quà Noel";
    const string NoelTipText = "Đi 1 mình hoặc rủ tới 3 bạn hạ Ông Già Noel lực sĩ ở Làng Giáng Sinh để nhận Bông tuyết, đổi bom Người tuyết và nhiều quà khác ở Cửa hàng > Noel. Mở từ 01/12 đến 25/12, mỗi ngày 3 lượt.";

    public Image? iconAction;
    public Label Title = null!;
    public Label status_txt = null!;
    public Node lableStatus = null!;
    public Button infoAction = null!;
    public Button addTimesWar = null!;
    public Button joinBtn = null!;

    /// <summary>
    /// The card holds the caller's model, not a copy, so the countdown's changes to the time and
    /// the status are seen by whoever else holds it.
    /// </summary>
    public ActionModel? data;
    public bool opened;
    public CallFunc? ItemClick;

    /// <summary>
    /// These activities show a clock while time is left; the others show the description from their
    /// model.
    /// </summary>
    static bool Counted(int code) => code is ACTION_WORLD_BOSS or ACTION_WAR_CLAN or ACTION_NOEL or ACTION_ARENA;

    public void initItemAction(ActionModel activity, CallFunc? join)
    {
        data = activity;
        // A null callback keeps the earlier one, so a card can take new data without losing its
        // join action.
        ItemClick = join ?? ItemClick;
        FillData();
    }

    public void FillData()
    {
        if (data == null)
            return;

        iconAction?.Sprite = Util.createSpriteAction(data.id);
        // A code without a case here leaves the title as it was.
        Title.Text = data.id switch
        {
            ACTION_HUNTING => Terms.Get("Disan"),
            ACTION_WORLD_BOSS => Terms.Get("Bossthegioi"),
            ACTION_MATERIAL => Terms.Get("TinhthachTitle"),
            ACTION_WAR_CLAN => Terms.Get("Clanchien"),
            ACTION_NOEL => NoelTitle,
            ACTION_ARENA => Terms.Get("Tranhcup"),
            _ => Title.Text,
        };
        // The clock needs both a counted activity and time above zero; once the time is gone, the
        // description takes its place.
        status_txt.Text = Counted(data.id) && data.timeCountDown > 0 ? Clock(data.timeCountDown.time) : data.descrStt;

        // The gate activities are open whenever the server lists them: their gates and attacks say the rest.
        opened = data.id is ACTION_HUNTING or ACTION_MATERIAL || data.actionStatus == 1;
        lableStatus.Require<Image>().Sprite = Util.createSprite(opened ? OpenTag : ClosedTag);
    }

    public void JoinClick() => ItemClick?.execute();

    public void InfoClick()
    {
        if (data == null)
            return;

        var point = Node.Position;
        // The Christmas event's tip is held in this class, while the other tips come from
        // DatabaseModel by activity code.
        if (data.id == ACTION_NOEL)
        {
            ToolTipSkill.showYourSelf(point, NoelTipTitle, NoelTipText);
            return;
        }

        var tip = DatabaseModel.getInstance().getTipActionById(data.id);
        ToolTipSkill.showYourSelf(point, tip.name, tip.desc);
    }

    public void AddTimesWarClick() { }

    protected override void OnFrame() => showTimeCountdownBoss();

    /// <summary>A closed card's time stands still, but the Christmas card's runs whatever its status.</summary>
    void showTimeCountdownBoss()
    {
        // The codes after "is" form one pattern, so opened applies to all three of them, and only
        // the Christmas card passes without it.
        if (data == null || !(data.id == ACTION_NOEL || (opened && data.id is ACTION_WORLD_BOSS or ACTION_WAR_CLAN or ACTION_ARENA)))
            return;

        if (data.timeCountDown <= 0)
            return;

        // RunsOut moves the time on, so the old value is kept to rewrite the label only when the
        // displayed number changes.
        var before = data.timeCountDown.time;
        if (data.timeCountDown.RunsOut())
        {
            // Time and status must be reset before FillData, which reads them to choose the
            // description and the closed tag. The zero also makes later frames return early.
            data.timeCountDown.time = 0;
            data.actionStatus = 0;
            FillData();
            return;
        }

        if (data.timeCountDown.time != before)
            status_txt.Text = Clock(data.timeCountDown.time);
    }

    static string Clock(long seconds) => Timer.calculatingTimeDisplay(seconds, "hh/mm/ss");
}
