/*
 * Tests a purchase from the tap to the wallet, with its failures, a store that is not there,
 * faulty payouts, and the spinner and highlight shown around it. AtTheTill starts a game with no
 * money and adds a button named Till, while GameOptions choose the platform, the network and how
 * the sandbox store answers. Recorded signals, balances and the log show the outcome. Tests that
 * need no till call the handler, fire the signal or start the animation directly.
 */
using Quenloy.Engine.Device.Purchasing;
using Quenloy.MainScreen.Counters;
using Quenloy.Shop.Purchases;

namespace Quenloy.Tests.Shop.Purchases;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData("Android", @"^GPA\.\d{4}-\d{4}-\d{4}-\d{5}$")]
    [InlineData("iOS", @"^\d+$")]
    public void A_confirmed_purchase_is_granted_once_with_a_receipt_and_outlives_a_crash(string platform, string transactionId)
    {
        using var game = AtTheTill("money_1", new() { Settings = { ["platform"] = platform } });
        var purchases = game.Record<InAppPurchasedSignal>();
        Assert.Equal("$0.99", game.TextOf("Till"));

        game.Buy("Till");
        // The kill comes one frame after the purchase, so the balance checked below has to come
        // back from a save or from the store.
        game.Frames(1);
        game.Kill();

        var purchase = Assert.Single(purchases);
        Assert.Matches(transactionId, purchase.transactionId);
        Assert.Contains(purchase.transactionId, purchase.receipt);
        Assert.Equal((BigInteger)purchase.product.Payouts[0]!.Quantity, game.Balance(VelderCurrencyType.Money));
    }

    /// <summary>
    /// In the third case the network goes after the sheet has opened, and that case alone must show
    /// the window for a lost connection. The unlisted product fails without asking, so its answer
    /// is null and no button of the sheet is tapped.
    /// </summary>
    [Theory]
    [InlineData("money_1", "Approve", "CancelPurchase", true, PurchaseFailureReason.UserCancelled)]
    [InlineData("money_1", "Decline", "ConfirmPurchase", true, PurchaseFailureReason.PaymentDeclined)]
    [InlineData("money_1", "Approve", "ConfirmPurchase", false, PurchaseFailureReason.PurchasingUnavailable)]
    [InlineData("unheard_of", "Approve", null, true, PurchaseFailureReason.ProductUnavailable)]
    public void A_failed_purchase_credits_nothing_and_takes_the_spinner_away(
        string product, string mode, string? answer, bool staysOnline, PurchaseFailureReason reason)
    {
        using var game = AtTheTill(product, new() { Settings = { [SandboxStore.ModeSetting] = mode } });

        game.Tap("Till");
        Assert.True(game.IsVisible("PurchaseSpinner"));
        game.Wait(1);
        game.Network.Online = staysOnline;
        if (answer is not null)
        {
            game.Tap(answer);
            game.Wait(1);
        }

        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));
        Assert.False(game.IsVisible("PurchaseSpinner"));
        Assert.Contains(game.Log.Warnings, line => line.EndsWith($"reason={reason}", StringComparison.Ordinal));
        Assert.Equal(!staysOnline, game.IsOpen(WindowsList.ConnectionLostWindow));
    }

    /// <summary>
    /// The store can be out of reach because the game starts offline, or closed while the network
    /// is there. Both leave the plain word for buying where the price would stand.
    /// </summary>
    [Theory]
    [InlineData(false, "Approve")]
    [InlineData(true, "Closed")]
    public void Without_a_store_the_button_is_off_and_shows_no_price(bool online, string mode)
    {
        using var game = AtTheTill("money_1", new() { Online = online, Settings = { [SandboxStore.ModeSetting] = mode } });

        Assert.False(game.CanTap("Till"));
        Assert.Equal(Localization.Translate("Buttons/Buy"), game.TextOf("Till"));
    }

    /// <summary>
    /// The last two payouts are good. Currency names match whatever their case, a fraction is cut
    /// off, and a formula replaces the quantity: energy 2.9 turns 100 into 102, and 25*40 gives
    /// 1000 money, not 1007. The faulty entries must neither stop these two nor add further
    /// signals.
    /// </summary>
    [Fact]
    public void Faulty_payouts_are_logged_and_the_rest_are_granted()
    {
        using var game = TestGame.AfterTutorial(money: 0, energy: 100);
        var (ended, purchased) = (game.Record<IapEndedSignal>(), game.Record<InAppPurchasedSignal>());
        game.ExpectError("'type'");
        game.ExpectError("Doubloons");

        game.Find<InAppHandler>().OnPurchaseCompleted(Store.Find("money_1")! with
        {
            Payouts =
            [
                null,
                new(PayoutType.Item, "Money", 7),
                new(PayoutType.Currency, "Doubloons", 7),
                new(PayoutType.Currency, "Keys", 7, "1/0"),
                new(PayoutType.Currency, "energy", 2.9),
                new(PayoutType.Currency, "MONEY", 7, "25*40"),
            ],
        });
        game.ExpectError("zero");

        Assert.Equal((1000, 102), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        Assert.Equal((1, 1), (ended.Count, purchased.Count));
    }

    /// <summary>
    /// The start signal has no end to match it, so nothing else closes the spinner. It is still
    /// there straight after the minute's pause and must be gone after 3.1 seconds of play.
    /// </summary>
    [Fact]
    public void A_spinner_whose_purchase_never_ends_goes_after_a_pause()
    {
        using var game = TestGame.AfterTutorial();
        game.Fire(new IapStartedSignal());

        game.Pause(TimeSpan.FromMinutes(1));
        Assert.True(game.IsVisible("PurchaseSpinner"));
        game.Wait(3.1f);

        Assert.False(game.IsVisible("PurchaseSpinner"));
    }

    [Fact]
    public void Overlapping_highlights_last_until_the_later_one_ends()
    {
        using var game = TestGame.AfterTutorial();
        var counter = game.Find<WalletViewItem>();
        var highlight = SceneManager.Add(new InAppBalanceAnimation { walletViewItem = counter });

        highlight.StartWalletAnimation();
        game.Wait(1);
        // The second highlight starts at 1 second. At 2.4 the first has run out but the second has
        // not; by 2.6 both have. That fits a length of about 1.5 seconds, with ends at 1.5 and
        // 2.5.
        highlight.StartWalletAnimation();
        game.Wait(1.4f);
        Assert.True(counter.animated);
        game.Wait(0.2f);

        Assert.False(counter.animated);
    }

    [Theory]
    [InlineData("Approve")]
    [InlineData("Decline")]
    public void A_store_listener_that_fails_is_logged_and_the_others_still_hear_of_the_purchase(string mode)
    {
        using var game = AtTheTill("money_1", new() { Settings = { [SandboxStore.ModeSetting] = mode } });
        var heard = new List<string>();
        // The throwing listeners are added ahead of the recording ones, so an exception that broke
        // off the event would leave heard empty. One of the two throws in a given mode, so a
        // single expected error covers either case.
        Store.PurchaseCompleted += _ => throw new InvalidOperationException("A listener's own fault");
        Store.PurchaseCompleted += purchase => heard.Add("completed " + purchase.Id);
        Store.PurchaseFailed += (_, _) => throw new InvalidOperationException("A listener's own fault");
        Store.PurchaseFailed += (purchase, reason) => heard.Add($"{reason} {purchase.Id}");
        game.ExpectError("A listener's own fault");

        game.Buy("Till");

        Assert.Equal([mode == "Approve" ? "completed money_1" : "PaymentDeclined money_1"], heard);
        Assert.Equal(mode == "Approve" ? (BigInteger)Store.Find("money_1")!.Payouts[0]!.Quantity : 0, game.Balance(VelderCurrencyType.Money));
    }

    static TestGame AtTheTill(string productId, GameOptions options)
    {
        var game = TestGame.AfterTutorial(money: 0, options: options);
        SceneManager.Add(Canvas.Overlay("Counter", SortOrders.Windows).Holding(Kit.BuyButton("Till", productId)));
        game.Frames(1);
        return game;
    }
}
