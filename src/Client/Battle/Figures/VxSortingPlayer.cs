/// <summary>Sorts a figure's parts by row. Its wing comes to the front while it faces up, and its health bar keeps its order.</summary>
public class VxSortingPlayer : VxSorting
{
    const int WingLift = 10;
    const int BehindFigure = 50;

    public PlayerController mPlayer = null!;

    public override void sorting()
    {
        base.sorting();
        var facesUp = mPlayer.animationIndex is PlayerController.ANI_IDLE_TOP or PlayerController.ANI_RUN_TOP;
        for (var i = 0; i < lstRender.Count; i++)
        {
            var part = lstRender[i];
            if (mPlayer.healthBar is { } bar && part.Node.IsWithin(bar))
                part.Order = sortLayer[i];
            else if (facesUp && part.Node.Name == "Wing")
                part.Order += WingLift;
        }
    }

    public void setLayer(SortingLayer layer) => lstRender.ForEach(part => part.Layer = layer);

    /// <summary>An order behind all of the figure.</summary>
    public int getLayerMin() => (lstRender.FirstOrDefault()?.Order ?? 0) - BehindFigure;
}
