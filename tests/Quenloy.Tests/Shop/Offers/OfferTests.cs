/*
 * Follows the weekly offers and the starter pack through a driven game whose clock is set to
 * chosen weekdays and hours. AtAnOffer starts a game in the morning of a day with an offer, and
 * Offer finds the game's own offer object, whose counter says how many of its three steps are
 * taken. A step or purchase is followed by its reward screens, which the tests take in the order
 * money, energy, chest. Killing the game between those screens, and once more afterwards, shows
 * that a paid reward arrives exactly once.
 */
using Quenloy.Collection.Cards;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Offers;
using Quenloy.Slot.Events;

namespace Quenloy.Tests.Shop.Offers;

public sealed class OfferTests
{
    const string Party = WindowsList.PartyForThreeWindow;
    const string Starter = WindowsList.StarterPackWindow;
    const int Plenty = 100;

    static readonly string[] Buttons = ["PartyOffer", "PartyOffer2", "PoolOffer", "PoolOffer2"];

    [Fact]
    public void Offers_come_and_go_over_a_week()
    {
        (DayOfWeek Day, double Hour, string? Button, string? Left)[] week =
        [
            (DayOfWeek.Tuesday, 22, "PartyOffer", "11:59"),
            (DayOfWeek.Wednesday, 0.5, "PoolOffer", "11:59"),
            (DayOfWeek.Wednesday, 3.5, "PoolOffer", "08:59"),
            (DayOfWeek.Wednesday, 13, null, null),
            (DayOfWeek.Thursday, 12.5, "PartyOffer2", "11:59"),
            (DayOfWeek.Friday, 1, null, null),
            (DayOfWeek.Saturday, 20, "PoolOffer2", "11:59"),
            (DayOfWeek.Sunday, 7, "PoolOffer2", "00:59"),
            (DayOfWeek.Monday, 11, null, null),
            (DayOfWeek.Monday, 12.5, "PartyOffer", "11:59"),
        ];
        using var game = TestGame.AfterTutorial(prepare: PreparedOffers.UnlockChests);
        // The first offer begins with all its steps taken. The check after the loop wants 0, so
        // the counter must have been reset when the offer came round again.
        Offer(game, "party_of_three").counter = 3;

        foreach (var (index, (day, hour, button, left)) in week.Index())
        {
            // Each row falls another 3.6 seconds later than its stated hour, index / 1000 of an
            // hour. The twelve hours run from when the game first meets the offer: PoolOffer, met
            // on Wednesday at 0:30, shows 11:59, then 08:59 three hours later, and is gone by
            // 13:00.
            game.AdvanceTo(day, hour + (index / 1000.0));
            game.Wait(1);
            // SingleOrDefault throws if two offer buttons are visible, so this also checks that
            // offers never overlap at these times. Null stands for no button.
            Assert.Equal(button, Buttons.SingleOrDefault(game.IsVisible));
            // The first five characters are hours and minutes; the seconds are cut off because
            // they depend on the waits.
            Assert.Equal(left, button is null ? null : game.TextOf(button)[..5]);
        }

        Assert.Equal(0, Offer(game, "party_of_three").counter);
    }

    [Theory]
    [InlineData(DayOfWeek.Friday, 23.9, false)]
    [InlineData(DayOfWeek.Saturday, 0, false)]
    [InlineData(DayOfWeek.Sunday, 15, true)]
    [InlineData(DayOfWeek.Monday, 11.9, true)]
    [InlineData(DayOfWeek.Monday, 12, false)]
    public void The_weekend_offer_is_open_for_its_whole_window(DayOfWeek day, double hour, bool open)
    {
        using var game = TestGame.AfterTutorial(prepare: PreparedOffers.UnlockChests);

        game.AdvanceTo(day, hour);

        // Asks the offer itself instead of looking for its button. Its end is exclusive: Monday at
        // 11.9 is still inside, Monday at 12 is not.
        Assert.Equal(open, Offer(game, "pool_party2").Condition());
    }

    [Theory]
    [InlineData(DayOfWeek.Tuesday, "party_of_three", Party)]
    [InlineData(DayOfWeek.Friday, "party_of_three2", Party)]
    [InlineData(DayOfWeek.Wednesday, "pool_party", PartyLayout.PoolPartyWindow)]
    [InlineData(DayOfWeek.Sunday, "pool_party2", PartyLayout.PoolPartyWindow)]
    public void The_steps_are_taken_in_order_and_pay_what_they_show(DayOfWeek day, string name, string window)
    {
        using var game = AtAnOffer(day);
        Assert.Equal([window], game.OpenWindows);

        foreach (var (index, view) in game.Find<PartyForThreeWindow>().items.Index())
        {
            var step = $"Step{index + 1}";
            var (money, energy) = game.Purse;
            // The promised amounts are read from the view before the step is taken, item 0 being
            // money and item 1 energy, and added to the purse of that moment.
            var expected = (money + long.Parse(view.items[0].Text), energy + long.Parse(view.items[1].Text));
            // Only the next step may react, which is what keeps the order.
            Assert.Equal([step], new[] { "Step1", "Step2", "Step3" }.Where(game.CanTap));

            // A step without a purchase button is free. A paid one is cancelled first, which must
            // leave it on offer for the purchase that follows.
            if (view.iapButton is null)
            {
                game.Tap(step);
            }
            else
            {
                game.CancelBuying(step);
                game.Buy(step);
            }

            // Close is tapped while the rewards are still to come. They must arrive all the same,
            // and the window must still be there for the next step.
            game.Tap("Close");
            game.TakeMoney();
            game.TakeEnergy();
            Assert.Equal(expected, game.Purse);
            game.TakeChest();
            game.Wait(1);
            Assert.Equal(index + 1, Offer(game, name).counter);
        }

        game.Tap("Close");
        game.WaitForClose(window);
        game.Restart();
        // With its steps taken the offer no longer opens its window at a start, but its button
        // stays.
        Assert.Empty(game.OpenWindows);
        Assert.Single(Buttons, game.IsVisible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_paid_step_that_is_cut_short_arrives_once_at_the_next_start(int screensSeen)
    {
        using var game = AtAnOffer(DayOfWeek.Tuesday, counter: 1);
        var (money, energy) = game.Purse;
        game.Buy("Step2");
        // Takes the first screensSeen of the two reward screens: none for 0, money for 1, money
        // and energy for 2. The kill then falls before, between or after them.
        Array.ForEach(new Action[] { game.TakeMoney, game.TakeEnergy }[..screensSeen], take => take());
        game.Frames(1);

        game.Kill();
        // Once both screens are taken, the chest has already been handed over before the kill, so
        // none waits at the next start. The count of 4 cards below holds in all three cases.
        if (screensSeen < 2)
        {
            game.TakeChest();
        }

        game.WaitForWindow(Party);
        // A second end and start would expose a reward that is paid again.
        game.Kill();

        // Position 1 is the second step, the one that a counter of 1 puts on offer.
        var paid = PartyForThreeConfig.Load().StepsOf(Offer(game, "party_of_three"))[1];
        Assert.Equal((money + long.Parse(paid.moneyReward), energy + long.Parse(paid.energyReward)), game.Purse);
        Assert.Equal(2, Offer(game, "party_of_three").counter);
        Assert.Equal(4, ((CollectionSaveContainer)game.Manager<CardCollectionManager>().GetSaveContainer()).cards!.Values.Sum());
    }

    [Fact]
    public void A_step_that_ends_after_the_offer_has_closes_the_window()
    {
        using var game = AtAnOffer(DayOfWeek.Tuesday);
        // The step can also be taken by its bubble, not just by its button.
        game.Tap("Step1Bubble");
        game.TakeMoney();
        game.TakeEnergy();

        // Twelve hours is the whole life of the offer, so it runs out while the chest is still
        // waiting. The window has to close after the chest instead of offering the next step.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.TakeChest();

        Assert.False(game.IsOpen(Party));
    }

    [Fact]
    public void Offline_the_paid_step_explains_itself_and_never_traps_the_player()
    {
        using var game = AtAnOffer(DayOfWeek.Tuesday, counter: 1, new() { Online = false });
        Assert.Equal(Localization.Translate("Buttons/Buy"), game.TextOf("Step2"));

        game.Tap("Step2");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
        game.Network.Online = true;
        game.Tap("Retry");
        game.Tap("Step2");
        game.Wait(1);
        // The second tap on the step has started a purchase that nobody answered; Close must still
        // get the player out.
        game.Tap("Close");

        game.WaitForClose(Party);
    }

    [Fact]
    public void A_declined_payment_leaves_the_step_and_the_starter_pack_on_offer()
    {
        // The sandbox store turns down the payment itself, unlike CancelBuying, where the player
        // backs out.
        using var game = AtAnOffer(DayOfWeek.Tuesday, counter: 1, new() { Settings = { [SandboxStore.ModeSetting] = "Decline" } });
        var before = game.Purse;

        game.Buy("Step2");
        Assert.True(game.CanTap("Step2"));
        game.Tap("Close");
        game.Fire(new TryShowStarterPackSignal());
        game.Buy("BuyStarterPack");
        game.Tap("Close");
        game.Wait(1);

        Assert.Equal(before, game.Purse);
        Assert.True(game.CanTap("StarterOffer"));
    }

    [Fact]
    public void The_starter_pack_is_offered_from_the_first_empty_spin_until_it_is_bought()
    {
        using var game = TestGame.AfterTutorial(energy: 0, money: 0);
        game.Tap("Spin");
        game.WaitForWindow(WindowsList.OutOfEnergyWindow);
        // The pack does not come up beside this window but follows once it is closed.
        game.Manager<WindowsManager>().Close(WindowsList.OutOfEnergyWindow);
        game.WaitForWindow(Starter);
        game.CancelBuying("BuyStarterPack");
        game.Tap("Close");
        game.WaitForClose(Starter);

        // The pack opens by itself only once. After that the signal opens nothing, and its button
        // is the way back to it.
        game.Fire(new TryShowStarterPackSignal());
        Assert.Empty(game.OpenWindows);
        game.Tap("StarterOffer");
        var purchases = game.Record<StarterPackPurchasedSignal>();
        game.Buy("BuyStarterPack");
        game.TakeMoney();
        game.TakeEnergy();
        game.WaitForClose(Starter);
        Assert.Single(purchases);

        game.Restart();
        // The game started with empty balances, so these are the contents of the pack, paid once
        // and still there after a restart.
        Assert.Equal((40_000, 30), game.Purse);
        Assert.False(game.IsOpen(Starter) || game.IsVisible("StarterOffer"));
    }

    [Fact]
    public void A_starter_pack_that_is_cut_short_arrives_at_the_next_start()
    {
        using var game = TestGame.AfterTutorial(energy: Plenty, money: 0);
        game.Fire(new TryShowStarterPackSignal());
        game.Buy("BuyStarterPack");
        game.Frames(1);

        // The first start delivers what was paid for; the second would show it if the pack were
        // delivered again.
        game.Kill();
        game.Kill();

        Assert.Equal((40_000, Plenty + 30), game.Purse);
        Assert.Empty(game.OpenWindows);
    }

    [Fact]
    public void The_start_up_queue_runs_in_order_and_ends_on_the_hud()
    {
        using var game = new TestGame();
        // The weekday is set before the first start, and the remaining entries are made due before
        // the next one, so that the calendar, an offer, the starter pack and the slot event all
        // wait for the same start.
        game.AdvanceTo(DayOfWeek.Wednesday, 23);
        game.StartAfterTutorial();
        game.JoinSlotEvent();
        game.Fire(new TryShowStarterPackSignal());
        game.Prepare(save =>
        {
            save.UnlockChests();
            save.MakeCalendarDue(0);
        });
        game.Start();

        Assert.Equal([WindowsList.RewardCalendarWindow], game.OpenWindows);
        game.Tap("Day1");
        var slotEvent = game.Manager<SlotEventsManager>().CurrentEventConfig!.windowId;
        foreach (var window in new[] { PartyLayout.PoolPartyWindow, Starter, slotEvent })
        {
            game.WaitForWindow(window);
            // Each window must be alone on screen: the next may open only after the one before it
            // is closed.
            Assert.Equal([window], game.OpenWindows);
            game.Tap("Close");
        }

        game.Wait(1);
        Assert.True(game.CanTap("Menu") && game.CanTap("PoolOffer"));

        // The two buttons differ here: in the room the starter pack keeps its button, while the
        // weekly offer is not shown.
        game.GoTo(ContainerType.Location);
        Assert.True(game.IsVisible("StarterOffer"));
        Assert.False(game.IsVisible("PoolOffer"));
    }

    [Fact]
    public void An_offer_of_the_older_kind_is_kept_and_never_shown()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            save.UnlockChests();
            save.Container<WeeklyOfferManager.SaveContainer>().weeklyOffers2 =
                [new PartyOfThreeOffer { name = "party_of_three", lifetimeInHours = 12, maxCounter = 3 }];
        });

        // Takes the old entry through one more save and load, after which it must still have its
        // own type.
        game.Restart();
        game.Fire(new TryShowStarterPackSignal());

        Assert.IsType<PartyOfThreeOffer>(game.Manager<WeeklyOfferManager>().Offers.Single());
        Assert.Empty(game.OpenWindows.Concat(Buttons.Where(game.IsVisible)));
    }

    /// <summary>
    /// Returns the object the game works with, so a test can also set its counter. Single throws if
    /// the name is unknown or occurs twice.
    /// </summary>
    static WeeklyOffer Offer(GameDriver game, string name) => game.Manager<WeeklyOfferManager>().Offers.Single(offer => offer.name == name);

    /// <summary>Starts on a morning of this weekday, and so with the window of that day's offer open.</summary>
    static TestGame AtAnOffer(DayOfWeek day, int counter = 0, GameOptions? options = null)
    {
        var game = new TestGame(options);
        game.AdvanceTo(day, hour: 9);
        game.StartAfterTutorial(energy: Plenty, prepare: PreparedOffers.UnlockChests);
        // Exactly one offer may be available at this hour, or Single throws. The restart then
        // opens the offer's window with the new counter in force.
        game.Manager<WeeklyOfferManager>().Offers.Single(offer => offer.IsAvailable()).counter = counter;
        game.Restart();
        game.Wait(1);
        return game;
    }
}
