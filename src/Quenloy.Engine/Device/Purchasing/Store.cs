namespace Quenloy.Engine.Device.Purchasing;

/// <summary>The device's store, and the one place where every purchase is heard of.</summary>
public static class Store
{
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

    static State Current => Runtime.Current.Local<State>();

    /// <inheritdoc cref="IStore.Find"/>
    public static StoreProduct? Find(string productId) => Current.Service.Find(productId);

    /// <summary>Runs a purchase. The buyer hears of its end before the listeners do, and cannot keep it from them by failing.</summary>
    public static async Task Buy(string productId, Action<PurchaseResult> tellBuyer)
    {
        var result = await Current.Service.Purchase(productId);
        Log.Guard(tellBuyer, result);
        if (result.Failure is { } reason)
        {
            Current.Failed?.Invoke(result.Product, reason);
        }
        else
        {
            Current.Completed?.Invoke(result.Product);
        }
    }

    sealed class State
    {
        public IStore Service { get; } = Runtime.Current.Device.CreateStore();

        public Action<StoreProduct>? Completed { get; set; }

        public Action<StoreProduct, PurchaseFailureReason>? Failed { get; set; }
    }
}
