using Newtonsoft.Json.Linq;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;

namespace Quenloy.Tests.Shop.Purchases;

/// <summary>Every product that pays in currency, bought and cut off at each moment of its purchase, pays what a whole purchase pays.</summary>
public sealed class PurchaseKillTests
{
    const long Energy = 100;

    static readonly string[] CurrencyProducts = [.. JObject.Parse(File.ReadAllText(Path.Combine(ContentFolder.Locate(), "store.json")))["products"]!
        .Where(product => product["payouts"] is not null)
        .Select(product => (string)product["id"]!)];

    static readonly Lazy<Holdings> Uninterrupted = new(() =>
    {
        using var game = TestGame.AfterTutorial(energy: Energy, money: 0);
        foreach (var product in CurrencyProducts)
        {
            Till(game, product);
            game.Buy("Till");
            game.Wait(1);
        }

        game.Wait(6);
        return game.Holdings;
    });

    [Theory]
    [InlineData(PurchaseMoment.Approved, false)]
    [InlineData(PurchaseMoment.Approved, true)]
    [InlineData(PurchaseMoment.Granted, false)]
    [InlineData(PurchaseMoment.Saved, false)]
    [InlineData(PurchaseMoment.Saved, true)]
    [InlineData(PurchaseMoment.Acknowledged, false)]
    public void A_purchase_cut_off_at_any_moment_is_paid_once(PurchaseMoment moment, bool killedWhileSettling)
    {
        using var game = TestGame.AfterTutorial(energy: Energy, money: 0);

        // Until the first save, the game keeps nothing of this start that a kill could lose.
        game.Wait(6);
        foreach (var product in CurrencyProducts)
        {
            Till(game, product);
            game.BuyUntil("Till", moment);
            game.HoldsBackgroundWork = killedWhileSettling;
            game.Kill();
            game.HoldsBackgroundWork = false;
            if (killedWhileSettling)
            {
                game.Kill();
            }

            game.CloseWindows();
        }

        game.Wait(6);
        SameHoldings.Check(Uninterrupted.Value, game.Holdings);
        Assert.Equal(0, game.ApprovalsKept);
    }

    static void Till(TestGame game, string productId)
    {
        game.Runtime.World.Find("Counter")?.Destroy();
        SceneManager.Add(Canvas.Overlay("Counter", SortOrders.Windows).Holding(Kit.BuyButton("Till", productId)));
        game.Frames(1);
    }
}
