using System.Globalization;
using Quenloy.Locations.Dressing;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Room;

/// <summary>Holds the current room on the room screen, and swaps it when the player goes to another.</summary>
public sealed class LocationView : Component
{
    /// <summary>Where a room's template is found; {0} is the location's index.</summary>
    public const string Path = "Prefabs/Locations/Location_{0}";

    GameManagerReference<LocationsController> _locations;
    LocationProgressView? _currentLocation;
    int _latestLoad;

    /// <summary>Raised each time a room has been put up and bound to its progress.</summary>
    public event Action? OnLocationInitialized;

    public int LocationId => _locations.Required.CurrentLocationIndex;

    /// <summary>The configured members of the current location, or null when it has no configuration.</summary>
    public List<GirlView>? GirlViews => _locations.Value?.LocationsGirlsConfig.GirlsOf(LocationId);

    public static string PathOf(int locationIndex) => string.Format(CultureInfo.InvariantCulture, Path, locationIndex);

    public List<LocationGirlView> GetGirls() => _currentLocation?.Girls ?? [];

    public LocationGirlView? GetGirl(int girlId) => _currentLocation?.GetGirl(girlId);

    public List<int> GetGirlIdList() => _currentLocation?.GetGirlsIdList() ?? [];

    public ClothesItemsListConfig? GetClothes(int girlId) => _currentLocation?.GetClothes(girlId);

    protected override void OnCreate()
    {
        if (_locations.Value is not { } locations)
        {
            return;
        }

        locations.LocationSwitchedEvent += Reload;
        Own(() => locations.LocationSwitchedEvent -= Reload);
        Reload();

        OfferCelebration();
        this.Subscribe<UIContainerSwitchSignal>(arrival =>
        {
            if (arrival is { isSwitched: true, currentContainer: ContainerType.Location })
            {
                OfferCelebration();
            }
        });
    }

    // The last run ended, or a window was closed over it, between completing the room and leaving its celebration. The
    // celebration is what raises the level, and what leads on to the next room.
    void OfferCelebration()
    {
        if (_locations.Value is { } locations
            && (locations.IsLevelOwed || locations.IsEntryOwed)
            && !Windows.IsOpen(WindowsList.LocationCompletedWindow))
        {
            Windows.Open(WindowsList.LocationCompletedWindow);
        }
    }

    void Reload()
    {
        _currentLocation?.Object.Destroy();
        _currentLocation = null;
        Load(++_latestLoad).Forget();
    }

    async Task Load(int ticket)
    {
        var room = await ResourceLoadTask<LocationProgressView>.LoadAsync(PathOf(LocationId));
        if (room is null || IsDestroyed || ticket != _latestLoad)
        {
            return;
        }

        _currentLocation = Object.Add(room);
        room.Initialize(_locations.Required.Progress, _locations.Required.ClothesGirlsConfig.girls);
        OnLocationInitialized?.Invoke();
    }
}
