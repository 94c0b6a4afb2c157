/// <summary>A boss map's card in the carousel: its art and boss, and a mark that says whether it is locked, its stars or its award.</summary>
public sealed partial class ItemMapBossController : Component
{
    const string Art = "Images/RoomScene/";
    const int Locked = -1;

    /// <summary>The boss of each map.</summary>
    static readonly string[] Bosses =
        ["3/Boss01", "6/boss_beast", "15/boss_dark", "12/Boss04_jelly", "9/03_golem", "25/skeleton", "28/Boss_earless", "31/Monster31"];

    public int id;
    public int typeMap;
    public int award;
    public CallFunc? onclick;
    public CallFunc? awardOnclick;
    public RigGraphic avatarBoss = null!;
    public Image iconBgr = null!;
    public Image icon_lock = null!;
    public Label labelStar = null!;
    public Label labelWorld = null!;
    public bool isActive;

    public void Init(int mapIndex, int mode, int award)
    {
        (id, typeMap, this.award) = (mapIndex, mode, award);
        if (Node.FindActive("Script")?.Get<PanelRoomBoss>() is { } room)
            onclick = new CallFunc(() => room.BossPlay(mapIndex));

        iconBgr.Sprite = MapArt(mapIndex, mode) ?? iconBgr.Sprite;
        labelWorld.Text = Terms.Get($"Boss_World_{mapIndex}");
        avatarBoss.Rig.Data = mapIndex < Bosses.Length ? Util.getRigDataAsset(RigType.Monster, Bosses[mapIndex]) : null;
        avatarBoss.Rig.Play("Idle_Down", loop: true);
    }

    /// <summary>The map's art: a sprite of the sheet of the mode and language, and for the eighth map an image of its own.</summary>
    public static Sprite? MapArt(int mapIndex, int mode)
    {
        var super = mode == MapBossController.MAP_SUPER ? "super_" : "";
        if (mapIndex > 6)
            return Util.createSprite($"{Art}map_boss_{super}{mapIndex}");

        var sheet = $"{Art}map_boss{(super.Length > 0 ? "_super" : "")}{(Terms.Language == Language.Vietnamese ? "" : "_en")}";
        return Util.CreateSpriteAtlat(sheet, $"map_boss_{super}{mapIndex}");
    }

    public void UpdateAward(int status)
    {
        award = status;
        var progress = Progress;
        var first = 10 * id;
        var stars = progress?.lstGateStar.Where(gate => gate.Key > first && gate.Key <= first + 10).Sum(gate => gate.Value) ?? 0;
        var mark = icon_lock.Node.Require<Button>();
        if ((progress?.currentMap ?? 0) <= first)
        {
            (award, mark.Interactable, labelStar.Text) = (Locked, false, "");
            Show(Art + "Lock");
            return;
        }

        // A map without an award to take has a mark that asks for nothing, so it takes no click.
        mark.Interactable = status > 0;
        switch (status)
        {
            case 0:
                Show(Art + "star");
                labelStar.Text = $"{stars}/30";
                break;
            case 1:
                Show(Art + "complete_map");
                labelStar.Text = "";
                break;
            case 2:
                Show(Art + "complete_map_3star");
                labelStar.Text = "";
                break;
        }
    }

    public void ItemClick()
    {
        if (!PanelRoom.RequireHost())
            return;

        Pager?.setSnap(id);
        if (award == Locked)
            Util.ShowToast(Terms.Get("Banchuamoduocainay"), 2);
        else
            onclick?.execute();
    }

    public void AwardOnClick()
    {
        if (awardOnclick == null)
            return;

        Pager?.setSnap(id);
        awardOnclick.execute();
    }

    public void ItemShow() => Node.Active = true;

    public void ItemHide() => Node.Active = false;

    protected override void OnFrame() => avatarBoss.Node.Active = Node.Active;

    ModeBossStatus? Progress => UserModel.getInstance().mMapBossStatus.lstMode.GetValueOrDefault(typeMap);

    MapBossController? Pager => Node.GetInParents<MapBossController>();

    // Without a star count beside it, the mark stands in the middle of its plate.
    void Show(string mark)
    {
        icon_lock.Sprite = Util.createSprite(mark) ?? icon_lock.Sprite;
        icon_lock.Node.Active = true;
        var alone = mark != Art + "star";
        icon_lock.Pin(alone ? Alignment.Center : Alignment.Left, alone ? 0 : 26, 4);
    }
}
