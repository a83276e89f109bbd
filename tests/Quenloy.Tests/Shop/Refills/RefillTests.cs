/*
 * Drives the windows that open when a player runs out of energy or money, and checks what their
 * pack and their video pay against the formulas in the game's config. Tests start through Short,
 * which begins after the tutorial with both balances at zero and runs into the wanted window. That
 * window opens on its purchase page; the first Close normally turns to the video page, where a
 * watched video is collected through Collect. ShopRewardKillTests shares RunShort to reach the
 * same windows.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Services.Ads;
using Quenloy.Shop.Refills;

namespace Quenloy.Tests.Shop.Refills;

public sealed class RefillTests
{
    const string Energy = WindowsList.OutOfEnergyWindow;
    const string Money = WindowsList.OutOfMoneyWindow;

    [Theory]
    [InlineData(Energy, VelderCurrencyType.Energy)]
    [InlineData(Money, VelderCurrencyType.Money)]
    public void The_pack_brings_the_amount_shown_and_closes_the_window(string window, VelderCurrencyType currency)
    {
        // Short leaves both balances at zero, so the balance after buying must equal the pack's
        // amount itself, with nothing to subtract.
        using var game = Short(window);
        var amount = Formulas(game, window).Pack.ParseExpression();
        Assert.Equal($"+{amount}", game.TextOf("PackAmount"));

        // The cancelled purchase comes first and in the same window, which shows that it neither
        // pays nor stops the real purchase that follows.
        game.CancelBuying("Buy");
        Assert.Equal(0, game.Balance(currency));

        game.Buy("Buy");
        game.WaitForClose(window, seconds: 1);
        game.Wait(8);
        Assert.Equal(amount, game.Balance(currency));
    }

    /// <summary>
    /// The money video's formula is evaluated at one above the level given here, so 0 gives 1 and 2
    /// gives 3. The energy video is expected at 1 even at level 2.
    /// </summary>
    [Theory]
    [InlineData(Energy, 2, VelderCurrencyType.Energy, 1, OutOfEnergyWindow.DateKey)]
    [InlineData(Money, 0, VelderCurrencyType.Money, 1, OutOfMoneyWindow.DateKey)]
    [InlineData(Money, 2, VelderCurrencyType.Money, 3, OutOfMoneyWindow.DateKey)]
    public void Declining_the_pack_offers_a_video_that_pays_only_when_watched(
        string window, int level, VelderCurrencyType currency, int formulaLevel, string dateKey)
    {
        using var game = Short(window, level);
        var amount = Formulas(game, window).Video.ParseExpression(formulaLevel);
        TurnPage(game);
        // The space after the amount keeps a longer number from passing: "+50 " does not match
        // "+500".
        Assert.StartsWith($"+{amount} ", game.TextOf("VideoAmount"));

        game.SkipVideo();
        game.Wait(1);
        // The date is stored only for a watched video. A skipped one must leave no key behind, and
        // the page must stay usable for the next attempt.
        Assert.False(game.Data.TryGetData(dateKey, out DateTime _));

        game.WatchVideo();
        Collect(game, window);
        Assert.Equal(amount, game.Balance(currency));
        Assert.True(game.Data.TryGetData(dateKey, out DateTime _));
    }

    [Fact]
    public void A_video_that_ends_over_the_purchase_page_pays_and_still_closes_the_window()
    {
        using var game = Short(Money);
        // The completion is fired directly and without TurnPage, so it reaches the window while
        // the purchase page is still showing.
        game.Fire(new VideoAd.OnAdCompleted());
        Collect(game, Money);
        Assert.Equal(Formulas(game, Money).Video.ParseExpression(1), game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void Offline_the_video_leads_to_the_connection_window_and_a_second_close_closes()
    {
        using var game = Short(Energy, options: new() { Online = false });
        Assert.False(game.CanTap("Buy"));
        TurnPage(game);

        game.Tap("Watch");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
        // Both windows have a Close button, so the path names the one that is meant. TurnPage has
        // already used the refill window's first Close, which makes the next one its second.
        game.Tap($"{WindowsList.ConnectionLostWindow}/Close");
        game.Tap($"{Energy}/Close");
        game.WaitForClose(Energy, seconds: 1);
    }

    [Fact]
    public void During_its_cooldown_the_window_closes_without_offering_the_video()
    {
        using var game = Short(Money);
        var limit = new VideoCooldownObject(VideoCooldownObjectType.Money, cooldownSeconds: 60, watches: 1);
        game.Manager<VideoAdCooldownManager>().Add(limit);
        // The limit allows one watch, so this single increase uses it up and starts the cooldown.
        // One Close must then end the window, where it would otherwise turn to the video.
        limit.IncreaseWatches();

        game.Tap("Close");
        game.WaitForClose(Money, seconds: 1);
    }

    [Fact]
    public void Short_of_coins_for_a_gift_the_player_is_taken_to_the_machine_with_the_gift_left_unbought()
    {
        using var game = Short(Money);

        game.Tap("ToTheMachine");
        game.WaitUntil(() => game.OpenWindows.Count == 0 && game.CurrentScreen == ContainerType.SlotMachine);

        game.WaitUntil(() => game.CanTap("Spin"));
        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));
    }

    /// <summary>
    /// Returns the formulas as text, and the caller evaluates them, with a level where it matters.
    /// Expected amounts therefore follow the config instead of being repeated here.
    /// </summary>
    static (string Pack, string Video) Formulas(TestGame game, string window)
    {
        var energy = game.Config<OutOfEnergyConfig>(nameof(OutOfEnergyConfig));
        var money = game.Config<OutOfMoneyConfig>(nameof(OutOfMoneyConfig));
        return window == Energy
            ? (energy.amountEnergyFormula, energy.watchAmountEnergyFormula)
            : (money.amountDollarsFormula, money.watchAmountDollarsFormula);
    }

    // Runs into the window as a player does.
    static TestGame Short(string window, int level = 0, GameOptions? options = null)
    {
        var game = TestGame.AfterTutorial(energy: 0, money: 0, level, options: options);
        RunShort(game, window);
        return game;
    }

    /// <summary>Runs out of what the window is for, as a player does, until it opens.</summary>
    internal static void RunShort(TestGame game, string window)
    {
        // With no energy a single spin is enough. Money runs short only on a purchase, so that way
        // goes through the gifts at the location.
        if (window == Energy)
        {
            game.Tap("Spin");
        }
        else
        {
            game.GoTo(ContainerType.Location);
            game.Tap("Gifts");
            game.Wait(1);
            game.Tap("BuyStage1");
        }

        game.WaitForWindow(window);
    }

    static void TurnPage(TestGame game)
    {
        game.Tap("Close");
        game.Wait(1);
    }

    static void Collect(TestGame game, string window)
    {
        game.Wait(3);
        game.Tap(window == Energy ? "CollectEnergy" : "RewardBackground");
        game.WaitForClose(window);
    }
}
