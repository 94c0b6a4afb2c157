/// <summary>Orders everything drawn on and below its node by its height in the world, so that lower things cover higher ones.</summary>
public class VxSorting : Component
{
    const int BaseOrder = 1000;
    const float OrdersPerUnit = 100;

    public List<Drawable> lstRender = [];

    /// <summary>The order that each of <see cref="lstRender"/> had when it was collected.</summary>
    public List<int> sortLayer = [];

    public Vector2 lastPos;
    public bool autoSort;
    public int height;

    public void getAllRender(Node trans)
    {
        foreach (var view in trans.GetAllInChildren<Drawable>(includeHidden: true).Where(view => view is not Canvas))
        {
            lstRender.Add(view);
            sortLayer.Add(view.Order);
        }
    }

    public virtual void sorting()
    {
        lastPos = Node.Position;
        for (var i = 0; i < lstRender.Count; i++)
            lstRender[i].Order = height + sortLayer[i] - (int)(lastPos.Y * OrdersPerUnit) + BaseOrder;
    }

    /// <summary>Fades sprites, which also lose their tint, and rigs, which keep it.</summary>
    public void setAlpha(float alpha)
    {
        foreach (var view in lstRender)
        {
            (view as SpriteView)?.Color = Color.White.WithAlpha(alpha);
            (view as RigView)?.Alpha = alpha;
        }
    }

    public void clear()
    {
        lstRender.Clear();
        sortLayer.Clear();
    }

    /// <summary>Sorts at once, also before the first frame.</summary>
    public void SortNow()
    {
        if (lstRender.Count == 0)
            getAllRender(Node);
        sorting();
    }

    protected override void OnStart() => SortNow();

    protected override void OnAfterFrame()
    {
        if (autoSort && Vector2.DistanceSquared(Node.Position, lastPos) >= VxMoving.Tolerance)
            sorting();
    }
}
