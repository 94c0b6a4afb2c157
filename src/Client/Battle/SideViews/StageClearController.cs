/// <summary>Announces a cleared stage, and then loads the battle scene again for the next one.</summary>
public partial class StageClearController : GameStateListener
{
    public Node objBgr = null!;
    public Node content = null!;
    public Label rank = null!;
    public Label timeClear = null!;

    public void btnNextPlay()
    {
        loadScene("GameScene");
        Node.Active = false;
    }

    /// <summary>
    /// Asks the server to leave and changes nothing here. The scene changes in ProcessKEvent, when
    /// the answer comes back.
    /// </summary>
    public void btnMenuClicked() => Game.GetInstance().sessionBattle.leaveTable();

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        var user = UserModel.getInstance();
        // The first number of a TABLE_LEAVE event is compared with the own id, so that another
        // player's leaving does not take this user out. An empty list counts as 0.
        if (eventId != NetConstants.TABLE_LEAVE || K2Socket1.parse<CommonVector>(data).aNumber.FirstOrDefault() != user.userId)
            return;

        PopupEndGame.PlayLobbyMusic();
        user.roomModel.currTypePlay = RoomModel.NONE;
        loadScene("GameSelectScene");
        Node.Active = false;
    }

    protected override void OnStart() => StartRoutine(ShowAndHide());

    /// <summary>
    /// The box slides in within 0.3 seconds, starts to leave after 1 second, and the next stage
    /// loads 2 seconds later, so the whole show takes about 3 seconds.
    /// </summary>
    IEnumerable<Wait> ShowAndHide()
    {
        VxSoundManager.getInstance().playSFX("clearStage");
        yield return Wait.NextFrame;
        Util.ColorGameObject(objBgr, Color.Black.WithAlpha(0.5f), 0.2f, Ease.BackOut);
        yield return Wait.NextFrame;
        Util.MoveGameObject(content, 0, 0, 0.3f, Ease.BackOut);
        yield return Wait.Seconds(1);
        Util.MoveGameObject(content, -800, 0, 0.5f, Ease.BackIn);
        yield return Wait.Seconds(2);
        btnNextPlay();
    }
}
