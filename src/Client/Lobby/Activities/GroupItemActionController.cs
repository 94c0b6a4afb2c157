/*
 * Fills a page of cards and turns a press on one into the request or scene change for its
 * activity. InitGroupItemAction gives each card its model and a callback; the card's join button
 * runs that callback, which leads to ItemClick with the activity's code.
 */
using Port.UI;
using static ActionSceneController;

/// <summary>One page of the activities scene, of four cards; it also holds what joining each activity sends.</summary>
public partial class GroupItemActionController : GameStateListener
{
    public const string WarClanModeKey = "ModeWarClan";

    public ItemActionController[] listItem = [];

    public void InitGroupItemAction(IReadOnlyList<ActionModel> actions)
    {
        // Zip stops at the shorter side: two actions fill the first two cards and leave the others
        // as they were, and a fifth action is ignored.
        foreach (var (card, action) in listItem.Zip(actions))
        {
            card.initItemAction(action, new CallFunc(() => ItemClick(action.id)));
            card.Node.Active = true;
        }
    }

    /// <summary>Joins an activity by its code, whatever the page shows.</summary>
    public void ItemClick(int idItem)
    {
        var session = Game.GetInstance().session;
        switch (idItem)
        {
            case ACTION_HUNTING:
                session.GetActionHuntingStatus();
                break;
            case ACTION_WORLD_BOSS:
                session.GetActionBossStatus();
                break;
            case ACTION_MATERIAL:
                session.GetActionMaterialStatus();
                break;
            case ACTION_WAR_CLAN:
                // The saved mode, or 1 when none is saved, goes into the user model first, because
                // the request on the next line reads it from there.
                UserModel.getInstance().warClan.currModeWarClan = Settings.GetInt(WarClanModeKey, 1);
                session.GetStatusMapWarClan(UserModel.getInstance().warClan.currModeWarClan);
                break;
            case ACTION_NOEL:
                NoelUi.CardClick();
                break;
            case ACTION_ARENA:
                loadScene(ArenaScene.SceneName);
                break;
        }
    }
}
