namespace Quenloy.Shop.Purchases;

/// <summary>Announces each purchase that the store button on its object begins.</summary>
public sealed class InAppButtonWatcher : Component
{
    protected override void OnCreate() => Object.Require<StoreButton>().PurchaseStarted += () => SignalBus.Fire(new IapStartedSignal());
}
