/*
 * Fills ManagersHolder with managers built from the shipped documents and the save, and tells the
 * save system which of them to write. Initialize calls CreateManagers once ConfigManager.Init has
 * finished; there, Config fetches a document and Saved the state an earlier game left, or null. In
 * most blocks a missing document leaves the manager out, so later code has to reckon with its
 * absence. ContinueInitialization calls AddSaveables afterwards, because it looks the managers up
 * in the registry that CreateManagers fills.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Wheel;
using Quenloy.Services.Ads;
using Quenloy.Services.Connection;
using Quenloy.Services.Reminders;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Vip;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Slot.Raid;
using Quenloy.Slot.Rewards;

namespace Quenloy.Startup;

// The table of managers. Its order matters: a manager may use those above it while it is built, and hears signals after them.
public sealed partial class GameEntry
{
    void CreateManagers(Services.Connection.TimeProvider timeProvider)
    {
        // Network time
        ManagersHolder.AddManager<ITimeProvider>(timeProvider);

        // Spin outcome and payouts
        if (Config(ShippedConfigs.SpinWeights, "Unable to find weights config!") is { } weights)
        {
            ManagersHolder.AddManager<ISpinProvider>(new SpinResultProvider(weights));
        }

        if (Config(ShippedConfigs.SlotRewards, "Unable to find rewards config!") is { } payouts)
        {
            ManagersHolder.AddManager<ISlotRewardProvider>(new SlotRewardsProvider(payouts));
        }

        // Card collection and chests
        if (Config(ShippedConfigs.Collection) is { } collection)
        {
            Register(new CardCollectionManager(collection, Saved<CollectionSaveContainer>()));
            // Nested because ChestRewardManager takes the collection document too: without that
            // one the chests are not built, even if their own document is there.
            if (Config(ShippedConfigs.Chests) is { } chests)
            {
                Register(new ChestRewardManager(chests, collection));
            }
        }

        // Dialog rewards
        if (Config(ShippedConfigs.DialogsRewards, "Unable to find dialogsRewards config!") is { } dialogRewards)
        {
            Register(new DialogsRewardController(dialogRewards));
        }

        // Stage prices and purchases
        if (Config(ShippedConfigs.LocationPrices, "Unable to find purchases config!") is { } prices)
        {
            Register(new PricesProvider(prices));
        }

        if (Config(ShippedConfigs.Stages, "Unable to find Stages config!") is { } stages)
        {
            // What was bought is kept in the data store, which AddSaveables lists, and not in a
            // container of its own. The result of the lookup is not checked, so the manager may be
            // given null.
            ManagersHolder.Require<DataStorage>().TryGetData(LocationsPurchasesData.Key, out LocationsPurchasesData? bought);
            Register(new LocationPurchasesManager(stages, bought));
        }

        // Timed packs
        if (Config(ShippedConfigs.TempPacks, "Unable to find temp packs config!") is { } packs)
        {
            // A component manager is made without arguments and is in the registry before
            // Initialize hands it its document and save.
            AddComponentManager<TempPacksManager>().Initialize(packs, Saved<TempPacksSaveContainer>());
        }

        // Locations
        const string NoLocations = "Unable to find LocationsGirls config!";
        // Both documents or no controller. The second is not asked for when the first is missing,
        // so the shared message is logged once at most.
        if (Config(ShippedConfigs.LocationsGirls, NoLocations) is { } girls
            && Config(ShippedConfigs.DressingItems, NoLocations) is { } clothes)
        {
            Register(new LocationsController(girls, clothes));
        }

        // VIP club
        if (Config(ShippedConfigs.VipClub, "Unable to find VipClub config!") is { } club)
        {
            Register(new VipClubManager(club, Saved<VipClubSaveContainer>()));
        }

        // Energy
        if (Config(ShippedConfigs.Energy, "Unable to find energy config!") is { } energy)
        {
            var clock = AddComponentManager<EnergyManager>();
            // The configuration goes in before the subscription, so a rise in VIP level finds it
            // set. ContinueInitialization later calls CatchUp on this manager, and skips it if
            // this block did not run.
            clock.SetConfig(energy);
            clock.Subscribe<VipClubLevelIncreaseSignal>(clock.OnVipLevelIncreased);
        }

        // Raid rewards
        if (Config(ShippedConfigs.RaidRewards, "Unable to find raid reward config!") is { } raids)
        {
            Register(new RaidRewardsProvider(raids));
        }

        // Card game
        if (Config(ShippedConfigs.CardGame, "Unable to find raid card game config!") is { } ladder)
        {
            Register(new CardGameRewardsProvider(ladder));
        }

        // Daily bonus
        if (Config(ShippedConfigs.DailyBonus, "Unable to find DailyBonus config!") is { } wheel)
        {
            AddComponentManager<DailyBonusManager>().Initialize(wheel);
        }

        // Ads, connection check and analytics
        var videos = AddComponentManager<VideoAd>();
        // The pattern needs at least one key. With null or an empty list Init is skipped, yet
        // VideoAd stays registered.
        if (VideoAd.PlatformKeys is [_, ..] adUnits)
        {
            videos.Init(adUnits);
        }

        Register(new CheckConnectionManager());
        // Also sets _signalAnalytics, which reports the first launch later. The login may have
        // added its back-end already; on a phone, RenewServerAnalytics then replaces it.
        CreateAnalytics();

        // Tutorial
        AddComponentManager<InputBlocker>();
        Register(new TutorialController());

        // Chat
        Register(new PhotoManager(Config(ShippedConfigs.Photos), Saved<MessageSaveContainer>()));

        // Weekly offers
        Register(new WeeklyOfferManager(Saved<WeeklyOfferManager.SaveContainer>()));

        // Reward screens
        Register(new SlotAnimationManager());

        // Notifications
        Register(new NotificationsManager(
            new AndroidNotificationSystem(ChannelId, ChannelName, ChannelDescription, SmallIcon, LargeIcon)));

        // Secret room
        Register(new SecretRoomManager());

        // Teacher bonuses
        const string NoBonuses = "Unable to find TeacherBonus config!";
        if (Config(ShippedConfigs.TeacherBonuses, NoBonuses) is { } bonuses)
        {
            AddComponentManager<TeacherBonusManager>()
                .Initialize(Saved<TeacherBonusSaveContainer>(), Saved<TeacherBonusNewSaveContainer>(), bonuses);
        }

        // Slot events
        if (Config(ShippedConfigs.SlotEvents, "Unable to find SlotEvent configs!") is { } events)
        {
            Register(new SlotEventsManager(events, Saved<SlotEventsSaveContainer>()));
        }

        // Ad cooldowns
        AddComponentManager<VideoAdCooldownManager>();
    }

    // In the order of their containers in the save file.
    void AddSaveables()
    {
        AddSaveable<VelderWallet>();
        AddSaveable<DataStorage>();
        AddSaveable<TempPacksManager>();
        AddSaveable<CardCollectionManager>();
        AddSaveable<WeeklyOfferManager>();
        AddSaveable<PhotoManager>();
        AddSaveable<TeacherBonusManager>();
        AddSaveable<SlotEventsManager>();
        AddSaveable<VipClubManager>();
    }

    /// <summary>
    /// Hands the manager back so that calls can be nested or chained, as in Register(new
    /// ConfigManager(...)).Init(). T is inferred as the manager's class; where an interface is
    /// wanted instead, CreateManagers calls AddManager itself.
    /// </summary>
    static T Register<T>(T manager) where T : IGameManager
    {
        ManagersHolder.AddManager(manager);
        return manager;
    }

    /// <summary>A manager's document. When it is missing, the message is logged and the game does without that manager.</summary>
    T? Config<T>(ConfigDocument<T> document, string? messageWhenMissing = null) where T : class
    {
        var config = _configManager.Required.TryGetConfig(document);
        // Without a message the null is returned silently. This is so for the collection, the
        // chests and the photos, and PhotoManager is built even with that null.
        if (config is null && messageWhenMissing is not null)
        {
            Log.Error(messageWhenMissing);
        }

        return config;
    }

    T? Saved<T>() where T : class => _saveSystem.Required.TryGetSave<T>();

    /// <summary>
    /// Find gives null for a manager that was not built, and that null is passed on to the save
    /// system.
    /// </summary>
    void AddSaveable<T>() where T : class, IGameManager, ISaveable => _saveSystem.Required.AddSaveable(ManagersHolder.Find<T>());
}
