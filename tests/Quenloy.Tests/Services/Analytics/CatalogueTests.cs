/*
 * Holds a table of signals with the back-end calls they cause, and checks it row by row. Four
 * Backend objects, one for each role, write to one shared list, which is emptied before each row
 * and then folded into the table's notation. All rows go through the same SignalAnalytics, so a
 * row can depend on those before it. The signals travel on a separate bus, but values that they do
 * not carry come from the state of a started game.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Map;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Events;
using Quenloy.MainScreen.Wheel;
using Quenloy.Services.Ads;
using Quenloy.Services.Analytics;
using Quenloy.Services.Settings;
using Quenloy.Shop.Ladders;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Stalls;
using Quenloy.Slot;
using Quenloy.Slot.Controls;
using static Quenloy.Slot.SlotMachineItem;

namespace Quenloy.Tests.Services.Analytics;

/// <summary>
/// An empty text in the table is a check too: the signal must cause no call. InAppPurchasedSignal
/// stays silent where PurchaseKeptSignal reports the purchase, and a spin is reported for three
/// equal items but not for Energy, Energy, Money.
/// </summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// The id has the form that a purchase on Android needs to be reported. The price is a number
    /// here but reaches the custom event as the text '2'.
    /// </summary>
    static readonly StoreProduct Pack = new("pack") { TransactionId = "GPA.1", LocalizedPrice = 2, IsoCurrencyCode = "EUR" };

    /// <summary>Each signal and the calls that it causes, behind the initials of the back-ends that get them. Texts are quoted.</summary>
    static (Signal Signal, string Calls)[] Catalogue =>
    [
        (new InAppPurchasedSignal(Pack), ""),
        (new PurchaseKeptSignal(Pack),
            "C inAppPurchased(isoCurrencyCode='EUR' localizedPrice='2' storeSpecificId='pack' transactionId='GPA.1'); ADF purchase GPA.1"),
        (new VideoAd.OnAdRewarded { EventName = "a.b.SampleMediationAdapter" }, "AF sample_ad_watched()"),
        (new SpinStartedSignal { AutoSpin = false, Bet = 3 }, "C spinBet(bet=3)"),
        (new AutoSpinSignal(), "C autoSpin(energyAmount=17)"),
        (new OnTutorialStarted(), "C tutorialStarted(); D tutorial start"),
        (new TutorialStepCompleteSignal("Step8_Spin") { TimeInSeconds = 4, StepNumber = 8 },
            "CADF tutorialStep(step='Step8_Spin' secPerStep=4); D tutorial 8"),
        (new TutorialEventHintCompletedSignal { TutorialEvent = new("Raid", "", EventType.RegisterOnFire), CompleteInSeconds = 6 },
            "CADF tutorialStep(step='Raid' secPerStep=6); D tutorial -1"),
        (new TutorialCompletedSignal(), "CADF tutorialCompleted(); D tutorial end"),
        (new SpinCompletedSignal { Result = [Energy, Energy, Energy], Bet = 1 }, "C spinTripleResult(result='Energy')"),
        (new SpinCompletedSignal { Result = [Energy, Energy, Money], Bet = 1 }, ""),
        (new AnalyticsSignal { EventName = "own", EventParams = new() { ["n"] = 1 }, AnalyticSystems = [AnalyticSystemName.Firebase] },
            "F own(n=1)"),
        (new MenuButtonClickSignal { ButtonName = "Map" }, "C menuButton(button='Map')"),
        (new MuteMusicSettingsSignal(), "C turnOffMusic()"),
        (new MuteSoundSettingsSignal(), "C turnOffSound()"),
        (new SupportSettingsSignal(), "C support()"),
        (new ChangeLanguageSignal(), "C changeLanguage()"),
        (new ShopButtonSignal(), ""),
        (new UIContainerSwitchSignal { currentContainer = ContainerType.Location, isSwitched = false }, ""),
        (new ShopButtonSignal(), "C locationShopOpened()"),
        (new UIContainerSwitchSignal { currentContainer = ContainerType.SlotMachine, isSwitched = true }, ""),
        (new ShopButtonSignal(), "C slotShopOpened()"),
        (new OpenShopChestsCollectionSignal(), "C openShopChestsCollection()"),
        (new FreeEnergyVideoWatchedSignal { Amount = 5 }, "C inappShopFreeEnergy(amount=5)"),
        (new FreeCurrencyVideoWatchedSignal { Amount = 900 }, "C inappShopFreeCurrency(amount=900)"),
        (new InappShopItemSelectedSignal { ItemId = "pack" }, "C inappShopItemSelected(id='pack')"),
        (new ShopItemChestSelectedSignal { Id = 1 }, "C inappShopItemChestSelected(id=1)"),
        (new ShopItemChestPurchasedSignal { Id = 2 }, "C inappShopItemChestPurchased(id=2)"),
        (new RoomsWidowOpenedSignal(), "C roomsWindowOpened()"),
        (new InactiveRoomSelectedSignal { Id = 3 }, "C inactiveRoomSelected(id=3)"),
        (new PreviousRoomOpenedSignal { Id = 1 }, "C previousRoomSelected(id=1)"),
        (new CollectionsInfoWindowSignal(), "C collectionsInfoButton()"),
        (new SetCollectedSignal { SetId = 4 }, "C setCollected(id=4)"),
        (new SetViewedSignal { SetId = 5 }, "C setViewed(id=5)"),
        (new DailyRewardCollectedSignal { Id = 7 }, "C dailyRewardCollected(id=7)"),
        (new PaidDailyBonusSignal(), "C paidDailyBonus()"),
        (new GirlDressingSignal { GirlId = 1, ItemId = 2 }, "C girlDressing(girlId=1 itemId=2)"),
        (new FreeMoneyVideoCollectedSignal { Amount = 800 }, "C freeMoneyVideoCollected(amount=800)"),
        (new LocationStagePurchasedSignal { girlId = 1, stage = StageType.Gift }, "C girlUpgrade(girlId=1 progress=0)"),
        (new VipPhotoBuy { girlId = 2 }, "CADF photo_vip_buy (id=2)"),
        (new GirlProgressSignal { GirlId = 1, GirlProgress = 3, StageType = StageType.Dialog },
            "ADF increment_girl_progress(girlId=1 step=3 type='Dialog')"),
        (new LocationCompletedSignal(), "ADF location_complete(location=0)"),
        (new CardGameStartedSignal { GirlId = 2 }, "ADF card_game_started(girlId=2)"),
        (new CardGameContinuePurchaseSignal(), "ADF card_game_continue()"),
        (new CardGameCompletedSignal { GirlId = 2, StepsAmount = 9 }, "ADF card_game_completed(girlId=2 levels=9)"),
    ];

    [Fact]
    public void Every_signal_is_reported_under_its_name_with_its_values_to_its_back_ends()
    {
        // AutoSpinSignal carries no amount, so the energy given here must match energyAmount=17 in
        // its row.
        using var game = TestGame.AfterTutorial(energy: 17);
        var calls = new List<(char Initial, string Call)>();
        // The order sets that of the initials in the table, CADF. The roles need different first
        // letters, since Note keeps only that letter to tell them apart.
        AnalyticSystemName[] names =
            [AnalyticSystemName.Custom, AnalyticSystemName.AppsFlyer, AnalyticSystemName.DevToDev, AnalyticSystemName.Firebase];

        // On a bus of its own, so that the game does not act on the signals.
        var bus = new SignalSystem();
        // The object subscribes to the bus as it is built, so nothing needs to hold on to it by
        // name.
        _ = new SignalAnalytics(new AnalyticsManager([.. names.Select(name => new Backend(name, calls))]), bus);

        // The rows must stay in order, as the shop button shows: it reports nothing at first,
        // locationShopOpened after the switch to Location, and slotShopOpened after the switch to
        // SlotMachine.
        Assert.All(Catalogue, row =>
        {
            // The back-ends hold this very list, so it is emptied and not replaced.
            calls.Clear();
            // The cast binds the call at run time by the signal's own class. The table declares it
            // as a plain Signal, and the compiler would go by that.
            bus.Fire((dynamic)row.Signal);
            // Equal calls merge and their initials join in order of arrival: tutorialCompleted()
            // from C, A, D and F plus "tutorial end" from D reads "CADF tutorialCompleted(); D
            // tutorial end". A back-end that makes the same call twice shows its initial twice,
            // which fails the row.
            var heard = calls.GroupBy(made => made.Call, made => made.Initial).Select(call => $"{string.Concat(call)} {call.Key}");
            Assert.Equal(row.Calls, string.Join("; ", heard));
        });
    }

    sealed class Backend(AnalyticSystemName role, List<(char Initial, string Call)> calls) : AnalyticSystem
    {
        /// <summary>
        /// Note takes its initial from name, so this has to run before the first event.
        /// </summary>
        public override void Initialize() => name = role;

        /// <summary>
        /// The space in "photo_vip_buy (id=2)" belongs to the event's name, as nothing is put
        /// between the name and the bracket here.
        /// </summary>
        public override void CustomEvent(string eventName, EventParameters eventParams) =>
            Note($"{eventName}({string.Join(' ', eventParams.Select(Describe))})");

        /// <summary>
        /// Keeps the id alone; AnalyticsTests checks the price, product and currency as the
        /// services get them.
        /// </summary>
        public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) =>
            Note($"purchase {transactionId}");

        /// <summary>
        /// No row expects this text, so a signal that ended the session would fail its row.
        /// </summary>
        public override void EndSessionEvent() => Note("session end");

        public override void TutorialStartEvent() => Note("tutorial start");

        /// <summary>
        /// A finished hint has no step number in its signal and arrives as -1, as the Raid row
        /// shows.
        /// </summary>
        public override void TutorialStepEvent(int stepNumber) => Note($"tutorial {stepNumber}");

        public override void TutorialEndEvent() => Note("tutorial end");

        /// <summary>
        /// Tells the types apart: an int stands bare and a string in quotes, so bet=3 and bet='3'
        /// differ. For a value of another type the cast throws before anything is noted, and the
        /// expected call is then missing from the row.
        /// </summary>
        static string Describe(KeyValuePair<string, object> parameter) =>
            parameter.Value is int number ? $"{parameter.Key}={number}" : $"{parameter.Key}='{(string)parameter.Value}'";

        void Note(string call) => calls.Add((name.ToString()[0], call));
    }
}
