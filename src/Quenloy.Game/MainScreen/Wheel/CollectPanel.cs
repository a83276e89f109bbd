namespace Quenloy.MainScreen.Wheel;

/// <summary>Asks for the prize by a button. The screen keeps it hidden, because it presents the prize by itself.</summary>
public sealed class CollectPanel : SpinPanel
{
    protected override void Initialize()
    {
        base.Initialize();
        onButtonClicked += CollectReward;
    }

    void CollectReward()
    {
        SetActive(false);
        SignalBus.Fire(new DailyBonusRewardCollectedSignal());
    }
}
