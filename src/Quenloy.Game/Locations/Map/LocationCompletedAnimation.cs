namespace Quenloy.Locations.Map;

/// <summary>Unlocks the next place on the map and takes the player there. Its object keeps her hands off the map meanwhile.</summary>
public sealed class LocationCompletedAnimation : Component
{
    public required MapScrollView mapScrollView;
    public float startDelay = 1;
    public float endDelay = 1.5f;

    /// <summary>Raised when the padlock has come off.</summary>
    public event Action? AnimationCompletedEvent;

    public void Show(int index, bool switchLocation)
    {
        mapScrollView.KeepLocked(index);
        Tween.Call(Object, startDelay, () => mapScrollView.Unlock(index));

        // Without an owner, so that the player arrives even if the window is closed first.
        Tween.Call(null, startDelay + endDelay, () => Arrive(switchLocation));
    }

    protected override void OnCreate() => mapScrollView.OnCellUnlocked += () => AnimationCompletedEvent?.Invoke();

    static void Arrive(bool switchLocation)
    {
        SignalBus.Fire(new EnterNewLocationSignal());
        SignalBus.Fire(new HideLocationAnimation());
        if (switchLocation)
        {
            SignalBus.Fire(new SwitchLocationSignal(ManagersHolder.Require<LocationsController>().MaxLocationIndex));
        }
    }
}
