/// <summary>Pages a recycling list whose cells are each as long as this node.</summary>
public sealed class ScrollSnapPool : PagedScroll
{
    const float TurnSeconds = 0.15f;
    const float JumpSeconds = 0.001f;

    public HorizontalOrVerticalPoolGroup poolControl = null!;
    public bool autoInit;

    public void InitScrollSnapPool(int pageCount)
    {
        SetUp(pageCount);
        if (pageCount > 1)
            nextButton?.Active = true;
    }

    public override void SetPagePositions()
    {
        // Cut to whole units, so that pages lie a whole number of units apart.
        var (width, height) = ((int)Node.Width, (int)Node.Height);
        _fastSwipeThresholdMaxLimit = _horizontal ? width : height;
        _pagePositions.Clear();
        // Vertical pages are centred on 0: three of height 200 rest at -200, 0 and 200. Horizontal
        // ones start at 0 and run to the left.
        for (var page = 0; page < _pageCount; page++)
            _pagePositions.Add(_horizontal ? new(-page * width, 0) : new(0, -(_pageCount * height / 2 - height / 2 - page * height)));
    }

    public override void LerpToPage(int index) => Turn(Clamped(index), TurnSeconds);

    /// <summary>
    /// Unlike LerpToPage it passes the index on unclamped, so the caller must give an existing
    /// page.
    /// </summary>
    public void JumpPage(int index) => Turn(index, JumpSeconds);

    protected override void OnStart()
    {
        if (autoInit)
            InitScrollSnapPool(1);
    }

    void Turn(int page, float seconds)
    {
        // The pool does the moving, so no per-frame step is needed here; the page positions serve
        // to find the nearest page after a drag.
        poolControl.scrollTo(page, seconds);
        TurnTo(page);
    }
}
