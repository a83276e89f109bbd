/*
 * Plays the card game inside a running test game, by taps and waits, and checks what it pays,
 * charges and keeps. Playing starts a free game with a known reward stacked for each level, and
 * AwaitingHints a save in which the card game's hint is still due. Play, PlayAfterRestart and
 * GiveUpAfterTheJoker run one series of taps either whole or cut short, and their callers compare
 * the Holdings of the two runs. Those helpers go back to the slot machine before they return, so
 * that both runs are measured at the same place. Stacked cards must be in place before the picks
 * that they decide, and are stacked again after a kill if more picks follow.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;
using Quenloy.Playtest.Driving;
using static Quenloy.Framework.Currencies.VelderCurrencyType;

namespace Quenloy.Tests.Collection.CardGame;

/// <summary>
/// Outside the tutorial's mode the stack sets the ladder's length as well as its rewards: with one
/// reward stacked, the first safe pick leads to the win page, with five the fifth does. StepsAmount
/// is one more than the levels cleared, so it is 6 after a ladder of five and 2 after a take on the
/// first win.
/// </summary>
public sealed class CardGamePlayTests
{
    /// <summary>
    /// Serves both as the key to wait for and as the first part of a tap's path, where another
    /// window may have a control of the same name.
    /// </summary>
    const string Window = WindowsList.CardGameWindow;
    /// <summary>
    /// Enough for every purchase in a test that keeps it, so expected balances read as the purse
    /// plus winnings less prices.
    /// </summary>
    const int Purse = 1_000_000;
    const int ContinuePrice = 50_000;
    /// <summary>
    /// The price of the first game bought after a free one; the next costs 300000, until a free
    /// game falls due and the price returns to this.
    /// </summary>
    const int CoachPrice = 200_000;
    const int CoachUnlocked = 2;

    /// <summary>What a stacked level pays for the pick after a joker.</summary>
    const int Consolation = 1000;

    /// <summary>
    /// Far smaller than any price here, so a payment made twice and a charge made twice give
    /// different wrong balances.
    /// </summary>
    static readonly CardGameRewardConfig Coins = new CardGameMoneyRewardConfig { amount = 7000 };
    static readonly CardGameRewardConfig Joker = new CardGameLoseRewardConfig();

    /// <summary>
    /// One reward of each kind is won, with the dearer chest ahead of the two cheap ones, so the
    /// order in which they open differs from the order in which they were won.
    /// </summary>
    [Fact]
    public void Climbing_the_whole_ladder_pays_once_and_then_opens_the_chests()
    {
        using var game = Playing(
            new CardGameEnergyRewardConfig { amount = 15 },
            Coins,
            new CardGameChestRewardConfig { amount = 1, chestId = 3 },
            new CardGameActivationRewardConfig { amount = 3 },
            new CardGameChestRewardConfig { amount = 2, chestId = 0 });
        var (completed, fades) = (game.Record<CardGameCompletedSignal>(), game.Record<TeacherFade>());
        var energy = game.Balance(Energy);
        var dealer = game.Find<CardGameGirlsController>().girls[0];
        // The dealer's animation is read after each pick, so the list has one entry per level: it
        // changes at the second and the fourth and holds in between.
        foreach (var animation in (string[])["everyday", "smart", "smart", "gala", "gala"])
        {
            game.PickCard();
            Assert.Equal(animation, dealer.State.Current(0)!.Animation.Name);
        }

        game.WaitForWinPage();
        game.Tap("Take");
        // Click goes to the buttons directly, after the tap has already taken the winnings.
        // Neither a second take nor a restart may count now: the first would pay again, the second
        // would charge for a new game.
        game.Find<CardGameWindow>().takeButton.Click();
        game.Find<CardGameWindow>().restartButton.Click();

        // The money is 1,007,000, and the three jewels are the activation reward.
        Assert.Equal((energy + 15, Purse + Coins.amount, 3), (game.Balance(Energy), game.Balance(Money), game.Balance(Jewelry)));
        Assert.Equal(6, Assert.Single(completed).StepsAmount);

        // Two wooden chests, then the diamond one.
        foreach (var cardsInside in (int[])[2, 2, 8])
        {
            // Each chest has a window of its own under the same key, so one must be closed before
            // the next can be waited for.
            game.WaitForWindow(WindowsList.ChestOpenWindow);
            Assert.Equal(cardsInside, game.Find(WindowsList.ChestOpenWindow).FindAll<CardItem>(includeInactive: true).Count);
            Windows.Close(WindowsList.ChestOpenWindow);
        }

        // No fourth window may follow: the rewards hold one chest and two, which makes three.
        Assert.False(game.IsOpen(WindowsList.ChestOpenWindow));
        game.Tap("Next");
        game.WaitForClose(Window);
        Assert.False(Assert.Single(fades).Value);
    }

    /// <summary>
    /// The game restarts before any chest window is waited for, so the cards must already be in the
    /// collection by then. Eight is what this chest holds in the test of the whole ladder.
    /// </summary>
    [Fact]
    public void Quitting_as_the_winnings_fly_off_keeps_the_chests()
    {
        using var game = Playing(new CardGameChestRewardConfig { amount = 1, chestId = 3 });
        game.PickCard();
        game.WaitForWinPage();
        game.Tap("Take");
        game.Restart();

        var saved = (CollectionSaveContainer)game.Manager<CardCollectionManager>().GetSaveContainer();
        Assert.Equal(8, saved.cards!.Values.Sum());
    }

    [Fact]
    public void Taking_the_winnings_ends_the_climb()
    {
        using var game = Playing(Coins, Joker);
        var completed = game.Record<CardGameCompletedSignal>();
        // Nothing is won before the first pick, so there is nothing to take yet.
        Assert.False(game.IsVisible("TakeRewards"));
        game.PickCard();
        game.WaitForDeal();
        game.Tap("TakeRewards");
        // The second level is stacked with a joker, so if this card still turned after the take,
        // the lose page would come up during the wait.
        game.Tap("Card2");
        game.Wait(6);

        Assert.False(game.IsVisible("LosePage"));
        game.Tap("Take");
        Assert.Equal(Purse + Coins.amount, game.Balance(Money));
        // One level cleared and the climb ended at the second.
        Assert.Equal(2, Assert.Single(completed).StepsAmount);
    }

    /// <summary>
    /// Three levels of jokers need three continues, but only two are sold: the first on the lose
    /// page, the second in the offer that follows giving up.
    /// </summary>
    [Fact]
    public void Continues_are_bought_on_the_page_or_in_the_offer_until_none_is_left()
    {
        using var game = Playing(Joker, Joker, Joker);
        var (continues, completed) = (game.Record<CardGameContinuePurchaseSignal>(), game.Record<CardGameCompletedSignal>());
        game.PickCard();
        game.Tap("BuyTry");
        game.Tap("Card1");
        game.PickCard(2);
        // Only the second pot has grown, by the pick made after the first joker.
        Assert.Equal(["0", $"{Consolation}", "0", "0"], game.TextsOf("Pot").Take(4));

        game.PickCard();
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        game.Tap("Buy");
        game.WaitForClose(WindowsList.DontGiveUpWindow);
        // A continue alone does not open the way to take the winnings; the pick that it pays for
        // has to be made first.
        Assert.False(game.IsVisible("TakeRewards"));
        game.PickCard(2);

        game.PickCard();
        // With no continue left, giving up closes the game at once and the offer is not shown.
        Assert.False(game.IsVisible("BuyTry"));
        Assert.Contains("no coin will move it", game.TextOf("LoseText"));
        game.Tap("GiveUp");
        game.WaitForClose(Window);
        // The purse is down to 900,000: both continues are paid for, and the consolations won
        // after them are lost with the climb.
        Assert.Equal((2, Purse - (2 * ContinuePrice)), (continues.Count, game.Balance(Money)));
        Assert.Equal(3, Assert.Single(completed).StepsAmount);
    }

    /// <summary>
    /// The offer's own close control counts as leaving. Its path names the window, since the card
    /// game beneath has a Close too.
    /// </summary>
    [Theory]
    [InlineData("Leave")]
    [InlineData("DontGiveUpWindow/Close")]
    public void Leaving_the_offer_gives_up_the_winnings(string wayOut)
    {
        using var game = Playing(Coins, Joker);
        var completed = game.Record<CardGameCompletedSignal>();
        game.PickCard();
        game.PickCard();
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        Assert.Equal([$"{Coins.amount}"], game.TextsOf("DontGiveUpWindow/RewardTile"));

        game.Tap(wayOut);
        game.WaitForClose(Window);
        Assert.Single(completed);
        // The game was free and its 7000 is given up, so the balance has not moved.
        Assert.Equal(Purse, game.Balance(Money));
    }

    /// <summary>
    /// Leaving moves no balance, so nothing else has the game saved before the game ends: the climb given up must not be
    /// brought back at the next start for its winnings to be taken after all.
    /// </summary>
    [Theory]
    [InlineData("Close")]
    [InlineData("Leave")]
    public void A_climb_left_stays_lost_when_the_game_ends_just_after(string wayOut)
    {
        using var game = Playing(Coins, Joker);
        game.PickCard();
        // Close leaves from the board after one win, while Leave needs a joker and the offer
        // first.
        if (wayOut == "Leave")
        {
            game.PickCard();
            game.Tap("GiveUp");
            game.WaitForWindow(WindowsList.DontGiveUpWindow);
        }

        game.Tap(wayOut);
        game.WaitForClose(Window);
        // Read before the kill and compared after it, so the test asks only that the next start
        // adds nothing, whichever way out was taken.
        var left = game.Balance(Money);
        game.Frames(2);
        game.Kill();
        // Gives the new start time to reopen the game or pay for it, if it were going to.
        game.Wait(GameDriver.SettleSeconds);

        Assert.False(game.IsOpen(Window));
        Assert.Null(game.Manager<Ledger>().Find<CardGameInPlay>());
        Assert.Equal(left, game.Balance(Money));
    }

    /// <summary>
    /// The sums are 1,000,000 + 7000 - 200,000 = 807,000 after the restart and 814,000 after the
    /// second take.
    /// </summary>
    [Fact]
    public void A_restart_pays_out_charges_once_and_deals_a_fresh_game()
    {
        using var game = Playing(Coins);
        game.PickCard();
        game.WaitForWinPage();
        game.Tap("Restart");
        // A second press on the same button, which must neither pay out nor charge again.
        game.Find<CardGameWindow>().restartButton.Click();
        game.Tap("Next");
        Assert.Equal(Purse + Coins.amount - CoachPrice, game.Balance(Money));
        Assert.Equal(["0", "0", "0", "0"], game.TextsOf("Pot").Take(4));

        game.PickCard();
        game.WaitForWinPage();
        // The panel shows 7000 and not 14,000: the first game's winnings were paid at the restart
        // and do not carry over.
        Assert.Equal([$"{Coins.amount}"], game.TextsOf("WinPage/CardGameRewardsPanel"));
        Assert.Contains("300000", game.TextsOf("Restart"));
        game.Tap("Take");
        game.Tap("Next");
        game.WaitForClose(Window);
        Assert.Equal(Purse + (2 * Coins.amount) - CoachPrice, game.Balance(Money));
    }

    /// <summary>
    /// Free games come six hours apart: one hour away leaves just under five on the timer, and five
    /// more make the next one due.
    /// </summary>
    [Fact]
    public void After_the_free_game_prices_grow_until_the_next_is_due()
    {
        using var game = Playing(Coins);
        TakeTheWinnings(game);
        Reopen(game, after: TimeSpan.FromHours(1));
        Assert.True(game.Shows("04:59:"));
        Assert.False(game.CanTap("PlayCoach") || game.CanTap("PlayNurse") || game.CanTap("BuyNurse"));
        // Read after the first winnings are in, so that the check on the next line but two sees
        // the price alone.
        var money = game.Balance(Money);
        game.StackCards(Coins);
        game.Tap("BuyCoach");
        Assert.Equal(money - CoachPrice, game.Balance(Money));
        TakeTheWinnings(game);

        Reopen(game, after: TimeSpan.Zero);
        Assert.Equal("300000", game.TextOf("BuyCoach"));

        Reopen(game, after: TimeSpan.FromHours(5));
        Assert.True(game.CanTap("PlayCoach"));
        Assert.False(game.IsVisible("NextFreeGame"));
        // The free game also ends the rise in price, from 300000 back to 200,000.
        Assert.Equal(CoachPrice, game.Find<TeacherCard>().UnlockPrice);
    }

    /// <summary>
    /// The purse is one coin short of a continue, then holds exactly its price, which must be
    /// enough.
    /// </summary>
    [Fact]
    public void A_player_who_cannot_pay_is_sent_shopping_and_keeps_the_game()
    {
        using var game = Playing(Joker);
        game.SetBalance(Money, ContinuePrice - 1);
        game.PickCard();
        IsSentTo(WindowsList.InappShopWindow, "BuyTry");
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        IsSentTo(WindowsList.OutOfMoneyWindow, "Buy");

        game.SetBalance(Money, ContinuePrice);
        game.Tap("Buy");
        game.PickCard(2);
        game.WaitForWinPage();
        // The continue took the last coin, so the restart cannot be paid for. It must then leave
        // the winnings unpaid too, as the balance check shows.
        IsSentTo(WindowsList.InappShopWindow, "Restart");

        void IsSentTo(string windowKey, string button)
        {
            var before = game.Balance(Money);
            game.Tap(button);
            game.WaitForWindow(windowKey);
            Windows.Close(windowKey);
            game.Wait(1);
            // A refused purchase takes nothing, and its button stays in reach for another try.
            Assert.Equal(before, game.Balance(Money));
            Assert.True(game.CanTap(button));
        }
    }

    // The out-of-coins window's way to the machine puts away the offer and the game under it, which stays in play to come
    // back to: in the lounge, whose controls the game had put away, or at the next start.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_sent_from_the_offer_to_the_machine_comes_back_to_the_game_as_it_stood(bool kill)
    {
        // The run with nothing done in between is the measure for the other.
        var whole = GiveUpAfterTheJoker(game => { });
        var cut = GiveUpAfterTheJoker(game =>
        {
            game.Tap("Buy");
            game.WaitForWindow(WindowsList.OutOfMoneyWindow);
            game.Tap("ToTheMachine");
            // Both conditions are needed: the windows have to be put away and the slot machine
            // reached before the way back is tried.
            game.WaitUntil(() => game.OpenWindows.Count == 0 && game.CurrentScreen == ContainerType.SlotMachine);
            if (kill)
            {
                game.Kill();
            }
            else
            {
                game.OpenCardGame();
            }

            game.WaitUntil(() => game.CanTap("GiveUp"));
            // The offer has to be open again when this action ends, because the helper goes on by
            // tapping Leave in it.
            game.Tap("GiveUp");
            game.WaitForWindow(WindowsList.DontGiveUpWindow);
        });

        Assert.Equal("", whole.Difference(cut));
    }

    /// <summary>
    /// Calls the action while the offer is open and the purse is one coin short of a continue, then
    /// leaves the offer and returns what the player holds.
    /// </summary>
    static Holdings GiveUpAfterTheJoker(Action<TestGame> before)
    {
        using var game = Playing(Coins, Joker);
        game.PickCard();
        game.PickCard();
        game.SetBalance(Money, ContinuePrice - 1);
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        before(game);
        game.Tap("Leave");
        game.WaitForClose(Window);
        // The lounge's controls must have come back before the trip to the slot machine.
        game.WaitUntil(() => game.CanTap("CardGame"));
        game.ReturnToSlot();
        return game.Holdings;
    }

    /// <summary>
    /// Only the nurse is unlocked, so the hint has to pass over the coach; her id is 1.
    /// </summary>
    [Fact]
    public void The_hints_lead_from_the_room_into_a_free_game_with_the_first_teacher_who_plays()
    {
        using var game = AwaitingHints(nurse: 3);
        // Puts the next free game an hour off, so that the unchanged purse proves the hinted game
        // free in its own right.
        game.Data.PutData(CardGameWindow.FreeCardGameTimerKey, game.Clock.Now.AddHours(1));
        var started = game.Record<CardGameStartedSignal>();
        game.OpenCardGame();
        Assert.False(game.CanTap("Info"));

        game.Tap("HintedTeacher");
        game.PickCard();
        Assert.Equal((1, Purse), (Assert.Single(started).GirlId, game.Balance(Money)));
        game.Tap($"{Window}/Close");
        game.WaitForClose(Window);
        game.Tap("CardGame");
        game.WaitForWindow(Window);
        // The hint is over once its game has been played, and the info control works again.
        Assert.True(game.CanTap("Info"));
    }

    [Fact]
    public void Tutorial_mode_shuts_the_ways_out_unless_the_continue_is_too_dear()
    {
        using var game = AwaitingHints(coach: CoachUnlocked);
        game.StackCards(Coins, Coins, Coins, Coins);
        game.SetBalance(Money, 0);
        game.EnterSecretRoom();
        game.Open(Window);
        game.WaitForWindow(Window);
        game.Tap("PlayCoach");
        for (var level = 0; level < 4; level++)
        {
            // Checked before each pick, so the ways out are shut at all four levels and not just
            // at the start.
            Assert.DoesNotContain(["Close", "Info", "MoreMoney", "TakeRewards"], game.CanTap);
            game.PickCard();
        }

        // The fourth pick leads to giving up although coins are stacked for all four levels. With
        // a balance of 0 no continue can be bought, so Leave has to work.
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        game.Tap("Leave");
        game.WaitForClose(Window);
    }

    /// <summary>
    /// A teacher left at 0 does not play. Forgetting the hint is what makes the game show it again.
    /// </summary>
    static TestGame AwaitingHints(int coach = 0, int nurse = 0) => TestGame.AfterTutorial(money: Purse, prepare: save =>
    {
        save.OpenSecretRoom(coach, nurse);
        save.ForgetHint("CardGame");
    });

    /// <summary>A bought game: two wins, the joker with a continue after it, two wins more and a chest, whose cards are drawn at the win.</summary>
    static readonly CardGameRewardConfig[] Ladder =
    [
        new CardGameEnergyRewardConfig { amount = 15 },
        Coins,
        Joker,
        new CardGameActivationRewardConfig { amount = 3 },
        new CardGameChestRewardConfig { amount = 1, chestId = 3 },
    ];

    /// <summary>
    /// The taps of that game from the purchase to a restart, and of the next game up to its take after one level, each named
    /// for the moment that it leads to.
    /// </summary>
    static readonly (string Moment, Action<TestGame> Step)[] Climb =
    [
        ("the buy", game => game.Tap("BuyCoach")),
        ("a safe pick", game => game.PickCard()),
        ("two safe picks", game => game.PickCard()),
        ("the joker", game => game.PickCard()),
        ("the continue", game => game.Tap("BuyTry")),
        ("the continue's pick", game => game.PickCard(place: 2)),
        ("four picks", game => game.PickCard()),
        ("the last pick", game => game.PickCard()),
        ("the win page", game => game.WaitForWinPage()),
        ("the restart", game =>
        {
            // Until the winnings have flown off and the chest is shown.
            game.Tap("Restart");
            game.Wait(3);
        }),
        ("the next game", game =>
        {
            // The chest is shown over the final page, also where the game ended before it had been.
            game.WaitForWindow(WindowsList.ChestOpenWindow);
            // Taps on until the chest's window is gone, since it covers the final page and its
            // Next.
            game.TapThrough(() => !game.IsOpen(WindowsList.ChestOpenWindow));
            game.Tap("Next");
        }),
        ("its pick", game => game.PickCard()),
        ("its win page", game =>
        {
            // The second game has the same ladder of five, so after one level it reaches the win
            // page only by a take.
            game.Tap("TakeRewards");
            game.WaitForWinPage();
        }),
        ("the take", game =>
        {
            game.Tap("Take");
            game.Frames(2);
        }),
    ];

    /// <summary>
    /// Each name must match a Moment of Climb to the letter, as the kills are found by comparing
    /// the two. A name given twice kills twice in a row at that moment, and several names kill
    /// several times in one game.
    /// </summary>
    [Theory]
    [InlineData("the buy")]
    [InlineData("a safe pick")]
    [InlineData("two safe picks")]
    [InlineData("the joker")]
    [InlineData("the continue")]
    [InlineData("the last pick")]
    [InlineData("the win page")]
    [InlineData("the restart")]
    [InlineData("the next game")]
    [InlineData("the take")]
    [InlineData("the joker", "the joker")]
    [InlineData("the buy", "the continue", "the win page")]
    public void A_game_cut_short_goes_on_at_the_next_start_as_it_stood(params string[] kills)
    {
        var whole = Play([]);
        var difference = whole.Difference(Play(kills), 40);
        // The difference is also the message, so a failure tells what the cut game has too much or
        // too little of.
        Assert.True(difference.Length == 0, difference);
    }

    /// <summary>
    /// The deal must be settled with the payment: if the next start drew afresh, the energy would
    /// agree in only one run of twelve.
    /// </summary>
    [Fact]
    public void A_game_paid_for_at_the_restart_deals_after_a_kill_what_it_would_have_dealt()
    {
        var whole = PlayAfterRestart(kill: false);
        var difference = whole.Difference(PlayAfterRestart(kill: true), 40);
        Assert.True(difference.Length == 0, difference);
    }

    /// <summary>
    /// Wins the first level, restarts, and plays the first level of the game paid for, ended or not on the final page. That
    /// level is a draw among twelve sums of energy, all as likely, so that a deal left to chance shows.
    /// </summary>
    static Holdings PlayAfterRestart(bool kill)
    {
        using var game = TestGame.AfterTutorial(money: Purse, prepare: save => save.OpenSecretRoom(CoachUnlocked));
        StackLottery(game);
        game.OpenCardGame();
        game.Tap("PlayCoach");
        game.PickCard();
        game.Tap("TakeRewards");
        game.WaitForWinPage();
        game.Tap("Restart");
        game.Wait(3);
        if (kill)
        {
            game.Frames(2);
            game.Kill();
            // The new start needs the lottery set again before its first pick.
            StackLottery(game);
            game.WaitForWindow(Window);
            game.Wait(GameDriver.SettleSeconds);
        }

        game.Tap("Next");
        game.PickCard();
        game.Tap("TakeRewards");
        game.WaitForWinPage();
        game.Tap("Take");
        game.ReturnToSlot();
        return game.Holdings;

        static void StackLottery(TestGame game)
        {
            var config = game.Manager<ConfigManager>().TryGetConfig<CardGameConfig>(CardGameConfig.Name)!;
            // Only the first level is replaced, because each of the two games is taken after one
            // pick.
            config.levels[0] = new CardGameLevelConfig
            {
                levelRewards = [.. Enumerable.Range(1, 12).Select(amount => new CardGameEnergyRewardConfig { amount = amount, chance = 1 })],
            };
            // The provider is made from the configuration it is given, so a new one is added once
            // the level has been changed.
            ManagersHolder.AddManager(new CardGameRewardsProvider(config));
        }
    }

    [Fact]
    public void A_game_that_cannot_go_on_is_settled_at_the_next_start_as_its_player_left_it()
    {
        // The tutorial's mode ends with the game, so its game pays what it had won.
        using var game = AwaitingHints(coach: CoachUnlocked);
        game.StackCards(Coins, Coins, Coins, Coins);
        game.EnterSecretRoom();
        game.Open(Window);
        game.WaitForWindow(Window);
        game.Tap("PlayCoach");
        game.PickCard();
        game.PickCard();
        game.Kill();
        game.Wait(GameDriver.SettleSeconds);
        Assert.False(game.IsOpen(Window));
        // Two levels at 7000 each were won before the kill, which makes 1,014,000.
        Assert.Equal(Purse + (2 * Coins.amount), game.Balance(Money));

        // A game paid for and dealt by no teacher that the configuration has: its price comes back, and nothing is paid twice.
        game.Manager<Ledger>().Keep(new CardGameInPlay { refund = CoachPrice });
        // The entry has to be on disk before the kill, or the next start would have nothing to
        // settle.
        game.Manager<ISaveSystem>().SaveAndWait();
        // The first start pays the price back and clears the entry; the second shows that it is
        // not paid back again. That leaves 1,214,000.
        game.Kill();
        game.Kill();
        Assert.Equal(Purse + (2 * Coins.amount) + CoachPrice, game.Balance(Money));
        Assert.Null(game.Manager<Ledger>().Find<CardGameInPlay>());
    }

    /// <summary>Plays the climb, ended at each of these moments (twice where one is named twice), and then back to the slot machine.</summary>
    static Holdings Play(string[] kills)
    {
        // The free game is put an hour off, so that the climb can begin with a purchase.
        using var game = TestGame.AfterTutorial(money: Purse, prepare: save =>
        {
            save.OpenSecretRoom(CoachUnlocked);
            save.Data.PutData(CardGameRewardsProvider.FreeCardGameTimerKey, Clock.Now.AddHours(1));
        });
        game.StackCards(Ladder);
        game.OpenCardGame();
        foreach (var (moment, step) in Climb)
        {
            step(game);
            foreach (var _ in kills.Where(kill => kill == moment))
            {
                game.Frames(2);
                game.Kill();
                game.StackCards(Ladder);
                // After the take the game is settled, so the next start has no card game to bring
                // back and waiting for one would fail.
                if (moment != "the take")
                {
                    game.WaitForWindow(Window);
                }
            }
        }

        game.ReturnToSlot();
        return game.Holdings;
    }

    /// <summary>
    /// The coach's first game is free, so the balance is still the whole purse when this returns.
    /// </summary>
    static TestGame Playing(params CardGameRewardConfig[] picks)
    {
        var game = TestGame.AfterTutorial(money: Purse, prepare: save => save.OpenSecretRoom(CoachUnlocked));
        game.StackCards(picks);
        game.OpenCardGame();
        game.Tap("PlayCoach");
        return game;
    }

    /// <summary>
    /// Works only where a single reward is stacked, since one pick has to reach the win page.
    /// </summary>
    static void TakeTheWinnings(TestGame game)
    {
        game.PickCard();
        game.WaitForWinPage();
        game.Tap("Take");
    }

    /// <summary>
    /// Time passes first, with the final page still open; then the windows are closed and the game
    /// opened anew, so that its prices and timer are read at the later hour.
    /// </summary>
    static void Reopen(TestGame game, TimeSpan after)
    {
        game.Away(after);
        game.CloseWindows();
        game.OpenCardGame();
    }
}
