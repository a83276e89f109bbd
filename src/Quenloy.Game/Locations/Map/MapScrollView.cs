namespace Quenloy.Locations.Map;

/// <summary>What the map shares with its cells.</summary>
public sealed class MapScrollViewContext : RoomCarouselContext
{
    public Action? OnCellUnlocked { get; set; }

    /// <summary>The cell that wears a padlock because its unlocking is about to be played.</summary>
    public int? AwaitingUnlock { get; set; }
}

/// <summary>The map's carousel. A press centres a place; a press on the centred one enters it, if it has been reached.</summary>
public sealed class MapScrollView : RoomCarousel<LocationItemCellDto, MapScrollViewContext>
{
    const float UnlockRefreshDelay = 0.5f;

    public required Button nextButton;
    public required Button prevButton;

    GameManagerReference<LocationsController> _locations;

    public event Action<int>? OnCellSelected;

    public event Action? OnCellUnlocked;

    /// <summary>Shows a place locked until <see cref="Unlock"/>, although the level that opens it has been given.</summary>
    public void KeepLocked(int index) => Context.AwaitingUnlock = index;

    public void Unlock(int index)
    {
        if (Items.ElementAtOrDefault(index) is { } place)
        {
            place.State = LocationState.Unlocked;
            scrollPositionController.ScrollTo(index, scrollDuration);
            Tween.Call(Object, UnlockRefreshDelay, UpdateContents);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Context.OnCellUnlocked = () => OnCellUnlocked?.Invoke();
        nextButton.Clicked += () => ScrollTo(SelectedIndex + 1);
        prevButton.Clicked += () => ScrollTo(SelectedIndex - 1);
    }

    protected override void CellSelected(int index)
    {
        prevButton.Object.Active = index > 0;
        nextButton.Object.Active = index < Items.Count - 1;
        base.CellSelected(index);
    }

    protected override void OnPressedCell(int index)
    {
        if (index != SelectedIndex || Items[index].State != LocationState.Normal)
        {
            ScrollTo(index);
            SignalBus.Fire(new InactiveRoomSelectedSignal { Id = index });
            return;
        }

        // Asked first, since entering the room makes it the current one.
        var goesBack = index < _locations.Value?.CurrentLocationIndex;
        OnCellSelected?.Invoke(index);
        if (goesBack)
        {
            SignalBus.Fire(new PreviousRoomOpenedSignal { Id = index });
        }
    }
}
