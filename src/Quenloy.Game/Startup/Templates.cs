/*
 * Maps resource paths to parameterless functions that build the matching scene, window or room in
 * code, so that content asked for by path needs no stored asset. The table is filled once, when
 * the type is initialized, and that step works out the paths and stores delegates without running
 * a builder. Whoever looks up a path invokes the delegate found there and gets the built result as
 * a plain object. Window keys go through one helper, so they take the form the windows manager
 * gives its template paths, while scenes, rooms and a few others supply their paths themselves. A
 * path that is absent here has no builder in this table.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Collection.Dossier;
using Quenloy.Collection.SecretRoom.Door;
using Quenloy.Collection.SecretRoom.Jewelry;
using Quenloy.Collection.Teachers;
using Quenloy.Engine.Device.Advertising;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Map;
using Quenloy.Locations.Room;
using Quenloy.Locations.Stages;
using Quenloy.Services.Ads;
using Quenloy.Services.Connection;
using Quenloy.Services.Privacy;
using Quenloy.Services.Rating;
using Quenloy.Services.Settings;
using Quenloy.Services.Support;
using Quenloy.Services.Updates;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Ladders;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Refills;
using Quenloy.Shop.Stalls;
using Quenloy.Shop.Vip;
using Quenloy.Slot.Events;
using Quenloy.Slot.Raid;

namespace Quenloy.Startup;

/// <summary>Every scene, window and room that is built by code, under the resource path it is loaded by.</summary>
public static class Templates
{
    /// <summary>
    /// Entries are set through the indexer, so two keys that come out as the same path do not
    /// throw: the later one silently replaces the earlier. Lookup is by exact, case-sensitive
    /// string. A null key, or an exception while a key is worked out, fails the type's
    /// initialization and with it the whole table, not just that entry. Builders that need an
    /// argument are wrapped in a lambda: the raid path with 1 appended runs
    /// RaidRoomLayout.Build("boathouse"), and only when invoked. The number in a raid or room key
    /// is therefore tied to the name beside it, and reordering the names changes which room a
    /// number opens. One builder may serve two keys, as the jewelry and experience shops do.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<object>> All { get; } = new Dictionary<string, Func<object>>
    {
        // Scenes
        [SceneManager.Folder + LoaderScene.Name] = LoaderScene.Build,
        [SceneManager.Folder + MainScene.Name] = MainScene.Build,

        // Slot machine
        [RaidController.RaidLocationsPath + 0] = () => RaidRoomLayout.Build("chess-club"),
        [RaidController.RaidLocationsPath + 1] = () => RaidRoomLayout.Build("boathouse"),
        [RaidController.RaidLocationsPath + 2] = () => RaidRoomLayout.Build("observatory"),
        [Window(WindowsList.RaidChestRewardWindow)] = RaidLayout.ChestWindow,
        [Window("PlayoffEventWindow")] = SlotEventLayout.Playoff,
        [Window("GalleryBoomEventWindow")] = SlotEventLayout.GalleryBoom,
        [Window("RockFestEventWindow")] = SlotEventLayout.RockFest,

        // Rooms
        [LocationView.PathOf(0)] = () => RoomLayout.Build("studio"),
        [LocationView.PathOf(1)] = () => RoomLayout.Build("music"),
        [LocationView.PathOf(2)] = () => RoomLayout.Build("greenhouse"),
        [Window(WindowsList.LocationPurchasesWindow)] = PurchasesLayout.Build,
        [Window(WindowsList.LocationsSelectionWindow)] = MapLayout.Build,
        [Window(WindowsList.LocationCompletedWindow)] = CompletionLayout.RoomCompleted,
        [Window(WindowsList.LocationsCompletedInfoWindow)] = CompletionLayout.AllRoomsCompleted,

        // Conversations, chat and dressing
        [Window(WindowsList.DialogWindow)] = DialogLayout.Build,
        [Window(WindowsList.ChatWindow)] = ChatLayout.Build,
        [Window(WindowsList.PhotoPreviewWindow)] = PhotoLayout.Preview,
        [Window(WindowsList.BuyPhotoPopup)] = PhotoLayout.Purchase,
        [Window(WindowsList.DressingSelectionWindow)] = DressingLayout.Selection,
        [Window(WindowsList.DressingWindow)] = DressingLayout.Wardrobe,

        // Cards
        [Window(WindowsList.ChestOpenWindow)] = ChestLayout.Opening,
        [Window(WindowsList.EnergyRewardWindow)] = ChestLayout.SetReward,
        [Window(WindowsList.CollectionWindow)] = CollectionLayout.Album,
        [Window(WindowsList.CardViewWindow)] = CollectionLayout.SetViewer,
        [Window(WindowsList.LargeCardView)] = CollectionLayout.LargeCard,
        [Window(WindowsList.CollectionInfoPopup)] = CollectionLayout.Info,

        // Card game
        [Window(WindowsList.CardGameWindow)] = CardGameLayout.Build,
        [Window(WindowsList.CardGameInfoWindow)] = CardGamePopupsLayout.Info,
        [Window(WindowsList.DontGiveUpWindow)] = CardGamePopupsLayout.DontGiveUp,

        // Secret room
        [Window(WindowsList.SecretRoomWindow)] = DoorLayout.KeyWindow,
        [Window(WindowsList.SecretRoomJewelryShopWindow)] = JewelryShopLayout.Build,
        [Window(WindowsList.SecretRoomExperienceShopWindow)] = JewelryShopLayout.Build,
        [Window(WindowsList.TeacherNewLevelWindow)] = TeacherLayout.NewLevel,
        [Window(WindowsList.DossierWindow)] = DossierLayout.Build,

        // Shop
        [PurchaseSheet.TemplatePath] = PurchaseLayout.Sheet,
        [Window(WindowsList.InappShopWindow)] = ShopLayout.Build,
        [Window(WindowsList.PartyForThreeWindow)] = PartyLayout.PartyForThree,
        [Window(PartyLayout.PoolPartyWindow)] = PartyLayout.PoolParty,
        [Window(WindowsList.StarterPackWindow)] = StarterPackLayout.Build,
        [Window(WindowsList.RewardCalendarWindow)] = CalendarLayout.Calendar,
        [Window(WindowsList.CalendarChestAnimationWindow)] = CalendarLayout.Milestone,

        // Offers, gifts and the VIP club
        [Window(WindowsList.FreeMoneyWindow)] = LadderLayout.MoneyWindow,
        [Window(WindowsList.FreeEnergyWindow)] = LadderLayout.EnergyWindow,
        [Window(WindowsList.OutOfMoneyWindow)] = RefillLayout.OutOfMoney,
        [Window(WindowsList.OutOfEnergyWindow)] = RefillLayout.OutOfEnergy,
        [Window(AchievementPackWindow.Key)] = PackLayout.Window,
        [Window(WindowsList.VipClubWindow)] = VipLayout.Window,
        [Window(WindowsList.VipNewLevelWindow)] = VipLayout.NewLevelWindow,

        // Services
        [AdPlayer.TemplatePath] = AdLayout.Player,
        [AdTestScreen.TemplatePath] = AdLayout.TestScreen,
        [Window(WindowsList.ConnectionLostWindow)] = ConnectionLostLayout.Build,
        [Window(WindowsList.PrivacyPolicyWindow)] = PrivacyPolicyLayout.Build,
        [Window(WindowsList.SettingsWindow)] = SettingsLayout.Build,
        [Window(WindowsList.LanguageWindow)] = SettingsLayout.Languages,
        [Window(WindowsList.SupportWindow)] = SupportLayout.Build,
        [Window(WindowsList.RateUsWindow)] = RateUsLayout.Build,
        [Window(WindowsList.UpdateRequiredWindow)] = UpdateLayout.Build,
        [Window(StartFailedWindow.Key)] = StartFailedLayout.Build,
    };

    /// <summary>
    /// Turns a window's key into the path it is registered under, by asking WindowsManager rather
    /// than joining strings here, so a change to the path scheme there carries over to these
    /// entries. StartFailedWindow.Key, for instance, is the text "StartFailedWindow", and the path
    /// made from it leads to StartFailedLayout.Build. It runs while the table is being filled, so
    /// TemplatePath must be able to answer at that point and must not read the table itself, which
    /// is not yet assigned.
    /// </summary>
    static string Window(string key) => WindowsManager.TemplatePath(key);
}
