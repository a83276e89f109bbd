/*
 * Drives the purchase of each product in Places through a cancellation, a lost connection and then
 * success, checking the balances on the way. Places maps a product id to the steps that start a
 * game and bring its button on screen; its keys feed the theory, and OfferPurchaseKillTests uses
 * the same map. Its entries go through Start, which begins past the tutorial with 100 energy and
 * no money. Packs on the shop's shelves are not in the map but count when the store's whole list
 * is checked.
 */
using System.Numerics;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Wheel;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Purchases;
using Quenloy.Shop.Stalls;

namespace Quenloy.Tests.Shop.Purchases;

/// <summary>Takes each product to the till where a player finds it. The shop's own tests do so for the packs on its shelves.</summary>
public sealed class CatalogueTests
{
    const int Plenty = 100;

    internal static readonly Dictionary<string, Action<TestGame>> Places = new()
    {
        ["money_refill"] = game => Start(game).Open(WindowsList.OutOfMoneyWindow),
        ["energy_refill"] = game => Start(game).Open(WindowsList.OutOfEnergyWindow),
        ["jewelry_1"] = JewelryShop,
        ["jewelry_2"] = JewelryShop,
        ["jewelry_3"] = JewelryShop,
        [DailyBonusView.DailyBonusPurchaseId] = Wheel,
        ["starter_pack"] = game => Start(game).Fire(new TryShowStarterPackSignal()),
        ["achievement_pack"] = game => Start(game).Manager<TempPacksManager>().ActivatePack("AchievementPack0"),
        ["party_of_three"] = game => PaidStep(game, DayOfWeek.Tuesday),
        ["pool_party"] = game => PaidStep(game, DayOfWeek.Wednesday),
    };

    public static TheoryData<string> Products => [.. Places.Keys];

    /// <summary>
    /// Both lists are sorted but keep their duplicates, so a product sold in two places fails just
    /// as one sold nowhere does.
    /// </summary>
    [Fact]
    public void Every_product_is_sold_in_one_place()
    {
        using var game = TestGame.AfterTutorial();
        var shop = game.Manager<ConfigManager>().TryGetConfig<InappShopConfig>(InappShopConfig.Name)!;
        var sold = shop.currencyItems.Concat(shop.energyItems).Select(pack => pack.productId).Concat(Places.Keys);
        Assert.Equal(new SandboxStore().Products.Select(product => product.Id).Order(), sold.Order());
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_pays_nothing_when_cancelled_or_cut_off_and_can_still_be_bought(string productId)
    {
        using var game = new TestGame();
        Places[productId](game);
        game.Wait(2);
        var button = game.Runtime.World.FindAll<StoreButton>().Single(found => found.ProductId == productId).Object.Name;
        var purchases = game.Record<InAppPurchasedSignal>();
        var expected = Balances(game);

        game.CancelBuying(button);
        LoseTheNetworkAtTheTill(game, button);
        Assert.Equal(expected, Balances(game));
        Assert.Empty(purchases);

        game.Buy(button);
        Assert.Equal(productId, Assert.Single(purchases).product.Id);
        // Matches exactly one payout that is not null. That currency must rise by its quantity,
        // and comparing the whole dictionary shows that no other balance moved.
        if (purchases[0].product.Payouts is [{ } payout])
        {
            game.ReturnToSlot();
            expected[Enum.Parse<VelderCurrencyType>(payout.Subtype)] += (long)payout.Quantity;
            Assert.Equal(expected, Balances(game));
        }
        else
        {
            // The seller pays these itself, and its own tests check how much.
            game.TapThrough(() => game.Purse.Money > expected[VelderCurrencyType.Money]);
        }
    }

    static Dictionary<VelderCurrencyType, BigInteger> Balances(TestGame game) =>
        Enum.GetValues<VelderCurrencyType>().ToDictionary(currency => currency, game.Balance);

    /// <summary>
    /// The connection drops once the sheet is up and before the confirmation, so the failure falls
    /// at the till. It comes back before Retry is tapped, since Retry is expected to close the
    /// window.
    /// </summary>
    static void LoseTheNetworkAtTheTill(TestGame game, string button)
    {
        game.Tap(button);
        game.Wait(1);
        game.Network.Online = false;
        game.Tap("ConfirmPurchase");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
        game.Network.Online = true;
        game.Tap("Retry");
        game.WaitForClose(WindowsList.ConnectionLostWindow);
    }

    static TestGame Start(TestGame game, Action<PreparedSave>? prepare = null)
    {
        game.StartAfterTutorial(energy: Plenty, money: 0, prepare: prepare);
        return game;
    }

    static void JewelryShop(TestGame game)
    {
        Start(game, save => save.OpenSecretRoom()).EnterSecretRoom();
        game.Tap("PaidBonus");
    }

    static void Wheel(TestGame game) => Start(game, save =>
    {
        save.OpenWheel();
        // The daily bonus is recorded as collected at the present moment, so the wheel opens with
        // that bonus already taken.
        save.Data.PutData(DailyBonusManager.LastCollectedDailyBonusTimeKey, Clock.Now);
    }).GoTo(ContainerType.DailyBonus);

    /// <summary>
    /// The clock is moved before the start so that the offer of that weekday is open; Single throws
    /// if there is none or more than one. Counter 1 puts the offer at its second step, the paid
    /// one, and the game is then restarted with the offer at that step.
    /// </summary>
    static void PaidStep(TestGame game, DayOfWeek day)
    {
        game.AdvanceTo(day, hour: 9);
        Start(game, PreparedOffers.UnlockChests).Manager<WeeklyOfferManager>().Offers.Single(offer => offer.IsAvailable()).counter = 1;
        game.Restart();
    }
}
