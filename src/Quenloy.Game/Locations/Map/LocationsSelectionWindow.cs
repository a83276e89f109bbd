/*
 * Decides what the rooms map does on opening: whether the next room is unlocked, and whether the
 * player is told that none is left. OnInit runs Unlock first when a room has just been completed,
 * then checks the highest level reached. Either path can end in TellOfLastRoom, which stores the
 * level so that the same one is not announced again.
 */
namespace Quenloy.Locations.Map;

/// <summary>The window of the rooms map. Argument: true when a room has just been completed, and the next is to be unlocked.</summary>
public sealed class LocationsSelectionWindow : AnimatedWindow
{
    /// <summary>The level at which the player was last told that no room is left.</summary>
    public const string MaxCompletedLocationKey = "MaxCompletedLocationKey";

    public required LocationCompletedAnimation locationCompletedAnimation;

    GameManagerReference<LocationsController> _locations;
    GameManagerReference<DataStorage> _dataStorage;

    int LastSlot => _locations.Required.TotalLocationsCount - 1;

    protected override void OnInit(WindowArgs args)
    {
        var justCompleted = args.Get<bool>(0);
        locationCompletedAnimation.Object.Active = justCompleted;
        if (justCompleted)
        {
            Unlock(_locations.Required.CurrentLocationIndex + 1);
        }

        var level = _locations.Required.MaxLocationIndex;
        // Comes after Unlock, whose stored level makes the two sides equal, so one opening does
        // not announce the same level twice.
        if (_dataStorage.Required.TryGetData(MaxCompletedLocationKey, 0) != level && level >= LastSlot)
        {
            TellOfLastRoom(level);
        }

        CloseOnSignal<SwitchLocationSignal>();
        SignalBus.Fire(new RoomsWidowOpenedSignal());
    }

    void Unlock(int next)
    {
        // The last slot is never entered: with 5 locations LastSlot is 4, so 3 can be entered and
        // 4 cannot.
        var canBeEntered = next < LastSlot;
        locationCompletedAnimation.Show(next, switchLocation: canBeEntered);
        if (canBeEntered)
        {
            locationCompletedAnimation.AnimationCompletedEvent += Close;
            return;
        }

        _locations.Required.ForgoEntry();
        TellOfLastRoom(next);
        this.Subscribe<LocationCompletedSignal>(HideAnimation);
        this.Subscribe<HideLocationAnimation>(HideAnimation);
    }

    void HideAnimation() => locationCompletedAnimation.Object.Active = false;

    void TellOfLastRoom(int level)
    {
        _dataStorage.Required.PutData(MaxCompletedLocationKey, level);
        Windows.Open(WindowsList.LocationsCompletedInfoWindow);
    }
}
