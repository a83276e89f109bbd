namespace Quenloy.Locations.Menus;

/// <summary>Makes the horizontal scroll view beside it come to rest with one item in the middle.</summary>
public sealed class SelectionMenuView : Component, IDragHandler
{
    public required Button leftArrow;
    public required Button rightArrow;

    /// <summary>The seconds of one scroll.</summary>
    public float duration = 0.3f;

    /// <summary>The number of items by which an arrow moves.</summary>
    public int step = 1;

    /// <summary>The speed, in units a second, below which a flung strip snaps.</summary>
    public float minVelocity = 400;

    int _index;
    bool _isDragging;
    bool _isHeld;
    Tween? _move;

    public event Action<int>? OnIndexUpdated;

    ScrollView Scroller => field ??= Object.Require<ScrollView>();

    IReadOnlyList<SceneObject> Items => Scroller.Content.Children;

    public void Scroll(int offset) => ScrollToTarget(_index + offset);

    /// <summary>Centres an item; an index beyond either end means that end.</summary>
    public void ScrollToTarget(int index)
    {
        if (Items.Count == 0)
        {
            return;
        }

        _index = Math.Clamp(index, 0, Items.Count - 1);
        _isDragging = false;
        UpdateArrows();
        _move?.Kill();
        var target = CentredPosition(Items[_index]);
        _move = Tween.Number(Object, Scroller.NormalizedPosition, target, duration, x => Scroller.NormalizedPosition = x);
        OnIndexUpdated?.Invoke(_index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _move?.Kill();
        _isDragging = _isHeld = true;
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => _isHeld = false;

    protected override void OnStart()
    {
        leftArrow.Clicked += () => Scroll(-step);
        rightArrow.Clicked += () => Scroll(step);
        UpdateArrows();
    }

    protected override void OnUpdate()
    {
        if (!_isDragging || Items.Count == 0)
        {
            return;
        }

        if (!_isHeld && Scroller.Speed < minVelocity)
        {
            ScrollToTarget(ClosestItem());
        }
        else
        {
            OnIndexUpdated?.Invoke(ClosestItem());
        }
    }

    void UpdateArrows()
    {
        leftArrow.Object.Active = _index > 0;
        rightArrow.Object.Active = _index < Items.Count - 1;
    }

    float CentredPosition(SceneObject item)
    {
        var away = Object.WorldToLocal(item.WorldPosition).X - Object.Rect.Centre.X;
        return Scroller.MaxOffset > 0 ? Math.Clamp((Scroller.Offset + away) / Scroller.MaxOffset, 0, 1) : 0;
    }

    int ClosestItem() => Items.Index().MinBy(entry => Math.Abs(CentredPosition(entry.Item) - Scroller.NormalizedPosition)).Index;
}
