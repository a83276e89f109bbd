/*
 * Checks which differences between an uninterrupted run and a killed one are put down to random
 * stage rewards drawn after the kill. One game supplies all three snapshots: at the kill, after
 * the owed points are paid, and again with the balances shifted to play the uninterrupted run.
 */
using Quenloy.Playtest.Monkeys;
using Quenloy.Slot.Events;

namespace Quenloy.Tests.Playtest;

public sealed class StageDrawsTests
{
    const string Money = "Managers.VelderWallet._wallet[Money]";

    /// <summary>
    /// 35 points owed at the kill buy the saved target of stage 0 and the one drawn for stage 1, which pays 15 energy or
    /// 90000 money; the runs end at stage 2 with nothing left.
    /// </summary>
    [Theory]
    [InlineData(true, 90_000, -15, true)]
    [InlineData(true, -90_000, 15, true)]
    [InlineData(true, 0, 0, true)]
    [InlineData(true, 90_000, 0, false)]
    [InlineData(true, 40_000, -10, false)]
    [InlineData(false, 90_000, -15, false)]
    public void Only_what_the_stages_drawn_after_the_kill_can_pay_may_differ(bool pointsOwed, int moneyApart, int energyApart, bool allowed)
    {
        using var game = TestGame.AfterTutorial(money: 100_000, energy: 100, prepare: save => save.Put(new SlotEventsSaveContainer
        {
            currentEventId = "playoff",
            date = Clock.Now,
            currentStageRewards = [Stage(10, 40_000, 10), Stage(25, 90_000, 15), Stage(50, 160_000, 20)],
            currentReward = Stage(10, 40_000, 10).rewards[0],
        }));
        game.Runtime.MakeCurrent();
        if (pointsOwed)
        {
            OwedPayout.Record("SlotEventPoints", (VelderCurrencyType.EventItems, 35));
        }

        var atKill = game.Holdings;
        var wallet = game.Manager<VelderWallet>();
        wallet.Increase(VelderCurrencyType.EventItems, 35);
        game.Manager<SlotEventsManager>().TryGetRewards();
        var ended = game.Holdings;
        // A shift of 90,000 and -15 means that this run drew money at stage 1 where the other drew
        // energy. Money alone, without the matching energy, is no such swap.
        wallet.SetCurrency(VelderCurrencyType.Money, wallet.GetCurrency(VelderCurrencyType.Money) + moneyApart);
        wallet.SetCurrency(VelderCurrencyType.Energy, wallet.GetCurrency(VelderCurrencyType.Energy) + energyApart);
        var whole = game.Holdings;

        Assert.Equal(allowed, StageDraws.Apart(atKill, whole, ended, _ => true)(Money));
    }

    static SlotEventRewardStageConfig Stage(int points, int money, int energy) => new()
    {
        rewards =
        [
            new() { eventPoints = points, chance = 1, rewardType = SlotEventRewardType.Energy, rewardAmount = energy },
            new() { eventPoints = points, chance = 1, rewardType = SlotEventRewardType.Money, rewardAmount = money },
        ],
    };
}
