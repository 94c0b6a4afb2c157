/// <summary>The reward popup. Its cells pop up one after another, and it cannot be closed until the last one does.</summary>
public sealed partial class popup_show_gift : Component
{
    const float CellSize = 100;
    const float RevealSeconds = 0.5f;
    const float BodySeconds = 0.3f;

    public Node parent_Hor = null!;
    public Node parent_Scroll = null!;
    public Node scroll_Rect = null!;
    public Node hor_Rect = null!;
    public Node content = null!;
    /// <summary>
    /// CloseClick ignores clicks until this is set, which ShowItem does together with lighting the
    /// buttons.
    /// </summary>
    public bool showed;

    public void initPopup(List<RewardModel> listReward, float delay)
    {
        (scroll_Rect.Active, hor_Rect.Active) = (false, true);
        // The cells start at scale zero, so they already hold their places in the grid while still
        // unseen, and ShowItem grows them one by one.
        foreach (var cell in PopupGift.initPopupGift(listReward, parent_Hor, CellSize, CellSize, needName: true))
            cell.Node.LocalScale = Vector2.Zero;
        MakeRoomFor(listReward.Count);
        parent_Hor.Active = true;
        // This comes last, since ShowItem walks through the cells made above.
        StartRoutine(ShowItem(delay));
    }

    public void CloseClick()
    {
        if (showed)
            StartRoutine(PopupHide());
    }

    public IEnumerable<Wait> ShowItem(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // The wait comes before each cell but the first, and it lasts as long as one cell's
        // growth. Three cells start at 0, 0.5 and 1 second after the delay.
        foreach (var (i, cell) in parent_Hor.Children.Index())
        {
            if (i > 0)
                yield return Wait.Seconds(RevealSeconds);
            Util.ScaleGameObject(cell, 1, 1, RevealSeconds, Ease.BackOut);
        }

        // Set as the last cell starts to grow, not when it has finished, so three cells allow
        // closing one second after the delay.
        showed = true;
        LightButtons();
    }

    /// <summary>
    /// The node is destroyed through the callback given to the scaling, not here, so that the
    /// shrinking can be seen.
    /// </summary>
    public IEnumerable<Wait> PopupHide() => Util.PopupScale(content, 0, 0, isShow: false, new CallFunc(Node.Destroy), BodySeconds);

    public IEnumerable<Wait> PopupShow() => Util.PopupScale(content, 1, 1, isShow: true, duration: BodySeconds);
}
