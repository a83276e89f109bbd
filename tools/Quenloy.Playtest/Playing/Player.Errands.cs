/*
 * Decides what the player does besides spinning, and does it by taps. NextErrand picks by a fixed
 * order of preference while play goes on, and LastErrand picks once the energy is gone; both
 * return a method for the main loop to call, or null for nothing to do. The choices rest on live
 * game data, on what the Sitting has recorded as bought and met, and on two flags that last as
 * long as this Player, which is one sitting.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.SecretRoom.Door;
using Quenloy.Collection.Teachers;
using Quenloy.Locations.Stages;
using Quenloy.Shop.Stalls;

namespace Quenloy.Playtest.Playing;

// What takes her away from the reels. Each errand sets out from the slot screen, and the way back finishes what it begins.
sealed partial class Player
{
    const int CardsDared = 3;

    bool _hasRunDry;
    bool _hasShopped;

    LocationPurchasesManager Purchases => _game.Manager<LocationPurchasesManager>();

    SecretRoomManager SecretRoom => _game.Manager<SecretRoomManager>();

    TeacherBonusNew Coach => _game.Manager<TeacherBonusManager>().GetBonus(TeacherBonusType.Spin)!;

    bool CoachPlaysCards => CardGameConfig.Read().girlConfigs.First(girl => girl.bonusType == Coach.BonusType).IsUnlockedBy(Coach);

    bool CardGameIsFree =>
        !_game.Data.TryGetData(CardGameRewardsProvider.FreeCardGameTimerKey, out DateTime next) || next <= _game.Clock.Now;

    bool HasCollection => _game.Manager<CardCollectionManager>().AnySetUnlocked;

    /// <summary>
    /// Falls with each key she already holds, and is zero once she has them all.
    /// </summary>
    int MissingKeysPrice => (SecretRoomManager.TotalKeys - SecretRoom.Keys) * SecretRoomWindow.KeyPrice;

    BigInteger ChestPrice => _game.Config<InappShopConfig>(InappShopConfig.Name).chests[0].priceFormula.ParseExpression(_game.Level);

    /// <summary>The row, counted from 1, of the cheapest stage that she can pay for.</summary>
    int? AffordableRow => Purchases.GetGirls(_game.Level)
        .Select((girl, index) => (Row: index + 1, girl.id))
        .Where(entry => Purchases.GetNextStage(_game.Level, entry.id) is not null)
        .Select(entry => (entry.Row, Price: Purchases.GetPrice(_game.Level, entry.id)))
        .Where(entry => entry.Price <= Money)
        .OrderBy(entry => entry.Price)
        .Select(entry => (int?)entry.Row)
        .FirstOrDefault();

    Action? NextErrand()
    {
        if (_game.CanTap("WheelBadge"))
        {
            return VisitWheel;
        }

        // The visit is not marked here: the Sitting adds the feature when the game signals that
        // the room is shown, and that stops this errand from being chosen again.
        if (SecretRoom.RoomUnlocked && !_sitting.Met.Contains(Feature.SecretRoom))
        {
            return VisitSecretRoom;
        }

        // Once the room has had its due, she saves for the way to the card game.
        if (_sitting.Bought.Count > 0 && SecretRoom.RoomUnlocked && !CoachPlaysCards)
        {
            // Returning null when the lesson is too dear is what saves the money, because the
            // stages further down are then not considered even if she could pay for one.
            return Money >= Coach.UpgradePrice ? TakeLesson : null;
        }

        if (_sitting.Bought.Count > 0 && _game.Level == LastLevel - 1 && !SecretRoom.RoomUnlocked && Money >= MissingKeysPrice)
        {
            return BuyKeys;
        }

        return AffordableRow is null ? null : BuyStages;
    }

    /// <summary>What is left to do with no energy; null when it is time to go.</summary>
    Action? LastErrand()
    {
        if (HasCollection && !_sitting.Met.Contains(Feature.Collection))
        {
            return BrowseAlbum;
        }

        if (HasCollection && !_hasShopped && _sitting.Bought.Count == 0 && Money >= ChestPrice)
        {
            return BuyChest;
        }

        // Each of the last errands rules itself out once done, by a flag or an entry in Met, so
        // the sitting comes to an end.
        return _hasRunDry ? null : TryOneMoreSpin;
    }

    void BuyStages()
    {
        var level = _game.Level;
        Tap("Menu", "MenuRooms");
        // Asking NextErrand again after each purchase lets a more pressing errand break in, and
        // makes sure that AffordableRow is not null in the tap below. The delegates compare equal
        // when they have the same method and the same player.
        while (_game.Level == level && _game.CanTap("Gifts") && NextErrand() == BuyStages)
        {
            Tap("Gifts", $"BuyStage{AffordableRow}");
            _wayBack.Until(() => _game.CanTap("Gifts") || _wayBack.IsAtSlot, "the end of the stage");
            _game.Wait(Pause());
        }
    }

    void VisitWheel() => Tap("WheelBadge", "SpinWheel");

    void BrowseAlbum()
    {
        Tap("Collection");
        _game.WaitForWindow(WindowsList.CollectionWindow);
        _sitting.Met.Add(Feature.Collection);
    }

    void BuyChest()
    {
        _hasShopped = true;
        Tap("Collection", "GetChests", "InappShopWindow/Chest1");
    }

    void TryOneMoreSpin()
    {
        _hasRunDry = true;
        Tap("Spin");
    }

    void BuyKeys()
    {
        Tap("SecretRoomButton", "BuyKeys");
        // Noted by hand, since the Sitting listens to no signal for keys; without it a purchase of
        // keys would be missing from the report.
        _sitting.Bought.Add("key ring");
    }

    void TakeLesson() => Tap("SecretRoomButton", "Coach", "Upgrade");

    void VisitSecretRoom()
    {
        Tap("SecretRoomButton", "Coach", _game.Balance(VelderCurrencyType.Jewelry) > 0 ? "PaidBonus" : "FreeBonus");
        if (CoachPlaysCards && CardGameIsFree)
        {
            PlayCards();
        }
    }

    void PlayCards()
    {
        Tap("CardGame", "PlayCoach");
        var table = _game.Find<CardGameWindow>();
        // Stops early on the losing page, where there is no card to pick. Places count from 1,
        // hence the added one.
        for (var picks = 0; picks < CardsDared && !table.losePage.Active; picks++)
        {
            _game.PickCard(place: _whims.Next(table.cards.Count) + 1);
        }
    }
}
