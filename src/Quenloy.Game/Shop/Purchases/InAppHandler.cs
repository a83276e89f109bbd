namespace Quenloy.Shop.Purchases;

/// <summary>
/// Grants every approved purchase once, wherever it was made or whenever the store hands it back: credits its currency
/// payouts, announces it, and acknowledges it to the store once a save holds the grant.
/// </summary>
public sealed class InAppHandler : Component
{
    // How often the store is asked again for what it holds, as it may have been out of reach at start.
    const float HandBackSeconds = 1;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<ISaveSystem> _saveSystem;
    bool _canGrant;
    float _sinceHandBack;

    public void OnPurchaseCompleted(StoreProduct product)
    {
        // The store keeps such a purchase for as long as it is unacknowledged, so a later catalogue that lists it grants it.
        if (Store.Find(product.Id) is null)
        {
            Log.Warning($"A purchase of {product.Id}, which the catalogue does not list, grants nothing and stays with the store: transaction {product.TransactionId}");
            SignalBus.Fire(new IapEndedSignal());
            return;
        }

        // Its grant is in the save already, or will be in the next one: the store only has to hear that it is kept.
        if (GrantedPurchases.Contains(product))
        {
            AcknowledgeWhenSaved(product);
            return;
        }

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

        if (product.IsRestored)
        {
            SignalBus.Fire(new PurchaseRestoredSignal(product));
        }

        GrantedPurchases.Add(product);
        SignalBus.Fire(new IapEndedSignal());
        SignalBus.Fire(new InAppPurchasedSignal(product));
        AcknowledgeWhenSaved(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        SignalBus.Fire(new IapEndedSignal());
        Log.Warning($"IAP purchase failed: product={product.LocalizedTitle} reason={reason}");
    }

    /// <summary>Grants what the store approved and the game has not acknowledged; called once every manager is there to grant it.</summary>
    public void GrantUnacknowledged()
    {
        _canGrant = true;
        _sinceHandBack = 0;
        if (Store.Unacknowledged is { } unacknowledged)
        {
            GrantedPurchases.KeepOnly(unacknowledged);
            Store.HandBack();
        }
    }

    protected override void OnCreate()
    {
        Store.PurchaseCompleted += OnPurchaseCompleted;
        Store.PurchaseFailed += OnPurchaseFailed;
    }

    protected override void OnStart() => Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (_canGrant && (_sinceHandBack += Time.UnscaledDeltaTime) >= HandBackSeconds)
        {
            GrantUnacknowledged();
        }
    }

    protected override void OnDestroy()
    {
        Store.PurchaseCompleted -= OnPurchaseCompleted;
        Store.PurchaseFailed -= OnPurchaseFailed;
    }

    void AcknowledgeWhenSaved(StoreProduct product)
    {
        SignalBus.Fire(new SaveGameSignal());
        _saveSystem.Required.WhenSaved(() =>
        {
            // Unheard, the store hands it back at a later start, and the note of its grant must still be there then.
            if (Store.Acknowledge(product))
            {
                GrantedPurchases.Remove(product);
                SignalBus.Fire(new PurchaseKeptSignal(product));
            }
        });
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
