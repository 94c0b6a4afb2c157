/// <summary>Shows every member of a room the cover of the map that its host has chosen.</summary>
public class ChosenMap : GameStateListener
{
    public Image cover = null!;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId == NetConstants.TEAM_STATUS)
            Show(K2Socket1.parse<ProtoTeamStatus>(data).curMap);
        else if (eventId == NetConstants.CHOSSE_MAP_STATUS && K2Socket1.parse<CommonVector>(data).aNumber is [var mapId, ..])
            Show((int)mapId);
    }

    void Show(int mapId)
    {
        cover.Sprite = BattleMaps.Cover(mapId);
        cover.Node.Parent!.Active = cover.Sprite != null;
    }
}
