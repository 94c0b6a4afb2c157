public sealed partial class ItemLevelControl
{
    /// <summary>
    /// Builds the parts once, with no number or button picture. InitData fills those in, and can do
    /// so again for another level.
    /// </summary>
    public static ItemLevelControl Build(Node parent, string name)
    {
        var root = parent.Group(name, 92, 92);
        var cell = root.Add<ItemLevelControl>();
        cell.bgrLevel = root.Picture("Button", size: 92);
        // The labels, lock and stars hang from the button's node, while the explorer hangs from
        // the root beside it.
        var face = cell.bgrLevel.Clickable(cell.onClick).Node;
        cell.numbLevel =
        [
            face.Text("Open", pen: Pen.Title with { Size = 34, Color = Color.White }, width: 70).At(0, 6),
            face.Text("Locked", pen: Pen.Title with { Size = 28, Color = Look.Lilac }, width: 70).At(0, 6),
        ];
        cell.lockImg = face.Picture("Lock", LevelScene.ArtFolder + "padlock").At(28, -26).Node;
        // Left to right, at x = -29, 0 and 29, since InitData shows the first ones up to the
        // number earned.
        cell.slotStars = [Star(-1), Star(0), Star(1)];

        cell.explorer = root.Group("Explorer").At(-52, 22);
        cell.explorer.Picture("Figure", size: 72).Sprite = Util.createSpriteAvatar(GameOfflineScene.Costume);
        // The hop ends at the height where it starts, so the loop has no jump.
        cell.explorer.Add<Animator>().State("Hop", 0.7f, loop: true)
            .Y("Figure", (0, 0), (0.35f, 10, Ease.QuadOut), (0.7f, 0, Ease.QuadIn));
        return cell;

        Node Star(int place) =>
            face.Picture($"Star{place + 2}", PopupEndGameOffline.StarArt, 34).At(place * 29, place == 0 ? -42 : -35).Node;
    }
}
