/*
 * Plays raids in a running game, from the triple Raid spin through the searches and the payout
 * back to the machine. RigRaids with RaidOdds fixes what is found, by default three finds of 2500,
 * so that totals can be stated exactly. The tests cover bets, bonuses, chests, events, untimely
 * input and a game that is ended midway, the last by handing its steps to PaidOnce.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Vip;
using Quenloy.Slot;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Events;
using Quenloy.Slot.Raid;
using static Quenloy.Framework.Currencies.VelderCurrencyType;

namespace Quenloy.Tests.Slot.Raid;

public sealed class RaidTests
{
    [Fact]
    public void Three_finds_are_multiplied_by_the_bet_and_paid_once_before_the_machine_returns()
    {
        using var game = TestGame.AfterTutorial(energy: 500, money: 0);
        var music = game.Record<SwitchMusicSignal>();
        game.Tap("Bet");
        var bet = game.Find<BetButton>().CurrentBet;
        Assert.True(bet > 1);
        game.RigRaids(RaidOdds.Of());
        game.StartRaid();
        Assert.Contains("10099", game.TextOf("OpponentMoney"));
        Assert.False(game.CanTap("Spin"));

        game.SearchRaid();
        game.SearchRaid();
        game.WaitUntil(() => game.Find<RaidController>().AwaitsMove);
        // The totals shown during the raid leave the bet out; it is applied only to the money
        // credited at the end.
        Assert.Equal("5000", game.TextOf("RaidTotal"));
        game.SearchRaid();
        game.WaitUntil(() => game.IsVisible("RaidPayout"));
        Assert.EndsWith(" 7500", game.TextOf("RaidPayout"));
        Assert.False(game.CanTap("FinishRaid"));
        // Nothing is credited while the payout is still counting up, so the sum on screen must not
        // be taken for the wallet.
        Assert.Equal(0, game.Balance(Money));

        game.FinishRaid();
        Assert.Equal(7500 * bet, game.Balance(Money));
        Assert.Equal([MusicClip.Raid, MusicClip.Default], music.Select(signal => signal.MusicClip));
        Assert.True(game.CanTap("Spin") && game.CanTap("Menu"));
        Assert.Null(game.Runtime.World.Find<RaidLocation>());
    }

    [Fact]
    public void Taps_that_come_too_soon_or_twice_and_swipes_change_nothing()
    {
        using var game = TestGame.AfterTutorial(level: 1);
        game.RigRaids(RaidOdds.Of());
        game.SpinTriple(SlotMachineItem.Raid);
        game.WaitUntil(() => game.IsRaiding);
        var places = game.Find<RaidLocation>().raidItems;
        // The raid has begun but does not take a move yet, so this tap must open nothing.
        game.TapRegardless("HidingPlace1");
        Assert.DoesNotContain(places, place => place.IsActivated);

        game.SearchRaid();
        // One search is under way, so the taps and the drag that follow must not use up a second
        // move. The total of 2500 confirms that a single find was counted.
        game.TapRegardless("HidingPlace2");
        game.Wait(3);
        game.TapRegardless("HidingPlace1");
        game.Drag("HidingPlace1", -150, 0);
        game.Wait(3);
        Assert.Single(places, place => place.IsActivated);
        Assert.Equal("2500", game.TextOf("RaidTotal"));
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    [Fact]
    public void Each_raid_starts_afresh_and_pays_exactly_be_it_nothing_or_billions()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        // 75% of the hoard is 1,610,612,700. One doubled find and two plain ones make four times
        // that, 6,442,450,800, and the doubled find alone already exceeds an int.
        var rich = RaidOdds.Of(doubled: 100, hoard: "2147483600");
        rich.moneyRewardAmountPercent = 75;
        foreach (var odds in new[] { rich, RaidOdds.Of(empty: 100) })
        {
            game.RigRaids(odds);
            game.StartRaid();
            game.FinishRaid();
            // The second raid is empty and must leave the balance as it was; finds carried over
            // from the first would raise it.
            Assert.Equal(6_442_450_800, game.Balance(Money));
        }
    }

    [Fact]
    public void The_nurse_adds_a_fourth_find()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        game.Manager<TeacherBonusManager>().TryStartBonus(TeacherBonusType.Raid, TimeSpan.FromHours(1), additional: false);
        game.RigRaids(RaidOdds.Of());
        game.StartRaid();
        Assert.Equal(4, game.Find<RaidController>().moveIcons.Count(icon => icon.Active));
        game.FinishRaid();
        // The fourth find adds 15*75 = 1125, which is 15% of the other three together, and not
        // another 2500.
        Assert.Equal(7500 + (15 * 75), game.Balance(Money));
    }

    /// <summary>
    /// Level 3 raises 7500 by 7.5% to 8062.5, which is rounded up to 8063. Level 4 brings no raise
    /// here, so a higher level does not inherit the one below.
    /// </summary>
    [Theory]
    [InlineData(3, 8063)]
    [InlineData(4, 7500)]
    public void Members_of_the_club_are_paid_their_level_s_raise_rounded_up(int level, int paid)
    {
        using var game = TestGame.AfterTutorial(money: 0);
        ManagersHolder.AddManager(new VipClubManager(new(), null) { CurrentLevel = level, LockLifted = true });
        game.RigRaids(RaidOdds.Of());
        game.StartRaid();
        game.FinishRaid();
        Assert.Equal(paid, game.Balance(Money));
    }

    [Fact]
    public void A_chest_is_shown_and_opened_before_the_raid_goes_on_with_the_cards_granted_as_the_masks_land()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.OwnCards());
        var opened = game.Record<CollectionUpdatedSignal>();
        game.RigRaids(RaidOdds.Of(chest: 100, gold: 100));
        game.StartRaid();
        // All three chests are granted by the time the raid can be searched, before any is found.
        // The count is checked again at the end, because opening them on screen must not grant
        // them twice.
        Assert.Equal(3, opened.Count);
        game.SearchRaid();
        game.TapRegardless("HidingPlace2");
        game.WaitForWindow(WindowsList.RaidChestRewardWindow);
        Assert.Equal("Gold Chest", game.TextOf("ChestName"));

        game.Tap("OpenRaidChest");
        game.WaitForWindow(WindowsList.ChestOpenWindow);
        // The tap on the second hiding place was ignored, and no move is accepted while the chest
        // is being opened.
        Assert.Single(game.Find<RaidLocation>().raidItems, place => place.IsActivated);
        Assert.False(game.Find<RaidController>().AwaitsMove);

        game.FinishRaid();
        Assert.Equal(3, opened.Count);
    }

    [Fact]
    public void A_raid_earns_event_points_and_auto_spin_carries_on()
    {
        using var game = TestGame.AfterTutorial(energy: 40);
        game.JoinSlotEvent();
        var (raid, key) = (SlotMachineItem.Raid, SlotMachineItem.Key);
        // The nine items are three spins of three: two without a triple, then the raid that auto
        // spin has to survive.
        game.RigSpins(raid, key, key, raid, key, key, raid, raid, raid);
        game.Hold("Spin", 1.1f);
        game.FinishRaid();

        // Recording starts only after the raid, so any signal seen here belongs to a spin that
        // followed it without another tap.
        var spins = game.Record<SpinStartedSignal>();
        game.WaitUntil(() => spins.Count > 0);
        Assert.Equal(3, game.Balance(EventItems));
    }

    [Fact]
    public void The_first_raid_waits_for_its_hint_and_gives_the_swipes_back()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.ForgetHint("Raid"));
        game.SpinTriple(SlotMachineItem.Raid);
        // Four seconds pass without the raid starting, which shows that it waits for the hint to
        // be dismissed and not for a timer.
        game.Wait(4);
        Assert.False(game.IsRaiding);

        game.Tap("DismissHint");
        game.FinishRaid();
        game.Swipe(SwipeDirection.Left);
        game.WaitUntil(() => game.CurrentScreen == ContainerType.Location);
    }

    /// <summary>What a raid can hold: money alone, chests alone, or money and the points of a running event.</summary>
    public enum Loot
    {
        Money,
        Chests,
        EventPoints,
    }

    /// <summary>
    /// The number counts the steps played before the game is ended: 1 is just after the spin, 3
    /// after the first search, 5 with the payout on screen, 7 after the raid has closed and 8 after
    /// the event points have arrived. With killAgain the game is ended once more while it is
    /// starting up.
    /// </summary>
    [Theory]
    [InlineData(Loot.Money, 1, false)]
    [InlineData(Loot.Money, 2, true)]
    [InlineData(Loot.Money, 3, false)]
    [InlineData(Loot.Money, 4, false)]
    [InlineData(Loot.Money, 5, true)]
    [InlineData(Loot.Money, 7, false)]
    [InlineData(Loot.Chests, 3, false)]
    [InlineData(Loot.Chests, 4, true)]
    [InlineData(Loot.Chests, 5, false)]
    [InlineData(Loot.EventPoints, 2, false)]
    [InlineData(Loot.EventPoints, 7, true)]
    [InlineData(Loot.EventPoints, 8, false)]
    public void A_raid_that_the_game_ends_pays_what_it_would_have_paid_once(Loot loot, int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () =>
        {
            var game = TestGame.AfterTutorial(energy: 40, money: 0, prepare: save => save.OwnCards());
            if (loot == Loot.EventPoints)
            {
                game.JoinSlotEvent();
            }

            // The gold chance matters only for Chests; in the other cases the chest chance is 0
            // and the finds are money.
            game.RigRaids(RaidOdds.Of(chest: loot == Loot.Chests ? 100 : 0, gold: 50));
            return game;
        },
        [
            game => game.SpinTriple(SlotMachineItem.Raid),
            game => game.WaitUntil(() => game.IsRaiding && game.Find<RaidController>().AwaitsMove),
            game => game.SearchRaid(),
            game =>
            {
                // Taps through whatever the previous find has put on screen, such as a chest's
                // windows, because the next search needs a raid that awaits a move.
                game.TapThrough(() => game.Find<RaidController>().AwaitsMove);
                game.SearchRaid();
            },
            game =>
            {
                game.TapThrough(() => game.Find<RaidController>().AwaitsMove);
                game.SearchRaid();
                game.TapThrough(() => game.IsVisible("RaidPayout"));
            },
            game => game.WaitUntil(() => game.CanTap("FinishRaid")),
            game =>
            {
                game.Tap("FinishRaid");
                game.WaitUntil(() => !game.IsRaiding);
            },
            game => game.WaitUntil(() => game.Balance(EventItems) > 0 || SlotEventsManager.ActiveEvent is null),
        ],
        stepsBeforeKill,
        killAgain);

    [Fact]
    public void A_raid_without_rewards_hands_back_to_the_machine()
    {
        using var game = TestGame.AfterTutorial();
        // The error has to be announced before the spin that causes it. The missing rewards must
        // still leave the machine ready for the next spin.
        game.ExpectError("The raid has no rewards");
        ManagersHolder.AddManager(new RaidRewardsProvider(null));
        game.SpinTriple(SlotMachineItem.Raid);
        game.Wait(4);
        Assert.True(game.CanTap("Spin"));
    }
}
