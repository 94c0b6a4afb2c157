/// <summary>One symbol cell of a reel. Its place is its anchored position: y upward, 0 on the window's centre line.</summary>
public class ItemSMScript : Component
{
    public const float HEIGHT = 100;
    public const float WIDTH = 100;

    const float PopSeconds = 0.4f;

    public Node m_RectTf = null!;
    public Image m_ImgIcon = null!;
    public Node m_GoIcon = null!;
    public int id;

    public int ID => id;

    public Vector2 anchoredPosition
    {
        get => m_RectTf.AnchoredPosition;
        set => m_RectTf.AnchoredPosition = value;
    }

    /// <summary>
    /// An id without a picture hides the icon, while the cell itself keeps its id and its place in
    /// the reel.
    /// </summary>
    public void setId(int id)
    {
        this.id = id;
        m_ImgIcon.Sprite = Util.createSpriteItemSlotMachine(id);
        m_GoIcon.Active = m_ImgIcon.Sprite != null;
    }

    /// <summary>
    /// The callback may be null; if given, it runs when the movement is complete.
    /// </summary>
    public void tweenPosition(float x, float y, float duration, Action? callback) =>
        m_RectTf.TweenAnchoredPosition(new Vector2(x, y), duration, Ease.BackInOut).OnComplete(() => callback?.Invoke());

    /// <summary>
    /// The three steps are chained through OnComplete, so each starts when the one before ends: to
    /// normal size, up to 1.5 and back, 1.2 seconds in all. The icon is scaled rather than the
    /// cell, which leaves the cell's position alone.
    /// </summary>
    public void tweenScale()
    {
        var icon = m_ImgIcon.Node;
        icon.TweenScale(Vector2.One, PopSeconds).OnComplete(() =>
            icon.TweenScale(new Vector2(1.5f), PopSeconds).OnComplete(() => icon.TweenScale(Vector2.One, PopSeconds)));
    }

    /// <summary>
    /// Sets the normal size at once, without a tween.
    /// </summary>
    public void resetScale() => m_ImgIcon.Node.LocalScale = Vector2.One;
}
