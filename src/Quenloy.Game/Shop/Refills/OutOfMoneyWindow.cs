using Quenloy.Locations;
using Quenloy.MainScreen.Screens;
using Quenloy.Services.Ads;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Refills;

/// <summary>Opens when something costs more money than the player has. Its video pays more with each room reached.</summary>
public sealed class OutOfMoneyWindow()
    : RefillWindow(VideoCooldownObjectType.Money, VelderCurrencyType.Money, DateKey, fallbackAmount: 54000)
{
    public const string DateKey = "OutOfMoneyDate";

    public required SlotMoneyAnimation moneyAnimation;

    /// <summary>Takes the player from whatever asked for the money to the slot machine, to win it there.</summary>
    public required Button machineButton;

    protected override BigInteger ReadVideoReward()
    {
        var rooms = ManagersHolder.Require<LocationsController>();
        var level = Math.Min(rooms.MaxLocationIndex + 1, rooms.TotalLocationsCount - 1);
        return ReadConfig<OutOfMoneyConfig>().watchAmountDollarsFormula.ParseExpression(level);
    }

    protected override void OnInit(WindowArgs args)
    {
        base.OnInit(args);
        machineButton.Clicked += GoToMachine;
    }

    // Whatever the money was for stays where it was, and is there to come back to.
    void GoToMachine()
    {
        CloseAnyway();
        foreach (var key in WindowManager is WindowsManager manager ? manager.OpenKeys.Where(key => key != WindowKey).ToArray() : [])
        {
            WindowManager.Close(key);
        }

        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.SlotMachine });
    }

    protected override void Pay(OwedPayout owed, Action done) => moneyAnimation.StartAnimation(done, owed.Close, VideoReward);
}
