/*
 * Keeps the record of one sitting by listening to the game's signals from the moment it is
 * constructed. The constructor notes the start time and subscribes handlers that fill Spins,
 * Bought, Met and RoomFinishedAfter; the Player reads Bought and Met to choose errands and adds a
 * few entries itself, and PlayThrough reads them all for its verdict. It must be created before
 * the play that it should record.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.Locations.Stages;
using Quenloy.MainScreen.Wheel;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Stalls;
using Quenloy.Slot;

namespace Quenloy.Playtest.Playing;

/// <summary>What happened between one start of the game and its end, taken from the game's own signals.</summary>
sealed class Sitting
{
    readonly GameDriver _game;

    public Sitting(GameDriver game)
    {
        _game = game;
        Start = game.Clock.Now;

        var signals = game.Manager<ISignalSystem>();
        signals.Subscribe<SpinStartedSignal>(_ => Spins++);
        signals.Subscribe<LocationStagePurchasedSignal>(bought => Bought.Add(bought.stage == StageType.Gift ? "gift" : "talk"));
        signals.Subscribe<TeacherBonusLevelUpSignal>(_ => Bought.Add("lesson"));
        signals.Subscribe<ShopItemChestPurchasedSignal>(_ => Bought.Add("chest"));
        // Only the first completed room sets the time; a later one in the same sitting leaves it
        // alone.
        signals.Subscribe<LocationCompletedSignal>(_ => RoomFinishedAfter ??= Length);
        signals.Subscribe<DailyRewardCollectedSignal>(_ => Met.Add(Feature.Wheel));
        signals.Subscribe<CalendarRewardCollectedSignal>(_ => Met.Add(Feature.Calendar));
        signals.Subscribe<ShowSecretRoomSignal>(_ => Met.Add(Feature.SecretRoom));
        signals.Subscribe<CardGameStartedSignal>(_ => Met.Add(Feature.CardGame));
        signals.Subscribe<OnSlotRewarded>(reward =>
        {
            if (reward.RewardType == SlotMachineItem.Event)
            {
                Met.Add(Feature.SlotEvent);
            }
        });
    }

    public DateTime Start { get; }

    /// <summary>
    /// Runs on with the game clock and does not stop when the sitting ends, so the summary line has
    /// to be written before the clock is moved on.
    /// </summary>
    public TimeSpan Length => _game.Clock.Now - Start;

    public int Spins { get; private set; }

    /// <summary>A word for each thing that money was spent on.</summary>
    public List<string> Bought { get; } = [];

    public SortedSet<Feature> Met { get; } = [];

    /// <summary>The time into the sitting at which a room was completed, if one was.</summary>
    public TimeSpan? RoomFinishedAfter { get; private set; }

    public override string ToString()
    {
        // Two gifts and a talk come out as "2 gifts, 1 talk".
        var bought = Bought.CountBy(word => word).Select(count => $"{count.Value} {count.Key}{(count.Value > 1 ? "s" : "")}");
        return $"{Start:HH:mm} {Length.TotalMinutes,3:0} min {Spins,4} spins  level {_game.Level}  bought {List(bought)}; met {List(Met)}";
    }

    /// <summary>
    /// The pattern needs at least one character, so an empty list falls through to "nothing".
    /// </summary>
    static string List<T>(IEnumerable<T> items) => string.Join(", ", items) is [_, ..] text ? text : "nothing";
}
