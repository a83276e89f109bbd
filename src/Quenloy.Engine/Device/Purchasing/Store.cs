namespace Quenloy.Engine.Device.Purchasing;

/// <summary>The device's store, and the one place where every purchase is heard of.</summary>
/// <remarks>Each listener grants or records a part of its own, so one that fails is logged and keeps nothing from the others.</remarks>
public static class Store
{
    /// <summary>Each approved purchase, once a run: a new one just after its buyer has heard of it, and the ones handed back.</summary>
    public static event Action<StoreProduct> PurchaseCompleted
    {
        add => Current.Completed += value;
        remove => Current.Completed -= value;
    }

    public static event Action<StoreProduct, PurchaseFailureReason> PurchaseFailed
    {
        add => Current.Failed += value;
        remove => Current.Failed -= value;
    }

    public static bool IsInitialized => Current.Service.IsInitialized;

    /// <inheritdoc cref="IStore.Unacknowledged"/>
    public static IReadOnlyList<StoreProduct>? Unacknowledged => Current.Service.Unacknowledged;

    /// <summary>A purchase is under way, and the store has yet to answer it.</summary>
    public static bool IsBuying => Current.Buying > 0;

    static State Current => Runtime.Current.Local<State>();

    /// <inheritdoc cref="IStore.Find"/>
    public static StoreProduct? Find(string productId) => Current.Service.Find(productId);

    /// <summary>
    /// Runs a purchase. The buyer hears of its end before the listeners do, and cannot keep it from them by failing; it
    /// answers whether it shows the purchase, and when it does not, the listeners hear of it as restored.
    /// </summary>
    public static async Task Buy(string productId, Func<PurchaseResult, bool> tellBuyer)
    {
        Current.Buying++;
        PurchaseResult result;
        try
        {
            result = await Current.Service.Purchase(productId);
        }
        finally
        {
            Current.Buying--;
        }

        var shown = false;
        Log.Guard(result => shown = tellBuyer(result), result);
        if (result.Failure is { } reason)
        {
            Log.GuardEach(Current.Failed, result.Product, reason);
        }
        else
        {
            Current.HandedOver.Add(result.Product.TransactionId);
            Log.GuardEach(Current.Completed, shown ? result.Product : result.Product with { IsRestored = true });
        }
    }

    /// <summary>
    /// Hands the listeners each unacknowledged purchase that they have not heard of in this run, as restored. Not while a
    /// purchase is under way: the store may have approved it already, and its buyer is about to hear of it.
    /// </summary>
    public static void HandBack()
    {
        if (Current.Buying > 0)
        {
            return;
        }

        foreach (var purchase in Current.Service.Unacknowledged ?? [])
        {
            if (Current.HandedOver.Add(purchase.TransactionId))
            {
                Log.GuardEach(Current.Completed, purchase with { IsRestored = true });
            }
        }
    }

    /// <inheritdoc cref="IStore.Acknowledge"/>
    public static bool Acknowledge(StoreProduct purchase) => Current.Service.Acknowledge(purchase);

    sealed class State
    {
        public IStore Service { get; } = Runtime.Current.Device.CreateStore();

        public HashSet<string> HandedOver { get; } = [];

        public int Buying { get; set; }

        public Action<StoreProduct>? Completed { get; set; }

        public Action<StoreProduct, PurchaseFailureReason>? Failed { get; set; }
    }
}
