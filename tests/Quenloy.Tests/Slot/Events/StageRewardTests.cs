using Quenloy.Slot;
using Quenloy.Slot.Events;

namespace Quenloy.Tests.Slot.Events;

public sealed class StageRewardTests
{
    [Fact]
    public void One_triple_pays_every_stage_that_it_reaches_with_the_controls_locked()
    {
        List<SlotEventRewardStageConfig> stages =
        [
            Stage(1, SlotEventRewardType.Money, 700),
            Stage(1, SlotEventRewardType.Energy, 12),
            Stage(50, SlotEventRewardType.Money, 1),
        ];
        using var game = TestGame.AfterTutorial(energy: 60, money: 0, prepare: save => save.Put(new SlotEventsSaveContainer
        {
            currentEventId = "playoff",
            date = Clock.Now,
            currentStageRewards = stages,
            currentReward = stages[0].rewards[0],
        }));
        game.JoinSlotEvent();
        var (spins, collected) = (game.Record<SpinStartedSignal>(), game.Record<SpinRewardCollectedSignal>());

        game.SpinTriple(SlotMachineItem.Event);
        game.WaitUntil(() => game.IsVisible("EventItemsScreen"));
        game.WaitUntil(() => !game.IsVisible("EventItemsScreen"));
        game.Tap("Spin");
        game.Wait(4);
        game.TapScreen();
        game.WaitUntil(() => !game.IsVisible("MoneyScreen"));
        Assert.False(game.CanTap("Menu"));
        game.Tap("CollectEnergy");
        game.WaitUntil(() => collected.Count == 1);

        Assert.Single(spins);
        Assert.Equal((700, 71), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        Assert.Contains($"{game.Manager<SlotEventsManager>().ActivityReward - 2}/50", game.TextsOf("EventBar"));
    }

    static SlotEventRewardStageConfig Stage(int points, SlotEventRewardType type, int amount) =>
        new() { rewards = [new() { eventPoints = points, chance = 1, rewardType = type, rewardAmount = amount }] };
}
