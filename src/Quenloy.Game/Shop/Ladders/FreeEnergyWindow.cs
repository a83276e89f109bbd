/*
 * Ties the shared ladder window to the energy cooldown and announces each watched amount as an
 * energy signal.
 */
using Quenloy.Services.Ads;

namespace Quenloy.Shop.Ladders;

/// <summary>The window of the energy ladder.</summary>
public sealed class FreeEnergyWindow() : LadderWindow(VideoCooldownObjectType.Energy)
{
    protected override void AnnounceCollected(int amount) => SignalBus.Fire(new FreeEnergyVideoCollectedSignal { Amount = amount });
}
