// The parts of the board that stay as they are, drawn from one picture.
public partial class GameScene
{
    /// <summary>
    /// The backdrop, its side art and the floor's tiles, which never change in a battle: one group stands for them at the back,
    /// and through a graphics card draws them as one texture of the screen's size.
    /// </summary>
    void StillFloor(List<Node> tiles)
    {
        var views = tiles.SelectMany(tile => tile.GetAllInChildren<SpriteView>()).Prepend(foreBG2).Prepend(foreBG).Prepend(imgBG)
            .Where(view => view.Layer == SortingLayer.Background).ToList();
        if (views.Count == 0)
            return;

        var still = new Node("StillFloor").Add<StillViews>(group =>
            (group.Layer, group.Order, group.Flattened) = (SortingLayer.Background, views.Min(view => view.Order), true));
        views.ForEach(view => still.Take(view));
    }
}
