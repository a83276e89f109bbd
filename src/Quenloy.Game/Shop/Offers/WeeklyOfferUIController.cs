/*
 * Ties the offers kept by WeeklyOfferManager to their buttons and windows on the main screen. At
 * the start it binds each offer, pays outstanding rewards, and only then opens the queue of
 * windows, waiting first if a chest was opened. After that, each update restarts the offers that
 * are due and brings buttons and countdowns in line. The signals for a purchase or a step taken
 * refresh the buttons at once.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Calendar;
using Quenloy.Slot.Events;

namespace Quenloy.Shop.Offers;

/// <summary>Greets the player with the queue of start-up windows, and keeps the offers' buttons and countdowns up to date.</summary>
public sealed class WeeklyOfferUIController : Component
{
    /// <summary>Each is named after the button alias of its offer.</summary>
    public required WeeklyOfferUIItem[] weeklyOfferItems;

    public required WeeklyOfferUIItem starterPackOfferItem;

    /// <summary>
    /// Holds the timed offers that found both a window and a button; one that Bind turned down
    /// appears neither here nor in the queue.
    /// </summary>
    readonly List<(WeeklyOffer Offer, string Window, WeeklyOfferUIItem Button)> _parties = [];
    GameManagerReference<WeeklyOfferManager> _offerManager;
    GameManagerReference<SlotEventsManager> _slotEvents;
    StarterPackOffer? _starterPackOffer;
    bool _isLocationContainerDisabled;

    /// <summary>
    /// IsAvailable would not do here: the pack's StartOffer does nothing, so dateStart is left at
    /// its default and TimeLeft is far below zero.
    /// </summary>
    bool IsStarterPackOnOffer => _starterPackOffer is { } pack && pack.Condition() && pack.ShouldShow();

    protected override void OnStart()
    {
        this.Subscribe<TryShowStarterPackSignal>(TryShowStarterPack);
        this.Subscribe<ApplyPartyOfThreeReward>(RefreshButtons);
        this.Subscribe<StarterPackPurchasedSignal>(RefreshButtons);
        // Only the location container switching on sets the flag; a signal about any other
        // container clears it.
        this.Subscribe<UIContainerSwitchSignal>(signal =>
            _isLocationContainerDisabled = signal is { currentContainer: ContainerType.Location, isSwitched: true });

        var config = PartyForThreeConfig.Load();
        foreach (var offer in _offerManager.Required.Offers)
        {
            Bind(offer, config);
        }

        var chestOpened = SettleDebts();
        RefreshButtons();
        if (chestOpened)
        {
            After(Wait.Until(static () => ResumeGate.IsFree), StartQueue);
        }
        else
        {
            StartQueue();
        }
    }

    protected override void OnUpdate()
    {
        // Runs before the refresh, so that an offer restarted in this frame shows its new time. A
        // timed offer does not restart again in the next frame, since its start is now later than
        // its last weekly opening.
        _offerManager.Required.CheckReset();
        RefreshButtons();
    }

    /// <summary>Pays what the last run of the game ended too soon to pay, and tells whether that opened a chest.</summary>
    bool SettleDebts()
    {
        // Whether there are chests is noted before they are opened, as the caller has to know that
        // some were.
        var calendarChests = OwedChests.Load();
        var chestOpened = calendarChests.Any;
        calendarChests.OpenAll(null);
        foreach (var offer in _offerManager.Required.Offers)
        {
            // The operator |= calls Settle for each offer even after a chest has opened; a
            // short-circuiting || would leave the later debts unpaid.
            chestOpened |= OwedReward.Settle(offer);
        }

        return chestOpened;
    }

    /// <summary>
    /// Offers of another kind, such as a saved PartyOfThreeOffer, match neither branch and get no
    /// button.
    /// </summary>
    void Bind(WeeklyOffer offer, PartyForThreeConfig config)
    {
        if (offer is StarterPackOffer pack)
        {
            _starterPackOffer = pack;
            starterPackOfferItem.onButtonClick = () => Windows.Open(WindowsList.StarterPackWindow, pack);
        }
        else if (offer is TimedWeeklyOffer)
        {
            var entry = config.EntryOf(offer);
            if (entry is null || Array.Find(weeklyOfferItems, item => item.Object.Name == entry.buttonAlias) is not { } button)
            {
                Log.Error($"{PartyForThreeConfig.Name} names no window and button for the offer \"{offer.name}\".");
                return;
            }

            button.onButtonClick = () => Windows.Open(entry.windowAlias, offer);
            _parties.Add((offer, entry.windowAlias, button));
        }
    }

    void StartQueue()
    {
        var queue = Windows.Sequence();
        if (_offerManager.Required.CanCollectDaily)
        {
            queue.AddWindow(WindowsList.RewardCalendarWindow, _offerManager.Required.LastCollectedIndex);
        }

        // An offer with 3 of its 3 steps taken is left out of the queue, though its button stays
        // until the hours are over.
        foreach (var (offer, window, _) in _parties.Where(party => party.Offer.IsAvailable() && party.Offer.ShouldShow()))
        {
            queue.AddWindow(window, offer);
        }

        if (IsStarterPackOnOffer)
        {
            queue.AddWindow(WindowsList.StarterPackWindow, _starterPackOffer);
        }

        if (_slotEvents.Value is { CanShowWindow: true, CurrentEventConfig: { } slotEvent })
        {
            queue.AddWindow(slotEvent.windowId);
        }

        queue.OnSequenceCompleted += static () => SignalBus.Fire(new HideMainUISignal(false));
        queue.Start();
    }

    void RefreshButtons()
    {
        starterPackOfferItem.Object.Active = IsStarterPackOnOffer;
        foreach (var (offer, _, button) in _parties)
        {
            button.Object.Active = !_isLocationContainerDisabled && offer.IsAvailable();
            if (button.Object.Active)
            {
                button.SetTime(offer.TimeLeft);
            }
        }
    }

    void TryShowStarterPack()
    {
        // Only the first signal gets through; later ones find the pack activated and open nothing.
        // The button follows at the next refresh.
        if (_starterPackOffer is { activated: false } pack)
        {
            pack.activated = true;
            Windows.Open(WindowsList.StarterPackWindow, pack);
        }
    }
}
