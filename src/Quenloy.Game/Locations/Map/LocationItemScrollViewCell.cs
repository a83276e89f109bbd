namespace Quenloy.Locations.Map;

/// <summary>One place on the map: its number, name and picture, its members, and the padlock that keeps it.</summary>
public sealed class LocationItemScrollViewCell : RoomCarouselCell<LocationItemCellDto, MapScrollViewContext>
{
    public required Label counter;
    public required Label name;
    public required Image image;
    public required Material lockedMaterial;
    public Material? normalMaterial;
    public required RigView padlock;
    public required ProgressView progressView;

    /// <summary>Stands in for the members in a place that has none.</summary>
    public required SceneObject emptyNotice;

    public AudioClip? unlockClip;

    /// <summary>The seconds between the padlock's opening and the end of the unlocking.</summary>
    public float delay = 1;

    public LocationState State { get; private set; }

    public override void UpdateContent(LocationItemCellDto item)
    {
        if (State == LocationState.Unlocked && item.State == LocationState.Unlocked)
        {
            return;
        }

        State = item.State;
        name.Text = item.Name;
        counter.Text = $"{item.Counter:D2}";
        image.Sprite = item.Image;
        emptyNotice.Active = item.Progress.Count == 0;

        var locked = State is LocationState.Locked or LocationState.Unlocked || Index == Context.AwaitingUnlock;
        progressView.UpdateProgress(item.Progress, enabled: !locked);
        ShowLocked(locked);
        if (State == LocationState.Unlocked)
        {
            Sounds.Play(unlockClip);
            padlock.State.Play(0, "open", loop: false).Completed += OnPadlockOpened;
        }
    }

    void ShowLocked(bool locked)
    {
        image.Material = locked ? lockedMaterial : normalMaterial;
        padlock.Object.Active = locked;
    }

    void OnPadlockOpened()
    {
        ShowLocked(false);
        progressView.SetEnabled(true);
        Tween.Call(Object, delay, () => Context.OnCellUnlocked?.Invoke());
    }
}
