using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Connection;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Purchases;

namespace Quenloy.Shop.Offers;

/// <summary>Keeps the timed offers, restarts them week by week, and counts the days of the reward calendar.</summary>
public sealed class WeeklyOfferManager : IGameManager, ISaveable
{
    public const string FirstLogTimeKey = "FirstLogTime";
    public const string RewardDataTimeKey = "RewardDataTime";
    public const string RewardDataIndexKey = "RewardDataIndex";

    const int OfferHours = 12;
    const int PartySteps = 3;
    const int Noon = 12;

    static readonly TimeSpan NewcomerWait = TimeSpan.FromHours(12);
    static readonly TimeSpan CalendarDay = TimeSpan.FromHours(24);
    static readonly TimeSpan StreakLimit = TimeSpan.FromHours(72);

    int _lastCollectedIndex;

    /// <summary>
    /// How far the network's clock stood ahead of the device's at the start. A day's collection is dated on the network's
    /// clock, which the next start reads, so that a device clock set back pays no day at every start, and one set ahead
    /// does not hold the next day back.
    /// </summary>
    TimeSpan _networkAhead;

    /// <summary>When, on the device's clock, the run of days that the start found goes on no more; null once it has.</summary>
    DateTime? _streakLapsesAt;
    bool _lapsed;
    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<ITimeProvider> _timeProvider;
    GameManagerReference<TutorialController> _tutorial;

    public WeeklyOfferManager(SaveContainer? save)
    {
        Offers = save?.weeklyOffers2?.ConvertAll(Repaired) ?? NewPlayersOffers();
        CheckOfferActivity();
        CheckReset();
        GetDate();
        SignalBus.Subscribe<PurchaseRestoredSignal>(signal => GrantWithoutWindow(signal.product.Id));
    }

    public List<WeeklyOffer> Offers { get; }

    /// <summary>
    /// The days collected in the calendar's current run of days. A run missed for too long starts again, also in a game
    /// that waited in the background since its start, as one started after that time would find it.
    /// </summary>
    public int LastCollectedIndex => Lapsed ? 0 : _lastCollectedIndex;

    /// <summary>
    /// The calendar day that an index taken earlier, such as a queued window's, stands for now: the first, once the run of
    /// days that it counted has lapsed.
    /// </summary>
    public int StillDue(int index) => Lapsed ? 0 : index;

    /// <summary>The run of days that the start found has gone on too long without a day collected.</summary>
    bool Lapsed
    {
        get
        {
            if (_streakLapsesAt is { } lapse && Clock.Now > lapse)
            {
                (_lastCollectedIndex, _streakLapsesAt, _lapsed) = (0, null, true);
            }

            return _lapsed;
        }
    }

    /// <summary>Decided once, at start-up.</summary>
    public bool CanCollectDaily { get; private set; }

    /// <summary>Restarts the offers that are due, and tells whether there were any.</summary>
    public bool CheckReset()
    {
        var restarted = false;
        foreach (var offer in Offers)
        {
            if (offer.Condition() && offer.CanReset())
            {
                offer.ResetOffer();
                offer.StartOffer();
                restarted = true;
            }
        }

        return restarted;
    }

    public void CheckOfferActivity() => Offers.ForEach(offer => offer.SetActive(offer.Condition()));

    /// <summary>Works out from network time which calendar day is next, and whether it is due.</summary>
    public void GetDate()
    {
        // An answer outside the span of times that the game counts with is as good as none: no day could be dated by it.
        if (_timeProvider.Value?.GetCurrentTime() is not { } now || now < Clock.Earliest || now > Clock.Latest)
        {
            return;
        }

        _networkAhead = now - Clock.Now;
        var storage = _dataStorage.Required;
        if (now - storage.TryGetData(FirstLogTimeKey, now) < NewcomerWait || !_tutorial.Required.TutorialCompleted)
        {
            return;
        }

        var sinceCollected = now - storage.TryGetData(RewardDataTimeKey, DateTime.MinValue);
        var index = storage.TryGetData(RewardDataIndexKey, 0);
        _lastCollectedIndex = sinceCollected > StreakLimit ? 0 : index;
        _streakLapsesAt = sinceCollected > StreakLimit ? null : Clock.Now + (StreakLimit - sinceCollected);
        CanCollectDaily = sinceCollected > CalendarDay;
    }

    /// <param name="reset">The day was the calendar's last, so the count starts again.</param>
    public void CollectDailyReward(bool reset)
    {
        // The day counts from the one that the window showed; the next start decides from its time whether the run goes on.
        (_lastCollectedIndex, _streakLapsesAt, _lapsed) = (reset ? 0 : _lastCollectedIndex + 1, null, false);
        SignalBus.Fire(new CalendarRewardCollectedSignal { RewardId = LastCollectedIndex });
        _dataStorage.Required.PutData(RewardDataTimeKey, Clock.Now + _networkAhead);
        _dataStorage.Required.PutData(RewardDataIndexKey, LastCollectedIndex);
    }

    /// <summary>Gives a bought offer's rewards, in one frame, when no window of the offer was there to present them.</summary>
    public void GrantWithoutWindow(string productId)
    {
        if (productId == StarterPackOffer.ProductId && Offers.OfType<StarterPackOffer>().FirstOrDefault() is { } starter)
        {
            OwedReward.Record(starter, StarterPackOffer.Pack);
            OwedReward.Settle(starter, showChest: false);
            SignalBus.Fire(new StarterPackPurchasedSignal { offer = starter, item = StarterPackOffer.Pack });
        }
        else if (StepWaitingFor(productId) is { } offer)
        {
            OwedReward.Record(offer, PartyForThreeConfig.Load().StepsOf(offer)[offer.counter]);
            OwedReward.Settle(offer, showChest: false);
            SignalBus.Fire(new ApplyPartyOfThreeReward { Offer = offer });
        }
        else if (Selling(productId).SelectMany(PartyForThreeConfig.Load().StepsOf).FirstOrDefault(step => step.isInApp) is { } step)
        {
            // The offer has started again since the step was bought, which is paid all the same.
            OwedReward.PayAtOnce(step);
        }
    }

    public object GetSaveContainer() => new SaveContainer { weeklyOffers2 = [.. Offers] };

    // The offer whose next step is the one that the product buys, a running one first.
    WeeklyOffer? StepWaitingFor(string productId)
    {
        var config = PartyForThreeConfig.Load();
        return Selling(productId)
            .Where(offer => config.StepsOf(offer).ElementAtOrDefault(offer.counter) is { isInApp: true })
            .OrderByDescending(offer => offer.IsAvailable())
            .FirstOrDefault();
    }

    IEnumerable<WeeklyOffer> Selling(string productId)
    {
        var config = PartyForThreeConfig.Load();
        return Offers.OfType<TimedWeeklyOffer>()
            .Where(offer => config.EntryOf(offer) is { } entry && PartyLayout.ProductOf(entry.windowAlias) == productId);
    }

    static List<WeeklyOffer> NewPlayersOffers() =>
    [
        Party("party_of_three", DayOfWeek.Monday, Noon, DayOfWeek.Wednesday, 0),
        Party("party_of_three2", DayOfWeek.Thursday, Noon, DayOfWeek.Saturday, 0),
        Party("pool_party", DayOfWeek.Wednesday, 0, DayOfWeek.Thursday, Noon),
        Party("pool_party2", DayOfWeek.Saturday, 0, DayOfWeek.Monday, Noon),
        new StarterPackOffer { name = "starter_pack", lifetimeInHours = OfferHours, maxCounter = 1 },
    ];

    static WeeklyOffer Repaired(WeeklyOffer saved) =>
        saved.HasSoundSchedule ? saved : NewPlayersOffers().Find(fresh => fresh.name == saved.name) ?? saved;

    static TimedWeeklyOffer Party(string name, DayOfWeek startDay, int startHour, DayOfWeek endDay, int endHour) =>
        new(startDay, startHour, endDay, endHour) { name = name, lifetimeInHours = OfferHours, maxCounter = PartySteps };

    /// <summary>The saved offers.</summary>
    [Stored]
    public sealed class SaveContainer
    {
        /// <summary>Written by earlier versions only, and no longer read.</summary>
        public List<WeeklyOffer>? weeklyOffers;

        public List<WeeklyOffer>? weeklyOffers2;
    }
}
