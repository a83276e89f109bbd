namespace Quenloy.Locations.Stages;

/// <summary>How many stages of each member have been bought. It stores itself whenever it changes.</summary>
[Stored]
public sealed class LocationsPurchasesData
{
    public const string Key = "LocationsPurchasesData";

    public LocationsPurchasesData(LocationsPurchasesConfig config) =>
        _locationPurchasesDataList = [.. config.locations.Select((location, index) => new LocationPurchasesData(index, location))];

    /// <summary>Always 0. It comes first because players' files hold the members in this order.</summary>
    public int LocationId { get; }

    readonly List<LocationPurchasesData> _locationPurchasesDataList;
    GameManagerReference<DataStorage> _dataStorage;

    /// <summary>Adds the locations that have been configured since the record was saved.</summary>
    public void UpdateData(LocationsPurchasesConfig config)
    {
        foreach (var (index, location) in config.locations.Index())
        {
            if (!_locationPurchasesDataList.Exists(saved => saved.id == location.id))
            {
                _locationPurchasesDataList.Add(new LocationPurchasesData(index, location));
                Store();
            }
        }
    }

    public bool CheckIdRange(int locationId, int girlId) => Find(locationId, girlId) is not null;

    /// <summary>The index of her next stage, or -1 after an error when the record does not hold her.</summary>
    public int GetStageIndex(int locationId, int girlId)
    {
        if (Find(locationId, girlId) is not { } girl)
        {
            Log.Error($"[GetStageIndex] id = {girlId} is out of range in _progress");
            return -1;
        }

        return girl.currentStage;
    }

    /// <summary>Moves her on by one stage.</summary>
    public void Update(int locationId, int girlId)
    {
        if (Find(locationId, girlId) is not { } girl)
        {
            Log.Error($"[Update] girlId = {girlId} is out of range in _progress");
            return;
        }

        girl.currentStage++;
        Store();
    }

    GirlProgress? Find(int locationId, int girlId) =>
        _locationPurchasesDataList.ElementAtOrDefault(locationId)?.progress.Find(girl => girl.girlId == girlId);

    void Store() => _dataStorage.Value?.PutData(Key, this);

    /// <summary>The purchases made in one room.</summary>
    [Stored]
    public sealed class LocationPurchasesData(int index, Location location)
    {
        public int id = index;
        public List<GirlProgress> progress = [.. location.girls.Select(girl => new GirlProgress(girl.id))];
    }
}

/// <summary>The number of stages bought for one member.</summary>
[Stored]
public sealed class GirlProgress(int girlId = 0, int currentStage = 0)
{
    public int girlId = girlId;
    public int currentStage = currentStage;
}
