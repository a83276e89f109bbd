using Quenloy.Slot;
using Quenloy.Slot.Events;
using static Quenloy.Tests.Slot.Events.StageRewardTests;

namespace Quenloy.Tests.Slot.Events;

/// <summary>The points of an event triple and the stage rewards that they buy, ended at every moment until the last arrives.</summary>
public sealed class InterruptedEventTests
{
    static readonly Action<TestGame>[] PointsFly =
    [
        game => game.SpinTriple(SlotMachineItem.Event),
        game => game.WaitUntil(() => game.Balance(VelderCurrencyType.EventItems) > 0),
        game => game.WaitUntil(() => !game.IsVisible("EventItemsScreen")),
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Money_and_energy_stages_are_paid_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => InEvent(Stage(1, SlotEventRewardType.Money, 700), Stage(1, SlotEventRewardType.Energy, 12)),
        [
            .. PointsFly,
            game => game.WaitUntil(() => game.IsVisible("MoneyScreen")),
            game =>
            {
                game.Wait(2);
                game.TapScreen();
                game.WaitUntil(() => game.Balance(VelderCurrencyType.Money) == 700);
            },
            game => PaidOnce.CollectSomeEnergy(game, bolts: 3),
        ],
        stepsBeforeKill,
        killAgain);

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Jewelry_and_chest_stages_are_paid_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => InEvent(Stage(1, SlotEventRewardType.Jewelry, 25), Stage(1, SlotEventRewardType.Chest, 1)),
        [
            .. PointsFly,
            game => game.WaitUntil(() => game.IsVisible("JewelryScreen")),
            game => game.WaitForWindow(WindowsList.ChestOpenWindow),
        ],
        stepsBeforeKill,
        killAgain);
}
