using Quenloy.Locations;
using Quenloy.Services.Ads;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Refills;

/// <summary>Opens when something costs more money than the player has. Its video pays more with each room reached.</summary>
public sealed class OutOfMoneyWindow()
    : RefillWindow(VideoCooldownObjectType.Money, VelderCurrencyType.Money, DateKey, fallbackAmount: 54000)
{
    public const string DateKey = "OutOfMoneyDate";

    public required SlotMoneyAnimation moneyAnimation;

    protected override BigInteger ReadVideoReward()
    {
        var rooms = ManagersHolder.Require<LocationsController>();
        var level = Math.Min(rooms.MaxLocationIndex + 1, rooms.TotalLocationsCount - 1);
        return ReadConfig<OutOfMoneyConfig>().watchAmountDollarsFormula.ParseExpression(level);
    }

    protected override void Pay(OwedPayout owed, Action done) => moneyAnimation.StartAnimation(done, owed.Close, VideoReward);
}
