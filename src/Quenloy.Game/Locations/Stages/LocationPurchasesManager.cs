/*
 * Tracks how far each member's stages have come and sells the next one on request. An upgrade
 * signal leads to a lookup of the stage and its price, then a check of the balance, and only then
 * to the payment, the purchased signal and the advance of the progress. The stage and price
 * lookups read the same stored index, so advancing it moves both on. CompleteLocation advances it
 * without the wallet.
 */
namespace Quenloy.Locations.Stages;

/// <summary>Sells the members' stages, one after another, for Money.</summary>
public sealed class LocationPurchasesManager : IGameManager
{
    readonly LocationsPurchasesConfig _locationsPurchasesConfig;
    readonly LocationsPurchasesData _locationsPurchasesData;
    GameManagerReference<PricesProvider> _prices;
    GameManagerReference<VelderWallet> _wallet;

    public LocationPurchasesManager(LocationsPurchasesConfig config, LocationsPurchasesData? saved)
    {
        _locationsPurchasesConfig = config;
        // Loaded progress is given the current configuration before anything reads it; without a
        // save, new data is made from the configuration.
        saved?.UpdateData(config);
        _locationsPurchasesData = saved ?? new LocationsPurchasesData(config);
        SignalBus.Subscribe<UpgradeLocationStagesSignal>(OnStageUpgraded);
    }

    /// <summary>
    /// The id serves as a position in the array, and one out of range gives no girls.
    /// CompleteLocation matches the id field instead, so location n has to stand at position n.
    /// </summary>
    public Girl[] GetGirls(int locationId) => _locationsPurchasesConfig.locations.ElementAtOrDefault(locationId)?.girls ?? [];

    /// <summary>Her stages; none for a member who is not in that location.</summary>
    public StageType[] GetStages(int locationId, int girlId) => Array.Find(GetGirls(locationId), girl => girl.id == girlId)?.stages ?? [];

    /// <inheritdoc cref="LocationsPurchasesData.GetStageIndex"/>
    public int GetCurrentStageIndex(int locationId, int girlId) => _locationsPurchasesData.GetStageIndex(locationId, girlId);

    /// <summary>The kind of her next stage, or null when she has none left.</summary>
    public StageType? GetNextStage(int locationId, int girlId)
    {
        var stages = GetStages(locationId, girlId);
        var index = GetCurrentStageIndex(locationId, girlId);
        // An index equal to the stage count means that she has finished; a negative one also
        // yields null.
        return index >= 0 && index < stages.Length ? stages[index] : null;
    }

    /// <summary>The price of her next stage.</summary>
    public BigInteger GetPrice(int locationId, int girlId)
    {
        // Ids run 1, 2, 3, ... through all rooms, and every room holds as many members as the next.
        var slot = girlId - (locationId * GetGirls(locationId).Length) - 1;
        // With 3 members to a room, girl 5 in location 1 has slot 5 - 3 - 1 = 1, the second place,
        // and the room's number is passed as 2.
        return _prices.Required.Evaluate(slot, GetCurrentStageIndex(locationId, girlId), locationId + 1);
    }

    /// <summary>Grants every remaining stage of a location for free, without playing any.</summary>
    public void CompleteLocation(int locationId)
    {
        foreach (var girl in Array.Find(_locationsPurchasesConfig.locations, location => location.id == locationId)?.girls ?? [])
        {
            for (var i = 0; i < girl.stages.Length; i++)
            {
                // Read before Update, which moves the index on. The loop runs once for each
                // configured stage, bought or not: with 1 of 3 bought, two passes fire a signal
                // and the third finds null and fires none.
                var next = GetNextStage(locationId, girl.id);
                _locationsPurchasesData.Update(locationId, girl.id);
                if (next is { } stage)
                {
                    SignalBus.Fire(new LocationStagePurchasedSignal { stage = stage, girlId = girl.id, silent = true });
                }
            }
        }
    }

    void OnStageUpgraded(UpgradeLocationStagesSignal? request)
    {
        if (request is null)
        {
            return;
        }

        var locationId = request.locationId;
        var girlId = request.girlId;
        // The price is worked out only once a stage is known to be left, so the formula is not
        // evaluated for a finished member.
        if (GetNextStage(locationId, girlId) is not { } stage || !TryGetPrice(locationId, girlId, out var price))
        {
            Log.Error($"[OnStageUpgraded] girl {girlId} of location {locationId} has no stage that can be bought");
            return;
        }

        // A balance exactly equal to the price is enough.
        if (_wallet.Required.GetCurrency(VelderCurrencyType.Money) < price)
        {
            Windows.Open(WindowsList.OutOfMoneyWindow);
            return;
        }

        // The price had to be computed before this point, since it depends on the index that
        // Update advances. A subscriber called during Fire still reads the index of the stage just
        // sold.
        _wallet.Required.Decrease(VelderCurrencyType.Money, price);
        SignalBus.Fire(new LocationStagePurchasedSignal { stage = stage, girlId = girlId });
        _locationsPurchasesData.Update(locationId, girlId);
    }

    bool TryGetPrice(int locationId, int girlId, out BigInteger price)
    {
        try
        {
            // A formula that cannot be parsed or calculated becomes a logged refusal: the price is
            // set to -1, which fails the check at the end. A price of 0 passes, a negative result
            // does not, and exceptions of other kinds go on to the caller.
            price = GetPrice(locationId, girlId);
        }
        catch (Exception exception)
            when (exception is ExpressionParser.ParseException or FormatException or ArithmeticException or ArgumentException)
        {
            Log.Error(exception);
            price = BigInteger.MinusOne;
        }

        return price >= 0;
    }
}
