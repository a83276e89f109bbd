using Quenloy.Locations.Dressing;
using Quenloy.Shop.Packs;

namespace Quenloy.Locations;

/// <summary>Knows which room is shown, how far the player has come, and what has happened in each room.</summary>
public sealed class LocationsController : IGameManager
{
    public const string AchievementPackKey = "AchievementPack";
    public const string CurrentLocationKey = "CurrentLocationIndex";
    public const string MaxLocationKey = "MaxLocationIndex";

    const int LocationSlots = 4;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<TempPacksManager> _tempPacks;
    int _currentLocationIndex;

    public LocationsController(LocationsGirlsConfig girls, GirlClothesList clothes)
    {
        LocationsGirlsConfig = girls;
        ClothesGirlsConfig = clothes;

        // Subscribing at start-up puts the level-up ahead of everyone who reads the level on the same signal.
        SignalBus.Subscribe<SwitchLocationSignal>(OnLocationSwitched);
        SignalBus.Subscribe<LocationCompletedSignal>(OnLocationCompleted);
        SignalBus.Subscribe<EnterNewLocationSignal>(OnNewLocationEntered);

        _currentLocationIndex = StoredIndex(CurrentLocationKey, TotalLocationsCount - 1);
        SetLocationProgress();
        MaxLocationIndex = StoredIndex(MaxLocationKey, TotalLocationsCount);
    }

    /// <summary>Raised whenever the shown room's progress has been loaded.</summary>
    public event Action? LocationSwitchedEvent;

    /// <summary>The highest location reached, which is the player's level. Nothing caps it.</summary>
    public int MaxLocationIndex { get; set; }

    public LocationsGirlsConfig LocationsGirlsConfig { get; }

    public GirlClothesList ClothesGirlsConfig { get; }

    /// <summary>The live record of the shown room.</summary>
    public LocationProgress Progress { get; private set; } = new();

    /// <summary>The places on the map, built or not.</summary>
    public int TotalLocationsCount => LocationSlots;

    public int CurrentLocationIndex
    {
        get => _currentLocationIndex;
        set
        {
            if (value != _currentLocationIndex)
            {
                _dataStorage.Required.PutData(CurrentLocationKey, value);
            }

            _currentLocationIndex = value;
        }
    }

    public string LocationProgressKey => ProgressKeyOf(CurrentLocationIndex);

    /// <summary>The shown room is completed, but the level that it earns has not been given.</summary>
    public bool IsLevelOwed => Progress.isCompleted && MaxLocationIndex <= CurrentLocationIndex;

    /// <summary>The level that the shown room earned has been given, but its celebration was not left for the next room.</summary>
    public bool IsEntryOwed => RoomEntry.Find() is not null && CurrentLocationIndex + 1 == MaxLocationIndex;

    public static string ProgressKeyOf(int locationIndex) => $"Location_{locationIndex}";

    /// <summary>The last room has been celebrated, and there is no room after it to enter.</summary>
    public void ForgoEntry() => RoomEntry.Find()?.Strike();

    /// <summary>Takes the shown room's record from the store, or starts one on the first visit.</summary>
    public void SetLocationProgress()
    {
        var storage = _dataStorage.Value;
        if (storage is null || !storage.TryGetData<LocationProgress>(LocationProgressKey, out var record))
        {
            var girls = LocationsGirlsConfig.GirlsOf(CurrentLocationIndex) ?? [];
            record = new LocationProgress { progress = girls.ConvertAll(FreshProgress) };
            storage?.PutData(LocationProgressKey, record);
        }

        Progress = record;
        LocationSwitchedEvent?.Invoke();
    }

    /// <summary>The records of every reached location, in order; an empty one for a room never shown.</summary>
    public List<LocationProgress> GetTotalLocationProgress() => [.. Enumerable.Range(0, MaxLocationIndex + 1).Select(StoredProgress)];

    /// <summary>The number of stages played in the shown room.</summary>
    public int GetTotalProgress() => Progress.progress.Sum(girl => girl.currentDialogId + girl.currentGiftId - 1);

    // A damaged save can hold any number here, and there is a record for every room up to it.
    int StoredIndex(string key, int highest) =>
        _dataStorage.Required.TryGetData(key, out int index) ? Math.Max(0, Math.Min(index, highest)) : 0;

    LocationProgress StoredProgress(int locationIndex) =>
        _dataStorage.Required.TryGetData<LocationProgress>(ProgressKeyOf(locationIndex), out var record) ? record : new();

    Progress FreshProgress(GirlView girl)
    {
        var items = ClothesGirlsConfig.Of(girl.id)?.items ?? [];
        return new Progress { girlId = girl.id, clothesStates = items.ConvertAll(item => new GirlClothesItem { type = item.type }) };
    }

    void OnLocationSwitched(SwitchLocationSignal signal)
    {
        if (LocationsGirlsConfig.GirlsOf(signal.value) is null)
        {
            Log.Error($"[OnLocationSwitched] location {signal.value} is not configured");
            return;
        }

        CurrentLocationIndex = signal.value;
        SetLocationProgress();
    }

    // The entry is owed from the same frame, so that a game which ends before it shows the celebration again.
    void OnLocationCompleted()
    {
        MaxLocationIndex++;
        _dataStorage.Required.PutData(MaxLocationKey, MaxLocationIndex);
        new RoomEntry().Keep();
        SignalBus.Fire(new MaxLocationUpdatedSignal());
    }

    void OnNewLocationEntered()
    {
        _tempPacks.Value?.ActivatePack($"{AchievementPackKey}{MaxLocationIndex - 1}");
        ForgoEntry();
    }
}
