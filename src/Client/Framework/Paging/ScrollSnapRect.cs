/// <summary>Makes a scroll view rest on its content's children, each a page as wide as the view.</summary>
public sealed class ScrollSnapRect : PagedScroll
{
    const float SnapDistance = 0.5f;
    const float Approach = 14;

    bool _lerp;
    Vector2 _lerpTo;

    /// <summary>Takes the content's children for its pages, and stays on the current one if it is still there.</summary>
    public void InitSnap()
    {
        SetUp(Node.Require<ScrollView>().Content.Children.Count);
        TurnTo(Clamped(_currentPage));
        SetPage(_currentPage);
        _lerp = false;
    }

    public override void SetPagePositions()
    {
        var width = Node.Width;
        _fastSwipeThresholdMaxLimit = (int)width;
        _pagePositions.Clear();
        for (var page = 0; page < _pageCount; page++)
            _pagePositions.Add(new Vector2(-page * width, 0));
    }

    public override void LerpToPage(int index)
    {
        if (_pageCount == 0)
            return;

        TurnTo(Clamped(index));
        (_lerpTo, _lerp) = (_pagePositions[_currentPage], true);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || !_lerp || _dragging)
            return;

        _container.AnchoredPosition = Maths.Lerp(_container.AnchoredPosition, _lerpTo, Math.Min(1, Approach * Time.Delta));
        if (Vector2.Distance(_container.AnchoredPosition, _lerpTo) < SnapDistance)
            (_container.AnchoredPosition, _lerp, _scrollRectComponent.Velocity) = (_lerpTo, false, Vector2.Zero);
    }
}
