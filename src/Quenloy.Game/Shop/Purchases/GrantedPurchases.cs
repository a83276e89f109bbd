namespace Quenloy.Shop.Purchases;

/// <summary>
/// The transactions that the game has granted and the store may still hand back, kept in the same save as their grant:
/// a purchase handed back after a save that holds its grant is only acknowledged again, never granted twice. The store's
/// hand-back at each start resumes it, and a transaction goes once the store no longer holds it.
/// </summary>
[Stored]
public sealed class GrantedPurchases : Owed
{
    readonly List<string> _transactions = [];

    public override OwedEnd End => OwedEnd.Resumed;

    // Asked every second, so it costs a look-up and nothing more.
    static GrantedPurchases? Noted => Ledger.Find<GrantedPurchases>();

    public static bool Contains(StoreProduct purchase) =>
        purchase.TransactionId.Length > 0 && Noted is { } granted && granted._transactions.Contains(purchase.TransactionId);

    /// <summary>Notes the grant; a purchase without a transaction cannot come back, and needs no note.</summary>
    public static void Add(StoreProduct purchase)
    {
        if (purchase.TransactionId.Length == 0)
        {
            return;
        }

        var granted = Noted ?? new GrantedPurchases();
        granted._transactions.Add(purchase.TransactionId);
        granted.Keep();
    }

    public static void Remove(StoreProduct purchase) => Noted?.KeepOnly(granted => granted != purchase.TransactionId);

    /// <summary>Forgets the transactions that the store no longer holds: they were acknowledged, and will not come back.</summary>
    public static void KeepOnly(IReadOnlyList<StoreProduct> unacknowledged) =>
        Noted?.KeepOnly(granted => unacknowledged.Any(purchase => purchase.TransactionId == granted));

    void KeepOnly(Predicate<string> keep)
    {
        _transactions.RemoveAll(transaction => !keep(transaction));
        if (_transactions.Count == 0)
        {
            Strike();
        }
    }
}
