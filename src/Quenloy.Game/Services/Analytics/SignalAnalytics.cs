/*
 * Turns game signals into analytics events. The constructor makes the subscriptions: Report covers
 * the plain case of one signal, one name and one set of targets, while On binds handlers that
 * filter, work out a name or call the tutorial and purchase methods. Both run under Log.Guard and
 * hand their result to AnalyticsManager with the systems it is meant for. Parameters are computed
 * when the signal is handled, some of them from the wallet, the locations and the purchases. The
 * current container is remembered between signals, because it decides the name of the shop event.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Map;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Wheel;
using Quenloy.Services.Ads;
using Quenloy.Services.Settings;
using Quenloy.Shop.Ladders;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Stalls;
using Quenloy.Slot;
using Quenloy.Slot.Controls;
using static Quenloy.Services.Analytics.AnalyticSystemName;

namespace Quenloy.Services.Analytics;

/// <summary>The catalogue of events: which signal is reported under which name, with what, and to whom.</summary>
/// <remarks>The services' reports are built on these names, so none may change, not even by a stray blank.</remarks>
public sealed class SignalAnalytics
{
    /// <summary>
    /// Compared ordinally in ComesFromTheStore, so an id that starts with "gpa." does not pass.
    /// </summary>
    const string AndroidOrderPrefix = "GPA.";

    // Hints lie outside the numbered chain.
    const int HintStepNumber = -1;

    static readonly AnalyticSystemName[] OwnServer = [Custom];
    /// <summary>
    /// DevToDev and Firebase drop values other than int, long, double and string, so an event for
    /// Outside or Everyone must hold no others if it is to arrive whole.
    /// </summary>
    static readonly AnalyticSystemName[] Outside = [DevToDev, AppsFlyer, Firebase];
    static readonly AnalyticSystemName[] Everyone = [Custom, AppsFlyer, DevToDev, Firebase];

    readonly AnalyticsManager _analyticsManager;
    readonly ISignalSystem _signalSystem;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<LocationPurchasesManager> _purchases;
    GameManagerReference<LocationsController> _locations;
    /// <summary>
    /// Set by UIContainerSwitchSignal and read in OnShopButton. It holds the enum's zero value
    /// until the first switch.
    /// </summary>
    ContainerType _currentContainer;

    public SignalAnalytics(AnalyticsManager analyticsManager, ISignalSystem signalSystem)
    {
        _analyticsManager = analyticsManager;
        _signalSystem = signalSystem;

        // Reported once the store will not hand the purchase back, so that a grant made again after an ending counts once.
        On<PurchaseKeptSignal>(kept => OnPurchased(new InAppPurchasedSignal(kept.product)));
        On<VideoAd.OnAdRewarded>(OnAdRewarded);
        Report<SpinStartedSignal>("spinBet", OwnServer, spin => new() { ["bet"] = spin.Bet });
        Report<AutoSpinSignal>("autoSpin", OwnServer, _ => new() { ["energyAmount"] = Energy });

        Report<OnTutorialStarted>("tutorialStarted", OwnServer);
        // A second subscription to the same signal: the own server gets a named event, DevToDev a
        // call to its tutorial interface.
        On<OnTutorialStarted>(_ => analyticsManager.TutorialStartEvent(DevToDev));
        On<TutorialStepCompleteSignal>(step => OnTutorialStep(step.value, step.TimeInSeconds, step.StepNumber));
        On<TutorialEventHintCompletedSignal>(hint => OnTutorialStep(hint.TutorialEvent.Name, hint.CompleteInSeconds, HintStepNumber));
        Report<TutorialCompletedSignal>("tutorialCompleted", Everyone);
        On<TutorialCompletedSignal>(_ => analyticsManager.TutorialEndEvent(DevToDev));

        On<SpinCompletedSignal>(OnSpinCompleted);
        // Name, values and targets come with the signal, so events sent this way, such as those of
        // SignalAnalyticsButton, are not listed here.
        On<AnalyticsSignal>(given => analyticsManager.SendCustomEvent(given.EventName, given.EventParams, given.AnalyticSystems));
        Report<MenuButtonClickSignal>("menuButton", OwnServer, click => new() { ["button"] = click.ButtonName });
        Report<MuteMusicSettingsSignal>("turnOffMusic", OwnServer);
        Report<MuteSoundSettingsSignal>("turnOffSound", OwnServer);
        Report<SupportSettingsSignal>("support", OwnServer);
        Report<ChangeLanguageSignal>("changeLanguage", OwnServer);

        On<UIContainerSwitchSignal>(move => _currentContainer = move.currentContainer);
        On<ShopButtonSignal>(_ => OnShopButton());
        Report<OpenShopChestsCollectionSignal>("openShopChestsCollection", OwnServer);
        Report<FreeEnergyVideoWatchedSignal>("inappShopFreeEnergy", OwnServer, gift => new() { ["amount"] = gift.Amount });
        Report<FreeCurrencyVideoWatchedSignal>("inappShopFreeCurrency", OwnServer, gift => new() { ["amount"] = gift.Amount });
        Report<InappShopItemSelectedSignal>("inappShopItemSelected", OwnServer, item => Id(item.ItemId));
        Report<ShopItemChestSelectedSignal>("inappShopItemChestSelected", OwnServer, chest => Id(chest.Id));
        Report<ShopItemChestPurchasedSignal>("inappShopItemChestPurchased", OwnServer, chest => Id(chest.Id));

        Report<RoomsWidowOpenedSignal>("roomsWindowOpened", OwnServer);
        Report<InactiveRoomSelectedSignal>("inactiveRoomSelected", OwnServer, room => Id(room.Id));
        Report<PreviousRoomOpenedSignal>("previousRoomSelected", OwnServer, room => Id(room.Id));
        Report<CollectionsInfoWindowSignal>("collectionsInfoButton", OwnServer);
        Report<SetCollectedSignal>("setCollected", OwnServer, set => Id(set.SetId));
        Report<SetViewedSignal>("setViewed", OwnServer, set => Id(set.SetId));
        Report<DailyRewardCollectedSignal>("dailyRewardCollected", OwnServer, prize => Id(prize.Id));
        Report<PaidDailyBonusSignal>("paidDailyBonus", OwnServer);
        Report<GirlDressingSignal>("girlDressing", OwnServer, worn => new() { ["girlId"] = worn.GirlId, ["itemId"] = worn.ItemId });
        Report<FreeMoneyVideoCollectedSignal>("freeMoneyVideoCollected", OwnServer, gift => new() { ["amount"] = gift.Amount });

        Report<LocationStagePurchasedSignal>(
            "girlUpgrade", OwnServer, stage => new() { ["girlId"] = stage.girlId, ["progress"] = StageOf(stage.girlId) });
        // The blank at the end belongs to the name: trimming it would start a separate event in
        // the reports.
        Report<VipPhotoBuy>("photo_vip_buy ", [Custom, .. Outside], photo => Id(photo.girlId));
        // StageType goes out as text because Typed would leave an enum value out.
        Report<GirlProgressSignal>(
            "increment_girl_progress",
            Outside,
            girl => new() { ["girlId"] = girl.GirlId, ["step"] = girl.GirlProgress, ["type"] = girl.StageType.ToString() });
        Report<LocationCompletedSignal>("location_complete", Outside, _ => new() { ["location"] = _locations.Required.MaxLocationIndex });

        Report<CardGameStartedSignal>("card_game_started", Outside, game => new() { ["girlId"] = game.GirlId });
        Report<CardGameContinuePurchaseSignal>("card_game_continue", Outside);
        Report<CardGameCompletedSignal>(
            "card_game_completed", Outside, game => new() { ["girlId"] = game.GirlId, ["levels"] = game.StepsAmount });
    }

    /// <summary>
    /// The balance is clamped to the range of an int: 3,000,000,000 is reported as 2,147,483,647
    /// rather than wrapping or throwing.
    /// </summary>
    int Energy => int.CreateSaturating(_wallet.Required.GetCurrency(VelderCurrencyType.Energy));

    public void TrackFirstLaunch() => _analyticsManager.SendCustomEvent("firstLaunch", null, OwnServer);

    static EventParameters Id(object id) => new() { ["id"] = id };

    // Any other id is a test purchase or a forgery, which would only distort the revenue.
    static bool ComesFromTheStore(string transactionId) => Application.Platform switch
    {
        Platform.Android => transactionId.StartsWith(AndroidOrderPrefix, StringComparison.Ordinal),
        Platform.IOS => transactionId.All(char.IsAsciiDigit),
        _ => false,
    };

    // The firer may be half-way through a purchase, so no failure in here may reach it.
    void On<T>(Action<T> handler)
        where T : Signal =>
        _signalSystem.Subscribe<T>(signal => Log.Guard(handler, signal));

    /// <summary>
    /// The parameters function runs inside the guarded handler, so if it throws, this event is lost
    /// and the firer goes on. Without such a function the event is sent with null parameters.
    /// </summary>
    void Report<T>(string eventName, AnalyticSystemName[] targets, Func<T, EventParameters>? parameters = null)
        where T : Signal =>
        On<T>(signal => _analyticsManager.SendCustomEvent(eventName, parameters?.Invoke(signal), targets));

    int StageOf(int girlId) => _purchases.Required.GetCurrentStageIndex(_locations.Required.CurrentLocationIndex, girlId);

    void OnPurchased(InAppPurchasedSignal purchase)
    {
        // On Android "GPA.1234" passes and "1234" does not; on iOS it is the other way round. On
        // other platforms no purchase is reported.
        if (!ComesFromTheStore(purchase.transactionId))
        {
            return;
        }

        var parameters = new EventParameters
        {
            ["isoCurrencyCode"] = purchase.isoCurrencyCode,
            ["localizedPrice"] = purchase.localizedPrice,
            ["storeSpecificId"] = purchase.storeSpecificId,
            ["transactionId"] = purchase.transactionId,
        };
        _analyticsManager.SendCustomEvent("inAppPurchased", parameters, OwnServer);
        // The own server is not among these targets, so the sale is not saved there a second time
        // through its PurchaseEvent. Firebase is, but its PurchaseEvent sends nothing.
        _analyticsManager.SendPurchaseEvent(purchase.product, Outside);
    }

    void OnAdRewarded(VideoAd.OnAdRewarded ad)
    {
        // The network is the last part of a dotted name, in lower case and without its suffixes:
        // "Ads.FooMediationAdapter" gives "foo", and the event is foo_ad_watched. Lower case must
        // come before the replacements, which match case. A name without dots is taken whole.
        var network = ad.EventName.Split('.')[^1].ToLowerInvariant().Replace("adapter", "").Replace("mediation", "");
        var eventName = $"{network}_ad_watched";
        Log.Warning($"Sending event {eventName}");
        _analyticsManager.SendCustomEvent(eventName, null, AppsFlyer, Firebase);
    }

    /// <summary>
    /// Steps and hints share this path. A hint comes with -1, so its event goes to everyone, but
    /// DevToDevAnalyticSystem ignores it as a step.
    /// </summary>
    void OnTutorialStep(string step, int seconds, int number)
    {
        _analyticsManager.SendCustomEvent("tutorialStep", new() { ["step"] = step, ["secPerStep"] = seconds }, Everyone);
        _analyticsManager.TutorialStepEvent(number, DevToDev);
    }

    void OnSpinCompleted(SpinCompletedSignal spin)
    {
        // Triple is null when the spin gave no three of a kind; such a spin sends nothing.
        if (spin.Result.Triple is { } symbol)
        {
            _analyticsManager.SendCustomEvent("spinTripleResult", new() { ["result"] = symbol.ToString() }, OwnServer);
        }
    }

    void OnShopButton()
    {
        // A click on the daily bonus screen is not reported. Location gives locationShopOpened,
        // and the remaining containers slotShopOpened.
        if (_currentContainer != ContainerType.DailyBonus)
        {
            var eventName = _currentContainer == ContainerType.Location ? "locationShopOpened" : "slotShopOpened";
            _analyticsManager.SendCustomEvent(eventName, null, OwnServer);
        }
    }
}
