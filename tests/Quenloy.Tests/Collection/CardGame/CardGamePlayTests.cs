using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.Teachers;
using Quenloy.Playtest.Driving;
using static Quenloy.Framework.Currencies.VelderCurrencyType;

namespace Quenloy.Tests.Collection.CardGame;

public sealed class CardGamePlayTests
{
    const string Window = WindowsList.CardGameWindow;
    const int Purse = 1_000_000;
    const int ContinuePrice = 50_000;
    const int CoachPrice = 200_000;
    const int CoachUnlocked = 2;

    /// <summary>What a stacked level pays for the pick after a joker.</summary>
    const int Consolation = 1000;

    static readonly CardGameRewardConfig Coins = new CardGameMoneyRewardConfig { amount = 7000 };
    static readonly CardGameRewardConfig Joker = new CardGameLoseRewardConfig();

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
        foreach (var animation in (string[])["everyday", "smart", "smart", "gala", "gala"])
        {
            game.PickCard();
            Assert.Equal(animation, dealer.State.Current(0)!.Animation.Name);
        }

        game.WaitForWinPage();
        game.Tap("Take");
        game.Find<CardGameWindow>().takeButton.Click();
        game.Find<CardGameWindow>().restartButton.Click();

        Assert.Equal((energy + 15, Purse + Coins.amount, 3), (game.Balance(Energy), game.Balance(Money), game.Balance(Jewelry)));
        Assert.Equal(6, Assert.Single(completed).StepsAmount);

        // Two wooden chests, then the diamond one.
        foreach (var cardsInside in (int[])[2, 2, 8])
        {
            game.WaitForWindow(WindowsList.ChestOpenWindow);
            Assert.Equal(cardsInside, game.Find(WindowsList.ChestOpenWindow).FindAll<CardItem>(includeInactive: true).Count);
            Windows.Close(WindowsList.ChestOpenWindow);
        }

        Assert.False(game.IsOpen(WindowsList.ChestOpenWindow));
        game.Tap("Next");
        game.WaitForClose(Window);
        Assert.False(Assert.Single(fades).Value);
    }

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
        Assert.False(game.IsVisible("TakeRewards"));
        game.PickCard();
        game.WaitForDeal();
        game.Tap("TakeRewards");
        game.Tap("Card2");
        game.Wait(6);

        Assert.False(game.IsVisible("LosePage"));
        game.Tap("Take");
        Assert.Equal(Purse + Coins.amount, game.Balance(Money));
        Assert.Equal(2, Assert.Single(completed).StepsAmount);
    }

    [Fact]
    public void Continues_are_bought_on_the_page_or_in_the_offer_until_none_is_left()
    {
        using var game = Playing(Joker, Joker, Joker);
        var (continues, completed) = (game.Record<CardGameContinuePurchaseSignal>(), game.Record<CardGameCompletedSignal>());
        game.PickCard();
        game.Tap("BuyTry");
        game.Tap("Card1");
        game.PickCard(2);
        Assert.Equal(["0", $"{Consolation}", "0", "0"], game.TextsOf("Pot").Take(4));

        game.PickCard();
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        game.Tap("Buy");
        game.WaitForClose(WindowsList.DontGiveUpWindow);
        Assert.False(game.IsVisible("TakeRewards"));
        game.PickCard(2);

        game.PickCard();
        Assert.False(game.IsVisible("BuyTry"));
        Assert.Contains("no coin will move it", game.TextOf("LoseText"));
        game.Tap("GiveUp");
        game.WaitForClose(Window);
        Assert.Equal((2, Purse - (2 * ContinuePrice)), (continues.Count, game.Balance(Money)));
        Assert.Equal(3, Assert.Single(completed).StepsAmount);
    }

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
        Assert.Equal(Purse, game.Balance(Money));
    }

    [Fact]
    public void A_restart_pays_out_charges_once_and_deals_a_fresh_game()
    {
        using var game = Playing(Coins);
        game.PickCard();
        game.WaitForWinPage();
        game.Tap("Restart");
        game.Find<CardGameWindow>().restartButton.Click();
        game.Tap("Next");
        Assert.Equal(Purse + Coins.amount - CoachPrice, game.Balance(Money));
        Assert.Equal(["0", "0", "0", "0"], game.TextsOf("Pot").Take(4));

        game.PickCard();
        game.WaitForWinPage();
        Assert.Equal([$"{Coins.amount}"], game.TextsOf("WinPage/CardGameRewardsPanel"));
        Assert.Contains("300000", game.TextsOf("Restart"));
        game.Tap("Take");
        game.Tap("Next");
        game.WaitForClose(Window);
        Assert.Equal(Purse + (2 * Coins.amount) - CoachPrice, game.Balance(Money));
    }

    [Fact]
    public void After_the_free_game_prices_grow_until_the_next_is_due()
    {
        // A game counts as played from its first pick: one left before it gives back what it cost.
        using var game = Playing(Coins);
        game.PickCard();
        Reopen(game, after: TimeSpan.FromHours(1));
        Assert.True(game.Shows("04:59:"));
        Assert.False(game.CanTap("PlayCoach") || game.CanTap("PlayNurse") || game.CanTap("BuyNurse"));
        var money = game.Balance(Money);
        game.Tap("BuyCoach");
        Assert.Equal(money - CoachPrice, game.Balance(Money));
        game.PickCard();

        Reopen(game, after: TimeSpan.Zero);
        Assert.Equal("300000", game.TextOf("BuyCoach"));

        Reopen(game, after: TimeSpan.FromHours(5));
        Assert.True(game.CanTap("PlayCoach"));
        Assert.False(game.IsVisible("NextFreeGame"));
        Assert.Equal(CoachPrice, game.Find<TeacherCard>().UnlockPrice);
    }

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
        IsSentTo(WindowsList.InappShopWindow, "Restart");

        void IsSentTo(string windowKey, string button)
        {
            var before = game.Balance(Money);
            game.Tap(button);
            game.WaitForWindow(windowKey);
            Windows.Close(windowKey);
            game.Wait(1);
            Assert.Equal(before, game.Balance(Money));
            Assert.True(game.CanTap(button));
        }
    }

    [Fact]
    public void The_hints_lead_from_the_room_into_a_free_game_with_the_first_teacher_who_plays()
    {
        using var game = AwaitingHints(nurse: 3);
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
        Assert.True(game.CanTap("Info"));
    }

    [Fact]
    public void Tutorial_mode_shuts_the_ways_out_unless_the_continue_is_too_dear()
    {
        using var game = AwaitingHints(coach: CoachUnlocked);
        game.StackCards(Coins, Coins, Coins, Coins);
        game.SetBalance(Money, 0);
        game.EnterSecretRoom();
        game.PressKey(Key.S);
        game.WaitForWindow(Window);
        game.Tap("PlayCoach");
        for (var level = 0; level < 4; level++)
        {
            Assert.DoesNotContain(["Close", "Info", "MoreMoney", "TakeRewards"], game.CanTap);
            game.PickCard();
        }

        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
        game.Tap("Leave");
        game.WaitForClose(Window);
    }

    static TestGame AwaitingHints(int coach = 0, int nurse = 0) => TestGame.AfterTutorial(money: Purse, prepare: save =>
    {
        save.OpenSecretRoom(coach, nurse);
        save.ForgetHint("CardGame");
    });

    /// <summary>A free game with the coach, whose levels turn up these cards.</summary>
    /// <summary>A bought game: two wins, the joker with a continue after it, two wins more and a chest.</summary>
    static readonly CardGameRewardConfig[] Ladder =
    [
        new CardGameEnergyRewardConfig { amount = 15 },
        Coins,
        Joker,
        new CardGameActivationRewardConfig { amount = 3 },
        new CardGameChestRewardConfig { amount = 1, chestId = 0 },
    ];

    [Theory]
    [InlineData("the purchase", "nothing")]
    [InlineData("two picks", "a take after two picks")]
    [InlineData("the joker", "giving up at the joker")]
    [InlineData("the continue", "giving up at the joker")]
    [InlineData("the win page", "the take")]
    [InlineData("the take", "the take")]
    [InlineData("the chests", "the take")]
    [InlineData("the restart", "the take")]
    [InlineData("the win page", "the take", true)]
    [InlineData("two picks", "a take after two picks", true)]
    public void A_game_cut_short_is_settled_at_the_next_start_as_its_player_left_it(string moment, string asIf, bool killedTwice = false)
    {
        Holdings Run(Action<TestGame> play, bool twice = false)
        {
            using var game = TestGame.AfterTutorial(money: Purse, prepare: save =>
            {
                save.OpenSecretRoom(CoachUnlocked);
                save.Data.PutData(CardGameRewardsProvider.FreeCardGameTimerKey, Clock.Now.AddHours(1));
            });
            game.StackCards(Ladder);
            game.OpenCardGame();
            play(game);
            game.Frames(2);
            game.Kill();
            if (twice)
            {
                game.Kill();
            }

            game.CloseWindows();
            return game.Holdings;
        }

        var difference = Run(WholeRun(asIf)).Difference(Run(game => PlayUntil(game, moment), killedTwice), 40);
        Assert.True(difference.Length == 0, difference);
    }

    static Action<TestGame> WholeRun(string asIf) => game =>
    {
        if (asIf == "nothing")
        {
            game.ReturnToSlot();
            return;
        }

        switch (asIf)
        {
            case "a take after two picks":
                PlayUntil(game, "two picks");
                game.Tap("TakeRewards");
                break;
            case "giving up at the joker":
                PlayUntil(game, "the joker");
                game.Tap("GiveUp");
                game.Tap("Leave");
                game.ReturnToSlot();
                return;
            default:
                PlayUntil(game, "the win page");
                break;
        }

        game.WaitForWinPage();
        game.Tap("Take");
        game.ReturnToSlot();
    };

    static void PlayUntil(TestGame game, string moment)
    {
        game.Tap("BuyCoach");
        if (moment == "the purchase")
        {
            return;
        }

        game.PickCard();
        game.PickCard();
        if (moment == "two picks")
        {
            return;
        }

        game.PickCard();
        if (moment == "the joker")
        {
            return;
        }

        game.Tap("BuyTry");
        if (moment == "the continue")
        {
            return;
        }

        game.PickCard(place: 2);
        game.PickCard();
        game.PickCard();
        game.WaitForWinPage();
        if (moment == "the win page")
        {
            return;
        }

        game.Tap(moment == "the restart" ? "Restart" : "Take");
        game.Wait(0.5f);
        if (moment == "the chests")
        {
            game.WaitForWindow(WindowsList.ChestOpenWindow);
        }
    }

    static TestGame Playing(params CardGameRewardConfig[] picks)
    {
        var game = TestGame.AfterTutorial(money: Purse, prepare: save => save.OpenSecretRoom(CoachUnlocked));
        game.StackCards(picks);
        game.OpenCardGame();
        game.Tap("PlayCoach");
        return game;
    }

    static void Reopen(TestGame game, TimeSpan after)
    {
        game.Away(after);
        game.CloseWindows();
        game.OpenCardGame();
    }
}
