/*
 * Plays a triple of event symbols through a whole game and checks that the stages it reaches are
 * paid one after another, with the player held at the machine until the last is collected. InEvent
 * prepares a save with chosen stages and joins the event; Stage builds one stage with a certain
 * reward. Both also serve the tests of interrupted events.
 */
using Quenloy.Collection.Cards;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Events;

namespace Quenloy.Tests.Slot.Events;

public sealed class StageRewardTests
{
    [Fact]
    public void One_triple_pays_every_stage_that_it_reaches_with_the_controls_locked()
    {
        using var game = InEvent(Stage(1, SlotEventRewardType.Money, 700), Stage(1, SlotEventRewardType.Energy, 12));
        // Recording has to begin before the spin; the lists fill as signals fire, and the wait
        // below relies on that.
        var (spins, collected) = (game.Record<SpinStartedSignal>(), game.Record<SpinRewardCollectedSignal>());

        game.SpinTriple(SlotMachineItem.Event);
        game.WaitUntil(() => game.IsVisible("EventItemsScreen"));
        game.WaitUntil(() => !game.IsVisible("EventItemsScreen"));
        // Presses the locked control between the points landing and the end of the payout; the
        // single recorded spin shows that it started nothing.
        game.TapRegardless("Spin");
        game.Wait(4);
        game.TapScreen();
        game.WaitUntil(() => !game.IsVisible("MoneyScreen"));
        Assert.False(game.CanTap("Menu"));
        game.Tap("CollectEnergy");
        game.WaitUntil(() => collected.Count == 1);

        Assert.Single(spins);
        // Energy is 60 - 1 for the bet + 12 from the stage = 71.
        Assert.Equal((700, 71), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        // The two stages cost 1 point each, so the rest of the triple's points already counts
        // toward the third stage of 50.
        Assert.Contains($"{game.Manager<SlotEventsManager>().ActivityReward - 2}/50", game.TextsOf("EventBar"));
    }

    [Fact]
    public void Jewelry_and_chests_are_paid_in_turn_and_no_swipe_leaves_them_behind()
    {
        using var game = InEvent(Stage(1, SlotEventRewardType.Jewelry, 25), Stage(1, SlotEventRewardType.Chest, 1));
        var (opened, collected) = (game.Record<CollectionUpdatedSignal>(), game.Record<SpinRewardCollectedSignal>());

        game.SpinTriple(SlotMachineItem.Event);
        game.WaitUntil(() => game.IsVisible("EventItemsScreen"));
        game.WaitUntil(() => !game.IsVisible("EventItemsScreen"));
        // The same swipe is tried twice: here, with rewards still due, it must not leave the
        // machine, and after the payout it leads to the location.
        game.Swipe(SwipeDirection.Left);
        game.TapThroughChests();
        game.WaitUntil(() => collected.Count == 1);

        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
        Assert.Equal(25, game.Balance(VelderCurrencyType.Jewelry));
        Assert.Single(opened);
        Assert.True(game.CanTap("Menu"));
        game.Swipe(SwipeDirection.Left);
        Assert.Equal(ContainerType.Location, game.CurrentScreen);
    }

    /// <summary>A game whose event has these two stages, and then one that is out of reach.</summary>
    internal static TestGame InEvent(SlotEventRewardStageConfig first, SlotEventRewardStageConfig second, GameOptions? options = null)
    {
        var game = TestGame.AfterTutorial(energy: 60, money: 0, options: options, prepare: save =>
        {
            // A chest is no target for a player who has no use for it, so without this a chest
            // stage could not be reached.
            save.UnlockChests();
            // Dated now, because older progress is dropped at the start. The current reward has to
            // be the first stage's own, as it is the target that the points buy first.
            save.Put(new SlotEventsSaveContainer
            {
                currentEventId = "playoff",
                date = Clock.Now,
                currentStageRewards = [first, second, Stage(50, SlotEventRewardType.Money, 1)],
                currentReward = first.rewards[0],
            });
        });
        game.JoinSlotEvent();
        return game;
    }

    /// <summary>
    /// One reward with a chance of 1, so the draw cannot change what a test expects to be paid.
    /// </summary>
    internal static SlotEventRewardStageConfig Stage(int points, SlotEventRewardType type, int amount) => new()
    {
        rewards = [new() { eventPoints = points, chance = 1, rewardType = type, additionalRewardType = 1, rewardAmount = amount }],
    };
}
