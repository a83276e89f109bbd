/*
 * Gives the game damaged or odd files of approvals, or shuts its data folder during a purchase,
 * and checks that money is granted once at most. Most of the tests write the file during
 * preparation, before the start reads it; the start grants what can be read, and a restart shows
 * that nothing is paid twice. The last two buy at a till and use UnwritableFolder to make the
 * store's own writes fail. Good is the readable entry that the expected balances are counted from.
 */
using System.Text;
using Quenloy.Engine.Device.Purchasing;
using Quenloy.Shop.Purchases;
using Quenloy.Startup;

namespace Quenloy.Tests.Shop.Purchases;

/// <summary>The sandbox store's file of approvals, damaged as a disk or a hand can damage it, never keeps the game from starting.</summary>
public sealed class StoreFileTests
{
    const string Good = """{ "ProductId": "money_1", "TransactionId": "sandbox-1", "Receipt": "{}" }""";
    /// <summary>
    /// Must equal what money_1 pays in the catalogue, because the balances are checked against this
    /// number and not against the product.
    /// </summary>
    const long GoodMoney = 400_000;

    // Each damage, with what the warning says of it and the money of the entries that can still be read from it.
    static readonly Dictionary<string, (Func<byte[]> Bytes, string Says, long Granted)> Damages = new()
    {
        ["cut short"] = (() => Text($$"""[{{Good}}, { "ProductId": "money_2", "Transac"""), "kept: 1", GoodMoney),
        ["random bytes"] = (() => [.. Enumerable.Range(0, 4096).Select(index => (byte)((index * 7919) ^ (index >> 3)))], "kept: 0", 0),
        ["not JSON"] = (() => Text("[{ProductId: money_1,,]"), "kept: 0", 0),
        ["an object, not a list"] = (() => Text(Good), "holds no list", 0),
        ["60 MB of garbage"] = (() => [.. Enumerable.Repeat((byte)'[', 60 << 20)], "62914560 bytes", 0),
        ["an entry without a transaction"] = (
            () => Text($$"""[{ "ProductId": "money_2", "TransactionId": null }, {{Good}}]"""), "entry 1 is not a purchase", GoodMoney),
        ["an entry without a product"] = (
            () => Text($$"""[{{Good}}, { "TransactionId": "sandbox-2", "Receipt": "{}" }]"""), "entry 2 is not a purchase", GoodMoney),
        ["entries of the wrong shape"] = (
            () => Text($$"""[[1, 2], 3, {{Good}}, { "ProductId": 7, "TransactionId": {} }]"""), "entry 4 is not a purchase", GoodMoney),
        ["one transaction twice"] = (
            () => Text($$"""[{{Good}}, { "ProductId": "money_6", "TransactionId": "sandbox-1", "Receipt": "{}" }]"""),
            "entry 2 repeats the transaction sandbox-1 of money_1, for money_6",
            GoodMoney),
    };

    /// <summary>
    /// The theory receives the names, and the bytes are made inside the test. The largest case has
    /// 60 &lt;&lt; 20 = 62,914,560 of them, the figure that its warning must give.
    /// </summary>
    public static TheoryData<string> DamagedFiles => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_one_warning_and_its_readable_purchases_are_granted_once(string damage)
    {
        // Warnings number the entries from 1. Where two entries share a transaction the first one
        // counts, so that case pays 400,000 for money_1 and nothing for money_6.
        var (makeBytes, says, granted) = Damages[damage];
        var bytes = makeBytes();
        using var game = TestGame.AfterTutorial(money: 0, prepare: _ => File.WriteAllBytes(StoreFile, bytes));

        Assert.Equal(MainScene.Name, game.Scene);
        var warning = Assert.Single(game.Log.Warnings, line => line.Contains(SandboxStore.PurchasesFile, StringComparison.Ordinal));
        Assert.Contains(SandboxStore.PurchasesFile + DataFile.UnreadableSuffix + "1", warning, StringComparison.Ordinal);
        Assert.Contains(says, warning, StringComparison.Ordinal);
        // The file set aside must match byte for byte, so that what could not be read is still
        // there to look at.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, SandboxStore.PurchasesFile + DataFile.UnreadableSuffix + "1")));

        game.Wait(6);
        // A purchase still kept by the store would be handed back on this start, so a grant made
        // twice would show in the balance.
        game.Restart();
        Assert.Equal(granted, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.ApprovalsKept);
    }

    [Fact]
    public void What_was_read_of_a_damaged_file_outlives_a_start_that_is_killed_before_it_saves()
    {
        using var game = new TestGame();
        game.Prepare(save =>
        {
            save.SkipTutorial();
            save.Wallet.SetCurrency(VelderCurrencyType.Money, 0);
        });
        File.WriteAllBytes(Path.Combine(game.DataFolder, SandboxStore.PurchasesFile), Damages["cut short"].Bytes());
        // With background work held, the start grants the money but its save is not written. The
        // kill then loses the grant, and the entry has to come from the store's file once more.
        game.HoldsBackgroundWork = true;
        game.Start();
        game.HoldsBackgroundWork = false;
        Assert.Equal(GoodMoney, game.Balance(VelderCurrencyType.Money));

        game.Kill();
        game.Wait(6);
        game.Restart();

        // The balance is 400,000, not 0 and not 800,000: the readable entry outlived the first
        // start, and was granted again after the first grant was lost. A single file set aside
        // shows that the later starts did not find a damaged one.
        Assert.Equal(GoodMoney, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.ApprovalsKept);
        Assert.Single(Directory.GetFiles(game.DataFolder, SandboxStore.PurchasesFile + DataFile.UnreadableSuffix + "*"));
    }

    [Fact]
    public void A_purchase_of_a_product_that_the_catalogue_does_not_list_stays_with_the_store_and_is_told_once()
    {
        const string Unlisted = """{ "ProductId": "money_999", "TransactionId": "sandbox-9", "Receipt": "{}" }""";
        using var game = TestGame.AfterTutorial(money: 0, prepare: _ => File.WriteAllText(StoreFile, $"[{Unlisted}, {Good}]"));

        game.Wait(5);
        game.Restart();
        game.Wait(5);

        Assert.Equal(GoodMoney, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(1, game.ApprovalsKept);
        // One warning for each of the two starts. The entry is well formed and merely unlisted, so
        // the file is not set aside as unreadable.
        Assert.Equal(2, game.Log.Warnings.Count(line => line.Contains("money_999", StringComparison.Ordinal) && line.Contains("sandbox-9", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Log.Warnings, line => line.Contains(DataFile.UnreadableSuffix, StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_whose_approval_cannot_be_kept_fails_as_a_purchase_and_grants_nothing()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        var purchases = game.Record<InAppPurchasedSignal>();
        Till(game);

        // The folder refuses writes from before the tap, so the approval cannot be recorded. The
        // purchase must then fail, since a grant without a kept approval could be lost in a kill.
        using (new UnwritableFolder(game.DataFolder))
        {
            game.Tap("Till");
            game.Wait(1);
            Assert.False(game.IsVisible("PurchaseSpinner"), "The spinner waits under the sheet that asks.");
            game.Tap("ConfirmPurchase");
            game.Wait(1);

            // A failure says so in its heading, and shows no price as if one had been paid.
            Assert.Contains(Localization.Translate("Store/NotCompleted"), game.Texts);
            Assert.True(game.Shows(Localization.Translate("Store/Failed")));
            Assert.False(game.Shows(Localization.Translate("Store/Title")));
            Assert.False(game.Find<PurchaseSheet>().Price.Object.ActiveInHierarchy);
            Assert.False(game.IsVisible("PurchaseSpinner"));
            Assert.False(game.CanTap("ConfirmPurchase"));
            game.Tap("DismissPurchase");
            game.WaitUntil(() => !game.Find<LoadingView>().IsLoading && !game.IsVisible("DismissPurchase"));
        }

        game.Kill();

        Assert.Empty(purchases);
        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));
        Assert.Contains(game.Log.Warnings, line => line.Contains("money_1 is refused", StringComparison.Ordinal));
        Assert.Contains(game.Log.Warnings, line => line.EndsWith($"reason={PurchaseFailureReason.StoreFailure}", StringComparison.Ordinal));
        Assert.Empty(game.OpenWindows);
    }

    [Fact]
    public void A_purchase_whose_acknowledgement_cannot_be_kept_is_handed_back_later_and_granted_once()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        Till(game);
        // Stops with the grant made and its save held back, so that the save can be written while
        // the folder still accepts it.
        game.BuyUntil("Till", PurchaseMoment.Granted);

        // The save reaches the disk; the store's file, written once it has, cannot be while its folder is out of reach.
        game.RunHeldWork();
        game.ExpectError("could not be written");
        using (new UnwritableFolder(game.DataFolder))
        {
            game.Wait(3);
        }

        Assert.Contains(game.Log.Warnings, line => line.StartsWith(SandboxStore.PurchasesFile + " could not be written", StringComparison.Ordinal));
        Assert.Equal(1, game.ApprovalsKept);

        // The folder accepts writes again. The grant is already in the save, so a purchase handed
        // back must be recognised by the game and acknowledged without paying: 400,000, not
        // 800,000.
        game.Wait(3);
        game.Kill();
        game.Wait(6);

        Assert.Equal(GoodMoney, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.ApprovalsKept);
    }

    /// <summary>
    /// Worked out at each read, because the data folder is that of the game being prepared. The
    /// tests read it inside the prepare step for that reason, not before the game exists.
    /// </summary>
    static string StoreFile => Path.Combine(Application.DataFolder, SandboxStore.PurchasesFile);

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    static void Till(TestGame game)
    {
        SceneManager.Add(Canvas.Overlay("Counter", SortOrders.Windows).Holding(Kit.BuyButton("Till", "money_1")));
        game.Frames(1);
    }
}
