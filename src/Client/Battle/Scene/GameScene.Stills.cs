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
            .Where(view => view.Layer == SortingLayer.Background && view.Sprite != null).ToList();
        if (views.Count == 0 || !views.TrueForAll(StillViews.ShowsDrawing))
            return;

        var still = new Node("StillFloor").Add<StillViews>(group =>
            (group.Layer, group.Order, group.Flattened) = (SortingLayer.Background, views.Min(view => view.Order), true));
        still.StartRoutine(TakeOnceLive(still, views));
    }

    /// <summary>
    /// The scene's own backdrop shows only once the scene does: the group takes its views when all of them show, since through a
    /// graphics card it covers the whole screen, and one left out would be hidden under it. A picture that is not a drawing may
    /// change, so a floor with one is left as it is.
    /// </summary>
    static IEnumerable<Wait> TakeOnceLive(StillViews still, List<SpriteView> views)
    {
        while (!views.TrueForAll(view => view.IsLive))
            yield return Wait.NextFrame;

        views.ForEach(view => still.Take(view));
    }
}
