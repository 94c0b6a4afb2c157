using static NetConstants;

/// <summary>Shows while the server looks for a rival on the player's gate, and gives up after a minute.</summary>
public sealed partial class PanelSearchWarClan : SearchPanel
{
    public const string TemplatePath = "Prefabs/WarClanScene/PanelSearchWarClan";
    public const string NobodyFound = "Không tìm thấy đối thủ. Bạn hãy thử lại";

    public static PanelSearchWarClan ShowPopup() => Util.OpenPopup<PanelSearchWarClan>(TemplatePath);

    protected override string GiveUpText => NobodyFound;

    public override void close()
    {
        if (IsHiding)
            return;

        Game.GetInstance().session.DestroyMatchBattleWarClan(UserModel.getInstance().warClan.myRoomId);
        ForceClose();
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != DESTROY_MATCH_BATTLE_WAR_CLAN)
            return;

        UserModel.getInstance().statusSearching = false;
        ForceClose();
    }
}
