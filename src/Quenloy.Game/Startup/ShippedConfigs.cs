using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Collection.Dossier;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.Locations.Bubbles;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Map;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Wheel;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Refills;
using Quenloy.Shop.Stalls;
using Quenloy.Shop.Vip;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Slot.Raid;

namespace Quenloy.Startup;

/// <summary>
/// The configuration documents that come with the game, each with the class it is read into. The managers are built
/// from these rows, and a start reads every row into its class before it asks the player anything, so that a document
/// of the wrong shape stops the start by its name, before the player has agreed to anything that cannot then begin.
/// </summary>
public static class ShippedConfigs
{
    public static readonly ConfigDocument<SpinResultWeights> SpinWeights = new("SpinWeights");
    public static readonly ConfigDocument<SlotRewards> SlotRewards = new("SlotRewards");
    public static readonly ConfigDocument<CollectionConfig> Collection = new("collectionConfig");
    public static readonly ConfigDocument<ChestConfig> Chests = new("chestConfig");
    public static readonly ConfigDocument<DialogsRewardConfig> DialogsRewards = new("DialogsRewards");
    public static readonly ConfigDocument<LocationPricesConfig> LocationPrices = new("LocationPrices");
    public static readonly ConfigDocument<LocationsPurchasesConfig> Stages = new("Stages");
    public static readonly ConfigDocument<TempPackConfigs> TempPacks = new("TempPacks", DocumentJson.Polymorphic);
    public static readonly ConfigDocument<LocationsGirlsConfig> LocationsGirls = new("LocationsGirls");
    public static readonly ConfigDocument<GirlClothesList> DressingItems = new("DressingItems");
    public static readonly ConfigDocument<VipClubConfig> VipClub = new("VipClubConfig");
    public static readonly ConfigDocument<EnergyConfig> Energy = new(EnergyManager.ConfigName);
    public static readonly ConfigDocument<RaidRewardConfig> RaidRewards = new("RaidRewardConfig");
    public static readonly ConfigDocument<CardGameConfig> CardGame = new(CardGameConfig.Name, DocumentJson.Polymorphic);
    public static readonly ConfigDocument<DailyBonusConfig> DailyBonus = new(DailyBonusConfig.Name);
    public static readonly ConfigDocument<PhotoConfig> Photos = new("PhotoConfig");
    public static readonly ConfigDocument<TeacherBonusConfigs> TeacherBonuses = new("TeacherBonusConfig", DocumentJson.Polymorphic);
    public static readonly ConfigDocument<SlotEventConfigs> SlotEvents = new("SlotEventConfigs");

    /// <summary>Every shipped document: those the managers are built from, and those that windows and rooms read as they open.</summary>
    public static readonly IReadOnlyList<ConfigDocument> All =
    [
        SpinWeights, SlotRewards, Collection, Chests, DialogsRewards, LocationPrices, Stages, TempPacks, LocationsGirls,
        DressingItems, VipClub, Energy, RaidRewards, CardGame, DailyBonus, Photos, TeacherBonuses, SlotEvents,
        new ConfigDocument<BubbleTextsConfig>(TextBubblesController.BubbleTextsConfigName),
        new ConfigDocument<LocationsMenuConfig>(MapLayout.MenuConfig),
        new ConfigDocument<DressingPanelItemsListConfig>(DressingLayout.PanelDocument),
        new ConfigDocument<LocationStageViewsConfig>("StageViews"),
        new ConfigDocument<OutOfEnergyConfig>(nameof(OutOfEnergyConfig)),
        new ConfigDocument<OutOfMoneyConfig>(nameof(OutOfMoneyConfig)),
        new ConfigDocument<PartyForThreeConfig>(PartyForThreeConfig.Name),
        new ConfigDocument<RewardCalendarConfig>(RewardCalendarConfig.Name),
        new ConfigDocument<InappShopConfig>(InappShopConfig.Name),
        new ConfigDocument<DossierConfig>(DossierConfig.Name),
    ];
}
