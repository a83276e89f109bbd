namespace Quenloy.Engine.Ui;

/// <summary>A position along a row of items, counted in items, that is dragged sideways and comes to rest on one.</summary>
public class SnapScroller : Component, IDragHandler
{
    const float FlickDistance = 0.15f;
    const float Overpull = 0.3f;

    Tween? _move;
    float _scrolled;

    public event Action<float>? PositionChanged;

    /// <summary>Raised with the item on which a drag or a scroll comes to rest.</summary>
    public event Action<int>? ItemSelected;

    public int Count { get; set; }

    /// <summary>The length of a drag that moves by one item; the object's width unless set.</summary>
    public float? UnitsPerItem { get; init; }

    public float SnapDuration { get; init; } = 0.3f;

    /// <summary>The item that the scroller rests on or is heading for.</summary>
    public int Index { get; private set; }

    public float Position
    {
        get;
        private set
        {
            field = value;
            OnMoved();
        }
    }

    public void ScrollTo(int index, float duration)
    {
        _move?.Kill();
        Index = Math.Max(0, Math.Min(index, Count - 1));
        if (duration > 0)
        {
            _move = Tween.Number(Object, Position, Index, duration, value => Position = value).Eased(Ease.OutCubic).OnComplete(Arrive);
        }
        else
        {
            Position = Index;
            Arrive();
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => _move?.Kill();

    public void OnDrag(PointerEvent pointer)
    {
        var items = pointer.DeltaIn(Object).X / (UnitsPerItem ?? Object.Size.X);
        Position = Math.Clamp(Position - items, -Overpull, Math.Max(0, Count - 1) + Overpull);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var moved = Position - Index;
        ScrollTo(Index + (Math.Sign(moved) * (int)MathF.Ceiling(Math.Abs(moved) - FlickDistance)), SnapDuration);
    }

    /// <summary>
    /// A notch moves one item. A touchpad's stroke comes as many fractions and runs on after the fingers lift, so the
    /// fractions add up to a notch, and while a move is under way what comes in is spent on nothing.
    /// </summary>
    public bool OnScroll(PointerEvent pointer)
    {
        var notches = pointer.ScrollAlongRow;
        if (notches == 0 || Count < 2)
        {
            return false;
        }

        if (_move is { IsActive: true })
        {
            _scrolled = 0;
            return true;
        }

        _scrolled += notches;
        if (Math.Abs(_scrolled) >= 1)
        {
            ScrollTo(Index + Math.Sign(_scrolled), SnapDuration);
            _scrolled = 0;
        }

        return true;
    }

    protected internal override void OnCreate() => HitArea.Ensure(Object);

    protected virtual void OnMoved() => PositionChanged?.Invoke(Position);

    void Arrive() => ItemSelected?.Invoke(Index);
}
