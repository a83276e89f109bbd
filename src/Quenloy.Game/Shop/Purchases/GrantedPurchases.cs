namespace Quenloy.Shop.Purchases;

/// <summary>
/// The transactions that the game has granted and the store may still hand back, kept in the same save as their grant:
/// a purchase handed back after a save that holds its grant is only acknowledged again, never granted twice.
/// </summary>
public static class GrantedPurchases
{
    public const string Key = "GrantedPurchases";

    static DataStorage Storage => ManagersHolder.Require<DataStorage>();

    public static bool Contains(StoreProduct purchase) =>
        purchase.TransactionId.Length > 0 && Storage.TryGetData<List<string>>(Key, out var granted) && granted.Contains(purchase.TransactionId);

    /// <summary>Notes the grant; a purchase without a transaction cannot come back, and needs no note.</summary>
    public static void Add(StoreProduct purchase)
    {
        if (purchase.TransactionId.Length == 0)
        {
            return;
        }

        var granted = Storage.TryGetData<List<string>>(Key, out var kept) ? kept : [];
        granted.Add(purchase.TransactionId);
        Storage.PutData(Key, granted);
    }

    public static void Remove(StoreProduct purchase) => KeepOnly(granted => granted != purchase.TransactionId);

    /// <summary>Forgets the transactions that the store no longer holds: they were acknowledged, and will not come back.</summary>
    public static void KeepOnly(IReadOnlyList<StoreProduct> unacknowledged)
    {
        // Asked every second, so it costs nothing while there is nothing noted.
        if (Storage.TryGetData<List<string>>(Key, out _))
        {
            KeepOnly(granted => unacknowledged.Any(purchase => purchase.TransactionId == granted));
        }
    }

    static void KeepOnly(Predicate<string> keep)
    {
        if (Storage.TryGetData<List<string>>(Key, out var granted))
        {
            granted.RemoveAll(transaction => !keep(transaction));
            if (granted.Count == 0)
            {
                Storage.Remove(Key);
            }
        }
    }
}
