namespace Quenloy.Shop.Purchases;

/// <summary>Credits the currency payouts of every completed purchase, wherever it was made, and announces its end.</summary>
public sealed class InAppHandler : Component
{
    GameManagerReference<VelderWallet> _wallet;

    public void OnPurchaseCompleted(StoreProduct product)
    {
        foreach (var payout in product.Payouts.OfType<Payout>())
        {
            // The product is paid for, so a faulty entry of the catalogue must not cost the player the others.
            try
            {
                Grant(payout);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        SignalBus.Fire(new IapEndedSignal());
        SignalBus.Fire(new InAppPurchasedSignal(product));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        SignalBus.Fire(new IapEndedSignal());
        Log.Warning($"IAP purchase failed: product={product.LocalizedTitle} reason={reason}");
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        Store.PurchaseCompleted += OnPurchaseCompleted;
        Store.PurchaseFailed += OnPurchaseFailed;
    }

    void Grant(Payout payout)
    {
        var (type, subtype, quantity, data) = payout;
        if (type != PayoutType.Currency)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        var currency = Enum.Parse<VelderCurrencyType>(subtype, ignoreCase: true);
        var amount = string.IsNullOrEmpty(data) ? new BigInteger(quantity) : data.ParseExpression();
        _wallet.Value?.Increase(currency, amount);
    }
}
