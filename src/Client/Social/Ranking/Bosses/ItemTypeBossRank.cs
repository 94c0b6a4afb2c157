/// <summary>A map theme in the boss ranking's drop-down.</summary>
public partial class ItemTypeBossRank : Component
{
    public Label nameBoss = null!;
    public Node bgr_1 = null!;
    public Node bgr_2 = null!;
    public CallFunc? onClick;

    public void initItem(int id, string name)
    {
        // The theme ids 1, 4, 7, 10 and 13 switch between odd and even, so neighbouring rows get
        // different grounds.
        bgr_2.Active = id % 2 != 0;
        bgr_1.Active = !bgr_2.Active;
        nameBoss.Text = name;
    }

    /// <summary>
    /// Without a handler a press does nothing.
    /// </summary>
    public void itemClick() => onClick?.execute();
}
