/*
 * Plays through the main shop: its packs, chests, daily gifts, videos, special offer and the ways
 * into it. Most tests enter with InTheShop, which starts after the tutorial with chosen balances
 * and opens the shop from its button; others open it directly to land on a certain page or to
 * start offline. Rewards are taken with the steps from RewardTaps, which return only when the
 * reward screen has gone, and the balances are checked after that.
 */
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Stalls;

namespace Quenloy.Tests.Shop.Stalls;

public sealed class ShopTests
{
    const string Shop = WindowsList.InappShopWindow;

    [Theory]
    [InlineData(VelderCurrencyType.Money)]
    [InlineData(VelderCurrencyType.Energy)]
    public void Every_pack_pays_what_it_shows_when_bought_and_nothing_when_cancelled_or_cut_off(VelderCurrencyType currency)
    {
        using var game = InTheShop(energy: 100);
        var selected = game.Record<InappShopItemSelectedSignal>();
        game.Tap($"{currency}Tab");
        game.Wait(1);

        // Six packs are bought one after another in the same game, so the balance is read anew
        // before each and only the difference is compared.
        foreach (var pack in Enumerable.Range(1, 6).Select(number => $"{currency}Pack{number}"))
        {
            var before = game.Balance(currency);
            // Single fails unless exactly one text on the pack starts with a plus. The sign may
            // stay, as long.Parse accepts it.
            var shown = long.Parse(game.TextsOf(pack).Single(text => text.StartsWith('+')));

            game.CancelBuying(pack);
            // The purchase is tried without a connection, then the connection returns and Retry is
            // tapped. The balance must still be the one from before the cancelled attempt.
            game.Network.Online = false;
            game.Tap(pack);
            game.WaitForWindow(WindowsList.ConnectionLostWindow);
            game.Network.Online = true;
            game.Tap("Retry");
            Assert.Equal(before, game.Balance(currency));

            game.Buy(pack);
            (currency == VelderCurrencyType.Money ? (Action)game.TakeMoney : game.TakeEnergy)();

            Assert.Equal(before + shown, game.Balance(currency));
            // The counter runs after the balance, so it is waited for and not compared at once.
            game.WaitUntil(() => game.TextOf($"{Shop}/{currency}Counter") == game.Balance(currency).ToReadableString());
        }

        // Each pack is selected more than once through the cancelled, offline and real attempts,
        // so the signals are counted by distinct item.
        Assert.Equal(6, selected.DistinctBy(signal => signal.ItemId).Count());
        var window = game.Find<InappShopWindow>();
        Assert.True(window.moneyAnimation.AddReward && window.energyAnimation.AddReward);
    }

    [Fact]
    public void A_chest_takes_its_exact_price_and_sends_a_poorer_player_for_more()
    {
        // The money is exactly the price of Chest1. Buying it leaves zero, which makes the player
        // too poor for Chest3.
        using var game = InTheShop(money: 120_000, prepare: PreparedOffers.UnlockChests);
        var (bought, wanted) = (game.Record<ShopItemChestPurchasedSignal>(), game.Record<ShopItemChestSelectedSignal>());
        game.Swipe(SwipeDirection.Left);
        game.Wait(1);
        game.Swipe(SwipeDirection.Left);
        game.Wait(1);

        game.Tap("Chest1");
        game.TakeChest();
        game.Tap("Chest3");
        game.WaitForWindow(WindowsList.OutOfMoneyWindow);

        // Single also proves that each signal came once: the purchase for chest 1, and the
        // selection only for chest 3, which could not be paid.
        Assert.Equal((0, 1, 3), (game.Purse.Money, bought.Single().Id, wanted.Single().Id));
    }

    [Fact]
    public void Chests_stay_shut_while_the_collection_is_locked()
    {
        using var game = TestGame.AfterTutorial(money: 1_000_000);
        game.Open(Shop, InappShopWindow.ChestsPage);

        // A million would cover the chest, so only the lock can refuse it. The tap is made even
        // though the button may not take one.
        game.TapRegardless("Chest1");
        game.Wait(1);

        Assert.Equal(1_000_000, game.Purse.Money);
        Assert.Equal([Shop], game.OpenWindows);
    }

    [Fact]
    public void The_daily_gifts_come_once_in_twenty_four_hours_across_restarts()
    {
        using var game = InTheShop(money: 0, energy: 100);
        game.Tap("FreeMoneyGift");
        game.TakeMoney();
        game.Tap("EnergyTab");
        game.Wait(1);
        game.Tap("FreeEnergyGift");
        game.TakeEnergy();
        // From 0 money and 100 energy, the gifts add 2500 and 1.
        Assert.Equal((2500, 101), game.Purse);

        game.Away(TimeSpan.FromHours(23));
        game.CloseWindows();
        game.Open(Shop);
        game.TapRegardless("FreeMoneyGift");
        // Twenty-three hours and a few seconds of the twenty-four have gone, so the timer stands
        // just below one hour. The tap before must pay nothing, or the later total of 5000 would
        // not hold.
        Assert.Contains("00:59:", game.TextOf("FreeMoneyGift"));

        game.Pause(TimeSpan.FromHours(1));
        game.Tap("FreeMoneyGift");
        game.TakeMoney();
        Assert.Equal(5000, game.Purse.Money);
    }

    [Fact]
    public void A_video_pays_once_and_only_for_the_attempt_that_was_watched()
    {
        using var game = TestGame.AfterTutorial(money: 0, energy: 9, options: new() { Online = false });
        game.Open(Shop);

        // The energy video is asked for offline and retried, but never watched. The money video
        // that completes next must not pay for it, so energy stays at 9.
        game.Find<InappShopWindow>().OnFreeEnergyButtonClicked();
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
        game.Network.Online = true;
        game.Tap("Retry");
        game.WatchVideo("FreeMoneyVideo");
        game.SkipVideo("FreeMoneyVideo");
        Assert.Equal((1000, 9), game.Purse);

        game.Tap("EnergyTab");
        game.Wait(1);
        game.WatchVideo("FreeEnergyVideo");
        Assert.Equal((1000, 10), game.Purse);

        game.Tap("MoneyTab");
        game.Wait(1);
        game.Tap("EnergyTab");
        game.Wait(1);
        Assert.False(game.IsVisible("FreeEnergyVideo"));
    }

    [Fact]
    public void The_special_offer_leads_to_the_newest_running_pack()
    {
        using var game = InTheShop();
        Assert.False(game.IsVisible("SpecialOffer"));
        var packs = game.Manager<TempPacksManager>();
        packs.ActivatePack("AchievementPack0");
        packs.ActivatePack("AchievementPack1");
        var newest = packs.GetPackInfo("AchievementPack1")!;
        game.Wait(1);
        // The newest pack's window is closed first, so that its being open later can only come
        // from the special offer button.
        game.Manager<WindowsManager>().Close(newest.WindowType);

        game.Tap("SpecialOffer");
        game.WaitForWindow(newest.WindowType);

        // The window may group digits with spaces, so they are removed: "2 500" then contains
        // "2500".
        Assert.Contains($"{newest.Rewards[0].amount}", game.TextOf(newest.WindowType).Replace(" ", ""));
    }

    /// <summary>
    /// Without a connection every entrance leads to the connection window. With one, but with the
    /// store closed, nothing opens at all.
    /// </summary>
    [Theory]
    [InlineData(false, "Approve", new[] { WindowsList.ConnectionLostWindow })]
    [InlineData(true, "Closed", new string[0])]
    public void The_shop_opens_only_when_the_store_can_be_used(bool online, string store, string[] opened)
    {
        using var game = TestGame.AfterTutorial(options: new() { Online = online, Settings = { [SandboxStore.ModeSetting] = store } });

        // Each entry is a chain of taps, as the last way goes through the menu. The windows are
        // closed after each, so that every chain starts from the same screen.
        string[][] entrances = [["Shop"], ["MoreMoney"], ["Menu", "MenuShop"]];
        foreach (var taps in entrances)
        {
            Array.ForEach(taps, name => game.Tap(name));
            game.Wait(1);
            Assert.Equal(opened, game.OpenWindows);
            game.CloseWindows();
        }
    }

    [Fact]
    public void Every_product_has_a_name_a_picture_and_a_price()
    {
        using var game = TestGame.AfterTutorial();

        Assert.All(new SandboxStore().Products, product =>
            Assert.True(Localization.HasTerm(product.Title!) && Sprite.Load(product.Icon!) is not null && product.LocalizedPrice > 0));
    }

    /// <summary>
    /// AfterTutorial takes energy before money, the reverse of the order here. Both are nullable
    /// longs, so swapping them would still compile.
    /// </summary>
    static TestGame InTheShop(long? money = null, long? energy = null, Action<PreparedSave>? prepare = null)
    {
        var game = TestGame.AfterTutorial(energy, money, prepare: prepare);
        game.Tap("Shop");
        game.WaitForWindow(Shop);
        return game;
    }
}
