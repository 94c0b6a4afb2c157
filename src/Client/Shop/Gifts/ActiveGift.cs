/// <summary>The lobby's gift for staying online: a countdown, and a button with a red dot once the gift can be claimed.</summary>
public partial class ActiveGift : Component
{
    const string TimeFormat = "hh/mm/ss";

    public Label m_TxtTime = null!;
    public Button m_Button = null!;
    public Node m_GoCount = null!;
    public Node m_GoNotify = null!;

    static ActiveGiftModel Model => MiniModel.Instance.activeGiftModel;

    public void fillData()
    {
        Node.Active = Model.timeRemain >= 0;
        if (Node.Active)
            checkIn();
    }

    public void checkIn()
    {
        if (Model.timeRemain < 0)
            return;

        var due = Model.timeRemain == 0;
        (m_Button.Interactable, m_GoCount.Active, m_GoNotify.Active) = (due, !due, due);
        m_TxtTime.Text = due ? "" : Timer.calculatingTimeDisplay(Model.timeRemain, TimeFormat, "", "", "");
    }

    public void onClick() => Game.GetInstance().session.getActiveGift(false);

    /// <summary>What a press on the gift says while it counts down: how long is left.</summary>
    public string Wait() => Terms.Get("Lobby_Quatang_Cho") + Timer.calculatingTimeDisplay(Model.timeRemain, TimeFormat, "", "", "");

    protected override void OnFrame()
    {
        if (Model.timeRemain <= 0 || Timer.calculatingTimePass(Model.timeNow) < 1)
            return;

        Timer.CountDown(ref Model.timeRemain, ref Model.timeNow);
        checkIn();
    }
}
