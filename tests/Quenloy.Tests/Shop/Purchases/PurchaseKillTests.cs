/*
 * Buys the products that store.json lists with payouts from a bare button, killing the game during
 * each purchase. Till puts up the button; CutOff plays to the moment, kills once or twice and
 * closes the windows. The first theory buys them one after another in a single game and compares
 * its holdings with the shared uninterrupted run. The second buys one product and reads the
 * analytics journal for its revenue records.
 */
using Newtonsoft.Json.Linq;
using Quenloy.Engine.Device.Analytics;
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

    /// <summary>
    /// Played once, by the first case that asks for it, and shared by the rest. It must start with
    /// the same energy and money as the cut-off runs, since the holdings are compared as a whole.
    /// </summary>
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

    /// <summary>
    /// Acknowledged has no case with a second kill: the store no longer keeps the purchase by then,
    /// so the next start has no grant to interrupt.
    /// </summary>
    public static TheoryData<PurchaseMoment, bool> Moments => new()
    {
        { PurchaseMoment.Approved, false },
        { PurchaseMoment.Approved, true },
        { PurchaseMoment.Granted, false },
        { PurchaseMoment.Granted, true },
        { PurchaseMoment.Saved, false },
        { PurchaseMoment.Saved, true },
        { PurchaseMoment.Acknowledged, false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_purchase_cut_off_at_any_moment_is_paid_once(PurchaseMoment moment, bool killedWhileSettling)
    {
        using var game = TestGame.AfterTutorial(energy: Energy, money: 0);

        // Until the first save, the game keeps nothing of this start that a kill could lose.
        game.Wait(6);
        foreach (var product in CurrencyProducts)
        {
            Till(game, product);
            CutOff(game, moment, killedWhileSettling);
        }

        game.Wait(6);
        SameHoldings.Check(Uninterrupted.Value, game.Holdings);
        Assert.Equal(0, game.ApprovalsKept);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_purchase_cut_off_at_any_moment_is_reported_once(PurchaseMoment moment, bool killedWhileSettling)
    {
        using var game = TestGame.AfterTutorial(options: new() { Settings = { ["platform"] = "Android" } });
        game.Wait(6);
        Till(game, "money_1");

        CutOff(game, moment, killedWhileSettling);
        game.Wait(6);
        game.Restart();

        // One purchase leaves two records, one for each service, with the same transaction id.
        // Reporting it again after a restart would lengthen the list.
        var reports = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)).Select(JObject.Parse).SelectMany(Revenue).ToList();
        Assert.Equal(["af_purchase", "RealPayment"], reports.Select(report => report.Call));
        Assert.Single(reports.DistinctBy(report => report.TransactionId));
    }

    static void CutOff(TestGame game, PurchaseMoment moment, bool killedWhileSettling)
    {
        game.BuyUntil("Till", moment);
        // Holding background work keeps the grant made on the next start from being written, so
        // the second kill loses it and the store has to hand the purchase back again.
        game.HoldsBackgroundWork = killedWhileSettling;
        game.Kill();
        game.HoldsBackgroundWork = false;
        if (killedWhileSettling)
        {
            game.Kill();
        }

        game.CloseWindows();
    }

    // The two services' records of money taken.
    static IEnumerable<(string Call, string TransactionId)> Revenue(JObject line) => ((string?)line["call"], line["arguments"]) switch
    {
        ("RealPayment", { } payment) => [("RealPayment", (string)payment["transactionId"]!)],
        ("TrackRichEvent", { } rich) when (string?)rich["name"] == "af_purchase" => [("af_purchase", (string)rich["values"]!["af_content_id"]!)],
        _ => [],
    };

    static void Till(TestGame game, string productId)
    {
        // Buttons are tapped by name, so the previous counter is removed before a new one with the
        // same names is added. There may be none, as on the first call.
        game.Runtime.World.Find("Counter")?.Destroy();
        SceneManager.Add(Canvas.Overlay("Counter", SortOrders.Windows).Holding(Kit.BuyButton("Till", productId)));
        game.Frames(1);
    }
}
