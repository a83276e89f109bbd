namespace Quenloy.Locations.Map;

/// <summary>What a carousel of rooms shares with its cells.</summary>
public class RoomCarouselContext
{
    /// <summary>Takes the index of the pressed cell.</summary>
    public Action<int>? OnPressedCell { get; set; }

    /// <summary>The cell in the middle.</summary>
    public int SelectedIndex { get; set; }
}

/// <summary>A row of rooms that is dragged or stepped sideways, and comes to rest on one.</summary>
public abstract class RoomCarousel<TItem, TContext> : Carousel<TItem, TContext>
    where TContext : RoomCarouselContext, new()
{
    public required SnapScroller scrollPositionController;
    public float scrollDuration = 0.4f;

    public int SelectedIndex => Context.SelectedIndex;

    public void UpdateData(IReadOnlyList<TItem> items)
    {
        Items = items;
        scrollPositionController.Count = items.Count;
        UpdateContents();
    }

    /// <summary>Brings a cell to the middle; an index beyond either end means that end.</summary>
    public void ScrollTo(int index, bool immediately = false)
    {
        scrollPositionController.ScrollTo(index, immediately ? 0 : scrollDuration);
        CellSelected(scrollPositionController.Index);
    }

    protected override void OnCreate()
    {
        scrollPositionController.PositionChanged += UpdatePosition;
        scrollPositionController.ItemSelected += CellSelected;
        Context.OnPressedCell = OnPressedCell;
    }

    protected virtual void OnPressedCell(int index) => ScrollTo(index);

    protected virtual void CellSelected(int index)
    {
        Context.SelectedIndex = index;
        UpdateContents();
    }
}
