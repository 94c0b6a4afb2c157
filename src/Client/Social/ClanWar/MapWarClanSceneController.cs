/*
 * Runs the clan-war map scene: it swaps the maps of the two modes, keeps the war countdown and
 * opens the popups. OnStart calls ChangeMode, which shows the first map directly and later ones
 * through Switch, under the clouds. ShowMap puts the map in place and asks for its status, and
 * TakeStatus fills the gates from the reply. A click on a gate goes to ItemMapClick, which asks
 * for a preview, and Loaded opens the gate's popup once three replies have been counted.
 */
using static NetConstants;

/// <summary>
/// The clan-war map of one mode, with its gates, the war countdown, and the way to each gate's popup, the war statistics,
/// the personal ranking and the clan chat. The map asks for its status whenever it is drawn, so it always shows a fresh one.
/// </summary>
public sealed partial class MapWarClanSceneController : GameStateListener
{
    public const string SceneName = "MapWarClanScene";
    public const string ModeKey = GroupItemActionController.WarClanModeKey;
    /// <summary>
    /// The modes count from 1 and tab_changes from 0, hence the mode - 1 in ChangeMode.
    /// </summary>
    public const int MAP_SUPER = 1;
    public const int MAP_NORMAL = 2;
    public const string SuperMap = "Prefabs/WarClanScene/big_map_super";
    public const string NormalMap = "Prefabs/WarClanScene/big_map_normal";

    const float CoverSeconds = 1;
    const float UncoverSeconds = 0.5f;

    public Node? big_map_panel;
    public ScrollView map_panel = null!;
    public Node[] tab_changes = [];
    public Label timeWar_txt = null!;
    public Animator aniLoadingMap = null!;
    public PopupInfoGateController? popupInfoGate;
    public int currIdRoom;
    public string currNameTopClan = "";
    public string currNameGate = "";
    public string msgChangeGate = "";
    /// <summary>
    /// Replies counted towards the gate popup; Loaded sets it back to 0 when it opens the popup.
    /// </summary>
    public int loadedData;
    public List<RewardModel> lstReward = [];
    public List<RewardModel> lstRewardVIP = [];
    public ListCommonVector lstCommTopClan = new();
    public ListCommonVector lstCommTopPerson = new();
    public PopupStatisticalWarClanController? statisticalPopup;
    public PopupRankWarClanController? rankPopup;
    /// <summary>
    /// True from the start of a change until the clouds have parted. ChangeMode ignores clicks
    /// meanwhile, so two switches cannot overlap.
    /// </summary>
    public bool changeMap;
    public bool firstTimes = true;

    static UserModel User => UserModel.getInstance();

    static WarClanUserModel War => User.warClan;

    /// <summary>
    /// Any mode other than MAP_NORMAL gives the super map.
    /// </summary>
    public static string MapPath(int mode) => mode == MAP_NORMAL ? NormalMap : SuperMap;

    public void ChangeMode(int mode)
    {
        if (changeMap)
            return;

        War.currModeWarClan = mode;
        // Hides the button for the mode now chosen: mode 2 hides index 1 and leaves the way back
        // to the super map.
        foreach (var (index, button) in tab_changes.Index())
            button.Active = index != mode - 1;

        // There is no map to cover the first time, so it is shown without clouds or waiting.
        if (firstTimes)
        {
            ShowMap(mode);
            firstTimes = false;
            return;
        }

        changeMap = true;
        aniLoadingMap.Node.Active = true;
        aniLoadingMap.Play("Start");
        StartRoutine(Switch(mode));
    }

    /// <summary>
    /// The gate's id and names are kept here because Loaded needs them for the popup, and the
    /// handlers of the replies take none of them from the data.
    /// </summary>
    public void ItemMapClick(int idMap, string nameClan, string nameGate)
    {
        (currIdRoom, currNameTopClan, currNameGate) = (idMap, nameClan, nameGate);
        Game.GetInstance().session.RoomPreviewWarClan(idMap);
    }

    public void StatisticalClick()
    {
        statisticalPopup = Reopen(statisticalPopup, PopupStatisticalWarClanController.TemplatePath);
        // Runs for a popup shown again as well as for a new one, so both start from the same call.
        statisticalPopup.initPopup();
    }

    public void RankClick()
    {
        rankPopup = Reopen(rankPopup, PopupRankWarClanController.TemplatePath);
        rankPopup.initPopup();
    }

    public void ChatClick() => PopupChat.showYourSelf(PopupChat.TAB_CLAN, false);

    public void BackClick()
    {
        User.roomModel.currTypePlay = RoomModel.NONE;
        loadScene(ActionSceneController.SceneName);
    }

    public void DebugCheckServerTime() { }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case MAP_WAR_STATUS:
                TakeStatus(K2Socket1.parse<ListCommonVector>(data));
                break;
            case ROOM_PREVIEW_CLAN_WAR:
                var rewards = K2Socket1.parse<ListCommonVector>(data).aVector;
                // The first row holds the ordinary rewards and the second the VIP ones; a missing
                // row gives an empty list.
                lstReward = RewardModel.parseListReward(rewards.ElementAtOrDefault(0)?.aNumber ?? [], preview: true);
                lstRewardVIP = RewardModel.parseListReward(rewards.ElementAtOrDefault(1)?.aNumber ?? [], preview: true);
                Loaded();
                break;
            case TOP_CLAN_WAR_CLAN:
                lstCommTopClan = K2Socket1.parse<ListCommonVector>(data);
                Loaded();
                break;
            case TOP_PERSON_WAR_CLAN:
                lstCommTopPerson = K2Socket1.parse<ListCommonVector>(data);
                Loaded();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        aniLoadingMap.Node.Active = false;
    }

    protected override void OnStart()
    {
        User.roomModel.currTypePlay = RoomModel.WAR_CLAN;
        // Returns to the mode used last; a value that is neither mode falls back to the super map.
        ChangeMode(War.currModeWarClan is MAP_SUPER or MAP_NORMAL ? War.currModeWarClan : MAP_SUPER);
    }

    protected override void OnFrame()
    {
        // Lets the clock be redrawn about once a second rather than every frame, and stops once
        // the time is up.
        if (War.timeWarClan <= 0 || Timer.calculatingTimePass(War.timeWarClan.timeNow) < 1)
            return;

        // Called to bring the remaining time up to date; the result is not needed, as the label is
        // written from the time itself, held at 0 or above.
        War.timeWarClan.RunsOut();
        timeWar_txt.Text = Timer.calculatingTimeDisplay(Math.Max(0, War.timeWarClan.time), "hh/mm/ss");
    }

    /// <summary>Row 0: [seconds to the end, own gate] [question before a change of gate]; then a row per gate.</summary>
    void TakeStatus(ListCommonVector status)
    {
        var rows = status.aVector;
        if (rows.Count == 0)
            return;

        // A missing number counts as 0, in which case the label keeps its text and OnFrame leaves
        // the clock alone.
        War.timeWarClan = rows[0].aNumber.ElementAtOrDefault(0);
        War.myRoomId = (int)rows[0].aNumber.ElementAtOrDefault(1);
        if (War.timeWarClan > 0)
            timeWar_txt.Text = Timer.calculatingTimeDisplay(War.timeWarClan.time, "hh/mm/ss");

        msgChangeGate = rows[0].aString.ElementAtOrDefault(0) ?? "";
        // The countdown and the question are taken even with no map to fill.
        if (big_map_panel == null)
            return;

        // Row i belongs to the map's child i - 1, so the children must stand in the order of the
        // rows. The shorter side ends the loop: 6 rows and 4 children use rows 1 to 4. A child
        // that is no gate is passed over but still uses up its row.
        for (var i = 1; i < rows.Count && i - 1 < big_map_panel.Children.Count; i++)
        {
            if (big_map_panel.Children[i - 1].Get<ItemGateMapController>() is not { } gate)
                continue;

            var row = rows[i];
            // The row holds its two strings in the opposite order to the one InitItem takes, so
            // index 1 is passed before index 0.
            gate.InitItem((int)row.aNumber.ElementAtOrDefault(0), row.aString.ElementAtOrDefault(1) ?? "",
                (int)row.aNumber.ElementAtOrDefault(1), row.aString.ElementAtOrDefault(0) ?? "");
            gate.onclickCB = ItemMapClick;
        }
    }

    /// <summary>The preview, the top clans and the top players arrive in any order; the popup opens with the third.</summary>
    void Loaded()
    {
        if (++loadedData < 3)
            return;

        // Reset before the popup opens, so that the next gate starts counting from nothing.
        loadedData = 0;
        popupInfoGate = Reopen(popupInfoGate, PopupInfoGateController.TemplatePath);
        popupInfoGate.InitPopup(currIdRoom, currNameGate, currNameTopClan, lstReward, lstRewardVIP, msgChangeGate);
        popupInfoGate.SetDataRankTopClan(lstCommTopClan);
        popupInfoGate.SetDataRankTopPerson(lstCommTopPerson);
    }

    void ShowMap(int mode)
    {
        big_map_panel = Templates.Require(MapPath(mode)).Instantiate(map_panel.Content);
        big_map_panel.LocalScale = Vector2.One;
        // The scroll range follows the content, so it takes the size of the map, which may differ
        // between modes.
        map_panel.Content.Size = big_map_panel.Size;
        big_map_panel.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        big_map_panel.Pivot = new Vector2(0, 1);
        big_map_panel.AnchoredPosition = Vector2.Zero;
        Settings.SetInt(ModeKey, mode);
        // Asked after big_map_panel is set, since TakeStatus writes the reply into that map's
        // gates.
        Game.GetInstance().session.GetStatusMapWarClan(mode);
    }

    IEnumerable<Wait> Switch(int mode)
    {
        // Waits until the clouds are shut, so that the swap below is not seen.
        yield return Wait.Seconds(CoverSeconds);
        // Returns the view to the top left corner and stops a swipe still gliding, which would
        // otherwise carry the new map along.
        map_panel.Content.AnchoredPosition = Vector2.Zero;
        map_panel.Velocity = Vector2.Zero;
        // The old map goes at once, before ShowMap puts the new one into the same content.
        big_map_panel?.DestroyNow();
        ShowMap(mode);
        aniLoadingMap.Play("End");
        yield return Wait.Seconds(UncoverSeconds);
        changeMap = false;
        aniLoadingMap.Node.Active = false;
    }

    /// <summary>A popup that the map made once, shown again; or made now.</summary>
    static T Reopen<T>(T? popup, string path) where T : Component
    {
        // Callers store the result back in their field, so the popup made at the first call is
        // switched on again at later ones.
        if (popup.OrNull() is { } made)
        {
            made.Node.Active = true;
            return made;
        }

        return Util.OpenPopup<T>(path);
    }
}
