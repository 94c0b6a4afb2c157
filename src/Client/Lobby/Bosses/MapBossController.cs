/// <summary>The eight boss maps of one mode, on a carousel. The boss room fills the progress that their marks show.</summary>
public sealed partial class MapBossController : GameStateListener
{
    public const int MAP_NORMAL = 1;
    public const int MAP_SUPER = 2;
    public const int Maps = 8;
    public const string CardPath = "Prefabs/RoomScene/ItemMapBoss";

    public Node layoutRect = null!;
    public Kvr_SliderMenu slider = null!;
    public ItemMapBossController[] item = [];
    public Template? objPreBoss;

    static UserMapBossModel Progress => UserModel.getInstance().mMapBossStatus;

    public void initData()
    {
        objPreBoss ??= Templates.Require(CardPath);
        if (!slider.IsInitialized)
        {
            item = new ItemMapBossController[Maps];
            for (var i = 0; i < Maps; i++)
            {
                var card = objPreBoss.Instantiate<ItemMapBossController>(layoutRect);
                (card.Node.LocalScale, card.Node.Name) = (Vector2.One, $"ItemMapBoss{i}");
                card.Init(i, Progress.currentMode, 0);
                item[i] = card;
            }

            slider.InitSnap();
            setSnap(slider.CurrentPage);
        }

        StartRoutine(GuideOncePlaced());
    }

    // On entering the room the cards get their places in the scene's first layout, and the guide's copy must lie over the first.
    IEnumerable<Wait> GuideOncePlaced()
    {
        yield return Wait.NextFrame;
        GuideManager.getInstance().initGuideScene("BossScene");
    }

    public void updateStatus()
    {
        var statuses = Progress.lstMode.GetValueOrDefault(Progress.currentMode)?.lstBossStatus ?? [];
        foreach (var card in item.Concat(GuideCopies()))
        {
            var i = card.id;
            if (statuses.TryGetValue(i, out var status))
            {
                card.awardOnclick = new CallFunc(() => AwardClick(i, status));
                card.UpdateAward(status);
            }
            else
            {
                card.UpdateAward(0);
            }
        }
    }

    // The first-time guide lays a copy of a card over it as the room opens, before the progress comes: the copy is drawn
    // with the cards, or it would show a bare star where the card below shows its count.
    IEnumerable<ItemMapBossController> GuideCopies() =>
        Node.FindAll<ItemMapBossController>().Where(copy => copy.typeMap == Progress.currentMode && copy.Node.GetInParents<MapBossController>() == null);

    public void setSnap(int index) => slider.LerpToPage(index);

    public void AwardClick(int mapIndex, int status)
    {
        if (status > 0)
            Game.GetInstance().session.MapBossGetAward(mapIndex, status, Progress.currentMode);
    }
}
