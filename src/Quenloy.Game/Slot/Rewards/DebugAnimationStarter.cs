using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Slot.Rewards;

/// <summary>For work on a reward screen: the space bar plays it.</summary>
public sealed class DebugAnimationStarter : Component
{
    const int TestMoney = 35000;

    public required SlotAnimation animation;

    public static void AddReward() => ManagersHolder.Get<VelderWallet>()?.Increase(VelderCurrencyType.Money, TestMoney);

    protected override void OnUpdate()
    {
        if (ShortcutKeys.WasPressed(Key.Space) && !animation.Object.Active)
        {
            animation.StartAnimation(null, null);
        }
    }
}
