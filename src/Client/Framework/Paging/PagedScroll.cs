/// <summary>
/// Makes the scroll view on its node rest on pages: a fast swipe or a button turns one, a slow drag settles on the
/// nearest.
/// </summary>
public abstract class PagedScroll : Component, IDragHandler
{
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public Node? prevButton;
    public Node? nextButton;

    protected readonly List<Vector2> _pagePositions = [];
    protected int _fastSwipeThresholdMaxLimit;
    protected ScrollView _scrollRectComponent = null!;
    protected Node _container = null!;
    protected bool _horizontal;
    protected int _pageCount;
    protected int _currentPage;
    protected bool _dragging;

    float _timeStamp;
    Vector2 _startPosition;

    public bool IsInitialized { get; private set; }

    public int CurrentPage => _currentPage;

    public abstract void SetPagePositions();

    public abstract void LerpToPage(int index);

    /// <summary>Puts the content on a page at once, and leaves the buttons as they are.</summary>
    public void SetPage(int index)
    {
        if (_pageCount == 0)
            return;

        _currentPage = Clamped(index);
        _container.AnchoredPosition = _pagePositions[_currentPage];
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>Of two that are equally near, the earlier.</summary>
    public int GetNearestPage() => _pageCount == 0
        ? _currentPage
        : Enumerable.Range(0, _pageCount).MinBy(page => Vector2.DistanceSquared(_container.AnchoredPosition, _pagePositions[page]));

    void IDragHandler.OnDragStart(PointerEvent pointer) => _dragging = false;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInitialized && !_dragging)
            (_dragging, _timeStamp, _startPosition) = (true, Time.RealNow, _container.AnchoredPosition);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        _dragging = false;
        if (!IsInitialized)
            return;

        var way = (_horizontal ? Axis.Horizontal : Axis.Vertical).Depth(_startPosition - _container.AnchoredPosition);
        var fast = Time.RealNow - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(way) > fastSwipeThresholdDistance && Math.Abs(way) < _fastSwipeThresholdMaxLimit;
        LerpToPage(fast ? _currentPage + Math.Sign(way) : GetNearestPage());
    }

    /// <summary>Can run again when the pages change; the buttons are wired only the first time.</summary>
    protected void SetUp(int pageCount)
    {
        _scrollRectComponent = Node.Require<ScrollView>();
        (_container, _pageCount) = (_scrollRectComponent.Content, pageCount);
        _horizontal = _scrollRectComponent.Horizontal || !_scrollRectComponent.Vertical;
        SetPagePositions();
        if (IsInitialized)
            return;

        IsInitialized = true;
        nextButton?.Get<Button>()?.Clicked.Add(NextScreen);
        prevButton?.Get<Button>()?.Clicked.Add(PreviousScreen);
    }

    protected int Clamped(int page) => Math.Clamp(page, 0, Math.Max(0, _pageCount - 1));

    protected void TurnTo(int page)
    {
        _currentPage = page;
        nextButton?.Active = page + 1 < _pageCount;
        prevButton?.Active = page != 0;
    }
}
