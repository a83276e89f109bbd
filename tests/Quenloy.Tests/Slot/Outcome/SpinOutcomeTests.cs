/*
 * Checks which items a spin may show, drawing many spins through the Draw helper from the game's
 * own provider, a weighted one and the scripted tutorial one. Draw also fires OnSlotFired for each
 * result, which the scripted provider needs in order to advance. The tests judge sets of spins
 * rather than single ones, because the weighted draws are random.
 */
using Quenloy.Slot;
using Quenloy.Slot.Outcome;

namespace Quenloy.Tests.Slot.Outcome;

public sealed class SpinOutcomeTests
{
    /// <summary>
    /// At level 1, 99 keys still allow pairs of keys, while 100 keys leave only single ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false)]
    [InlineData(1, 99, true, true, true)]
    [InlineData(1, 100, false, false, true)]
    public void Keys_and_event_items_come_only_while_they_are_of_use(int level, int keys, bool inEvent, bool keyPairs, bool singleKeys)
    {
        using var game = TestGame.AfterTutorial(level: level, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, keys));
        if (inEvent)
        {
            game.JoinSlotEvent();
        }

        var spins = Draw(game.Manager<ISpinProvider>(), 1000);

        Assert.Equal(inEvent, spins.Exists(spin => spin.Contains(SlotMachineItem.Event)));
        Assert.Equal(keyPairs, spins.Exists(spin => spin[0] == SlotMachineItem.Key && spin[1] == SlotMachineItem.Key));
        Assert.Equal(singleKeys, spins.Exists(spin => spin.Contains(SlotMachineItem.Key)));
        // Two equal items have to stand in the first two places: Key, Raid, Key has two distinct
        // items but unequal first ones, and would fail.
        Assert.DoesNotContain(spins, spin => spin[0] != spin[1] && spin.Distinct().Count() < 3);
    }

    [Fact]
    public void A_draw_that_reaches_a_running_sum_belongs_to_the_earlier_entry()
    {
        using var bench = new Bench();
        var weights = new SpinResultWeights
        {
            tripleWeights = [new() { item = SlotMachineItem.Raid, weight = 0 }],
            doubleWeight = 1,
            randomWeight = 1,
        };

        var spins = Draw(new SpinResultProvider(weights, test: true), 100);

        // The running sums are 0, 1 and 2. The count 1 shows that the triple with weight 0 is
        // still drawn, and a spin of three different items would add a 3 and fail.
        Assert.Equal([1, 2], spins.Select(spin => spin.Distinct().Count()).Distinct().Order());
    }

    [Fact]
    public void The_script_opens_quietly_and_shows_each_basic_triple_once_even_across_a_restart()
    {
        using var bench = new Bench();
        ManagersHolder.AddManagers(new SignalSystem(), new DataStorage());
        var losing = new RiggedSpins([]);

        var spins = Draw(new TutorialSpinResultProvider(losing), 5);
        // The new provider must pick up the script from the shared DataStorage, or the first five
        // spins would come again.
        var resumed = new TutorialSpinResultProvider(losing);
        spins.AddRange(Draw(resumed, 5));

        Assert.True(resumed.IsComplete);
        Assert.All(spins[..3], spin => Assert.Null(spin.Triple));
        Assert.Equal(Enum.GetValues<SlotMachineItem>()[..6], spins.Select(spin => spin.Triple).OfType<SlotMachineItem>().Order());
    }

    /// <summary>Draws spins and prices each, as the machine does, which is when the script moves on.</summary>
    static List<List<SlotMachineItem>> Draw(ISpinProvider provider, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => provider.GetSpinResult()).Select(spin =>
        {
            // The query is lazy, so each spin is fired before the next one is drawn.
            SignalBus.Fire(new OnSlotFired { Result = spin });
            return spin;
        })];
}
