/*
 * Ties the shared ladder window to the money cooldown and announces each watched amount as a money
 * signal.
 */
using Quenloy.Services.Ads;

namespace Quenloy.Shop.Ladders;

/// <summary>The window of the money ladder.</summary>
public sealed class FreeMoneyWindow() : LadderWindow(VideoCooldownObjectType.Money)
{
    protected override void AnnounceCollected(int amount) => SignalBus.Fire(new FreeMoneyVideoCollectedSignal { Amount = amount });
}
