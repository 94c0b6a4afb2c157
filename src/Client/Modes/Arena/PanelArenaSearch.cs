using static NetConstants;

/// <summary>Shows for as long as the arena looks for an opponent, and gives up after a minute.</summary>
public partial class PanelArenaSearch : SearchPanel
{
    public const string TemplatePath = "Prefabs/ArenaScene/PanelSearchArena";

    public static PanelArenaSearch ShowPopup() => Util.OpenPopup<PanelArenaSearch>(TemplatePath);

    public override void close()
    {
        if (IsHiding)
            return;

        Game.GetInstance().session.ArenaSearchCancle();
        ForceClose();
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != ARENA_SEARCH_CANCLE)
            return;

        UserModel.getInstance().statusSearching = false;
        ForceClose();
    }
}
