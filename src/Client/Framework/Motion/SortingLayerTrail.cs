/// <summary>Puts the line on its node on a sorting layer, at an order.</summary>
public sealed class SortingLayerTrail : Component
{
    public Layer layerName;
    public int sortingOder;

    /// <summary>Each stands for the sorting layer of its name.</summary>
    public enum Layer
    {
        Games,
        Background,
        Canvas,
        CanvasPopup,
        Characters,
    }

    public void setLayer(int numLayer) => Node.Require<LineView>().Order = numLayer;

    protected override void OnCreate()
    {
        Node.Require<LineView>().Layer = Enum.Parse<SortingLayer>(layerName.ToString());
        setLayer(sortingOder);
    }
}
