/// <summary>What the pickers of bombs and gadgets share: a grid in a content that drops in from above and leaves the same way.</summary>
public abstract class ItemPicker : Component
{
    public static readonly Vector2 v2_target = new(0, 640);

    public Node m_GoContent = null!;
    public GridPoolGroup m_GridPool = null!;

    bool isInitPool;

    public void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    protected override void OnCreate() => m_GoContent.LocalPosition = v2_target;

    protected override void OnStart() => StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));

    /// <summary>Shows the items, binding the grid's cells the first time.</summary>
    protected void Show(List<object> items, BasePoolGroup.CellDataDelegate fill)
    {
        if (!isInitPool)
        {
            isInitPool = true;
            m_GridPool.howToUseCellData(fill);
        }

        m_GridPool.setAdapter(items, toFirst: true);
    }
}
