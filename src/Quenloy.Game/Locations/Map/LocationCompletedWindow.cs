namespace Quenloy.Locations.Map;

/// <summary>Celebrates a completed room, which raises the player's level, and leads on to the map.</summary>
public sealed class LocationCompletedWindow : AnimatedWindow
{
    public required Button continueButton;
    public required Button closeButton;
    public required RigView skeletonGraphic;

    /// <summary>One for each track, in order.</summary>
    public required List<AnimationOptions> animations;

    public required SceneObject defaultContinueLabel;
    public required SceneObject lastLocationContinueLabel;

    protected override void OnInit(WindowArgs args)
    {
        continueButton.Clicked += ShowNextLocation;
        closeButton.Clicked += Stay;
        skeletonGraphic.State.Clear();
        foreach (var (track, animation) in animations.Index())
        {
            skeletonGraphic.State.Queue(track, animation.name, animation.loop, animation.delay);
        }
    }

    // Shown again after a game that ended before the celebration was left, when the level has been raised already.
    protected override void OnStart()
    {
        var locations = ManagersHolder.Get<LocationsController>();
        var hasNextRoom = locations is not null && locations.CurrentLocationIndex + 1 < locations.TotalLocationsCount - 1;
        defaultContinueLabel.Active = hasNextRoom;
        lastLocationContinueLabel.Active = !hasNextRoom;
        if (locations is null or { IsLevelOwed: true })
        {
            SignalBus.Fire(new LocationCompletedSignal());
        }
    }

    void ShowNextLocation()
    {
        Windows.Open(WindowsList.LocationsSelectionWindow, true);
        Close();
    }

    void Stay()
    {
        SignalBus.Fire(new EnterNewLocationSignal());
        Close();
    }

    /// <summary>One animation of the celebration.</summary>
    public sealed class AnimationOptions
    {
        public required string name;
        public bool loop;
        public float delay;
    }
}
