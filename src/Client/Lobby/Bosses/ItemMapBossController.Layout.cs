public sealed partial class ItemMapBossController
{
    /// <summary>
    /// PanelRoomBoss sizes its carousel by these two as well, so card and page stay in step.
    /// </summary>
    public const float Width = 250;
    public const float Height = 320;

    [Template(MapBossController.CardPath)]
    static Node Layout() => Look.RowCard<ItemMapBossController>(Width, Height, (card, root) =>
    {
        root.Require<Image>().Clickable(card.ItemClick, bounces: false);
        card.iconBgr = root.Picture("Map", Art + "map_boss_0").Fill(10, 10, 10, 70);
        card.iconBgr.KeepsAspect = false;
        card.labelWorld = card.iconBgr.Node.Text("World", "", Pen.Heading, 200).Pin(Alignment.Bottom, 0, 24);
        card.avatarBoss = root.Puppet("Boss", 0, -36, 1f);

        var foot = root.Panel("Foot", Surface.Pill, Width - 36, 52).Pin(Alignment.Bottom, 0, 38).Node;
        // The starting place equals the one that Show gives a mark with a star count beside it;
        // other marks are centred there.
        card.icon_lock = foot.Picture("Mark", Art + "star", 64).Loose().Pin(Alignment.Left, 26, 4);
        // The mark has a click of its own for the award, which UpdateAward turns off when there is
        // none to take.
        card.icon_lock.Clickable(card.AwardOnClick);
        card.labelStar = foot.Text("Stars", "", Pen.Heading).Fill(60, 4, 12, 4);
    });
}
