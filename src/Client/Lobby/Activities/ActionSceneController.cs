/*
 * Asks the server which activities run, shows them as pages of cards and opens the popup of the
 * one whose status comes back. OnCreate sends the first request, and OnFrame sends another
 * whenever the user's updateInfo flag is raised. The answers arrive in ProcessKEvent:
 * ACTION_STATUS goes through TakeStatus, which rebuilds lstInfoAction, and on to
 * InitGroupModeAction, which rebuilds the pages from it. The other events open a popup, load the
 * clan war scene or are passed to NoelUi. The room model's currTypePlay is set on entry and reset
 * in close.
 */
using Port.UI;
using static NetConstants;

/// <summary>
/// The activities scene: a card for each activity that the server runs, four to a page. A card's join asks for the
/// activity's status, whose answer opens its popup.
/// </summary>
public partial class ActionSceneController : GameStateListener
{
    public const string SceneName = "ActionScene";
    public const string GroupTemplate = "Prefabs/ActionScene/ItemGroupAction";
    public const string HuntingTemplate = "Prefabs/ActionScene/PopupHunting";
    public const string MaterialTemplate = "Prefabs/ActionScene/PopupMaterialAction";
    public const string WorldBossTemplate = "Prefabs/ActionScene/PopupWorldBoss";
    public const string ClanWarScene = "MapWarClanScene";

    /// <summary>
    /// These ids are matched with the first number of each status vector, and decide how TakeStatus
    /// reads the numbers after it.
    /// </summary>
    public const int ACTION_HUNTING = 1;
    public const int ACTION_WORLD_BOSS = 2;
    public const int ACTION_MATERIAL = 3;
    public const int ACTION_WAR_CLAN = 5;
    public const int ACTION_NOEL = 6;
    public const int ACTION_ARENA = 105;

    /// <summary>
    /// Nine activities make three pages, of 4, 4 and 1 cards.
    /// </summary>
    const int CardsPerGroup = 4;

    public Label labelRoom = null!;
    public Node panelModeAction = null!;
    public ScrollSnapRect? snap;
    public List<ActionModel> lstInfoAction = [];
    public List<GroupItemActionController> lstGroups = [];

    /// <summary>Joins an activity for the quick menu before any page is built; it is never on show.</summary>
    public GroupItemActionController joiner = null!;

    static UserModel User => UserModel.getInstance();

    protected override void OnCreate()
    {
        base.OnCreate();
        labelRoom.Text = Terms.Get("Title_Hoatdong");
        User.roomModel.currTypePlay = RoomModel.HOATDONG;
        Game.GetInstance().session.GetActionStatus();
    }

    protected override void OnFrame()
    {
        if (!User.actionSceneModel.updateInfo)
            return;

        // Lowered before the request goes out, so each raising of the flag sends one request and
        // not one per frame.
        User.actionSceneModel.updateInfo = false;
        Game.GetInstance().session.GetActionStatus();
    }

    public void close()
    {
        // The scene cannot be left while the search panel exists; the click is ignored.
        if (PanelSearching.Exists)
            return;

        User.roomModel.currTypePlay = RoomModel.NONE;
        loadScene(GameSelectScene.SceneName);
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // Each status event carries its own message type, so the parse must match the case. An id
        // without a case is ignored.
        switch (eventId)
        {
            case ACTION_STATUS:
                TakeStatus(K2Socket1.parse<ListCommonVector>(data));
                break;
            case HUNTING_STATUS:
                Util.OpenPopup<PopupHuntingController>(HuntingTemplate).FillData(K2Socket1.parse<ProtoGameStatus>(data));
                break;
            case MATERIAL_STATUS:
                Util.OpenPopup<PopupMaterialActionController>(MaterialTemplate).FillData(K2Socket1.parse<ProtoGameStatus>(data));
                break;
            case WORLD_BOSS_STATUS:
                Util.OpenPopup<PopupWorldBossController>(WorldBossTemplate).FillData(K2Socket1.parse<ProtoGameStatus>(data));
                break;
            // Nothing is read from the data here; the event itself is the signal to change scene.
            case MAP_WAR_STATUS:
                loadScene(ClanWarScene);
                break;
            case TEAM_CREATE:
                NoelUi.Created(data);
                break;
        }
    }

    /// <summary>Reads one vector for each activity; a missing number reads 0 and a missing text empty.</summary>
    public void TakeStatus(ListCommonVector status)
    {
        // Each answer replaces the whole list, so an activity missing from it loses its card.
        lstInfoAction.Clear();
        foreach (var vector in status.aVector)
        {
            var numbers = vector.aNumber;
            // For example, the numbers [1, 3] give a hunting card with timesWar 3, and [2, 1, 600]
            // give a world boss card with actionStatus 1 and a countdown of 600.
            var action = new ActionModel { id = (int)numbers.ElementAtOrDefault(0), descrStt = vector.aString.ElementAtOrDefault(0) ?? "" };
            // For other activities timesWar keeps its default of -1, which stays distinct from a
            // count of 0.
            if (action.id is ACTION_HUNTING or ACTION_MATERIAL)
                action.timesWar = (int)numbers.ElementAtOrDefault(1);

            if (action.id is ACTION_WORLD_BOSS or ACTION_WAR_CLAN or ACTION_NOEL or ACTION_ARENA)
                (action.actionStatus, action.timeCountDown) = ((int)numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));

            // The arena card is listed only when the language is Vietnamese; the rest are listed
            // in all languages.
            if (Terms.Language == Language.Vietnamese || action.id != ACTION_ARENA)
                lstInfoAction.Add(action);
        }

        InitGroupModeAction();
    }

    public void InitGroupModeAction()
    {
        // The old groups are destroyed first, then whatever else is in the row is detached, so
        // that the new pages start from an empty row.
        lstGroups.ForEach(group => group.Node.DestroyNow());
        lstGroups.Clear();
        // Copied to an array because SetParent changes the collection being walked.
        foreach (var child in panelModeAction.Children.ToArray())
            child.SetParent(null);

        var template = Templates.Require(GroupTemplate);
        foreach (var cards in lstInfoAction.Chunk(CardsPerGroup))
        {
            var group = template.Instantiate(panelModeAction).Require<GroupItemActionController>();
            group.Node.LocalScale = Vector2.One;
            // Makes each group as wide as the visible page, so that one step of the snap shows one
            // group. While the width is still 0, the template's own width is kept.
            if (snap != null && snap.Node.Width > 0)
                group.Node.Require<LayoutElement>().PreferredWidth = snap.Node.Width;

            group.InitGroupItemAction(cards);
            lstGroups.Add(group);
        }

        // The layout is forced before InitSnap, so that the snap starts from the final places of
        // the new pages rather than those of the old.
        Layouts.Force(panelModeAction);
        snap?.InitSnap();
    }
}
