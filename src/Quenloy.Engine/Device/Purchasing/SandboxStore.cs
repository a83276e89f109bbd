using System.Globalization;
using Newtonsoft.Json;

namespace Quenloy.Engine.Device.Purchasing;

/// <summary>
/// A store that sells the shipped catalogue, takes no money and sends nothing anywhere. Like a real one it keeps the
/// purchases that it approved until the game acknowledges them: in a file of the data folder, so that they outlast the game.
/// </summary>
public sealed class SandboxStore : IStore
{
    public const string CataloguePath = "store";
    public const string ModeSetting = "store.sandbox";
    public const string PurchasesFile = "sandbox-purchases.json";

    const float AnswerSeconds = 0.15f;
    const string NotKeptTerm = "Store/NotCompleted";

    readonly Dictionary<string, StoreProduct> _products;
    readonly string _purchasesPath = Path.Combine(Application.DataFolder, PurchasesFile);
    readonly List<Approval> _approved;
    readonly Mode _mode = ModeIn(Application.Settings);
    bool _wasReached;
    bool _isBusy;

    public SandboxStore()
    {
        var catalogue = ReadCatalogue();
        _products = catalogue.Products.ToDictionary(entry => entry.Id, entry => new StoreProduct(entry.Id)
        {
            Title = entry.Title,
            Icon = entry.Icon,
            IsoCurrencyCode = catalogue.Currency,
            LocalizedPrice = entry.Price,
            PriceText = string.Format(CultureInfo.InvariantCulture, catalogue.PriceFormat, entry.Price),
            Payouts = entry.Payouts ?? [],
        });
        _approved = ApprovalsFile.Read(_purchasesPath);
    }

    // A damaged catalogue sells nothing; the start names the file and goes no further.
    static Catalogue ReadCatalogue()
    {
        try
        {
            return JsonConvert.DeserializeObject<Catalogue>(TextAsset.Find(CataloguePath)?.Text ?? "null") ?? Catalogue.Empty;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The store's catalogue cannot be read: {failure.Message}");
            return Catalogue.Empty;
        }
    }

    /// <summary>What the store does with every payment.</summary>
    public enum Mode
    {
        Approve,
        Decline,
        Closed,
    }

    /// <summary>The mode that the settings choose; a host reads it before anything is made, so that a slip stops the start.</summary>
    /// <exception cref="SettingsException">The setting names no mode.</exception>
    public static Mode ModeIn(Settings settings) => settings.Choice<Mode>(ModeSetting);

    public IReadOnlyCollection<StoreProduct> Products => _products.Values;

    public bool IsInitialized => _wasReached |= IsReachable;

    bool IsReachable => _mode != Mode.Closed && Application.IsInternetReachable;

    public IReadOnlyList<StoreProduct>? Unacknowledged =>
        !IsReachable ? null
        : _approved.Count == 0 ? []
        : [.. _approved.Select(approval => (Find(approval.ProductId) ?? new StoreProduct(approval.ProductId)) with
        {
            TransactionId = approval.TransactionId,
            Receipt = approval.Receipt,
        })];

    public StoreProduct? Find(string productId) => _products.GetValueOrDefault(productId);

    public async Task<PurchaseResult> Purchase(string productId)
    {
        await Time.Delay(AnswerSeconds);
        if (Find(productId) is not { } product)
        {
            return new(new StoreProduct(productId), PurchaseFailureReason.ProductUnavailable);
        }

        if (await Checkout(product) is { } failure)
        {
            return new(product, failure);
        }

        // The approval is kept before the game hears of it, a moment later, as a real store's answer comes over the network.
        // One that cannot be kept is no purchase: it would be granted now and never handed back.
        var purchase = WithReceipt(product);
        var approval = new Approval(purchase.Id, purchase.TransactionId, purchase.Receipt);
        if (!ApprovalsFile.TryWrite(_purchasesPath, [.. _approved, approval]))
        {
            Log.Warning($"The purchase of {product.Id} is refused, as its approval could not be kept; nothing was charged");
            await Resources.Load<PurchaseSheet>(PurchaseSheet.TemplatePath)!.Tell(product, NotKeptTerm);
            return new(product, PurchaseFailureReason.StoreFailure);
        }

        _approved.Add(approval);
        await Time.Delay(AnswerSeconds);
        return new(purchase);
    }

    public bool Acknowledge(StoreProduct purchase)
    {
        List<Approval> left = [.. _approved.Where(approval => approval.TransactionId != purchase.TransactionId)];
        if (left.Count == _approved.Count)
        {
            return true;
        }

        // Forgotten only once the file has forgotten it too, or a later start would hand back what this one no longer holds.
        if (!ApprovalsFile.TryWrite(_purchasesPath, left))
        {
            return false;
        }

        _approved.Clear();
        _approved.AddRange(left);
        return true;
    }

    StoreProduct WithReceipt(StoreProduct product)
    {
        string transactionId;
        do
        {
            transactionId = Application.Platform switch
            {
                Platform.Android => $"GPA.{Digits(4)}-{Digits(4)}-{Digits(4)}-{Digits(5)}",
                Platform.IOS => Digits(16),
                _ => $"sandbox-{Digits(12)}",
            };
        }
        while (_approved.Exists(approval => approval.TransactionId == transactionId));

        var receipt = new { store = "sandbox", productId = product.Id, transactionId, purchasedAt = Clock.UtcNow };
        return product with { TransactionId = transactionId, Receipt = JsonConvert.SerializeObject(receipt) };
    }

    static string Digits(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => Rng.Range(0, 10)));

    async Task<PurchaseFailureReason?> Checkout(StoreProduct product)
    {
        if (!IsReachable)
        {
            return PurchaseFailureReason.PurchasingUnavailable;
        }

        if (_isBusy)
        {
            return PurchaseFailureReason.ExistingPurchasePending;
        }

        _isBusy = true;
        var confirmed = await Resources.Load<PurchaseSheet>(PurchaseSheet.TemplatePath)!.Ask(product);
        _isBusy = false;
        return confirmed ? Charge() : PurchaseFailureReason.UserCancelled;
    }

    // The network may have gone while the sheet was up.
    PurchaseFailureReason? Charge()
    {
        if (!IsReachable)
        {
            return PurchaseFailureReason.PurchasingUnavailable;
        }

        return _mode == Mode.Decline ? PurchaseFailureReason.PaymentDeclined : null;
    }

    sealed record Catalogue(string Currency, string PriceFormat, List<Entry> Products)
    {
        public static Catalogue Empty => new("", "{0}", []);
    }

    sealed record Entry(string Id, string Title, string Icon, decimal Price, List<Payout?>? Payouts);
}
