using Quenloy.MainScreen.Screens;
using Quenloy.Slot;

namespace Quenloy.Locations.Dressing;

/// <summary>
/// Deals and keeps the dressing prize that the reels give, in the frame in which they give it, and has the slot machine
/// open again, once it is at rest on a screen that nothing covers, the prize that a game which ended early left open.
/// </summary>
public sealed class DressingPrizeKeeper : Component
{
    DressingPrize? _toReopen;

    protected override void OnCreate() => this.Subscribe<DressingPrizeWonSignal>(won => DressingPrize.Win(won.Bet));

    protected override void OnStart() => _toReopen = DressingPrize.Find();

    protected override void OnUpdate()
    {
        if (_toReopen is { } prize && ResumeGate.IsFree && !ManagersHolder.Require<Ledger>().Awaits<DressingPrize>())
        {
            _toReopen = null;
            SignalBus.Fire(new DressingPrizeReopenedSignal { Bet = prize.bet });
        }
    }
}
