/// <summary>The carousel of boss maps: the current card at full size, its neighbours smaller, and the rest hidden.</summary>
public sealed class Kvr_SliderMenu : PagedScroll
{
    const float SnapDistance = 0.5f;

    public CanvasScaler? canvas;
    public int startingPage;
    public float decelerationRate = 1000;
    public int SlidesInView = 3;
    public float Element_Width;
    public float Element_Height;
    public float Element_Margin;
    public float Element_Scale = 0.8f;
    public float Transition_In = 0.2f;
    public float Transition_Out = 0.2f;

    /// <summary>
    /// Filled by SetPagePositions only, so a card added or removed later is not seen until that
    /// runs again.
    /// </summary>
    List<Node> _lstPage = [];
    bool _lerp;
    Vector2 _lerpTo;

    /// <summary>Takes the content's children for its cards, and opens on the room's boss map.</summary>
    public void InitSnap()
    {
        if (canvas != null)
            (canvas.ReferenceSize, canvas.Mode, canvas.Match) = (Screen.ReferenceSize, ScreenMatch.WidthOrHeight, 0);

        (_currentPage, startingPage) = (0, UserModel.getInstance().roomModel.currMapBossId);
        // SetUp must come first: it sets the page count and, through SetPagePositions, the
        // positions that SetPage reads. SetPage clamps the map's id, so one past the last card
        // opens the last card.
        SetUp(Node.Require<ScrollView>().Content.Children.Count);
        SetPage(startingPage);
    }

    public override void SetPagePositions()
    {
        // A card is followed by its neighbour one slot further on. With a width of 300 and a
        // margin of 10 the slot is 320: cards stand at x 480, 800 and 1120, and the content rests
        // at 0, -320 and -640 to bring each to the same spot.
        var slot = Element_Width + 2 * Element_Margin;
        // A swipe as long as a card or longer does not count as fast, and settles on the nearest
        // page instead.
        _fastSwipeThresholdMaxLimit = (int)(_horizontal ? Element_Width : Element_Height);
        _lstPage = [.. _container.Children];
        _pagePositions.Clear();

        // A spare slot at each end lets the first and the last card stand in the middle.
        _container.Size = new Vector2(slot * (_lstPage.Count + 2), Element_Height);
        foreach (var (page, card) in _lstPage.Index())
        {
            (card.Size, card.LocalScale) = (new Vector2(Element_Width, Element_Height), new Vector2(Element_Scale));
            card.LocalPosition = new Vector2((page + 1.5f) * slot, 0);
            _pagePositions.Add(new Vector2(-page * slot, 0));
        }
    }

    public override void LerpToPage(int index)
    {
        // Without pages the list of positions is empty, and the lookup below would throw.
        if (_pageCount == 0)
            return;

        // Sets the current page, which the next line uses as its index. The content itself moves
        // later, in OnFrame.
        TurnTo(Clamped(index));
        (_lerpTo, _lerp) = (_pagePositions[_currentPage], true);
    }

    /// <summary>Takes each card a frame's step towards its size around the given one.</summary>
    public void SetScalePage(int index)
    {
        // Neighbours shown on each side: 1 for three or four slides, 2 for five. At 0 no card is
        // hidden, and those beside the current one keep their scale.
        var reach = (SlidesInView - 1) / 2;
        for (var page = 0; page < _lstPage.Count; page++)
        {
            var (card, distance) = (_lstPage[page].Require<ItemMapBossController>(), Math.Abs(page - index));
            card.isActive = distance == 0;
            if (distance == 0)
                Show(card, 1, Transition_Out);
            else if (distance <= reach)
                Show(card, Element_Scale, Transition_In);
            else if (reach > 0 && card.Node.Active)
                card.ItemHide();
        }
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        // The pull towards the page waits while a finger holds the content, or the two would fight
        // over its position.
        if (_lerp && !_dragging)
            Snap();
        // Runs each frame because one call is only a step. During a drag the card nearest the
        // middle grows before the page has turned.
        SetScalePage(_dragging ? GetNearestPage() : _currentPage);
    }

    static void Show(ItemMapBossController card, float scale, float approach)
    {
        if (!card.Node.Active)
            card.ItemShow();
        // Closes a share of the gap that is left: with 0.2, a card at 0.8 bound for 1 goes to
        // 0.84, then to 0.872.
        card.Node.LocalScale = Maths.Lerp(card.Node.LocalScale, new Vector2(scale), approach);
    }

    void Snap()
    {
        _container.AnchoredPosition = Maths.Lerp(_container.AnchoredPosition, _lerpTo, decelerationRate * Time.Delta);
        // Close enough, the content is put exactly on the page, and its velocity is cleared so
        // that leftover scrolling cannot carry it off again.
        if (Vector2.Distance(_container.AnchoredPosition, _lerpTo) < SnapDistance)
            (_container.AnchoredPosition, _lerp, _scrollRectComponent.Velocity) = (_lerpTo, false, Vector2.Zero);
    }
}
