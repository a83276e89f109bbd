using Quenloy.Locations;
using Quenloy.Slot.Payouts;

namespace Quenloy.Slot.Jackpot;

/// <summary>
/// Gold that a jackpot triple has won and whose full bars have not begun to be traded. A game that ends first has its
/// gold credited at the next start and then, in the same frame, every full bar traded for its money.
/// </summary>
[Stored]
public sealed class JackpotTrade : Owed
{
    public override OwedEnd End => OwedEnd.PaidOut;

    protected internal override void PayOut()
    {
        var wallet = ManagersHolder.Require<VelderWallet>();
        var rooms = ManagersHolder.Require<LocationsController>();
        var (bars, goldLeft) = BigInteger.DivRem(wallet.GetCurrency(VelderCurrencyType.Gold), JackpotProgressBar.PriceAt(rooms));
        wallet.SetCurrency(VelderCurrencyType.Gold, goldLeft);
        wallet.Increase(VelderCurrencyType.Money, bars * JackpotProgressBar.RewardAt(ManagersHolder.Require<ISlotRewardProvider>(), rooms));
    }
}
