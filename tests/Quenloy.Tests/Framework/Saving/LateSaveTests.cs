/*
 * Plays through the tutorial, the slots, the secret room, the daily wheel and a temporary pack,
 * and uses the save file this leaves as the sample for two checks. One compares the class and
 * member names in the file with a fixed list. The other damages values in that save and expects
 * the game to reach the main scene all the same. Play runs once, behind a Lazy that other tests in
 * the assembly can read too, so its bytes must not be changed in place.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using Quenloy.Framework.Saving.Format;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Slot;
using Quenloy.Slot.Jackpot;
using Quenloy.Startup;

namespace Quenloy.Tests.Framework.Saving;

/// <summary>The save of a player who has met every feature that keeps something.</summary>
public sealed class LateSaveTests
{
    // Players' files hold these names, so none may be lost or changed.
    const string StoredNames = """
        BlockBackground: Tag Interactible
        ClothesItemType: value__
        GameCore.SaveSystem.SaveContainer: saveTime containers
        GameManagerReference`1:
        GamesCore.DataStorage: _data
        GirlClothesItem: type isAvailable isDressed
        GirlProgress: girlId currentStage
        LocationProgress: isCompleted progress
        LocationsPurchasesData+LocationPurchasesData: id progress
        LocationsPurchasesData: <LocationId>k__BackingField _locationPurchasesDataList _dataStorage
        Managers.SlotEventsSaveContainer: currentStageRewards currentStage currentEventId currentReward date totalSpins
        Managers.VelderWallet: _wallet
        Managers.VipClubSaveContainer: currentLevel totalVideoWatched inappPurchased claimedRewards tutorialComplete vipClubAvailable
        MessageSaveContainer: messages unlockedChats
        Meta.CollectionSaveContainer: cards setsCollected isGirlUnlocked
        PhotoManager+MessageStatus: messageId msgDate isRead
        Progress: girlId currentGiftId currentDialogId clothesStates
        SecretRoom.TeacherBonusDressingConfig: aliasKey smallDescriptionKey levels
        SecretRoom.TeacherBonusLevelConfig: upgradePrice activityReward reward
        SecretRoom.TeacherBonusNew: <BonusType>k__BackingField expirationDate _currentLevel _currentExp _config
        SecretRoom.TeacherBonusNewSaveContainer: version bonuses currentBonuses
        SecretRoom.TeacherBonusRaidConfig: aliasKey smallDescriptionKey levels
        SecretRoom.TeacherBonusSpinConfig: aliasKey smallDescriptionKey levels
        SecretRoom.TeacherBonusType: value__
        SlotEventRewardConfig: eventPoints chance rewardType additionalRewardType rewardAmount
        SlotEventRewardStageConfig: rewards
        SlotEventRewardType: value__
        StarterPackOffer: name dateStart lifetimeInHours counter maxCounter IsActive activated
        TempPacks.TempPack: PackId PurchaseId WindowType ActivityTimeSeconds Rewards OnExpired _dataStorage _timer
        TempPacks.TempPackChestReward: amount chestId chestRewardManager
        TempPacks.TempPackCurrencyReward: amount currencyType
        TempPacks.TempPacksSaveContainer: saveTime packs
        TimedWeeklyOffer: name dateStart lifetimeInHours counter maxCounter IsActive _startDay _endDay _startDayHours _endDayHours
        TutorialStep: Name ShouldSave LocalizationKey Options
        VelderCurrencyType: value__
        WeeklyOfferManager+SaveContainer: weeklyOffers weeklyOffers2
        WindowStyle: value__
        WindowStyleOption: style
        """;

    /// <summary>
    /// The first reader triggers the playthrough and later ones share its bytes. A Lazy built this
    /// way also keeps an exception, so a failed playthrough fails each test that reads it.
    /// </summary>
    internal static readonly Lazy<byte[]> Save = new(Play);

    [Fact]
    public void Its_classes_and_members_keep_their_names()
    {
        // The out parameter lists the file's records by id, so a class is found however deep in
        // the graph it sits.
        NrbfDecoder.Decode(new MemoryStream(Save.Value), out var records);

        // Builds one line per class in the form of StoredNames, with the members in file order.
        // TrimEnd handles a class without members, whose line ends at the colon.
        var classes = records.Values.OfType<ClassRecord>()
            .Where(record => !record.TypeName.FullName.StartsWith("System."))
            .Select(record => $"{PlainName(record.TypeName)}: {string.Join(' ', record.MemberNames)}".TrimEnd());

        // Whole lines are compared, so a missing, renamed or reordered member fails the test.
        // Except works one way: classes in the file that the list does not name are let through.
        Assert.Empty(StoredNames.ReplaceLineEndings("\n").Split('\n').Except(classes));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(1 << 24)]
    public void A_damaged_level_or_schedule_does_not_stop_start_up(int damaged)
    {
        using var game = new TestGame();
        // The late save has to be in place before Prepare, whose callback changes an offer that is
        // already stored there.
        File.WriteAllBytes(Path.Combine(game.DataFolder, SaveSystem.FileName), Save.Value);
        game.Prepare(save =>
        {
            save.SetLevel(damaged);
            // The damaged number serves as both the start hour and the end day. The cast to
            // DayOfWeek does not check the range, so the day lies outside the enum.
            save.Container<WeeklyOfferManager.SaveContainer>().weeklyOffers2![0] =
                new TimedWeeklyOffer(DayOfWeek.Monday, damaged, (DayOfWeek)damaged, 0) { name = "party_of_three" };
        });

        game.Start();

        Assert.Equal(MainScene.Name, game.Scene);
        // The playthrough granted 5,000,000,000, more than the 2,147,483,647 an int can hold, so a
        // balance squeezed into an int would fail here.
        Assert.True(game.Balance(VelderCurrencyType.Money) > int.MaxValue);
    }

    /// <summary>
    /// Drops the type arguments, so a generic class gives the same line whatever it is closed over.
    /// </summary>
    static string PlainName(TypeName name) => name.IsConstructedGenericType ? name.GetGenericTypeDefinition().FullName : name.FullName;

    /// <summary>
    /// Each step can leave further classes in the file, and StoredNames expects them, so taking a
    /// step out can fail the name check.
    /// </summary>
    static byte[] Play()
    {
        using var game = TestGame.New();
        game.BeginTutorial();
        game.PlayTutorial();
        game.Wait(10);
        game.StartAfterTutorial(energy: 500, money: 5_000_000_000, prepare: save =>
        {
            save.OpenSecretRoom(coach: 4, nurse: 2, principal: 1);
            save.PlayStages(1, 5, 4, 3);
            save.OwnCards(1, 2, 3);
            save.OpenWheel();
        });

        game.JoinSlotEvent();
        game.SetBalance(VelderCurrencyType.Gold, 100);
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.ReturnToSlot();
        game.EnterSecretRoom();
        game.Tap("FreeBonus");
        game.Wait(2);
        game.Tap("Back");
        game.Wait(2);
        game.GoTo(ContainerType.DailyBonus);
        game.Tap("SpinWheel");
        game.Wait(1);
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack1");
        game.Wait(1);
        game.Quit();
        // Read after Quit, once the game has closed, but before the using statement disposes of
        // the game that owns the folder.
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveSystem.FileName));
    }
}
